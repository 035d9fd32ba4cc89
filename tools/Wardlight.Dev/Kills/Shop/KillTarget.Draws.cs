using Wardlight.Server;

namespace Wardlight.Dev;

// A gacha's single draw, through its screen: the price in stones, one draw more in the history. Beside it the same
// banner's ten-draw and a draw for a ticket, each sent as the screen sends it.
internal static partial class KillTarget
{
    /// <summary>The first banner's single draw.</summary>
    public const string GachaId = "gacha.pickup_snow.single";

    private const string TenDrawId = "gacha.pickup_snow.ten";
    private const string TicketDrawId = "gacha.ticket_standard.single";
    private const string TenDraws = "draws.ten";
    private const string TicketDraws = "draws.ticket";
    private const string DrawTicket = "wallet.ticket.gacha_standard";
    private const string FreeStoneRid = "wallet.point.free_coin";

    /// <summary>The results' way back to the page.</summary>
    private const string Closing = "閉じる";

    /// <summary>The draws that the server keeps in the history, the newest; the rest are forgotten.</summary>
    private const int HistoryKept = 50;

    /// <summary>Until the history is full, so that its draws and their gold can still be counted.</summary>
    private static void Draw(Driver driver)
    {
        if (driver.Launcher.Server.ReadGachaHistory().Length >= HistoryKept)
        {
            Say(KillMoment.Draw);
            return;
        }
        var gacha = DataBaseManager.Table<cGachaEnclosureDataTable>().GetEnclosure(GachaId)!;
        driver.Tap("FooterGacha");
        driver.ShowBanner(gacha.enclosure_id);
        driver.Tap("1");
        driver.Expect("ガチャを引く");
        var price = gacha.cost_num;
        var due = new Tally([("stones", -price), ("draws", 1)]);
        Pay(
            driver,
            KillMoment.Draw,
            due,
            [],
            () =>
            {
                var before = Held(driver)["draws"];
                driver.Tap("ガチャを引く");
                driver.WaitUntil(() => Held(driver)["draws"] > before, () => "The draw was not made.");
            }
        );
        // A draw of no warden has nobody to present; every draw ends on its results, which lead back to the page.
        driver.WaitUntil(
            () => driver.Sees("スキップ") || driver.Sees(Closing),
            () => "Neither the wardens nor the results came."
        );
        while (driver.Sees("スキップ"))
        {
            driver.Tap("スキップ");
            driver.Wait(1);
        }
        driver.WaitUntil(() => driver.Sees(Closing), () => "The results did not come.");
        driver.Tap(Closing);
        driver.Wait(3);
        driver.Tap("FooterHome");
        driver.ExpectHome();
    }

    /// <summary>The banner's ten-draw, for stones.</summary>
    private static void DrawTen(Driver driver) =>
        DrawDirectly(driver, KillMoment.TenDraw, TenDrawId, FreeStoneRid, "stones", TenDraws);

    /// <summary>A draw for a ticket.</summary>
    private static void DrawForTicket(Driver driver) =>
        DrawDirectly(driver, KillMoment.TicketDraw, TicketDrawId, DrawTicket, DrawTicket, TicketDraws);

    /// <summary>Sends a draw as its screen does, once the player has been given its price.</summary>
    /// <param name="cost">What the draw is paid with.</param>
    /// <param name="spent">The count that its price comes off.</param>
    /// <param name="drawn">The count of its draws that the history keeps.</param>
    private static void DrawDirectly(
        Driver driver,
        KillMoment moment,
        string gachaId,
        string cost,
        string spent,
        string drawn
    )
    {
        if (driver.Launcher.Server.ReadGachaHistory().Length >= HistoryKept)
        {
            Say(moment);
            return;
        }
        var price = DataBaseManager.Table<cGachaEnclosureDataTable>().GetEnclosure(gachaId)!.cost_num;
        driver.Launcher.Server.Give(cost, price);
        Pay(
            driver,
            moment,
            new([(spent, -price), (drawn, 1)]),
            [],
            () =>
                Request(
                    driver,
                    $"draw of {gachaId}",
                    () => ServerAccessManager.Instance.DrawGacha(gachaId, 1, interruption: false)
                )
        );
    }

    /// <summary>The stones, free and paid, and the draws of each gacha that the history keeps.</summary>
    private static IEnumerable<(string, long)> Drawn(GameServer server, Holdings holdings)
    {
        var history = server.ReadGachaHistory();
        return
        [
            (
                "stones",
                holdings.Balances.GetValueOrDefault(FreeStoneRid)
                    + holdings.Balances.GetValueOrDefault("wallet.point.paid_coin")
            ),
            ("draws", history.Count(draw => draw.gacha_id == GachaId)),
            (TenDraws, history.Count(draw => draw.gacha_id == TenDrawId)),
            (TicketDraws, history.Count(draw => draw.gacha_id == TicketDrawId)),
        ];
    }
}
