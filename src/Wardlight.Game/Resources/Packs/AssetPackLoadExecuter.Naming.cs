namespace Wardlight.Game.Resources;

// How an asset's path names its pack. The content build files assets by the same rules.
public sealed partial class AssetPackLoadExecuter
{
    private const string EncipheredFolder = "MdF_Output";

    /// <summary>Folders whose packs are held by their users, not by the load, and so can be unloaded again.</summary>
    private static IEnumerable<string> RefCountedBundlePaths => ["pose"];

    /// <summary>"Character/ch_0001/icon_0001_1/a.png" is the file "a.png" of the pack "Character/icon_0001_1".</summary>
    public static bool TryGetAssetPackName(string? path, out string packName, out string fileName)
    {
        (packName, fileName) = path?.Split('/') is [var first, .., var folder, { Length: > 0 } file]
            ? ($"{first}/{folder}", file)
            : ("", "");
        return fileName.Length > 0;
    }

    public static string GetAssetPackFileName(string packName) =>
        cDataUtl.GetAssetPackName(packName.ToLowerInvariant()) + ".bytes";

    public static bool IsEnciphered(string path) => path.Contains(EncipheredFolder, StringComparison.Ordinal);

    public static bool IsRefCountedBundlePath(string? path) =>
        path is not null
        && RefCountedBundlePaths.Any(folder => path.StartsWith(folder + "/", StringComparison.OrdinalIgnoreCase));

    public static AssetPack? GetLoadedAssetPack(string abFileName) => AssetPacks.Find(abFileName);

    public static AssetPack? GetLoadedAssetPackByName(string packName) =>
        GetLoadedAssetPack(GetAssetPackFileName(packName));

    /// <summary>Null outside the ref-counted folders.</summary>
    public static IAssetPackRef? GetAssetPackRef(string path) =>
        IsRefCountedBundlePath(path) && TryGetAssetPackName(path, out var packName, out _)
            ? GetAssetPackRefByName(packName)
            : null;

    public static AssetPackRef? GetAssetPackRefByName(string packName) =>
        AssetPackRef.FindByName(GetAssetPackFileName(packName));

    private static AssetPack? DecryptAssetPack(byte[] bytes) =>
        AssetPacks.Load(cLightCoder.ForAssetPacks().DecryptEx(bytes), AssetSource.Records);
}
