namespace Wardlight.Game.Resources;

/// <summary>A stored list of templates to load ahead of need. Keeping them is the callback's business.</summary>
public sealed class PreloadAssetPathList
{
    public List<string> m_sceneObjectPathList = [];

    /// <summary>Ends without calling back when the list itself is missing.</summary>
    public static IEnumerator LoadAndPreloadAsync(string path, Action<string, Template?>? callback)
    {
        PreloadAssetPathList? list = null;
        yield return GeneralResourceLoader.Instance.LoadAssetAsync<PreloadAssetPathList>(path, loaded => list = loaded);
        if (list is not null)
            yield return list.Preload(callback);
    }

    public IEnumerator Preload(Action<string, Template?>? callback)
    {
        foreach (var path in m_sceneObjectPathList)
            yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
                path,
                template => callback?.Invoke(path, template)
            );
    }
}
