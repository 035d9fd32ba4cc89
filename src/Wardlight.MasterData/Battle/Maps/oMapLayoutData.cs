namespace Wardlight.MasterData;

/// <summary>The ground and the size class of a layout.</summary>
public sealed class oMapLayoutData
{
    public int m_layoutId;
    public int m_groundId;
    public MapSize m_mapSize = MapSize.Middle;

    public int LayoutId => m_layoutId;
    public int GroundId => m_groundId;
    public MapSize MapSize => m_mapSize;
}

/// <summary>Figures are enlarged on small maps; only large maps scroll and zoom.</summary>
public enum MapSize
{
    None = 0,
    Small = 1,
    Middle = 2,
    Large = 3,
    Max = 4,
}
