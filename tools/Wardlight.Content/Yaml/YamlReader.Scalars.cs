/*
 * Turns one YAML scalar into a primitive, enum, string or Color for Bind, which calls BindScalar
 * when IsScalar accepts the type. Strings pass unchanged, enums go to BindEnum, and numbers go
 * through ToNumberText first, so that a named enum value can stand for its number. Text that does
 * not fit becomes a problem at its node and gives null, so reading goes on.
 */
using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Wardlight.Content;

public sealed partial class YamlReader
{
    /// <summary>The master data's enums by their names in code: "eBuffType", "TalentDefine.Type".</summary>
    private static readonly Lazy<Dictionary<string, Type>> Enums = new(() =>
        typeof(MasterAsset)
            .Assembly.GetExportedTypes()
            .Where(type => type.IsEnum)
            .ToDictionary(type => type.FullName![(type.Namespace!.Length + 1)..].Replace('+', '.'))
    );

    private static bool IsScalar(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(Color);

    private object? BindScalar(Type type, YamlNode node)
    {
        if (TextOf(node) is not { } text)
            return Reject(
                node,
                $"expected one value of type {type.Name}; a text that begins with {{ or [ needs quotes"
            );
        if (type == typeof(string))
            return text;
        if (type.IsEnum)
            return BindEnum(type, text, node);
        // A number out of range, such as 300 for a byte, overflows here and is reported like any
        // malformed text.
        try
        {
            return type == typeof(Color)
                ? Color.Hex(text)
                : Convert.ChangeType(ToNumberText(text), type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            return Reject(node, $"'{text}' is not a value of type {type.Name}");
        }
    }

    private object? BindEnum(Type type, string text, YamlNode node)
    {
        // A talent that gives a buff goes by the name of the buff.
        Type[] vocabularies = type == typeof(TalentDefine.Type) ? [type, typeof(eBuffType)] : [type];
        foreach (var vocabulary in vocabularies)
        {
            // "A|B" is parsed as "A,B", which combines both flags. A buff's name is carried over
            // to the requested type by its number, and the type's own names are tried first.
            if (Enum.TryParse(vocabulary, text.Replace('|', ','), out var value))
                return Enum.ToObject(type, value);
        }
        var suggestion = Spelling.Suggest(text, vocabularies.SelectMany(Enum.GetNames));
        return Reject(node, $"{type.Name} has no value '{text}'{suggestion}");
    }

    // Many fields hold an enum's value as a plain number; there it may be written "eBuffType.Attack".
    private static string ToNumberText(string text)
    {
        var dot = text.LastIndexOf('.');
        // The last dot splits off the member, so "TalentDefine.Type.X" looks up
        // "TalentDefine.Type". "1.5" fails the letter test and stays as it is.
        if (
            dot > 0
            && char.IsLetter(text[0])
            && Enums.Value.TryGetValue(text[..dot], out var type)
            && Enum.TryParse(type, text[(dot + 1)..], out var value)
        )
            return ((Enum)value).ToString("D");
        // YAML writes not-a-number with a leading dot, which .NET does not parse.
        return text is ".nan" or ".NaN" ? "NaN" : text;
    }
}
