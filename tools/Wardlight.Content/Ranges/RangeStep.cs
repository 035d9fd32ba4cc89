/*
 * Pairs the range shapes with the styles, leaves out None on either side, and lists each pair
 * under the path that the game's cRangeStypeExpand builds for it.
 */
using Wardlight.Game.Battle.Systems;

namespace Wardlight.Content.Ranges;

/// <summary>Lists a template for each shape of range in each style.</summary>
internal static class RangeStep
{
    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders folders) =>
        [new BuildJob("ranges", List) { Code = ["src/Wardlight.Game/Battle/Systems/Ranges/cRangeStypeExpand.cs"] }];

    private static void List(JobOutput output)
    {
        // Shapes with the same template prefix count once, and the first of them in the enum's
        // order lends its number.
        var pieces =
            from shape in Enum.GetValues<eRangeShape>().DistinctBy(cRangeStypeExpand.GetTemplatePrefix)
            from style in Enum.GetValues<eRangeStyle>()
            where shape != eRangeShape.None && style != eRangeStyle.None
            select (shape, style);
        foreach (var (shape, style) in pieces)
            output.Template(shape.GetTemplatePath(style), RangeTemplates.Key, (int)shape, (int)style);
    }
}
