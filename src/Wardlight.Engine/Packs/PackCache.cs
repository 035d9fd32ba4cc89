namespace Wardlight.Engine;

/// <summary>
/// Downloaded packs on disk: a folder for each name, a file for each hash. A file is written only when its
/// bytes have that hash, and is checked again when read. Safe on any thread.
/// </summary>
public sealed class PackCache
{
    private const int HashLength = 32;
    private const string PackEnding = ".pack";

    private readonly string _root;

    /// <summary>Opens the cache, and removes what a write cut off by a crash or a kill left behind.</summary>
    public PackCache(string root)
    {
        _root = root;
        RemoveUnfinishedWrites();
    }

    public bool Contains(string name, string hash) => File.Exists(FileOf(name, hash));

    /// <summary>Null when the pack is absent. A damaged file is dropped, so that it is downloaded again.</summary>
    public byte[]? Read(string name, string hash)
    {
        if (FileOf(name, hash) is not { } file || !File.Exists(file))
            return null;
        try
        {
            var bytes = File.ReadAllBytes(file);
            if (PackFile.HasHash(bytes, hash))
                return bytes;
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An unreadable file counts as an absent one.
        }
        return null;
    }

    /// <summary>False when the name is unsafe, the bytes do not have the hash, or the disk refuses them.</summary>
    public bool Store(string name, string hash, byte[] bytes)
    {
        if (FileOf(name, hash) is not { } file || !PackFile.HasHash(bytes, hash))
            return false;
        try
        {
            AtomicFile.Write(file, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The packs' folders, for a caller that spreads their deletion over several frames.</summary>
    public string[] Folders() => Directory.Exists(_root) ? Directory.GetDirectories(_root) : [];

    public void Clear()
    {
        if (Directory.Exists(_root))
            Directory.Delete(_root, recursive: true);
    }

    // A pack is written to a draft beside its name and then moved there; a draft that is still there never was.
    private void RemoveUnfinishedWrites()
    {
        try
        {
            foreach (
                var draft in Folders()
                    .SelectMany(folder => Directory.EnumerateFiles(folder, $"*{AtomicFile.DraftEnding}"))
            )
                File.Delete(draft);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next start; nothing ever reads such a file.
        }
    }

    // Names and hashes come from a server, so only plain ones may become part of a path.
    private string? FileOf(string name, string hash)
    {
        var isPlainName = name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
        var isHash = hash.Length == HashLength && hash.All(char.IsAsciiHexDigit);
        return isPlainName && isHash ? Path.Combine(_root, name, $"{hash.ToLowerInvariant()}{PackEnding}") : null;
    }
}
