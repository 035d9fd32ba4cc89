namespace Wardlight.Game.Events;

/// <summary>The rules of the board's cells.</summary>
public static partial class cSugorokuDataUtl
{
    public static eSugorokuAbilityType? AbilityOf(cSugorokuCellData cell) =>
        DataBaseManager
            .Table<cSugorokuCellInfoTable>()
            .table.FirstOrDefault(info => info.cell_category == cell.cell_category)
            ?.ability_id;

    public static bool IsForceStop(cSugorokuCellData cell, cSugorokuContext? context = null) =>
        AbilityOf(cell) switch
        {
            eSugorokuAbilityType.ForceBattle => true,
            eSugorokuAbilityType.Random when context?.RandomCellIndex >= 0 => IsForceStop(
                context.CellDataList[context.RandomCellIndex]
            ),
            _ => false,
        };

    public static IEnumerable<ResourceOrder> EnumerateRewardsByCellNumber(
        IEnumerable<SugorokuCellReward> rewards,
        int cellNumber
    ) => rewards.Where(reward => reward.cid == cellNumber).SelectMany(reward => reward.rewards ?? []);
}
