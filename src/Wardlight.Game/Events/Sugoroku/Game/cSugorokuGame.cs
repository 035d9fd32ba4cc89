namespace Wardlight.Game.Events;

public enum eSugorokuPhase
{
    None,
    Start,
    WaitCommand,
    LotteryDice,
    Move,
    SelectBranch,
    ProcessCellEvents,
    Battle,
    GameOver,
    BonusMapStart,
    Result,
}

/// <summary>
/// The rules of one run on one map. The server rolls, walks and pays; this replays its decisions step by step, asks
/// the player at branches and keeps the run's counters in step. It never calls the view: everything seen or decided
/// goes through a game event that the scene resolves. Every step runs on the main thread and continues inline when
/// its event is resolved, so that nothing here ever touches the thread pool.
/// </summary>
public sealed partial class cSugorokuGame : IDisposable
{
    private readonly cSugorokuContext m_context;
    private eSugorokuPhase m_phase;
    private CancellationTokenSource? m_cts = new();
    private EventFunc? m_eventFunc;
    private bool m_isRetireRequested;
    private SugorokuContext? m_apiContext;
    private SugorokuTurnContext m_apiTurnContext = new();
    private int m_apiWayIndex;
    private Task<ExecSugorokuIngameTurnResponseData>? m_apiBranchSource;
    private SugorokuContext? m_apiNextStageContext;

    public cSugorokuGame(cSugorokuContext context) => m_context = context;

    /// <summary>Takes the event (and resolves it sooner or later) or declines it.</summary>
    public delegate bool EventFunc(cSugorokuGameEvent gameEvent);

    public eSugorokuPhase Phase => m_phase;
    public bool IsStarted => m_phase != eSugorokuPhase.None;
    public bool IsWaitCommand => m_phase == eSugorokuPhase.WaitCommand;
    public bool IsRetireRequested => m_isRetireRequested;

    /// <summary>
    /// Called when a step failed (a request that did not go through): the game takes no command, the run stays open
    /// on the server and resumes from there, and the view should let the player leave.
    /// </summary>
    public event Action<Exception>? StepFailed;

    private static ServerAccessManager Server => ServerAccessManager.Instance;
    private SugorokuTurnContext Turn => m_apiTurnContext;
    private IReadOnlyList<cSugorokuCellData> Cells => m_context.CellDataList;
    private Waypoint[] Waypoints => Turn.waypoints ?? [];

    public void SetEventFunc(EventFunc? handler) => m_eventFunc = handler;

    /// <param name="apiContext">The run from sugoroku/start; none for a bonus map begun on the board.</param>
    public void Start(SugorokuContext? apiContext)
    {
        if (m_phase == eSugorokuPhase.None)
            Launch(StartAsync(apiContext));
    }

    public void LotteryDice(bool andMove)
    {
        if (m_phase == eSugorokuPhase.WaitCommand)
            Launch(LotteryDiceAsync(andMove));
    }

    public void Move()
    {
        if (m_phase == eSugorokuPhase.WaitCommand && m_context.RemainMoveCount != 0)
            Launch(MoveAsync(null, isForward: true, isAbility: false));
    }

    public void Retire()
    {
        if (m_isRetireRequested || m_phase == eSugorokuPhase.Result)
            return;
        m_isRetireRequested = true;
        Launch(ResultAsync());
    }

    public void Dispose()
    {
        m_cts?.Cancel();
        m_cts?.Dispose();
        m_cts = null;
    }

