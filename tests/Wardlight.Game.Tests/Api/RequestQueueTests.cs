/*
 * Tests the queue in `ServerAccessManager`: the order of requests, retries, refusals, clearing,
 * and the dialogs and callbacks that go with them. A test scripts answers, starts requests, lets
 * `Settle` run the game and uses `Press` to answer a dialog, with `retry: true` for its retry
 * button. A request's handle ends as Succeeded, Failed or Dropped, and a retryable one in the
 * queue stays open while its dialog is up. `Shown.Covers` must be back at 0 once nothing is
 * running, otherwise the player would stay locked out.
 */
namespace Wardlight.Game.Tests.Api;

public class RequestQueueTests : RequestRig
{
    /// <summary>
    /// Status 0 means that no complete answer arrived, so a body cut short after its headers counts
    /// too.
    /// </summary>
    private const string NoAnswer = "NETWORK_ERROR_WITH_HTTP_STATUS_CODE_0";

    /// <summary>
    /// Holds one value per request in order of arrival, so its indexes match those of
    /// `Server.Paths`.
    /// </summary>
    private string[] Header(string name) => [.. Server.Requests.Select(request => request.Headers[name])];

    [Fact]
    public void Requests_go_in_order_and_a_refreshed_token_keeps_its_capitals()
    {
        // The time is 08:00 UTC on 15 January 2027, and the client's clock runs nine hours ahead,
        // hence 17:00 below.
        Server.Answer(new Response200(new(), timesync: 1_800_000_000), newToken: "SeCond");
        DateTime? seen = null;
        // The callback already sees the new time. The request it adds goes behind the two that are
        // waiting by then.
        var first = Api.InitializePlayer(_ =>
        {
            seen = ClientTime.Now;
            Api.SkipTutorial();
        });
        Api.VisitlHome(ignoreError: false);
        Api.EndSugorokuIngameTurn("t");
        Settle();

        Assert.True(first.Succeeded);
        Assert.Equal(new DateTime(2027, 1, 15, 17, 0, 0), seen!.Value, TimeSpan.FromSeconds(5));
        Assert.Equal(["player/init", "player/home/visit", "sugoroku/ingame/turn/end", "tutorial/skip"], Server.Paths);
        Assert.Equal(["POST", "PUT", "PUT", "POST"], Server.Requests.Select(request => request.Method));
        // The new token applies from the very next request, including those queued before it
        // arrived.
        Assert.Equal(["First", "SeCond", "SeCond", "SeCond"], Header(ApiHeaders.Token));
        Assert.Equal((3, 0), (Shown.TimesCovered, Shown.Covers));
    }

    [Theory]
    [InlineData("dropped")]
    [InlineData("cut short")]
    [InlineData("silent")]
    public void A_lost_answer_is_retried_first_and_under_the_same_id(string loss)
    {
        _ = loss switch
        {
            "dropped" => Server.Drop(),
            "cut short" => Server.Raw("{", claimedLength: 99),
            _ => Server.StaySilent(),
        };
        // Silence ends only by the timeout, so that case gets a short one.
        Api.DefaultTimeout = loss == "silent" ? 3 : 30;
        var (successes, failures) = (0, 0);
        var spend = Api.ExchangeShopItem(1, 1, _ => successes++, _ => failures++);
        // The same purchase again is a separate request: it must wait its turn and get its own id.
        Api.ExchangeShopItem(1, 1);
        Settle();
        // Until the player decides, the request is undecided and neither callback has run.
        Assert.Equal((NoAnswer, false), (Shown.Dialog!.Text, spend!.IsOver));

        Press(retry: true);
        var ids = Header(ApiHeaders.RequestId);
        // The retry repeats the first id and overtakes the waiting purchase, which comes third
        // with a new id.
        Assert.Equal([ids[0], ids[0], ids[2]], ids);
        Assert.NotEqual(ids[0], ids[2]);
        Assert.Equal((1, 1, 0, true), (successes, failures, Shown.Covers, spend.Succeeded));
    }

