/*
 * Exercises the panel mission page and the data behind a single panel: what can be claimed, which
 * claims pull in a further mission, and how new or finished panels are staged. The constructor
 * loads the missions, then a test sets statuses, opens the page through Open and reads back
 * claims, prefs and screen covers. Statuses go in before the page opens; when they change later,
 * UpdatePanel follows.
 */
namespace Wardlight.Game.Tests.Social;

public sealed class PanelMissionTests : MissionRig
{
    /// <summary>
    /// Lies outside the panels' ids, which run from 10 to 32, so a claim for the frame can't be
    /// mistaken for one of theirs.
    /// </summary>
    private const int Completion = 900;

    private static readonly PanelMissionFrameData Frame = new()
    {
        id = 1,
        resource_name = "StartDash",
        comp_mission_id = Completion,
    };

    /// <summary>
    /// Yields 10, 11, 12, 20, 21, 22, 30, 31, 32 and then 900, matching the numbering that Panel
    /// uses.
    /// </summary>
    public PanelMissionTests() =>
        UseMissions([
            .. new[] { 1, 2, 3 }.SelectMany(panel =>
                new[] { 10 * panel, 10 * panel + 1, 10 * panel + 2 }.Select(id =>
                    Mission(id, eMissionType.StartDashPanel)
                )
            ),
            Mission(Completion, eMissionType.StartDashPanel),
        ]);

    /// <summary>Panel n has mission 10n of its own and lists 10n + 1 and 10n + 2; it opened n - 1 days ago, or will.</summary>
    private static PanelData Panel(int number, int openedDaysAgo) =>
        new(
            number,
            10 * number,
            [10 * number + 1, 10 * number + 2],
            ClientTime.ToUnixTimestamp(ClientTime.Now.AddDays(-openedDaysAgo).AddMinutes(-1)),
            0
        );

    private static CanvasCoverManager Covers => CanvasCoverManager.Instance;

    /// <summary>
    /// The page comes back through a callback, so the driver has to run until it has fired.
    /// </summary>
    private PanelMissionViewBase Open(params PanelData[] panels)
    {
        PanelMissionViewBase? opened = null;
        PanelMissionViewBase.Open(Frame, [.. panels], page => opened = (PanelMissionViewBase)page);
        Driver.WaitUntil(() => opened != null, () => "The panel page did not open.");
        return opened!;
    }

    /// <summary>
    /// With 12 already received, claiming 11 finishes the list; with both outstanding, one claim is
    /// not enough. In the third row the flag stays false although 10 itself is claimable. In the
    /// last, 11 is still in progress, so claiming 12 finishes nothing.
    /// </summary>
    [Theory]
    [InlineData(MissionStatus.Achieved, MissionStatus.Received, MissionStatus.InProgress, true, new[] { 11 }, true)]
    [InlineData(
        MissionStatus.Achieved,
        MissionStatus.Achieved,
        MissionStatus.InProgress,
        true,
        new[] { 11, 12 },
        false
    )]
    [InlineData(MissionStatus.Received, MissionStatus.Received, MissionStatus.Achieved, false, new[] { 10 }, false)]
    [InlineData(MissionStatus.InProgress, MissionStatus.Achieved, MissionStatus.InProgress, true, new[] { 12 }, false)]
    public void A_panel_knows_what_it_can_receive_and_whether_one_receipt_finishes_its_list(
        MissionStatus first,
        MissionStatus second,
        MissionStatus own,
        bool canReceive,
        int[] receiveAll,
        bool finishes
    )
    {
        SetStatus(first, 11);
        SetStatus(second, 12);
        SetStatus(own, 10);
        var panel = new PanelMissionUIData(
            null,
            MissionDataBase.Instance.GetData(10),
            MissionDataBase.Instance.GetData([11, 12]),
            Vector2.One,
            null,
            null
        );
        panel.SetupMissionUIData();

        // The ids are joined into text because a tuple would compare two arrays by reference, not
        // by content.
        Assert.Equal(
            (canReceive, string.Join(',', receiveAll), finishes),
            (panel.CanAllReceivable, string.Join(',', panel.GetAllReceiveIds()), panel.IsRequestCompleteReceive)
        );
    }

