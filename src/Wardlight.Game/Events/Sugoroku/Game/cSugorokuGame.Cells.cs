namespace Wardlight.Game.Events;

// What a cell does when the piece stops on it, and the battles of the board.
public sealed partial class cSugorokuGame
{
    /// <summary>
    /// On a fresh game, when the board comes back from one of its battles: the battle's outcome, or the battle again
    /// when the player chose to fight it once more.
    /// </summary>
    /// <param name="answer">The battle scene's own sugoroku/ingame/battle/end answer, after a won battle.</param>
    /// <param name="apiContext">The server's run as the battle began.</param>
    public void ResumeFromBattleResult(
        int evaluation,
        bool restartBattle,
        EndSugorokuIngameBattleResponseData? answer,
        SugorokuContext? apiContext,
        SugorokuTurnContext? apiTurnContext
    )
    {
        if (m_phase != eSugorokuPhase.None)
            return;
        if (apiContext is not null)
            m_apiContext = apiContext;
        if (apiTurnContext is not null)
            m_apiTurnContext = apiTurnContext;
        Launch(ResumeFromBattleResultAsync(evaluation, restartBattle, answer));
    }

    /// <summary>Adds what the server booked on the turn's last step, where the piece stopped.</summary>
    public cSugorokuInventory GetLastWayReward(cSugorokuInventory destination)
    {
        destination.AddRewardByStep(Turn, Turn.start_step + Math.Max(Waypoints.Length - 1, 0));
        return destination;
    }

    private async Task ExecuteAbilityAsync(cSugorokuCellData cell, int cellIndex)
    {
        var ability = cSugorokuDataUtl.AbilityOf(cell);
        switch (ability)
        {
            case eSugorokuAbilityType.None or eSugorokuAbilityType.Direction:
                m_phase = eSugorokuPhase.WaitCommand;
                break;
            case eSugorokuAbilityType.Goal or eSugorokuAbilityType.Battle or eSugorokuAbilityType.ForceBattle:
                await ExecuteBattleAsync(cell, null, null);
                break;
            case eSugorokuAbilityType.MoveForward or eSugorokuAbilityType.MoveBack:
                m_context.SetRemainMoveCount(cell.value);
                await MoveAsync(null, isForward: ability == eSugorokuAbilityType.MoveForward, isAbility: true);
                break;
            case eSugorokuAbilityType.DicePlus or eSugorokuAbilityType.DiceMinus:
                var change = ability == eSugorokuAbilityType.DicePlus ? cell.value : -cell.value;
                var after = Math.Max(m_context.DiceCount + change, 0);
                await InvokeEventAsync(new cSugorokuPlusDiceEvent(change, cellIndex, after));
                m_context.Inventory.AddDiceCount(change);
                m_phase = eSugorokuPhase.WaitCommand;
                break;
            case eSugorokuAbilityType.LotteryItem
            or eSugorokuAbilityType.StepLotteryItem
            or eSugorokuAbilityType.CheckPoint:
                var found = GetLastWayReward(new cSugorokuInventory());
                await InvokeEventAsync(new cSugorokuGetRewardEvent(found, cellIndex));
                m_phase = eSugorokuPhase.WaitCommand;
                break;
            case eSugorokuAbilityType.Random:
                await ExecuteRandomAsync(cell);
                break;
            default:
                Log.Error($"未ハンドルのマス効果:{(int)cell.cell_category} phase:{m_phase}");
                m_phase = eSugorokuPhase.WaitCommand;
                break;
        }
    }

    /// <summary>The cell stands for another this turn, whose step runs while the piece stays here.</summary>
    private async Task ExecuteRandomAsync(cSugorokuCellData cell)
    {
        if (Waypoints is [.., var last] && cSugorokuDataUtl.ParseRandomCellEx(last.ex) is not 0 and var named)
            m_context.SetRandomCellIndex(cSugorokuDataUtl.IndexOfNumber(Cells, named));
        if (m_context.RandomCellIndex == -1 && cell.values.Length > 0)
        {
            var picked = cell.values[GameRandom.Range(0, cell.values.Length)];
            m_context.SetRandomCellIndex(cSugorokuDataUtl.IndexOfNumber(Cells, picked));
        }
        var target = m_context.RandomCellIndex;
        // A target that is itself random would stand for itself without end; it does nothing.
        if (target < 0 || cSugorokuDataUtl.AbilityOf(Cells[target]) == eSugorokuAbilityType.Random)
        {
            m_phase = eSugorokuPhase.WaitCommand;
            return;
        }
        await ProcessCellEventAsync(target);
    }

    private async Task ExecuteBattleAsync(
        cSugorokuCellData cell,
        int? evaluation,
        EndSugorokuIngameBattleResponseData? answer
    )
    {
        m_phase = eSugorokuPhase.Battle;
        var questId = cSugorokuDataUtl.GetBattleQuestId(cell, m_context);
        var isForced = cSugorokuDataUtl.IsForceStop(cell, m_context);
        var isBoss = cSugorokuDataUtl.AbilityOf(cell) == eSugorokuAbilityType.Goal;
        var isSkip = false;
        if (evaluation is null)
        {
            var battle = new cSugorokuBattleEvent(questId, isForced, isBoss, m_apiContext, m_apiTurnContext);
            await InvokeEventAsync(battle);
            (evaluation, isSkip) = (battle.ResultEvaluation, battle.IsSkip);
        }
        else if (!isBoss && !isForced && evaluation < 1)
            evaluation = null;

        var rewards = new cSugorokuInventory();
        if (evaluation is { } rating)
        {
            var units = m_context.DeckData.GetSlots();
            answer ??= await RequestAsync<EndSugorokuIngameBattleResponseData>(
                (done, fail) =>
                    isSkip
                        ? Server.EndSugorokuIngameBattleSkip(m_context.Txid, rating, units, done, fail)
                        : Server.EndSugorokuIngameBattle(m_context.Txid, rating, units, done, fail)
            );
            TakeAnswer(answer.context);
            m_apiNextStageContext = answer.next_stage_context;
            // Booked on the cell the piece stands on, which the battle scene shows too: for a random cell, its own.
            rewards.AddRewardByCellNumber(Turn, m_context.CurrentCellData.cell_number);
        }
        if (evaluation > 0)
        {
            m_context.Inventory.Add(rewards);
            m_context.AddAlreadySortieUnitInvIds(m_context.DeckData);
            m_context.SetBattleWinCount(m_context.BattleWinCount + 1);
        }
        await InvokeEventAsync(
            new cSugorokuBattleEndEvent(evaluation, rewards.DiceCount, m_context.DiceCount, isBoss, isSkip)
        );
        if ((evaluation ?? 0) == 0 && (isBoss || isForced))
            await ResultAsync();
        else
            m_phase = eSugorokuPhase.WaitCommand;
    }

    private async Task ResumeFromBattleResultAsync(
        int evaluation,
        bool restartBattle,
        EndSugorokuIngameBattleResponseData? answer
    )
    {
        var cell = m_context.CurrentCellData;
        if (!cSugorokuDataUtl.IsBattle(cell, includeRandom: true))
        {
            Log.Error("バトルからの復帰ではありません。進行状況が不正な可能性があります。");
            return;
        }
        await ExecuteBattleAsync(cell, restartBattle ? null : evaluation, answer);
        Launch(TurnEndAsync());
    }
}
