/*
 * Opens the mission list over missions and states that each test defines, and checks what it
 * sends, shows and folds. A test sets the missions and their status first, since the view takes
 * them up when it is set up, and then presses a tab or a receive button. For receipts the answer
 * is queued before the press, and WaitForReceipt holds the test until the request has reached the
 * server. The remaining tests read the view's nodes, its tab texts or the place of a row on
 * screen.
 */
namespace Wardlight.Game.Tests.Social;

public sealed class MissionListViewTests : MissionRig
{
    /// <summary>
    /// Leaves eventId null for the ordinary list; any number, even 0, opens the list for an event.
    /// </summary>
    private MissionListView Open(int? eventId = null)
    {
        var view = Place(() => MissionListView.Compose(rowWidth: 700));
        view.Setup(null, eventId: eventId);
        Driver.Step(3);
        return view;
    }

    [Fact]
    public void Receive_all_sends_the_first_twenty_in_table_order_and_leaves_story_missions_to_their_rows()
    {
        // The table runs against the display order, which is by sort priority.
        cMissionData[] missions =
        [
            .. Enumerable.Range(1, 25).Select(i => Mission(100 + i, eMissionType.Daily, sortPriority: -i)),
        ];
        // The story mission is first in the table and achieved, so it would take one of the twenty
        // places if it were not left out. The receipt must hold 101 to 120, without 99.
        var story = Mission(99, eMissionType.Daily);
        (story.add_action_type, story.add_action_key, story.add_action_value) = (
            eMissionAddActionType.PLAY_REWARD_STORY,
            "1",
            "1"
        );
        UseMissions([story, .. missions]);
        SetStatus(MissionStatus.Achieved, [99, .. missions.Select(mission => mission.id)]);
        var view = Open();

        PayOnly([.. missions.Take(20).Select(mission => mission.id)]);
        view.OnAllReceive();
        WaitForReceipt();

        Assert.Equal(missions.Take(20).Select(mission => mission.id), Receipts().Single());
        Driver.Expect("以下の報酬を獲得しました");
    }

    [Fact]
    public void Only_what_the_server_paid_is_shown_and_a_refusal_makes_the_receipt_partial()
    {
        var coins = Mission(2, eMissionType.Daily);
        // The two missions must pay different things, or the popup's text could not tell the paid
        // reward from the refused one.
        coins.rewardtable.m_rewards[0].m_walletName = "free_coin";
        UseMissions(Mission(1, eMissionType.Daily), coins);
        SetStatus(MissionStatus.Achieved, 1, 2);
        var view = Open();

        // Mission 1 is refused and pays gold, so ゴールド must be missing from the popup, while the
        // free coin of mission 2 is named.
        PayOnly(2);
        view.OnAllReceive();
        WaitForReceipt();

        Driver.Expect("報酬獲得");
        Driver.Wait(1);
        var popup = string.Concat(
            Scenes.Find<WindowPageRewardItemViewBase>()!.Object.GetAllInChildren<Label>().Select(label => label.Text)
        );
        Assert.Contains("受け取れないものがありました", popup);
        Assert.Contains("灯晶石", popup);
        Assert.DoesNotContain("ゴールド", popup);
    }

    [Fact]
    public void A_receipt_that_the_server_refused_whole_shows_no_rewards_and_the_list_afresh()
    {
        UseMissions(Mission(1, eMissionType.Daily));
        SetStatus(MissionStatus.Achieved, 1);
        var isRebuilt = false;
        var view = Place(() => MissionListView.Compose(rowWidth: 700));
        view.Setup(null, receivedCallback: () => isRebuilt = true);
        Driver.Step(3);

        // With no ids every mission in the receipt is refused. There is then no popup whose
        // closing could refresh the list, so the callback has to come without one.
        PayOnly();
        view.OnAllReceive();
        WaitForReceipt();

        Driver.WaitUntil(() => isRebuilt, () => "The list waited for a popup of nothing.");
        Assert.Null(Scenes.Find<WindowPageRewardItemViewBase>());
    }

    [Fact]
    public void A_story_mission_alone_greys_receive_all_but_its_own_row_still_receives_it()
    {
        // Being the only achieved mission, it leaves receive-all with nothing to send, though its
        // own button still sends id 1.
        var story = Mission(1, eMissionType.Daily);
        story.add_action_type = eMissionAddActionType.PLAY_REWARD_STORY;
        UseMissions(story);
        SetStatus(MissionStatus.Achieved, 1);
        var view = Open();

        Assert.False(view.m_allPresentButton.Interactable);
        PayOnly(1);
        Driver.Tap("Receive");
        WaitForReceipt();
        Assert.Equal([1], Receipts().Single());
    }

    [Fact]
    public void Without_event_categories_the_event_tab_is_off_and_falls_back_to_daily_unless_opened_for_an_event()
    {
        // The event mission has collective 0 and so brings no event category; pressing the event
        // tab must land on daily.
        UseMissions(Mission(1, eMissionType.Daily), Mission(2, eMissionType.Event));
        var view = Open();
        view.m_MissionToggleGroup.ToggleButtonPressed(true, (int)eMissionType.Event);
        Assert.Equal(eMissionType.Daily, view.MissionType);

        var forEvent = Open(eventId: 0);
        Assert.Equal(eMissionType.Event, forEvent.MissionType);
        Assert.Equal([2], forEvent.CurrentMissionListNodes.Select(node => node.MissionId));
    }

