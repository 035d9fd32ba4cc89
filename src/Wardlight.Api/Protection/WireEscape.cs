using System.Buffers;
using System.Net;
using System.Text;

namespace Wardlight.Api;

/// <summary>The percent-escaping of signed requests. No library's encoder has this set of characters.</summary>
public static class WireEscape
{
    private static readonly SearchValues<byte> Special = SearchValues.Create("@&;:<>=?'/\\!#%+$,{}|^[]\"`"u8);

    /// <summary>Escapes a payload, or a request text that travels as a form field.</summary>
    public static string Url(string text) => Escape(text, space: "+");

    /// <summary>Escapes a request text that is a POST's whole body.</summary>
    public static string Form(string text) => Escape(text, space: "%20");

    /// <summary>Undoes either form.</summary>
    public static string Unescape(string text) => WebUtility.UrlDecode(text);

    private static string Escape(string text, string space)
    {
        var escaped = new StringBuilder(text.Length);
        foreach (var value in Encoding.UTF8.GetBytes(text))
        {
            if (value == ' ')
                escaped.Append(space);
            else if (value is < 0x20 or > 0x7E || Special.Contains(value))
                escaped.Append($"%{value:x2}");
            else
                escaped.Append((char)value);
        }
        return escaped.ToString();
    }
}
