namespace Wardlight.Game.Quests;

/// <summary>What an event's page does its own way: which quest it selects, and the rows and assets that it needs.</summary>
public class cQuestStateEventStrategy : IDisposable
{
    protected readonly MemoryCachedResourceLoader m_resourceLoader = new();

    public virtual void Dispose()
    {
        m_resourceLoader.Dispose();
        GC.SuppressFinalize(this);
    }

    public virtual IEnumerator LoadAsync(cEventData eventData, int questId)
    {
        yield break;
    }

    /// <summary>The entry for the quest; null for the list's own.</summary>
    public virtual cQuestContent? GetQuestScrollCustomContent(QuestData questData) => null;

    public virtual QuestData? SelectQuest(cEventData eventData, IReadOnlyList<QuestData> quests) =>
        quests.FirstOrDefault();
}

/// <summary>Selects the last quest that is still to be cleared, where the training goes on.</summary>
public sealed class cQuestStateTrainingEventStrategy : cQuestStateEventStrategy
{
    public override QuestData? SelectQuest(cEventData eventData, IReadOnlyList<QuestData> quests) =>
        quests.LastOrDefault(quest => !quest.IsClear) ?? quests.FirstOrDefault();
}

/// <summary>Lists each quest with the number of the event's targets that it holds.</summary>
public sealed class cQuestStateEveryonesKillEventStrategy : cQuestStateEventStrategy
{
    public const string ContentTemplatePath = "UI/ScrollView/ScrollContent_QuestEveryonesKillEvent";

    public override IEnumerator LoadAsync(cEventData eventData, int questId)
    {
        yield return m_resourceLoader.LoadAssetAsync<SceneObject>(ContentTemplatePath, null);
    }

    public override cQuestContent? GetQuestScrollCustomContent(QuestData questData) =>
        m_resourceLoader.LoadAssetFromCache<SceneObject>(ContentTemplatePath)?.Get<cQuestContent>();
}
