/*
 * Keeps job results and the bytes they refer to as files in one store folder, so that a job with
 * unchanged inputs need not run again. KeyOf turns a job's inputs into a key, and FindResult looks
 * it up. After a miss, StoreBlob takes the bytes and StoreResult the list that names them. Paths
 * into the store come from Use, which marks the name as needed, so Sweep must come last or it
 * deletes what the build has yet to ask for.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Wardlight.Content;

/// <summary>The results of earlier jobs, by the hash of their inputs, and the bytes that they made, by their own hash.</summary>
internal sealed class BuildCache(string root)
{
    // Every result depends on how results are stored.
    private static readonly string[] SharedCode =
    [
        "tools/Wardlight.Content/Build/JobOutput.cs",
        "tools/Wardlight.Content/Build/BuiltAsset.cs",
        "src/Wardlight.Engine/Packs/PackEntry.cs",
    ];

    /// <summary>
    /// Jobs may ask for one path at the same moment; the Lazy lets only one of them hash it. A hash
    /// is kept as long as this object, so later changes to the file go unseen.
    /// </summary>
    private readonly ConcurrentDictionary<string, Lazy<string>> _pathHashes = [];
    private readonly ConcurrentDictionary<string, bool> _used = [];

    private string Store => Path.Combine(root, "store");

    /// <summary>
    /// The first 16 of the 32 hash bytes, written as 32 hex digits.
    /// </summary>
    public static string HashOf(ReadOnlySpan<byte> bytes) =>
        Convert.ToHexStringLower(SHA256.HashData(bytes).AsSpan(0, 16));

    public static string HashOf(IEnumerable<string> texts) => HashOf(Encoding.UTF8.GetBytes(string.Join('\n', texts)));

    public string KeyOf(string step, string stepFolder, BuildJob job) =>
        HashOf([
            step,
            job.Name,
            job.Settings,
            HashOfPath(stepFolder),
            .. SharedCode.Concat(job.Code).Select(HashOfCode),
            .. job.Assemblies.Select(assembly => $"{assembly.ManifestModule.ModuleVersionId}"),
            .. job.Files.Select(file => file.Name + HashOfPath(file.FullPath)),
        ]);

    public string HashOfCode(string repositoryPath) =>
        HashOfPath(Path.Combine(ContentFolders.Repository, repositoryPath));

    public List<BuiltAsset>? FindResult(string key)
    {
        var file = Use($"{key}.json");
        var assets = File.Exists(file)
            ? JsonSerializer.Deserialize(File.ReadAllBytes(file), BuildJson.Default.ListBuiltAsset)
            : null;
        // A result counts only if all its blobs are still there; otherwise null makes the job run
        // again. Use also marks the blobs of a recalled result, which Sweep would otherwise
        // delete.
        return assets is not null && assets.TrueForAll(asset => File.Exists(Use(asset.Blob))) ? assets : null;
    }

    public void StoreResult(string key, List<BuiltAsset> assets) =>
        AtomicFile.Write(
            Use($"{key}.json"),
            JsonSerializer.SerializeToUtf8Bytes(assets, BuildJson.Default.ListBuiltAsset)
        );

    public string StoreBlob(byte[] bytes)
    {
        var hash = HashOf(bytes);
        var file = Use(hash);
        // The name is the hash of the content, so an existing file already holds these bytes.
        if (!File.Exists(file))
            AtomicFile.Write(file, bytes);
        return hash;
    }

    public byte[] ReadBlob(string hash) => File.ReadAllBytes(Use(hash));

    /// <summary>Deletes whatever this build had no use for.</summary>
    public void Sweep()
    {
        foreach (var file in SourceFile.Under(Store).Where(file => !_used.ContainsKey(file.Name)))
            File.Delete(file.FullPath);
    }

    private string Use(string name)
    {
        _used[name] = true;
        return Path.Combine(Store, name);
    }

    /// <summary>
    /// A folder's hash covers the names and contents of all files below it, so renaming, adding or
    /// removing one changes it. A path that doesn't exist throws.
    /// </summary>
    private string HashOfPath(string path) =>
        _pathHashes
            .GetOrAdd(
                path,
                _ => new Lazy<string>(() =>
                    Directory.Exists(path)
                        ? HashOf(SourceFile.Under(path).Select(file => file.Name + HashOfPath(file.FullPath)))
                        : HashOf(File.ReadAllBytes(path))
                )
            )
            .Value;
}
