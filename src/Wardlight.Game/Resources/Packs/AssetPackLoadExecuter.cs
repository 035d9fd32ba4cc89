/*
 * Turns asset paths into loaded assets by way of the packs that hold them, and fills the disk
 * cache in bulk. Both ways first need the catalogue, which LoadFileList fetches on demand and
 * which stays in m_fileList, indexed by path in m_fileInfo, until ClearFileList drops it. An asset
 * load derives a pack name from its path, lets LoadAssetPack bring the pack, and then reads the
 * asset out of it. The bulk download starts the same LoadAssetPack in preload mode for each needed
 * entry and counts the callbacks.
 */
using System.Text.Json;

namespace Wardlight.Game.Resources;

/// <summary>Loads assets from the packs of the asset server. This file: the catalogue, the bulk download and the asset loads.</summary>
/// <param name="host">A long-lived component to run the loads of the bulk download on.</param>
public sealed partial class AssetPackLoadExecuter(Component host) : GeneralResourceLoadExecuter
{
    private const string NoCatalogueError = "not found manifest data";

    private readonly Dictionary<string, cAssetPackInfo> m_fileInfo = [];
    private cAssetPackData? m_fileList;
    private bool m_isDownloadingFileList;

    private static string AssetsPath => cConstData.GetABPath();

    /// <summary>Makes sure that the catalogue is held. After a failure it is not, and the next use tries again.</summary>
    public IEnumerator LoadFileList()
    {
        if (m_fileList is not null)
            yield break;
        // WaitForTurn holds pack loads back while this is set. The finally block clears it after a
        // failed download too, or those loads would wait forever.
        m_isDownloadingFileList = true;
        try
        {
            var address = cConstData.GetFLPath() + ContentOutput.CatalogueName;
            Log.Info($"load ablist from {address}");
            using var download = AssetSource.Current.Downloader.Get(address);
            yield return download.Task;
            if (download.Bytes is { } json)
                ReadFileList(json);
        }
        finally
        {
            m_isDownloadingFileList = false;
        }
    }

    /// <summary>
    /// Null for a name that is not listed; FetchPack then asks for the bare name under AssetsPath,
    /// with size 0 and no hash.
    /// </summary>
    public cAssetPackInfo? LoadAbInfo(string path) => m_fileInfo.GetValueOrDefault(path);

    /// <summary>
    /// Both go together, because AddressOf takes a found entry as proof that m_fileList is there.
    /// </summary>
    public override void ClearFileList()
    {
        m_fileList = null;
        m_fileInfo.Clear();
    }

    public override IEnumerator GetDownloadSize(Action<string, int>? callBack, Action? onError)
    {
        yield return LoadFileList();
        if (FindNeededPacks(onError) is { } needed)
            callBack?.Invoke(cConstData.ToHumanReadableSize(needed.Sum(entry => entry.size)), needed.Length);
    }

    protected override IEnumerator ExecDownloadUpdateAsset(
        Action? onComplete,
        Action<long, long>? progress,
        Action? onError
    )
    {
        yield return LoadFileList();
        if (FindNeededPacks(onError) is not { } needed)
            yield break;

        // All start at once and queue at the in-flight limit. The shuffle spreads the players' load on the server.
        var done = 0;
        foreach (var entry in needed.OrderBy(_ => Guid.NewGuid()))
        {
            // Cuts off the folders: "a/b.bytes" becomes "b.bytes". Without a slash LastIndexOf
            // gives -1, so the range starts at 0 and keeps the whole path.
            var fileName = entry.path[(entry.path.LastIndexOf('/') + 1)..];
            host.StartRoutine(LoadAssetPack(null, fileName, isPreload: true, Finish));
        }
        // A preload that fails retries instead of calling Finish, so this waits until each pack
        // has come. With nothing needed, onComplete runs at once.
        while (done < needed.Length)
            yield return null;
        onComplete?.Invoke();

        void Finish(AssetPack? _)
        {
            done++;
            progress?.Invoke(done, needed.Length);
        }
    }

