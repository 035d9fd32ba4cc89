namespace Wardlight.Game.Resources;

/// <summary>Remembers what one owner has loaded, so that it can have it again at once. Once disposed it only forwards.</summary>
public sealed class MemoryCachedResourceLoader : IDisposable
{
    private Dictionary<string, object?>? m_cacheDict = [];

    public bool IsDisposed => m_cacheDict is null;

    public Routine? LoadAssetAsync<T>(string path, Action<T?>? callback)
        where T : class
    {
        if (Find<T>(path) is { } known)
        {
            callback?.Invoke(known);
            return null;
        }
        return GeneralResourceLoader.Instance.LoadAssetAsync<T>(
            path,
            asset =>
            {
                m_cacheDict?[path] = asset;
                callback?.Invoke(asset);
            }
        );
    }

    /// <summary>Falls back on the general loader's stock.</summary>
    public T? LoadAssetFromCache<T>(string path)
        where T : class
    {
        var asset = Find<T>(path) ?? GeneralResourceLoader.Instance.LoadAssetFromCache<T>(path);
        if (asset is not null)
            m_cacheDict?[path] = asset;
        return asset;
    }

    public void Clear() => m_cacheDict?.Clear();

    public void Dispose() => m_cacheDict = null;

    private T? Find<T>(string path)
        where T : class => AssetPack.LiveOrNull<T>(m_cacheDict?.GetValueOrDefault(path));
}
