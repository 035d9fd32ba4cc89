namespace Wardlight.Game.Core;

public static partial class NativeApi
{
    private const int CacheFoldersPerFrame = 10;

    /// <summary>Unloads every pack, keeping the assets taken from them, and deletes all that was downloaded.</summary>
    public static IEnumerator ClearCache()
    {
        AssetPacks.UnloadAll(destroyAssets: false);
        if (AssetSource.Current.Downloader.Cache is not { } cache)
            yield break;
        foreach (var (index, folder) in cache.Folders().Index())
        {
            Directory.Delete(folder, recursive: true);
            if ((index + 1) % CacheFoldersPerFrame == 0)
                yield return null;
        }
        cache.Clear();
    }
}
