namespace Wardlight.Game.Social;

/// <summary>The popup in which a longer text, such as a self-introduction, is typed over several lines.</summary>
public sealed class cPopupInputTextArea : WindowCreatePage
{
    /// <summary>The self-introduction's. The popup has no template of its own: each caller names one.</summary>
    public const string SelfIntroductionPath = "UI/DeckView/InputSelfIntroduction";

    [Serialized]
    internal Label m_title = null!,
        m_desc = null!,
        m_limit = null!;

    [Serialized]
    internal DialogInputFieldArea m_input = null!;

    private Action<string>? m_onDecideAction;

    /// <param name="limit">In characters; 0 for none, and then no line about it.</param>
    public void Setup(eMessage message, string defaultText, Action<string>? onDecideAction, int limit)
    {
        m_onDecideAction = onDecideAction;
        m_input.Text = defaultText;
        (m_input.OnEnd, m_input.OnCancel) = (OnDecide, Close);
        var prompt = message.GetMessage();
        m_title.Text = prompt.title;
        m_desc.Text = m_input.m_DialogTitle = prompt.message;
        m_input.CharacterLimit = limit;
        if (limit != 0)
            m_limit.Text = string.Format(m_limit.Text, limit);
        m_limit.Object.SetActive(limit != 0);
        AddFinishOpenFunction(m_input.BeginEditing);
    }

    public void OnDecideButton() => OnDecide(m_input.Text);

    public void OnCancelButton() => Close();

    /// <summary>
    /// The text is checked as it will be stored, on one line, so that a forbidden word split by a line break is
    /// refused too. The caller still gets the text as typed.
    /// </summary>
    public void OnDecide(string text)
    {
        if (!cNgWordData.IsEnableWord(PlayerTexts.StoredForm(text)))
        {
            cPopupInputDeckName.OpenNgWordWarning();
            return;
        }
        m_onDecideAction?.Invoke(text);
        Close();
    }

    [Template(SelfIntroductionPath)]
    private static SceneObject SelfIntroduction() =>
        Theme.Dialog<cPopupInputTextArea>(popup =>
            [
                popup.m_title = Theme.Heading(),
                popup.m_desc = Theme.Body().Align(Anchor.Center),
                popup.m_input = Theme.InputField(lines: 4).Width(600).As<DialogInputFieldArea>(),
                popup.m_limit = Theme.Caption("{0}文字まで入力できます。").Align(Anchor.Center),
                Theme.ButtonRow(
                    Theme.QuietButton("キャンセル", popup.OnCancelButton),
                    Theme.MainButton("決定", popup.OnDecideButton)
                ),
            ]
        );
}
