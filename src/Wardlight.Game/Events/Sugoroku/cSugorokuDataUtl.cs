namespace Wardlight.Game.Events;

/// <summary>The rules of the board's cells.</summary>
public static partial class cSugorokuDataUtl
{
    public static eSugorokuAbilityType? AbilityOf(cSugorokuCellData cell) =>
        SugorokuDataBase.Instance.GetCellInfoData(cell.cell_category)?.ability_id;

    public static bool IsForceStop(cSugorokuCellData cell, cSugorokuContext? context = null) =>
        AbilityOf(cell) switch
        {
            eSugorokuAbilityType.Random when context?.RandomCellIndex >= 0 => IsForceStop(
                context.CellDataList[context.RandomCellIndex]
            ),
            var ability => ability?.IsForceStop() == true,
        };

    public static IEnumerable<ResourceOrder> EnumerateRewardsByCellNumber(
        IEnumerable<SugorokuCellReward> rewards,
        int cellNumber
    ) => rewards.Where(reward => reward.cid == cellNumber).SelectMany(reward => reward.rewards ?? []);
}
