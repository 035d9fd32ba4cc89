using SkiaSharp;

namespace Wardlight.Content;

/// <summary>Lays pictures out on one roughly square sheet, in shelves from the tallest down.</summary>
internal static class AtlasPacker
{
    // Keeps filtering from bleeding a neighbour into a sprite's edge.
    private const int Gap = 2;

    /// <param name="regions">In the order of <paramref name="sprites"/>.</param>
    public static Picture Pack(IReadOnlyList<(string Name, Picture Picture)> sprites, out SpriteRegion[] regions)
    {
        var area = sprites.Sum(sprite =>
            (long)(sprite.Picture.Image.Width + Gap) * (sprite.Picture.Image.Height + Gap)
        );
        var widest = sprites.Select(sprite => sprite.Picture.Image.Width).DefaultIfEmpty().Max();
        var width = Math.Max(widest, (int)Math.Sqrt(area * 1.1)) + 2 * Gap;

        var placed = regions = new SpriteRegion[sprites.Count];
        var (x, y, height) = (Gap, Gap, Gap);
        foreach (
            var (index, (name, picture)) in sprites
                .Index()
                .OrderByDescending(sprite => sprite.Item.Picture.Image.Height)
        )
        {
            if (x + picture.Image.Width + Gap > width)
                (x, y) = (Gap, height);
            placed[index] = picture.RegionAt(name, x, y);
            x += picture.Image.Width + Gap;
            height = Math.Max(height, y + picture.Image.Height + Gap);
        }

        return Picture.Paint(
            width,
            height,
            canvas =>
            {
                foreach (var (sprite, region) in sprites.Zip(placed))
                    canvas.DrawImage(sprite.Picture.Image, region.X, region.Y, SKSamplingOptions.Default);
            }
        );
    }
}
