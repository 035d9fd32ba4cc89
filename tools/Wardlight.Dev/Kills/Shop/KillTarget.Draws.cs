using Wardlight.Server;

namespace Wardlight.Dev;

// A gacha's single draw, through its screen: the price in stones, one draw more in the history.
internal static partial class KillTarget
{
    /// <summary>The first banner's single draw.</summary>
    public const string GachaId = "gacha.pickup_snow.single";

    /// <summary>Its banner's end date, which shows once the gacha screen is there.</summary>
    private const string Banner = "2027/6/30まで";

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
        driver.Tap("FooterGacha");
        driver.Expect(Banner);
        driver.Wait(1);
        driver.Tap("1");
        driver.Expect("ガチャを引く");
        var price = DataBaseManager.Table<cGachaEnclosureDataTable>().GetEnclosure(GachaId)!.cost_num;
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

    /// <summary>The stones, free and paid, and the draws of the gacha that the history keeps.</summary>
    private static IEnumerable<(string, long)> Drawn(GameServer server, Holdings holdings) =>
        [
            (
                "stones",
                holdings.Balances.GetValueOrDefault("wallet.point.free_coin")
                    + holdings.Balances.GetValueOrDefault("wallet.point.paid_coin")
            ),
            ("draws", server.ReadGachaHistory().Count(draw => draw.gacha_id == GachaId)),
        ];
}
