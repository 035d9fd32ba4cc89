namespace Wardlight.Game.Resources;

/// <summary>Swaps parts of asset paths by the master data's table of changed paths.</summary>
public sealed class ResourcePathResolver
{
    private readonly Dictionary<(CacheType Type, string Path), string> m_changePathCache = [];
    private cChangePathData[] m_changePathTable = [];

    /// <summary>The kinds of caller whose results are remembered.</summary>
    public enum CacheType
    {
        None,
        CharaIcon,
    }

    public void Init() =>
        SetTable(
            DataBaseManager.Instance.LoadFromCache<cResourceChangePath>(FILE_NAME_RESOURCE_CHANGE_PATH_DATA)?.table
                ?? []
        );

    /// <summary>The first row whose source ends the path applies, to every occurrence in the path.</summary>
    public string Resolve(string path, CacheType type, bool ignoreExtension)
    {
        if (type == CacheType.None)
            return Change(path, ignoreExtension);
        if (!m_changePathCache.TryGetValue((type, path), out var result))
            m_changePathCache[(type, path)] = result = Change(path, ignoreExtension);
        return result;
    }

    internal void SetTable(cChangePathData[] rows)
    {
        m_changePathTable = rows;
        m_changePathCache.Clear();
    }

    private static string StemOf(string name) => name.Split('.')[0];

    private string Change(string path, bool ignoreExtension)
    {
        foreach (var row in m_changePathTable.Where(row => !ignoreExtension || row.src.Contains('.')))
        {
            var (from, to) = ignoreExtension ? (StemOf(row.src), StemOf(row.dst)) : (row.src, row.dst);
            if (from.Length == 0 || !path.EndsWith(from, StringComparison.Ordinal))
                continue;
            var result = path.Replace(from, to, StringComparison.Ordinal);
            Log.Info($"{path} -> {result}");
            return result;
        }
        return path;
    }
}
