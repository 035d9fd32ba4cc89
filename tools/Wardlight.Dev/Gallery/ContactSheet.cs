/*
 * Lays the named pictures of an area out on numbered PNG sheets, nine to a sheet. Write cuts the
 * names into pages, sizes each sheet to what its page holds, and has Paint draw the cells and
 * captions. The pictures must already lie in the folder as PNG files, and the sheets are written
 * beside them.
 */
using SkiaSharp;

namespace Wardlight.Dev;

/// <summary>An area's pictures side by side at half size, with their names.</summary>
internal static class ContactSheet
{
    private const int Columns = 3;
    private const int Rows = 3;
    private const int Width = Screen.ReferenceWidth / 2;
    private const int Height = Screen.ReferenceHeight / 2;
    private const int Gap = 8;
    private const int Caption = 28;

    /// <returns>The paths of the sheets.</returns>
    public static List<string> Write(string folder, string area, IEnumerable<string> pictures)
    {
        var paths = new List<string>();
        // An empty list gives no pages, hence no files and an empty result.
        foreach (var page in pictures.Chunk(Columns * Rows))
        {
            var width = Math.Min(page.Length, Columns) * (Width + Gap) + Gap;
            // The division rounds up: 4 pictures give (4 + 2) / 3 = 2 rows. Each row brings its
            // own caption strip, which also keeps it apart from the next.
            var height = (page.Length + Columns - 1) / Columns * (Height + Caption) + Gap;
            var sheet = Texture.Paint(width, height, canvas => Paint(canvas, folder, page));
            using var pixels = sheet.Image;
            // The number comes from the count before this path is added, so sheets start at 1.
            paths.Add(Path.Combine(folder, $"sheet-{area}-{paths.Count + 1}.png"));
            File.WriteAllBytes(paths[^1], sheet.EncodePng());
        }
        return paths;
    }

    private static void Paint(SKCanvas canvas, string folder, string[] pictures)
    {
        using var font = Typeface.Regular.CreateFont(16);
        using var ink = new SKPaint { Color = SKColors.White };
        canvas.Clear(new SKColor(32, 32, 36));
        foreach (var (index, name) in pictures.Index())
        {
            var cell = SKRect.Create(
                Gap + index % Columns * (Width + Gap),
                Gap + index / Columns * (Height + Caption),
                Width,
                Height
            );
            using var picture = SKImage.FromEncodedData(Path.Combine(folder, name + ".png"));
            canvas.DrawImage(picture, cell.AspectFit(picture.Info.Size), new SKSamplingOptions(SKFilterMode.Linear));
            // Text is placed by its baseline, so 19 below the cell keeps it within the 28 of the
            // caption strip.
            canvas.DrawText(name, cell.Left, cell.Bottom + 19, SKTextAlign.Left, font, ink);
        }
    }
}
