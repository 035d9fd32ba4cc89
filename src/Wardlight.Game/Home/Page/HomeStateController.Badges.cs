/*
 * Sets the marks on the home page's buttons from the user's state, the viewing logs and the counts
 * passed in. Apart from the ranch mark, which a timer refreshes each second, a mark changes when
 * its method is called. SetupRevisionedReminder does the battle log and friend marks together, and
 * reads the followers from the server first if the last read is too old. EverySecond is the shared
 * timer, which the bingo button uses too.
 */
using R3;

namespace Wardlight.Game.Home;

// The marks on the buttons whose screens have something new.
public sealed partial class HomeStateController
{
    private const string FollowersStampKey = "UpdateFollowers";

    /// <summary>
    /// A read stamped 3 minutes ago is still good; one stamped 6 minutes ago is repeated.
    /// </summary>
    private static readonly TimeSpan FollowersLifetime = TimeSpan.FromMinutes(5);

    [Serialized]
    internal SceneObject NoticeNumber = null!,
        PresentNumber = null!,
        StoryNumber = null!,
        BeginnerNumber = null!,
        SubMenuNumber = null!,
        m_friendNumber = null!,
        m_battleLogUnreadBadge = null!,
        m_ranchBadge = null!;

    private bool m_hasAnyNotViewNews;
    private IDisposable? m_ranchBadgeDispose;

    /// <summary>Whether a start-dash panel that is open now has a reward waiting.</summary>
    public static bool CheckNoticeStartDashPanelMission(UserData? user)
    {
        if (StartDashFrame is not { } frame)
            return false;

        // The argument replaces only the missions. PeriodsOf takes the periods from the current
        // User whoever is passed.
        var missions = (user ?? User).MissionState;
        // Panels out of their term are dropped first. A panel's own mission counts as well as
        // those listed on it, so one achieved mission in either place is enough.
        return MissionDataBase
            .Instance.GetPanelDataList(frame.id, PeriodsOf(frame))
            .Where(panel => panel.IsInRange(ClientTime.Now))
            .Any(panel =>
                missions
                    .GetMissionState([panel.PanelMissionId, .. panel.ListMissionIds])
                    .Any(mission => mission.IsAchieved)
            );
    }

    public void ShowNoticeNum(IEnumerable<INewsData> news) =>
        NoticeNumber.SetActive(m_hasAnyNotViewNews = NewsViewLog.IsAnyNotViewNews([.. news]));

    public void ShowPresentBox(int count)
    {
        Log.Info($"プレゼント数設定 = {count}");
        PresentNumber.SetActiveExpand(count > 0);
    }

    public void ShowStoryNum() =>
        StoryNumber.SetActive(
            User.StoryState.GetUnlockedStories(StoryCategory.Unit).Any(story => !story.IsAlreadyRead)
        );

    public void ShowBeginnerNotice(UserData? user) => BeginnerNumber.SetActive(CheckNoticeStartDashPanelMission(user));

    /// <returns>Whether new pictures or movies lit it. An unopened box in any wallet lights it too.</returns>
    public bool ShowSubMenuNum()
    {
        // The sum is made before the comparison: 0 new pictures and 2 new movies give 2 > 0.
        var hasNewMedia =
            GalleryImageViewLog.Load().GetNewCount(GalleryDataBase.Instance.GetIdList())
                + MovieLinkViewLog.Load().GetNewCount(MovieLinkDataBase.Instance.GetIdList())
            > 0;
        SubMenuNumber.SetActive(
            hasNewMedia || cWalletManager.Instance.HaveWalletCategory(cWalletManager.WalletName_LootBox, 1)
        );
        return hasNewMedia;
    }

    public void UpdateBattleLogUnreadBadge()
    {
        // A reminder lights the mark only if the log also asks for a reload, while an unread log
        // needs no reminder.
        var hasReminder = User.RevisionedReminderState.GetRevisionOpt(RevisionedReminderBattleLog.SharedLogKey) != null;
        m_battleLogUnreadBadge.SetActive(
            User.BattleLog.HasUnreadLog || (hasReminder && User.BattleLog.ShouldReloadInfo)
        );
    }

    private void ShowFriendReminder() =>
        m_friendNumber.SetActive(
            User.IsActiveFriendRevisionedReminder(RevisionedReminderFriend.RevisionedReminderFriendType.None)
        );

    private IEnumerator SetupRevisionedReminder()
    {
        UpdateBattleLogUnreadBadge();
        // The null test comes first, so a missing stamp leads to a read without its age being
        // asked.
        if (
            ClientTime.TryGetTimestamp(FollowersStampKey) == null
            || ClientTime.IsTimestampOlderThan(FollowersStampKey, FollowersLifetime)
        )
        {
            // The mark stays dark during the read, and ShowFriendReminder then sets it from the
            // state the read leaves.
            m_friendNumber.SetActive(false);
            yield return Paging.ReadAll<ResponseDataBase>(
                page => Server.GetFollowerFriends(page),
                Server.GetFollowerFriendsByToken
            );
            // Stamped after the pages are read, so a routine stopped midway leaves the next entry
            // to read again.
            ClientTime.UpdateTimestampByNow(FollowersStampKey);
        }
        ShowFriendReminder();
    }

    /// <summary>
    /// The ??= keeps a single subscription however often the buttons are set up.
    /// </summary>
    private void StartUpdateRanchBadgeTimer() =>
        m_ranchBadgeDispose ??= EverySecond(() => m_ranchBadge.SetActive(User.FarmingModule.IsOverTerm));

    /// <summary>
    /// The first tick comes after a second, not at once. Lifetime ends the ticking, or the caller
    /// does by disposing of the result.
    /// </summary>
    private IDisposable EverySecond(Action tick) =>
        Observable.Interval(TimeSpan.FromSeconds(1), Clocks.Real, Lifetime).Subscribe(_ => tick());
}
