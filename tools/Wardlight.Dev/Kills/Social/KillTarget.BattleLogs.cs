using Wardlight.Content;
using Wardlight.Server;

namespace Wardlight.Dev;

// The battle logs as others see them: the player's own shared and unshared, and the seeded players' logs liked, once
// each however often a like is sent; and a dungeon's keys, taken once a sortie.
internal static partial class KillTarget
{
    private const string SharedLogs = "logs.shared";
    private const string LikedLogs = "logs.liked";

    /// <summary>The copper door, which opens behind a quest of the first chapter, and the key that it takes.</summary>
    private const int Dungeon = 60100,
        DungeonOpener = 10101;
    private const string DungeonKey = "wallet.quest_key.normal";

    private static string DungeonTries => $"tries.{Dungeon}";

    /// <summary>
    /// Shares the newest own log that is not shared, with a comment, to followers and to mutual follows in turn; at the
    /// limit, stops sharing the earliest shared instead, so that the count goes up and down by one. Comes after a win.
    /// The shares counted are all that the server holds: a shared log that later wins push out of the kept ones leaves
    /// its share behind until the next share clears it away, so that nothing but sharing moves the count.
    /// </summary>
    private static void ShareLog(Driver driver)
    {
        var (own, shared) = OwnShared(driver.Launcher.Server);
        var unshared = own.Except(shared).LastOrDefault();
        var isFull = shared.Length >= ExtraDefine.GetDefineData(ExtraDefine.Int.Game_BattleLog_ShareLimitNum);
        if (own.Length == 0)
            throw new DriverException("The win left no battle log.");
        var stale = driver.Launcher.Server.ReadLogSharing().Shared.Length - shared.Length;
        var server = ServerAccessManager.Instance;
        Pay(
            driver,
            KillMoment.Share,
            new([(SharedLogs, isFull || unshared is null ? -1 : 1 - stale)]),
            [LikedLogs],
            () =>
                Request(
                    driver,
                    "share",
                    () =>
                        isFull || unshared is null
                            ? server.UnshareBattleLog(shared[0])
                            : server.ShareBattleLog(unshared, isFriendOnly: own.Length % 2 == 0, "みんなで灯を守ろう")
                )
        );
    }

    /// <summary>
    /// Likes a seeded log not yet liked, in one batch with a like of one already liked, which must change nothing; once
    /// every one is liked, takes the first like back.
    /// </summary>
    private static void LikeLog(Driver driver)
    {
        var seeded = ContentOutput.Locate().LoadRecord<SeededBattleLogTable>(SeededBattleLogTable.AssetPath)!.table;
        var liked = driver.Launcher.Server.ReadLogSharing().Liked;
        var fresh = seeded.FirstOrDefault(log => !liked.Contains(log.name));
        var again = seeded.FirstOrDefault(log => liked.Contains(log.name));
        LikeBattleLog[] batch =
            fresh is null ? [new(again!.code, again.name, order: 2)]
            : again is null ? [new(fresh.code, fresh.name, order: 1)]
            : [new(fresh.code, fresh.name, order: 1), new(again.code, again.name, order: 1)];
        Pay(
            driver,
            KillMoment.Like,
            new([(LikedLogs, fresh is null ? -1 : 1)]),
            [SharedLogs],
            () => Request(driver, "like", () => ServerAccessManager.Instance.LikeBattleLog(batch))
        );
    }

    /// <summary>
    /// Sets off into the copper door with a key given for it; the battle is left, and the next sortie supersedes it.
    /// The quest before the door is marked won on the first start, which the game learns of at its next, and what it
    /// unlocks is noted as told.
    /// </summary>
    private static void EnterDungeon(Driver driver)
    {
        var server = driver.Launcher.Server;
        if (server.ReadQuestTries(DungeonOpener) == 0)
            server.MarkCleared(DungeonOpener);
        // The quest opens the rental too, whose notice would otherwise cover the next sortie.
        driver.NoteUnlockNotices();
        var quest = QuestDataBase.Instance.GetDataFromId(Dungeon);
        server.Give(DungeonKey, quest.mana);
        Pay(
            driver,
            KillMoment.DungeonSortie,
            new([(DungeonKey, -quest.mana), (DungeonTries, 1)]),
            [],
            () =>
                Request(
                    driver,
                    "dungeon sortie",
                    () =>
                        ServerAccessManager.Instance.StartQuest(
                            Dungeon,
                            cSaveUtl.Load(cSaveUtl.SaveKind.SelectDeck, 0),
                            friendCode: null,
                            runMode: 0
                        )
                )
        );
    }

    /// <summary>The own logs, oldest first, and those of them that are shared, earliest first.</summary>
    private static (string[] Own, string[] Shared) OwnShared(GameServer server)
    {
        var (own, shared, _) = server.ReadLogSharing();
        return (own, [.. shared.Intersect(own)]);
    }

    private static IEnumerable<(string, long)> Logged(GameServer server) =>
        [
            (SharedLogs, server.ReadLogSharing().Shared.Length),
            (LikedLogs, server.ReadLogSharing().Liked.Length),
            (DungeonTries, server.ReadQuestTries(Dungeon)),
        ];
}
