namespace Wardlight.Game.Resources;

/// <summary>The group of assets that a scene wants ready.</summary>
public enum PreloadType
{
    Title,
    Home,
    Game,
    DontNeed,
}

/// <summary>An asset to load ahead of need.</summary>
public abstract class cPreloadResourceDataBase(string path)
{
    public string Path { get; set; } = path;

    public abstract IEnumerator Preload();
}

/// <summary>An asset to put into the loader's stock under the type <typeparamref name="T"/>.</summary>
public sealed class cPreloadResourceData<T>(string path) : cPreloadResourceDataBase(path)
    where T : class
{
    public override IEnumerator Preload()
    {
        yield return GeneralResourceLoader.Instance.PreLoadAsset<T>(Path);
    }
}
