using SkiaSharp;
using Wardlight.Game.Ui;

namespace Wardlight.Game.Tests;

public sealed class LandscapeTests
{
    // The sky left of the great lantern's glow and above the clouds, in reference pixels.
    private const int SkyRight = 640;
    private const int SkyBottom = 180;
    private static readonly SKPoint Moon = new(315, 140);

    [Fact]
    public void The_moon_and_stars_shine_at_night_fade_at_dusk_and_are_gone_by_morning()
    {
        var night = Sky(Scenery.Night);
        var dusk = Sky(Scenery.Dusk);
        var dawn = Sky(Scenery.Dawn);

        Assert.Equal((0, 0), (dawn.Moon, dawn.Stars));
        Assert.True(night.Moon > 300, $"the night's moon stands {night.Moon} above its sky");
        Assert.True(night.Stars > 40, $"the night shows {night.Stars} star pixels");
        Assert.InRange(dusk.Moon, 1, night.Moon - 1);
        Assert.InRange(dusk.Stars, 1, night.Stars - 1);
    }

    /// <summary>
    /// How far the moon's middle stands out of its row of sky, and how many pixels of stars stand out clearly: each
    /// row of sky is of one colour, so its darkest pixel is the sky itself.
    /// </summary>
    private static (int Moon, int Stars) Sky(Scenery hour)
    {
        var image = Landscape.SpriteOf(hour).Texture.Image;
        using var pixels = new SKBitmap(image.Info);
        Assert.True(image.ReadPixels(pixels.Info, pixels.GetPixels()));
        var scale = image.Width / (float)Screen.ReferenceWidth;
        int Light(float x, float y)
        {
            var pixel = pixels.GetPixel((int)(x * scale), (int)(y * scale));
            return pixel.Red + pixel.Green + pixel.Blue;
        }

        var (moon, stars) = (0, 0);
        for (var y = 0; y < SkyBottom; y++)
        {
            var sky = Enumerable.Range(0, SkyRight).Min(x => Light(x, y));
            if (y == (int)Moon.Y)
                moon = Light(Moon.X, Moon.Y) - sky;
            stars += Enumerable
                .Range(0, SkyRight)
                .Count(x => SKPoint.Distance(new(x, y), Moon) > 140 && Light(x, y) - sky > 30);
        }
        return (moon, stars);
    }
}
