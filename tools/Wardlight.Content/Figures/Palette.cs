using SkiaSharp;

namespace Wardlight.Content.Figures;

/// <summary>A figure's named colours. "@hair" is one of them; each trailing + lightens it and each - shades it.</summary>
internal sealed class Palette(IReadOnlyDictionary<string, string> defaults, IReadOnlyDictionary<string, string> own)
{
    public static Color Ink { get; } = Color.Hex("2b1d2e");

    // Shadows lean towards violet and lights towards lamplight; plain black and white would look muddy.
    private static readonly Color Dusk = new(0.84f, 0.75f, 0.84f);
    private static readonly Color Lamplight = new(1f, 0.98f, 0.92f);

    public Color this[string text] =>
        text switch
        {
            [.. var rest, '-'] => Shade(this[rest]),
            [.. var rest, '+'] => Lighten(this[rest], 0.42f),
            ['@', .. var name] => this[
                own.GetValueOrDefault(name)
                    ?? defaults.GetValueOrDefault(name)
                    ?? throw new InvalidDataException($"there is no colour '{name}'")
            ],
            _ => Color.Hex(text),
        };

    public static Color Shade(Color color) => color * Dusk;

    public static Color Lighten(Color color, float rate) => Color.Lerp(color, Lamplight, rate);

    /// <summary>The line round an area of this colour.</summary>
    public static SKColor LineOf(Color color) => Color.Lerp(Shade(Shade(color)), Ink, 0.62f).ToSkia();
}
