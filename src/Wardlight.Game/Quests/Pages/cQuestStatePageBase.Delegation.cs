/*
 * Runs a quest for tickets in place of a battle. OnDelegation opens a window for the ticket count,
 * ActDelegationStart checks and sends the run, and FinishDelegation chooses what follows the
 * results. The run's answer sets m_selectedQuest and m_isPlayDelegation, which later steps read:
 * PlayScenario takes its quest from the first, and the detail's close function reads the second.
 */
using static Wardlight.Game.Quests.eQuestPageTemplateData;

namespace Wardlight.Game.Quests;

// From a quest's detail to runs that are paid for with tickets, and what follows their results.
public abstract partial class cQuestStatePageBase
{
    /// <summary>
    /// Raised by the run's answer and lowered at the end of FinishDelegation; in between, the quest
    /// detail's OnCloseFunc returns false.
    /// </summary>
    private bool m_isPlayDelegation;

    /// <param name="onComplete">Runs as the results open, to refresh what lies behind them.</param>
    public void OnDelegation(QuestData data, Action? onComplete)
    {
        // Training is tested first, so a training event that also has a ConsumptionItem gets the
        // training template.
        var kind =
            data.IsTrainingEvent ? Quest_Standby_Delegation_Training
            : data.ConsumptionItem != null ? Quest_Standby_Delegation_Consumption
            : Quest_Standby_Delegation;
        WindowPageManager.CreateWindowAsync<DelegationWindow>(kind.GetTemplatePath(), Show);

        void Show(DelegationWindow window)
        {
            window.Setup(
                data,
                (quest, count) =>
                {
                    // The run starts when the window has finished closing, so the function has to
                    // be added before Close is called.
                    window.AddFinishCloseFunction(() => ActDelegationStart(quest, count, onComplete));
                    window.Close();
                }
            );
            WindowPageManager.Instance.OpenPage(
                window,
                WindowPageManager.Adjunct.PanelBack,
                WindowPageController.ParentType.TopPopup
            );
        }
    }

    public void ActDelegationStart(QuestData data, long ticketUseCount, Action? callback)
    {
        var run = new DelegatedRun(data, ticketUseCount);
        // A refused check ends here, before the quest is stored or anything is sent. Each ticket
        // counts as one run's stamina: 3 tickets are checked as 3 runs.
        if (!run.Check(staminaRuns: ticketUseCount, StaminaOrder.OverDetail))
            return;

        TemporaryData.Instance.SetQuest(data);
        run.Send(
            onAnswer: () => (m_selectedQuest, m_isPlayDelegation) = (data, true),
            onResultOpened: callback,
            onFinish: response => FinishDelegation(response, data)
        );
    }

    protected virtual bool CanPlayScenario(SkipQuestResponseData response, QuestData questData) => false;

    /// <summary>Plays the story that follows the selected quest, and then comes back to that quest.</summary>
    protected void PlayScenario()
    {
        if (m_selectedQuest is not { BtlAfterStoryChapterId: { Length: > 0 } first } quest)
            return;

        // Set before the story starts, because the story's end moves to the home scene.
        HomeScene.BackHomeData = new QuestStateController.StateCmd(quest.Id);
        StandAdvScene.CallGameAdv(
            [first, .. StoryDataBase.Instance.GetNextListInMainAndEvent(first, quest.BtlAfterStoryId)],
            () => SceneChanger.Instance.MoveScene(SceneType.Home),
            isBgmRestart: true
        );
    }

    protected static void OpenAcquiredUniqueSubSkill()
    {
        var watched = TemporaryData.Instance;
        // The message takes the quest's name from CheckQuest, so it is built before
        // CheckQuestClear.
        QuestNotices.Tell(eMessage.GET_QUEST_SSR_SUBSKILL.GetMessage(watched.CheckQuest?.Quest?.Name));
        watched.CheckQuestClear();
    }

    private void FinishDelegation(SkipQuestResponseData response, QuestData quest)
    {
        // The story goes first: when both follow-ups apply, the sub-skill notice is not shown
        // here.
        if (CanPlayScenario(response, quest))
            PlayScenario();
        else if (TemporaryData.Instance.CheckAfterAcquiredUniqueSubSkill())
            OpenAcquiredUniqueSubSkill();
        m_isPlayDelegation = false;
    }
}
