/*
 * Opens a sugoroku board straight through the server, without tapping through its page. EnterBoard
 * gives the wallet the cost, asks the server for a run, and builds the scene's data from the
 * answer, so each wait must end before the next step begins.
 */
using Wardlight.Game.Events;

namespace Wardlight.Dev;

public sealed partial class Driver
{
    /// <summary>
    /// Starts a run of a board for its entry costs and enters its scene, as the board's start page does once the
    /// server has answered; waits until the rules take commands.
    /// </summary>
    public SugorokuScene EnterBoard(int stageId = 1, int gameLv = 1, int costBatch = 1)
    {
        var board =
            SugorokuDataBase.Instance.GetData(stageId) ?? throw new DriverException($"There is no board {stageId}.");
        // Given before the start is asked for, so that the cost can be paid: a batch of 3 at 5
        // each gives 15.
        Launcher.Server.Give(
            $"wallet.{board.consumption_category}.{board.consumption_name}",
            costBatch * board.consumption_num
        );
        var charaId = UserData.Instance.GetPossUnitFromInvId(UserData.Instance.GetAllPossUnitInvIds().First())!.CharaId;
        StartSugorokuGameResponseData? start = null;
        ServerAccessManager.Instance.StartSugorokuGame(
            stageId,
            DataBaseManager.Table<cSugorokuCellTable>().VersionOf(board),
            gameLv,
            costBatch,
            charaId,
            answer => start = answer
        );
        // The answer comes through the callback, which sets start; everything below reads it.
        WaitUntil(() => start is not null, () => $"The server did not start a run of board {stageId}.");
        // Levels count from 1 and difficulty from 0: level 3 gives 2, and levels 1 and 0 both give
        // 0. The batch is the one in the server's answer.
        SugorokuScene.CallSugorokuScene(
            new SugorokuScene.PlayData
            {
                txid = start!.txid,
                serverContext = start.context,
                serverDeck = start.saved_deck,
                stageId = stageId,
                difficulty = Math.Max(gameLv - 1, 0),
                charaId = start.piece_chara_id,
                costBatch = start.context.cost_batch,
            }
        );
        WaitUntil(
            () => SugorokuScene.Current is { Game.IsWaitCommand: true } scene && scene.IsFinishStartLoad(),
            () => "The board did not open."
        );
        return SugorokuScene.Current!;
    }
}
