namespace Wardlight.Game.Events;

/// <summary>One cell of a map's template: its kind, values, ways out and flags, and the mark that shows it can be reached.</summary>
public sealed partial class SugorokuCell : Component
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

    public eSugorokuCellCategory Category => (eSugorokuCellCategory)m_category;
    public int Value => m_values.FirstOrDefault();
    public int[] Values => m_values;
    public eSugorokuCellFlags Flags => m_flags;
    public bool IsLoopPoint => (m_flags & eSugorokuCellFlags.LoopPoint) != 0;
    public IReadOnlyList<SugorokuCell> Connections => m_connections;
}