    private async Task StartAsync(SugorokuContext? apiContext)
    {
        m_phase = eSugorokuPhase.Start;
        if (apiContext is not null)
        {
            m_apiContext = apiContext;
            m_apiTurnContext = apiContext.turn_ctx ?? new();
            m_apiWayIndex = Waypoints.Length - 1;
            m_context.SetRandomCellIndexByTurnContext(Turn);
            switch (Turn.PhaseIs())
            {
                case SugorokuTurnContext.EnumPhase.READY:
                    break;
                case SugorokuTurnContext.EnumPhase.WAIT_ARRIVAL or SugorokuTurnContext.EnumPhase.WAIT_BRANCH:
                    await RewindAsync();
                    return;
                case SugorokuTurnContext.EnumPhase.WAIT_ARRIVAL_OR_BATTLE or SugorokuTurnContext.EnumPhase.WAIT_BATTLE:
                    await InvokeEventAsync(new cSugorokuStartEvent(IsAfterLotteryDice: true));
                    await ProcessCellEventAsync(m_context.CurrentCellIndex);
                    Launch(TurnEndAsync());
                    return;
                default:
                    if (Turn.phase?.StartsWith("ENDED", StringComparison.Ordinal) == true)
                    {
                        await InvokeEventAsync(new cSugorokuStartEvent(IsAfterLotteryDice: true));
                        await ResultAsync();
                        return;
                    }
                    break;
            }
        }
        await InvokeEventAsync(new cSugorokuStartEvent(IsAfterLotteryDice: false));
        var isBonusStart =
            m_context.IsBonusMap && m_context.CurrentCellData.cell_category == eSugorokuCellCategory.Start;
        if (isBonusStart && !(apiContext is not null && m_context.DiceCount == apiContext.num_of_dice))
            Launch(BonusMapStartAsync());
        else
            m_phase = eSugorokuPhase.WaitCommand;
    }

    /// <summary>
    /// The server has walked the whole turn: the piece goes back to the turn's last branch and the walk is shown
    /// again from there, after taking back what the replay will hand out again.
    /// </summary>
    private async Task RewindAsync()
    {
        var (p, loops) = (0, 0);
        for (var i = Waypoints.Length - 1; i >= 0; i--)
        {
            var cell = CellOfNumber(Waypoints[i].id);
            if (cell is not null && cSugorokuDataUtl.IsLoopPoint(cell))
                loops++;
            if (cell is not null && cSugorokuDataUtl.IsBranch(cell, isForward: true))
            {
                p = i;
                break;
            }
        }
        int? choice = null;
        if (p + 1 < Waypoints.Length && CellOfNumber(Waypoints[p].id) is { } branch)
        {
            var index = Array.IndexOf(branch.connections, Waypoints[p + 1].id);
            choice = index >= 0 ? index : null;
        }
        m_apiWayIndex = p;
        m_context.SetCurrentCellIndex(cSugorokuDataUtl.IndexOfNumber(Cells, Waypoints[p].id));

        var correction = new cSugorokuInventory(permitMinus: true);
        correction.AddInTurnReward(Turn, Turn.start_step + p);
        correction.Negate();
        m_context.Inventory.Add(correction);

        m_context.SetRemainMoveCount(Math.Max(Turn.dice_roll - p, 0));
        var laps = (m_apiContext?.map_ctx?.laps ?? 0) - loops;
        m_context.SetLoopCount(laps < 0 ? -1 : laps);

        await InvokeEventAsync(new cSugorokuStartEvent(IsAfterLotteryDice: true));
        Launch(MoveAsync(choice, isForward: true, isAbility: false));
    }

    private async Task LotteryDiceAsync(bool andMove)
    {
        m_phase = eSugorokuPhase.LotteryDice;
        var answer = await RequestAsync<ExecSugorokuIngameTurnResponseData>(
            (done, fail) =>
                Server.ExecSugorokuIngameTurn(m_context.Txid, m_context.UseItemType.GetItemName(), 0, done, fail)
        );
        TakeAnswer(answer.context);
        m_apiWayIndex = 0;

        var roll = new cSugorokuLotteryDiceEvent(Turn.dice_roll, andMove);
        await InvokeEventAsync(roll);
        m_context.SetLastDiceNumber(roll.ResultNumber ?? Turn.dice_roll);
        m_context.ConsumeItem();
        m_context.Inventory.AddDiceCount(-1);
        m_context.SetRemainMoveCount(Math.Max(Turn.dice_roll, 0));
        m_context.SetDicePlayCount(m_apiContext?.map_ctx?.times_of_rolled ?? m_context.DicePlayCount);
        await InvokeEventAsync(new cSugorokuDecisionDiceEvent());

        m_phase = eSugorokuPhase.WaitCommand;
        if (andMove)
            Move();
    }

