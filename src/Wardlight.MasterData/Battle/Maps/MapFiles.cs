namespace Wardlight.MasterData;

/// <summary>
/// Where the records of a battlefield lie. A layout (ground, points, routes) may be shared by several stages; a stage
/// adds the enemy schedule and its own changes to the layout. In every pattern {0} is the id.
/// </summary>
public static class MapFiles
{
    public const string MapLayoutPackPath = "MapLayout/mapLayout_{0}";
    public const string MapLayoutFileName = "layout_{0}";
    public const string MapLocationsFileName = "locations_{0}";
    public const string MapObjectsFileName = "objects_{0}";
    public const string MapRoutesFileName = "routes_{0}";

    public const string MapStagePackPath = "MapStage/mapStage_{0}";
    public const string StageDataFileName = "stage_{0}";
    public const string EntriesFileName = "entries_{0}";
    public const string MapStageObjAddsFileName = "objadds_{0}";
    public const string MapStagePntAddsFileName = "pntadds_{0}";

    /// <summary>The classes of those records.</summary>
    public static IReadOnlyList<Type> RecordTypes { get; } =
    [
        typeof(oMapLayoutData),
        typeof(oMapLocationData),
        typeof(oMapObjectData),
        typeof(oMapRouteContainerData),
        typeof(oMapStageData),
        typeof(oMapEntryContainerData),
        typeof(oMapObjectAddData),
        typeof(oMapPointAddData),
    ];

    /// <summary>The asset path of one record, such as "MapStage/mapStage_7/entries_7.asset".</summary>
    public static string GetPath(string pack, string file, int id) => string.Format($"{pack}/{file}.asset", id);
}

/// <summary>The four files of a layout.</summary>
public enum eMapLayoutTypeIdx
{
    None = 0,
    Layout = 0,
    Objects = 1,
    Location = 2,
    Routes = 3,
    MAX = 4,
}
