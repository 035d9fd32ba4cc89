/*
 * Routes converted state to the singletons that hold it: mostly UserData, with wallets, items,
 * equipment, sub-skills and quests going to holders of their own. Reading a property binds a
 * delegate to a holder's method, and nothing is stored until the caller invokes it. The class has
 * no state itself, so instances are interchangeable.
 */
namespace Wardlight.Game.State;

/// <summary>Says which holder takes each kind of state that an answer can carry.</summary>
public sealed class ResponseDataSynchronizer : IResponseDataSynchronizer
{
    /// <summary>
    /// Looked up at each use. A delegate made from one of its methods stays bound to the object
    /// found when the property was read, so read the property anew rather than keep the delegate.
    /// </summary>
    private static UserData User => UserData.Instance;

    public Action<UserMetaData> SyncMetaData => User.SetMetaData;
    public Action<StaminaModule> SyncStamina => User.SetStaminaData;
    public Action<ExpModule> SyncExp => User.SetExpData;
    public Action<IEnumerable<PlayerUnit>> SyncUnits => User.SetUnitData;
    public Action<IEnumerable<PlayerUnit>> SyncBoms => User.SetBomData;
    public Action<IEnumerable<PlayerTeam>> SyncTeams => User.SetFormationData;
    public Action<StoryState> SyncStoryState => User.UpdateStories;
    public Action<IEnumerable<PlayerWallet>> SyncWallets => cWalletManager.Instance.UpdateWalletData;
    /// <summary>
    /// Goes through a method of this class because items have two receivers, the wallet manager and
    /// the user data.
    /// </summary>
    public Action<IEnumerable<PlayerItem>> SyncItems => SyncItemsProcess;
    public Action<IEnumerable<PlayerEquipment>> SyncEquipments => EquipmentManager.Instance.SetEquipData;
    public Action<IEnumerable<PlayerSubSkill>> SyncSubSkills => AbilityDataBase.Instance.SetAbilityData;
    public Action<IEnumerable<Prefs>> SyncPrefs => User.UpdatePrefs;
    public Action<IEnumerable<LimitCounter>> SyncLimitCounters => SyncLimitCounterProcess;
    public Action<IEnumerable<PeriodInfo>> SyncPeriods => SyncPeriodsProcess;
    public Action<GachaState> SyncGachaState => User.UpdateGachaState;
    public Action<MissionState> SyncMissionState => User.UpdateMissionState;
    public Action<IEnumerable<PlayerQuest>> SyncQuests => QuestDataBase.Instance.Update;
    public Action<IEnumerable<int>> SyncLendUnits => User.UpdateLendUnits;
    public Action<FriendState> SyncFriendState => User.UpdateFriendState;
    public Action<IEnumerable<GachaStampRecord>> SyncGachaStampRecords => User.UpdateGachaStampRecords;
    public Action<RevisionedReminderState> SyncRevisionedReminderState => User.UpdateRevisionedReminderState;
    public Action<IEnumerable<FlaggedReminder>> SyncFlaggedReminders => User.UpdateFlaggedReminders;
    public Action<VotesCampaignSummary[]> SyncVotesCampaignSummary => User.SetVotesCampaignSummary;
    public Action<FarmingModule> SyncFarming => User.SetFarming;
    public Action<IEnumerable<BoxGachaRecord>> SyncBoxGachaRecords => User.UpdateBoxGachaRecords;
    public Action<IEnumerable<QuestSecretRecord>> SyncQuestSecretRecord => User.UpdateQuestSecretRecord;

    /// <summary>
    /// Counters as a whole feed the shop state here. User is looked up when the action runs, not
    /// when the property is read.
    /// </summary>
    private static void SyncLimitCounterProcess(IEnumerable<LimitCounter> limitCounters) =>
        User.UpdateShopState(limitCounters);

    private static void SyncItemsProcess(IEnumerable<PlayerItem> items)
    {
        // The sequence may be lazy and is needed twice. The list makes both receivers see the same
        // PlayerItem objects and runs the conversion once.
        var received = items.ToList();
        cWalletManager.Instance.UpdateItemData(received);
        User.NoteReceivedSkins(received);
    }

    private static void SyncPeriodsProcess(IEnumerable<PeriodInfo> periods) => User.UpdatePeriodInfo(periods);
}
