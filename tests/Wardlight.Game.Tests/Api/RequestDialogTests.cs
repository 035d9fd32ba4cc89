/*
 * Plays failed requests through the real user interface: a scripted server loses or refuses an
 * answer, and the driver taps the buttons of the resulting popup. The request's handle then shows
 * whether it still waits, failed, was dropped or succeeded.
 */
using Wardlight.Dev;
using Wardlight.Tests;

namespace Wardlight.Game.Tests.Api;

/// <summary>The error road with the real covers and popups, by real taps.</summary>
public sealed class RequestDialogTests : FinishedPlayerTest
{
    private readonly ScriptedServer server = new();

    public RequestDialogTests()
    {
        OfflineGame.Start();
        (Api.URL, Api.DefaultTimeout) = (server.Url, 30);
        // With a password set, `InitializePlayer` goes out without waiting for a login.
        Configuration.Password = new SecretString(ScriptedServer.Password);
    }

    private static ServerAccessManager Api => ServerAccessManager.Instance;

    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Only_a_button_leaves_the_error_dialog_and_a_retry_can_meet_maintenance()
    {
        // The refusal answers the retry, not the first attempt.
        server.Drop().Refuse(503, ApiCode.Maintenance);

        var request = Api.InitializePlayer();
        driver.Wait(1);
        // This tap beside the dialog must not close it, or the retry button would be gone.
        driver.Tap("20,20");
        driver.Wait(1);
        driver.Tap("もう一度");
        driver.Wait(1);
        driver.Expect("メンテナンス中");
        // The news button opens a page but leaves the dialog up and the request undecided.
        driver.Tap("最新情報");
        driver.Wait(1);
        driver.Expect("メンテナンス中");
        Assert.False(request!.IsOver);
        Assert.EndsWith("/res/information/social/index.html", Assert.Single(driver.OpenedUrls).AbsoluteUri);
        driver.Tap("OK");
        driver.Wait(3);

        Assert.Equal(RequestOutcome.Failed, request.Outcome);
        Assert.Null(Scenes.Find<WindowSystemPopup>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_request_dialog_that_everything_closes_under_comes_back_while_its_request_waits(bool isGivenUp)
    {
        server.Drop();

        var request = Api.InitializePlayer();
        driver.Expect("もう一度");
        // The popup disappears without an answer, so it must return, unless `ClearTasks` has
        // dropped the request that needed it.
        WindowPageManager.Instance.CloseAllPage();
        if (isGivenUp)
            Api.ClearTasks();
        driver.Wait(2);

        if (isGivenUp)
        {
            Assert.Equal(RequestOutcome.Dropped, request!.Outcome);
            Assert.Null(Scenes.Find<WindowSystemPopup>());
            return;
        }
        driver.Tap("もう一度");
        driver.WaitUntil(() => request!.IsOver, () => "The retry did not end.");
        Assert.Equal(RequestOutcome.Succeeded, request!.Outcome);
    }
}
