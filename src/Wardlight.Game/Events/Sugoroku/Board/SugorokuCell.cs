namespace Wardlight.Game.Events;

/// <summary>
/// One cell of a map template. What the template sets here (kind, values, ways, flags) becomes the cell's row for the
/// rules; its place on the board is where the piece stands on it.
/// </summary>
public partial class SugorokuCell : Component
{
    [Serialized]
    internal int m_category;

    [Serialized]
    internal int[] m_values = [];

    [Serialized]
    internal SugorokuCell[] m_connections = [];

    [Serialized]
    internal eSugorokuCellFlags m_flags;

    [Serialized]
    internal SceneObject? m_destinationMark;

    private SugorokuBoard? m_board;
    private Action<SugorokuCell>? m_onCellClickAction;

    public eSugorokuCellCategory Category => (eSugorokuCellCategory)m_category;

    /// <summary>The first value; 0 when the cell has none.</summary>
    public int Value => m_values.FirstOrDefault();

    public IReadOnlyList<int> Values => m_values;
    public eSugorokuCellFlags Flags => m_flags;
    public bool IsLoopPoint => (m_flags & eSugorokuCellFlags.LoopPoint) != 0;
    public IReadOnlyList<SugorokuCell> Connections => m_connections;

    /// <summary>The cell's place in the map's list; its number is one more.</summary>
    public int CellIndex { get; private set; }

    public Vector3 BoardPosition { get; private set; }

    public void Setup(SugorokuBoard board, int cellIndex, Action<SugorokuCell>? onCellClickAction)
    {
        SortLayer.SetDepth(Object, SortLayer.Type.SummonPoint);
        (m_board, CellIndex, m_onCellClickAction) = (board, cellIndex, onCellClickAction);
        BoardPosition = board.LocalToBoardPosition(Vector3.Zero, Object);
        SetDestinationMark(false);
        ActLateSetup();
    }

    /// <summary>The cell's row: numbered by its place, its ways by theirs. The ways back are the map's to fill.</summary>
    public cSugorokuCellData CopyTo(cSugorokuCellData row)
    {
        var cells = m_board?.CellList ?? [];
        row.id = CellIndex + 1;
        row.values = m_values;
        row.stage_id = m_board?.Context.Data.stage_id ?? 0;
        row.cell_number = CellIndex + 1;
        row.cell_category = Category;
        row.connections = [.. m_connections.Select(cell => Array.IndexOf(cells, cell) + 1)];
        row.flags = m_flags;
        return row;
    }

    public void SetDestinationMark(bool isShow) => m_destinationMark.IfAlive()?.SetActive(isShow);

    public bool IsDestinationMarkShown => m_destinationMark.IfAlive()?.ActiveSelf == true;

    /// <summary>Bound in the template to the cell's tap.</summary>
    public void OnCellClick() => m_onCellClickAction?.Invoke(this);

    protected virtual void ActLateSetup() { }
}