    [Fact]
    public void Continue_sends_a_new_request_whose_answer_alone_counts_except_for_rewards()
    {
        UserData.Instance.SetMetaData(new("ME"));
        // The first answer asks to continue, the second attempt is lost, and its retry brings the
        // final answer.
        Server.Data(Harvest("a"), Progress(1), ApiCode.Continue).Drop().Data(Harvest("b"), Progress(2));
        List<YieldFarmingResponseData> results = [];
        Api.YieldFarmingResourcesRequest(60, results.Add);
        Api.InitializePlayer();
        Settle();
        Press(retry: true);

        // Continuing takes a new id, whereas the retry after the loss repeats the id of the
        // attempt it replaces.
        var ids = Header(ApiHeaders.RequestId);
        Assert.NotEqual(ids[0], ids[1]);
        Assert.Equal(ids[1], ids[2]);
        // Rewards "a" and "b" arrive together in a single callback, while the progress is that of
        // the last answer.
        Assert.Equal(["a", "b"], Assert.Single(results).rewards.Select(reward => reward.rid));
        Assert.Equal(2, UserData.Instance.MetaData!.TutorialProgress);
        Assert.Equal("player/init", Server.Paths.Last());

        static YieldFarmingResourcesResponse200Data Harvest(string rid) => new([new(rid, 1)]);
        static SyncData Progress(int step) => new(player: [new("player@ME", [new("ME", tutorial: step)])]);
    }

    /// <summary>
    /// Code 12 appears in the text with status 400 but not with 500, and code 0 is left out. The
    /// closed feature is the one case that does not lead to the title.
    /// </summary>
    [Theory]
    [InlineData(401, ApiCode.InvalidLogin, "SESSION_ERROR", "title")]
    [InlineData(401, 7, "login code 7", "title")]
    [InlineData(400, 0, "status 400", "title")]
    [InlineData(400, 12, "status 400 code 12", "title")]
    [InlineData(500, 12, "status 500", "title")]
    [InlineData(503, ApiCode.Maintenance, "TITLE_MAINTENANCE", "title")]
    [InlineData(503, ApiCode.AssetVersionChanged, "ASSET_BUNDLE_VERSION_UPDATED", "title")]
    [InlineData(503, ApiCode.MicroMaintenance, "closed", "")]
    public void A_refusal_shows_its_dialog_and_drops_what_waits(int status, int code, string text, string move)
    {
        Server.Refuse(status, code);
        var calledBeforeDialog = false;
        var refused = Api.InitializePlayer(null, _ => calledBeforeDialog = Shown.Dialog is null);
        // A waiting request is dropped silently, without either callback.
        var waiting = Api.SkipTutorial(_ => Assert.Fail("success"), _ => Assert.Fail("error"));
        Settle();
        Assert.Equal((text, null, true), (Shown.Dialog!.Text, Shown.Dialog.Retry, calledBeforeDialog));

        Press();
        Assert.Equal((RequestOutcome.Failed, RequestOutcome.Dropped), (refused!.Outcome, waiting!.Outcome));
        // Joining the moves also exposes a double move, and the count of 1 shows that the waiting
        // request was never sent.
        Assert.Equal((move, 0, 1), (string.Concat(Shown.Moves), Shown.Covers, Server.Requests.Count));
    }

    /// <summary>
    /// The bodies range from text that is no JSON to valid JSON without usable units. The last two
    /// declare a protocol: one whose body cannot be unsealed, and one that is not a number.
    /// </summary>
    [Theory]
    [InlineData("<html>", null)]
    [InlineData("null", null)]
    [InlineData("", null)]
    [InlineData("""{"status":{"code":0}}""", null)]
    [InlineData("""{"data":{"units":[null]}}""", null)]
    [InlineData("not a cipher text", "2")]
    [InlineData("{}", "two")]
    public void Garbage_gives_the_error_dialog_unless_errors_are_ignored(string body, string? protocol)
    {
        // The second answer is for the quiet request further down.
        Server.Raw(body, protocol: protocol).Raw("?");
        Api.GetUnits(_ => Assert.Fail("success"));
        Settle();
        Assert.Equal("NETWORK_ERROR_UNKNOWN", Shown.Dialog!.Text);
        Press();

        // With errors ignored, a bad answer opens no dialog, calls no error callback and lets the
        // next request through.
        var quiet = Api.VisitlHome(ignoreError: true, null, _ => Assert.Fail("error"));
        var next = Api.InitializePlayer();
        Settle();
        Assert.Equal((RequestOutcome.Failed, true, 0), (quiet!.Outcome, next.Succeeded, Shown.Covers));
    }

