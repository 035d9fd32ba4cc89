namespace Wardlight.Game.Resources;

/// <summary>What the general loader asks of whoever fetches the assets. Every operation that waits is a routine body.</summary>
public abstract class GeneralResourceLoadExecuter
{
    /// <summary>Unloads the packs. Assets already taken from them stay.</summary>
    public abstract void ClearCache();

    /// <summary>Drops the catalogue, so that its next use fetches it again.</summary>
    public abstract void ClearFileList();

    /// <summary>Tells the readable size and the number of the packs still to download, or calls <paramref name="onError"/>.</summary>
    public abstract IEnumerator GetDownloadSize(Action<string, int>? callBack, Action? onError);

    /// <summary>Calls back exactly once, with null for a missing asset.</summary>
    /// <param name="onOvertaken">
    /// Called before the callback's null when the asset is not missing, but a clear of the cache put its pack away
    /// while the load waited for it.
    /// </param>
    public IEnumerator LoadAsset<T>(string path, bool useCache, Action<T?>? callback, Action? onOvertaken = null)
        where T : class => ExcLoadAsset(path, useCache, callback, onOvertaken);

    /// <summary>Calls back for each asset of the type in a folder's pack, or once with null when there is no such pack.</summary>
    public IEnumerator LoadAssetAll<T>(string assetPath, bool useCache, Action<T?>? callback)
        where T : class => ExecLoadAssetAll(assetPath, useCache, callback);

    /// <summary>Downloads every missing pack. Ends in <paramref name="onComplete"/> or, with no catalogue, in <paramref name="onError"/>.</summary>
    public IEnumerator DownloadUpdateAsset(Action? onComplete, Action<long, long>? progress, Action? onError) =>
        ExecDownloadUpdateAsset(onComplete, progress, onError);

    protected abstract IEnumerator ExcLoadAsset<T>(
        string path,
        bool useCache,
        Action<T?>? callback,
        Action? onOvertaken
    )
        where T : class;

    protected abstract IEnumerator ExecLoadAssetAll<T>(string assetPath, bool useCache, Action<T?>? callback)
        where T : class;

    protected abstract IEnumerator ExecDownloadUpdateAsset(
        Action? onComplete,
        Action<long, long>? progress,
        Action? onError
    );
}
