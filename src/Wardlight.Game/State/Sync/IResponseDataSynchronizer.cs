/*
 * Lets the request layer hand over converted state without knowing which object stores it. Each
 * property returns a delegate, which the caller then invokes with the new data. The sequences may
 * be lazy, as those from ServerResponseExtension are, so a receiver that walks one twice repeats
 * the conversion.
 */
namespace Wardlight.Game.State;

/// <summary>The seam between the request layer and the player's state: one action for each part that an answer can change.</summary>
public interface IResponseDataSynchronizer
{
    Action<UserMetaData> SyncMetaData { get; }
    Action<StaminaModule> SyncStamina { get; }
    Action<ExpModule> SyncExp { get; }
    /// <summary>
    /// Units and boms travel as the same type, so the compiler won't notice if this action and
    /// SyncBoms are swapped.
    /// </summary>
    Action<IEnumerable<PlayerUnit>> SyncUnits { get; }
    Action<IEnumerable<PlayerUnit>> SyncBoms { get; }
    Action<IEnumerable<PlayerTeam>> SyncTeams { get; }
    Action<StoryState> SyncStoryState { get; }
    Action<IEnumerable<PlayerWallet>> SyncWallets { get; }
    Action<IEnumerable<PlayerItem>> SyncItems { get; }
    Action<IEnumerable<PlayerEquipment>> SyncEquipments { get; }
    Action<IEnumerable<PlayerSubSkill>> SyncSubSkills { get; }
    Action<IEnumerable<Prefs>> SyncPrefs { get; }
    Action<IEnumerable<LimitCounter>> SyncLimitCounters { get; }
    Action<IEnumerable<PeriodInfo>> SyncPeriods { get; }
    /// <summary>
    /// Draw counts come from the same LimitCounter records as SyncLimitCounters takes, but already
    /// sorted into a GachaState.
    /// </summary>
    Action<GachaState> SyncGachaState { get; }
    Action<MissionState> SyncMissionState { get; }
    Action<IEnumerable<PlayerQuest>> SyncQuests { get; }
    Action<IEnumerable<int>> SyncLendUnits { get; }
    Action<FriendState> SyncFriendState { get; }
    Action<IEnumerable<GachaStampRecord>> SyncGachaStampRecords { get; }
    Action<RevisionedReminderState> SyncRevisionedReminderState { get; }
    Action<IEnumerable<FlaggedReminder>> SyncFlaggedReminders { get; }
    Action<VotesCampaignSummary[]> SyncVotesCampaignSummary { get; }
    Action<FarmingModule> SyncFarming { get; }
    Action<IEnumerable<BoxGachaRecord>> SyncBoxGachaRecords { get; }
    Action<IEnumerable<QuestSecretRecord>> SyncQuestSecretRecord { get; }
}
