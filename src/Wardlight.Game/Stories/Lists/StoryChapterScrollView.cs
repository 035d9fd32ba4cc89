namespace Wardlight.Game.Stories;

/// <summary>The stories of a set of quests by chapter; each chapter folds open to show its quests.</summary>
public sealed partial class StoryChapterScrollView : Component
{
    [Serialized]
    internal ScrollView m_scrollRect = null!;

    [Serialized]
    internal StoryChapterContent m_storyChapterContent = null!;

    private readonly List<StoryChapterContent> m_storyChapterContentList = [];

    public IReadOnlyList<StoryChapterContent> ChapterContents => m_storyChapterContentList;

    public Action<StoryChapterContent>? OnStartAction { get; set; }

    public Action<StoryChapterContent>? OnCancelAction { get; set; }

    public Action<StoryChapterContent>? OnCompleteAction { get; set; }

    public void Setup(IEnumerable<QuestData> quests)
    {
        m_storyChapterContent.Object.SetActive(false);
        SetupChapterContent(quests);
    }

    /// <summary>The rows are built once; a later call leaves them as they are.</summary>
    public void SetupChapterContent(IEnumerable<QuestData> quests)
    {
        if (m_storyChapterContentList.Count > 0)
            return;

        var list = quests.ToList();
        var template = m_storyChapterContent.Object;
        template.SetActive(true);
        var category = list.Count > 0 ? list[0].Category : eQuestCategory.StoryNormal;
        foreach (var chapterId in list.Select(quest => quest.Chapter).Distinct().Order())
        {
            var row = template.Clone(m_scrollRect.Content.Object).Require<StoryChapterContent>();
            row.OnStoryPlayCompleteAction = OnCompleteAction;
            (row.OnStartAction, row.OnCancelAction) = (OnStartAction, OnCancelAction);
            row.Setup(chapterId, category);
            m_storyChapterContentList.Add(row);
        }
        template.SetActive(false);
    }

    /// <summary>Opens the row, or the first, at once and without the fold.</summary>
    public void OpenContent(StoryChapterContent? row = null)
    {
        if ((row ?? m_storyChapterContentList.FirstOrDefault()) is not { } target)
            return;
        target.OpenAnimation();
        Layout.Rebuild(m_scrollRect.Content.Object);
    }

    public StoryChapterContent? GetChapter(int index) => m_storyChapterContentList.ElementAtOrDefault(index);
}

/// <summary>A chapter's header, which folds its quests' stories open and shut.</summary>
public sealed partial class StoryChapterContent : StoryFoldingChapter
{
    [Serialized]
    internal Label m_titleText = null!;

    [Serialized]
    internal StoryMainContent m_storyMainContent = null!;

    [Serialized]
    internal SceneObject m_storyMainContentParent = null!;

    /// <summary>Says, in a chapter with no quest won yet, what would fill it, or that it has no story to tell.</summary>
    [Serialized]
    internal SceneObject m_emptyNote = null!;

    [Serialized]
    internal Label m_emptyNoteText = null!;

    private const string LockedNote = "クエストをクリアすると、ここで見返せます。";
    private const string NoStoryNote = "見返せるストーリーはありません。";

    private readonly List<StoryMainContent> m_storyMainContentList = [];
    private int m_chapterId;

    public int ChapterId => m_chapterId;

    public string TitleText => m_titleText.Text;

    public IReadOnlyList<StoryMainContent> MainContents => m_storyMainContentList;

    public cQuestChapterBaseData? QuestChapterData => QuestDataBase.Instance.GetQuestChapterData(m_chapterId);

    public Action<StoryChapterContent>? OnStoryPlayCompleteAction { get; set; }

    public Action<StoryChapterContent>? OnStartAction { get; set; }

    public Action<StoryChapterContent>? OnCancelAction { get; set; }

    public void Setup(int chapterId, eQuestCategory category)
    {
        m_chapterId = chapterId;
        m_storyNode.SetTouchable(m_isOpenAnimation);
        ShowFold(m_isOpenAnimation ? 1 : 0);
        SetTitleText(QuestChapterData?.title ?? "");
        if (m_storyMainContentList.Count > 0)
            return;

        var template = m_storyMainContent.Object;
        template.SetActive(true);
        var stories = StoryDataBase.Instance;
        foreach (
            var (questId, family) in stories
                .GetMainQuestChapterStoryFamily(category, chapterId)
                .OrderBy(pair => pair.Key)
        )
        {
            var row = template.Clone(m_storyMainContentParent).Require<StoryMainContent>();
            row.Setup(questId, stories.ConvertStoryData(family));
            row.OnStoryPlayCompleteAction = PlayNextStory;
            row.OnStartAction = _ => OnStartAction?.Invoke(this);
            row.OnCancelAction = _ => OnCancelAction?.Invoke(this);
            m_storyMainContentList.Add(row);
        }
        template.SetActive(false);
        m_emptyNote.SetActive(m_storyMainContentList.Count == 0);
        // A chapter whose quests tell no story, as the prologue or a hunt's, would wait for a win in vain.
        m_emptyNoteText.Text =
            stories.GetMainQuestChapterStory(category, chapterId, clearOnly: false).Count == 0
                ? NoStoryNote
                : LockedNote;
    }

