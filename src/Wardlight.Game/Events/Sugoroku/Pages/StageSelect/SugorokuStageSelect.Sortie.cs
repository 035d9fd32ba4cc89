/*
 * Checks whether the shown board can be started and sends the start to the server. Both buttons
 * pass through CanStart; the single one then calls Start with a batch of one, while the other
 * opens a window that calls Start with the chosen count. The game scene is entered only from the
 * server's answer.
 */
namespace Wardlight.Game.Events;

// Starting runs: one, or several paid at once.
public sealed partial class SugorokuStageSelect
{
    private const int NotEnoughOrderOffset = 50;

    public void OnSorieButton()
    {
        if (Shown is { } board && CanStart(board))
            Start(board, costBatch: 1);
    }

    /// <summary>
    /// Without a consumption item there is no cost to multiply, so no window opens, though a single
    /// start can still go ahead.
    /// </summary>
    public void OnAttemptAllAtOnceButton()
    {
        if (Shown is not { } board || !CanStart(board) || m_consumptionItem is not { } item)
            return;
        WindowPageManager.CreateWindowAsync<cAttemptAllAtOnceWindow>(
            cAttemptAllAtOnceWindow.TemplatePath,
            window =>
            {
                window.Setup(item, board.consumption_num, count => Start(board, count));
                WindowPageManager.Instance.OpenPage(
                    window,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.TopPopup
                );
            }
        );
    }

    /// <summary>The board must be open to the player, and the cost of one run held.</summary>
    private bool CanStart(cSugorokuData board)
    {
        // The lock comes before the cost, so a locked board never brings up the popup about
        // missing items.
        if (IsLocked(board))
        {
            if (SugorokuDataBase.Instance.GetData(board.need_stage_id) is { } needed)
                m_fastToast?.PlayToast(eMessage.SUGOROKU_STAGE_LOCK_TEXT.Text(needed.name));
            return false;
        }
        // With a cost of 3, holding 2 refuses and holding 3 passes; a board without a consumption
        // item skips this test.
        if (m_consumptionItem is { } item && item.GetPossNum() < board.consumption_num)
        {
            WindowMessagePopupManager.OpenNotEnoughItem(
                CanvasSortingOrder + NotEnoughOrderOffset,
                item.GetIconName() ?? "",
                null
            );
            return false;
        }
        return true;
    }

    private void Start(cSugorokuData board, int costBatch)
    {
        // The transaction id and server context are missing until the answer fills them in, just
        // before the scene is called with this object. Difficulty is 0 here but goes to the server
        // as 1.
        var play = new SugorokuScene.PlayData
        {
            stageId = board.stage_id,
            difficulty = 0,
            charaId = UserData.Instance.HomeUnitId.CharaId,
            costBatch = costBatch,
            eventId = m_eventId,
        };
        var version = GetStageData(board.stage_id)?.DataVersion ?? "";
        ServerAccessManager.Instance.StartSugorokuGame(
            play.stageId,
            version,
            play.difficulty + 1,
            costBatch,
            play.charaId,
            answer =>
            {
                (play.txid, play.serverContext) = (answer.txid, answer.context);
                SugorokuScene.CallSugorokuScene(play);
            }
        );
    }
}