    /// <summary>A log listed a moment ago may since have been unshared: the page says so, and the queue goes on.</summary>
    [Theory]
    [InlineData(400, true, null, RequestOutcome.Succeeded)]
    [InlineData(400, false, "status 400 code 90900400", RequestOutcome.Dropped)]
    [InlineData(503, true, "TITLE_MAINTENANCE", RequestOutcome.Dropped)]
    public void A_refusal_that_the_caller_takes_opens_no_dialog_and_keeps_the_waiting_requests(
        int status,
        bool isTaken,
        string? dialog,
        RequestOutcome next
    )
    {
        Shown.IsTitleShown = true;
        // For status 400 this gives 90900400, the code in the expected dialog text.
        Server.Refuse(status, status == 503 ? ApiCode.Maintenance : 90_900_000 + status);
        var (gone, failures) = (0, 0);
        // The last argument is the caller's own handler for the refusal; null leaves it to the
        // usual dialog.
        var asked = Api.GetBattleLogUrl(
            "gone",
            _ => Assert.Fail("success"),
            _ => failures++,
            isTaken ? () => gone++ : null
        );
        var waiting = Api.InitializePlayer();
        Settle();
        Assert.Equal(dialog, Shown.Dialog?.Text);
        if (dialog is not null)
            Press();
        Settle();

        // The error callback runs once in all three cases, but the handler only for the 400 it
        // takes. Maintenance bypasses it.
        Assert.Equal((isTaken && dialog is null ? 1 : 0, 1), (gone, failures));
        Assert.Equal((RequestOutcome.Failed, next, 0), (asked!.Outcome, waiting!.Outcome, Shown.Covers));
    }

    [Fact]
    public void Maintenance_is_remembered_for_thirty_seconds_for_that_kind_of_request()
    {
        // With the title already on show, closing the dialog must not move there again.
        Shown.IsTitleShown = true;
        Server.Refuse(503, ApiCode.Maintenance);
        Api.InitializePlayer();
        Settle();
        Press();
        // 28 seconds stay inside the thirty; the 2.1 added later pass them.
        Host.RunFor(28);

        Exception? error = null;
        // Refused on the spot: there is no handle, and the error callback has run before the call
        // returns.
        Assert.Null(Api.InitializePlayer(null, e => error = e));
        Assert.Equal(("TITLE_MAINTENANCE", true), (Shown.Dialog!.Text, error is not null));
        Press();
        // Another kind of request is still accepted within the same thirty seconds.
        Assert.NotNull(Api.SkipTutorial());
        Host.RunFor(2.1f);
        Assert.NotNull(Api.InitializePlayer());
        Settle();
        Assert.Empty(Shown.Moves);
        Assert.Equal(0, Shown.Covers);
    }

    [Fact]
    public void A_required_update_cannot_be_left()
    {
        List<Uri> opened = [];
        Platform.Current.UrlRequested += opened.Add;
        Server.Refuse(400, ApiCode.ClientUpdateRequired);
        Api.InitializePlayer();
        Settle();
        Press();
        // Pressing again must open the page again, as the dialog stays and the request never ends.
        Press();
        Assert.Equal(("TITLE_APPLICATION_UPDATE", 2, true), (Shown.Dialog!.Text, opened.Count, Api.IsConnecting));
        Assert.All(opened, link => Assert.EndsWith("/res/information/update/index.html", link.AbsoluteUri));
    }

    [Fact]
    public void After_five_in_the_morning_only_dated_requests_are_refused()
    {
        // This is 20:00 UTC on 14 January 2027, which the client's clock shows as 05:00 on the
        // 15th.
        const long fiveOClock = 1_799_956_800;
        ClientTime.SetServerTime(fiveOClock - 60);
        // Stamps the game day at 04:59, so the next clock change crosses into a new one.
        ClientTime.UpdateTimestampByNow(ServerAccessManager.DateChangeStampKey);
        // Accepted before five but not yet sent, so the change of day must drop it as well.
        var earlier = Api.DrawGacha("g", 1, false);
        ClientTime.SetServerTime(fiveOClock);

        // The refusal shows in the null handle and the dialog, not through the error callback.
        Assert.Null(Api.SkipQuest(1, 0, 1, null, _ => Assert.Fail("error")));
        Assert.Equal(("GAME_DATE_CHANGED", RequestOutcome.Dropped), (Shown.Dialog!.Text, earlier!.Outcome));
        // This request does not depend on the day, so it is the only one to reach the server.
        Api.InitializePlayer();
        Press();
        Assert.Equal(["home"], Shown.Moves);
        Assert.Equal(["player/init"], Server.Paths);
    }

    [Fact]
    public void The_cancel_notice_comes_before_the_callback()
    {
        // A cancelled answer still counts as a success, but its callback waits until the notice is
        // pressed.
        Server.Answer(new Response200(new(ApiCode.Canceled)));
        var done = false;
        var handle = Api.InitializePlayer(_ => done = true);
        Settle();
        Assert.Equal(("CANCEL_TEXT", false), (Shown.Dialog!.Text, done));
        Press();
        Assert.True(done && handle.Succeeded);
    }

