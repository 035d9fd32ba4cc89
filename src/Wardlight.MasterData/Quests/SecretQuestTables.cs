/*
 * Models the seasons of secret quests and the links that place quests in them. A season's start
 * and end texts become dates, the dates become its term, and the table uses that term to sort
 * running seasons ahead of the others, each part by ascending priority. To get from a quest to its
 * season, find the link row by quest id, then look up its category_id.
 */
namespace Wardlight.MasterData;

/// <summary>A season of secret (wild hunt) quests.</summary>
public sealed class QuestSecretCategoryData : cArtifactDataBase, IHasTerm
{
    public string full_title = "";
    public string short_title = "";
    public int sort_priority;
    public string panel_resource = "";
    public string list_panel_resource = "";

    [RefersTo(FILE_NAME_TRAIT_GROUP_TABLE)]
    public int trait_group_id;

    [RefersTo(FILE_NAME_ITEM_REWARD_TRACK, Field = "table_id")]
    public int hunt_track_rewards_id;

    public bool use_text_link;

    [DateText]
    public string start_at = "";

    [DateText]
    public string end_at = "";

    private ParsedDate parsedStartDateTime;
    private ParsedDate parsedEntDateTime;

    public DateTime? StartDateTime => parsedStartDateTime.Of(start_at);
    public DateTime? EntDateTime => parsedEntDateTime.Of(end_at);
    /// <summary>
    /// Built anew on each read from the two dates, so it follows the texts.
    /// </summary>
    public Term Term => new(StartDateTime, EntDateTime);
}

[MasterTable(FILE_NAME_QUEST_SECRET_CATEGORY_DATA)]
public sealed class QuestSecretCategoryDataTable : IdTable<QuestSecretCategoryData>
{
    /// <summary>The running categories first.</summary>
    public IEnumerable<QuestSecretCategoryData> GetSortedData(DateTime now) =>
        table.OrderByDescending(row => row.Term.Contains(now)).ThenBy(row => row.sort_priority);
}

/// <summary>Puts a quest into a secret category.</summary>
public sealed class QuestSecretGroupData
{
    [RefersTo(FILE_NAME_QUEST_SECRET_CATEGORY_DATA)]
    public int category_id;

    [RefersTo(FILE_NAME_QUEST_DATA)]
    public int quest_id;
}

[MasterTable(FILE_NAME_QUEST_SECRET_GROUP_DATA)]
[Key("quest_id")]
public sealed class QuestSecretGroupDataTable : RowTable<QuestSecretGroupData>
{
    /// <summary>
    /// Goes by the quest alone: a quest linked to two categories yields just the first row, and an
    /// unlinked one yields null.
    /// </summary>
    public QuestSecretGroupData? GetData(int quest_id) => Find(row => row.quest_id == quest_id);
}
