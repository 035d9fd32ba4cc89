namespace Wardlight.Game.Resources;

/// <summary>The base of loaders that fetch one asset for each id, all from one pack.</summary>
public abstract class AbstractIdBasedAssetLoader<TSelf, TAsset> : Singleton<TSelf>
    where TSelf : AbstractIdBasedAssetLoader<TSelf, TAsset>, new()
    where TAsset : class
{
    private readonly Dictionary<int, string> m_pathDict = [];

    /// <summary>The path with a placeholder for the id, which must lie in the file name.</summary>
    protected abstract string PathFormat { get; }

    public string GetAssetPath(int id) => GetOrAdd(m_pathDict, id, key => string.Format(PathFormat, key));

    public Routine? LoadAssetAsync(int id, Action<TAsset?>? callback) =>
        GeneralResourceLoader.Instance.LoadAssetAsync(GetAssetPath(id), callback);

    /// <summary>Unloads the pack and destroys the assets that came from it.</summary>
    public virtual void ClearAssets() =>
        AssetPackLoadExecuter.UnloadAssetPack(PathFormat, unloadAllLoadedObjects: true);

    protected static string GetOrAdd(Dictionary<int, string> map, int key, Func<int, string> factory) =>
        map.TryGetValue(key, out var value) ? value : map[key] = factory(key);

    protected override void ActClear()
    {
        ClearAssets();
        base.ActClear();
    }
}