    protected override IEnumerator ExcLoadAsset<T>(
        string path,
        bool useCache,
        Action<T?>? callback,
        Action? onOvertaken
    )
        where T : class
    {
        // Read before the first wait, so that a clear at any point of the load shows as a
        // difference below.
        var clears = m_clears;
        AssetPack? pack = null;
        if (TryGetAssetPackName(path, out var packName, out var fileName))
            yield return LoadPackOf(path, packName, loaded => pack = loaded);
        // A pack that never arrived is null and does not count as overtaken, even if a clear ran
        // meanwhile; it is reported as a failure.
        if (pack is not null && !pack.IsAlive() && clears != m_clears)
        {
            // The pack came, and a clear put it away while its dependencies were still on their way: the scene that
            // asked has been left, and the content lacks nothing.
            Log.Info($"{path} was put away by a clear of the cache while it loaded.");
            onOvertaken?.Invoke();
            callback?.Invoke(null);
            yield break;
        }
        if (!pack.IsAlive())
        {
            Fail(CannotLoad<T>(path), callback);
            yield break;
        }

        // The asset is read and handed over before the pack is unloaded, since it can only be read
        // while the pack is there.
        callback?.Invoke(pack.Load<T>(fileName));
        if (!useCache)
            pack.Unload(destroyAssets: false);
    }

    protected override IEnumerator ExecLoadAssetAll<T>(string assetPath, bool useCache, Action<T?>? callback)
        where T : class
    {
        // Here the path ends in the folder, not in a file: "Character/ch_0001/icon" names the pack
        // "Character/icon". A path without a slash does not match and fails.
        if (assetPath.Split('/') is not [var first, .., var folder])
        {
            Fail(CannotLoad<T>(assetPath), callback);
            yield break;
        }
        AssetPack? pack = null;
        yield return LoadPackOf(assetPath, $"{first}/{folder}", loaded => pack = loaded);
        if (!pack.IsAlive())
        {
            Fail($"error : cannot load. {assetPath}", callback);
            yield break;
        }

        // The callback runs once per asset, so not at all for a pack without any T; a failure
        // calls it once with null.
        foreach (var asset in pack.LoadAll<T>())
            callback?.Invoke(asset);
        if (!useCache)
            pack.Unload(destroyAssets: false);
    }

    private static string CannotLoad<T>(string path) => $"error : cannot load. {path} . type is {typeof(T).Name}";

    private static void Fail<T>(string error, Action<T?>? callback)
        where T : class
    {
        Log.Error(error);
        callback?.Invoke(null);
    }

    /// <summary>
    /// The full path goes along with the pack name, which lacks the middle folders: IsEnciphered
    /// searches all of the path, and its start decides whether the load holds a reference.
    /// </summary>
    private IEnumerator LoadPackOf(string path, string packName, Action<AssetPack?> callback) =>
        LoadAssetPack(path, GetAssetPackFileName(packName), isPreload: false, callback, IsEnciphered(path));

    /// <summary>
    /// Null means that there is no catalogue, and onError has then been called; an empty array
    /// means that nothing needs downloading.
    /// </summary>
    private cAssetPackInfo[]? FindNeededPacks(Action? onError)
    {
        if (m_fileList is not null)
            return [.. m_fileList.GetNeedDownloadBundleList()];
        Log.Error(NoCatalogueError);
        onError?.Invoke();
        return null;
    }

    private void ReadFileList(byte[] json)
    {
        try
        {
            // If Parse throws, the assignment is not reached: m_fileList stays null, and the next
            // LoadFileList asks the server again.
            m_fileList = cAssetPackData.Parse(json);
            m_fileInfo.Clear();
            foreach (var entry in m_fileList.data)
                m_fileInfo.Add(entry.path, entry);
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            Log.Error(e.Message);
        }
    }
}
