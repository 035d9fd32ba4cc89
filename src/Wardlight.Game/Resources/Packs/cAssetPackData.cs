using System.Text.Json;

namespace Wardlight.Game.Resources;

/// <summary>The catalogue: every pack on the asset server.</summary>
public sealed class cAssetPackData
{
    /// <summary>The version folder that holds the pack files.</summary>
    public string baseVersion = "";
    public cAssetPackInfo[] data = [];

    /// <summary>Reads the object form or a bare array of entries.</summary>
    /// <exception cref="JsonException">The text is neither.</exception>
    public static cAssetPackData Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(new MemoryStream(json));
        var root = document.RootElement;
        var catalogue =
            root.ValueKind == JsonValueKind.Array
                ? new cAssetPackData { data = root.Deserialize<cAssetPackInfo[]>(RecordFormat.PlainOptions)! }
                : root.Deserialize<cAssetPackData>(RecordFormat.PlainOptions) ?? new();
        catalogue.data = [.. (catalogue.data ?? []).Where(entry => entry is { path: not null, hash: not null })];
        return catalogue;
    }

    /// <summary>The packs of the bulk download that the cache lacks, found anew each time it is walked.</summary>
    public IEnumerable<cAssetPackInfo> GetNeedDownloadBundleList() =>
        data.Where(entry => !entry.no_1st_dl && !ExistCache(entry));

    public static bool ExistCache(cAssetPackInfo entry) =>
        AssetSource.Current.Downloader.Cache?.Contains(Downloader.CacheNameOf(entry.hash + entry.path), entry.hash)
        ?? false;
}

/// <summary>One pack of the catalogue.</summary>
public sealed class cAssetPackInfo
{
    /// <summary>The pack's file name, which is also its name once loaded.</summary>
    public string path = "";

    /// <summary>Not checked by the client, which verifies <see cref="hash"/>.</summary>
    public uint crc;
    public long size;
    public string hash = "";

    /// <summary>Left out of the bulk download, and fetched only when something loads it.</summary>
    public bool no_1st_dl;
    public string[]? dependencies = [];
}
