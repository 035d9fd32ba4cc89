namespace Wardlight.Content;

/// <summary>Builds the files that are assets one for one: content/assets, content/builtin and content/web.</summary>
internal static class AssetFileStep
{
    private const string AtlasFolderSuffix = ".atlas/";

    /// <summary>The files of content/assets and content/builtin, each named by its asset path.</summary>
    public static IEnumerable<(SourceFile[] Files, bool IsBuiltIn)> Roots(ContentFolders folders) =>
        [(folders.Files("assets"), false), (folders.Files("builtin"), true)];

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

    [BuildStep]
    private static IEnumerable<BuildJob> PlanWebFiles(ContentFolders folders) =>
        folders
            .Files("web")
            .Select(file =>
                file.Extension == ".svg"
                    ? WebPictureJob(file)
                    : Job(file, output => output.WebFile(file.Name, file.ReadBytes()))
            );

    private static string AtlasOrFileOf(SourceFile file) =>
        file.Name.IndexOf(AtlasFolderSuffix, StringComparison.Ordinal) is >= 0 and var at
            ? file.Name[..(at + AtlasFolderSuffix.Length - 1)]
            : file.Name;

    private static BuildJob Job(SourceFile file, Action<JobOutput> run) => new(file.Name, run) { Files = [file] };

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

    private static BuildJob SvgJob(SourceFile file, Action<JobOutput, Picture> add)
    {
        return Job(file, Render) with { Code = [Picture.Code] };

        void Render(JobOutput output)
        {
            using var picture = SvgRenderer.Render(file);
            add(output, picture);
        }
    }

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
            output.Place = reader.PlaceOf(record) ?? file.Place;
            output.Record(path, record);
        }
    }
}
