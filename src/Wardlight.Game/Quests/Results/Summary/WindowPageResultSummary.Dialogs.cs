/*
 * Runs the closing dialogs of the result page one after another, then swaps the skip button for
 * the buttons that leave or repeat the quest. ExecOtherDialog drives the sequence, and each step
 * decides for itself whether it has anything to show. Steps wait either for a popup to disappear
 * or for a callback. The routine runs on the canvas cover manager and so can outlive the page,
 * which is why IsDestroyed is checked along the way.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Quests;

// The dialogs that close a run. Each waits for the one before it, and the page's buttons for the last.
public partial class WindowPageResultSummary
{
    private const int ShareOrder = (int)OrderInLayer.TopCanvas;
    private const int TopOrder = (int)OrderInLayer.PutMainCanvas;

    // Not on the page, which is switched off while a full page covers it.
    public void ShowOtherDialog() => CanvasCoverManager.Instance.StartRoutine(ExecOtherDialog());

    private static IEnumerator ShowReceived(
        IEnumerable<(cIconKeysData Icon, long Count)> rewards,
        eMessage message,
        ParentType parentType,
        int order
    ) =>
        ResultPages.UntilClosed<WindowPageRewardItemViewBase>(made =>
            WindowPageRewardItemViewBase.Open(rewards, message.GetMessage(), parentType, order, popup => made(popup))
        );

    private IEnumerator ExecOtherDialog()
    {
        // Disabled before the first wait, so that skipping cannot interfere while dialogs are
        // pending.
        m_skipButton.Interactable = false;
        yield return Wait.While(() => m_isShowLevelupDialog && !IsDestroyed);
        // Building the array runs none of the steps. Their bodies are iterators that start when
        // the loop reaches them, so each tests its conditions after the earlier dialogs have
        // closed.
        IEnumerator?[] steps =
        [
            ShowEventDialog(),
            ShowCharacterReward(),
            ShowRentalFollow(),
            m_popupMessage is { } message ? ResultPages.ShowMessagePopup(message) : null,
            ShowDelegateReturnItems(),
            ShowBattleLogShareDialog(),
        ];
        // An error may send the player to the title in the middle of this.
        foreach (var step in steps.TakeWhile(_ => !IsDestroyed))
            yield return step;
        // The loop checks only before a step, so the page may have gone during the last one; its
        // buttons must not be touched then.
        if (IsDestroyed)
            yield break;
        m_skipButton.Object.SetActive(false);
        m_againButton.Object.SetActive(OffersAgain);
        m_nextButton.Object.SetActive(true);
        m_endAllDialog = true;
    }

    /// <summary>
    /// Turns a callback into a wait. The flag is tested after start returns, so a callback fired at
    /// once also counts, and a destroyed page ends the wait even if the callback never comes.
    /// </summary>
    private IEnumerator UntilCalledBack(Action<Action> start)
    {
        var isDone = false;
        start(() => isDone = true);
        yield return Wait.Until(() => isDone || IsDestroyed);
    }

    /// <summary>The tutorial introduces the units that its quests give.</summary>
    private IEnumerator ShowCharacterReward()
    {
        if (TutorialManager.IsEndTutorial)
            yield break;
        var helpId = TutorialManager.Instance.GetQuestUnitRewardHelpId(m_data.Res.quest_id);
        // Rewards that are not units, or whose record cannot be made, become null and are dropped
        // by OfType.
        PlayerData[] units = [.. m_data.GetRewards().Select(UnitOf).OfType<PlayerData>()];
        if (!HelpWindowDataBase.Instance.ContainsKey(helpId) || units.Length == 0)
            yield break;

        foreach (var unit in units)
            yield return ShowCharacterPopup<EventCharacterRewardPopup>(
                EventCharacterRewardPopup.TemplatePath,
                popup => popup.Setup(unit.ResourceId, eMessage.TUTORIAL_QUEST_UNIT_REWARD_TEXT.Text(unit.FullName))
            );
        // Opened once, after the last unit's popup. The earlier ContainsKey test has already ruled
        // out an id without a help entry.
        yield return UntilCalledBack(done => WindowPageHelp.Open(helpId!, done));

        static PlayerData? UnitOf(ItemData reward) =>
            cWalletManager.TryGetUnitIdByRid(reward.rid, out var id)
                ? GameDataFactory.Instance.CreatePlayerData(id)
                : null;
    }

    private IEnumerator ShowRentalFollow()
    {
        // Asks only if a rental unit was used and its lender is not yet followed.
        if (
            UserData.Instance.FriendState
            is not { SelectedRentalUnit: not null, SelectedFriend: { IsFollwedByMe: false } lender }
        )
            yield break;

        var follows = false;
        // Either answer must reach done, or the dialogs would stall here. The combined delegate
        // sets the flag first, so it is settled when the wait ends.
        yield return UntilCalledBack(done =>
            WindowMessagePopupManager.OpenFollowPopup(
                lender.UserCode,
                lender.Nickname,
                TopOrder,
                (() => follows = true) + done,
                done
            )
        );
        if (follows)
            yield return ResultPages.UntilClosed<WindowMessagePopup>(made =>
                WindowMessagePopupManager.OpenFollowingPopup(TopOrder, null, null, made + ResultPages.OpenOnPanel)
            );
    }

    private IEnumerator ShowDelegateReturnItems()
    {
        var runs = m_data.UnusedRuns;
        if (runs <= 0)
            yield break;
        // One of each is returned per unused run: 3 runs give 3 of the quest's item and 3 tickets.
        // A quest without such an item leaves a null, which is filtered out below.
        cIconKeysData?[] returned = [m_data.Quest.ConsumptionItem, SkipTicket.Icon];
        yield return ShowReceived(
            returned.OfType<cIconKeysData>().Select(icon => (icon, runs)),
            eMessage.QUEST_DELEGATE_CANCEL_REWARD,
            ParentType.TopPopup,
            TopOrder
        );
    }

    /// <summary>Offers, once for each mission that asks for it, to share the log of a perfect battle.</summary>
    private IEnumerator ShowBattleLogShareDialog()
    {
        var (player, server) = (UserData.Instance, ServerAccessManager.Instance);
        var missionId = m_data.Quest.LogShareMissionId;
        // The order matters: UpdateDisplayed changes the stored mark, so it stands last and is
        // reached only when the other conditions allow the offer.
        if (
            m_data.BattleLogFileName is not { Length: > 0 } logName
            || !GameSystem.Instance.IsMaxEvaluation()
            || MissionDataBase.Instance.GetData(missionId)?.IsReleased(ClientTime.Now) != true
            || player.MissionState.GetMissionState(missionId)?.Status != MissionStatus.InProgress
            || !player.BattleLogMissionPrefs.UpdateDisplayed(missionId, true)
        )
            yield break;
        // Sent before the question is asked, so declining uses up the offer too. The result is
        // neither awaited nor reported.
        server.UpdatePrefs(player.BattleLogMissionPrefs, ignoreError: true, displayConnecting: false);

        var agrees = false;
        yield return UntilCalledBack(done =>
            WindowMessagePopupManager.OpenResultBattleLogShareConfirm(
                ShareOrder,
                eMessage.BATTLE_LOG_SHARE_CONFIRM_MAX_EVALUATE,
                (() => agrees = true) + done,
                done
            )
        );
        if (!agrees)
            yield break;
        // Kept in a variable because its outcome is read after the wait; the closing notice
        // appears only if sharing succeeded.
        var share = server.ShareBattleLog(logName, isFriendOnly: true, comment: null);
        yield return share;
        if (share.Succeeded)
            yield return UntilCalledBack(done => WindowMessagePopupManager.OpenResultBattleLogShared(ShareOrder, done));
    }
}
