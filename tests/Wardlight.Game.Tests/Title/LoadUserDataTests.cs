/*
 * Drives the title's user-data loading as a routine against a scripted server, then checks which
 * requests went out and in what order. Answers queued with Server.Data are used up in request
 * order, so each is queued just before the request that should receive it, and RunUntilAnswered
 * advances the loading up to a named path. The second test lets the loading finish by itself after
 * a refused player read.
 */
using Wardlight.Game.Tests.Api;

namespace Wardlight.Game.Tests.Title;

public sealed class LoadUserDataTests : RequestRig
{
    [Fact]
    public void Lists_are_read_to_their_last_page_and_old_home_preferences_are_converted_before_the_units()
    {
        new SceneObject("Wallets").Add<cWalletManager>();
        new SceneObject("Ranks").Add<cUserStatusTableData>();
        Server.Data(new GetPlayerResponse200Data(new("PLAYER01"), new(), new(stamina: [new()], experience: [new()])));
        var loading = Api.StartRoutine(new TitleScene().LoadUserData());

        RunUntilAnswered("prefs/list");
        // Queued before the run goes on, this old-style preference becomes the answer that leads
        // to the later prefs/set request.
        Server.Data(new { prefs = new { prefs_name = "home_favorite", payload = "{}" } });
        RunUntilAnswered("wallet/all");
        // Three answers make three requests: the list itself, a continue carrying "second" and a
        // continue carrying "third". The empty token ends the paging.
        foreach (var token in (string[])["second", "third", ""])
            Server.Data(new ListPage<ItemStack>([], token));
        RunUntilAnswered("skin/all");

        var paths = Server.Paths.ToList();
        Assert.Equal(["prefs/set", "unit/all"], paths.Skip(paths.IndexOf("prefs/set")).Take(2));
        // Single also fails the test if the preferences were written more than once.
        Assert.Contains("home_prefs_ver", Server.Requests.Single(request => request.Path.EndsWith("prefs/set")).Json);
        Assert.Equal(
            ["item/list", "item/list/continue", "item/list/continue", "period/list/seq_start"],
            paths.Skip(paths.IndexOf("item/list")).Take(4)
        );
        Assert.Contains("third", Server.Requests.Last(request => request.Path.EndsWith("continue")).Json);
        Assert.DoesNotContain("gacha/stamp_record/list", paths);
        // The routine is still in the middle of its reads here, so it is stopped by hand.
        loading.Stop();
    }

    /// <summary>
    /// The player names whose every later answer is. A login right after a maintenance finds the player's read refused
    /// without asking, the dialog up again, and nothing else is read that the cache would drop as nobody's.
    /// </summary>
    [Fact]
    public void A_player_that_cannot_be_read_ends_the_loading_at_its_maintenance_dialog()
    {
        Server.Refuse(503, ApiCode.Maintenance);
        // Counts the callback, which is expected once per login.
        var unread = 0;
        for (var login = 0; login < 2; login++)
        {
            var loading = Api.StartRoutine(new TitleScene().LoadUserData(() => unread++));
            Settle();
            Assert.Equal("TITLE_MAINTENANCE", Shown.Dialog?.Text);
            Press();
            Host.RunUntil(() => loading.IsDone);
        }

        Assert.Equal(2, unread);
        Assert.Equal(["player/get"], Server.Paths);
        Assert.Equal(["title", "title"], Shown.Moves);
    }

    // Unscripted answers are empty, which some reads take for an error.
    private void RunUntilAnswered(string path) =>
        Host.RunUntil(() =>
        {
            // The dialog that an empty answer may raise is left and forgotten on each pass,
            // otherwise the loading could stay behind it and the path would not come up.
            Shown.Dialog?.Leave();
            Shown.Dialog = null;
            Host.World.WaitForIo(TimeSpan.FromMinutes(1));
            return Server.Paths.Contains(path);
        });
}
