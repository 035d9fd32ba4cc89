using Wardlight.Server;

namespace Wardlight.Dev;

// A won quest skipped for a skip ticket and its stamina, which pays as a win would.
internal static partial class KillTarget
{
    /// <summary>Another quest than the one played, whose wins count apart from those of the skips.</summary>
    private const int SkippedQuest = 10101;

    private const string SkipTicket = "wallet.ticket.quest_skip";

    /// <summary>The skips of the quest: its tries beyond the one win that it is given to be skipped at all.</summary>
    private const string Skips = "quest.skips";

    private static void SkipQuest(Driver driver)
    {
        var server = driver.Launcher.Server;
        var quest = QuestDataBase.Instance.GetDataFromId(SkippedQuest);
        // A quest is skipped only once won, and one that a player has just won takes no stamina of theirs here.
        if (server.ReadQuestTries(SkippedQuest) == 0)
            server.MarkCleared(SkippedQuest);
        server.Give(StaminaRid, quest.mana);
        server.Give(SkipTicket, 1);
        Pay(
            driver,
            KillMoment.QuestSkip,
            new([(SkipTicket, -1), (Skips, 1)]),
            [],
            () =>
                Request(
                    driver,
                    "quest skip",
                    () => ServerAccessManager.Instance.SkipQuest(SkippedQuest, QuestDeparture.DeckNumber, 1)
                )
        );
    }

    private static IEnumerable<(string, long)> Skipped(GameServer server) => [(Skips, SkipsMade(server))];

    private static long SkipsMade(GameServer server) => Math.Max(0, server.ReadQuestTries(SkippedQuest) - 1);

    /// <summary>Each skip pays the quest's gold, as a win of it would.</summary>
    private static long GoldFromSkips(Driver driver) =>
        SkipsMade(driver.Launcher.Server) * DataBaseManager.Table<cQuestDataTable>().GetData(SkippedQuest)!.gold;
}
