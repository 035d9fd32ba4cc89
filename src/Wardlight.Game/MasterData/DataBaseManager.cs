namespace Wardlight.Game.MasterData;

/// <summary>
/// Loads the master tables and the character records from the asset packs, and keeps them for the whole run.
/// </summary>
[BootManager(BootManagerAttribute.Services)]
public sealed class DataBaseManager : SceneSingleton<DataBaseManager>
{
    private readonly Dictionary<string, MasterAsset> m_cache = [];
    private readonly Dictionary<string, List<cCharacterBase>> m_cacheSet = MasterCatalog.Sets.Keys.ToDictionary(
        set => set,
        _ => new List<cCharacterBase>()
    );
    private readonly IReadOnlyList<string> m_preloadDataNameListBeforeTitle = MasterCatalog.BeforeTitle;
    private readonly IReadOnlyList<string> m_preloadDataNameList = MasterCatalog.Preloaded;

    /// <summary>
    /// A loaded table, or an empty one in place of a missing one. Name the file only for a class that has several.
    /// </summary>
    public static T Table<T>(string? file = null)
        where T : MasterAsset, new() =>
        (Exists ? Instance.LoadFromCache<T>(file ?? SoleFile<T>.Name) : null) ?? new T();

    /// <summary>Makes the manager if need be and gives it tables without loading them, for tests and tools.</summary>
    public static DataBaseManager Install(params MasterAsset[] tables)
    {
        var manager = Exists ? Instance : new SceneObject(nameof(DataBaseManager)).Add<DataBaseManager>();
        foreach (var table in tables)
            manager.Put(MasterCatalog.FileOf(table.GetType()), table);
        return manager;
    }

    /// <summary>Takes a whole set in place of what was loaded. The set may be shared with other worlds.</summary>
    public static DataBaseManager Install(MasterSet master)
    {
        var manager = Install();
        manager.Clear();
        foreach (var (file, table) in master.Tables)
            manager.Put(file, table);
        foreach (var set in MasterCatalog.Sets.Keys)
            manager.PutRecords(set, master.Records<cCharacterBase>(set));
        return manager;
    }

    public void Put(string fileName, MasterAsset table) => m_cache[fileName] = table;

    public void PutRecords(string set, params IEnumerable<cCharacterBase> records) => m_cacheSet[set].AddRange(records);

    public T? LoadFromCache<T>(string dataAssetName)
        where T : class => m_cache.GetValueOrDefault(dataAssetName) as T;

    /// <summary>The records of a set in the order in which they were loaded.</summary>
    public List<(int Id, T? Record)> LoadFromCacheSet<T>(string dataAssetName)
        where T : class => [.. m_cacheSet[dataAssetName].Select(record => (record.id, record as T))];

    /// <summary>Delivers a table, at once when it is loaded already.</summary>
    public IEnumerator LoadAsync<T>(string? dataAssetName, Action<T?>? callback)
        where T : class
    {
        if (string.IsNullOrEmpty(dataAssetName))
        {
            callback?.Invoke(null);
            yield break;
        }
        if (!m_cache.ContainsKey(dataAssetName))
            yield return LoadTable(dataAssetName);
        callback?.Invoke(LoadFromCache<T>(dataAssetName));
    }

    public IEnumerator PreloadBeforeTitle() => Reload(m_preloadDataNameListBeforeTitle, []);

    public IEnumerator Preload() =>
        Reload(m_preloadDataNameList, [DATA_FOLDER_CRAD_UNIT, DATA_FOLDER_CRAD_BOM, DATA_FOLDER_CRAD_ENEMY]);

    public void Clear()
    {
        foreach (var records in m_cacheSet.Values)
            records.Clear();
        m_cache.Clear();
    }

    protected override void OnStart() => StartRoutine(ClearWithThePackCache());

    protected override void ActDestroy()
    {
        if (GeneralResourceLoader.Exists)
            GeneralResourceLoader.Instance.RemoveCacheClearAction(Clear);
    }

    private IEnumerator ClearWithThePackCache()
    {
        while (!GeneralResourceLoader.Exists)
            yield return null;
        GeneralResourceLoader.Instance.AddCacheClearAction(Clear);
    }

    private IEnumerator Reload(IReadOnlyList<string> files, string[] sets)
    {
        Clear();
        foreach (var file in files)
            yield return LoadTable(file);
        foreach (var set in sets)
            yield return LoadSet(set);
    }

    private Routine? LoadTable(string file) =>
        GeneralResourceLoader.Instance.LoadAssetAsync<MasterAsset>(
            TablePath(file),
            table =>
            {
                if (table is null)
                    ReportMissing(TablePath(file));
                else
                    Put(file, table);
            }
        );

    private Routine LoadSet(string set) =>
        GeneralResourceLoader.Instance.LoadAssetAll<cCharacterBase>(
            SetPath(set),
            record =>
            {
                if (record is not null)
                    PutRecords(set, record);
            }
        );

    // The game's log is off for players, and a table that is silently empty would break a screen much later.
    private static void ReportMissing(string path) =>
        World.Current.Report(new FileNotFoundException($"The master table {path} is missing.", path));

    private static class SoleFile<T>
    {
        public static readonly string Name = MasterCatalog.FileOf(typeof(T));
    }
}
