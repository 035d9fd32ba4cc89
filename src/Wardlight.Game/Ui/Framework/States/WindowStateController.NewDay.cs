namespace Wardlight.Game.Ui.Framework;

// The change of the game day: fresh missions, the login bonus, and what was earned while the player was away.
public abstract partial class WindowStateController
{
    private const string DayStampKey = ServerAccessManager.DateChangeStampKey;

    public static bool ShouldExecuteDateChangeProcess =>
        ClientTime.TryGetTimestamp(DayStampKey) is not { } last || ClientTime.IsAheadDateInGame(last);

    /// <summary>On a new day, or when an event's sheet has opened since the last bonus.</summary>
    protected static bool IsLoginBonusDue =>
        ShouldExecuteDateChangeProcess || UserData.Instance.LoginBonusState.ShouldLoginBonusApi;

    private static MissionNotificationManager MissionToasts => MissionNotificationManager.Instance;

    /// <summary>Ends with its requests. <paramref name="complete"/> comes later, after the stamps, and only if there were any to ask for.</summary>
    public static IEnumerator DateChangeProcess(Action? complete)
    {
        if (!IsLoginBonusDue)
        {
            MissionToasts.SetStopNotification(false);
            yield break;
        }

        if (ShouldExecuteDateChangeProcess)
            BeginNewDay();
        UserData.Instance.LoginBonusCache.Clear();
        yield return ReloadMissions();
        MissionToasts.SetStopNotification(true);
        // Sheets that are not shown because the scene is left release the toasts all the same, or they would wait
        // for good in a next scene that has no change of day to run; what they queued comes with the next report.
        yield return ShowLoginBonus(
            MissionToasts.RestartNotification + complete,
            onFailure: MissionToasts.RestartNotification,
            onLeft: () => MissionToasts.SetStopNotification(false)
        );
        yield return ServerAccessManager.Instance.GetFlagList();
    }

    /// <summary>
    /// Ends with its request. The callback runs when the player has seen every sheet. The sheets belong to the scene
    /// that asked for them: once a move leaves it, they are neither loaded nor shown, the callback does not run, and
    /// <paramref name="onLeft"/> runs in its place.
    /// </summary>
    public static IEnumerator ShowLoginBonus(Action? callback, Action? onFailure = null, Action? onLeft = null)
    {
        var changer = SceneChanger.Exists ? SceneChanger.Instance : null;
        var scene = changer?.MovedTo;
        yield return ServerAccessManager.Instance.GetPlayer();

        // Read before asking: a sheet whose period begins meanwhile was not in this answer, and stays due.
        var inTermSheetIds = LoginBonusDataBase.Instance.GetIsInTermEventLoginBonusIds().ToList();
        var bonus = ServerAccessManager.Instance.UpdateLoginBonus(response =>
        {
            KeepStamps(response.sheets, inTermSheetIds);
            // A failure may have sent the player to the title while this was asked: the title puts away this
            // login's tables and packs, and what is shown from here on is the next login's.
            if (changer?.IsLeaving(scene) == true)
            {
                onLeft?.Invoke();
                return;
            }
            var showing = WindowLoginBonusPage.ShowLoginBonus(
                response.sheets,
                (() => ShowGetFriendPointsDialog(response.getFriendsPoints)) + callback
            );
            changer?.StopOnLeaving(showing, scene, onLeft);
        });
        yield return bonus;
        if (!bonus.Succeeded)
            onFailure?.Invoke();
    }

    public static void ShowGetFriendPointsDialog(GetFriendPointsStatus status)
    {
        if (status is { follower_point: 0, rental_point: 0 })
            return;

        string?[] earnings =
        [
            status.follower_point > 0
                ? eMessage.FRIEND_POINT_GET_FOLLOWER_POINT.Text(status.follower_count, status.follower_point)
                : null,
            status.rental_point > 0
                ? eMessage.FRIEND_POINT_GET_RENTAL_POINT.Text(status.rental_count, status.rental_point)
                : null,
        ];
        string?[] warnings =
        [
            status.follower_is_max ? eMessage.FRIEND_POINT_FOLLOWER_WARNING.Text() : null,
            status.rental_is_max ? eMessage.FRIEND_POINT_RENTAL_WARNING.Text() : null,
        ];
        WindowPagePointFluctuation.Open(
            eMessage.FRIEND_POINT_CONFIRM.Text(),
            string.Join("<br><br>", earnings.OfType<string>()),
            eMessage.FRIEND_PT.Text(),
            status.friend_point - status.follower_point - status.rental_point,
            status.friend_point,
            string.Join("<br>", warnings.OfType<string>())
        );
    }

    /// <summary>The callback runs also if the event could not be asked.</summary>
    public static IEnumerator ShowEveryonesKillEventReward(EveryonesKillEventData eventData, Action? callback = null)
    {
        var sessions = UserData.Instance.EveryonesKillData;
        var report = ServerAccessManager.Instance.ReceiveEveryoneKillEventData(
            "login",
            eventData.EventId,
            result => sessions.Setup(eventData.EventId, eventData.TableDataID, result)
        );
        yield return report;
        if (report.Succeeded && sessions.GetEventStateData(eventData.EventId)?.GetNewReward() is [_, ..] rewards)
            yield return ShowRewards(
                rewards.Select(reward => (reward.Rid, (long)reward.Value)),
                eMessage.QUEST_KILL_EVENT_GET_REWARD.GetMessage()
            );
        callback?.Invoke();
    }

    /// <summary>Opens a popup, with input blocked meanwhile, and waits until it has closed. If it cannot come, there is no wait.</summary>
    protected static IEnumerator UntilClosed(Func<Action<WindowPage>, Routine?> open)
    {
        WindowPage? popup = null;
        using (CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover))
            yield return open(opened => popup = opened);
        while (popup.IsAlive())
            yield return null;
    }

    protected static IEnumerator ShowRewards(
        IEnumerable<(string Rid, long Count)> rewards,
        MessageData message,
        Action? onOpened = null
    ) =>
        UntilClosed(opened =>
            WindowPageRewardItemViewBase.Open(
                [.. rewards.Select(reward => (cWalletManager.Instance.CreateIconData(reward.Rid), reward.Count))],
                message,
                WindowPageController.ParentType.Main,
                (int)OrderInLayer.RecievePopup,
                opened + (_ => onOpened?.Invoke())
            )
        );

    private static void BeginNewDay()
    {
        ClientTime.UpdateTimestampByNow(DayStampKey);
        UserData.Instance.FriendState.ClearNotFollowingFriends();
        UserData.Instance.LoginBonusState.ClearTodayAcceptedLoginBonusSheetIds();
    }

    // What is read as achieved here was achieved before, and is no news.
    private static IEnumerator ReloadMissions()
    {
        UserData.Instance.MissionState.Clear();
        MissionToasts.SetExclude(true);
        try
        {
            for (var category = eMissionType.Normal; category <= eMissionType.StartDashPanel; category++)
                yield return ServerAccessManager.Instance.GetMissions((int)category);
        }
        finally
        {
            MissionToasts.SetExclude(false);
        }
    }

    private static void KeepStamps(LoginBonusStatus[] sheets, IEnumerable<int> inTermSheetIds)
    {
        foreach (var sheet in sheets)
        {
            UserData.Instance.SetLoginBonusStamp(sheet.sheet_id, sheet);
            if (sheet.prev_progress < sheet.progress)
                TrackingService.SendLoginBonusEvent(sheet.sheet_id, sheet.progress);
        }
        UserData.Instance.AddTodayAcceptedLoginBonusSheetId(inTermSheetIds);
    }
}
