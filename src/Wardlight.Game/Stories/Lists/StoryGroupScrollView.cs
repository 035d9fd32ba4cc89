namespace Wardlight.Game.Stories;

/// <summary>The group stories by chapter. A chapter opens once the player owns every unit that it features.</summary>
public sealed partial class StoryGroupScrollView : Component
{
    [Serialized]
    internal ScrollView m_scrollRect = null!;

    [Serialized]
    internal StoryGroupChapterContent m_content = null!;

    private readonly List<StoryGroupChapterContent> m_contentList = [];

    public IReadOnlyList<StoryGroupChapterContent> ContentList => m_contentList;

    public void Setup(ToastFastObject toast) => SetupChapterContent(toast);

    public void SetupChapterContent(ToastFastObject toast)
    {
        var template = m_content.Object;
        template.SetActive(true);
        foreach (var row in m_contentList)
            row.Object.Destroy();
        m_contentList.Clear();
        foreach (var chapterId in StoryDataBase.Instance.GetGroupStoryChapterIds())
        {
            var row = template.Clone(m_scrollRect.Content.Object).Require<StoryGroupChapterContent>();
            row.Setup(chapterId, toast, UpdateGroupContent);
            m_contentList.Add(row);
        }
        template.SetActive(false);
    }

    /// <summary>After a unit's detail page: the icons and the stories' locks anew; the chapters' locks stay.</summary>
    public void UpdateGroupContent()
    {
        foreach (var row in m_contentList)
        {
            row.SetupUnitIcon();
            row.UpdateContentLockStory();
        }
    }
}