    private async Task MoveAsync(int? branchChoice, bool isForward, bool isAbility)
    {
        m_phase = eSugorokuPhase.Move;
        m_context.CreateMoveRoute(branchChoice, isForward);
        m_context.CreateDestinationList(branchChoice, isForward);
        var start = m_context.CurrentCellIndex;
        List<int> route = [.. m_context.MoveRoute];
        List<int> destinations = [.. m_context.DestinationList];
        var n = route.Count;

        if (n > 0)
        {
            if (m_apiWayIndex >= Waypoints.Length || Waypoints[m_apiWayIndex].id != Cells[start].cell_number)
            {
                var startWay = m_apiWayIndex < Waypoints.Length ? Waypoints[m_apiWayIndex].id.ToString() : "";
                Log.Error(
                    $"移動開始地点エラー wayIndex:{m_apiWayIndex} startWay:{startWay} currentCell:{Cells[start].cell_number}"
                );
            }
            var loops = LoopPoints(route);
            await InvokeEventAsync(new cSugorokuMoveRouteEvent(start, route, destinations, StepRewards(n), loops));
            // The walk shows each lap as it is reached; the counter moves on once it has been shown.
            if (loops is not null)
                m_context.SetLoopCount(m_context.LoopCount + loops.Count);
        }

        if (m_apiBranchSource is { } branchAnswer)
        {
            m_apiBranchSource = null;
            TakeAnswer((await branchAnswer).context);
        }

        var stop = n > 0 ? route[^1] : m_context.CurrentCellIndex;
        m_context.SetCurrentCellIndex(stop);
        m_context.SetRemainMoveCount(m_context.RemainMoveCount - n);
        m_apiWayIndex += n;
        if (m_apiWayIndex >= Waypoints.Length)
        {
            Log.Error("移動量オーバー");
            m_apiWayIndex = Waypoints.Length - 1;
        }

        var stopCell = Cells[stop];
        if (cSugorokuDataUtl.IsBranch(stopCell, isForward) && m_context.RemainMoveCount > 0)
        {
            await SelectBranchAsync(stop, isForward, destinations, isAbility);
            return;
        }
        if (cSugorokuDataUtl.IsTerminal(stopCell, isForward))
            m_context.SetRemainMoveCount(0);
        else if (cSugorokuDataUtl.IsForceStop(stopCell, m_context) && m_context.RemainMoveCount > 0)
        {
            await InvokeEventAsync(new cSugorokuForceStopEvent(stop));
            m_context.SetRemainMoveCount(0);
        }
        await InvokeEventAsync(new cSugorokuMoveEndEvent());

        // A move effect that cannot leave its cell would run that same effect again without end.
        if (isAbility && n == 0)
            m_phase = eSugorokuPhase.WaitCommand;
        else
            await ProcessCellEventAsync(stop);

        if (!isAbility)
            Launch(TurnEndAsync());
    }

    /// <summary>What the waypoints of this walk hand out, by cell, for the view to add once as the piece first reaches it.</summary>
    private Dictionary<int, cSugorokuInventory>? StepRewards(int n)
    {
        Dictionary<int, cSugorokuInventory>? rewards = null;
        var found = new cSugorokuInventory();
        for (var i = m_apiWayIndex; i < Math.Min(m_apiWayIndex + n, Waypoints.Length); i++)
        {
            if (!found.AddRewardByStep(Turn, Turn.start_step + i))
                continue;
            // A walk that passes a cell twice shows both of its rewards there.
            var cell = cSugorokuDataUtl.IndexOfNumber(Cells, Waypoints[i].id);
            if ((rewards ??= []).TryGetValue(cell, out var earlier))
                earlier.Add(found);
            else
                rewards[cell] = found;
            found = new();
        }
        return rewards;
    }

    /// <summary>The lap shown at each loop point of the walk.</summary>
    private Dictionary<int, int>? LoopPoints(List<int> route)
    {
        Dictionary<int, int>? loops = null;
        foreach (var index in route.Where(index => cSugorokuDataUtl.IsLoopPoint(Cells[index])))
        {
            loops ??= [];
            loops[index] = m_context.LoopCount + loops.Count + 1;
        }
        return loops;
    }

