namespace Wardlight.Game.Battle.Hud;

/// <summary>Asks for the comment of a log to share, and whether only friends may see it.</summary>
public sealed partial class BattleLogSharePopup : WindowCreatePage
{
    public const string TemplatePath = "UI/BattleLog/BattleLogShareDialog";

    private const int OverOrder = 50;

    [Serialized]
    internal Label m_title = null!,
        m_desc = null!,
        m_limit = null!;

    [Serialized]
    internal DialogInputFieldArea m_input = null!;

    /// <summary>On for friends only.</summary>
    [Serialized]
    internal Toggle m_checkbox = null!;

    private Action<Result>? m_shareCallback;
    private bool m_isMaxLog;

    /// <param name="limit">In characters; 0 for none, and then no line about it.</param>
    /// <param name="isMaxLog">The player already shares as many logs as allowed.</param>
    public void Setup(eMessage message, string defaultComment, int limit, bool isMaxLog, Action<Result>? onShare)
    {
        m_input.Text = defaultComment;
        m_input.OnCancel = Close;
        var prompt = message.GetMessage();
        m_title.Text = prompt.title;
        m_desc.Text = m_input.m_DialogTitle = prompt.message;
        m_input.CharacterLimit = limit;
        (m_shareCallback, m_isMaxLog) = (onShare, isMaxLog);
        if (limit != 0)
            m_limit.Text = string.Format(m_limit.Text, limit);
        m_limit.Object.SetActive(limit != 0);
        m_checkbox.SetSilently(UserData.Instance.GameOptionPrefs.BattleShareCheck);
        AddFinishOpenFunction(m_input.BeginEditing);
    }

    /// <summary>
    /// The comment is checked as it will be sent, on one line, so that a forbidden word split by a line break is
    /// refused too.
    /// </summary>
    public void OnShareButton()
    {
        m_input.DoDecide();
        var order = (GetSortingOrderOpt() ?? 0) + OverOrder;
        if (!cNgWordData.IsEnableWord(PlayerTexts.StoredForm(m_input.Text)))
            WindowMessagePopupManager.BaseOkWindow(
                order,
                eMessage.WORNIG_NG_WORD.GetMessage(),
                eMessage.COMMON_CLOSE.Text(),
                null,
                popup => popup.OpenPage(WindowPageManager.Adjunct.PanelBack)
            );
        else if (m_isMaxLog)
            WindowMessagePopupManager.OpenBattleLogShareOver(order, CallbackAndClose, null);
        else
            CallbackAndClose();
    }

    public void OnCancelButton() => Close();

    public void CallbackAndClose()
    {
        m_shareCallback?.Invoke(new(PlayerTexts.StoredForm(m_input.Text), m_checkbox.IsOn));
        Close();
    }

    protected override void ActStartCloseFunction()
    {
        base.ActStartCloseFunction();
        m_input.DoCancel();
    }

    public readonly record struct Result(string Comment, bool IsFriendOnly);
}
