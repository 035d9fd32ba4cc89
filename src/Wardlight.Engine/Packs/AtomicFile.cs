namespace Wardlight.Engine;

/// <summary>Writes a file so that a reader sees all of its old bytes or all of its new ones.</summary>
public static class AtomicFile
{
    /// <summary>Ends the name of the draft that a write fills before it takes the file's place.</summary>
    public const string DraftEnding = ".tmp";

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = $"{path}.{Guid.NewGuid():N}{DraftEnding}";
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }
}
