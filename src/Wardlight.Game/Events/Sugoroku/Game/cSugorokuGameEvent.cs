namespace Wardlight.Game.Events;

public enum eSugorokuGameEvent
{
    None,
    Start,
    LotteryDice,
    DecisionDice,
    MoveRoute,
    MoveEnd,
    SelectBranch,
    ForceStop,
    BonusMapStart,
    CellEventStart,
    Goal,
    Battle,
    BattleEnd,
    PlusDice,
    GetReward,
    Result,
    TurnEnd,
}

/// <summary>
/// Something the board's player must see or decide. The rules hand it to the view and wait until the view resolves
/// it; an event is resolved once, and one that is never resolved leaves its waiting step pending for good.
/// </summary>
public abstract class cSugorokuGameEvent
{
    // Continuations run inline on Resolve, on the main thread, so a board battle replays exactly.
    private TaskCompletionSource? m_completionSource = new();

    public abstract eSugorokuGameEvent EventType { get; }

    /// <summary>Whether the view has given every answer that the event asks for.</summary>
    public virtual bool ValidateForResolve() => true;

    public Task Task => m_completionSource?.Task ?? Task.CompletedTask;

    /// <returns>False, changing nothing, while an answer is missing.</returns>
    public bool Resolve()
    {
        if (!ValidateForResolve())
            return false;
        var source = m_completionSource;
        m_completionSource = null;
        source?.TrySetResult();
        return true;
    }
}

/// <param name="IsAfterLotteryDice">The run resumes in a turn whose dice are already rolled.</param>
public sealed class cSugorokuStartEvent(bool IsAfterLotteryDice) : cSugorokuGameEvent
{
    public override eSugorokuGameEvent EventType => eSugorokuGameEvent.Start;
    public bool IsAfterLotteryDice { get; } = IsAfterLotteryDice;
}

/// <param name="FixedNumber">The server's roll.</param>
/// <param name="MoveImmediate">The move follows at once.</param>
public sealed class cSugorokuLotteryDiceEvent(int? FixedNumber, bool MoveImmediate) : cSugorokuGameEvent
{
    public override eSugorokuGameEvent EventType => eSugorokuGameEvent.LotteryDice;
    public int? FixedNumber { get; } = FixedNumber;
    public bool MoveImmediate { get; } = MoveImmediate;

    /// <summary>The number shown and taken.</summary>
    public int? ResultNumber { get; set; } = FixedNumber;

    public override bool ValidateForResolve() => ResultNumber.HasValue;
}

public sealed class cSugorokuDecisionDiceEvent : cSugorokuGameEvent
{
    public override eSugorokuGameEvent EventType => eSugorokuGameEvent.DecisionDice;
}

/// <param name="StepRewardInventoryDict">What the walked cells hand out, by cell index, for the view to add once, when the piece first reaches the cell.</param>
/// <param name="LoopPoints">The lap shown at each loop point passed, by cell index.</param>
public sealed class cSugorokuMoveRouteEvent(
    int StartIndex,
    IReadOnlyList<int> MoveRoute,
    IReadOnlyList<int> DestinationList,
    IReadOnlyDictionary<int, cSugorokuInventory>? StepRewardInventoryDict,
    IReadOnlyDictionary<int, int>? LoopPoints
) : cSugorokuGameEvent
{
    public override eSugorokuGameEvent EventType => eSugorokuGameEvent.MoveRoute;
    public int StartIndex { get; } = StartIndex;
    public IReadOnlyList<int> MoveRoute { get; } = MoveRoute;
    public IReadOnlyList<int> DestinationList { get; } = DestinationList;
    public IReadOnlyDictionary<int, cSugorokuInventory>? StepRewardInventoryDict { get; } = StepRewardInventoryDict;
    public IReadOnlyDictionary<int, int>? LoopPoints { get; } = LoopPoints;
}

public sealed class cSugorokuMoveEndEvent : cSugorokuGameEvent
{
    public override eSugorokuGameEvent EventType => eSugorokuGameEvent.MoveEnd;
}

/// <param name="Connections">The cell numbers that the branch leads to.</param>
public sealed class cSugorokuSelectBranchEvent(int CellIndex, IReadOnlyList<int> DestinationList, int[] Connections)
    : cSugorokuGameEvent
{
    public override eSugorokuGameEvent EventType => eSugorokuGameEvent.SelectBranch;
    public int CellIndex { get; } = CellIndex;
    public IReadOnlyList<int> DestinationList { get; } = DestinationList;
    public int[] Connections { get; } = Connections;

    /// <summary>The chosen index into <see cref="Connections"/>.</summary>
    public int? ResultIndex { get; set; }

    public override bool ValidateForResolve() => ResultIndex.HasValue;
}

