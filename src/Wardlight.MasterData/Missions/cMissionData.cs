/*
 * Describes missions, the headings that group them, and the enums for their kind, condition and
 * target screen. Data fills the fields, and the properties derive the rest: the period from the
 * date texts, the goal from count and condition, the counter key from category and counterName.
 * Progress is not stored here. Dates are parsed when Term or IsReleased needs them, unless Prepare
 * has been called earlier to bring out a bad one.
 */
namespace Wardlight.MasterData;

/// <summary>
/// These numbers follow the order of the members and become part of CounterFullName: Daily with the
/// counter "login" gives "2.login". Inserting a member before others would change their keys, so
/// add new ones at the end.
/// </summary>
public enum eMissionType
{
    None,
    Normal,
    Daily,
    Weekly,
    Event,
    BeginnerPanel,
    TotalLogin,
    StartDashPanel,
}

/// <summary>The kinds of mission condition that have a name.</summary>
public enum MissionConditionType
{
    QuestClear = 2,
    PlayerRank = 14,
    BomSkilLevel = 34,
    JobSystemMaxLevel = 35,
    OtherMissionComplete = 36,
    QuestClear_UnitCardCondition = 40,
    QuestClear_UnitClassCondition = 41,
    QuestClear_UnitRarityCondition = 42,
    QuestClear_UnitAttrCondition = 43,
    /// <summary>
    /// Has the same number as OneShotCondition in cMissionData, so Count is 1 for these missions.
    /// </summary>
    EndlessChallengeBestSubjugation = 50,
}

public enum eMissionAddActionType
{
    None,
    PLAY_REWARD_STORY,
}

/// <summary>The screen that a mission's button or a banner leads to.</summary>
public enum TransitionCategory
{
    None,
    PlayerInfo,
    FriendSearch,
    FriendList,
    UnitOrganization,
    UnitReinforce,
    UnitEquipment,
    QuestEntrance,
    QuestStory,
    QuestDaily,
    QuestEvent,
    QuestNormalDungeon,
    QuestPremiumDungeon,
    QuestBossChallenge,
    QuestSpecial,
    Gacha,
    MissionNormal,
    MissionDaily,
    MissionWeekly,
    MissionEvent,
    Shop,
    Story,
    OpenUrl,
    QuestDungeonAttack,
    QuestSecretMain,
}

/// <summary>A goal with a reward. The server counts the progress.</summary>
public sealed class cMissionData : cArtifactDataBase, IHasTerm
{
    // Missions of this kind are done in one go, whatever their count says.
    private const int OneShotCondition = 50;

    public string text = "";
    public string[] separated_text = [];
    public eMissionType category;

    [RefersTo(FILE_NAME_MISSION_CATEGORY_COLLECTIVE)]
    public int category_collective;

    /// <summary>
    /// A plain int, because MissionConditionType names only some of the numbers; a value without a
    /// name there is still allowed.
    /// </summary>
    public int condition;
    public string target = "";
    public int count = -1;
    public string counterName = "";
    public int loop;
    public int disclosureMission = -1;

    [DateText]
    public string startDate = "";

    [DateText]
    public string endDate = "";

    /// <summary>
    /// A new mission leads to QuestEvent until its data says otherwise, so None must be set
    /// explicitly.
    /// </summary>
    public TransitionCategory transition = TransitionCategory.QuestEvent;
    public int transition_value;
    public cRewardTable rewardtable = new();
    public bool sendInbox;
    public string sendInboxMessage = "";
    public eMissionAddActionType add_action_type;
    public string add_action_key = "";
    public string add_action_value = "";
    public int sort_priority;
    public int foldable_tag;

    private ParsedDate parsedStartDateTime;
    private ParsedDate parsedEndDateTime;

    public DateTime? StartDateTime => parsedStartDateTime.Of(startDate);
    public DateTime? EndDateTime => parsedEndDateTime.Of(endDate);
    public Term Term => new(StartDateTime, EndDateTime);
    public int Index => id;
    public string Text => text;
    public string[] SeparatedText => separated_text;
    public string Target => target;
    public eMissionType Category => category;
    public int Condition => condition;
    public TransitionCategory Transition => transition;
    public int TransitionValue => transition_value;
    public int SortPriority => sort_priority;
    public int FoldableTag => foldable_tag;
    public IReadOnlyList<cReward> Rewards => rewardtable.Rewards;
    public int Count => GetConditionCounter(count);
    /// <summary>
    /// Tests for StartDashPanel alone; a BeginnerPanel mission gives false.
    /// </summary>
    public bool IsPanelMission => category == eMissionType.StartDashPanel;
    /// <summary>
    /// Zero means that the mission belongs to no heading.
    /// </summary>
    public bool IsCategoryCollectiveData => category_collective != 0;
    public bool IsPlayRewardStory => add_action_type == eMissionAddActionType.PLAY_REWARD_STORY;

    /// <summary>The key of the server's counter.</summary>
    public string CounterFullName => counterName == "" ? "" : $"{(int)category}.{counterName}";

    /// <summary>
    /// Works for any number passed in, not just the row's own count. With condition 50 both 3000
    /// and the initial -1 become 1; with condition 2 a 5 stays 5, and a -1 passes through
    /// unchanged.
    /// </summary>
    public int GetConditionCounter(int counter) => condition == OneShotCondition ? 1 : counter;

    /// <summary>
    /// Passing 0 matches the missions that have no heading.
    /// </summary>
    public bool IsMathCategoryCollective(int collectiveId) => category_collective == collectiveId;

    /// <summary>Parses the dates now, so that a bad one fails at start-up.</summary>
    public void Prepare() => _ = Term;

    /// <summary>
    /// Checks the period only; disclosureMission and the player's progress play no part in the
    /// answer.
    /// </summary>
    public bool IsReleased(DateTime now) => Term.Contains(now);
}

[MasterTable(FILE_NAME_MISSION)]
public sealed class cMissionDataTable : IdTable<cMissionData>;

/// <summary>A heading under which missions are listed together.</summary>
public sealed class cMissionCategoryCollectiveData : cArtifactDataBase
{
    public string title = "";
    public int sort_priority;

    [RefersTo(FILE_NAME_EVENT_LIST_DATA)]
    public int event_id;

    public int Index => id;
    public string Title => title;
    public int SortPriority => sort_priority;
}

/// <summary>
/// The Key attribute declares event_id as a key, but the class adds no method that looks rows up by
/// it.
/// </summary>
[MasterTable(FILE_NAME_MISSION_CATEGORY_COLLECTIVE)]
[Key("event_id")]
public sealed class cMissionCategoryCollectiveTable : IdTable<cMissionCategoryCollectiveData>;
