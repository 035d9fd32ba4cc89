/*
 * Holds a colour as four floats and converts it to and from bytes, hex text, vectors and Skia's
 * colour. Nothing limits the channels on construction, so arithmetic may leave 0 to 1; the range
 * is enforced in ToByte, which ToHex and ToSkia both go through. Hex text is read by TryParseHex,
 * and Hex is the variant that throws.
 */
using System.Globalization;

namespace Wardlight.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Clear => new(0f, 0f, 0f, 0f);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        // Set first, so each failing return hands back transparent black.
        color = default;
        text = text.TrimStart('#');
        if (text.Length is not (3 or 4 or 6 or 8))
            return false;

        // Three or four digits mean one per channel, six or eight mean two.
        var width = text.Length > 4 ? 2 : 1;
        // Alpha starts at 255, so text without an alpha part gives an opaque colour.
        Span<int> channels = [0, 0, 0, 255];
        for (var i = 0; i < text.Length / width; i++)
        {
            // AllowHexSpecifier alone admits no sign or white space, so those fail too.
            if (!int.TryParse(text.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
                return false;
            // Times 17 repeats the digit: 8 becomes 136, which is 88 in hex, and F becomes 255.
            channels[i] = width == 1 ? value * 17 : value;
        }
        color = FromBytes(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    /// <summary>
    /// The rate is clamped to 0 to 1 by Scalar.Lerp, so the result never overshoots either end.
    /// </summary>
    public static Color Lerp(Color from, Color to, float rate) =>
        new(
            Scalar.Lerp(from.R, to.R, rate),
            Scalar.Lerp(from.G, to.G, rate),
            Scalar.Lerp(from.B, to.B, rate),
            Scalar.Lerp(from.A, to.A, rate)
        );

    /// <summary>
    /// Tints channel by channel, alpha included; White leaves the other colour as it was.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>For sums and differences of colours, which may leave the range of 0 to 1.</summary>
    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#RRGGBBAA", as the rich-text colour tag takes it.</summary>
    public readonly string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public readonly SkiaSharp.SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest byte: 0.5 gives 127.5 + 0.5 = 128. Clamping
    /// first keeps the sum at 255.5 or less, which still fits a byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
