namespace Wardlight.MasterData;

public enum StoryCategory
{
    None,
    Main,
    Event,
    Other,
    Unit,
    Costume,
    EveryonesKill,
    Group = 11,
}

/// <summary>A story that can be read: its scenario, what follows it and the reward for the first reading.</summary>
public class StoryData : cArtifactDataBase
{
    public StoryCategory story_category;

    /// <summary>As decimal text: the quest of a main story, the card of a unit story, or an NPC.</summary>
    [NumberText]
    public string story_id = "";

    public string title = "";
    public string chapter_name = "";
    public string scenario_name = "";
    public int next_id;
    public int next_view_id;
    public int view_priority;
    public bool r18;

    /// <summary>The story is shown in the lists.</summary>
    public bool always;

    public cRewardTable rewardtable = new();

    public bool IsRewardItem => rewardtable.Rewards.Any(reward => reward.Count > 0);
}

[MasterTable(FILE_NAME_STORY_DATA_EVENT)]
public sealed class StoryDataTable : IdTable<StoryData>;

public sealed class MainStoryData : StoryData
{
    public int play_timing;
}

[MasterTable(FILE_NAME_STORY_DATA_MAIN)]
public sealed class MainStoryDataTable : IdTable<MainStoryData>;

/// <summary>The story of a character who is no unit.</summary>
public sealed class OtherStoryData : StoryData, IHasTerm
{
    public int unit_card_id;
    public int unlock_condition_type;
    public string unlock_condition_value = "";

    [DateText]
    public string startDate = "";

    private ParsedDate parsedStartAt;

    public DateTime? StartAt => parsedStartAt.Of(startDate);
    public Term Term => new(StartAt, null);
    public int StoryId => int.Parse(story_id);
}

[MasterTable(FILE_NAME_STORY_DATA_OTHER)]
public sealed class OtherStoryDataTable : IdTable<OtherStoryData>;

/// <summary>A unit's story, opened by its level or by an item such as a skin.</summary>
public sealed class UnitStoryData : StoryData
{
    public string requireItemCategory = "";
    public string requireItemName = "";
    public int unlockLevel;

    [RefersTo(FILE_NAME_SHOP)]
    public int shopId;

    public int UnitCardId => int.Parse(story_id);
    public bool IsUnlockLevel => unlockLevel != 0;
    public bool IsRequestItem => requireItemCategory != "";

    public bool IsOverLevel(int level) => !IsUnlockLevel || level >= unlockLevel;

    /// <summary>The skin that a costume story requires, named "item.unit_skin.(card)_(skin)".</summary>
    public (int CardId, int SkinId)? GetRequiredSkin(StoryCategory category) =>
        category == StoryCategory.Costume
        && requireItemName.Replace("item.unit_skin.", "").Split('_', 2) is [var card, var skin]
        && int.TryParse(card, out var cardId)
        && int.TryParse(skin.Replace("_", ""), out var skinId)
            ? (cardId, skinId)
            : null;
}

[MasterTable(FILE_NAME_STORY_DATA_UNIT)]
public sealed class UnitStoryDataTable : IdTable<UnitStoryData>;

/// <summary>A story of several units together.</summary>
public sealed class GroupStoryData : StoryData
{
    public sealed class UnitData
    {
        [RefersTo(DATA_FOLDER_CRAD_UNIT)]
        public int id;
        public int level;
    }

    public UnitData[] units = [];
    public int chapter_id;

    [RefersTo(FILE_NAME_QUEST_DATA)]
    public int need_quest_id;
}

[MasterTable(FILE_NAME_STORY_DATA_GROUP)]
public sealed class GroupStoryDataTable : IdTable<GroupStoryData>;

/// <summary>The texts and conditions of a story chapter.</summary>
public sealed class cStoryData : cArtifactDataBase
{
    public bool isMainChapter;
    public int chapter = -1;
    public string title = "";
    public string message = "";
    public int questTerms = -1;
    public int unitTerms = -1;
    public int phaseTerms = -1;
    public cRewardTable reward = new();
}

[MasterTable(FILE_NAME_STORY_CHAPTER)]
[MasterTable(FILE_NAME_STORY_MAIN)]
[MasterTable(FILE_NAME_STORY_INTERACT)]
[MasterTable(FILE_NAME_STORY_NOVEL)]
public sealed class cStoryDataTable : IdTable<cStoryData>;
