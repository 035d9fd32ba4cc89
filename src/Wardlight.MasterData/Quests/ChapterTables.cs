/*
 * Defines the texts and ordering data behind the quest menu: chapters, guide lines and chapter
 * outlines. Chapters and guide lines have their own ids and use the shared id lookup, while an
 * outline is found by the chapter it belongs to.
 */
namespace Wardlight.MasterData;

public sealed class cQuestChapterBaseData : cArtifactDataBase
{
    public eQuestCategory quest_category;
    public string title = "";
    public string bg_resources = "";
    public int sort_priority;
}

[MasterTable(FILE_NAME_QUEST_CHAPTER_DATA)]
public sealed class cQuestChapterTable : IdTable<cQuestChapterBaseData>;

public enum eQuestGuideType
{
    /// <summary>
    /// Values follow position, from 0 here to 10 for Secret, so a member inserted in the middle
    /// renumbers those after it.
    /// </summary>
    None,
    Story,
    Daily,
    BossChallenge,
    Dungeon,
    SpecialChallenge,
    SubStory,
    FirstTimeRecommended,
    Recommended,
    DungeonAttack,
    Secret,
}

/// <summary>A line of the guide on the quest menu.</summary>
public sealed class cQuestGuideMessageData : cArtifactDataBase
{
    public eQuestGuideType guide_type;
    public string message = "";

    [DateText]
    public string start_date = "";

    [DateText]
    public string end_date = "";
}

[MasterTable(FILE_NAME_QUEST_GUIDE_MESSAGE_DATA)]
public sealed class cQuestGuideMessageDataTable : IdTable<cQuestGuideMessageData>;

/// <summary>A chapter's outline, before and after one of its quests is cleared.</summary>
public sealed class cQuestSynopsisMessageData
{
    public int chapter_id;

    [RefersTo(FILE_NAME_QUEST_DATA)]
    public int target_quest_id;

    public string before_message = "";
    public string after_message = "";
}

[MasterTable(FILE_NAME_QUEST_SYNOPSIS_MESSAGE_DATA)]
[Key("chapter_id")]
public sealed class cQuestSynopsisMessageDataTable : RowTable<cQuestSynopsisMessageData>
{
    /// <summary>
    /// Returns the first row of the chapter, or null if it has none, so a second outline for the
    /// same chapter would not be reached.
    /// </summary>
    public cQuestSynopsisMessageData? GetDataChapterId(int chapterId) => Find(row => row.chapter_id == chapterId);
}
