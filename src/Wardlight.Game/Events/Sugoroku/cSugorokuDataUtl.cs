namespace Wardlight.Game.Events;

/// <summary>The rules of the board's cells, over cell rows and the server's run records.</summary>
public static partial class cSugorokuDataUtl
{
    private const int NotLoopedFlag = 1;

    /// <summary>The <c>ex</c> text of a random cell's waypoint: the number of the cell it stands for.</summary>
    public sealed record RandomCellExFormat(int ref_id = 0);

    public static eSugorokuAbilityType? AbilityOf(cSugorokuCellData cell) => GetInfo(cell)?.ability_id;

    public static cSugorokuCellInfoData? GetInfo(cSugorokuCellData cell) =>
        SugorokuDataBase.Instance.GetCellInfoData(cell.cell_category);

    public static int GetLoopCount(SugorokuMapContext map) => (map.flags & NotLoopedFlag) != 0 ? -1 : map.laps;

    public static int ParseRandomCellEx(string? ex) =>
        string.IsNullOrEmpty(ex) ? 0 : KroJson.Deserialize<RandomCellExFormat>(ex)?.ref_id ?? 0;

    /// <returns>The index of the cell with that number; -1 when the list has none.</returns>
    public static int IndexOfNumber(IReadOnlyList<cSugorokuCellData> cells, int cellNumber)
    {
        if (cells.Count == 0)
            return -1;
        var (low, high) = (0, cells.Count - 1);
        while (low < high)
        {
            var mid = (low + high) / 2;
            var key = cells[mid].cell_number;
            if (key == cellNumber)
                return mid;
            if (cellNumber < key)
                high = mid - 1;
            else
                low = mid + 1;
        }
        return low >= 0 && low < cells.Count && cells[low].cell_number == cellNumber ? low : -1;
    }

    public static int[] GetConnections(cSugorokuCellData cell, bool isForward) =>
        (isForward ? cell.connections : cell.back_connections) ?? [];

    public static bool IsTerminal(cSugorokuCellData cell, bool isForward) =>
        GetConnections(cell, isForward).Length == 0;

    public static bool IsBranch(cSugorokuCellData cell, bool isForward) => GetConnections(cell, isForward).Length > 1;

    public static bool IsLoopPoint(cSugorokuCellData cell) => cell.flags.HasFlag(eSugorokuCellFlags.LoopPoint);

    public static bool IsForceStop(cSugorokuCellData cell) => AbilityOf(cell) == eSugorokuAbilityType.ForceBattle;

    /// <summary>A random cell stops the piece when it stands for a forced battle.</summary>
    public static bool IsForceStop(cSugorokuCellData cell, cSugorokuContext? context) =>
        IsForceStop(cell)
        || (
            context is { RandomCellIndex: >= 0 }
            && AbilityOf(cell) == eSugorokuAbilityType.Random
            && context.RandomCellIndex < context.CellDataList.Count
            && IsForceStop(context.CellDataList[context.RandomCellIndex])
        );

    public static bool IsBattle(cSugorokuCellData cell, bool includeRandom) =>
        AbilityOf(cell) switch
        {
            eSugorokuAbilityType.Goal => cell.value != 0,
            eSugorokuAbilityType.Battle or eSugorokuAbilityType.ForceBattle => true,
            eSugorokuAbilityType.Random => includeRandom,
            _ => false,
        };

    /// <summary>
    /// A battle cell lists a quest for each difficulty; a missing one (0) falls back to the nearest easier one.
    /// </summary>
    public static int GetBattleQuestId(eSugorokuAbilityType? ability, int[]? values, int difficulty)
    {
        if (
            values is not { Length: > 0 }
            || ability
                is not (eSugorokuAbilityType.Goal or eSugorokuAbilityType.Battle or eSugorokuAbilityType.ForceBattle)
        )
            return 0;
        var i = Math.Clamp(difficulty, 0, values.Length - 1);
        while (values[i] == 0 && i > 0)
            i--;
        return values[i];
    }

    /// <summary>A random cell fights its target's battle.</summary>
    public static int GetBattleQuestId(cSugorokuCellData cell, cSugorokuContext context)
    {
        var ability = AbilityOf(cell);
        var questId = GetBattleQuestId(ability, cell.values, context.Difficulty);
        if (
            questId != 0
            || ability != eSugorokuAbilityType.Random
            || context.RandomCellIndex < 0
            || context.RandomCellIndex >= context.CellDataList.Count
        )
            return questId;
        var target = context.CellDataList[context.RandomCellIndex];
        return GetBattleQuestId(AbilityOf(target), target.values, context.Difficulty);
    }

    /// <summary>Lazily, every reward booked on the cell; each enumeration starts again.</summary>
    public static IEnumerable<ResourceOrder> EnumerateRewardsByCellNumber(
        IEnumerable<SugorokuCellReward> rewards,
        int cellNumber
    ) => rewards.Where(reward => reward.cid == cellNumber).SelectMany(reward => reward.rewards ?? []);

    /// <summary>
    /// What a won battle's result lists: the rewards booked on its cell, then the dice and other board items found
    /// there, which the run keeps apart from the rewards but which the battle's details promise as its prize.
    /// </summary>
    public static IEnumerable<ResourceOrder> EnumerateWonByCellNumber(SugorokuTurnContext? turn, int cellNumber) =>
        EnumerateRewardsByCellNumber(turn?.rewards_in_turn ?? [], cellNumber)
            .Concat(
                (turn?.inv_items_in_turn ?? [])
                    .Where(found => found.cid == cellNumber)
                    .SelectMany(found => found.items ?? [])
                    .Where(item => item.quantity > 0)
                    .Select(item => new ResourceOrder(
                        cWalletManager.GetWalletRid(cWalletManager.WalletCategory_SugorokuItem, item.name),
                        item.quantity
                    ))
            );

    /// <summary>The icon of the run's entry cost; none when the board costs nothing.</summary>
    public static cIconKeysData? CreateConsumptionIconData(cSugorokuData board) =>
        string.IsNullOrEmpty(board.consumption_category) || string.IsNullOrEmpty(board.consumption_name)
            ? null
            : cWalletManager.Instance.CreateIconData(board.consumption_category, board.consumption_name);
}
