/*
 * Supplies a white sprite for each built-in particle shape. Of looks the shape up in a dictionary
 * reached through the current world and, on a miss, paints it and stores the result for later
 * calls. Painting uses Radial for soft round light and Outline for sharp-edged figures; Sparkle
 * lays one over the other. White lets the tint given at drawing time decide the colour.
 */
using SkiaSharp;

namespace Wardlight.Engine;

/// <summary>Paints each <see cref="ParticleShape"/> in white, when it is first drawn.</summary>
internal sealed class ParticlePictures
{
    private const int Size = 128;

    private readonly Dictionary<ParticleShape, Sprite> _sprites = [];

    public static Sprite Of(ParticleShape shape)
    {
        var sprites = World.Current.Local<ParticlePictures>()._sprites;
        return sprites.TryGetValue(shape, out var sprite) ? sprite : sprites[shape] = Paint(shape);
    }

    private static Sprite Paint(ParticleShape shape) => new(Texture.Paint(Size, Size, canvas => Paint(canvas, shape)));

    // Shapes are laid out within 100 units of the centre.
    private static void Paint(SKCanvas canvas, ParticleShape shape)
    {
        canvas.Translate(Size / 2f, Size / 2f);
        // At 128 / 204, about 0.63 pixels a unit, 100 units span 62.7 of the 64 pixels from centre
        // to edge, which leaves a thin margin for smoothed rims.
        canvas.Scale(Size / 204f);
        switch (shape)
        {
            case ParticleShape.Glow:
                Radial(canvas, [(0, 1), (0.2f, 0.8f), (0.5f, 0.28f), (0.75f, 0.07f), (1, 0)]);
                break;
            case ParticleShape.Disc:
                Radial(canvas, [(0.94f, 1), (1, 0)]);
                break;
            case ParticleShape.Ring:
                Radial(canvas, [(0.55f, 0), (0.82f, 0.3f), (0.91f, 1), (1, 0)]);
                break;
            case ParticleShape.Sparkle:
                Radial(canvas, [(0, 0.7f), (0.55f, 0)]);
                Outline(canvas, "M0-100Q9-9 100 0Q9 9 0 100Q-9 9-100 0Q-9-9 0-100Z");
                break;
            case ParticleShape.Star:
                Outline(canvas, "M0-100L29-40 95-31 48 15 59 81 0 50-59 81-48 15-95-31-29-40Z");
                break;
            case ParticleShape.Streak:
                // Lies along the x axis because AngleOf turns a streak by the angle of its
                // velocity, where 0 is to the right.
                Outline(canvas, "M-100 0Q70-22 100 0Q70 22-100 0Z");
                break;
            case ParticleShape.Petal:
                Outline(canvas, "M0 95C-85 30-65-70-22-92L0-66 22-92C65-70 85 30 0 95Z");
                break;
            case ParticleShape.Confetti:
                Outline(canvas, "M-80-45H80V45H-80Z");
                break;
        }
    }

    /// <summary>
    /// Reads the curve's keys as gradient stops: time is the share of the 100-unit radius, value
    /// the alpha there, and eases play no part. Clamping extends the end stops, so Disc is solid up
    /// to 0.94, while a last alpha above 0 would also fill the corners.
    /// </summary>
    private static void Radial(SKCanvas canvas, Curve alphaByRadius)
    {
        using var shader = SKShader.CreateRadialGradient(
            SKPoint.Empty,
            100,
            [.. alphaByRadius.Select(key => Color.White.WithAlpha(key.Value).ToSkia())],
            [.. alphaByRadius.Select(key => key.Time)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private static void Outline(SKCanvas canvas, string svgPath)
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
