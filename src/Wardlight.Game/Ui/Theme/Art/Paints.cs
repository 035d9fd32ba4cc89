using SkiaSharp;

namespace Wardlight.Game.Ui;

/// <summary>Short ways to paint the theme's built-in art.</summary>
public static class Paints
{
    /// <summary>Art is painted at twice the reference size, to stay sharp in a large window.</summary>
    public const float Density = 2;

    /// <summary>Paints in reference pixels from the top left.</summary>
    /// <param name="asFile">Keeps a large picture that a graphics card holds only as a PNG, as <see cref="Texture.Paint"/> tells.</param>
    public static Sprite Sprite(
        float width,
        float height,
        Action<SKCanvas> paint,
        float border = 0,
        float density = Density,
        bool asFile = false
    )
    {
        var texture = Texture.Paint(
            (int)MathF.Ceiling(width * density),
            (int)MathF.Ceiling(height * density),
            canvas =>
            {
                canvas.Scale(density);
                paint(canvas);
            },
            asFile
        );
        return new Sprite(texture)
        {
            Border = new SpriteBorder(border * density),
            PixelsPerUnit = Engine.Sprite.StandardPixelsPerUnit * density,
        };
    }

    public static SKPaint Solid(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    public static SKPaint Downward(float top, float bottom, params Color[] colors) =>
        Linear(new(0, top), new(0, bottom), colors);

    public static SKPaint Linear(SKPoint from, SKPoint to, params Color[] colors) =>
        Shaded(SKShader.CreateLinearGradient(from, to, Convert(colors), SKShaderTileMode.Clamp));

    /// <summary>Colours that spread out from a point to a radius.</summary>
    public static SKPaint Radial(SKPoint middle, float radius, params Color[] colors) =>
        Shaded(SKShader.CreateRadialGradient(middle, radius, Convert(colors), SKShaderTileMode.Clamp));

    public static SKPaint Stroke(this SKPaint paint, float width)
    {
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    public static SKPaint Blurred(this SKPaint paint, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        paint.MaskFilter = blur;
        return paint;
    }

    // Each of these uses its paint up.
    extension(SKCanvas canvas)
    {
        public void Box(SKRect box, float radius, SKPaint paint)
        {
            using (paint)
                canvas.DrawRoundRect(box, Math.Max(radius, 0), Math.Max(radius, 0), paint);
        }

        public void Disc(float x, float y, float radius, SKPaint paint) =>
            canvas.Box(new SKRect(x - radius, y - radius, x + radius, y + radius), radius, paint);

        /// <summary>Draws SVG path data.</summary>
        public void Shape(string outline, SKPaint paint)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            path.FillType = SKPathFillType.EvenOdd;
            using (paint)
                canvas.DrawPath(path, paint);
        }

        /// <summary>Light that fades out from a point.</summary>
        public void Halo(float x, float y, float radius, Color color)
        {
            float[] falloff = [1, 0.55f, 0.25f, 0.08f, 0];
            var colors = Convert([.. falloff.Select(share => color.WithAlpha(color.A * share))]);
            canvas.Disc(
                x,
                y,
                radius,
                Shaded(SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp))
            );
        }

        /// <summary>Paints with the origin moved to a point and the size scaled.</summary>
        public void Placed(float x, float y, float scale, Action paint)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(scale);
            paint();
            canvas.Restore();
        }
    }

    private static SKColor[] Convert(Color[] colors) => Array.ConvertAll(colors, color => color.ToSkia());

    private static SKPaint Shaded(SKShader shader)
    {
        using (shader)
            return new SKPaint
            {
                Shader = shader,
                IsAntialias = true,
                IsDither = true,
            };
    }
}
