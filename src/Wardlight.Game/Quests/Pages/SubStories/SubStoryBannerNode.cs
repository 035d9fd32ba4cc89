namespace Wardlight.Game.Quests;

/// <summary>One sub story in the list, with the stars earned in its event's chapter.</summary>
public sealed class SubStoryBannerNode : IRecycleScrollNode
{
    public static readonly Vector2 Size = new(386, 214);

    public SubStoryBannerNode(cSubStoryData subStory, IEnumerable<cQuestData> releasedQuests)
    {
        SubStoryData = subStory;
        EventData = EventDataBase.Instance.GetEventData(subStory.event_id);
        EventDateTime = subStory.EventDateTime;
        if (QuestsWithDatabase(releasedQuests) is { } quests)
            (StartCount, StarCountMax) = (quests.Sum(quest => quest.Rank), QuestStar.FullRank * quests.Count);
    }

    public cSubStoryData SubStoryData { get; }
    public cEventData? EventData { get; }
    public DateTime? EventDateTime { get; }

    /// <summary>The stars earned: the best ranks of the chapter's released quests, added up.</summary>
    public int StartCount { get; }
    public int StarCountMax { get; }
    public bool HideFlag { get; set; }
    public Vector2 NodeSize { get; set; } = Size;

    /// <summary>A chapter without released quests has 0 of 0, which counts as completed.</summary>
    public bool IsCompleted => StartCount >= StarCountMax;

    public List<QuestData>? QuestsWithDatabase(IEnumerable<cQuestData> releasedQuests) =>
        EventData == null
            ? null
            : QuestDataBase.Instance.GetDataListByChapterWithDatabase(EventData.chapter, releasedQuests);

    public Vector2 GetNodeSize() => NodeSize;

    public int GetLineSize() => 1;

    public bool IsExclude() => HideFlag;
}
