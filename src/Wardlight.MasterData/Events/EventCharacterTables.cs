/*
 * Rows and tables for the units tied to an event: gains by star count, the rank points of an
 * enhance event, and its purchasable steps. Each row names its event through event_id, which
 * refers to the event list. The growth table is an id table, while the other two are searched by
 * event with GetData, which gives null when no row matches.
 */
namespace Wardlight.MasterData;

/// <summary>What an event's unit gains when the player has earned so many stars.</summary>
public sealed class EventCharacterGrowthData : cArtifactDataBase
{
    [RefersTo(FILE_NAME_EVENT_LIST_DATA)]
    public int event_id;

    [RefersTo(DATA_FOLDER_CRAD_UNIT, DATA_FOLDER_CRAD_BOM)]
    public int card_id;

    public int star_count;
    public string category = "";
    public string reward = "";
    public int value;
    public string list_text = "";
    public string get_text = "";

    /// <summary>
    /// Compares text, not a number: "6" matches, "06" does not.
    /// </summary>
    public bool IsGetDungeonAttackReward => category == "6";
}

[MasterTable(FILE_NAME_EVENT_CHARACTER_GROWTH_DATA)]
public sealed class EventCharacterGrowthDataTable : IdTable<EventCharacterGrowthData>;

/// <summary>The unit that an enhance event is about, and the points of its three ranks.</summary>
public sealed class EventEnhanceCharaPropsData
{
    [RefersTo(FILE_NAME_EVENT_LIST_DATA)]
    public int event_id;

    public int bgm_id;

    [RefersTo(DATA_FOLDER_CRAD_UNIT)]
    public int reward_card_id;

    public int rank1_pt;
    public int rank2_pt;
    public int rank3_pt;
}

[MasterTable(FILE_NAME_EVENT_ENHANCE_CHARA_PROPS)]
[Key("event_id")]
public sealed class EventEnhanceCharaPropsDataTable : RowTable<EventEnhanceCharaPropsData>
{
    public EventEnhanceCharaPropsData? GetData(int eventId) => Find(row => row.event_id == eventId);
}

/// <summary>One step of enhancement, bought with event points.</summary>
public sealed class EventEnhanceCharaModsData
{
    [RefersTo(FILE_NAME_EVENT_LIST_DATA)]
    public int event_id;

    public int mod_type;
    public int no;
    public int mod_val;
    public int mod_val2;
    public int cost;

    [RefersTo(FILE_NAME_QUEST_DATA)]
    public int release_terms_quest_id;

    public string lock_toast_text = "";
    public int activate_total_cost;
}

/// <summary>
/// One event has many rows, told apart by mod_type and no together: (5, 1, 1) and (5, 1, 2) are two
/// steps of event 5.
/// </summary>
[MasterTable(FILE_NAME_EVENT_ENHANCE_CHARA_MODS)]
[Key("event_id", "mod_type", "no")]
public sealed class EventEnhanceCharaModsDataTable : RowTable<EventEnhanceCharaModsData>
{
    /// <summary>
    /// Matches on the event alone, so it returns a single row even where the event has several
    /// steps.
    /// </summary>
    public EventEnhanceCharaModsData? GetData(int eventId) => Find(row => row.event_id == eventId);
}
