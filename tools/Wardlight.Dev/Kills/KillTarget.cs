using Wardlight.Game.Core;
using Wardlight.Game.MasterData;

namespace Wardlight.Dev;

/// <summary>
/// The game that <see cref="KillVerb"/> kills: it starts, reaches home and plays one quest after another until it
/// dies, and says on standard output where it is and what the server holds.
/// </summary>
internal static class KillTarget
{
    public const int Quest = 10100;
    public const string QuestName = "はじめての灯守";

    private const string StaminaRid = "wallet.instant.stamina";

    // Enough for a start or two, each of which rarely outlives its first battle.
    private const int StaminaEachStart = 8;

    public static int Play(string dataFolder)
    {
        try
        {
            using var driver = new Driver(dataFolder);
            Arrive(driver);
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
        Say(KillMoment.Home, Held(), driver);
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

        var before = Held();
        Say(KillMoment.Settle, before, driver);
        driver.WaitUntil(() => Held().Wins > before.Wins, () => "The win was not settled.");
        Say(KillMoment.Settled, Held(), driver);
        driver.PassResult();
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

    private static GoldAndWins Held() =>
        new(cWalletManager.Instance.GetValue("point", "gold"), QuestDataBase.Instance.GetDataFromId(Quest).ClearCount);

    /// <summary>The server's stamps, which tell the gold of a new day's login bonus from that of a win.</summary>
    private static IEnumerable<BonusStamp> Stamps(Driver driver) =>
        driver
            .Launcher.Server.ReadLoginBonusSheets()
            .Select(sheet => new BonusStamp(sheet.sheet_id, sheet.progress, sheet.stamp_at));

    private static void Say(KillMoment moment) => Console.WriteLine($"{moment}");

    private static void Say(KillMoment moment, GoldAndWins held, Driver driver) =>
        Console.WriteLine($"{moment} gold={held.Gold} wins={held.Wins} {BonusStamp.Pair(Stamps(driver))}");
}
