using Wardlight.Game.Events;

namespace Wardlight.Dev;

// The board game: a run paid for with passes, a throw of its die, and its end, which pays what the run gathered.
internal static partial class KillTarget
{
    private const string BoardPass = "wallet.sugoroku.lantern_pass";
    private const int BoardStage = 1;

    /// <summary>
    /// A run left open by an earlier start is resumed, not paid for again; a new one is given the passes that it costs.
    /// One throw, then the end, whose payout is what the server's ledger of the run holds.
    /// </summary>
    private static void PlayBoard(Driver driver)
    {
        var server = driver.Launcher.Server;
        var board = SugorokuDataBase.Instance.GetData(BoardStage)!;
        var version = StageVersion(driver);
        StartSugorokuGameResponseData? run = null;
        if (server.ReadBoardLedger() is not null)
            Request(
                driver,
                "board resume",
                () => ServerAccessManager.Instance.StartSugorokuGame(BoardStage, version, 0, 0, 0, kept => run = kept)
            );
        else
        {
            server.Give(BoardPass, board.consumption_num);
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
        }
        var txid = run!.txid;
        if (run.context.turn_ctx?.PhaseIs() is null or SugorokuTurnContext.EnumPhase.READY)
        {
            Say(KillMoment.BoardThrow);
            Request(driver, "board throw", () => ServerAccessManager.Instance.ExecSugorokuIngameTurn(txid, null, 0));
        }
        var gathered = new Tally(
            from order in server.ReadBoardLedger() ?? []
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
