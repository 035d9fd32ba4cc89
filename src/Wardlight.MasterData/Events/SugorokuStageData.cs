namespace Wardlight.MasterData;

/// <summary>A board's file: its version, which the server checks at the start of a run, and its maps.</summary>
public sealed class SugorokuStageData
{
    public string DataVersion = "";
    public int[] MapIds = [];
    public oSugorokuStageData Data = new();

    public static string GetPath(int stageId) => $"Sugoroku/Stage/Stage_{stageId}/stage_data.asset";
}

public sealed class oSugorokuStageData
{
    public int id;
    public string? version;

    /// <summary>The main map comes first.</summary>
    public oSugorokuMapData[] maps = [];
}

public sealed class oSugorokuMapData
{
    public int id;
    public oSugorokuCellData[] cells = [];
}

public sealed class oSugorokuCellData
{
    public int id;
    public eSugorokuCellCategory category;

    /// <summary>For a goal or a battle, the quests by difficulty.</summary>
    public int[] values = [];
    public int[] connections = [];
    public eSugorokuCellFlags flags;
}
