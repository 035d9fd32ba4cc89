/*
 * Shows one category's quests as chapter tabs beside a list. Setup builds the tabs at once but
 * leaves the first selection to the page's opening. From then on the opening and each tab press go
 * through SelectChapter, which restarts the single listing routine. That routine sets the guide's
 * message, fades the old list out if asked to, then refills m_quests, m_selectedQuest and the list
 * together. The tutorial's state decides in Setup whether the opened page points at a lesson's
 * quest or announces unlocked features.
 */
namespace Wardlight.Game.Quests;

/// <summary>The quests of one category, chapter by chapter, beside the guide who tells where the story stands.</summary>
public partial class cQuestStatePageMain : cQuestStatePageBase
{
    private const string HideState = "Hide",
        ShowState = "Show";

    /// <summary>
    /// The pattern for the chapter tabs: it stays inactive itself, and SetupChapterTab clones it.
    /// </summary>
    [Serialized]
    internal cQuestSectionToggleButton m_sectionButton = null!;

    [Serialized]
    internal cToggleButtonGroup m_tab = null!;

    [Serialized]
    internal SceneObject m_chapterColumn = null!;

    [Serialized]
    internal eQuestCategory m_category;

    [Serialized]
    internal StandingPicture m_standingPicture = null!;

    [Serialized]
    internal Label m_standingPictureMessageText = null!;

    [Serialized]
    internal SceneObject m_standingPictureMessageRoot = null!;

    /// <summary>
    /// One instance serves every listing; ExecUpdateQuestView swaps its QuestDataArray for the
    /// chapter's quests.
    /// </summary>
    private readonly QuestViewController.AddInfo m_placementData = new();
    /// <summary>
    /// Keyed by chapter id, the same id under which m_tab knows the tab.
    /// </summary>
    private readonly Dictionary<int, cQuestSectionToggleButton> m_chapterTabData = [];
    private QuestSynopsisMessageData? m_questSynopsisMessageData;
    /// <summary>
    /// The latest listing, kept so that SelectChapter can stop it before it starts another.
    /// </summary>
    private Routine? listing;

    /// <summary>
    /// Needs m_scrollView to be set, which Compose does when the template is built.
    /// </summary>
    private QuestViewController List => m_scrollView!;

    public override void Setup(int chapterId, int questId, cHeader? header)
    {
        // The tabs come first, because the opening function below looks the requested chapter up
        // among them.
        SetupChapterTab();
        AddStartOpenFunction(() =>
        {
            // Before the tabs are listened to, or this would list the chapter a second time, from its first quest.
            m_tab.Select(m_chapterTabData.ContainsKey(chapterId) ? chapterId : 0);
            m_tab.SetPressEvent(id => SelectChapter(m_placementData, m_chapterTabData[id].QuestChapterId, 0, true));
            // Takes the chapter as requested, even if it has no tab: tab 0 is then asked for, and
            // the list holds whatever quests carry that chapter number.
            SelectChapter(m_placementData, chapterId, questId, isPlayAnimation: false);
            CreateUnitStandingPicture(GuideResourceId, m_standingPicture, onCompleted: null);
        });

        if (TutorialManager.IsEndTutorial)
            AddFinishOpenFunction(AfterTutorialAction);
        else
        {
            // Limits which quest can be started before the page opens, while the pointing waits
            // until it has opened.
            SetupTutorialSetting();
            AddFinishOpenFunction(TutorialStepAction);
        }
        PlacementQuestIcon(m_placementData);
    }

    public virtual void SetupChapterTab()
    {
        var quests = QuestDataBase.Instance;
        foreach (var chapter in quests.GetCategoryQuestChapterData(quests.GetCategoryChapterIds(m_category)))
        {
            // A chapter that is listed twice, or a second call of this method, adds no second tab.
            if (m_chapterTabData.ContainsKey(chapter.id))
                continue;
            var tab = m_chapterTabData[chapter.id] = m_sectionButton
                .Object.Clone(m_tab.Object)
                .Require<cQuestSectionToggleButton>();
            // The clone copies the pattern's inactive state, so it has to be switched on.
            tab.Object.SetActive(true);
            tab.SetupChapter(chapter, quests.GetAchievementRateChapterNormal(m_category, chapter.id));
            m_tab.Add(tab, chapter.id);
        }
        // With no chapter to choose, the list takes the chapters' room too, so that the panel keeps its size and the
        // list's note that nothing is open yet stands in its middle.
        var hasChapters = m_chapterTabData.Count > 0;
        m_chapterColumn.SetActive(hasChapters);
        // The column is 320 - 24 = 296 wide, so a page without chapters has a list 296 wider than
        // ListWidth.
        List.Width(ListWidth + (hasChapters ? 0 : ChapterColumnWidth));
    }

