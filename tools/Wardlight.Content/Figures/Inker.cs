/*
 * Paints the shapes of a figure's part on a Skia canvas in list order, so later shapes cover
 * earlier ones. A first pass strokes the wide silhouettes; a second draws each shape together with
 * the In shapes that directly follow it, clipped to it. The pen sets line widths and whether fine
 * shapes appear, and the palette turns colour names into colours. BoundsOf must allow for as much
 * reach as the drawing steps use, so a wider stroke, shadow or blur there needs a change here too.
 */
using SkiaSharp;

namespace Wardlight.Content.Figures;

/// <summary>How heavily a picture is inked, in drawing units. A small figure needs far bolder lines than a large one.</summary>
internal sealed record Pen(float Silhouette, float Line, bool DrawsFineShapes)
{
    public static Pen Bold { get; } = new(10, 3.4f, false);
    public static Pen Medium { get; } = new(6, 2.6f, true);
    public static Pen Delicate { get; } = new(4, 1.7f, true);
}

/// <summary>Gives plain shapes the look of the game: light from the upper left, two tones, a dark outline.</summary>
internal sealed class Inker(Palette palette, Pen pen)
{
    private const float GlowBlur = 0.2f;
    private const float CastShadowDrop = 8;

    /// <summary>All that <see cref="Draw"/> will touch.</summary>
    public SKRect BoundsOf(IEnumerable<Shape> shapes) =>
        shapes
            .Where((shape, index) => index == 0 || !shape.Has(ShapeStyle.In))
            .Select(shape =>
            {
                // Half of a stroke lies outside its path, and a blur fades out at about three
                // sigmas. With the Medium pen a cast shape reaches 6 / 2 + 3 + 8 = 14 units beyond
                // its path.
                var reach =
                    Math.Max(pen.Silhouette, shape.StrokeWidth) / 2
                    + 3
                    + (shape.Has(ShapeStyle.Cast) ? CastShadowDrop : 0)
                    + 3 * BlurOf(shape);
                return SKRect.Inflate(shape.Path.TightBounds, reach, reach);
            })
            .Aggregate(SKRect.Union);

    public void Draw(SKCanvas canvas, IReadOnlyList<Shape> all)
    {
        var shapes = all.Where(shape => pen.DrawsFineShapes || !shape.Has(ShapeStyle.Fine)).ToList();
        // All silhouettes go down before any fill, so the fills hide them where shapes meet and
        // only a rim round the whole figure stays.
        foreach (var shape in shapes.Where(shape => shape.IsOutlined && !shape.Has(ShapeStyle.Thin)))
            Stroke(canvas, shape.Path, Palette.Ink.ToSkia(), pen.Silhouette);

        for (var next = 0; next < shapes.Count; )
        {
            // A run of In shapes belongs to the shape before it, and the index then jumps past the
            // run. An In shape that opens the list has no host and is drawn unclipped.
            var insets = shapes.Skip(next + 1).TakeWhile(shape => shape.Has(ShapeStyle.In)).ToList();
            DrawWithInsets(canvas, shapes[next], insets);
            next += 1 + insets.Count;
        }
    }

    private static float BlurOf(Shape shape) =>
        shape.Has(ShapeStyle.Glow)
            ? GlowBlur * Math.Min(shape.Path.TightBounds.Width, shape.Path.TightBounds.Height)
            : 0;

    private static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = PaintOf(color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Width 0 means a fill. It must not become a stroke, since Skia draws a stroke of width 0 as a
    /// hairline.
    /// </summary>
    private static SKPaint PaintOf(SKColor color, float strokeWidth = 0) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private void DrawWithInsets(SKCanvas canvas, Shape shape, List<Shape> insets)
    {
        if (shape.Has(ShapeStyle.Cast))
            CastShadow(canvas, shape);
        Paint(canvas, shape);

        // The clip keeps insets and shade inside the shape. The shade comes after the insets so
        // that it darkens them too.
        canvas.Save();
        canvas.ClipPath(shape.Path, antialias: true);
        foreach (var inset in insets)
            Paint(canvas, inset);
        if (shape.IsOutlined && !shape.Has(ShapeStyle.Flat))
            ShadeFarSide(canvas, shape);
        // The clip must end before the outline is stroked, or the outer half of the line would be
        // cut off.
        canvas.Restore();

        if (shape.IsOutlined)
            Stroke(
                canvas,
                shape.Path,
                Palette.LineOf(palette[shape.Color]),
                shape.Has(ShapeStyle.Thin) ? pen.Line * 0.7f : pen.Line
            );
    }

    private static void CastShadow(SKCanvas canvas, Shape shape)
    {
        using var paint = PaintOf(new SKColor(0x8a, 0x3a, 0x50, 0x3c));
        canvas.Save();
        canvas.Translate(0, CastShadowDrop);
        canvas.DrawPath(shape.Path, paint);
        canvas.Restore();
    }

    /// <summary>The shade is the part of the shape that a copy moved towards the light leaves uncovered.</summary>
    private static void ShadeFarSide(SKCanvas canvas, Shape shape)
    {
        var bounds = shape.Path.TightBounds;
        // A shape 40 units across gets a shade 6.8 deep. The limits hold from about 15 units
        // downwards and 76 upwards.
        var depth = Math.Clamp(Math.Min(bounds.Width, bounds.Height) * 0.17f, 2.5f, 13);
        using var lit = shape.Transformed(SKMatrix.CreateTranslation(-depth, -depth * 0.75f)).Path;
        using var paint = PaintOf(Palette.Shade(Color.White).WithAlpha(0.85f).ToSkia());
        paint.BlendMode = SKBlendMode.Multiply;
        // This clip is added to the caller's clip to the shape and is not undone here, so the call
        // must stay between the caller's Save and Restore.
        canvas.ClipPath(lit, SKClipOperation.Difference, antialias: true);
        canvas.DrawRect(bounds, paint);
    }

    private void Paint(SKCanvas canvas, Shape shape)
    {
        var color = palette[shape.Color];
        using var paint = PaintOf(color.WithAlpha(shape.Opacity).ToSkia(), shape.StrokeWidth);
        using var blur = shape.Has(ShapeStyle.Glow) ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, BlurOf(shape)) : null;
        // Skia applies the paint's alpha to a shader as well, so the shape's opacity also holds
        // for gradients.
        using var gradient = GradientOf(shape, color);
        (paint.MaskFilter, paint.Shader) = (blur, gradient);
        canvas.DrawPath(shape.Path, paint);
    }

    private SKShader? GradientOf(Shape shape, Color color)
    {
        // Lines and bare shapes without a second colour stay plain; null leaves the paint's own
        // colour in force.
        if (shape.FadesTo is null && !shape.IsOutlined)
            return null;
        var (top, bottom) = shape.FadesTo is null
            ? (Palette.Lighten(color, 0.14f), color)
            : (color, palette[shape.FadesTo]);
        var bounds = shape.Path.TightBounds;
        return SKShader.CreateLinearGradient(
            new(0, bounds.Top + bounds.Height * 0.15f),
            new(0, bounds.Bottom - bounds.Height * 0.15f),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
    }
}
