namespace Wardlight.Engine;

/// <summary>The packs that the current world has loaded, in loading order.</summary>
public static class AssetPacks
{
    private static readonly WorldLocal<List<AssetPack>> Packs = new(() => []);

    /// <summary>A snapshot, so packs may be unloaded while it is walked.</summary>
    public static IReadOnlyList<AssetPack> Loaded => [.. Packs.Value];

    public static AssetPack? Find(string name) => Packs.Value.Find(pack => pack.Name == name);

    /// <summary>Gives null when the bytes do not form a pack, or when one of that name is loaded already.</summary>
    public static AssetPack? Load(byte[] bytes, RecordFormat records)
    {
        if (PackFile.Open(bytes) is not { } file || Find(file.Name) is not null)
            return null;
        var pack = new AssetPack(file, records);
        Packs.Value.Add(pack);
        return pack;
    }

    public static void UnloadAll(bool destroyAssets)
    {
        foreach (var pack in Loaded)
            pack.Unload(destroyAssets);
    }

    internal static void Forget(AssetPack pack) => Packs.Value.Remove(pack);
}
