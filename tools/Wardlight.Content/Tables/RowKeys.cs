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
    /// What the key names in a row, or in each element that its paths look into; nothing where it names nothing. The
    /// text reads as "id 8", or "unit_card_id 1, skin_id 2".
    /// </summary>
    public static IEnumerable<KeyedRow> Of(object row, KeyAttribute key)
    {
        string[][] paths = [.. key.Fields.Select(field => field.Split('.'))];
        return from found in Expand(row, paths)
            where !found.Values.All(value => NamesNothing(value, key.ZeroIsKey))
            select new KeyedRow(
                found.Row,
                string.Join(
                    ", ",
                    paths.Zip(found.Values, (path, value) => $"{path[^1].Replace(First, "")} {TextOf(value)}")
                )
            );
    }

    /// <summary>
    /// The values of the paths, in their order, for the holder or for each element of the one list that some of them
    /// go on through; the others are read from the holder.
    /// </summary>
    private static IEnumerable<(object Row, object?[] Values)> Expand(object holder, string[][] paths)
    {
        bool GoesThrough(string[] path) =>
            path.Length > 1
            && !path[0].EndsWith(First, StringComparison.Ordinal)
            && MemberOf(holder, path[0]) is IEnumerable and not string;
        var through = paths.Where(GoesThrough).Select(path => path[0]).Distinct().ToList();
        if (through is [])
            return [(holder, [.. paths.Select(path => Walk(holder, path))])];
        if (through is not [var list])
            throw new ArgumentException($"a key looks into one list, not {string.Join(" and ", through)}");
        var inner = paths.Where(GoesThrough).Select(path => path[1..]).ToArray();
        return from element in ((IEnumerable)MemberOf(holder, list)!).Cast<object>()
            from found in Expand(element, inner)
            select (found.Row, Merge(found.Values));

        object?[] Merge(object?[] innerValues)
        {
            var next = 0;
            return [.. paths.Select(path => GoesThrough(path) ? innerValues[next++] : Walk(holder, path))];
        }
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

    private static bool NamesNothing(object? value, bool zeroIsKey) =>
        value is null or ""
        || (
            !zeroIsKey
            && value is not Enum
            && value is IConvertible number
            && number.GetTypeCode() is >= TypeCode.SByte and <= TypeCode.Decimal
            && number.ToDecimal(CultureInfo.InvariantCulture) == 0
        );

    private static string TextOf(object? value) =>
        value is Enum named ? named.ToString() : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
