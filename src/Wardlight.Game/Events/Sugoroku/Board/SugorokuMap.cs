namespace Wardlight.Game.Events;

/// <summary>The root of a map template: its size for the camera, its ground, and the cells that make the run's graph.</summary>
public sealed partial class SugorokuMap : Component
{
    [Serialized]
    internal Vector2 m_mapSize = new(1920, 1080);

    [Serialized]
    internal SceneObject m_backgroundRoot = null!;

    [Serialized]
    internal SceneObject m_cellRoot = null!;

    [Serialized]
    internal float m_zoomExpansionLimitRate = 1;

    private SugorokuCell[] m_cellList = [];

    public SugorokuCell[] CellList => m_cellList;

    /// <summary>In pixels: the camera's scroll range.</summary>
    public Vector2 MapSize => m_mapSize;
    public SceneObject BackgroundRoot => m_backgroundRoot;
    public float ZoomExpansionLimitRate => m_zoomExpansionLimitRate;

    /// <summary>Numbers the cells in template order and gives the run their rows, with the ways back worked out.</summary>
    public void Setup(SugorokuBoard board, Action<SugorokuCell>? onCellClickAction)
    {
        SortLayer.SetDepth(m_backgroundRoot, SortLayer.Type.BackGround);
        m_cellList = [.. m_cellRoot.GetAllInChildren<SugorokuCell>(includeInactive: true)];
        var rows = new List<cSugorokuCellData>(m_cellList.Length);
        for (var i = 0; i < m_cellList.Length; i++)
        {
            m_cellList[i].Setup(board, i, onCellClickAction);
            rows.Add(m_cellList[i].CopyTo(new cSugorokuCellData()));
        }
        foreach (var row in rows)
            row.back_connections = [.. rows.Where(from => from.connections.Contains(row.id)).Select(from => from.id)];
        board.Context.SetCellDataList(rows);
    }
}
