using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Wardlight.Content;

/// <summary>A row, or an element inside one, that the game finds by a key, and the key's text.</summary>
public readonly record struct KeyedRow(object Row, string Key);

/// <summary>Reads the keys that tables and records declare with <see cref="KeyAttribute"/>.</summary>
public static class RowKeys
{
    /// <summary>Where keys begin: the rows of a table or record that has one list of them, or else the whole.</summary>
    public static IEnumerable<object> RowsOf(object stored) =>
        TableSources.RowsFieldOf(stored.GetType()) is { } rows
            ? ((IList)rows.GetValue(stored)!).Cast<object>()
            : [stored];

    public static IEnumerable<KeyAttribute> KeysOf(Type type) => type.GetCustomAttributes<KeyAttribute>(inherit: true);

    /// <summary>
    /// What the key names in a row, or in each element that its path looks into; nothing where it names nothing. The
    /// text reads as "id 8", or "unit_card_id 1, skin_id 2".
    /// </summary>
    public static IEnumerable<KeyedRow> Of(object row, KeyAttribute key) =>
        Expand(row, [.. key.Fields.Select(field => field.Split('.'))]);

    private static IEnumerable<KeyedRow> Expand(object holder, string[][] paths)
    {
        var step = paths[0][0];
        if (
            paths.All(path => path.Length > 1 && path[0] == step)
            && !step.EndsWith(First, StringComparison.Ordinal)
            && MemberOf(holder, step) is IEnumerable elements and not string
        )
            return elements.Cast<object>().SelectMany(element => Expand(element, [.. paths.Select(path => path[1..])]));
        var values = paths.Select(path => Walk(holder, path)).ToList();
        return values.All(NamesNothing)
            ? []
            :
            [
                new KeyedRow(
                    holder,
                    string.Join(
                        ", ",
                        paths.Zip(values, (path, value) => $"{path[^1].Replace(First, "")} {TextOf(value)}")
                    )
                ),
            ];
    }

    private const string First = "[0]";

    private static object? Walk(object holder, string[] path)
    {
        object? at = holder;
        foreach (var step in path)
        {
            if (at is null)
                return null;
            at = step.EndsWith(First, StringComparison.Ordinal)
                ? (MemberOf(at, step[..^First.Length]) as IEnumerable)?.Cast<object>().FirstOrDefault()
                : MemberOf(at, step);
        }
        return at;
    }

    private static object? MemberOf(object holder, string name) =>
        holder.GetType().GetField(name) is { } field ? field.GetValue(holder)
        : holder.GetType().GetProperty(name) is { } property ? property.GetValue(holder)
        : throw new MissingMemberException(holder.GetType().Name, name);

    private static bool NamesNothing(object? value) =>
        value is null or ""
        || (
            value is not Enum
            && value is IConvertible number
            && number.GetTypeCode() is >= TypeCode.SByte and <= TypeCode.Decimal
            && number.ToDecimal(CultureInfo.InvariantCulture) == 0
        );

    private static string TextOf(object? value) =>
        value is Enum named ? named.ToString() : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
