namespace Wardlight.Content.Boards;

/// <summary>
/// A file of content/boards, named by its board's stage id: the board's maps, the main one first. Everything that
/// knows a board's cells is made from it: the map templates, the board's file and the server's cell rows.
/// </summary>
public sealed class BoardSource
{
    public BoardMapSource[] Maps { get; set; } = [];
}

/// <summary>One map of a board. Places are pixels from the map's top left.</summary>
public sealed class BoardMapSource
{
    public int Id { get; set; }
    public Vector2 Size { get; set; } = new(oSugorokuMapLayout.DefaultWidth, oSugorokuMapLayout.DefaultHeight);
    public float ZoomLimit { get; set; } = 1;
    public string Landscape { get; set; } = "meadow";

    /// <summary>Numbered 1, 2, 3 in this order.</summary>
    public BoardCellSource[] Cells { get; set; } = [];
}

public sealed class BoardCellSource
{
    /// <summary>What other cells' ways call this one; a cell can also be called by its number.</summary>
    public string Name { get; set; } = "";
    public eSugorokuCellCategory Kind { get; set; }

    /// <summary>Numbers, or names of cells: a random cell's values are the cells it may stand for.</summary>
    public string[] Values { get; set; } = [];
    public Vector2 At { get; set; }

    /// <summary>Where the piece can go from here, in the order a branch offers them. None given: the next cell.</summary>
    public string[]? Ways { get; set; }

    /// <summary>Passing it counts a lap.</summary>
    public bool Loop { get; set; }
}