    [Fact]
    public void A_group_of_counted_missions_folds_under_its_first_and_a_received_group_under_its_latest()
    {
        cMissionData[] missions = [.. Enumerable.Range(1, 6).Select(i => Mission(i, eMissionType.Normal))];
        // Missions 1 to 3 form one group and 4 to 6 the other.
        foreach (var mission in missions)
            mission.foldable_tag = mission.id <= 3 ? 1 : 2;
        UseMissions(missions);
        SetStatus(MissionStatus.Received, 1, 2, 3);
        SetStatus(MissionStatus.Achieved, 6);
        var view = Open();
        view.m_MissionToggleGroup.ToggleButtonPressed(true, (int)eMissionType.Normal);

        // The first group is received throughout, so its latest, 3, stands for it with 1 and 2
        // beneath. In the second group 6 is achieved and gets a row of its own, which leaves 4 at
        // the head with 5 folded under it.
        var shown = view.CurrentMissionListNodes.ToDictionary(node => node.MissionId);
        Assert.Equal([3, 4, 6], shown.Keys.Order());
        Assert.Equal([1, 2], shown[3].ChildNodes.Cast<cMissionListNode>().Select(node => node.MissionId));
        Assert.Equal([5], shown[4].ChildNodes.Cast<cMissionListNode>().Select(node => node.MissionId));
        Assert.True(shown[3].IsFold && shown[4].IsFold);
        Assert.Empty(shown[6].ChildNodes);
    }

    [Fact]
    public void A_mission_to_show_that_is_folded_into_a_group_opens_the_group_and_stands_wholly_in_view()
    {
        // Missions 6 to 9 share a tag, so 6 heads the group and 9 is its last row, hidden until
        // the group opens.
        cMissionData[] missions = [.. Enumerable.Range(1, 9).Select(i => Mission(i, eMissionType.Normal, i))];
        // A group taller than the view, the mission to show at its far end.
        foreach (var mission in missions[5..])
            mission.foldable_tag = 1;
        UseMissions(missions);
        // The list is filled before its page is laid out, as a popup is, and then given less room.
        var view = Place(() => MissionListView.Compose(rowWidth: 700).Height(560));
        view.Setup(null, selectMissionId: 9);
        // A scroll position worked out for the height of 560 would leave the last row partly
        // outside the view at 460.
        view.Height(460);
        Driver.Step(3);

        var scroll = view.m_commonMissionScroll.RecycleScroll.ScrollRect;
        // Guards the test itself: in a list that fits its view, the row would be visible without
        // any scrolling.
        Assert.True(scroll.Content.Size.Y > 2 * scroll.Viewport.Size.Y, "The list fits its view, so nothing scrolls.");
        var head = view.CurrentMissionListNodes.Single(node => node.MissionId == 6);
        Assert.False(head.IsFold);
        var row = view.Object.GetAllInChildren<Label>().Single(label => label.Text == "ミッション9");
        var shown = UiSpace.ScreenBounds(scroll.Viewport);
        var box = UiSpace.ScreenBounds(row.Object.Rect!);
        // Screen y grows upwards here, so the row is inside when its top is not above the view's
        // and its bottom not below. Half a unit is allowed for rounding.
        Assert.True(
            box.Top <= shown.Top + 0.5f && box.Bottom >= shown.Bottom - 0.5f,
            $"ミッション9 stands at {box}, outside the list's view {shown}."
        );
    }

    /// <summary>
    /// Both counts fit an end at 05:00. From 04:49:30 there are ten and a half minutes left, shown
    /// as 10分. The 10th is a Sunday already past that hour, so the week runs to the next Sunday, 6
    /// days and 23.5 hours away, shown without the half hour. The event tab gives the end date set
    /// on mission 3 and no countdown.
    /// </summary>
    [Theory]
    [InlineData("2027/01/05 04:49:30", eMissionType.Daily, "10分")]
    [InlineData("2027/01/10 05:30", eMissionType.Weekly, "6日23時間")]
    [InlineData("2027/01/04 12:00", eMissionType.Event, "2027/3/31 23:59まで")]
    public void Time_limits_count_to_the_day_the_sunday_and_the_events_end(string now, eMissionType tab, string text)
    {
        var late = Mission(3, eMissionType.Event, collective: 1);
        late.endDate = "2027-03-31 23:59";
        UseMissions(
            Mission(1, eMissionType.Daily),
            Mission(2, eMissionType.Weekly),
            Mission(4, eMissionType.Event, collective: 1),
            late
        );
        // The clock is set before the list opens, so that its limits are counted from the time of
        // the case.
        ClientTime.SetServerTime(ClientTime.ToUnixTimestamp(DateTime.Parse(now)));
        var view = Open();
        view.m_MissionToggleGroup.ToggleButtonPressed(true, (int)tab);

        var limit = view.m_missionTabs.Single(entry => entry.MissionType == tab);
        Assert.True(limit.LimitTextRoot!.ActiveSelf);
        Assert.Equal(text, limit.LimitText!.Text);
    }
}