    /// <param name="selectQuestId">0 for the chapter's first quest.</param>
    public void SelectChapter(
        QuestViewController.AddInfo placementData,
        int chapter,
        int selectQuestId,
        bool isPlayAnimation
    )
    {
        // A tab pressed during another tab's fade drops that earlier listing, so only the last
        // choice fills the list.
        listing?.Stop();
        // The routine belongs to the canvas manager and not to this page, so it has to check for
        // itself that the page still exists after waiting.
        listing = CanvasManager.Instance.StartRoutine(
            ExecUpdateQuestView(placementData, chapter, selectQuestId, isPlayAnimation ? m_animation : null)
        );
    }

    public void SetQuestSynopsisMessage(int chapter)
    {
        var synopsis = (m_questSynopsisMessageData ??= QuestSynopsisMessageData.Create()).GetMessage(chapter);
        m_standingPictureMessageRoot.SetActive(synopsis != "");
        m_standingPictureMessageText.Text = synopsis;
    }

    /// <summary>
    /// Without an animator it runs through with no wait; with one, the old list fades out before
    /// its quests are replaced.
    /// </summary>
    private IEnumerator ExecUpdateQuestView(
        QuestViewController.AddInfo placementData,
        int chapter,
        int selectQuestId,
        Animator? animator
    )
    {
        SetQuestSynopsisMessage(chapter);
        if (animator != null)
        {
            animator.Play(HideState);
            // Gives the animator a frame to take up the hide state before its progress is read.
            yield return null;
            yield return Wait.While(() => animator.IsRunning && animator.NormalizedTime < 1);
            // The page may have been closed during the fade, and its list must not be touched
            // then.
            if (IsDestroyed)
                yield break;
        }

        m_quests = [.. QuestDataBase.Instance.GetQuest(m_category).Where(quest => quest.Chapter == chapter)];
        // With 0 the first quest matches; an id that is not in this chapter matches nothing and
        // leaves the selection null.
        m_selectedQuest = m_quests.Find(quest => selectQuestId == 0 || quest.Id == selectQuestId);
        placementData.QuestDataArray = m_quests;
        List.SetData(placementData);
        // A page that holds no quest yet names the quest whose clear opens its first, as the dungeons do.
        if (m_quests.Count == 0 && QuestDataBase.Instance.GetOpeningQuest(m_category) is { } opening)
            List.SetEmptyNote(eMessage.QUEST_LIST_OPENED_BY.Text(opening.Name));
        // Comes after SetData, so that the list already holds the quests to select from.
        List.Select(m_selectedQuest);
        animator?.Play(ShowState);
    }

    /// <summary>
    /// The lesson is looked up at each call. Outside a lesson its id is null, which equals no
    /// quest's id, so no quest passes.
    /// </summary>
    private void SetupTutorialSetting() =>
        List.OnQuestStartFunc = entry => entry.Data.Id == QuestLesson.Current?.QuestId;

    private void TutorialStepAction()
    {
        var tutorial = TutorialManager.Instance;
        if (QuestLesson.Current != null)
        {
            // Replaces the selection made at opening with the one that FirstSelect returns, so
            // that the pointer and m_selectedQuest agree.
            m_selectedQuest = List.FirstSelect();
            QuestLesson.PointAt(List.FindQuestContent(m_selectedQuest)?.Button, lesson => lesson.Select);
        }
        else if (tutorial.CurrentTutorialStep == eTutorialStep.Trans_Gacha)
            tutorial.FooterAttractCover(
                HomeScene.Current?.Footer,
                eHomeStateData.Gacha,
                eMessage.TUTORIAL_GACHA_FOOTER
            );
    }

    /// <summary>Announces the features that have been unlocked, one after another.</summary>
    private void AfterTutorialAction() => TutorialManager.Instance.AfterTutorialUnlockQuest(AfterTutorialBrowsing);

    /// <summary>
    /// When an announcement is done it asks for the next one; the chain ends if the page is gone by
    /// then.
    /// </summary>
    private void AfterTutorialBrowsing(string key, string helpId) =>
        QuestLesson.Announce(key, helpId, onDone: () => this.IfAlive()?.AfterTutorialAction());
}

/// <summary>The daily quests, some of which cost an item.</summary>
public sealed class cQuestStatePageDaily : cQuestStatePageMain
{
    [Serialized]
    internal cQuestContent m_superReinforceContentOrigin = null!;

    /// <summary>
    /// Decided for each quest by itself, so both kinds of row can stand in one list.
    /// </summary>
    protected override cQuestContent? GetQuestScrollCustomContent(QuestData data) =>
        data.IsConsumption ? m_superReinforceContentOrigin : null;
}
