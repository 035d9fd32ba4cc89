namespace Wardlight.MasterData;

/// <summary>The layer of a buff. Rates add up within a layer and multiply between layers.</summary>
public enum BuffTiming
{
    None = -1,
    Normal = 0,
    Map = 1,
    Prayer = 2,
    Extra = 3,
    Status = 4,
    Max = 5,
}
