using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Wardlight.Content;

/// <summary>
/// Renders SVG at its own width and height. The root element may carry data-scale="2" (sharper, same size on screen),
/// data-pivot="x y" (from the bottom left, 0 to 1) and data-border="left top right bottom" (for slicing).
/// </summary>
public static class SvgRenderer
{
    public static Picture Render(SourceFile file) => Render(file.ReadText(), file.Place);

    /// <param name="scale">Overrides the document's own.</param>
    public static Picture Render(string svg, Place place, float? scale = null)
    {
        var root = ParseRoot(svg, place);
        using var document = Load(svg, place);
        var drawing = document.Picture!;
        var size = drawing.CullRect.Size;
        var picture = Picture.Paint(
            size.Width,
            size.Height,
            canvas => canvas.DrawPicture(drawing),
            scale ?? Numbers(root, "data-scale", 1, place)?[0] ?? 1
        );
        return picture with
        {
            Pivot = Numbers(root, "data-pivot", 2, place) is { } pivot ? new Vector2(pivot) : picture.Pivot,
            Border = Numbers(root, "data-border", 4, place) is [var left, var top, var right, var bottom]
                ? new SpriteBorder(left, top, right, bottom)
                : default,
        };
    }

    /// <summary>The parsed document, for a job that draws its <see cref="SKSvg.Picture"/> as part of something else.</summary>
    public static SKSvg Load(string svg, Place place)
    {
        var document = new SKSvg();
        // Only the game's own font, so that every machine draws the same letters.
        document.Settings.TypefaceProviders = [new GameFontProvider()];
        if (document.FromSvg(svg) is { CullRect: { Width: > 0, Height: > 0 } })
            return document;
        document.Dispose();
        throw new ContentException(place, "the picture needs a width and a height");
    }

    private static XElement ParseRoot(string svg, Place place)
    {
        try
        {
            return XElement.Parse(svg);
        }
        catch (XmlException error)
        {
            throw new ContentException(place with { Line = error.LineNumber }, error.Message);
        }
    }

    private static float[]? Numbers(XElement root, string attribute, int count, Place place)
    {
        if (root.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        var numbers = Array.ConvertAll(
            words,
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN
        );
        return numbers.Length == count && Array.TrueForAll(numbers, float.IsFinite)
            ? numbers
            : throw new ContentException(place, $"{attribute} takes {count} number(s)");
    }

    private sealed class GameFontProvider : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string fontFamily,
            SKFontStyleWeight fontWeight,
            SKFontStyleWidth fontWidth,
            SKFontStyleSlant fontStyle
        ) => fontWeight >= SKFontStyleWeight.SemiBold ? GameFont.Bold : GameFont.Medium;
    }
}
