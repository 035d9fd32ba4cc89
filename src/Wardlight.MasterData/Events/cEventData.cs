namespace Wardlight.MasterData;

public enum EventCategory
{
    None,
    WelcomeEvent,
    CharacterGrowthEvent,
    TrainingEvent,
    EveryonesKillEvent,
    DungeonAttack,
    EnhanceCharaEvent,
    BoxGachaEvent,
    CharaUnwishEvent,
}

public enum eEventLayout
{
    Default,
    EventPortal,
}

/// <summary>A time-limited event: its quest chapters, the shop tab for its points and its period.</summary>
public sealed class cEventData : cArtifactDataBase, IHasTerm
{
    public string tag = "";
    public EventCategory event_type;
    public string name = "";
    public string resource_id = "";
    public int chapter;
    public int[] contain_chapters = [];
    public int need_chapter;

    [RefersTo(FILE_NAME_SHOP_TAB)]
    public int shop_id;

    [DateText]
    public string open_time = "";

    [DateText]
    public string close_time = "";

    /// <summary>The event's row in the table of its own kind.</summary>
    public int event_dataTable_id;

    public eEventLayout layout;
    public string gacha_id = "";

    private ParsedDate parsedOpenTime;
    private ParsedDate parsedCloseTime;

    public DateTime? OpenTime => parsedOpenTime.Of(open_time);
    public DateTime? CloseTime => parsedCloseTime.Of(close_time);
    public Term Term => new(OpenTime, CloseTime);
    public eEventLayout EventLayout => layout;
    public bool IsTrainingEvent => event_type is EventCategory.TrainingEvent or EventCategory.CharaUnwishEvent;

    /// <summary>Parses the dates now, so that a bad one fails at start-up.</summary>
    public void Prepare() => _ = Term;

    public bool ContainsChapter(int chapterId) => chapter == chapterId || contain_chapters.Contains(chapterId);

    public bool IsMachEventType(EventCategory type) => event_type == type;
}

[MasterTable(FILE_NAME_EVENT_LIST_DATA)]
[Key("tag")]
[Key("event_dataTable_id")]
public sealed class cEventDataTable : IdTable<cEventData>
{
    /// <summary>The event whose main chapter this is, or failing that one that also contains it.</summary>
    public cEventData? GetDataFromChapter(int chapter, Func<cEventData, bool>? predicate = null) =>
        Find(row => row.chapter == chapter && predicate?.Invoke(row) != false)
        ?? Find(row => row.contain_chapters.Contains(chapter) && predicate?.Invoke(row) != false);
}

/// <summary>A past event that stays playable for good.</summary>
public sealed class cSubStoryData : cArtifactDataBase
{
    [RefersTo(FILE_NAME_EVENT_LIST_DATA)]
    public int event_id;

    public int chapter;

    [RefersTo(FILE_NAME_SHOP_TAB)]
    public int shop_id;

    public string point_name = "";

    [DateText]
    public string event_date = "";

    public string outline_text = "";
    public int sort_priority;

    private ParsedDate parsedEventDateTime;

    public DateTime? EventDateTime => parsedEventDateTime.Of(event_date);
}

[MasterTable(FILE_NAME_SUB_STORY_DATA)]
[Key("event_id")]
public sealed class cSubStoryDataTable : IdTable<cSubStoryData>
{
    public cSubStoryData? GetDataFromEvent(int eventId) => Find(row => row.event_id == eventId);

    /// <summary>A sub story's shop takes the place of its event's.</summary>
    public int ShopOf(cEventData row) => GetDataFromEvent(row.id)?.shop_id ?? row.shop_id;

    /// <summary>Whether a sub story keeps the quests of a chapter open.</summary>
    public bool CoversChapter(int chapter, cEventDataTable events) =>
        table.Any(row => row.chapter == chapter)
        || (events.GetDataFromChapter(chapter) is { } owner && GetDataFromEvent(owner.id) is not null);
}

public sealed class SubStoryTabData : cArtifactDataBase
{
    public string tab_name = "";

    [RefersTo(FILE_NAME_QUEST_DATA)]
    public int unlock_quest_id;
}

[MasterTable(FILE_NAME_SUB_STORY_TAB_DATA)]
public sealed class SubStoryTabDataTable : IdTable<SubStoryTabData>;
