using SkiaSharp;
using Wardlight.Content.Figures;
using Wardlight.Game.Ui;
using Palette = Wardlight.Content.Figures.Palette;

namespace Wardlight.Content;

/// <summary>The colours of one kind of country, and what stands about in it.</summary>
internal sealed class Country
{
    public Dictionary<string, string> Colors { get; set; } = [];
    public string[] Tall { get; set; } = [];
    public string[] Low { get; set; } = [];

    /// <summary>A building, of which a map gets one if there is room.</summary>
    public string? Landmark { get; set; }
    public bool Flowers { get; set; } = true;
    public bool Paved { get; set; }
}

/// <summary>The props of content/scenery, in the colours of one landscape.</summary>
internal sealed class SceneryKit
{
    /// <summary>What a job that paints scenery names as its <see cref="BuildJob.Code"/>.</summary>
    public static readonly string[] Code =
    [
        "tools/Wardlight.Content/Scenery",
        "tools/Wardlight.Content/Figures",
        "src/Wardlight.Game/Ui/Theme/Art/Landscape.cs",
        Picture.Code,
    ];

    private static readonly Pen Soft = new(3, 1.6f, DrawsFineShapes: true);

    private readonly Dictionary<string, IReadOnlyList<Shape>> _props;
    private readonly Palette _palette;

    public SceneryKit(ContentFolders folders, string landscape)
    {
        var files = Files(folders);
        var countries = new YamlReader([]).Read<Dictionary<string, Country>>(
            files.First(file => file.Stem == "landscapes")
        );
        Country =
            countries?.GetValueOrDefault(landscape)
            ?? throw new InvalidDataException($"there is no landscape '{landscape}'");
        _palette = new Palette(Country.Colors, Country.Colors);
        _props = new PartSheet(files.First(file => file.Stem == "props")).Parts.ToDictionary(
            part => part.Name,
            part => part.Layers[0].Shapes
        );
    }

    public Country Country { get; }

    public Color this[string name] => _palette[$"@{name}"];

    /// <summary>What such a job names among its <see cref="BuildJob.Files"/>.</summary>
    public static SourceFile[] Files(ContentFolders folders) => folders.Files("scenery");

    public SKRect BoundsOf(string prop) =>
        _props[prop].Where(shape => shape.IsOutlined).Select(shape => shape.Path.TightBounds).Aggregate(SKRect.Union);

    /// <summary>Draws a prop with its shadow, if it stands on the ground.</summary>
    public void Draw(SKCanvas canvas, string prop, float x, float y, float scale = 1) =>
        canvas.Placed(
            x,
            y,
            scale,
            () =>
            {
                if (BoundsOf(prop) is { Bottom: < 10, Width: var width })
                {
                    using var shade = Paints.Solid(Color.Hex("141B33").WithAlpha(0.3f)).Blurred(4);
                    canvas.DrawOval(width * 0.08f, 0, width * 0.52f, Math.Min(width * 0.15f, 16), shade);
                }
                new Inker(_palette, Soft).Draw(canvas, _props[prop]);
            }
        );
}
