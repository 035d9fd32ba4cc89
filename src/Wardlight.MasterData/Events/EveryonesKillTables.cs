/*
 * Data for an event driven by a shared kill count: the event itself, its stories, its quests and
 * its rewards. An event row points to its stories by episode_table_id and to its rewards by
 * reward_table_id, and the matching GetData returns the whole list under that id. Those lists have
 * no id of their own, so their first element's id stands for the list.
 */
namespace Wardlight.MasterData;

/// <summary>An event in which all players' kills count together.</summary>
public sealed class cEveryonesKillEventData : cArtifactDataBase, IHasTerm
{
    /// <summary>The key by which the event list names the row.</summary>
    public int dataId;

    public string name = "";
    public string box_message = "";
    public string price_category = "";
    public string price_name = "";
    public int price;
    public int episode_table_id;
    public int reward_table_id;

    [DateText]
    public string st_date = "";

    [DateText]
    public string ed_date = "";

    /// <summary>
    /// Each date text has its own parser field, and the properties hand it the current text on
    /// every read.
    /// </summary>
    private ParsedDate parsedEventStDate;
    private ParsedDate parsedEventEdDate;

    public DateTime? EventStDate => parsedEventStDate.Of(st_date);
    public DateTime? EventEdDate => parsedEventEdDate.Of(ed_date);
    public Term Term => new(EventStDate, EventEdDate);
}

[MasterTable(FILE_NAME_EVERYONES_KILLEVENT_DATA)]
[Key("dataId")]
public sealed class cEveryonesKillEventDataTable : RowTable<cEveryonesKillEventData>
{
    public cEveryonesKillEventData? GetData(int id) => Find(row => row.dataId == id);
}

/// <summary>A story that opens at a shared kill count.</summary>
public sealed class cEveryonesKillEventEpisode : cArtifactDataBase, IHasTerm
{
    /// <summary>
    /// Repeated on each episode of a list, but only the first element's value is used to find the
    /// list.
    /// </summary>
    public int episode_table_id;
    public int story_id;

    /// <summary>The story to read first.</summary>
    public int releaseId = -1;

    public string releaseData = "";
    /// <summary>
    /// A long, like a reward's target_num, so a count above 2,147,483,647 still fits.
    /// </summary>
    public long releaseCount;

    /// <summary>When the episode opens, on top of its count; empty for one that waits for nothing else.</summary>
    [DateText]
    public string releaseTime = "";

    private ParsedDate parsedReleaseTime;

    public DateTime? ReleaseTime => parsedReleaseTime.Of(releaseTime);
    /// <summary>
    /// The end is null because an episode has an opening time but no closing one.
    /// </summary>
    public Term Term => new(ReleaseTime, null);
}

public sealed class cEveryonesKillEventEpisodeDataTable
{
    public cEveryonesKillEventEpisode[] episodeData = [];
}

[MasterTable(FILE_NAME_EVERYONES_KILLEVENT_EPISODE_DATA)]
[Key("episodeData[0].episode_table_id")]
public sealed class cEveryonesKillEventEpisodeTable : RowTable<cEveryonesKillEventEpisodeDataTable>
{
    /// <summary>
    /// An empty list gives null here, and null equals no int, so it is passed over even when id is
    /// 0.
    /// </summary>
    public cEveryonesKillEventEpisodeDataTable? GetData(int id) =>
        Find(list => list.episodeData.FirstOrDefault()?.episode_table_id == id);
}

public sealed class cEveryonesKillEventQuest : cArtifactDataBase
{
    [RefersTo(FILE_NAME_QUEST_DATA)]
    public int questId;

    public int maxTarget;
    public int killEndTargetId;
}

[MasterTable(FILE_NAME_EVERYONES_KILLEVENT_QUEST_DATA)]
[Key("questId")]
public sealed class cEveryonesKillEventQuestTable : RowTable<cEveryonesKillEventQuest>
{
    public cEveryonesKillEventQuest? GetQuestData(int questId) => Find(row => row.questId == questId);
}

/// <summary>The count that a reward's threshold applies to.</summary>
public enum eEveryonesKillEventRewardType
{
    /// <summary>
    /// Values follow the order, 0 to 2, and 0 is what a new reward starts with. Inserting a member
    /// earlier would renumber those after it.
    /// </summary>
    EVERYONE_COUNT,
    TOTAL_COUNT,
    MAX_COUNT,
}

public sealed class cEveryonesKillEventReward : cArtifactDataBase
{
    public int reward_table_id;
    public long target_num;
    public eEveryonesKillEventRewardType reward_kind;
    public cReward reward = new();
}

public sealed class cEveryonesKillEventRewardDataTable
{
    public cEveryonesKillEventReward[] rewardData = [];
}

[MasterTable(FILE_NAME_EVERYONES_KILLEVENT_REWARD_DATA)]
[Key("rewardData[0].reward_table_id")]
public sealed class cEveryonesKillEventRewardTable : RowTable<cEveryonesKillEventRewardDataTable>
{
    /// <summary>
    /// Looks only at the first reward, so a list whose later rows carry another reward_table_id is
    /// still found by the first one's.
    /// </summary>
    public cEveryonesKillEventRewardDataTable? GetData(int id) =>
        Find(list => list.rewardData.FirstOrDefault()?.reward_table_id == id);
}