    private async Task SelectBranchAsync(int branchIndex, bool isForward, List<int> destinations, bool isAbilityMove)
    {
        m_phase = eSugorokuPhase.SelectBranch;
        var branch = Cells[branchIndex];
        var connections = cSugorokuDataUtl.GetConnections(branch, isForward);

        // The server has already walked past the branch: follow it, and say nothing.
        if (m_apiWayIndex + 1 < Waypoints.Length)
        {
            var next = Waypoints[m_apiWayIndex + 1].id;
            var known = Array.IndexOf(connections, next);
            if (known < 0)
            {
                Log.Error($"分岐点が不正 cellNumber:{branch.cell_number} nextWay:{next}");
                known = 0;
            }
            await MoveAsync(known, isForward, isAbilityMove);
            return;
        }

        var select = new cSugorokuSelectBranchEvent(branchIndex, destinations, connections);
        await InvokeEventAsync(select);
        var choice = select.ResultIndex ?? 0;
        var chosen = connections[choice];

        var foreseen = (Turn.branches ?? []).FirstOrDefault(way => way.cell_id == chosen);
        if (foreseen is not null && KroJson.Deserialize<SugorokuTurnContext>(foreseen.turn_ctx_json) is { } turn)
        {
            // The walk is shown at once; the next move waits for the server's word only after it.
            m_apiTurnContext = turn;
            m_apiBranchSource = RequestAsync<ExecSugorokuIngameTurnResponseData>(
                (done, fail) => Server.SelectSugorokuBranch(m_context.Txid, chosen, false, done, fail)
            );
        }
        else
        {
            m_apiBranchSource = null;
            var answer = await RequestAsync<ExecSugorokuIngameTurnResponseData>(
                (done, fail) => Server.SelectSugorokuBranch(m_context.Txid, chosen, true, done, fail)
            );
            TakeAnswer(answer.context);
        }
        await MoveAsync(choice, isForward, isAbilityMove);
    }

    private async Task ProcessCellEventAsync(int cellIndex)
    {
        m_phase = eSugorokuPhase.ProcessCellEvents;
        await InvokeEventAsync(new cSugorokuCellEventStartEvent(cellIndex));
        await ExecuteAbilityAsync(Cells[cellIndex], cellIndex);
    }

    private async Task TurnEndAsync()
    {
        if (m_phase == eSugorokuPhase.Result)
            throw new OperationCanceledException();
        if (
            Turn.PhaseIs()
            is SugorokuTurnContext.EnumPhase.WAIT_ARRIVAL
                or SugorokuTurnContext.EnumPhase.WAIT_ARRIVAL_OR_BATTLE
        )
            Server.EndSugorokuIngameTurn(m_context.Txid);
        if (!SugorokuDataBase.Instance.IsSessionSugorokuData(m_context.Data))
        {
            await ResultAsync();
            return;
        }
        if (cSugorokuDataUtl.AbilityOf(m_context.CurrentCellData) == eSugorokuAbilityType.Goal)
        {
            await InvokeEventAsync(new cSugorokuGoalEvent(m_apiNextStageContext));
            m_phase = eSugorokuPhase.GameOver;
            return;
        }
        m_context.SetRandomCellIndex(-1);
        if (m_context.DiceCount <= 0)
        {
            await ResultAsync();
            return;
        }
        await InvokeEventAsync(new cSugorokuTurnEndEvent());
    }

    /// <summary>Ends the run on the server and shows what it paid. Never completes: nothing runs after a result.</summary>
    private async Task ResultAsync()
    {
        if (m_phase == eSugorokuPhase.Result)
            throw new OperationCanceledException();
        m_phase = eSugorokuPhase.Result;
        var answer = await RequestAsync<EndSugorokuGameResponseData>(
            (done, fail) => Server.EndSugorokuGame(m_context.Txid, done, fail)
        );
        await InvokeEventAsync(new cSugorokuResultEvent(answer), ignoreRetire: true);
        throw new OperationCanceledException();
    }

    private async Task BonusMapStartAsync()
    {
        m_phase = eSugorokuPhase.BonusMapStart;
        var dice = m_apiContext?.num_of_dice ?? m_context.DiceCount + m_context.Data.bonus_dice_add;
        await InvokeEventAsync(new cSugorokuBonusMapStartEvent(dice, dice - m_context.DiceCount));
        m_context.SetDiceCount(dice);
        m_phase = eSugorokuPhase.WaitCommand;
    }

    private void TakeAnswer(SugorokuContext context)
    {
        m_apiContext = context;
        m_apiTurnContext = context.turn_ctx ?? new();
    }

    private cSugorokuCellData? CellOfNumber(int cellNumber) =>
        cSugorokuDataUtl.IndexOfNumber(Cells, cellNumber) is >= 0 and var index ? Cells[index] : null;
}
