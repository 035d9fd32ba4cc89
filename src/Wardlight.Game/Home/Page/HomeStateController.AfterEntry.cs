/*
 * Runs a fixed chain of steps after the home page is entered. AfterEnterHomeFlow yields to one
 * nested routine at a time, so a step begins only when the one before it has ended, and a step
 * with nothing to show simply ends. The vote ranking and the enhance rewards hold the chain until
 * their popups are closed. Steps note what has been shown in the player's state, so that it does
 * not come up again at the next entry. The last step shows no news or reward but closes an old
 * board run.
 */
namespace Wardlight.Game.Home;

// The popups that may follow an entry, one after another, before the player has the page to themselves.
public sealed partial class HomeStateController
{
    private const RevisionReminderGroupType EnhanceRewards = RevisionReminderGroupType.EnhanceEventReward;

    public enum EnterType
    {
        Usually,

        /// <summary>After the change of the day, or the end of the tutorial.</summary>
        AfterTutorialAction,
    }

    private static IEnumerator OpenPopularVoteRankingView()
    {
        var vote = User.PopularVoteState;
        // Nothing is shown when there is no current revision or when the player's stored revision
        // already equals it.
        if (vote.CurrentRankingRev is not { } revision || revision == vote.RankingRev)
            yield break;

        // Stored before the request, so this revision is attempted only once, even if the request
        // fails or brings no records.
        vote.SetRankingRev(revision);
        var ranking = Server.GetVoteRanking(vote.CampaignId, vote.RoundNo);
        yield return ranking;
        if (!ranking.Succeeded || vote.RankingRecordList is not [_, ..] records)
            yield break;
        var isClosed = false;
        yield return PopularVoteRankingView.Open(records, () => isClosed = true);
        // Opening ends before the player closes the view, so the callback's flag is what holds
        // back the next popup.
        yield return Wait.Until(() => isClosed);
    }

    private static IEnumerator OpenPremiumRewards()
    {
        var premium = User.BrisaltState;
        // The rewards are marked as shown from the onOpened callback rather than beforehand.
        if (premium.ShouldOpenWindow)
            yield return ShowRewards(
                premium.Rewards.Select(reward => (reward.rid, reward.count)),
                premium.GetMessageData(),
                onOpened: () => premium.UpdateShow(true)
            );
    }

    private static IEnumerator OpenHomeHelps()
    {
        foreach (var row in DataBaseManager.Table<HelpHomeDataTable>().GetInTerms(User.PeriodInfoDataState).ToList())
        {
            // The order matters: UpdateDisplayed changes the preferences, so a help id that the
            // database lacks must be ruled out first and is not marked as displayed.
            if (
                HelpWindowDataBase.Instance.ContainsKey(row.help_id)
                && User.HelpPrefs.UpdateDisplayed(row.help_id, true)
            )
                yield return UntilClosed(opened => OpenHelp(row.help_id, opened));
        }
        // Sent once after the loop instead of once for each help. It is not waited for, and a
        // failure is ignored, so the chain goes on regardless.
        Server.UpdatePrefs(User.HelpPrefs, ignoreError: true, displayConnecting: false);
    }

    /// <summary>Even a reminder that cannot be shown is checked off. One that the server keeps waits for the next entry.</summary>
    private static IEnumerator OpenCharacterEnhanceRewards()
    {
        var reminders = User.FlaggedReminderState;
        // The loop ends because each successful check-off removes the reminder it has just read.
        // With two reminders waiting, it runs twice and finds none the third time.
        while (reminders.GetIdOpt(EnhanceRewards) is { } eventId)
        {
            WindowPage? popup = null;
            yield return OpenEnhanceReward(eventId, opened => popup = opened);
            // The request is sent while the popup is still open, and also when OpenEnhanceReward
            // returned null. Both the reply and the closing of the popup are awaited before the
            // next reminder.
            var checkOff = Server.UpdateFlaggedReminder(
                (int)EnhanceRewards,
                eventId,
                _ => reminders.Remove(EnhanceRewards, eventId)
            );
            yield return checkOff;
            yield return Wait.While(() => popup.IsAlive());
            // After a failure the same reminder would be read again, so leaving here keeps the
            // loop from repeating it endlessly.
            if (!checkOff.Succeeded)
                yield break;
        }
    }

