/*
 * Checks that a texture kept as its encoded file draws the same pixels as one held decoded. Start
 * makes a screen on which one picture pixel falls on one screen pixel, Picture paints the test
 * image, and Drawn shows a texture alone and returns the capture. The tests compare such captures,
 * and repeat them after emptying Skia's cache, which forces the file to be decoded again.
 * IsLazyGenerated tells which way an image is kept.
 */
using SkiaSharp;

namespace Wardlight.Engine.Tests;

public sealed class TextureTests
{
    private static readonly SKColor[] Quarters = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White];

    [Fact]
    public void For_a_graphics_card_a_picture_keeps_only_its_file_and_is_read_again_whenever_it_is_drawn()
    {
        var file = Picture().EncodePng();
        using var host = Start();
        var kept = Texture.Decode(file)!;
        // The flag is read while decoding, so the texture made before this line stays decoded and
        // serves as the reference.
        Platform.Current.HasGraphicsCard = true;
        var onCard = Texture.Decode(file)!;

        Assert.False(kept.Image.IsLazyGenerated);
        Assert.True(onCard.Image.IsLazyGenerated);
        Assert.Equal((kept.Width, kept.Height), (onCard.Width, onCard.Height));
        var expected = Drawn(kept);
        // The index is column + 40 × row, so these are the middles of the four quarters, out of
        // reach of the circle. They prove that the reference is right before anything is compared
        // with it.
        Assert.Equal(Quarters, new[] { expected[10], expected[30], expected[10 + 40 * 30], expected[30 + 40 * 30] });
        Assert.Equal(expected, Drawn(onCard));
        // Skia lets go of what it decoded when its cache is full; the picture must come back the same.
        SKGraphics.PurgeResourceCache();
        Assert.Equal(expected, Drawn(onCard));
        using var original = SKBitmap.Decode(file);
        using var readBack = SKBitmap.Decode(onCard.EncodePng());
        Assert.Equal(original.Pixels, readBack.Pixels);
    }

    [Fact]
    public void A_painted_picture_kept_as_its_file_is_read_again_with_every_pixel_as_painted()
    {
        using var host = Start();
        var painted = Picture();
        var asFile = Picture(asFile: true);

        Assert.False(painted.Image.IsLazyGenerated);
        Assert.True(asFile.Image.IsLazyGenerated);
        Assert.Equal((painted.Width, painted.Height), (asFile.Width, asFile.Height));
        var expected = Drawn(painted);
        Assert.Equal(expected, Drawn(asFile));
        SKGraphics.PurgeResourceCache();
        Assert.Equal(expected, Drawn(asFile));
    }

    /// <summary>
    /// With a graphics card the pixels are decoded late, yet bad bytes must still be found at once.
    /// Twenty bytes of a PNG hold its signature and the header only as far as the width, so a good
    /// beginning is not enough.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Bytes_that_are_no_picture_give_no_texture(bool hasGraphicsCard)
    {
        using var host = Start();
        Platform.Current.HasGraphicsCard = hasGraphicsCard;
        var file = Picture().EncodePng();

        Assert.Null(Texture.Decode([]));
        Assert.Null(Texture.Decode("not a picture"u8));
        Assert.Null(Texture.Decode(file.AsSpan(0, 20)));
    }

    /// <summary>
    /// A size of 0.2 shows 0.4 units on 40 pixels, again 100 pixels to a unit, so the picture fills
    /// the screen without being scaled.
    /// </summary>
    private static HeadlessHost Start()
    {
        var host = new HeadlessHost();
        Screen.Resize(40, 40);
        Camera.CreateMain().OrthographicSize = 0.2f;
        return host;
    }

    private static Texture Picture(bool asFile = false) =>
        Texture.Paint(
            40,
            40,
            canvas =>
            {
                // The remainder picks the column and the quotient the row: i = 2 gives (0, 20),
                // the lower left. The circle over the middle adds blended and smoothed pixels that
                // a lossy file would alter.
                for (var i = 0; i < Quarters.Length; i++)
                    canvas.DrawRect(SKRect.Create(i % 2 * 20, i / 2 * 20, 20, 20), new SKPaint { Color = Quarters[i] });
                canvas.DrawCircle(
                    20,
                    20,
                    9.5f,
                    new SKPaint { Color = SKColors.Black.WithAlpha(128), IsAntialias = true }
                );
            },
            asFile
        );

    private static SKColor[] Drawn(Texture texture)
    {
        var shown = new SceneObject("Shown").Add(new SpriteRenderer { Sprite = new Sprite(texture) });
        using var pixels = SKBitmap.FromImage(Renderer.Capture().Image);
        // Destroyed at once, because no frame runs between two calls and a leftover sprite would
        // be in the next capture.
        shown.Object.DestroyNow();
        return pixels.Pixels;
    }
}
