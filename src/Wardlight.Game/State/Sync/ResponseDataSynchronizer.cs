namespace Wardlight.Game.State;

/// <summary>Binds each part of an answer to the cache that owns it.</summary>
public sealed class ResponseDataSynchronizer : IResponseDataSynchronizer
{
    public Action<UserMetaData> SyncMetaData => UserData.Instance.SetMetaData;
    public Action<StaminaModule> SyncStamina => NotHeld;
    public Action<ExpModule> SyncExp => NotHeld;
    public Action<IEnumerable<PlayerUnit>> SyncUnits => NotHeld;
    public Action<IEnumerable<PlayerUnit>> SyncBoms => NotHeld;
    public Action<IEnumerable<PlayerTeam>> SyncTeams => NotHeld;
    public Action<StoryState> SyncStoryState => NotHeld;
    public Action<IEnumerable<PlayerWallet>> SyncWallets => NotHeld;
    public Action<IEnumerable<PlayerItem>> SyncItems => NotHeld;
    public Action<IEnumerable<PlayerEquipment>> SyncEquipments => NotHeld;
    public Action<IEnumerable<PlayerSubSkill>> SyncSubSkills => NotHeld;
    public Action<IEnumerable<Prefs>> SyncPrefs => NotHeld;
    public Action<IEnumerable<LimitCounter>> SyncLimitCounters => NotHeld;
    public Action<IEnumerable<PeriodInfo>> SyncPeriods => NotHeld;
    public Action<GachaState> SyncGachaState => NotHeld;
    public Action<MissionState> SyncMissionState => NotHeld;
    public Action<IEnumerable<PlayerQuest>> SyncQuests => NotHeld;
    public Action<IEnumerable<int>> SyncLendUnits => NotHeld;
    public Action<FriendState> SyncFriendState => NotHeld;
    public Action<IEnumerable<GachaStampRecord>> SyncGachaStampRecords => NotHeld;
    public Action<RevisionedReminderState> SyncRevisionedReminderState => NotHeld;
    public Action<IEnumerable<FlaggedReminder>> SyncFlaggedReminders => NotHeld;
    public Action<VotesCampaignSummary[]> SyncVotesCampaignSummary => NotHeld;
    public Action<FarmingModule> SyncFarming => NotHeld;
    public Action<IEnumerable<BoxGachaRecord>> SyncBoxGachaRecords => NotHeld;
    public Action<IEnumerable<QuestSecretRecord>> SyncQuestSecretRecord => NotHeld;

    private static void NotHeld(object part) => NotBuilt.Reached("player state");
}
