namespace Wardlight.Game.Quests;

/// <summary>The tag that says whether a quest is new, cleared, or complete and so open to delegation.</summary>
public sealed class cQuestClearStatus : Component
{
    [Serialized]
    internal SceneObject? m_new,
        m_clear,
        m_complete;

    public void Setup(bool isNew, bool isClear, bool isComplete)
    {
        m_new?.SetActive(isNew);
        m_clear?.SetActive(isClear);
        m_complete?.SetActive(isComplete);
    }

    /// <summary>A list row shows one of clear and complete: complete stands in for clear.</summary>
    public void Setup(QuestData quest)
    {
        var isComplete = IsComplete(quest);
        Setup(isNew: !quest.IsPlayed, isClear: quest.IsClear && !isComplete, isComplete);
    }

    /// <summary>The detail popup shows the clear mark beside complete, since it has room for both.</summary>
    public void SetupDetail(QuestData quest) =>
        Setup(isNew: !quest.IsPlayed, isClear: quest.IsClear, IsComplete(quest));

    private static bool IsComplete(QuestData quest) =>
        quest is { IsClear: true, Rank: >= QuestStar.FullRank } && quest.CanSkipQuestCategory();

    internal static cQuestClearStatus Compose() =>
        Theme.Make<cQuestClearStatus>(status =>
            Theme.Row(
                status.m_new = Theme.Tag("NEW", Hue.Ember).Inactive(),
                status.m_clear = Theme.Tag("クリア").Inactive(),
                status.m_complete = Theme.Tag("コンプリート", Hue.Gold).Inactive()
            )
        );
}
