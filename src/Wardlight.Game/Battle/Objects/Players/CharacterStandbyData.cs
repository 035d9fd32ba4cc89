namespace Wardlight.Game.Battle.Objects;

/// <summary>One slot of a standby list. The interface and the replay address it by its index.</summary>
public sealed class CharacterStandbyData(PlayerData data, int index)
{
    public PlayerData Data { get; } = data;
    public int Index { get; } = index;

    /// <summary>The frames until the unit may be placed.</summary>
    public int StandbyCount { get; set; } = data.Standby;
    public int StockCount => Data.Stock;
    public int SortieCount => Data.SortieCount;
    public int SummonCost => SortieCostManager.Instance.ConvertCost(Data.Cost, Data);
    public bool IsAffordable =>
        SortieCostManager.Instance.HasPoint(SummonCost) && SortieCount <= GameSystem.Instance.SortieCount;

    public bool IsReady() =>
        StandbyCount < 1
        && IsAffordable
        && Data.WithinSimultaneous
        && (!Data.IsBom || StockCount >= 1)
        && !PlayerManager.Instance.CheckSummonRestrict(Data, Data.IsAddBattleMember);

    public void UpdateStandbyTime()
    {
        if (StandbyCount > 0)
            StandbyCount--;
    }

    public bool ReduceAndCheckExhaustTheStock()
    {
        if (Data is TokenData token)
            StandbyCount = token.Interval;
        return Data.ReduceAndCheckExhaustTheStock();
    }
}
