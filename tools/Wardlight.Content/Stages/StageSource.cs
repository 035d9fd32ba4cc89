namespace Wardlight.Content.Stages;

/// <summary>A file of content/stages. Places are pixels from the ground's top left, and times are seconds.</summary>
internal sealed class StageSource
{
    public string Landscape { get; set; } = "meadow";
    public MapSize Size { get; set; } = MapSize.Middle;

    /// <summary>The battle event that brings this weather is run at the start.</summary>
    public Weather Weather { get; set; }

    /// <summary>Scatters the scenery anew.</summary>
    public int Seed { get; set; }
    public Vector2 Core { get; set; }
    public Dictionary<string, RouteSource> Routes { get; set; } = [];

    /// <summary>Their ids count from 1.</summary>
    public PointSource[] Points { get; set; } = [];

    /// <summary>Each begins when the one before has been cleared.</summary>
    public GroupSource[][] Waves { get; set; } = [];

    /// <summary>Rows of the battle events, timed from the start of the first wave.</summary>
    public EventSource[] Events { get; set; } = [];

    public Vector2 Pixels => Size == MapSize.Large ? new(1600, 900) : new(1280, 720);
}

internal enum Weather
{
    Clear = 0,
    Rain = 101,
    Snow = 102,
    Mist = 103,
}

internal sealed class RouteSource
{
    /// <summary>From the entrance on. The core is added at the end, and the corners are rounded.</summary>
    public Vector2[] Path { get; set; } = [];

    /// <summary>No road is painted under it: for fliers and warpers.</summary>
    public bool OffRoad { get; set; }
    public StopSource[] Stops { get; set; } = [];
}

/// <summary>What happens at one way-point of a route, counted from 0.</summary>
internal sealed class StopSource
{
    public int At { get; set; }
    public float Wait { get; set; }

    /// <summary>The time that a warp to the next way-point takes.</summary>
    public float Warp { get; set; }
}

/// <summary>A summon point, whose kind is the one of the three places that is given.</summary>
internal sealed class PointSource
{
    /// <summary>For melee units. It is moved onto the nearest road, so that they block it.</summary>
    public Vector2? Near { get; set; }
    public Vector2? Far { get; set; }
    public Vector2? Any { get; set; }
    public int Attribute { get; set; }
    public bool Sealed { get; set; }
    public bool Hidden { get; set; }
    public bool Leader { get; set; }

    /// <summary>Heals the unit on it.</summary>
    public bool Spring { get; set; }
    public eTreasureBoxRarity Treasure { get; set; }
    public string Tag { get; set; } = "";
}

/// <summary>Enemies of one kind that follow each other along a route. An omen announces the first.</summary>
internal sealed class GroupSource
{
    public float At { get; set; }
    public int Enemy { get; set; }
    public int Count { get; set; } = 1;
    public float Every { get; set; } = 2;
    public string Route { get; set; } = "";
    public bool Boss { get; set; }

    /// <summary>The story of another character that is told over the battle when the first of them arrives.</summary>
    public int Talk { get; set; }
}

internal sealed class EventSource
{
    public float At { get; set; }
    public int Id { get; set; }
}
