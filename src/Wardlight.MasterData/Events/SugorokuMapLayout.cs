namespace Wardlight.MasterData;

/// <summary>
/// A board's map as its template lays it out: its size and its cells in order, each where it stands. Made from the
/// board's source with the board's file and its cell rows, so the three agree: a cell's number is its place plus one.
/// </summary>
public sealed class oSugorokuMapLayout
{
    public const int DefaultWidth = 1920;
    public const int DefaultHeight = 1080;

    public int id;
    public int stage_id;

    /// <summary>Pixels; never smaller than the screen's reference size.</summary>
    public int width = DefaultWidth;
    public int height = DefaultHeight;

    /// <summary>How far the camera may zoom in beyond the fitting scale.</summary>
    public float zoom_limit = 1;

    /// <summary>The scenery of the ground under the cells.</summary>
    public string landscape = "";

    public oSugorokuMapCell[] cells = [];

    /// <summary>The template of a map, which the board scene loads.</summary>
    public static string GetTemplatePath(int mapId) => $"Sugoroku/Map/Map_{mapId}/Map_{mapId}";

    /// <summary>The picture under the map's cells.</summary>
    public static string GetGroundPath(int mapId) => $"Sugoroku/Map/Map_{mapId}/ground.png";

    /// <summary>The record that the map's template is built from.</summary>
    public static string GetPath(int mapId) => $"Sugoroku/Map/Map_{mapId}/map_layout.asset";
}

/// <summary>One cell of a map's layout.</summary>
public sealed class oSugorokuMapCell
{
    public eSugorokuCellCategory category;
    public int[] values = [];

    /// <summary>The cell numbers it leads to, in the order that a branch offers them.</summary>
    public int[] connections = [];
    public eSugorokuCellFlags flags;

    /// <summary>Pixels from the map's top left.</summary>
    public float x;
    public float y;
}
