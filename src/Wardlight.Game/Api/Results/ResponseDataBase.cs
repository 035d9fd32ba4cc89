namespace Wardlight.Game.Api;

/// <summary>
/// Base of what a success callback receives. It has one slot for each part of the player's state; a slot is null
/// when the answer says nothing of that part, and has reached the cache by the time the callback runs.
/// </summary>
public partial class ResponseDataBase : IResponseKro
{
    /// <summary>Only set where a record stands in for the answer itself, as in the login.</summary>
    public ApiStatus? status;
    public UserMetaData? metaData;
    public Prefs[]? prefs;
    public StaminaModule? stamina;
    public ExpModule? exp;
    public List<PlayerUnit>? units;
    public List<PlayerUnit>? bom;
    public List<PlayerWallet>? wallet;
    public List<PlayerItem>? item;
    public List<PlayerEquipment>? equip;
    public List<PlayerSubSkill>? attachAbility;
    public List<PlayerTeam>? teams;
    public List<LimitCounter>? limitCounters;
    public List<PeriodInfo>? periods;
    public GachaState? gachaState;
    public MissionState? missionState;
    public List<PlayerQuest>? quests;
    public int[]? lendUnits;
    public FriendState? friendState;
    public StoryState? storyState;
    public List<GachaStampRecord>? gachaStampRecords;
    public List<BoxGachaRecord>? boxGachaRecord;
    public RevisionedReminderState? revisionedReminderState;
    public List<FlaggedReminder>? flaggedReminders;
    public VotesCampaignSummary[]? voteCampaignSummary;
    public FarmingModule? farming;
    public List<QuestSecretRecord>? questSecretRecords;
    public int followers;

    /// <summary>Fetches the next page; null or empty on the last.</summary>
    public string? sequenceToken;

    /// <summary>The name that pages of quests and presents give the token.</summary>
    public string? seqToken => sequenceToken;

    public ApiStatus? ApiStatus => status;
    public SyncData? SyncData => null;
    public long SyncTime => 0;
    public long OffsetTime => 0;

    /// <summary>
    /// The server asked for the request again, and this is the newer answer. It replaces the earlier one, except in
    /// records that list rewards, which the player has received from both.
    /// </summary>
    protected internal virtual void ContinueFrom(ResponseDataBase earlier) { }
}
