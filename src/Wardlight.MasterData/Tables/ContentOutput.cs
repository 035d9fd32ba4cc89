namespace Wardlight.MasterData;

/// <summary>The folder that the content build writes, and that the game, the server and the tests read.</summary>
public sealed class ContentOutput(string root)
{
    public const string CatalogueName = "ablist.json";
    public const string BuiltInPackName = "builtin.pack";
    public const string PacksFolder = "packs";
    public const string WebFolder = "web";

    /// <summary>Master records as plain JSON under their asset paths, for programs that cannot open packs.</summary>
    public const string MasterFolder = "master";

    public string Root { get; } = Path.GetFullPath(root);
    public string Catalogue => Path.Combine(Root, CatalogueName);
    public string BuiltInPack => Path.Combine(Root, BuiltInPackName);
    public string Packs => Path.Combine(Root, PacksFolder);

    /// <summary>Files that the asset server hands out as they are: news, their pictures, movies.</summary>
    public string Web => Path.Combine(Root, WebFolder);

    /// <summary>The nearest "artifacts/content" beside or above the running program.</summary>
    public static ContentOutput Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = new ContentOutput(Path.Combine(folder.FullName, "artifacts", "content"));
            if (File.Exists(candidate.Catalogue))
                return candidate;
        }
        throw new DirectoryNotFoundException(
            "The content has not been built. Run: dotnet build tools/Wardlight.Content"
        );
    }

    public MasterSet LoadMaster() => MasterSet.Load(ReadMasterFile, ReadMasterFolder);

    /// <summary>One record outside the tables, such as a map's, by its asset path. Null when there is none.</summary>
    public T? LoadRecord<T>(string assetPath)
        where T : class => ReadMasterFile(assetPath) is { } json ? MasterJson.Read<T>(json) : null;

    private byte[]? ReadMasterFile(string assetPath)
    {
        var file = Path.Combine(Root, MasterFolder, assetPath);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    private IEnumerable<byte[]> ReadMasterFolder(string assetFolder)
    {
        var folder = Path.Combine(Root, MasterFolder, assetFolder);
        return Directory.Exists(folder)
            ? Directory.GetFiles(folder).Order(StringComparer.Ordinal).Select(File.ReadAllBytes)
            : [];
    }
}
