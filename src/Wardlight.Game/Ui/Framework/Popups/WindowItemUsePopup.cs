/*
 * Extends the message popup with an item's icon, its name in a question, and the number held
 * before and after use. Open writes the message and the item details, and then the callback sets
 * up the buttons and opens the popup. It only displays the numbers: using the item is left to the
 * action behind the yes button.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>The question whether to use an item, with how many there are before and after.</summary>
public sealed class WindowItemUsePopup : WindowMessagePopup
{
    private const string TemplatePath = "UI/Common/Common_ItemSingleUsePopup";

    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal Label m_beforePossNumText = null!,
        m_afterPossNumText = null!,
        m_useCheckText = null!;

    public static Routine? Open(
        cIconKeysData item,
        ulong possNum,
        long useNum,
        int orderInLayer,
        MessageData message,
        Action<WindowItemUsePopup>? callback
    ) =>
        Create(
            TemplatePath,
            orderInLayer,
            popup =>
            {
                popup.Setup(message);
                popup.Setup(item, possNum, useNum);
            },
            callback
        );

    /// <summary>
    /// possNum has to fit in a long, because both labels are written from its signed value.
    /// </summary>
    public void Setup(cIconKeysData item, ulong possNum, long useNum)
    {
        m_useCheckText.Text = eMessage.COMMON_ITEM_USE_CHECK.Text(item.GetIconName());
        m_icon.Setup(item);
        m_beforePossNumText.SetText((long)possNum);
        // The cast makes the subtraction signed, as C# has no operator for ulong minus long.
        // Holding 5 and using 1 shows 4; holding 2 and using 3 would show -1.
        m_afterPossNumText.SetText((long)possNum - useNum);
    }

    /// <summary>
    /// Both number labels belong to the one Theme.Change part, and Expose hands them to the fields
    /// that Setup writes.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Compose<WindowItemUsePopup>(popup =>
            [
                Theme.Well(
                    Theme
                        .Row(
                            popup.m_icon = Theme.IconCell(),
                            Theme.Column(
                                popup.m_useCheckText = Theme.Body().FillWidth(),
                                Theme.Field(
                                    "所持数",
                                    Theme
                                        .Change()
                                        .Expose(out popup.m_beforePossNumText, "Before")
                                        .Expose(out popup.m_afterPossNumText, "After")
                                )
                            )
                        )
                        .Gap(3 * Theme.Unit)
                ),
            ]
        );
}
