using Wardlight.Game.Ui;

namespace Wardlight.Content;

/// <summary>The picture of each attribute, as gauges and icons show it: the theme's pictogram.</summary>
internal static class AttributeIconStep
{
    /// <summary>By attribute id, from 1.</summary>
    private static readonly Pictogram[] Signs =
    [
        Pictogram.Fire,
        Pictogram.Water,
        Pictogram.Wind,
        Pictogram.Light,
        Pictogram.Dark,
    ];

    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders _) =>
        [new("attribute icons", Paint) { Assemblies = [TemplateStep.Game] }];

    private static void Paint(JobOutput output)
    {
        foreach (var (index, sign) in Signs.Index())
            output.Picture(new AttributeData { m_id = index + 1 }.GetTypeIconPath(), Medallion.Of(sign));
    }
}
