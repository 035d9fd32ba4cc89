namespace Wardlight.Game.Events;

/// <summary>
/// The root of a map's template: its size, its background and its cells. Each map's template is built from the map's
/// layout, which the content build makes together with the board's file and cell rows.
/// </summary>
public sealed partial class SugorokuMap : Component
{
    /// <summary>The template of every map; the content build lists each with its layout.</summary>
    public const string TemplateKey = "Sugoroku/Map/Layout";

    [Serialized]
    internal Vector2 m_mapSize = new(oSugorokuMapLayout.DefaultWidth, oSugorokuMapLayout.DefaultHeight);

    [Serialized]
    internal SceneObject? m_backgroundRoot;

    [Serialized]
    internal SceneObject? m_cellRoot;

    [Serialized]
    internal float m_zoomExpansionLimitRate = 1;

    internal SugorokuCell[] m_cellList = [];

    public IReadOnlyList<SugorokuCell> CellList => m_cellList;
    public Vector2 MapSize => m_mapSize;
    public SceneObject? BackgroundRoot => m_backgroundRoot;
    public float ZoomExpansionLimitRate => m_zoomExpansionLimitRate;

    /// <summary>Every cell under the cell root, in the template's order, which is the order of cell numbers.</summary>
    public SugorokuCell[] FindCells() => [.. m_cellRoot?.GetAllInChildren<SugorokuCell>(includeInactive: true) ?? []];
}
