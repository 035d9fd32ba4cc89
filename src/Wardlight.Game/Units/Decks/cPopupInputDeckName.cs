/*
 * Asks for a short text in a dialog and hands it to the action given to Setup. Create makes the
 * window, and its callback has to call Setup before opening it. The decide button and the input
 * field's own OnEnd both lead to OnDecide, which either warns of a forbidden word and leaves the
 * popup open, or passes the text on and closes. Compose builds the layout for this popup and for
 * those derived from it.
 */
namespace Wardlight.Game.Units;

/// <summary>The popup in which a name or another short text is typed.</summary>
public class cPopupInputDeckName : WindowCreatePage
{
    public const string TemplatePath = "UI/DeckView/DeckView_InputDeckName";

    private const int WarningOrder = 3000;

    [Serialized]
    internal Label m_title = null!,
        m_desc = null!,
        m_limit = null!;

    [Serialized]
    internal DialogInputField m_input = null!;

    /// <summary>
    /// Off until SetNgWord turns it on; the text is then passed on unchecked.
    /// </summary>
    private bool m_checkNgWord;
    private Action<string>? m_onDecideAction;
    private string prev = "";
    /// <summary>
    /// True while the warning about a forbidden word is open.
    /// </summary>
    private bool m_isPopup;

    /// <summary>Only makes it. The callback sets it up and opens it.</summary>
    public static Routine? Create(Action<cPopupInputDeckName> callback) =>
        WindowPageManager.CreateWindowAsync(TemplatePath, callback, ignoreIfExistsOpen: true);

    /// <param name="limit">In characters; 0 for none.</param>
    /// <param name="limitMessage">Shown in place of the usual line about the limit.</param>
    public void Setup(
        eMessage message,
        string defaultText,
        Action<string>? onDecideAction,
        int limit = 0,
        eMessage? limitMessage = null
    )
    {
        var prompt = message.GetMessage();
        m_title.Text = prompt.title;
        m_desc.Text = m_input.m_DialogTitle = prompt.message;
        // The label's own text serves as the format: a limit of 10 puts 10 in place of {0}. That
        // uses the placeholder up, so this counts on one Setup per popup.
        m_limit.Text = limitMessage?.Text() ?? string.Format(m_limit.Text, limit);
        // With no limit and no message of its own the line is hidden, so the 0 just formatted into
        // it is not seen.
        m_limit.Object.SetActive(limitMessage is not null || limit != 0);

        m_onDecideAction = onDecideAction;
        m_input.Text = prev = defaultText;
        (m_input.CharacterLimit, m_input.OnEnd, m_input.OnCancel) = (limit, OnDecide, OnCancel);
        // Editing begins once the popup has finished opening.
        AddFinishOpenFunction(m_input.BeginEditing);
    }

    public void SetNgWord(bool isChecked) => m_checkNgWord = isChecked;

    public void SetDialogType(DialogInputField.EDialogType type) => m_input.m_DialogType = type;

    public void OnDecideButton() => OnDecide(m_input.Text);

    public void OnCancelButton() => Close();

    public void OnDecide(string text)
    {
        if (m_checkNgWord && !cNgWordData.IsEnableWord(text))
        {
            WarnOfNgWord();
            return;
        }
        // Runs before the popup closes, so the action still finds it open. Without an action the
        // popup just closes.
        m_onDecideAction?.Invoke(text);
        Close();
    }

    public void OnCancel()
    {
        // Puts back the text that Setup was given, dropping what was typed.
        m_input.Text = prev;
        Close();
    }

    /// <summary>The layout, also for the popups that derive from this one.</summary>
    protected static SceneObject Compose<T>()
        where T : cPopupInputDeckName, new() =>
        Theme.Dialog<T>(popup =>
            [
                popup.m_title = Theme.Heading(),
                popup.m_desc = Theme.Body().Align(Anchor.Center),
                popup.m_input = Theme.InputField().Width(520).As<DialogInputField>(),
                popup.m_limit = Theme.Caption("{0}文字まで入力できます。").Align(Anchor.Center),
                Theme.ButtonRow(
                    Theme.QuietButton("キャンセル", popup.OnCancelButton),
                    Theme.MainButton("決定", popup.OnDecideButton)
                ),
            ]
        );

    [Template(TemplatePath)]
    private static SceneObject Template() => Compose<cPopupInputDeckName>();

    /// <summary>Tells the player that the text holds a word or a sign that others may not be shown.</summary>
    public static Routine? OpenNgWordWarning(Action? onClosed = null) =>
        WindowMessagePopupManager.BaseOkWindow(
            WarningOrder,
            eMessage.WORNIG_NG_WORD.GetMessage(),
            "閉じる",
            null,
            warning =>
            {
                if (onClosed is not null)
                    warning.AddFinishCloseFunction(onClosed);
                warning.OpenPage(WindowPageManager.Adjunct.PanelBack);
            }
        );

    private void WarnOfNgWord()
    {
        // OnDecide can be reached from the button and from the field, so a second call while the
        // warning is open must not stack another on it. The flag is set before opening and cleared
        // when the warning has closed.
        if (m_isPopup)
            return;
        m_isPopup = true;
        OpenNgWordWarning(() => m_isPopup = false);
    }
}