    public void SetTitleText(string text) => m_titleText.Text = text;

    public void OpenAnimation()
    {
        m_isOpenAnimation = true;
        ShowFold(1);
        m_storyNode.SetTouchable(true);
    }

    public void OnAnimation() => Fold(null);

    public void PlayStory(int index, bool isNextPlay) =>
        m_storyMainContentList.ElementAtOrDefault(index)?.PlayStory(isNextPlay);

    /// <summary>After a quest's story, the chapter hears of it and the next quest's story is offered.</summary>
    public void PlayNextStory(StoryMainContent completed)
    {
        var index = m_storyMainContentList.IndexOf(completed);
        var next = index < 0 ? null : m_storyMainContentList.ElementAtOrDefault(index + 1);
        OnStoryPlayCompleteAction?.Invoke(this);
        next?.PlayStory(isNextPlay: true);
    }
}

/// <summary>One quest's stories in a chapter.</summary>
public sealed partial class StoryMainContent : Component
{
    [Serialized]
    internal Label m_titleText = null!;

    private int m_questId;
    private StoryMap<StoryData> m_storyes = new();

    public int QuestId => m_questId;

    public Action<StoryMainContent>? OnStoryPlayCompleteAction { get; set; }

    public Action<StoryMainContent>? OnStartAction { get; set; }

    public Action<StoryMainContent>? OnCancelAction { get; set; }

    public StoryData BeginningStory() => m_storyes.Keys.First();

    public void Setup(int questId, StoryMap<StoryData> stories)
    {
        (m_questId, m_storyes) = (questId, stories);
        m_titleText.Text = QuestDataBase.Instance.GetDataFromId(questId).Name;
    }

    public void OnPlayStory() => PlayStory(isNextPlay: false);

    public void PlayStory(bool isNextPlay)
    {
        if (m_storyes.Count == 0)
            return;
        StoryDataBase.Instance.PlayStory(
            m_titleText.Text,
            isNextPlay,
            BeginningStory(),
            m_storyes,
            _ => OnStartAction?.Invoke(this),
            _ => OnStoryPlayCompleteAction?.Invoke(this),
            _ => OnCancelAction?.Invoke(this)
        );
    }
}

/// <summary>A chapter row whose stories fold open and shut beneath its header, touchable only when open.</summary>
public abstract partial class StoryFoldingChapter : Component
{
    [Serialized]
    internal CurveAnimation m_animationCurve = null!;

    [Serialized]
    internal StoryFoldNode m_storyNode = null!;

    [Serialized]
    internal LinearLayout m_verticalLayoutGroup = null!;

    [Serialized]
    internal LayoutItem m_contentSizeFitter = null!;

    /// <summary>The header's chevron, which points down while the row is shut and up while it is open.</summary>
    [Serialized]
    internal SceneObject? m_foldMark;

    private protected bool m_isOpenAnimation;

    public bool IsOpen => m_isOpenAnimation;

    /// <summary>Opens the row's stories by a share, 0 shut and 1 open, and turns the chevron with them.</summary>
    private protected void ShowFold(float open)
    {
        m_storyNode.SetScale(open);
        m_foldMark?.LocalRotation = 180 * open;
    }

    /// <summary>Shuts the row if open, opens it if shut; a fold under way is let finish.</summary>
    private protected void Fold(Action? onEnd)
    {
        if (m_animationCurve.IsPlaying)
            return;
        var wasOpen = m_isOpenAnimation;
        m_animationCurve.Play(
            value =>
            {
                ShowFold(wasOpen ? 1 - value : value);
                // The row's column and its size follow the fold on every step.
                Layout.MarkDirty(m_verticalLayoutGroup.Object);
                Layout.MarkDirty(m_contentSizeFitter.Object);
            },
            () =>
            {
                m_isOpenAnimation = !wasOpen;
                m_storyNode.SetTouchable(!wasOpen);
                onEnd?.Invoke();
            }
        );
    }
}
