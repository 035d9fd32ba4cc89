using System.Reflection;

namespace Wardlight.Content;

/// <summary>Gives each of the game's templates its entry in a pack. One with open parameters is listed by the step that knows their values.</summary>
internal static class TemplateStep
{
    public static Assembly Game => typeof(GeneralResourceLoader).Assembly;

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
