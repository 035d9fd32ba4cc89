namespace Wardlight.Game.Resources;

public sealed partial class AssetPackLoadExecuter
{
    private static DontClearAssetPackList? KeepList =>
        GeneralResourceLoader.Instance.LoadAssetFromCache<DontClearAssetPackList>(DontClearAssetPackList.AssetPath);

    /// <summary>Unloads the pack that holds a path, unless the keep list protects it.</summary>
    public static void UnloadAssetPack(string path, bool unloadAllLoadedObjects)
    {
        if (!TryGetAssetPackName(path, out var packName, out _))
        {
            Log.Error($"UnloadAssetPack Fail. (tryGetAssetPackName returns false) path:{path}");
            return;
        }
        if (GetLoadedAssetPackByName(packName) is not { } pack)
            return;
        if (KeepList is { } keepList && StartsWithAny(pack, keepList.DontRemoveAb))
        {
            Log.Error($"UnloadAssetPack Fail. (Contains DontClearAssetPackList) path:{path}");
            return;
        }

        if (AssetPackRef.FindByBundle(pack) is { } reference)
            reference.Unload(unloadAllLoadedObjects);
        else
            pack.Unload(unloadAllLoadedObjects);
        Log.Info($"Unloaded {path}");
    }

    /// <summary>How many clears have run: a load that sees this change knows that a clear came upon it.</summary>
    private int m_clears;

    /// <summary>Does nothing until the keep list has been preloaded.</summary>
    public override void ClearCache()
    {
        if (KeepList is not { } keepList)
            return;
        var prefixes = keepList.DontRemoveAb.FindAll(prefix => prefix.Length > 0);
        foreach (var pack in AssetPacks.Loaded.Where(pack => !StartsWithAny(pack, prefixes)))
        {
            Log.Info($"Unloading {pack.Name}");
            pack.Unload(destroyAssets: false);
        }
        AssetPackRef.ClearUnloadedRefs();
        m_clears++;
        Log.Info($"Loaded AB Count = {AssetPacks.Loaded.Count}");
    }

    private static bool StartsWithAny(AssetPack pack, List<string> prefixes) =>
        prefixes.Exists(prefix => pack.Name.StartsWith(prefix, StringComparison.Ordinal));
}
