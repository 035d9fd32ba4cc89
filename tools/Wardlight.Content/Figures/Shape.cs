using SkiaSharp;

namespace Wardlight.Content.Figures;

/// <summary>The classes that a part's SVG can give a shape. With none, it is shaded in two tones and outlined.</summary>
[Flags]
internal enum ShapeStyle
{
    /// <summary>Not shaded.</summary>
    Flat = 1,

    /// <summary>Neither shaded nor outlined.</summary>
    Bare = 2,

    /// <summary>A detail: it has a thin outline, and none of the silhouette's.</summary>
    Thin = 4,

    /// <summary>Bare, and cut to the last shape that is not itself inside another.</summary>
    In = 8,

    /// <summary>Bare and blurred.</summary>
    Glow = 16,

    /// <summary>Left out of the small figure.</summary>
    Fine = 32,

    /// <summary>Throws a shadow on what is just below it.</summary>
    Cast = 64,

    /// <summary>The left half of one symmetrical shape.</summary>
    Sym = 128,

    /// <summary>Drawn a second time, mirrored.</summary>
    Mirror = 256,
}

/// <summary>One filled or stroked path of a part, in its bone's space, with colours still by name.</summary>
internal sealed record Shape(
    SKPath Path,
    ShapeStyle Style,
    string Color,
    string? FadesTo,
    float StrokeWidth,
    float Opacity
)
{
    public bool IsLine => StrokeWidth > 0;
    public bool IsOutlined => !IsLine && !Has(ShapeStyle.Bare | ShapeStyle.In | ShapeStyle.Glow);

    public bool Has(ShapeStyle any) => (Style & any) != 0;

    public Shape Transformed(SKMatrix matrix)
    {
        var path = new SKPath(Path);
        path.Transform(matrix);
        return this with { Path = path };
    }

    public Shape Mirrored() => Transformed(SKMatrix.CreateScale(-1, 1));
}

/// <summary>What a part draws into one slot. A slot has a look for each expression; the plain one has no name.</summary>
internal sealed record Layer(string Slot, string Look, IReadOnlyList<Shape> Shapes);
