/*
 * Asks for a player name and hands the accepted one to a callback. Open creates the window from
 * the template, sets it up and then opens it as a page. The input field's end of editing and the
 * decide buttons all go through the inherited OnDecide, with line breaks already taken out.
 * Decide, given to Setup as the decide action, then settles whether the caller's callback hears of
 * the name. The forced mode chosen in Open governs the buttons shown, their enabling and that last
 * check.
 */
namespace Wardlight.Game.Social;

/// <summary>
/// The popup in which the player types a new player name. An empty, unchanged or blank name reaches nobody, unless
/// the popup is forced, when it cannot be cancelled and always answers.
/// </summary>
public sealed class cPopupInputPlayerName : cPopupInputDeckName
{
    /// <summary>
    /// Hides the base popup's path, so that Open and the Template attribute below both mean this
    /// one; the two must keep the same value.
    /// </summary>
    public new const string TemplatePath = "UI/Profile/Profile_InputPlayerName";

    private const int NameLimit = 12;

    [Serialized]
    internal Button m_decideButton = null!,
        m_cancelButton = null!,
        m_forceDecideButton = null!;

    private bool m_isForce;

    private CanvasOrderController m_canvas => Object.Require<CanvasOrderController>();

    /// <param name="orderInLayer">-1 keeps the template's.</param>
    public static Routine? Open(
        string defaultText,
        Action<string>? callback,
        bool ngword,
        eMessage? limitMessage,
        int orderInLayer,
        bool isForce,
        WindowPageManager.Adjunct adjunct
    ) =>
        WindowPageManager.CreateWindowAsync<cPopupInputPlayerName>(
            TemplatePath,
            popup =>
            {
                // The lambda keeps defaultText and isForce, so the typed name can later be
                // compared with the one the popup opened with.
                popup.Setup(
                    eMessage.INPUT_USER_NAME,
                    defaultText,
                    name => Decide(name, defaultText, isForce, callback),
                    NameLimit,
                    limitMessage,
                    orderInLayer,
                    isForce
                );
                popup.SetNgWord(ngword);
                // The profiles that ask for a name stand over the top popups.
                WindowPageManager.Instance.OpenPage(popup, adjunct, WindowPageController.ParentType.TopPopup);
            }
        );

    public void Setup(
        eMessage message,
        string defaultText,
        Action<string>? onDecideAction,
        int limit,
        eMessage? limitMessage,
        int orderInLayer,
        bool isForce
    )
    {
        // The shared setup goes first, so that the OnEnd handler assigned next is the one that
        // stays.
        Setup(message, defaultText, onDecideAction, limit, limitMessage);
        // The filter is to see the name as it will be stored, so line breaks go before it looks.
        m_input.OnEnd = text => OnDecide(PlayerTexts.StoredForm(text));
        m_isForce = isForce;
        if (orderInLayer != -1)
            m_canvas.SetupUICanvas(orderInLayer);
        // Either the cancel and decide pair or the forced button alone is shown, never both. The
        // two decide buttons call the same method.
        m_decideButton.Object.SetActive(!isForce);
        m_cancelButton.Object.SetActive(!isForce);
        m_forceDecideButton.Object.SetActive(isForce);
    }

    public void OnDecideNameButton() => OnDecide(PlayerTexts.StoredForm(m_input.Text));

    public void OnChangeInputText(string text)
    {
        // Runs on each change of the text, and matters only when forced, since Decide then no
        // longer holds back an empty or blank name.
        if (m_isForce)
            m_forceDecideButton.Interactable = text != "" && !PlayerTexts.IsBlank(text);
    }

    private static void Decide(string name, string defaultText, bool isForce, Action<string>? callback)
    {
        // Opened with "Aki" and not forced, "Aki" or a lone space ends here without a call, while
        // "Aki2" is passed on. When forced, even an unchanged "Aki" is passed on.
        if (isForce || (name != "" && name != defaultText && !PlayerTexts.IsBlank(name)))
            callback?.Invoke(name);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cPopupInputPlayerName>(popup =>
            [
                popup.m_title = Theme.Heading(),
                popup.m_desc = Theme.Body().Align(Anchor.Center),
                popup.m_input = Theme
                    .InputField()
                    .Width(520)
                    .As<DialogInputField>()
                    .Set(input => input.OnValueChanged.Bind(popup.OnChangeInputText)),
                popup.m_limit = Theme.Caption("{0}文字まで入力できます。").Align(Anchor.Center),
                Theme.ButtonRow(
                    popup.m_cancelButton = Theme.QuietButton("キャンセル", popup.OnCancelButton),
                    popup.m_decideButton = Theme.MainButton("決定", popup.OnDecideNameButton),
                    popup.m_forceDecideButton = Theme.MainButton("決定", popup.OnDecideNameButton).Inactive()
                ),
            ]
        );
}
