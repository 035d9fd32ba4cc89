namespace Wardlight.Game.Stories;

/// <summary>The main story's chapters, on the story page's main tab.</summary>
public sealed partial class StoryPageMain : Component
{
    [Serialized]
    internal StoryChapterScrollView m_storyChapterScrollView = null!;

    public StoryChapterScrollView ChapterScrollView => m_storyChapterScrollView;

    /// <summary>The chapters of the released main quests; the rows are built the first time only.</summary>
    public void Setup(StoryPageStateData data)
    {
        var quests = QuestDataBase.Instance.GetQuest(eQuestCategory.StoryNormal);
        m_storyChapterScrollView.m_storyChapterContent.Object.SetActive(false);
        m_storyChapterScrollView.SetupChapterContent(quests);
    }
}
