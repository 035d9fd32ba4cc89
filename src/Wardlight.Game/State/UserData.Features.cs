/*
 * Gathers the state of the separate game features in one place and is where server answers enter
 * it. An update method typically passes the received data to the matching state object and then
 * tells listeners, through Notify or through a hook. The state is changed before listeners are
 * told, because they read it back from here. Some updates change state without telling anyone, so
 * their callers must refresh what they show.
 */
using PeriodKind = Wardlight.Game.State.PeriodInfoDataState.PeriodInfoType;

namespace Wardlight.Game.State;

public sealed partial class UserData
{
    /// <summary>
    /// These state objects are created once and have no setter. Answers are merged into them, so a
    /// reference taken earlier keeps seeing the current state.
    /// </summary>
    public ShopState ShopState { get; } = new();
    public BattleLogCache BattleLog { get; } = new();
    public ClearDeckCache ClearDeck { get; } = new();
    public GachaState GachaState { get; } = new();
    public MissionState MissionState { get; } = new();
    public FriendState FriendState { get; } = new();
    public RevisionedReminderState RevisionedReminderState { get; } = new();
    public FlaggedReminderState FlaggedReminderState { get; } = new();
    public StoryState StoryState { get; } = new();
    public BrisaltState BrisaltState { get; } = new();
    public PeriodInfoDataState PeriodInfoDataState { get; } = new();
    public UserConfirmState UserConfirmState { get; } = new();
    public RankingState RankingState { get; } = new();
    public SecretState SecretState { get; } = new();
    public GuardianBlessingState GuardianBlessingState { get; } = new();
    public TrainingMenuRecord TrainingMenuRecord { get; } = new();
    public QuestState QuestState { get; } = new();
    public SugorokuState SugorokuState { get; } = new();
    public BonusPassState BonusPassState { get; } = new();
    public EveryonesKillSessionData EveryonesKillData { get; } = new();
    public LoginBonusState LoginBonusState { get; } = new();
    public LoginBonusCache LoginBonusCache { get; } = new();
    public PopularVoteState PopularVoteState { get; } = new();

    /// <summary>The bingo card that is open, if any.</summary>
    public SessionBingoState? BingoState { get; set; }

    /// <summary>
    /// A plain value: setting it notifies nobody.
    /// </summary>
    public int FriendPoint { get; set; }

    /// <summary>
    /// The number of followers when it is too large for their list to tell; -1 until it has been read.
    /// </summary>
    public int FollowerCountGraterThan100 { get; set; } = -1;

    /// <summary>
    /// The hooks are delegate properties, not events, so assigning with = replaces whatever was
    /// attached before, and += is needed to keep it. Null means nobody listens.
    /// </summary>
    public Action<MissionState>? UpdateMissionHook { get; set; }
    public Action<MissionState>? UpdateMissionPanelHook { get; set; }

    /// <summary>Gets only the missions of the answer that achieved one, unlike the other hooks.</summary>
    public Action<MissionState>? AchievedMissionHook { get; set; }
    /// <summary>
    /// Receives the merged story state, not just the stories in the answer.
    /// </summary>
    public Action<StoryState>? UpdateStoryStateHook { get; set; }

    /// <summary>
    /// Shares its notification with the sales part of UpdatePeriodInfo, since both counters and
    /// sale periods feed the shop.
    /// </summary>
    public void UpdateShopState(IEnumerable<LimitCounter> counters)
    {
        ShopState.UpdateByLimitCounters(counters);
        Notify(Param.SalesUpdate);
    }

    /// <summary>
    /// Stores the periods, then passes on only the kinds that the store reports as changed, so an
    /// answer with no changed kind of interest here notifies nobody.
    /// </summary>
    public void UpdatePeriodInfo(IEnumerable<PeriodInfo> periods)
    {
        var changed = PeriodInfoDataState.UpdatePeriodInfo(periods);
        if (changed.TryGetValue(PeriodKind.Sales, out var sales))
        {
            // Must come before the notification, or listeners would redraw the shop with the old
            // sale periods.
            ShopState.UpdateByPeriods(sales.Values);
            Notify(Param.SalesUpdate);
        }
        // Dash panels and gacha keep no copy of their periods here, so the notification alone is
        // enough.
        if (changed.ContainsKey(PeriodKind.StatDashPanel))
            Notify(Param.PeriodInfo_StartDashPanel);
        if (changed.ContainsKey(PeriodKind.Gacha))
            Notify(Param.PeriodInfo_Gacha);
        if (changed.TryGetValue(PeriodKind.Blessing, out var blessings))
        {
            // Blessings keep their own record of the server's periods, which has to be current
            // before listeners read it.
            GuardianBlessingState.UpdateServerPeriods(blessings);
            Notify(Param.PeriodInfo_Blessing);
        }
    }

