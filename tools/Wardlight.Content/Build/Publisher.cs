using System.Text.Json;
using Wardlight.Game.Core;

namespace Wardlight.Content;

/// <summary>
/// Brings the output folder up to date, writing only what changed. New packs come first, then the catalogue, and old
/// packs go last, so a running server never lists a pack that it lacks.
/// </summary>
internal sealed class Publisher(ContentFolders folders, BuildCache cache, bool ignoresState)
{
    // A pack's address holds its hash, so the packs of every version can share one folder.
    private const string BaseVersion = "1";

    private static readonly string[] FormatCode =
    [
        "src/Wardlight.Engine/Packs/PackFile.cs",
        "src/Wardlight.Game/Core/Saves/cLightCoder.cs",
        "src/Wardlight.Game/Core/Saves/CipherSettings.cs",
    ];

    private readonly string _root = folders.Output.Root;
    private readonly string _stateFile = Path.Combine(folders.Cache, "output.json");
    private readonly OutputState _new = new([], []);
    private OutputState _old = new([], []);
    private int _written;

    /// <summary>Gives the number of files written.</summary>
    public int Publish(PackPlan plan)
    {
        if (!ignoresState && File.Exists(_stateFile))
            _old = JsonSerializer.Deserialize(File.ReadAllBytes(_stateFile), BuildJson.Default.OutputState)!;
        // Gone until the end, so that a build that is cut short is not trusted by the next.
        File.Delete(_stateFile);

        cAssetPackInfo[] packs = [.. plan.Packs.Keys.Select(name => PublishPack(plan, name))];
        PublishLooseFiles(plan);
        var catalogue = JsonSerializer.SerializeToUtf8Bytes(
            new cAssetPackData { baseVersion = BaseVersion, data = packs },
            BuildJson.Default.cAssetPackData
        );
        PublishFile(ContentOutput.CatalogueName, BuildCache.HashOf(catalogue), () => catalogue);

        foreach (var stale in SourceFile.Under(_root).Where(file => !_new.Files.ContainsKey(file.Name)))
            File.Delete(stale.FullPath);
        AtomicFile.Write(_stateFile, JsonSerializer.SerializeToUtf8Bytes(_new, BuildJson.Default.OutputState));
        return _written;
    }

    private static string FileOf(string name, WrittenPack pack) => $"{ContentOutput.PacksFolder}/{pack.Hash}{name}";

    private cAssetPackInfo PublishPack(PackPlan plan, string name)
    {
        var (assets, isEnciphered) = (plan.Packs[name], plan.IsEnciphered(name));
        var key = KeyOf(name, assets);
        var bytes = new Lazy<byte[]>(() =>
            isEnciphered ? cLightCoder.ForAssetPacks().DecryptEx(WritePack(name, assets)) : WritePack(name, assets)
        );
        var pack = _new.Packs[key] =
            _old.Packs.GetValueOrDefault(key)
            ?? new WrittenPack(PackFile.HashOf(bytes.Value), Crc32.Of(bytes.Value), bytes.Value.Length);
        PublishFile(FileOf(name, pack), key, () => bytes.Value);
        return new cAssetPackInfo
        {
            path = name,
            crc = pack.Crc,
            size = pack.Size,
            hash = pack.Hash,
            // The bulk download only fills the disk cache, which enciphered packs never enter.
            no_1st_dl = isEnciphered,
            dependencies = plan.DependenciesOf(name),
        };
    }

    private void PublishLooseFiles(PackPlan plan)
    {
        List<BuiltAsset> builtIn = [.. plan.At(Destination.BuiltIn)];
        PublishFile(
            ContentOutput.BuiltInPackName,
            KeyOf(ContentOutput.BuiltInPackName, builtIn),
            () => WritePack(ContentOutput.BuiltInPackName, builtIn)
        );
        foreach (var asset in plan.At(Destination.Web))
            PublishBlob(ContentOutput.WebFolder, asset);
        foreach (var asset in plan.Assets.Where(asset => asset.IsMasterRecord))
            PublishBlob(ContentOutput.MasterFolder, asset);
    }

    private void PublishBlob(string folder, BuiltAsset asset) =>
        PublishFile($"{folder}/{asset.Path}", asset.Blob, () => cache.ReadBlob(asset.Blob));

    private void PublishFile(string name, string key, Func<byte[]> make)
    {
        var path = Path.Combine(_root, name);
        _new.Files[name] = key;
        if (_old.Files.GetValueOrDefault(name) == key && File.Exists(path))
            return;
        AtomicFile.Write(path, make());
        _written++;
    }

    private string KeyOf(string name, List<BuiltAsset> assets) =>
        BuildCache.HashOf([
            name,
            .. FormatCode.Select(cache.HashOfCode),
            .. assets.Select(asset => asset.Blob + JsonSerializer.Serialize(asset.Entry, BuildJson.Default.PackEntry)),
        ]);

    private byte[] WritePack(string name, List<BuiltAsset> assets) =>
        PackFile.Write(name, [.. assets.Select(asset => (asset.Entry, cache.ReadBlob(asset.Blob)))]);
}
