namespace Wardlight.Game.Resources;

// The load of one pack: queueing, downloading, counting its reference and loading what it depends on.
public sealed partial class AssetPackLoadExecuter
{
    // A download may start while no more than this is in flight, whatever its own size.
    private const int InFlightCountLimit = 8;
    private const double InFlightSizeLimit = 100 * 1024 * 1024;

    private readonly HashSet<string> m_downloadingAssetPacks = [];
    private double m_downloadingSize;

    private static WaitRealSeconds RetryWait => new(0.5f);

    private bool IsAtInFlightLimit =>
        m_downloadingAssetPacks.Count > InFlightCountLimit || m_downloadingSize > InFlightSizeLimit;

    /// <param name="basePath">The asset that the load serves; it decides whether the load counts a reference.</param>
    /// <param name="isPreload">Only fill the disk cache, and retry until that succeeds.</param>
    /// <param name="parentBundleRef">The pack that needs this one.</param>
    public IEnumerator LoadAssetPack(
        string? basePath,
        string? abFileName,
        bool isPreload,
        Action<AssetPack?>? callback,
        bool isEncrypt = false,
        AssetPackRef? parentBundleRef = null
    )
    {
        if (string.IsNullOrEmpty(abFileName))
        {
            callback?.Invoke(null);
            yield break;
        }

        var load = new PackLoad(basePath, abFileName, isPreload, isEncrypt, parentBundleRef);
        if (GetLoadedAssetPack(abFileName) is null)
            yield return WaitForTurn(load);

        if (GetLoadedAssetPack(abFileName) is { } loaded)
            yield return TakeLoadedPack(load, loaded);
        else
            yield return FetchPack(load);
        callback?.Invoke(load.Pack);
    }

    private static void ToExplicitBundle(AssetPack pack, string? basePath)
    {
        if (
            AssetPackRef.FindByBundle(pack) is { } reference
            && reference.ToExplicitBundle()
            && !IsRefCountedBundlePath(basePath)
        )
            reference.RetainRef();
    }

    private IEnumerator WaitForTurn(PackLoad load)
    {
        while (m_isDownloadingFileList)
            yield return null;
        yield return LoadFileList();

        // A dependency must not queue: its parent holds a place until the dependency has arrived.
        while (!load.IsDependencies && IsAtInFlightLimit)
            yield return null;
        while (
            m_downloadingAssetPacks.Contains(load.Name)
            && !(load.IsDependencies && GetLoadedAssetPack(load.Name) is not null)
        )
            yield return null;
    }

    private IEnumerator TakeLoadedPack(PackLoad load, AssetPack pack)
    {
        load.Pack = pack;
        var reference = AssetPackRef.FindByBundle(pack);
        load.Parent?.AddDependency(reference);
        if (load.IsDependencies || load.IsPreload)
            yield break;
        ToExplicitBundle(pack, load.BasePath);

        // Its dependencies may still be on their way, may have failed, or may have been unloaded since.
        if (reference is not null)
            yield return LoadDependencies(
                reference,
                [.. DependenciesOf(load.Name).Where(name => GetLoadedAssetPack(name) is null)]
            );
    }

    private IEnumerator FetchPack(PackLoad load)
    {
        var entry = LoadAbInfo(load.Name);
        var filePath = AddressOf(load.Name, entry);
        var size = entry?.size ?? 0;
        m_downloadingAssetPacks.Add(load.Name);
        m_downloadingSize += size;
        Log.Info(
            $"Download from {filePath}. Concurrent Count: {m_downloadingAssetPacks.Count} Concurrent Size: {cConstData.ToHumanReadableSize(m_downloadingSize)}"
        );
        try
        {
            yield return Request(load, filePath, entry?.hash ?? "");
            if (load.Pack is null)
                yield break;

            var reference = new AssetPackRef(load.Pack, isExplicitBundle: !load.IsDependencies);
            load.Parent?.AddDependency(reference);
            if (load.IsDependencies)
                yield break;
            if (!IsRefCountedBundlePath(load.BasePath))
                reference.RetainRef();
            yield return LoadDependencies(reference, DependenciesOf(load.Name));
        }
        finally
        {
            m_downloadingAssetPacks.Remove(load.Name);
            m_downloadingSize -= size;
        }
    }

    private string AddressOf(string name, cAssetPackInfo? entry)
    {
        if (m_fileList is not null)
        {
            Log.Info($"key is {name}");
            Log.Info($"{(entry is null ? "not find" : "find")} {name}");
        }
        return entry is null
            ? AssetsPath + name
            : cConstData.GetVersionPath(m_fileList!.baseVersion) + entry.hash + entry.path.Replace('\\', '/');
    }

    private static IEnumerator Request(PackLoad load, string filePath, string hash)
    {
        var downloader = AssetSource.Current.Downloader;
        while (true)
        {
            using var download = load.IsEncrypt ? downloader.Get(filePath) : downloader.GetPack(filePath, hash);
            yield return download.Task;
            if (!load.IsPreload && download.Bytes is { } bytes)
            {
                if (load.IsEncrypt)
                    Log.Info($"path:{load.Name}");
                load.Pack = ReadPack(bytes, load.IsEncrypt, hash);
                Log.Info($"ab {load.Pack?.Name}");
            }
            if (!load.IsPreload || download.Bytes is not null)
                yield break;
            yield return RetryWait;
        }
    }

    private static AssetPack? ReadPack(byte[] bytes, bool isEncrypt, string hash)
    {
        if (!isEncrypt)
            return AssetPacks.Load(bytes, AssetSource.Records);
        // These came by a plain request, so nothing has verified them yet.
        return hash.Length == 0 || PackFile.HasHash(bytes, hash) ? DecryptAssetPack(bytes) : null;
    }

    private string[] DependenciesOf(string name) => LoadAbInfo(name)?.dependencies ?? [];

    private IEnumerator LoadDependencies(AssetPackRef reference, string[] names)
    {
        foreach (var name in names)
            yield return LoadAssetPack(null, name, isPreload: false, null, isEncrypt: false, reference);
        if (names.Length > 0)
            LinkAmongThemselves(reference.Dependencies);
    }

    // The catalogue lists the whole closure under the top pack. Each dependency must also hold its own,
    // or unloading the top pack could take away what a dependency that stays still needs.
    private void LinkAmongThemselves(IReadOnlyList<AssetPackRef> references)
    {
        foreach (var reference in references)
        {
            if (reference.IsExplicitBundle || reference.Dependencies.Count > 0 || reference.NoDependency)
                continue;
            var names = DependenciesOf(reference.Name);
            reference.SetNoDependency(names.Length == 0);
            foreach (var name in names)
                reference.AddDependency(references.FirstOrDefault(other => other.Name == name));
        }
    }

    private sealed record PackLoad(string? BasePath, string Name, bool IsPreload, bool IsEncrypt, AssetPackRef? Parent)
    {
        public bool IsDependencies => Parent is not null;
        public AssetPack? Pack { get; set; }
    }
}