    /// <summary>
    /// Unlike the box gacha update below, this and the stamp update send no notification.
    /// </summary>
    public void UpdateGachaState(GachaState received) => GachaState.UpdateGachaStates(received);

    public void UpdateGachaStampRecords(IEnumerable<GachaStampRecord> records) =>
        GachaState.UpdateGachaStampRecords(records);

    public void UpdateBoxGachaRecords(IEnumerable<BoxGachaRecord> records)
    {
        GachaState.UpdateBoxGachaState(records);
        Notify(Param.BoxGachaUpdate);
    }

    /// <summary>
    /// Order matters: the merge comes first, so that both update hooks get the full state, and the
    /// general notification goes out last, after the hooks have run.
    /// </summary>
    public void UpdateMissionState(MissionState received)
    {
        MissionState.UpdateMissionStates(received);
        UpdateMissionHook?.Invoke(MissionState);
        UpdateMissionPanelHook?.Invoke(MissionState);
        // Asks the answer rather than the merged state, which could also hold missions achieved
        // earlier and would then announce them again.
        if (received.AnyAchieved)
            AchievedMissionHook?.Invoke(received);
        Notify(Param.MissionStateUpdate);
    }

    public void UpdateFriendState(FriendState received) => FriendState.Update(received);

    public void UpdateRevisionedReminderState(RevisionedReminderState received)
    {
        RevisionedReminderState.Update(received);
        Notify(Param.RevisionedReminderUpdate);
        // Friend reminders get a second, narrower notification on top of the general one. It
        // depends on the answer containing that group, not on what was stored before.
        if (received.AnyReminderGroupType(RevisionReminderGroupType.Friend))
            Notify(Param.RevisionedReminderUpdateFriend);
    }

    public bool IsActiveFriendRevisionedReminder(RevisionedReminderFriend.RevisionedReminderFriendType type) =>
        RevisionedReminderState.IsActiveFriendRevisionedReminderGroup(type);

    public DateTime? GetFriendRevisionedReminder(RevisionedReminderFriend.RevisionedReminderFriendType type) =>
        RevisionedReminderState.FriendRevisionedReminderTime(type);

    public void UpdateFlaggedReminders(IEnumerable<FlaggedReminder> reminders)
    {
        FlaggedReminderState.Update(reminders);
        Notify(Param.FlaggedReminderUpdate);
    }

    /// <summary>
    /// Tells only the hook; no Notify is sent for stories.
    /// </summary>
    public void UpdateStories(StoryState received)
    {
        StoryState.Update(received);
        UpdateStoryStateHook?.Invoke(StoryState);
    }

    public void UpdateQuestSecretRecord(IEnumerable<QuestSecretRecord> records)
    {
        SecretState.UpdateQuestRecords(records);
        Notify(Param.QuestSecretRecordUpdate);
    }

    /// <summary>
    /// Either argument may be null. The time stamp is renewed in both cases, and unlike
    /// UpdateQuestSecretRecord this sends no notification.
    /// </summary>
    public void UpdateSecretState(IEnumerable<QuestSecretRecord>? records, IEnumerable<WildHuntRank>? ranks)
    {
        SecretState.UpdateAll(records, ranks);
        SecretState.UpdateTimeStamp();
    }

    public void SetVotesCampaignSummary(VotesCampaignSummary[] summaries) => PopularVoteState.SetSessionData(summaries);

    public void SetLoginBonusStamp(int sheetId, LoginBonusStatus status) =>
        LoginBonusState.SetLoginBonusStamp(sheetId, status);

    /// <summary>
    /// Adds to the sheets already noted for today; it does not replace them.
    /// </summary>
    public void AddTodayAcceptedLoginBonusSheetId(IEnumerable<int> sheetIds)
    {
        foreach (var sheetId in sheetIds)
            LoginBonusState.AddTodayAcceptedLoginBonusSheetId(sheetId);
    }

    /// <summary>
    /// Opens a card by replacing the whole object, while UpdateBingoState changes the open card in
    /// place.
    /// </summary>
    public void SetSessionBingoState(SessionBingoState state) => BingoState = state;

    /// <summary>
    /// With no card open, the update is dropped.
    /// </summary>
    public void UpdateBingoState(BingoInfo card) => BingoState?.Update(card);

    public void UpdatePremiumBenefits(BrisaltState received) => BrisaltState.UpdateBrisaltState(received);
}
