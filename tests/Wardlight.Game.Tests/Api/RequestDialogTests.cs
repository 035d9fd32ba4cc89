using Wardlight.Dev;

namespace Wardlight.Game.Tests.Api;

/// <summary>The error road with the real covers and popups, by real taps.</summary>
public class RequestDialogTests
{
    [Fact]
    public void Only_a_button_leaves_the_error_dialog_and_a_retry_can_meet_maintenance()
    {
        using var server = new ScriptedServer().Drop().Refuse(503, ApiCode.Maintenance);
        using var driver = new Driver();
        OfflineGame.Start();
        var api = ServerAccessManager.Instance;
        (api.URL, api.DefaultTimeout) = (server.Url, 30);
        Configuration.Password = new SecretString(ScriptedServer.Password);

        var request = api.InitializePlayer();
        driver.Wait(1);
        driver.Tap("20,20");
        driver.Wait(1);
        driver.Tap("リトライ");
        driver.Wait(1);
        driver.Expect("メンテナンス中");
        Assert.False(request!.IsOver);
        driver.Tap("OK");
        driver.Wait(3);

        Assert.Equal(RequestOutcome.Failed, request.Outcome);
        Assert.Null(Scenes.Find<WindowSystemPopup>());
    }
}
