using SkiaSharp;

namespace Wardlight.Content;

/// <summary>An image on its way to becoming a sprite.</summary>
public sealed record Picture(SKImage Image) : IDisposable
{
    /// <summary>What a job that paints or renders pictures names as its <see cref="BuildJob.Code"/>.</summary>
    public const string Code = "tools/Wardlight.Content/Pictures";

    // Backdrops are a tenth of the size as WebP, and nothing slices them or looks at single pixels.
    private const int LargestLosslessArea = 500_000;
    private const int LossyQuality = 92;

    /// <summary>Image pixels for each pixel of the 1280×720 reference screen.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>In reference pixels.</summary>
    public SpriteBorder Border { get; init; }

    /// <summary>Paints in reference pixels from the top left.</summary>
    public static Picture Paint(float width, float height, Action<SKCanvas> paint, float scale = 1)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale))
        );
        surface.Canvas.Clear();
        surface.Canvas.Scale(scale);
        paint(surface.Canvas);
        return new Picture(surface.Snapshot()) { Scale = scale };
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public void Dispose() => Image.Dispose();

    internal byte[] Encode() =>
        Image.Width * Image.Height > LargestLosslessArea
            ? Encode(SKEncodedImageFormat.Webp, LossyQuality)
            : EncodePng();

    internal SpriteRegion RegionAt(string name, int x, int y) =>
        new(name, x, y, Image.Width, Image.Height)
        {
            Pivot = Pivot,
            Border = new SpriteBorder(
                Border.Left * Scale,
                Border.Top * Scale,
                Border.Right * Scale,
                Border.Bottom * Scale
            ),
            PixelsPerUnit = Sprite.StandardPixelsPerUnit * Scale,
        };

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Image.Encode(format, quality);
        return data.ToArray();
    }
}
