/*
 * Reports asset paths that lead nowhere and templates that do not load complete. Paths come from
 * literals in the code and from preload lists, and are looked up among the content's assets.
 * Templates are really loaded: FaultsOf builds each one and UnsetFieldsOf inspects its components
 * by reflection.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Wardlight.Content;

/// <summary>Assets that the game would ask for in vain, and templates that would fail when they are used.</summary>
internal static partial class AssetChecks
{
    /// <summary>
    /// GetFields on a derived type omits the private fields of its bases. UnsetFieldsOf therefore
    /// walks up the bases itself, and DeclaredOnly keeps inherited fields from turning up twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Paths that are put together at run time are left to the checks that know their ids.</summary>
    [ContentCheck]
    private static IEnumerable<Problem> PathsInCode(LintContext content) =>
        from literal in content.Literals
        where WholeAssetPath().IsMatch(literal.Text) && !content.HasAsset(literal.Text)
        select new Problem(literal.Place, $"there is no asset '{literal.Text}'");

    [ContentCheck]
    private static IEnumerable<Problem> PathsInPreloadLists(LintContext content) =>
        from list in content.Records.Select(source => source.Record).OfType<PreloadAssetPathList>()
        from path in list.m_sceneObjectPathList
        where !content.HasAsset(path)
        select content.ProblemAt(list.m_sceneObjectPathList, $"there is no template '{path}'");

    [ContentCheck]
    private static IEnumerable<Problem> Templates(LintContext content)
    {
        // Templates that need arguments cannot be loaded by path alone, so they are left out.
        var definitions = TemplateRegistry.Scan(TemplateStep.Game).Where(template => !template.NeedsArguments);
        var listed = content.Assets.Where(asset => asset.Entry.Kind == AssetKind.Template).ToList();
        var paths = definitions
            .Select(template => (template.Path, IsBuiltIn: true))
            .Concat(listed.Select(asset => (asset.Path, IsBuiltIn: asset.Destination == Destination.BuiltIn)));

        // The game's own definitions come first, so DistinctBy keeps the built-in entry when a
        // path is in both lists. A fault is placed at the first literal that names the path, else
        // where the asset is listed, else at the path itself.
        return from template in paths.DistinctBy(template => template.Path)
            from fault in FaultsOf(template.Path, template.IsBuiltIn)
            let places = content
                .Literals.Where(literal => literal.Text == template.Path)
                .Select(literal => literal.Place)
            select new Problem(
                places.FirstOrDefault(
                    listed.Find(asset => asset.Path == template.Path)?.Place ?? new Place(template.Path)
                ),
                $"the template '{template.Path}' {fault}"
            );
    }

    internal static string[] FaultsOf(string path, bool isBuiltIn)
    {
        // The array is filled inside the try, so an exception while loading or inspecting becomes
        // a fault of this template and the others are still checked. Distinct reports a field
        // once, even if several children leave it unset.
        try
        {
            var root = isBuiltIn ? BuiltInResources.Load<SceneObject>(path) : LocalAssets.Load<SceneObject>(path);
            return root is null
                ? ["does not load"]
                : [.. root.GetAllInChildren<Component>(includeInactive: true).SelectMany(UnsetFieldsOf).Distinct()];
        }
        catch (Exception error)
        {
            return [$"throws {error}"];
        }
    }

    /// <summary>A serialized field is required unless its type is nullable.</summary>
    private static IEnumerable<string> UnsetFieldsOf(Component component)
    {
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            foreach (
                var field in type.GetFields(OwnFields).Where(field => field.IsDefined(typeof(SerializedAttribute)))
            )
            {
                // Only fields annotated as not null count; where the annotation is unknown,
                // nothing is reported.
                if (
                    field.GetValue(component) is null
                    && new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull
                )
                    yield return $"leaves {type.Name}.{field.Name} unset";
            }
        }
    }

    /// <summary>
    /// Needs at least two slashes and a known extension: "Event/x/event_sd.png" is checked,
    /// "x/event_sd.png" is not. Text with spaces or braces does not match.
    /// </summary>
    [GeneratedRegex(@"^\w[\w.-]*(/[\w.-]+){2,}\.(png|wav|asset|atlas)$")]
    private static partial Regex WholeAssetPath();
}