    /// <summary>
    /// Returns null when the event, its enhance properties or the player's unit cannot be found,
    /// and opened is then not called. The unit is looked up first because the icon shows the
    /// player's own copy, not just the card.
    /// </summary>
    private static Routine? OpenEnhanceReward(int eventId, Action<WindowPage> opened)
    {
        if (EventDataBase.Instance.GetEventData(eventId) is not { } eventRow)
        {
            Log.Error($"ID{eventId}のイベントが存在しません");
            return null;
        }
        if (EventDataBase.Instance.GetEnhanceEventProps(eventId) is not { } props)
            return null;
        if (User.GetPossUnitFromCardId(props.reward_card_id) is not { } owned)
        {
            Log.Error($"カードID{props.reward_card_id}のユニットを所持していません");
            return null;
        }

        return WindowPageRewardItemViewBase.Open(
            [
                (
                    new cIconKeysDataUnit(
                        eIconType.PictureUnit,
                        GameDataFactory.Instance.CreatePlayerData(owned),
                        props.reward_card_id
                    ),
                    1
                ),
            ],
            eMessage.GET_CHARACTER_ENHANCE_REWARD_ITEM_TEXT.GetMessage(eventRow.name),
            WindowPageController.ParentType.Main,
            (int)OrderInLayer.RecievePopup,
            WindowPageRewardItemViewPopup.EnhanceRewardPath,
            opened
        );
    }

    /// <summary>A run on a board that has closed, and that no button leads to, could never be ended by the player.</summary>
    private static IEnumerator EndAbandonedBoardRun()
    {
        var (boards, playId) = (SugorokuDataBase.Instance, User.SugorokuState.PlayId);
        // A play id of 0 means that no run is in progress. The run is ended only if its board is
        // known, has no button on the player's page and is out of session; failing any of these,
        // it is left alone.
        if (
            playId != 0
            && boards.GetData(playId) is { my_page_btn: false } board
            && !boards.IsSessionSugorokuData(board)
        )
            yield return cSugorokuUtl.coResumeSugorokuGame(playId, eventId: 0, forceEnd: true);
    }

    private static Routine? OpenHelp(string helpId, Action<WindowPage> opened) =>
        WindowPageManager.OpenPopupAsync<WindowPageHelp>(
            WindowPageHelp.TemplatePath,
            help =>
            {
                help.Setup(helpId);
                opened(help);
            }
        );

    /// <summary>
    /// On a new day the beginner missions are set up first, and unread news may open if the define
    /// data switches that on. The other steps run at every entry.
    /// </summary>
    private IEnumerator AfterEnterHomeFlow(EnterType enterType)
    {
        var isNewDay = enterType == EnterType.AfterTutorialAction;
        if (isNewDay)
            yield return SetupBeginnerPanelMission(onError: null, force: true);
        yield return WindowAnnounceImagePopup.OpenNew(AnnounceImageViewLog.Load());
        yield return OpenPopularVoteRankingView();
        if (isNewDay && ExtraDefine.GetDefineData(ExtraDefine.Int.Game_News_AutoShow) != 0)
            yield return OpenUnreadNews();
        yield return OpenPremiumRewards();
        yield return OpenHomeHelps();
        yield return OpenCharacterEnhanceRewards();
        yield return EndAbandonedBoardRun();
    }

    private IEnumerator OpenUnreadNews()
    {
        // News may still be loading when the chain gets here. The cover is raised for the wait,
        // and the same assignment records in the field that it was raised for the news.
        if (m_isNewsLoading)
        {
            CanvasCoverManager.Instance.SetActiveCover(
                CanvasCoverManager.Type.Connecting,
                m_isActiveNewsLoadingCover = true
            );
            yield return Wait.While(() => m_isNewsLoading);
        }
        // Tested after the wait, so that the answer comes from the finished load.
        if (m_hasAnyNotViewNews)
            ShowNews(isShowErrorDialog: false);
    }
}
