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

    public void Setup(QuestData quest)
    {
        var isComplete = quest is { IsClear: true, Rank: >= QuestStar.FullRank } && quest.CanSkipQuestCategory();
        Setup(isNew: !quest.IsPlayed, isClear: quest.IsClear && !isComplete, isComplete);
    }

    internal static cQuestClearStatus Compose() =>
        Theme.Make<cQuestClearStatus>(status =>
            Theme.Row(
                status.m_new = Theme.Tag("NEW", Hue.Ember).Inactive(),
                status.m_clear = Theme.Tag("クリア").Inactive(),
                status.m_complete = Theme.Tag("コンプリート", Hue.Gold).Inactive()
            )
        );
}