    [Fact]
    public void A_transfers_reason_is_shown_once_and_does_not_stick_to_the_message()
    {
        // The second refusal comes without a reason, so its dialog would expose one left over from
        // the first.
        Server.Answer(new Response422<DataLinkRejectedReason>(new(3), new("TARGET_OWN")), 422).Refuse(400, 4);
        Api.ExecDataLinkPassword("A", "p");
        Settle();
        Assert.Equal("status 422 code 3\nDATA_COOPERATION_TARGET_OWN", Shown.Dialog!.Text);
        Press();
        Api.InitializePlayer();
        Settle();
        Assert.Equal("status 400 code 4", Shown.Dialog!.Text);
    }

    [Fact]
    public void Clearing_releases_every_waiter_and_ignores_the_late_answer()
    {
        var running = Api.InitializePlayer(_ => Assert.Fail("success"), _ => Assert.Fail("error"));
        var login = LoginCreator.Create();
        var waiter = Routine.Start(login.Start());
        // The cover shows that the request is under way, so clearing really does leave an answer
        // to come.
        Host.RunUntil(() => Shown.Covers == 1);
        Api.ClearTasks();
        // These steps give the late answer time to arrive; either callback would then fail the
        // test.
        Host.Step(5);
        Assert.Equal(
            (RequestOutcome.Dropped, true, LoginState.Failure),
            (running!.Outcome, waiter.IsDone, login.State)
        );
        Assert.Equal((0, null), (Shown.Covers, Shown.Dialog));
    }

    [Fact]
    public void A_callback_that_throws_is_reported_and_leaves_a_way_out()
    {
        // Collects errors for `TakeErrors` instead of letting them end the test.
        Host.ThrowsErrors = false;
        Api.InitializePlayer(_ => throw new InvalidOperationException(), _ => throw new InvalidOperationException());
        Settle();
        Press();
        // The throw in the success callback turns the request into a failure, whose callback
        // throws too: two errors.
        Assert.Equal((2, false, 0), (Host.TakeErrors().Length, Api.IsConnecting, Shown.Covers));
    }

    [Fact]
    public void Errors_and_logs_hold_no_secret_and_survive_a_bad_escape()
    {
        var log = Log.Capture();
        // The answer repeats the password, and \q is no valid JSON escape, so hiding the secret
        // must not depend on parsing the body.
        Server.Raw("""{"ot":"hunter22","path":"C:\q"}""", 500);
        Exception? error = null;
        Api.IssueDataLinkPassword("hunter22", null, e => error = e);
        Settle();
        Assert.Matches(@"(?s)^data_link/password/issue .*Error-1: .*C:\\q.*Error-2: .*Code = 500", error!.Message);
        Assert.DoesNotContain(log, line => line.Text.Contains("hunter22") || line.Text.Contains(Server.Url));
    }

    [Fact]
    public void A_silent_platform_or_replay_host_is_given_up_with_a_retry()
    {
        Api.DefaultTimeout = 1;
        // One silence is for the login, the other for the replay.
        Server.StaySilent().StaySilent();
        var login = Api.OlqLogin();
        Settle();
        Assert.Equal((NoAnswer, true, false), (Shown.Dialog!.Text, Shown.Dialog.Retry is not null, login!.IsOver));
        Press();

        var replay = Api.GetBattleLogData($"{Server.Url}/log");
        // Unlike the login above, a replay is over as soon as it fails, even while its dialog
        // offers a retry.
        Host.RunUntil(() => replay.IsOver);
        Assert.Equal(
            ("NETWORK_ERROR_UNKNOWN", true, RequestOutcome.Failed, 0),
            (Shown.Dialog!.Text, Shown.Dialog.Retry is not null, replay.Outcome, Shown.Covers)
        );
    }

    [Fact]
    public void A_replay_is_downloaded_without_the_token_and_can_be_retried()
    {
        Server.Raw("gone", 404).Raw("録画");
        string? text = null;
        var handle = Api.GetBattleLogData($"{Server.Url}/log", body => text = body);
        Host.RunUntil(() => handle.IsOver);
        Press(retry: true);
        // The handle ended with the first failure, so the callback's text is what tells that the
        // retry is done.
        Host.RunUntil(() => text is not null);
        Assert.Equal(("録画", 0), (text, Shown.Covers));
        Assert.DoesNotContain(Server.Requests, request => request.Headers.ContainsKey(ApiHeaders.Token));
    }
}
