using System.Text.Json.Serialization;

namespace Wardlight.Content;

internal enum Destination
{
    Pack,
    BuiltIn,
    Web,
}

/// <summary>One thing that a job made. Its bytes lie in the cache under their hash, <paramref name="Blob"/>.</summary>
/// <param name="Uses">The paths of the assets that it cannot be loaded without.</param>
internal sealed record BuiltAsset(
    string Path,
    Destination Destination,
    PackEntry Entry,
    string Blob,
    Place Place,
    string[] Uses
)
{
    public bool IsMasterRecord =>
        Entry.Kind == AssetKind.Record
        && Entry.Type.StartsWith(typeof(MasterAsset).Namespace + ".", StringComparison.Ordinal);
}

/// <summary>A pack that an earlier build wrote, under the hash of all that went into it.</summary>
internal sealed record WrittenPack(string Hash, uint Crc, long Size);

/// <summary>What the output folder holds.</summary>
/// <param name="Files">For each file, the hash of what it was made from.</param>
internal sealed record OutputState(Dictionary<string, string> Files, Dictionary<string, WrittenPack> Packs);

[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(List<BuiltAsset>))]
[JsonSerializable(typeof(OutputState))]
[JsonSerializable(typeof(cAssetPackData))]
internal sealed partial class BuildJson : JsonSerializerContext;
