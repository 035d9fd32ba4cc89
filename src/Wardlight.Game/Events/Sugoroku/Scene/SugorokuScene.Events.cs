namespace Wardlight.Game.Events;

// The rules' events that play on the board itself: the piece, the marks, the branch arrows and the battle hand-off.
public sealed partial class SugorokuScene
{
    /// <summary>
    /// Takes an event of the rules and plays it, resolving it now or when what it shows is over. False leaves it to
    /// the rules.
    /// </summary>
    public bool OnGameEvent(cSugorokuGameEvent gameEvent)
    {
        switch (gameEvent.EventType)
        {
            case eSugorokuGameEvent.Start:
                var start = (cSugorokuStartEvent)gameEvent;
                m_board.Warp(m_context.CurrentCellIndex);
                m_sugorokuMainView?.SetDiceCount(m_context.DiceCount);
                m_sugorokuMainView?.SetAfterLotteryDice(start.IsAfterLotteryDice);
                gameEvent.Resolve();
                return true;
            case eSugorokuGameEvent.DecisionDice:
                m_sugorokuMainView?.SetDiceCount(m_context.DiceCount);
                gameEvent.Resolve();
                return true;
            case eSugorokuGameEvent.MoveRoute:
                var move = (cSugorokuMoveRouteEvent)gameEvent;
                m_board.ShowDestinationMark(move.DestinationList);
                m_board.Move(move, coCellSummaryStepReward);
                return true;
            case eSugorokuGameEvent.MoveEnd:
                m_sugorokuMainView?.DiceRoll?.Hide();
                m_board.HideDestinationMark();
                m_board.PlayerLookAtForward();
                gameEvent.Resolve();
                return true;
            case eSugorokuGameEvent.SelectBranch:
                StartRoutine(coResolveBranch((cSugorokuSelectBranchEvent)gameEvent));
                return true;
            case eSugorokuGameEvent.ForceStop:
                Log.Info("強制停止");
                gameEvent.Resolve();
                return true;
            case eSugorokuGameEvent.Battle:
                StartRoutine(coBattle((cSugorokuBattleEvent)gameEvent));
                return true;
            case eSugorokuGameEvent.TurnEnd:
                m_sugorokuMainView?.SetAfterLotteryDice(false);
                gameEvent.Resolve();
                return true;
            default:
                return OnPresentationEvent(gameEvent);
        }
    }

    /// <summary>Waits for scaled time, so that the speed shortens it, and holds while the run is paused.</summary>
    public IEnumerator coWaitSeconds(float seconds)
    {
        yield return Wait.While(() => m_context.IsPaused);
        yield return new WaitSeconds(seconds);
        yield return Wait.While(() => m_context.IsPaused);
    }

    public IEnumerator coWaitMiddle() => coWaitSeconds(1);

    public IEnumerator coPlayToastEvent(string message) => m_board.coPlayToast(message);

    public IEnumerator coPlayRichToastEvent(eToastType toastType) => m_board.coPlayRichToast(toastType);

    private IEnumerator coResolveBranch(cSugorokuSelectBranchEvent branch)
    {
        int? chosen = null;
        // The die stands where the camera keeps the piece, and would hide the arrows.
        m_sugorokuMainView?.DiceRoll.Hide();
        m_board.ShowDestinationMark(branch.DestinationList);
        m_board.SelectBranch(branch.CellIndex, index => chosen = index);
        m_sugorokuMainView?.ShowBranchHint(true);
        yield return Wait.Until(() => chosen.HasValue);
        m_sugorokuMainView?.ShowBranchHint(false);
        branch.ResultIndex = chosen;
        branch.Resolve();
    }
}
