/*
 * Plans the build jobs that turn content files into assets and web files. PlanAssets sorts the
 * files of both roots into single files and atlas folders, and FileJob then picks the work by
 * extension; PlanWebFiles does the same for the web folder. Planning only describes a job with its
 * files, code and assemblies, while rendering and output wait until its Run is called with a
 * JobOutput.
 */
using System.Text;

namespace Wardlight.Content;

/// <summary>Builds the files that are assets one for one: content/assets, content/builtin and content/web.</summary>
internal static class AssetFileStep
{
    /// <summary>
    /// The closing slash makes this match a folder and not a file whose own name ends in .atlas.
    /// </summary>
    private const string AtlasFolderSuffix = ".atlas/";

    /// <summary>The files of content/assets and content/builtin, each named by its asset path.</summary>
    public static IEnumerable<(SourceFile[] Files, bool IsBuiltIn)> Roots(ContentFolders folders) =>
        [(folders.Files("assets"), false), (folders.Files("builtin"), true)];

    /// <summary>
    /// A group whose key is its first file's name is a single file; any other key is an atlas
    /// folder. The job is wrapped so that its output knows the root before the inner Run adds
    /// anything to it.
    /// </summary>
    [BuildStep]
    private static IEnumerable<BuildJob> PlanAssets(ContentFolders folders) =>
        from root in Roots(folders)
        from sources in root.Files.GroupBy(AtlasOrFileOf)
        let job = sources.Key == sources.First().Name ? FileJob(sources.First()) : AtlasJob(sources.Key, [.. sources])
        select job with
        {
            Settings = $"{root.IsBuiltIn}",
            Run = output =>
            {
                output.IsBuiltIn = root.IsBuiltIn;
                job.Run(output);
            },
        };

    /// <summary>The head and body that every page of content/web stands in; it is no page of its own.</summary>
    public const string PageFrame = "frame.html";

    [BuildStep]
    private static IEnumerable<BuildJob> PlanWebFiles(ContentFolders folders)
    {
        var files = folders.Files("web");
        // The frame may be missing; pages then fall through to the last case below and are written
        // as they are.
        var frame = files.FirstOrDefault(file => file.Name == PageFrame);
        return files
            .Where(file => file != frame)
            .Select(file =>
                file.Extension switch
                {
                    ".svg" => WebPictureJob(file),
                    ".html" when frame is not null => PageJob(file, frame),
                    _ => Job(file, output => output.WebFile(file.Name, file.ReadBytes())),
                }
            );
    }

    /// <summary>
    /// A page's source is its title line and what its body holds; the frame gives both the head that every page
    /// shares, with the stylesheet reached from the page's own folder.
    /// </summary>
    private static BuildJob PageJob(SourceFile page, SourceFile frame) =>
        new(page.Name, output => output.WebFile(page.Name, Encoding.UTF8.GetBytes(Dress(page, frame.ReadText()))))
        {
            // The frame is listed beside the page because its text goes into the result as well.
            Files = [page, frame],
        };

    internal static string Dress(SourceFile page, string frame)
    {
        var text = page.ReadText();
        var end = text.IndexOf('\n', StringComparison.Ordinal);
        var title = end < 0 ? text : text[..end];
        if (
            !title.StartsWith("<title>", StringComparison.Ordinal)
            || !title.EndsWith("</title>", StringComparison.Ordinal)
        )
            throw new ContentException(page.Place, "a page begins with its <title> line");
        // One step up for each folder in the name: help/faq/index.html gives ../../ and a page at
        // the top gives nothing.
        var root = string.Concat(Enumerable.Repeat("../", page.Name.Count(c => c == '/')));
        // The body goes in last, so a {title} or {root} written in it stays as it stands.
        return frame.Replace("{title}", title).Replace("{root}", root).Replace("{body}", text[(end + 1)..]);
    }

    /// <summary>
    /// Cuts the name after the first atlas folder: in ui/icons.atlas/a.svg the suffix is found at
    /// 8, and 8 + 7 - 1 keeps the 14 characters of ui/icons.atlas. Deeper folders therefore belong
    /// to the same atlas.
    /// </summary>
    private static string AtlasOrFileOf(SourceFile file) =>
        file.Name.IndexOf(AtlasFolderSuffix, StringComparison.Ordinal) is >= 0 and var at
            ? file.Name[..(at + AtlasFolderSuffix.Length - 1)]
            : file.Name;

    private static BuildJob Job(SourceFile file, Action<JobOutput> run) => new(file.Name, run) { Files = [file] };

    /// <summary>
    /// For an unknown extension the exception is thrown when the job runs and not while it is
    /// planned, so the planning of the other files goes on.
    /// </summary>
    private static BuildJob FileJob(SourceFile file) =>
        file.Extension switch
        {
            ".svg" => SvgJob(file, (output, picture) => output.Picture($"{file.Stem}.png", picture)),
            ".yaml" => Job(file, output => BuildRecords(file, output)) with
            {
                Code = [YamlReader.Code],
                Assemblies = RecordSources.AssembliesOf(file),
            },
            ".txt" or ".json" or ".csv" or ".tsv" => Job(file, output => output.Text(file.Name, file.ReadText())),
            _ => Job(file, _ => throw new ContentException(file.Place, $"nothing builds a {file.Extension} file")),
        };

    private static BuildJob WebPictureJob(SourceFile file) =>
        SvgJob(file, (output, picture) => output.WebFile($"{file.Stem}.png", picture.EncodePng()));

    /// <summary>
    /// The picture is disposed as soon as add returns, so add has to finish with it and must not
    /// keep it.
    /// </summary>
    private static BuildJob SvgJob(SourceFile file, Action<JobOutput, Picture> add)
    {
        return Job(file, Render) with { Code = [Picture.Code] };

        void Render(JobOutput output)
        {
            using var picture = SvgRenderer.Render(file);
            add(output, picture);
        }
    }

    /// <summary>
    /// Each picture is named by its file's stem without folders, so x.atlas/sub/one.svg is called
    /// one. All files of the folder go to the SVG renderer, whatever their extension.
    /// </summary>
    private static BuildJob AtlasJob(string path, SourceFile[] files) =>
        new(
            path,
            output =>
                output.Atlas(path, [.. files.Select(file => (Path.GetFileName(file.Stem), SvgRenderer.Render(file)))])
        )
        {
            Files = files,
            Code = [Picture.Code],
        };

    private static void BuildRecords(SourceFile file, JobOutput output)
    {
        var reader = new YamlReader(output.Problems);
        foreach (var (path, record) in RecordSources.Read(file, reader))
        {
            // The place is set before the record is added, so that a problem found then points at
            // this record, or at the file if the reader knows no place for it.
            output.Place = reader.PlaceOf(record) ?? file.Place;
            output.Record(path, record);
        }
    }
}
