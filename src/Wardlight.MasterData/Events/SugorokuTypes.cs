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

/// <summary>A fixed die's value is the face that it shows.</summary>
public enum eSugorokuItemType
{
    None,
    FixDice_1,
    FixDice_2,
    FixDice_3,
    FixDice_4,
    FixDice_5,
    FixDice_6,
    Dice,
}

/// <summary>The board's items, under the names that the server knows them by.</summary>
public static class cSugorokuItemTypeUtl
{
    public static eSugorokuItemType Parse(string? name) =>
        Enum.GetValues<eSugorokuItemType>().FirstOrDefault(type => GetItemName(type) == name);

    public static string? GetItemName(this eSugorokuItemType type) =>
        type.TryGetFixDiceNumber(out var number) ? $"fix_dice_{number}"
        : type == eSugorokuItemType.Dice ? "dice"
        : null;

    public static bool TryGetFixDiceNumber(this eSugorokuItemType type, out int number)
    {
        number = type is >= eSugorokuItemType.FixDice_1 and <= eSugorokuItemType.FixDice_6 ? (int)type : 0;
        return number != 0;
    }
}

public static class cSugorokuAbilityUtl
{
    /// <summary>Whether a piece stops on such a cell with steps still to go.</summary>
    public static bool IsForceStop(this eSugorokuAbilityType ability) => ability == eSugorokuAbilityType.ForceBattle;
}
