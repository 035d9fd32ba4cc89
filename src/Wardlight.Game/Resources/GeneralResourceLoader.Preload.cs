namespace Wardlight.Game.Resources;

public sealed partial class GeneralResourceLoader
{
    private readonly List<cPreloadResourceDataBase> m_preloadList = [];

    /// <summary>Registers an asset for the next <see cref="Preload"/>, under the type that its users will ask for.</summary>
    public void AddPreload<T>(string? path)
        where T : class
    {
        if (!string.IsNullOrEmpty(path))
            m_preloadList.Add(new cPreloadResourceData<T>(path));
    }

    /// <summary>The whole list: entries carry no type to filter by.</summary>
    public IReadOnlyList<cPreloadResourceDataBase> GetPreloadList(params PreloadType[] types) => m_preloadList;

    /// <summary>Loads the registered assets into the stock, one after another, and empties the list.</summary>
    public Routine Preload() => StartRoutine(ExecPreload());

    private IEnumerator ExecPreload()
    {
        // Taken at once: a forced return to the title can register more before these have arrived.
        cPreloadResourceDataBase[] entries = [.. m_preloadList];
        m_preloadList.Clear();
        foreach (var entry in entries)
            yield return entry.Preload();
    }
}
