namespace Wardlight.Engine;

/// <summary>
/// Downloaded packs on disk: a folder for each name, a file for each hash. A file is written only when its
/// bytes have that hash, and is checked again when read. Safe on any thread.
/// </summary>
public sealed class PackCache(string root)
{
    private const int HashLength = 32;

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
    public string[] Folders() => Directory.Exists(root) ? Directory.GetDirectories(root) : [];

    public void Clear()
    {
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
    }

    // Names and hashes come from a server, so only plain ones may become part of a path.
    private string? FileOf(string name, string hash)
    {
        var isPlainName = name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
        var isHash = hash.Length == HashLength && hash.All(char.IsAsciiHexDigit);
        return isPlainName && isHash ? Path.Combine(root, name, $"{hash.ToLowerInvariant()}.pack") : null;
    }
}
