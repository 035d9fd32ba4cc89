using Wardlight.Game.Events;

namespace Wardlight.Dev;

// The board game: a run paid for with passes, a throw of its die, and its end, which pays what the run gathered.
internal static partial class KillTarget
{
    private const string BoardPass = "wallet.sugoroku.lantern_pass";
    private const int BoardStage = 1;

    /// <summary>The throws of the open run on its map, none without a run.</summary>
    private const string BoardThrows = "board.throws";

    /// <summary>
    /// A run left open by an earlier start is resumed, not paid for again, and ended where it stands; then a new run is
    /// begun, given the passes that it costs, so that every start reaches each of the board's moments. One throw, then
    /// the end. The throw must count once on the run, and each end pays what the server's ledger of its run holds.
    /// </summary>
    private static void PlayBoard(Driver driver)
    {
        var version = StageVersion(driver);
        StartSugorokuGameResponseData? run = null;
        if (driver.Launcher.Server.ReadBoardLedger() is not null)
            Request(
                driver,
                "board resume",
                () => ServerAccessManager.Instance.StartSugorokuGame(BoardStage, version, 0, 0, 0, kept => run = kept)
            );
        if (run is not null)
            EndBoardRun(driver, run.txid);
        var txid = StartBoardRun(driver, version).txid;
        Pay(
            driver,
            KillMoment.BoardThrow,
            new([(BoardThrows, 1)]),
            [],
            () =>
                Request(driver, "board throw", () => ServerAccessManager.Instance.ExecSugorokuIngameTurn(txid, null, 0))
        );
        EndBoardRun(driver, txid);
    }

    private static StartSugorokuGameResponseData StartBoardRun(Driver driver, string version)
    {
        var board = SugorokuDataBase.Instance.GetData(BoardStage)!;
        driver.Launcher.Server.Give(BoardPass, board.consumption_num);
        StartSugorokuGameResponseData? run = null;
        Pay(
            driver,
            KillMoment.BoardStart,
            new([(BoardPass, -board.consumption_num)]),
            [],
            () =>
                Request(
                    driver,
                    "board start",
                    () =>
                        ServerAccessManager.Instance.StartSugorokuGame(
                            BoardStage,
                            version,
                            1,
                            1,
                            UserData.Instance.HomeUnitId.CharaId,
                            started => run = started
                        )
                )
        );
        return run!;
    }

    private static void EndBoardRun(Driver driver, string txid)
    {
        var gathered = new Tally(
            from order in driver.Launcher.Server.ReadBoardLedger() ?? []
            where order.val > 0
            select (order.rid ?? "", (long)order.val)
        );
        Pay(
            driver,
            KillMoment.BoardEnd,
            gathered,
            [],
            () => Request(driver, "board end", () => ServerAccessManager.Instance.EndSugorokuGame(txid))
        );
    }

    private static IEnumerable<(string, long)> Boarded(Wardlight.Server.GameServer server) =>
        [(BoardThrows, server.ReadBoardThrows() ?? 0)];

    private static string StageVersion(Driver driver)
    {
        SugorokuStageData? stage = null;
        GeneralResourceLoader.Instance.LoadAssetAsync<SugorokuStageData>(
            SugorokuStageData.GetPath(BoardStage),
            loaded => stage = loaded
        );
        driver.WaitUntil(() => stage is not null, () => "The board's file did not load.");
        return stage!.DataVersion;
    }
}
