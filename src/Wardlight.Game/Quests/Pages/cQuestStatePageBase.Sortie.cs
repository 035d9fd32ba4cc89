/*
 * Leads from a quest to its sortie page. StartQuest packs the choices into a state object, lets
 * ActSetupQuestSelectStateData adjust it and starts StartQuestAsync, which may first ask for a
 * check point and then creates the page for OpenSortie to set up. The chosen check point does not
 * travel in that object but through TemporaryData.
 */
namespace Wardlight.Game.Quests;

// From a quest's detail to the sortie page.
public abstract partial class cQuestStatePageBase
{
    /// <summary>
    /// SetupQuestDetail is the back action, so backing out of the sortie page opens the same
    /// quest's detail again.
    /// </summary>
    public void OnSortie(QuestData data, bool isPlayStory, bool isEveryonesKillThreeTimesSortie) =>
        StartQuest(data, isPlayStory, isEveryonesKillThreeTimesSortie, SetupQuestDetail, isBossRematch: false);

    /// <param name="backAction">Runs when the player has backed out of the sortie page.</param>
    public virtual void StartQuest(
        QuestData data,
        bool isPlayStory,
        bool isEveryonesKillThreeTimesSortie,
        Action<QuestData>? backAction,
        bool isBossRematch
    )
    {
        var stateData = new cQuestSelectStateData
        {
            selectQuestIndex = data.Id,
            canvasOrderInLayer = SceneChanger.Instance.GetNowScene()?.GetActiveOrderInLayer() ?? 0,
            playStory = isPlayStory,
            everyonesKillThreeTimesSortie = isEveryonesKillThreeTimesSortie,
            bossRematch = isBossRematch,
        };
        // Runs before the routine starts, so that what an override changes is in the state by the
        // time the sortie page is set up from it.
        ActSetupQuestSelectStateData(data, stateData);
        StartRoutine(StartQuestAsync(data, stateData, backAction));
    }

    protected virtual void ActSetupQuestSelectStateData(QuestData questData, cQuestSelectStateData stateData) { }

    private IEnumerator StartQuestAsync(QuestData data, cQuestSelectStateData stateData, Action<QuestData>? backAction)
    {
        // Cleared at each start, so that a count chosen for an earlier quest does not carry over
        // to this one.
        TemporaryData.Instance.SetSkipBattleTargetCount = 0;
        if (data.IsEndless && data.IsPassedCheckPointTargetCount() > 0)
        {
            // Null stands for no choice: if the popup closes without one, the routine ends and no
            // sortie page opens. A chosen 0 would still go on.
            int? start = null;
            yield return AskForCheckPoint(data, chosen => start = chosen);
            if (start == null)
                yield break;
            TemporaryData.Instance.SetSkipBattleTargetCount = start.Value;
        }

        WindowPageManager.CreateWindowAsync<cQuestSortie>(
            eQuestPageTemplateData.Quest_Standby_Sortie.GetTemplatePath(),
            sortie => OpenSortie(sortie, stateData, backAction == null ? null : () => backAction(data))
        );
    }

    private static IEnumerator AskForCheckPoint(QuestData quest, Action<int> onChosen)
    {
        WindowEndlessAttackSkipPopup? question = null;
        yield return WindowEndlessAttackSkipPopup.Open(
            (int)OrderInLayer.TopCanvas,
            eMessage.CONFIRM_CONTINUE_ENDLESS_CHECK_POINT.GetMessage(quest.IsPassedCheckPointTargetCount()),
            quest,
            popup =>
            {
                question = popup;
                popup.OnContentsButtonCallback = node =>
                {
                    // The choice is reported before the popup closes, since the caller reads it as
                    // soon as the wait below ends.
                    onChosen(node.SkipTargetNum);
                    popup.Close();
                };
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
            }
        );
        // Holds the routine until the popup is gone, whether by a choice or without one.
        yield return Wait.While(() => question.IsAlive());
    }

    private void OpenSortie(cQuestSortie sortie, cQuestSelectStateData stateData, Action? afterBack)
    {
        sortie.Setup(stateData, this);
        WindowPageManager.Instance.OpenPage(
            sortie,
            WindowPageManager.Adjunct.BackAndHeaderTitle,
            WindowPageController.ParentType.State
        );
        // afterBack is attached only when the player goes back, so closing the page in another way
        // does not run it. It runs once the close has finished, not while the page is still there.
        sortie.SetBackAction(() =>
        {
            sortie.AddFinishCloseFunction(afterBack);
            sortie.Close();
            return true;
        });
    }
}
