/*
 * Fills the sortie page from the state that a quest page hands over, and registers what runs as
 * the page opens, shows, hides and closes. Setup stores the state and the quest, which the checks
 * behind OnSortieButton read later, so it has to run before the button can be pressed. While the
 * page is up it also takes over the home scene's header and footer, if that scene is the current
 * one.
 */
namespace Wardlight.Game.Quests;

/// <summary>The last screen before a battle: the deck, still open to changes, over the button that sets out.</summary>
public sealed partial class cQuestSortie : WindowCreatePage
{
    [Serialized]
    internal Button m_sortieButton = null!;

    [Serialized]
    internal HomeDeckViewController m_deckView = null!;

    [Serialized]
    internal Label m_questName = null!,
        m_recommendLevelText = null!;

    [Serialized]
    internal cQuestDetailCost m_cost = null!;

    private QuestData m_questData = null!;
    private cQuestSelectStateData m_stateData = new();

    /// <summary>The page that this one was opened from.</summary>
    public WindowCreatePage? BeforePage { get; private set; }

    public void Setup(cQuestSelectStateData stateData, WindowCreatePage? beforePage)
    {
        (m_stateData, BeforePage) = (stateData, beforePage);
        if (SceneChanger.Instance.GetNowScene() is HomeScene home)
            TakeFootersPlace(home.m_header, home.m_footer);
        AddStartOpenFunction(m_deckView.OnStartOpenPage);
        AddOnInfrontFunction(m_deckView.OnInfrontPage);

        // GetDataFromId gets the id as it came, with no check here for the -1 that stands for
        // none.
        m_questData = QuestDataBase.Instance.GetDataFromId(stateData.selectQuestIndex);
        m_deckView.Setup(new cDeckViewStateData { canvasOrderInLayer = stateData.canvasOrderInLayer }, m_questData);
        m_questName.Text = m_questData.Name;
        m_recommendLevelText.SetText(m_questData.RecommendLevel);
        // Runs reads m_stateData, so the state must be stored first: a three times sortie passes 3
        // here, any other 1.
        m_cost.Setup(m_questData, Runs);

        if (stateData.sortieHideBehindAll || stateData.bossRematch)
            SetHideBehindAll();
        else
            SetHideBehind();

        // With the tutorial over, the rental unlock is asked for at once, and its callback queues
        // the announcement for the end of the opening. Before that, the lesson waits until the
        // page has opened.
        if (TutorialManager.IsEndTutorial)
            AfterTutorialAction();
        else
            AddFinishOpenFunction(TutorialStepAction);
    }

    private void TakeFootersPlace(cHeader header, cFooter footer)
    {
        // Read once, before the disable function can set the header to None; enabling and closing
        // both bring this remembered type back.
        var shown = header.NowHeaderType;
        AddOnEnableFunction(() =>
        {
            header.MotionPlayerZone(shown);
            footer.PlayShowAnimation(false);
        });
        AddOnDisableFunction(() => header.MotionPlayerZone(cHeader.HeaderType.None));
        AddStartCloseFunction(() =>
        {
            header.MotionPlayerZone(shown);
            footer.PlayShowAnimation(true);
        });
    }

    private void TutorialStepAction() => QuestLesson.PointAt(m_sortieButton, lesson => lesson.Start);

    private void AfterTutorialAction() => TutorialManager.Instance.AfterTutorialUnlockRental(AfterTutorialBrowsing);

    private void AfterTutorialBrowsing(string key, string helpId) =>
        AddFinishOpenFunction(() => QuestLesson.Announce(key, helpId));
}
