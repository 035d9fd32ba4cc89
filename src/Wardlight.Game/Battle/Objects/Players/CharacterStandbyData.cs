namespace Wardlight.Game.Battle.Objects;

/// <summary>One slot of a standby list. The interface and the replay address it by its index.</summary>
public sealed partial class CharacterStandbyData(PlayerData data, int index)
{
    public PlayerData Data { get; } = data;
    public int Index { get; } = index;
    public int StandbyCount { get; set; } = data.Standby;
    public int StockCount => Data.Stock;
    public int SortieCount => Data.SortieCount;
    public int SummonCost => SortieCostManager.Instance.ConvertCost(Data.Cost, Data);

    public bool IsReady() => Shell.Fill<bool>();
}
