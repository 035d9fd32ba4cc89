/*
 * Lists the chapters of some quests beside a standing picture and lets the player replay them.
 * Open creates the window, gives it a sorting order, fills it and only then opens the page. While
 * a chapter plays, StepAside hides the window and sets m_stopClose, which makes Close do nothing
 * until the chapter completes or is cancelled.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Stories;

/// <summary>The stories of a run of quests, to watch again. While one plays, the window steps aside and stays.</summary>
public partial class StoryViewWindow : WindowCreatePageAdvance
{
    public const string TemplatePath = "UI/Story/Story_ViewWindow";
    public const int LowestOrder = 1400;
    public const int OrderAbove = 50;

    [Serialized]
    internal StoryChapterScrollView m_storyScrollView = null!;

    [Serialized]
    internal StandingPicture m_standingPicture = null!;

    private bool m_stopClose;

    public bool IsStopClose => m_stopClose;

    public StoryChapterScrollView ChapterScrollView => m_storyScrollView;

    /// <summary>
    /// An order below 1400 is raised to 1400, and from there on the window goes 50 above its
    /// opener: 1399 gives 1400, but 1400 gives 1450.
    /// </summary>
    public static int OrderFor(int sortingOrder) =>
        sortingOrder < LowestOrder ? LowestOrder : sortingOrder + OrderAbove;

    /// <returns>The creation, or null when nothing is made.</returns>
    public static Routine? Open(
        string title,
        IReadOnlyList<QuestData> quests,
        int resourceId,
        Action<StoryViewWindow>? callback,
        int sortingOrder,
        ParentType parentType
    ) =>
        WindowPageManager.CreateWindowAsync<StoryViewWindow>(
            TemplatePath,
            window =>
            {
                // The canvas comes before Setup, whose standing picture reads the base sorting
                // order of this window's canvas.
                window.SetupCanvas(OrderFor(sortingOrder));
                window.Init();
                window.Setup(title, quests, resourceId);
                WindowPageManager.Instance.OpenPage(window, WindowPageManager.Adjunct.PanelBack, parentType);
                callback?.Invoke(window);
            },
            ignoreIfStateChanged: false,
            ignoreIfExists: true,
            ignoreIfExistsOpen: true
        );

    public void Setup(string title, IReadOnlyList<QuestData> quests, int resourceId)
    {
        SetupChapters(title, quests);
        SetupStandingPicture(resourceId);
    }

    public override void Close()
    {
        if (!m_stopClose)
            base.Close();
    }

    private void SetupChapters(string title, IReadOnlyList<QuestData> quests)
    {
        // Cancel and complete must both undo what start did: without either, the window would stay
        // hidden and refuse to close.
        m_storyScrollView.OnStartAction = _ => StepAside(true);
        m_storyScrollView.OnCancelAction = _ => StepAside(false);
        m_storyScrollView.OnCompleteAction = _ => StepAside(false);
        m_storyScrollView.Setup(quests);
        m_storyScrollView.OpenContent();
        // Only chapter 0 takes the title. An empty title changes nothing, and a null chapter is
        // passed over.
        if (title != "")
            m_storyScrollView.GetChapter(0)?.SetTitleText(title);
    }

    private void StepAside(bool isPlaying)
    {
        m_stopClose = isPlaying;
        Object.SetActive(!isPlaying);
    }

    private void SetupStandingPicture(int resourceId)
    {
        // The earlier picture goes first, so Setup can be called again. Resource id 0 stands for
        // no choice and gives the fixed picture.
        m_standingPicture.DestroyObject();
        m_standingPicture.Setup(
            resourceId == 0 ? StoryPageStateCharacter.FixedStandResourceId : resourceId,
            CharacterType.DrawIllust.Normal,
            m_canvasOrderController.BaseCanvasSortingOrder
        );
        m_standingPicture.CreateCharacter(eStandPictureAnimType.In);
    }
}
