/*
 * Parses an SVG sheet into named parts, layers and shapes for drawing. Parts walks the top groups,
 * ReadLayer takes the slot and look of each group inside, and Read descends through nested groups
 * and use references, passing style and fill down. ReadShape builds the leaf shapes; transforms
 * and mirroring are applied on the way back up, so every path ends in the part's own space.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Wardlight.Content.Figures;

/// <summary>
/// Reads a sheet of parts: each top group with an id is a part, and each group in it with a data-slot is a layer.
/// Only the geometry is SVG's; colours are the recipe's, and shading and outlines are the <see cref="Inker"/>'s.
/// </summary>
internal sealed partial class PartSheet
{
    private readonly XElement _root;
    /// <summary>
    /// Targets for use references. A repeated id makes the constructor throw.
    /// </summary>
    private readonly Dictionary<string, XElement> _byId;

    public PartSheet(SourceFile file)
    {
        _root = XElement.Parse(file.ReadText());
        _byId = _root.Descendants().Where(node => Text(node, "id") is not null).ToDictionary(node => Text(node, "id")!);
    }

    /// <summary>
    /// Evaluated lazily, so each enumeration reads the shapes and builds their paths again. Top
    /// elements other than g are not parts, but a use can still reach them by id.
    /// </summary>
    public IEnumerable<(string Name, Layer[] Layers)> Parts =>
        _root
            .Elements()
            .Where(node => node.Name.LocalName == "g")
            .Select(part => (Text(part, "id")!, part.Elements().Select(ReadLayer).ToArray()));

    private static string? Text(XElement node, string name) => node.Attribute(name)?.Value;

    private static float Number(XElement node, string name, float absent = 0) =>
        Text(node, name) is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : absent;

    /// <summary>
    /// Turns "flat cast" into "flat,cast", the form in which Enum.Parse reads combined flags. An
    /// unknown class throws.
    /// </summary>
    private static ShapeStyle StyleOf(XElement node) =>
        Text(node, "class") is { } classes ? Enum.Parse<ShapeStyle>(classes.Replace(' ', ','), ignoreCase: true) : 0;

    private static SKPath PathOf(XElement node)
    {
        if (Text(node, "d") is { } data)
            return SKPath.ParseSvgPathData(data) ?? throw new InvalidDataException($"not a path: {data}");

        using var path = new SKPathBuilder();
        // A circle's r stands in for both radii. Without a d, anything but a rect is read as an
        // ellipse: cx 10 with r 5 spans 5 to 15.
        var (rx, ry) = (Number(node, "rx", Number(node, "r")), Number(node, "ry", Number(node, "r")));
        if (node.Name.LocalName == "rect")
            path.AddRoundRect(
                SKRect.Create(Number(node, "x"), Number(node, "y"), Number(node, "width"), Number(node, "height")),
                rx,
                rx
            );
        else
            path.AddOval(SKRect.Create(Number(node, "cx") - rx, Number(node, "cy") - ry, 2 * rx, 2 * ry));
        return path.Detach();
    }

    private static SKMatrix TransformOf(XElement node)
    {
        var matrix = SKMatrix.Identity;
        foreach (Match step in TransformStep().Matches(Text(node, "transform") ?? ""))
        {
            var numbers = Array.ConvertAll(
                step.Groups[2].Value.Split(' '),
                text => float.Parse(text, CultureInfo.InvariantCulture)
            );
            // PreConcat makes the last step written act first, as in SVG: "translate(10 0)
            // scale(2)" takes x = 3 to 6 and then to 16. A scale with one number uses it for both
            // axes.
            matrix = matrix.PreConcat(
                (step.Groups[1].Value, numbers) switch
                {
                    ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                    ("scale", [var x, ..]) => SKMatrix.CreateScale(x, numbers[^1]),
                    ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                    ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                    _ => throw new InvalidDataException($"not a transform: {step.Value}"),
                }
            );
        }
        return matrix;
    }

    private static Shape ReadShape(XElement node, ShapeStyle style, string? fill)
    {
        // A stroke makes the shape a line and wins over any fill. Width 0 marks a filled shape, so
        // a line without a stated width gets 1.
        var stroke = Text(node, "stroke");
        var shape = new Shape(
            PathOf(node),
            style,
            stroke ?? fill ?? throw new InvalidDataException($"neither fill nor stroke: {node}"),
            Text(node, "data-to"),
            stroke is null ? 0 : Number(node, "stroke-width", 1),
            Number(node, "opacity", 1)
        );
        // The half is joined with its reflection about x = 0 before any transform, so that the
        // outline does not run down the seam.
        return shape.Has(ShapeStyle.Sym)
            ? shape with
            {
                Path = shape.Path.Op(shape.Mirrored().Path, SKPathOp.Union),
            }
            : shape;
    }

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();

    private Layer ReadLayer(XElement group) =>
        new(
            Text(group, "data-slot") ?? throw new InvalidDataException($"a layer needs a data-slot: {group}"),
            Text(group, "data-look") ?? "",
            Read(group, 0, null)
        );

    private Shape[] Read(XElement node, ShapeStyle inherited, string? inheritedFill)
    {
        // Styles add up on the way down, and a child cannot drop one. Mirror is not passed on,
        // because the node that has it doubles its whole content below; inheriting it would double
        // the shapes again at each level.
        var style = inherited | (StyleOf(node) & ~ShapeStyle.Mirror);
        var fill = Text(node, "fill") ?? inheritedFill;
        var shapes = node.Name.LocalName switch
        {
            "g" => node.Elements().SelectMany(child => Read(child, style, fill)),
            "use" => Read(_byId[Text(node, "href")![1..]], style, fill),
            _ => [ReadShape(node, style, fill)],
        };

        var matrix = TransformOf(node);
        Shape[] placed = [.. shapes.Select(shape => shape.Transformed(matrix))];
        // Mirrored after the node's own transform, so a shape moved to x = -20 gets its twin at
        // 20. The copies follow as a block, which keeps In shapes behind their hosts.
        return StyleOf(node).HasFlag(ShapeStyle.Mirror)
            ? [.. placed, .. placed.Select(shape => shape.Mirrored())]
            : placed;
    }
}
