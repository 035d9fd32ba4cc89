/*
 * Packs assets into one ZIP archive in memory and reads them back. Write stores a JSON manifest
 * and then the data of each asset under its position in the list; Open parses the manifest and
 * holds on to the archive, and Read later looks a member up by that same position. The order of
 * Entries is therefore the link between an entry and its bytes. HashOf and HasHash work on the
 * bytes of the whole archive, so even a changed timestamp gives another hash.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wardlight.Engine;

/// <summary>
/// The stored form of an asset pack: a ZIP of a manifest and one member for each entry. Members are named
/// by their index and never extracted, so no name inside a pack can reach the file system.
/// </summary>
public sealed class PackFile
{
    private const string ManifestName = "manifest.json";
    /// <summary>
    /// CreateEntry would otherwise stamp the current time, and the same assets would hash
    /// differently from one write to the next.
    /// </summary>
    private static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly ZipArchive _archive;

    private PackFile(ZipArchive archive, PackManifest manifest)
    {
        _archive = archive;
        (Name, Entries) = manifest;
    }

    public string Name { get; }
    public IReadOnlyList<PackEntry> Entries { get; }

    /// <summary>The version under which a pack is listed and cached: 32 hexadecimal digits.</summary>
    public static string HashOf(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static bool HasHash(ReadOnlySpan<byte> bytes, string hash) =>
        HashOf(bytes).Equals(hash, StringComparison.OrdinalIgnoreCase);

    /// <summary>Gives null when the bytes do not form a pack.</summary>
    public static PackFile? Open(byte[] bytes)
    {
        try
        {
            var archive = new ZipArchive(new MemoryStream(bytes, writable: false), ZipArchiveMode.Read);
            using var json = archive.GetEntry(ManifestName)?.Open();
            var manifest = json is null ? null : JsonSerializer.Deserialize(json, PackJson.Default.PackManifest);
            // The manifest is itself a member, so three entries need four members in all. Only the
            // count is checked here; a member with a wrong name shows up in Read, as an
            // InvalidDataException.
            var isWhole =
                manifest is { Name: not null, Entries: not null }
                && manifest.Entries.Count == archive.Entries.Count - 1;
            return isWhole ? new PackFile(archive, manifest!) : null;
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or IOException)
        {
            return null;
        }
    }

    /// <summary>The same assets always give the same bytes.</summary>
    public static byte[] Write(string name, IReadOnlyList<(PackEntry Entry, byte[] Data)> assets)
    {
        var manifest = new PackManifest(name, [.. assets.Select(asset => asset.Entry)]);
        var stream = new MemoryStream();
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            AddMember(
                archive,
                ManifestName,
                JsonSerializer.SerializeToUtf8Bytes(manifest, PackJson.Default.PackManifest),
                compress: true
            );
            foreach (var (index, (entry, data)) in assets.Index())
                AddMember(
                    archive,
                    $"{index}",
                    data,
                    compress: entry.Kind is AssetKind.Record or AssetKind.Text or AssetKind.Skeleton
                );
        }
        // The archive writes its central directory when it is disposed, so the bytes are taken
        // only after the using block; ToArray still works on the stream that this closes.
        return stream.ToArray();
    }

    public byte[] Read(int index)
    {
        var member =
            _archive.GetEntry($"{index}") ?? throw new InvalidDataException($"Pack {Name} lacks entry {index}.");
        using var source = member.Open();
        // Each call unpacks the member anew, into an array of its own.
        var data = new MemoryStream();
        source.CopyTo(data);
        return data.ToArray();
    }

    private static void AddMember(ZipArchive archive, string name, byte[] data, bool compress)
    {
        var member = archive.CreateEntry(name, compress ? CompressionLevel.Optimal : CompressionLevel.NoCompression);
        // The time has to be set before the member is opened, for an archive in Create mode
        // refuses it afterwards.
        member.LastWriteTime = FixedTime;
        member.ExternalAttributes = 0;
        using var target = member.Open();
        target.Write(data);
    }
}

internal sealed record PackManifest(string Name, IReadOnlyList<PackEntry> Entries);

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(PackManifest))]
internal sealed partial class PackJson : JsonSerializerContext;
