namespace Wardlight.Game.Battle.Hud;

/// <summary>What the banners of logs that others shared add: the like button, the unread mark and the deck copy.</summary>
public sealed partial class BattleLogShareBanner : BattleLogBanner.DerivedBase
{
    public const int PopupOrder = 630;

    [Serialized]
    internal ExpandButton m_likeButton = null!;

    [Serialized]
    internal Button m_deckCopyButton = null!;

    [Serialized]
    internal SceneObject m_unreadBadge = null!;

    private BattleLogInfo m_infoData = null!;
    private BattleLogBanner m_battleLogBanner = null!;
    private Action<BattleLogInfo>? m_onDeckCopyButton;
    private Action<BattleLogInfo>? m_setReadedAction;

    public override void Setup(
        BattleLogBanner banner,
        BattleLogBannerNode node,
        bool buttonsEnabled,
        Action<BattleLogInfo>? setReaded
    )
    {
        (m_infoData, m_battleLogBanner, m_setReadedAction) = (node.Info, banner, setReaded);
        m_unreadBadge.SetActive(!m_infoData.IsReaded);
        m_likeButton.SetGrayout(!m_infoData.IsLiked);
        m_likeButton.Interactable = buttonsEnabled;
        banner.SetLikeText(m_infoData.LikeNum);
        m_deckCopyButton.Interactable = buttonsEnabled;
        banner.SetEnableIconButton(true);
    }

    public override void UpdateAppearance()
    {
        m_likeButton.SetGrayout(!m_infoData.IsLiked);
        m_battleLogBanner.SetLikeText(m_infoData.LikeNum);
        m_unreadBadge.SetActive(!m_infoData.IsReaded);
    }

    public void SetCallbacks(Action<BattleLogInfo>? onDeckCopy) => m_onDeckCopyButton = onDeckCopy;

    /// <summary>Nothing is sent now: the page sends the changed likes together.</summary>
    public void OnLikeButton()
    {
        m_setReadedAction?.Invoke(m_infoData);
        m_infoData.IsLiked = !m_infoData.IsLiked;
        UpdateAppearance();
    }

    public void OnDeckCopyButton()
    {
        m_setReadedAction?.Invoke(m_infoData);
        if (!OwnsAny(m_infoData.Units))
        {
            OpenNotCopyPopup();
            return;
        }
        var info = m_infoData;
        OpenCopyConfirm(PopupOrder, info.UserName, () => m_onDeckCopyButton?.Invoke(info));
    }

    /// <summary>A deck can be copied when the player owns one of its units; its rental unit and boms do not count.</summary>
    public static bool OwnsAny(IEnumerable<PlayerData> units) =>
        units.Any(unit => UserData.Instance.GetPossUnitFromCardId(unit.Id) is not null);

    public static Routine? OpenNotCopyPopup(int order = PopupOrder) =>
        WindowMessagePopupManager.BaseOkWindow(
            order,
            eMessage.NOT_EXIST_COPY_UNIT_NOT_DECK_COPY.GetMessage(),
            eMessage.COMMON_CLOSE.Text(),
            null,
            popup => popup.OpenPage(WindowPageManager.Adjunct.PanelBack)
        );

    /// <summary>Yes copies and leaves the popup to the change of state that follows; the name is shown as written.</summary>
    public static Routine? OpenCopyConfirm(int order, string userName, Action onCopy) =>
        WindowMessagePopup.Open(
            order,
            eMessage.SHARE_USER_DECK_COPY.GetMessage(RichText.Escape(userName)),
            popup =>
            {
                popup.SetupYesNoButton(
                    eMessage.COMMON_BUTTON_YES.Text(),
                    eMessage.COMMON_BUTTON_NO.Text(),
                    _ => onCopy(),
                    close => close()
                );
                popup.OpenPage(WindowPageManager.Adjunct.PanelBack);
            }
        );
}
