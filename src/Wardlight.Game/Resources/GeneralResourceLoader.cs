namespace Wardlight.Game.Resources;

/// <summary>
/// Loads any asset by its path. The type asked for is an engine asset, a stored record, or for a template
/// also its prototype or one of that prototype's components. A missing asset reaches the callback as null.
/// </summary>
[BootManager(BootManagerAttribute.Services)]
public sealed partial class GeneralResourceLoader : SceneSingleton<GeneralResourceLoader>
{
    private readonly Dictionary<(Type Type, string Path), object?> m_loadStockObjectList = [];
    private readonly ResourcePathResolver m_resourcePathResolver = new();
    private GeneralResourceLoadExecuter m_loadExecuter = null!;
    private Action? m_cacheClearAction;
    private int m_activityCounter;

    public bool IsLoading => m_activityCounter > 0;

    public static string ConnectPackAndFileName(string? packName, string fileName) =>
        string.IsNullOrEmpty(packName) ? fileName : Path.Combine(packName, fileName).Replace('\\', '/');

    /// <summary>Reloads the table of changed paths, once the master data is there.</summary>
    public void Init() => m_resourcePathResolver.Init();

    /// <summary>Loads never apply the table of changed paths by themselves.</summary>
    public string GetResourceChangePath(
        string path,
        ResourcePathResolver.CacheType type = ResourcePathResolver.CacheType.None,
        bool ignoreExtension = false
    ) => m_resourcePathResolver.Resolve(path, type, ignoreExtension);

    public Routine? LoadAssetAsync<T>(string path, Action<T?>? callback = null)
        where T : class => LoadAssetAsync(path, true, callback);

    public Routine? LoadAssetAsync<T>(string packName, string fileName, Action<T?>? callback)
        where T : class => LoadAssetAsync(ConnectPackAndFileName(packName, fileName), callback);

    /// <summary>A preloaded asset is delivered before this returns, and there is then no routine.</summary>
    /// <param name="useCache">False unloads the pack once the asset has been taken.</param>
    public Routine? LoadAssetAsync<T>(string path, bool useCache, Action<T?>? callback)
        where T : class
    {
        if (LoadAssetFromCache<T>(path) is not { } stocked)
            return StartRoutine(CoActLoadStock(path, useCache, callback));
        callback?.Invoke(stocked);
        return null;
    }

    /// <summary>Finds only what was preloaded, under the same type and the same path.</summary>
    public T? LoadAssetFromCache<T>(string path)
        where T : class => AssetPack.LiveOrNull<T>(m_loadStockObjectList.GetValueOrDefault((typeof(T), path)));

    public T? LoadAssetFromCache<T>(string packName, string fileName)
        where T : class => LoadAssetFromCache<T>(ConnectPackAndFileName(packName, fileName));

    public Routine LoadAssetAll<T>(string path, Action<T?>? callback)
        where T : class => LoadAssetAll(path, true, callback);

    /// <summary>Calls back for each asset of the type in a folder's pack, or once with null when there is no such pack.</summary>
    public Routine LoadAssetAll<T>(string path, bool useCache, Action<T?>? callback)
        where T : class => StartRoutine(m_loadExecuter.LoadAssetAll(path, useCache, callback));

    /// <summary>Stocks an asset that was made by hand, as though it had been preloaded.</summary>
    public void Put<T>(string path, T asset)
        where T : class => m_loadStockObjectList[(typeof(T), path)] = asset;

    /// <summary>The only load that fills the stock.</summary>
    public Routine PreLoadAsset<T>(string path)
        where T : class =>
        StartRoutine(
            CoActLoadStock<T>(
                path,
                true,
                asset => m_loadStockObjectList[(typeof(T), path)] = LoadAssetFromCache<T>(path) ?? asset
            )
        );

    /// <summary>Tells the readable size and the number of the packs still to download.</summary>
    /// <param name="onError">Called instead when the catalogue cannot be had; calling again retries.</param>
    public IEnumerator GetDownloadSize(Action<string, int>? callback, Action? onError) =>
        m_loadExecuter.GetDownloadSize(callback, onError);

    /// <summary>Downloads every missing pack, reporting (done, total) after each.</summary>
    /// <param name="onError">Called instead of the others when the catalogue cannot be had; calling again retries.</param>
    public Routine DownloadUpdateAsset(Action? onComplete, Action<long, long>? progress, Action? onError) =>
        StartRoutine(m_loadExecuter.DownloadUpdateAsset(onComplete, progress, onError));

    /// <summary>Unloads the packs and leaves the stock.</summary>
    public void Clear() => m_loadExecuter.ClearCache();

    public void ClearFileList() => m_loadExecuter.ClearFileList();

    public void AddCacheClearAction(Action action) => m_cacheClearAction += action;

    public void RemoveCacheClearAction(Action action) => m_cacheClearAction -= action;

    /// <summary>Drops everything that was loaded or downloaded.</summary>
    public IEnumerator CacheClear(Action? complete)
    {
        m_loadExecuter.ClearCache();
        m_cacheClearAction?.Invoke();
        m_loadStockObjectList.Clear();
        yield return NativeApi.ClearCache();
        complete?.Invoke();
    }

    protected override void ActAwake() => m_loadExecuter = new AssetPackLoadExecuter(this);

    // A load that a clear of the cache overtook finds nothing, but the content is not at fault.
    private IEnumerator CoActLoadStock<T>(string path, bool useCache, Action<T?>? callback)
        where T : class =>
        ExecLoadAssetAsync<T>(
            path,
            useCache,
            (asset, wasOvertaken) =>
            {
                if (asset is null && !wasOvertaken)
                    Log.Error($"{path} is not found.");
                callback?.Invoke(asset);
            }
        );

    private IEnumerator ExecLoadAssetAsync<T>(string path, bool useCache, Action<T?, bool> callback)
        where T : class
    {
        T? result = null;
        var wasOvertaken = false;
        m_activityCounter++;
        try
        {
            yield return m_loadExecuter.LoadAsset<T>(
                path,
                useCache,
                asset => result = asset,
                () => wasOvertaken = true
            );
        }
        finally
        {
            m_activityCounter--;
        }
        callback(result, wasOvertaken);
    }
}
