/*
 * Runs a ticket gacha through SimpleGachaPlay with no gacha screen behind it, and checks when
 * IsEnd turns true, since a caller has only that flag to wait on here. Both tests log in before
 * StartGacha; one holds a ticket and plays through to the results, the other holds none and leaves
 * by the refusal's dialog.
 */
using Wardlight.Game.Gacha;
using Wardlight.Game.MasterData;
using Wardlight.Game.Ui.Framework;

namespace Wardlight.Journeys;

/// <summary>A gacha drawn outside its screen, as the item box draws a ticket's.</summary>
public sealed class StandAloneDrawJourneys
{
    private const string TicketGacha = "gacha.ticket_standard.single";

    [Fact]
    public void A_ticket_draw_plays_to_results_that_only_close_and_ends_once_they_have_closed()
    {
        using var driver = new Driver(finishedAccount: true);
        // A fixed seed makes the server's draws repeat from run to run.
        driver.Launcher.Server.Switches.Dice = new Random(3);
        driver.LogIn();
        driver.Launcher.Server.Give("wallet.ticket.gacha_standard", 1);
        var draw = new SimpleGachaPlay();
        draw.StartGacha(GachaDataBase.Instance.GetEnclosure(TicketGacha)!);
        Assert.False(draw.IsEnd);

        driver.Expect("StageSkip");
        driver.Tap("StageSkip");
        driver.Wait(1);
        // The number of skips is not fixed, so this taps until OK shows; if neither button is
        // there the loop ends and the Expect below decides.
        while (!driver.Sees("OK") && driver.Sees("スキップ"))
        {
            driver.Tap("スキップ");
            driver.Wait(1);
        }
        driver.Expect("OK");
        var results = WindowPageManager.Instance.FindPageType<cGachaResult>()!;
        Assert.False(results.m_redrawButton.Object.ActiveSelf);
        // The background must outlast the reveal, because it still stands behind the open results.
        Assert.True(draw.Background.IsAlive());
        Assert.False(draw.IsEnd);

        driver.Tap("OK");
        Assert.True(draw.IsEnd);
        driver.Wait(1);
        Assert.False(draw.Background.IsAlive());
        Assert.False(WindowPageManager.Instance.IsOpened<cGachaResult>());
    }

    [Fact]
    public void A_draw_that_the_server_refuses_ends_the_runner_so_that_its_caller_goes_on()
    {
        using var driver = new Driver(finishedAccount: true);
        driver.LogIn();
        var draw = new SimpleGachaPlay();
        draw.StartGacha(GachaDataBase.Instance.GetEnclosure(TicketGacha)!);
        // Without a ticket the server refuses, and its dialog leads to the title.
        driver.Expect("タイトルへ");
        // The runner stays unfinished while the dialog waits for its answer.
        Assert.False(draw.IsEnd);
        driver.Tap("タイトルへ");
        driver.WaitUntil(() => draw.IsEnd, () => "The refused draw never ended.");
    }
}
