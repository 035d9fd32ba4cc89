/*
 * Turns a command or a menu choice into a page. QuestSelection.Follow works out the page, chapter,
 * quest and event tag; the last three are kept in fields, and ChangeMainState opens either the
 * entrance or a quest page. Quest pages are created asynchronously, and SetupQuestMenuAsync reads
 * those fields only once the page exists, so they must be set before ChangeMainState is called.
 * The page is set up, and any loading of its own awaited, before it is opened.
 */
using static Wardlight.Game.Quests.cQuestStatePageBase;

namespace Wardlight.Game.Quests;

/// <summary>The home scene's quest menu: turns a command into a quest page, and moves between those pages.</summary>
public sealed partial class QuestStateController : WindowStateController
{
    private const int MenuMusic = 1005;

    /// <summary>
    /// The chapter and quest of the last request, which a later request that names neither a
    /// category nor an open quest falls back on.
    /// </summary>
    private int m_selectChapter;
    private int m_selectQuestId;
    /// <summary>
    /// The last command given. Its option supplies the event tag for later requests too, and its
    /// flags are used up by TakeLateInstruction.
    /// </summary>
    private StateCmd m_stateCmd = new();
    private string? m_eventTag;

    public override void ActSetActiveUI(bool show) => Object.SetActive(show);

    public override void ActSubFunction(WindowStateManager.SceneStateCmd command)
    {
        // A command of another kind counts as a plain quest command with nothing set.
        m_stateCmd = command as StateCmd ?? new();
        m_eventTag = m_stateCmd.Option;
        ShowQuestView(m_stateCmd.QuestCategory, m_stateCmd.Id);
    }

    /// <summary>
    /// During a tutorial quest step the lesson's quest is requested along with the category.
    /// </summary>
    public void ShowQuestView(eQuestCategory category) => ShowQuestView(category, TutorialStepAction());

    public void ShowQuestView(eQuestCategory category, int questId)
    {
        // The tag is taken from the command and not from m_eventTag, so a tag that Follow filled
        // in for a portal does not carry over to the next request. The page given here is only a
        // placeholder, since Follow sets its own.
        var kept = new QuestSelection(eQuestStateType.None, m_selectChapter, m_selectQuestId, m_stateCmd.Option);
        (var page, m_selectChapter, m_selectQuestId, m_eventTag) = kept.Follow(category, questId);
        ChangeMainState(page);
    }

    /// <summary>
    /// Goes straight to the page and leaves the kept chapter, quest and tag as they are.
    /// </summary>
    public void ShowSubStoryView() => ChangeMainState(eQuestStateType.SubStory);

    public void ShowSecretView() => ChangeMainState(eQuestStateType.SecretTop);

    public void ShowEventView(string eventTag) => ShowResidentEventView(eventTag, TransitionCategory.QuestEvent);

    /// <summary>
    /// Goes through the state manager with a new command instead of changing the page here; if no
    /// command can be built for the tag, nothing happens.
    /// </summary>
    public void ShowResidentEventView(string eventTag, TransitionCategory transition)
    {
        if (StateCommandBuilder.BuildStateCommand(transition, new StateCommandFactory(), eventTag) is { } command)
            m_stateManager.ChangeState(command);
    }

    /// <summary>
    /// None and numbers outside the enum are ignored, so the current page stays.
    /// </summary>
    public void ChangeMainState(eQuestStateType mainState)
    {
        if (mainState == eQuestStateType.Entrance)
            SelectEntrance();
        else if (mainState != eQuestStateType.None && Enum.IsDefined(mainState))
            SelectQuestMenu(mainState);
    }

    /// <summary>
    /// The page may handle the press itself; only if it does not does the menu move to the page's
    /// own choice of state. The press counts as handled either way.
    /// </summary>
    public bool BackButton(cQuestStatePageBase page)
    {
        if (!page.ActBackButton())
            ChangeMainState(page.GetQuestStateOnBackAction());
        return true;
    }

    /// <summary>A delegation that starts outside any quest page. The callback follows its results.</summary>
    public void ActDelegationStart(QuestData questData, long ticketUseCount, Action? callback)
    {
        var run = new DelegatedRun(questData, ticketUseCount);
        // If the check fails, nothing is sent and the callback is not called from here.
        if (run.Check(staminaRuns: 1, StaminaOrder.OverQuestPage))
            run.Send(onFinish: _ => callback?.Invoke());
    }

    protected override IEnumerator ActLoadingResources()
    {
        UserData.Instance.UpdateProfileUnit();
        yield break;
    }

