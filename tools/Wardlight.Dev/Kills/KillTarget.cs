using Wardlight.Game.Core;
using Wardlight.Game.MasterData;

namespace Wardlight.Dev;

/// <summary>
/// The game that <see cref="KillVerb"/> kills: it starts, reaches home, draws a gacha once and plays one quest after another until it
/// dies, and says on standard output where it is and what the server holds.
/// </summary>
internal static class KillTarget
{
    public const int Quest = 10100;
    public const string QuestName = "はじめての灯守";

    /// <summary>The first banner's single draw, and its price in stones.</summary>
    public const string GachaId = "gacha.pickup_snow.single";

    /// <summary>Its banner's end date, which shows once the gacha screen is there.</summary>
    private const string Banner = "2027/6/30まで";

    private const string StaminaRid = "wallet.instant.stamina";

    // Enough for a start or two, each of which rarely outlives its first battle.
    private const int StaminaEachStart = 8;

    public static int Play(string dataFolder)
    {
        try
        {
            using var driver = new Driver(dataFolder);
            Arrive(driver);
            Draw(driver);
            while (true)
                PlayQuest(driver);
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{KillMoment.Failed} {failure.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Arrive(Driver driver)
    {
        Say(KillMoment.Title);
        driver.GoToTitle();
        Refill(driver);
        driver.Tap("StartText");
        Say(KillMoment.Login);
        driver.WaitUntil(
            () => Driver.IsAtHome() || driver.Sees("DownloadButton"),
            () => "Nothing to download, no home."
        );
        if (!Driver.IsAtHome())
        {
            driver.Tap("DownloadButton");
            Say(KillMoment.Download);
            driver.ExpectHome();
        }
        driver.DismissPopups();
        Say(KillMoment.Home, Held(driver), driver);
    }

    private static void PlayQuest(Driver driver)
    {
        Say(KillMoment.Sortie);
        driver.SortieInto(QuestName);
        Say(KillMoment.Battle);
        var battle = TestBattle.Join(driver);
        new BattleBot(battle, seed: 1).PlayToEnd();
        if (battle.Outcome != eGamePhase.Victory)
            throw new DriverException($"The battle ended in {battle.Outcome}.");

        var before = Held(driver);
        Say(KillMoment.Settle, before, driver);
        driver.WaitUntil(() => Held(driver).Wins > before.Wins, () => "The win was not settled.");
        Say(KillMoment.Settled, Held(driver), driver);
        driver.PassResult();
    }

    private static void Draw(Driver driver)
    {
        driver.Tap("FooterGacha");
        driver.Expect(Banner);
        driver.Wait(1);
        driver.Tap("1");
        driver.Expect("ガチャを引く");
        var before = Drawn(driver);
        Say(KillMoment.Draw, before);
        driver.Tap("ガチャを引く");
        driver.WaitUntil(() => Drawn(driver).Draws > before.Draws, () => "The draw was not made.");
        Say(KillMoment.Drawn, Drawn(driver));
        // A draw of no warden has nobody to present.
        driver.WaitUntil(
            () => driver.Sees("スキップ") || driver.Sees(Banner),
            () => "Neither the wardens nor the page came."
        );
        if (driver.Sees("スキップ"))
        {
            driver.Tap("スキップ");
            driver.ExpectGone("スキップ");
        }
        driver.Wait(3);
        driver.Tap("FooterHome");
        driver.ExpectHome();
    }

    /// <summary>Gives the player who played last some stamina. On the very first start there is nobody yet.</summary>
    private static void Refill(Driver driver)
    {
        try
        {
            driver.Launcher.Server.Give(StaminaRid, StaminaEachStart);
        }
        catch (InvalidOperationException) { }
    }

    /// <summary>The gold that the draws gave is no win's, and is left out.</summary>
    private static GoldAndWins Held(Driver driver) =>
        new(
            cWalletManager.Instance.GetValue("point", "gold") - GoldFromDraws(driver),
            QuestDataBase.Instance.GetDataFromId(Quest).ClearCount
        );

    private static long GoldFromDraws(Driver driver) =>
        driver
            .Launcher.Server.ReadGachaHistory()
            .SelectMany(draw => draw.result?.main_prizes ?? [])
            .Where(prize => prize.prize?.rid == "wallet.point.gold")
            .Sum(prize => (long)prize.prize!.inc);

    /// <summary>The server's stamps, which tell the gold of a new day's login bonus from that of a win.</summary>
    private static IEnumerable<BonusStamp> Stamps(Driver driver) =>
        driver
            .Launcher.Server.ReadLoginBonusSheets()
            .Select(sheet => new BonusStamp(sheet.sheet_id, sheet.progress, sheet.stamp_at));

    private static void Say(KillMoment moment) => Console.WriteLine($"{moment}");

    private static void Say(KillMoment moment, GoldAndWins held, Driver driver) =>
        Console.WriteLine(
            $"{moment} gold={held.Gold} wins={held.Wins} {BonusStamp.Pair(Stamps(driver))} {Drawn(driver).Pair()}"
        );

    private static void Say(KillMoment moment, StonesAndDraws drawn) => Console.WriteLine($"{moment} {drawn.Pair()}");

    /// <summary>What the server holds, which the game's own view could be behind.</summary>
    private static StonesAndDraws Drawn(Driver driver)
    {
        var server = driver.Launcher.Server;
        var balances = server.ReadHoldings().Balances;
        var stones =
            balances.GetValueOrDefault("wallet.point.free_coin") + balances.GetValueOrDefault("wallet.point.paid_coin");
        return new(stones, server.ReadGachaHistory().Count(draw => draw.gacha_id == GachaId));
    }
}
