using System.Globalization;
using System.Text;

namespace Wardlight.Engine;

/// <summary>What the tags round a character say. Lengths are pixels at the label's full font size.</summary>
internal readonly record struct TextStyle(
    float Size,
    bool Bold = false,
    bool Underline = false,
    Color? Color = null,
    string? Link = null,
    float Spacing = 0,
    TextIndent Indent = default
);

/// <summary>A left margin in pixels, plus a share of the label's width.</summary>
internal readonly record struct TextIndent(float Pixels, float Share);

/// <summary>A character to show, and where it stands in the source text.</summary>
internal readonly record struct StyledCharacter(int CodePoint, int Index, TextStyle Style);

/// <summary>
/// The tags of a label: color, size, b, u, br, link, cspace and indent. A tag left open holds to the end, and
/// anything else in angle brackets is shown as it stands.
/// </summary>
public static class RichText
{
    private const string LessThanTag = "lt";

    /// <summary>Makes a player's text safe to put inside a rich text: it will show exactly as typed.</summary>
    public static string Escape(string? text) => text?.Replace("<", $"<{LessThanTag}>") ?? "";

    /// <summary>The text as it reads on the screen.</summary>
    public static string Strip(string text)
    {
        var plain = new StringBuilder();
        foreach (var character in Parse(text, new TextStyle(1), readTags: true))
            plain.Append(new Rune(character.CodePoint));
        return plain.ToString();
    }

    internal static List<StyledCharacter> Parse(string text, TextStyle plain, bool readTags)
    {
        var characters = new List<StyledCharacter>(text.Length);
        var tags = new OpenTags(plain);
        for (var index = 0; index < text.Length; )
        {
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            int? shown = rune.Value == '\r' ? null : rune.Value;
            if (readTags && rune.Value == '<' && text.IndexOf('>', index) is > 0 and var end)
            {
                var tag = text[(index + 1)..end];
                var stands = CharacterOf(tag);
                if (stands is not null || tags.Read(tag))
                    (shown, length) = (stands, end + 1 - index);
            }
            if (shown is { } codePoint)
                characters.Add(new StyledCharacter(codePoint, index, tags.Style));
            index += length;
        }
        return characters;
    }

    private static int? CharacterOf(string tag) =>
        tag.ToLowerInvariant() switch
        {
            "br" or "br/" => '\n',
            LessThanTag => '<',
            _ => null,
        };

    private static Color? ParseColor(string value)
    {
        var hex = value.ToLowerInvariant() switch
        {
            "red" => "#FF0000",
            "green" => "#00C000",
            "blue" => "#0000FF",
            "yellow" => "#FFEB04",
            "orange" => "#FF8000",
            "purple" => "#A020F0",
            "cyan" => "#00FFFF",
            "grey" or "gray" => "#808080",
            "white" => "#FFFFFF",
            "black" => "#000000",
            _ => value,
        };
        return hex.StartsWith('#') && Color.TryParseHex(hex, out var color) ? color : null;
    }

    /// <summary>Reads "12", "12px", "1.5em" or "80%".</summary>
    private static float? ParseLength(string value, float em)
    {
        var (number, unit) = value switch
        {
            [.. var n, '%'] => (n, em / 100),
            [.. var n, 'e', 'm'] => (n, em),
            [.. var n, 'p', 'x'] => (n, 1),
            _ => (value, 1f),
        };
        return float.TryParse(number, CultureInfo.InvariantCulture, out var length) && float.IsFinite(length)
            ? length * unit
            : null;
    }

    /// <summary>The tags in force. They need not be closed in the order they were opened.</summary>
    private sealed class OpenTags(TextStyle plain)
    {
        private readonly TextStyle _plain = plain;
        private readonly List<(string Name, string Value)> _open = [];

        public TextStyle Style { get; private set; } = plain;

        public bool Read(string tag)
        {
            if (tag is ['/', .. var closed])
                return Close(closed.ToLowerInvariant());
            var parts = tag.StartsWith('#') ? ["color", tag] : tag.Split('=', 2);
            var (name, value) = (parts[0].ToLowerInvariant(), parts.Length > 1 ? parts[1].Trim('"', '\'') : "");
            if (Apply(Style, name, value) is not { } style)
                return false;
            _open.Add((name, value));
            Style = style;
            return true;
        }

        private bool Close(string name)
        {
            if (name is not ("b" or "u" or "color" or "size" or "link" or "cspace" or "indent"))
                return false;
            var index = _open.FindLastIndex(tag => tag.Name == name);
            if (index >= 0)
                _open.RemoveAt(index);
            Style = _open.Aggregate(_plain, (style, tag) => Apply(style, tag.Name, tag.Value) ?? style);
            return true;
        }

        private TextStyle? Apply(TextStyle style, string name, string value) =>
            name switch
            {
                "b" => style with { Bold = true },
                "u" => style with { Underline = true },
                "link" => style with { Link = value },
                "color" when ParseColor(value) is { } color => style with { Color = color },
                "size" when ParseLength(value, _plain.Size) is { } size => style with
                {
                    Size = Math.Clamp(value[0] is '+' or '-' ? _plain.Size + size : size, 1, 512),
                },
                "cspace" when ParseLength(value, style.Size) is { } spacing => style with { Spacing = spacing },
                "indent" when value.EndsWith('%') && ParseLength(value, 1) is { } share => style with
                {
                    Indent = new TextIndent(0, share),
                },
                "indent" when ParseLength(value, style.Size) is { } pixels => style with
                {
                    Indent = new TextIndent(pixels, 0),
                },
                _ => null,
            };
    }
}
