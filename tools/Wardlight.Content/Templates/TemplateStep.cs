using System.Reflection;

namespace Wardlight.Content;

/// <summary>Gives each of the game's templates its entry in a pack. One with open parameters is listed by the step that knows their values.</summary>
internal static class TemplateStep
{
    public static Assembly Game => typeof(GeneralResourceLoader).Assembly;

    /// <summary>
    /// A job that lists templates from the rows of a few tables, which runs again when those tables, the table reader
    /// or the game change.
    /// </summary>
    public static BuildJob FromTables(
        string name,
        ContentFolders folders,
        IReadOnlyCollection<string> tables,
        Action<ContentFolders, JobOutput> list
    ) =>
        new(name, output => list(folders, output))
        {
            Files = TableSources.FilesOf(folders, tables),
            Code = [YamlReader.Code],
            Assemblies = [Game],
        };

    public static bool IsBuiltIn(TemplateDefinition template) =>
        template.BuiltIn || template.Path.StartsWith(Scenes.Folder, StringComparison.Ordinal);

    /// <summary>The arguments of its attribute and then its assets; null when others are needed as well.</summary>
    public static object[]? ArgumentsOf(TemplateDefinition template)
    {
        var open = template
            .Function.GetParameters()
            .Skip(template.Arguments.Count)
            .Where(parameter => !parameter.IsOptional);
        var assets = open.Select(parameter => parameter.GetCustomAttribute<FromPackAttribute>()).ToList();
        return assets.Contains(null)
            ? null
            : [.. template.Arguments, .. assets.Select(asset => new AssetAt(asset!.Path))];
    }

    /// <summary>Compiled code has no lines, so a template is known by its function.</summary>
    public static Place PlaceOf(TemplateDefinition template) =>
        new($"{template.Function.DeclaringType!.Name}.{template.Function.Name}");

    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders _) => [new("templates", Build) { Assemblies = [Game] }];

    private static void Build(JobOutput output)
    {
        foreach (var template in TemplateRegistry.Scan(Game))
        {
            // A path too short to name a pack can only be meant for the built-in resources.
            output.IsBuiltIn = IsBuiltIn(template) || PackPlan.PackOf(template.Path).Length == 0;
            output.Place = PlaceOf(template);
            if (ArgumentsOf(template) is { } arguments && (template.NeedsArguments || !output.IsBuiltIn))
                output.Template(template.Path, template.Path, arguments);
        }
    }
}