    [Template("UI/Home/Home_Quest")]
    private static SceneObject Template() =>
        Theme.HomeState<QuestStateController>(
            cHeader.HeaderType.SimpleStamina | cHeader.HeaderType.SimpleGold | cHeader.HeaderType.SimpleStone,
            MenuMusic
        );

    /// <summary>
    /// Outside a lesson this is 0, which makes Follow try the saved quest for any category but None
    /// and Secret.
    /// </summary>
    private static int TutorialStepAction() => QuestLesson.Current?.QuestId ?? 0;

    private void SelectEntrance()
    {
        const eQuestStateType entrance = eQuestStateType.Entrance;
        WindowPageManager.CreateWindowAsync<cQuestStatePageEntrance>(
            entrance.GetTemplatePath(),
            page =>
            {
                // The entrance only reports what was chosen; these handlers bring each choice back
                // to this controller.
                page.SetSelectPanelEvent(ShowQuestView);
                page.SetSelectSubStoryEvent(ShowSubStoryView);
                page.SetSelectSecretQuestEvent(ShowSecretView);
                page.SetSelectEvent(ShowEventView);
                page.SetSelectResidentEvent(ShowResidentEventView);
                ActChangeMainState(page, entrance.GetHierarchy(), true, WindowPageManager.Adjunct.BackAndHeaderTitle);
                WindowStateManager.ChangeMusic(m_bgmId);
            }
        );
    }

    private void SelectQuestMenu(eQuestStateType state)
    {
        // Asked before anything is created, so a page under maintenance leaves the current one in
        // place.
        if (MicroMaintenance.Instance.ShowDialogIfInQuestMaintenance(state, m_selectQuestId, m_eventTag))
            return;

        var path = state.GetTemplatePath(m_eventTag);
        // The path can depend on the event tag, so it is checked before a page is requested. The
        // entrance steps in only when no page is open; otherwise the player stays where they are.
        if (World.Current.Templates.Find(path) == null)
        {
            Log.Error($"The quest page {state} has no template \"{path}\".");
            if (!WindowPageManager.Instance.IsAnyOpened())
                SelectEntrance();
            return;
        }

        // On the cover manager, which outlives the pages that come and go meanwhile.
        WindowPageManager.CreateWindowAsync<cQuestStatePageBase>(
            path,
            page => CanvasCoverManager.Instance.StartRoutine(SetupQuestMenuAsync(state, page))
        );
    }

    private IEnumerator SetupQuestMenuAsync(eQuestStateType state, cQuestStatePageBase page)
    {
        // The tag is set first, so that it is already there when Setup runs.
        if (!string.IsNullOrEmpty(m_eventTag))
            page.SetTag(m_eventTag);
        page.Setup(m_selectChapter, m_selectQuestId, Header);
        page.SetupStateManager(m_stateManager);
        page.SetHideBehind();
        page.SetBackAction(() => BackButton(page));

        // Only some pages load more after Setup. The cover lasts just for that wait, and a page
        // whose loading failed is destroyed without ever being opened.
        if (page.SetupAsyncRunner is { } runner)
        {
            using (CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.LoadingText))
                yield return Wait.While(() => runner.IsRunning);
            if (runner.Error != null)
            {
                page.Object.Destroy();
                yield break;
            }
        }

        WindowPageManager.Instance.OpenPage(
            page,
            state.GetHierarchy(),
            WindowPageManager.Adjunct.BackAndHeaderTitle,
            WindowPageController.ParentType.State
        );
        // Decided now, once for this page, while the command itself is read when the opening
        // function runs.
        var instruction = TakeLateInstruction();
        page.AddStartOpenFunction(() => page.ActLateSetup(m_stateCmd, instruction));
    }

    // The flags are cleared on the command itself, which may be kept and given again.
    private eLateSetupInstruction TakeLateInstruction()
    {
        // The deck is looked at first: with both flags set it wins, and ShowDetail stays set on
        // the command.
        if (m_stateCmd.RedirectToDeck)
        {
            m_stateCmd.RedirectToDeck = false;
            return eLateSetupInstruction.JumpToDeck;
        }
        // The detail opens on the command's wish, or when the user data holds an entry for the
        // selected quest.
        if (!m_stateCmd.ShowDetail && !UserData.Instance.HasTransQuestData(m_selectQuestId))
            return eLateSetupInstruction.None;

        m_stateCmd.ShowDetail = false;
        return eLateSetupInstruction.OpenDetail;
    }
}
