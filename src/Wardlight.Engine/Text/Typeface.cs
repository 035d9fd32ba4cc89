using System.Collections.Concurrent;
using SkiaSharp;

namespace Wardlight.Engine;

/// <summary>One weight of the built-in font. Metrics are unhinted, so text breaks alike at every window size.</summary>
public sealed class Typeface
{
    private const float MeasuringSize = 1000;

    /// <summary>Lends both weights what they lack and a player can type: half-width kana, ①, ♡, 〇.</summary>
    private static readonly Typeface Symbols = new("Symbols.ttf");

    private readonly SKTypeface _face;
    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();

    private Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        using var data = SKData.Create(stream);
        _face = SKTypeface.FromData(data);
    }

    public static Typeface Regular { get; } = new("Mplus2-Medium.otf");
    public static Typeface Bold { get; } = new("Mplus2-Bold.otf");

    public bool Has(int codePoint) => Find(codePoint).Id != 0;

    public SKFont CreateFont(float size) =>
        new(_face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    internal static Typeface Of(bool bold) => bold ? Bold : Regular;

    internal Glyph Find(int codePoint) => _glyphs.GetOrAdd(codePoint, static (c, face) => face.Measure(c), this);

    private Glyph Measure(int codePoint)
    {
        using var font = CreateFont(MeasuringSize);
        var id = font.GetGlyph(codePoint);
        if (id == 0 && this != Symbols)
            return Symbols.Find(codePoint);
        return new Glyph(this, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>A glyph and its advance at size 1.</summary>
    internal readonly record struct Glyph(Typeface Face, ushort Id, float Advance);
}