    [Fact]
    public void The_last_mission_of_a_list_also_claims_its_panel_and_the_last_panel_also_claims_the_frame()
    {
        SetStatus(MissionStatus.Received, 10, 11, 12, 21);
        SetStatus(MissionStatus.Achieved, 20, 22, 30, 31, 32);
        // Records panel 3 as already shown, so that its opening today is not staged and does not
        // move the selection.
        UserData.Instance.PanelMissionPrefs.UpdateDisplayed(PanelMissionViewBase.DisplayedUnlockKey, 3, true);
        var page = Open(Panel(1, 2), Panel(2, 1), Panel(3, 0));

        page.SelectPanel(2);
        PayOnly(22, 20);
        // 21 is already received, which makes 22 the last of its list, so 20 goes along in the
        // same request.
        page.ReceivedMissionReward(22);
        WaitForReceipt();
        // The request names them in the table's order.
        Assert.Equal([20, 22], Receipts()[0]);
        Driver.Tap("OK");

        // Panel 2 has to count as finished before panel 3 is claimed, or panel 3 would not be the
        // last one and 900 would stay out.
        SetStatus(MissionStatus.Received, 20, 22);
        page.UpdatePanel(2);
        page.SelectPanel(3);
        PayOnly(31, 32, 30, Completion);
        page.OnAllReceive();
        WaitForReceipt(2);
        Assert.Equal([30, 31, 32, Completion], Receipts()[1]);
    }

    [Fact]
    public void A_newly_opened_panel_is_staged_once_and_marked_seen_before_the_server_hears_of_it()
    {
        var prefs = UserData.Instance.PanelMissionPrefs;
        // Panel 1 opened yesterday, panel 2 today, and panel 3 opens in just under a day.
        var page = Open(Panel(1, 1), Panel(2, 0), Panel(3, -1));

        // Checked before the driver runs again: the local mark is set while no request has gone
        // out and panel 1 is still selected.
        Assert.True(prefs.IsDisplayed(PanelMissionViewBase.DisplayedUnlockKey, 2));
        Assert.DoesNotContain(Server.Paths, path => path.StartsWith("prefs/set", StringComparison.Ordinal));
        Assert.Equal(1, page.CurrentSelectPanelId);
        Driver.WaitUntil(() => page.CurrentSelectPanelId == 2, () => "The new panel was not selected.");
        // The page could not be touched while it staged the panel, and can be again.
        Assert.False(Covers.IsAnyCoverCalled());
        Assert.Contains(Server.Paths, path => path.StartsWith("prefs/set", StringComparison.Ordinal));
        var future = Scenes.FindAll<PanelMissionToggleIcon>().Single(icon => icon.Object.Name == "Panel_3");
        Assert.False(future.ToggleButton.Button!.Interactable);

        page.Close();
        Driver.Wait(1);
        // Read without waiting, so panel 2 is selected from the start and not by a second staging.
        Assert.Equal(2, Open(Panel(1, 1), Panel(2, 0)).CurrentSelectPanelId);
    }

    [Fact]
    public void A_completed_panel_plays_its_effect_once()
    {
        SetStatus(MissionStatus.Received, 10, 11, 12);
        var page = Open(Panel(1, 0));
        var prefs = UserData.Instance.PanelMissionPrefs;
        Server.Data(new SetPrefsResponse200Data(new KroPrefs(prefs.Category, payload: prefs.ToJson())));

        page.StartComplete();
        // The repeated call must not add a second effect or list panel 1 twice.
        page.StartComplete();
        Driver.Step(2);

        Assert.Single(Scenes.FindAll<HomeWindowPageBeginnerCompleteEffect>());
        Assert.True(Covers.IsCoverCalled(CanvasCoverManager.Type.CanvasCover));
        Assert.Equal([1], UserData.Instance.PanelMissionPrefs.GetAsIntList(PanelMissionViewBase.DisplayedCompleteKey));
        // The cover lasts as long as the effect, so it is checked once while the effect exists and
        // again after it has gone.
        Driver.WaitUntil(() => Scenes.Find<HomeWindowPageBeginnerCompleteEffect>() is null, () => "The effect stayed.");
        Assert.False(Covers.IsAnyCoverCalled());
    }
}
