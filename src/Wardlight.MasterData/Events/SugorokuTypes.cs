namespace Wardlight.MasterData;

/// <summary>A kind of board cell. Its row in the cell table gives its effect and texts.</summary>
public enum eSugorokuCellCategory
{
    None = 0,
    Start,
    Goal,
    Battle1 = 10000,
    Battle2,
    Battle3,
    ForceBattle = 10100,
    Direction = 20000,
    Forward,
    Back,
    Warp,
    Branch,
    DicePlus = 30000,
    DiceMinus,
    FixedReward1,
    FixedReward2,
    FixedReward3,
    LotteryReward1,
    LotteryReward2,
    LotteryReward3,
    StepReward = 30100,
    Random = 40000,
}

/// <summary>What a cell does to the piece that lands on it.</summary>
public enum eSugorokuAbilityType
{
    None,
    Goal,
    Direction,
    Battle,
    ForceBattle,
    MoveForward,
    MoveBack,
    Warp,
    DicePlus,
    DiceMinus,
    LotteryItem,
    StepLotteryItem,
    Random,
    CheckPoint,
}

[Flags]
public enum eSugorokuCellFlags
{
    None = 0,
    LoopPoint = 1,
    Everything = -1,
}
