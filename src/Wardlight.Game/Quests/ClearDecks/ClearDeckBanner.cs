/*
 * Shows one deck in a row of a recycling list, so the same banner is bound to different nodes in
 * turn. Setup sets the texts and the follow state and prepares the slots; OnIconLoaded fills the
 * slots later, from the list and the main bom slot that Setup left in fields. The button handlers
 * act on the node bound at the time of the press. A new follow is stored in the node's info, so it
 * outlasts the row's reuse.
 */
namespace Wardlight.Game.Quests;

/// <summary>
/// One clear deck: its author, whether the player follows them and whether their battle logs can be seen, the deck's
/// icons and the wild hunt's score.
/// </summary>
public sealed partial class ClearDeckBanner : ScrollContentBase<ClearDeckBannerNode>
{
    [Serialized]
    internal BattleLogBannerUnitSlot[] unitSlots = [];

    [Serialized]
    internal BattleLogBannerUnitSlot bomSlot = null!,
        bomPairSlot_Main = null!,
        bomPairSlot_Sub = null!,
        rentalSlot = null!;

    [Serialized]
    internal Label m_userName = null!,
        m_wildHuntText = null!;

    [Serialized]
    internal Button m_followButton = null!,
        m_alreadyFollowButton = null!;

    [Serialized]
    internal SceneObject m_enableBattlelogShare = null!,
        m_disableBattlelogShare = null!,
        m_wildHuntRoot = null!;

    [Serialized]
    internal int m_statusViewHeaderCustomId;

    [Serialized]
    internal string m_statusViewHelpId = "";

    [Serialized]
    internal Sprite? m_statusBgImage;

    private readonly List<cIconKeysDataUnit> m_iconKeysDataUnitList = [];
    /// <summary>
    /// Made once in the constructor, so that filling the slots again does not create a new
    /// delegate.
    /// </summary>
    private readonly Action<cIconKeysData> m_iconSelectAction;
    private ClearDeckBannerNode m_node = null!;
    private Action<ClearDeckInfo>? m_onDeckCopyButton;
    /// <summary>
    /// Set by Setup from what Prepare returns; OnIconLoaded needs it, so Setup has to run first.
    /// </summary>
    private BattleLogBannerUnitSlot m_mainBomSlot = null!;

    public ClearDeckBanner() => m_iconSelectAction = ChangeStatusState;

    public void Setup(ClearDeckBannerNode node, Action<ClearDeckInfo>? onDeckCopyButton)
    {
        (m_node, m_onDeckCopyButton) = (node, onDeckCopyButton);
        var info = node.Info;
        m_userName.Text = info.UserName;
        ShowFollow(info.IsFollow);
        var scope = Vocabulary<EnumSharingScope>.Parse(info.LogSharingScope);
        // An unknown scope hides the logs from everyone, fwr shows them to everyone, and any other
        // known scope shows them only if the author is among the player's followers.
        var canSeeLogs = scope != EnumSharingScope.unknown && (scope == EnumSharingScope.fwr || info.IsFollower);
        m_enableBattlelogShare.SetActive(canSeeLogs);
        m_disableBattlelogShare.SetActive(!canSeeLogs);

        m_mainBomSlot = DeckSlots.Prepare(info, m_iconKeysDataUnitList);
        SetupWildHuntScore(info.WildHuntScore);
    }

    public void SetupWildHuntScore(int score)
    {
        // A score of zero or less hides the whole block, so the number set below is not seen.
        m_wildHuntRoot.SetActive(score > 0);
        m_wildHuntText.SetText(score);
    }

    public static cIconKeysDataUnit? CreateIconKeysData(PlayerData? unit) => BattleLogBanner.CreateIconKeysData(unit);

    public void OnIconLoaded() =>
        DeckSlots.Fill(m_node.Info, m_node.Info.RentalUnit, m_iconKeysDataUnitList, m_mainBomSlot, m_iconSelectAction);

    /// <summary>
    /// Made anew at each read, so nothing is remembered in it between Prepare and Fill; the
    /// banner's own fields carry that.
    /// </summary>
    private BannerDeckSlots DeckSlots => new(unitSlots, bomSlot, bomPairSlot_Main, bomPairSlot_Sub, rentalSlot);

    /// <summary>With every follow slot taken, nothing is asked of the server.</summary>
    public void OnFollowButton()
    {
        var player = UserData.Instance;
        if (player.FriendState.FollowCount >= player.MaxFollow)
        {
            WindowMessagePopupManager.OpenLimitUserFollowSlot(ClearDeckDialog.PopupOrder, null);
            return;
        }
        // The list may bind this row to another deck before the server answers, so the pressed
        // node is kept for the callbacks.
        var node = m_node;
        player.ServerAccessFollowFriend(
            node.Info.PlayerCode,
            _ =>
                WindowMessagePopupManager.BaseOkWindow(
                    ClearDeckDialog.PopupOrder,
                    eMessage.FOLLOW_TEXT_2.GetMessage(),
                    eMessage.COMMON_CLOSE.Text(),
                    null,
                    popup =>
                    {
                        // The follow is recorded through the popup's close callback, not as soon
                        // as the answer arrives.
                        popup.AddFinishCloseFunction(() => Followed(node));
                        popup.OpenPage(WindowPageManager.Adjunct.PanelBack);
                    }
                )
        );
    }

    public void OnDeckCopyButton()
    {
        // Kept in a local so that the confirmation copies the deck that was pressed, even if the
        // row has been bound to another by then.
        var info = m_node.Info;
        if (!BattleLogShareBanner.OwnsAny(info.Units))
        {
            BattleLogShareBanner.OpenNotCopyPopup(ClearDeckDialog.PopupOrder);
            return;
        }
        BattleLogShareBanner.OpenCopyConfirm(
            ClearDeckDialog.PopupOrder,
            info.UserName,
            () => m_onDeckCopyButton?.Invoke(info)
        );
    }

    public void ChangeStatusState(cIconKeysData data) =>
        BattleLogBanner.OpenMemberDetail(
            data,
            m_iconKeysDataUnitList,
            HomeWindowPageUnitDetailRework.DetailPattern.Rental,
            m_statusViewHeaderCustomId,
            m_statusViewHelpId,
            m_statusBgImage
        );

    private void Followed(ClearDeckBannerNode node)
    {
        // Written even if the row is gone or reused, so that the next Setup for this node shows
        // the author as followed.
        node.Info.IsFollow = true;
        // Without the node check, a reused row would show another deck's author as followed.
        if (!IsDestroyed && m_node == node)
            ShowFollow(true);
    }

    private void ShowFollow(bool isFollow)
    {
        m_followButton.Object.SetActive(!isFollow);
        m_alreadyFollowButton.Object.SetActive(isFollow);
    }
}
