/*
 * Opens a popup with the rights notice. RightNotation picks the message and asks for a sole popup,
 * and RightNotationPopup fills its two labels from that message.
 */
namespace Wardlight.Game.Home;

/// <summary>Shows who holds the rights to the game and to what it uses.</summary>
public sealed class RightNotation
{
    /// <summary>
    /// Read when the popup is set up, not when ShowRightNotationPopup is called, so a change made
    /// in between still counts.
    /// </summary>
    public eMessage Message { get; set; } = eMessage.RIGHT_NOTATION_OLQ;

    public IEnumerator ShowRightNotationPopup() =>
        WindowPageManager.OpenSolePopup<RightNotationPopup>(
            RightNotationPopup.TemplatePath,
            popup => popup.Setup(Message)
        );
}

public sealed class RightNotationPopup : WindowCreatePage
{
    public const string TemplatePath = "UI/RightNotation/RightNotationPopup";

    [Serialized]
    internal Label titleText = null!,
        messageText = null!;

    /// <summary>
    /// Title and body come from the same message id, so one id must carry both.
    /// </summary>
    public void Setup(eMessage id) => (titleText.Text, messageText.Text) = (id.GetMessage().title, id.Text());

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<RightNotationPopup>(popup =>
            [
                popup.titleText = Theme.Heading(),
                Theme.Icon(Pictogram.Lantern, 72),
                popup.messageText = Theme.Body().Align(Anchor.Center),
                Theme.ButtonRow(Theme.QuietButton("閉じる", popup.Close)),
            ]
        );
}