public sealed class cSugorokuForceStopEvent(int CellIndex) : cSugorokuGameEvent
{
    public override eSugorokuGameEvent EventType => eSugorokuGameEvent.ForceStop;
    public int CellIndex { get; } = CellIndex;
}

/// <param name="AddDice">The dice gained over those held before.</param>
public sealed class cSugorokuBonusMapStartEvent(int DiceCount, int AddDice) : cSugorokuGameEvent
{
    public override eSugorokuGameEvent EventType => eSugorokuGameEvent.BonusMapStart;
    public int DiceCount { get; } = DiceCount;
    public int AddDice { get; } = AddDice;
}

public sealed class cSugorokuCellEventStartEvent(int CellIndex) : cSugorokuGameEvent
{
    public override eSugorokuGameEvent EventType => eSugorokuGameEvent.CellEventStart;
    public int CellIndex { get; } = CellIndex;
}

/// <param name="ApiNextStageContext">The bonus map's run, when the goal leads into it.</param>
public sealed class cSugorokuGoalEvent(SugorokuContext? ApiNextStageContext) : cSugorokuGameEvent
{
    public override eSugorokuGameEvent EventType => eSugorokuGameEvent.Goal;
    public SugorokuContext? ApiNextStageContext { get; } = ApiNextStageContext;
}

/// <summary>
/// A battle on the board. The view skips it (evaluation 1 and <see cref="IsSkip"/>), declines it (no evaluation), or
/// leaves for the battle scene without resolving it; the run then goes on in a new game.
/// </summary>
/// <param name="ApiContext">The server's run as the battle began, kept to resume with.</param>
public sealed class cSugorokuBattleEvent(
    int QuestId,
    bool IsForceBattle,
    bool IsBoss,
    SugorokuContext? ApiContext,
    SugorokuTurnContext? ApiTurnContext
) : cSugorokuGameEvent
{
    private const int ClearedFlag = 4;

    public override eSugorokuGameEvent EventType => eSugorokuGameEvent.Battle;
    public int QuestId { get; } = QuestId;
    public bool IsForceBattle { get; } = IsForceBattle;
    public bool IsBoss { get; } = IsBoss;
    public SugorokuContext? ApiContext { get; } = ApiContext;
    public SugorokuTurnContext? ApiTurnContext { get; } = ApiTurnContext;
    public int? ResultEvaluation { get; set; }
    public bool IsSkip { get; set; }

    /// <summary>Whether the map counts as cleared, which lets its boss be skipped.</summary>
    public bool IsClear => ApiContext?.map_ctx is not { } map || (map.flags & ClearedFlag) != 0;
}

/// <param name="AddDice">The dice among the battle's rewards.</param>
/// <param name="DiceCount">The run's dice afterwards.</param>
public sealed class cSugorokuBattleEndEvent(int? Evaluation, int AddDice, int DiceCount, bool IsBossBattle, bool IsSkip)
    : cSugorokuGameEvent
{
    public override eSugorokuGameEvent EventType => eSugorokuGameEvent.BattleEnd;
    public int? Evaluation { get; } = Evaluation;
    public int AddDice { get; } = AddDice;
    public int DiceCount { get; } = DiceCount;
    public bool IsBossBattle { get; } = IsBossBattle;
    public bool IsSkip { get; } = IsSkip;
}

/// <param name="Count">The change of the dice count.</param>
/// <param name="DiceCount">The count after the change, never below 0.</param>
public sealed class cSugorokuPlusDiceEvent(int Count, int CellIndex, int DiceCount) : cSugorokuGameEvent
{
    public override eSugorokuGameEvent EventType => eSugorokuGameEvent.PlusDice;
    public int Count { get; } = Count;
    public int CellIndex { get; } = CellIndex;
    public int DiceCount { get; } = DiceCount;
}

/// <param name="RewardInventory">The cell's rewards, for the view to add to the run's inventory.</param>
public sealed class cSugorokuGetRewardEvent(cSugorokuInventory RewardInventory, int CellIndex) : cSugorokuGameEvent
{
    public override eSugorokuGameEvent EventType => eSugorokuGameEvent.GetReward;
    public cSugorokuInventory RewardInventory { get; } = RewardInventory;
    public int CellIndex { get; } = CellIndex;
}

/// <param name="EndResponseData">The run's end as the server paid it.</param>
public sealed class cSugorokuResultEvent(EndSugorokuGameResponseData EndResponseData) : cSugorokuGameEvent
{
    public override eSugorokuGameEvent EventType => eSugorokuGameEvent.Result;
    public EndSugorokuGameResponseData EndResponseData { get; } = EndResponseData;
}

public sealed class cSugorokuTurnEndEvent : cSugorokuGameEvent
{
    public override eSugorokuGameEvent EventType => eSugorokuGameEvent.TurnEnd;
}
