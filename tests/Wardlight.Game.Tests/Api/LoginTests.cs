/*
 * Runs the login and the requests around it against a scripted server, then checks what was sent
 * and what the client kept. A test scripts answers on `Server`, starts work through `Api` or
 * `LoginCreator`, lets `Settle` or `Host` run the game, and reads `Server.Requests`, `Shown` and
 * `Configuration`. Answers are used up in the order they were scripted, and a request beyond them
 * gets a successful one. The rig begins logged in, with the token "First" and the scripted
 * password, so tests of the time before a login clear the password.
 */
namespace Wardlight.Game.Tests.Api;

public class LoginTests : RequestRig
{
    /// <summary>
    /// The mixed capitals reveal any change of case on the token's way into the header.
    /// </summary>
    private static readonly LoginSecrets Secrets = new("NeW", ScriptedServer.Password);

    [Fact]
    public void A_login_hands_out_what_later_requests_use()
    {
        // With no password the client counts as not logged in, so the later request can only work
        // from what this login hands out.
        Configuration.Password = null;
        // The quote, space and plus must survive both JSON escaping and the escaping of the
        // payload.
        cConstData.SetServerAbVer(new(new("a\"b +")));
        // The Continue answer carries no secrets, so another login has to follow. Both runs of
        // `Start` together may send two logins and no more.
        Server.Answer(new OlqLoginAnswer(ApiCode.Continue)).Answer(new OlqLoginAnswer(0, Secrets));
        var login = LoginCreator.Create();
        Host.Run(login.Start());
        Host.Run(login.Start());
        string? nickname = null;
        // The nickname comes from the store client, so it adds no path to the server's list.
        Api.GetOlqNickname(result => nickname = result.metaData!.Nickname);
        var next = Api.InitializePlayer();
        Settle();

        Assert.Equal((LoginState.Success, true, OlqStoreClient.Nickname), (login.State, next.Succeeded, nickname));
        Assert.Equal(["/duv/login/os", "/duv/login/os", "player/init"], Server.Paths);
        Assert.Equal("""{"cv":"vm.isy.zopjc.k","cvr":"1.0.0","ab":"a\"b +"}""", Server.Requests.First().Json);
        Assert.Equal("NeW", Server.Requests.Last().Headers[ApiHeaders.Token]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_login_that_never_heard_the_asset_version_asks_for_it_and_without_it_logs_in_nowhere(bool isAnswered)
    {
        _ = isAnswered
            ? Server.Data(new AssetPackVersionResponse200Data("9")).Answer(new OlqLoginAnswer(0, Secrets))
            : Server.Refuse(503, ApiCode.Maintenance);
        var login = LoginCreator.Create();
        // Started rather than run to its end, because a refusal holds the routine until the dialog
        // is pressed.
        var routine = Api.StartRoutine(login.Start());
        Settle();
        var dialog = Shown.Dialog?.Text;
        if (dialog is not null)
            Press();
        Host.RunUntil(() => routine.IsDone);

        if (isAnswered)
        {
            Assert.Equal((LoginState.Success, "9"), (login.State, cConstData.GetAbVersion()));
            Assert.Equal(["asset_bundle/version", "/duv/login/os"], Server.Paths);
            // Four quotes delimit this literal, so the text searched for is ab":"9 without outer
            // quotes.
            Assert.Contains(""""ab":"9"""", Server.Requests.Last().Json);
            return;
        }
        Assert.Equal((LoginState.Failure, "TITLE_MAINTENANCE"), (login.State, dialog));
        Assert.Equal(["asset_bundle/version"], Server.Paths);
    }

    /// <summary>
    /// The cases are a status other than 0 despite complete secrets, status 0 without an access
    /// token, the maintenance code, a complete answer without its seal, and loose text that merely
    /// contains a status code.
    /// </summary>
    [Theory]
    [InlineData("""{"status_code":5,"data":{"access_token":"x","kdfp":"y"}}""", true, "NETWORK_ERROR_UNKNOWN")]
    [InlineData("""{"status_code":0,"data":{"kdfp":"y"}}""", true, "NETWORK_ERROR_UNKNOWN")]
    [InlineData("""{"status_code":90000001}""", true, "TITLE_MAINTENANCE")]
    [InlineData("""{"status_code":0,"data":{"access_token":"x","kdfp":"y"}}""", false, "NETWORK_ERROR_UNKNOWN")]
    [InlineData("""x","status_code":"0""", false, "NETWORK_ERROR_UNKNOWN")]
    public void A_refused_login_keeps_the_old_one(string answer, bool isSealed, string dialog)
    {
        _ = isSealed ? Server.Answer(answer) : Server.Raw(answer);
        Api.OlqLogin(_ => Assert.Fail("success"));
        Settle();
        Assert.Equal(
            (dialog, "First", ScriptedServer.Password),
            (Shown.Dialog!.Text, Configuration.ApiKeyExtra[ApiHeaders.Token], Configuration.Password!.Restore())
        );
    }

    [Fact]
    public void Without_a_platform_user_the_name_fails_into_a_retry_and_the_key_is_kept()
    {
        var keyPath = Path.Join(Platform.Current.DataFolder, "Platform", "identity");
        Directory.CreateDirectory(Path.GetDirectoryName(keyPath)!);
        // This text cannot serve as a key, so nobody is signed in. It must still be there
        // afterwards, not replaced by a new key.
        File.WriteAllText(keyPath, "not a key");
        var log = Log.Capture();
        var failures = 0;
        // The failure callback has already run once while the dialog still offers its retry.
        Api.GetOlqNickname(_ => Assert.Fail("success"), _ => failures++);
        Settle();

        Assert.Contains(log, line => line.Text.StartsWith("Failed to get nickname\nNobody is signed in."));
        Assert.Equal(
            ("NETWORK_ERROR_WITH_HTTP_STATUS_CODE_0", true, 1, "not a key"),
            (Shown.Dialog!.Text, Shown.Dialog.Retry is not null, failures, File.ReadAllText(keyPath))
        );
    }

    [Fact]
    public void A_lost_login_can_be_retried_and_a_restart_is_the_same_user()
    {
        Server.Drop().Answer(new OlqLoginAnswer(0, Secrets));
        var login = Api.OlqLogin();
        Settle();
        Press(retry: true);
        Assert.True(login.Succeeded);

        // A second client stands in for a restart and must find the same user again.
        var restarted = new OlqStoreClient();
        Assert.Null(restarted.Initialize(OlqSdk.GetSettings()));
        var payload = WireEscape.Url(new RsaHttpClient().CreateRequestBody("{}"));
        var sent = restarted.MakeRequest(Server.Url, new() { ["payload"] = payload }, 30, default);
        Host.RunUntil(() => sent.IsCompleted);
        // The three requests are the dropped login, its retry and the one from the restarted
        // client; `Single` after `Distinct` demands one user for them all.
        Assert.NotNull(Assert.Single(Server.Requests.Select(request => request.Headers["user"]).Distinct()));
        Assert.Equal((3, "prod"), (Server.Requests.Count, restarted.Settings!.Environment));
    }

    [Fact]
    public void Requests_before_the_login_travel_plain_or_signed()
    {
        // The first answer names no endpoint, so the caller must get `DefaultUrl`.
        Server.Answer(new Response200(new())).Data(new CheckMaintenanceResponse200Data("MAINTENANCE"));
        var (gateway, closed) = ("", false);
        Api.AppEndpointConfig(result => gateway = result.gapi_ep);
        Api.CheckMaintenance("i d", "p+%", result => closed = result.is_maintenance);
        Settle();
        Assert.Equal((ServerAccessManager.DefaultUrl, true), (gateway, closed));
        Assert.Equal(
            [
                ("application/json", """{"provider":"olq","cvr":"1.0.0"}"""),
                ("text/plain; charset=UTF-8", """{"provider":"olq","id":"i d","psw":"p+%"}"""),
            ],
            Server.Requests.Select(request => (request.Headers["content-type"], request.Json))
        );
    }

    [Fact]
    public void A_request_that_waits_for_a_login_offers_the_title_and_no_retry()
    {
        Configuration.Password = null;
        var request = Api.InitializePlayer();
        Settle();

        // Nothing is sent while the password is missing; the request fails once the dialog is
        // pressed.
        Assert.Empty(Server.Paths);
        Assert.Null(Shown.Dialog!.Retry);
        Press();
        Assert.Equal(["title"], Shown.Moves);
        Assert.Equal(RequestOutcome.Failed, request!.Outcome);
    }
}
