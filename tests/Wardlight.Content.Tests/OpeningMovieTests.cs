using SkiaSharp;

namespace Wardlight.Content.Tests;

public sealed class OpeningMovieTests
{
    // How far a block's mean colour strays, per channel. An animated WebP patches each frame onto the last; where
    // it keeps a stale patch, a square stands out from the sky around it and flickers as the camera moves. Detail
    // lost at edges leaves the mean alone.
    private const int Block = 16;
    private const double MostBlockError = 4.5;

    [Fact]
    public void Every_frame_of_the_opening_shows_what_was_painted_without_blocks()
    {
        var movie = new OpeningMovie(new Tableau(ContentFolders.OfRepository()));
        using var codec = SKCodec.Create(new SKMemoryStream(movie.Encode()))!;
        using var shown = new SKBitmap(
            codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul)
        );

        var worst = (Error: 0.0, Frame: -1);
        for (var frame = 0; frame < codec.FrameCount; frame++)
        {
            Assert.Equal(
                SKCodecResult.Success,
                codec.GetPixels(shown.Info, shown.GetPixels(), new SKCodecOptions(frame, frame - 1))
            );
            using var painted = movie.PaintFrame((float)frame / OpeningMovie.FramesPerSecond);
            using var expected = SKBitmap.FromImage(painted.Image);
            var error = WorstBlockError(shown, expected);
            if (error > worst.Error)
                worst = (error, frame);
        }

        Assert.True(worst.Error <= MostBlockError, $"frame {worst.Frame} is off by {worst.Error:0.0} in a block");
    }

    private static double WorstBlockError(SKBitmap shown, SKBitmap painted)
    {
        Assert.Equal((painted.Width, painted.Height), (shown.Width, shown.Height));
        var worst = 0.0;
        for (var top = 0; top + Block <= shown.Height; top += Block)
        for (var left = 0; left + Block <= shown.Width; left += Block)
        {
            var (red, green, blue) = (0L, 0L, 0L);
            for (var y = top; y < top + Block; y++)
            for (var x = left; x < left + Block; x++)
            {
                var (a, b) = (shown.GetPixel(x, y), painted.GetPixel(x, y));
                (red, green, blue) = (red + a.Red - b.Red, green + a.Green - b.Green, blue + a.Blue - b.Blue);
            }
            worst = Math.Max(worst, (Math.Abs(red) + Math.Abs(green) + Math.Abs(blue)) / (3.0 * Block * Block));
        }
        return worst;
    }
}
