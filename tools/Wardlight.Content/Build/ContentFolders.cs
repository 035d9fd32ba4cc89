using System.Runtime.CompilerServices;

namespace Wardlight.Content;

/// <summary>What one build reads and writes.</summary>
/// <param name="Root">The folder that holds content/ and artifacts/.</param>
public sealed record ContentFolders(string Root)
{
    /// <summary>The checkout that this tool was compiled in. The tool never ships, so it may rely on that.</summary>
    public static string Repository { get; } = Path.GetFullPath(Path.Combine(ThisFile(), "../../../.."));

    public string Sources => Path.Combine(Root, "content");
    public string Cache => Path.Combine(Root, "artifacts", "content-cache");
    public ContentOutput Output => new(Path.Combine(Root, "artifacts", "content"));

    public static ContentFolders OfRepository() => new(Repository);

    /// <summary>The files in and below a folder of content/, in a fixed order. A missing folder has none.</summary>
    public SourceFile[] Files(string folder, string pattern = "*") =>
        SourceFile.Under(Path.Combine(Sources, folder), pattern);

    private static string ThisFile([CallerFilePath] string path = "") => path;
}

/// <summary>A file that a job reads.</summary>
/// <param name="Name">Its "/"-separated path below the folder that was listed.</param>
public sealed record SourceFile(string FullPath, string Name)
{
    public string Extension => Path.GetExtension(Name);

    /// <summary><see cref="Name"/> without the extension.</summary>
    public string Stem => Name[..^Extension.Length];

    public Place Place => new(FullPath);

    public static SourceFile[] Under(string folder, string pattern = "*") =>
        Directory.Exists(folder)
            ?
            [
                .. Directory
                    .EnumerateFiles(folder, pattern, new EnumerationOptions { RecurseSubdirectories = true })
                    .Select(path => new SourceFile(path, Path.GetRelativePath(folder, path).Replace('\\', '/')))
                    .OrderBy(file => file.Name, StringComparer.Ordinal),
            ]
            : [];

    public string ReadText() => File.ReadAllText(FullPath);

    public byte[] ReadBytes() => File.ReadAllBytes(FullPath);
}
