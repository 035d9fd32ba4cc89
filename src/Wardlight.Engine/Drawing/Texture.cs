using SkiaSharp;

namespace Wardlight.Engine;

/// <summary>A picture in memory. Movies and cameras replace its content as they run.</summary>
public sealed class Texture : Asset
{
    private SKShader? _repeating;

    public Texture(SKImage image) => Image = image;

    /// <summary>A transparent texture, for a movie or a camera to fill.</summary>
    public Texture(int width, int height)
        : this(Render(width, height, _ => { })) { }

    public SKImage Image { get; private set; }
    public int Width => Image.Width;
    public int Height => Image.Height;

    /// <summary>Repeats the picture along x, for lines.</summary>
    internal SKShader Repeating =>
        _repeating ??= Image.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear)
        );

    /// <summary>True where the pictures are drawn on a graphics card, which keeps its own copy of each; false on any thread but the world's.</summary>
    public static bool GoesToCard => World.CurrentOrNull?.Local<Platform>().HasGraphicsCard == true;

    /// <summary>Reads a PNG, JPEG or WebP file; null when the bytes are none of those.</summary>
    /// <remarks>
    /// Where the pictures go to a graphics card, which keeps its own copy, the texture holds only the file: Skia
    /// decodes it as it uploads, and again whenever it has let go of its copy. Elsewhere the pixels are decoded now,
    /// or Skia would do it in the middle of a frame, and again when its cache is full.
    /// </remarks>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(file);
        var encoded = SKImage.FromEncodedData(data);
        if (encoded is null)
            return null;
        if (GoesToCard)
            return new Texture(encoded);
        using (encoded)
        {
            using var pixels = new SKBitmap(new SKImageInfo(encoded.Width, encoded.Height));
            if (!encoded.ReadPixels(pixels.Info, pixels.GetPixels()))
                return null;
            pixels.SetImmutable();
            return new Texture(SKImage.FromBitmap(pixels));
        }
    }

    /// <summary>A texture painted by code, in pixels from the top left.</summary>
    /// <param name="asFile">
    /// Keeps the pixels only as a PNG, which Skia decodes as it uploads them, as it does a picture read from a file:
    /// for a large picture that a graphics card keeps, and that would otherwise lie in memory twice.
    /// </param>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool asFile = false)
    {
        var image = Render(width, height, paint);
        if (!asFile)
            return new(image);
        using (image)
        {
            using var file = image.Encode(SKEncodedImageFormat.Png, 100);
            return new(SKImage.FromEncodedData(file));
        }
    }

    /// <summary>Shows another picture, and takes it over: the previous one is disposed.</summary>
    public void Replace(SKImage image)
    {
        _repeating?.Dispose();
        _repeating = null;
        Image.Dispose();
        Image = image;
    }

    public byte[] EncodePng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    internal static SKImage Render(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
