/*
 * Check takes each stored field that carries rule attributes, in the record or in records inside
 * it, and hands it to the check for each of its rules, after testing the row order that the table
 * class itself declares. References and chains look up other tables through KeysOf and RowsByKey,
 * which index a table on first use and keep the index. The tables must therefore be read
 * completely before the first lookup, as rows added later would not be seen.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Wardlight.Content;

/// <summary>Holds stored records to the rules that their classes declare: references, chains, order, dates, numbers and sizes.</summary>
public sealed class TableRules(TableSources tables)
{
    private readonly Dictionary<FieldInfo, Attribute[]> _rules = [];
    private readonly Dictionary<(string Table, string Field), HashSet<string>> _keys = [];
    private readonly Dictionary<(string Table, string Field), Dictionary<string, object>> _rowsByKey = [];

    /// <param name="record">One that the tables' reader has read.</param>
    public IEnumerable<Problem> Check(object record) =>
        CheckRowOrder(record)
            .Concat(
                from value in StoredValues.Of(record, tables.Reader, field => RulesOf(field).Length > 0)
                from rule in RulesOf(value.Field)
                from problem in rule switch
                {
                    RefersToAttribute reference => CheckReferences(value, reference),
                    ChainAttribute => CheckChain(value),
                    AscendingAttribute order => CheckOrder(value, order),
                    NotEmptyAttribute => CheckNotEmpty(value),
                    NumberTextAttribute number => CheckNumbers(value, number),
                    _ => CheckDates(value),
                }
                select problem
            );

    /// <summary>
    /// An enum gives its number, so a member of value 8 matches an id of 8. Null gives an empty
    /// text.
    /// </summary>
    private static string KeyOf(object value) =>
        value is Enum named ? named.ToString("D") : Convert.ToString(value, CultureInfo.InvariantCulture)!;

    /// <summary>
    /// An empty key, "0" or a negative one such as "-1" is no reference: it is not looked up, and
    /// it ends a chain.
    /// </summary>
    private static bool NamesNothing(string key) => key is "" or "0" or ['-', ..];

    /// <summary>
    /// A null value throws just as a missing field does, so key and sort fields must be filled.
    /// </summary>
    private static object FieldOf(object row, string name) =>
        row.GetType().GetField(name)?.GetValue(row) ?? throw new MissingFieldException(row.GetType().Name, name);

    private static IEnumerable<Problem> CheckDates(StoredValue value) =>
        from text in value.Items.Cast<string>()
        where text.Length > 0 && !DateTime.TryParse(text, CultureInfo.InvariantCulture, out _)
        select new Problem(value.Place, $"{value.Field.Name}: '{text}' is not a date and time");

    /// <summary>
    /// A conditional rule applies only while the owner's other field has the given key text, an
    /// enum being compared by its number. "-5" passes; "1,000", " 5" and "2147483648", which
    /// overflows an int, do not.
    /// </summary>
    private static IEnumerable<Problem> CheckNumbers(StoredValue value, NumberTextAttribute rule) =>
        rule.When is { } field && KeyOf(FieldOf(value.Owner, field)) != rule.Is
            ? []
            : from text in value.Items.Cast<string>()
            where
                text.Length > 0
                && !int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)
            select new Problem(value.Place, $"{value.Field.Name}: '{text}' is not a whole number");

    // A table that no source writes is left to the checks of what is missing.
    private IEnumerable<Problem> CheckNotEmpty(StoredValue value) =>
        value.Items.Any() || tables.Reader.PlaceOf(value.Owner) is null
            ? []
            : [new Problem(value.Place, $"{value.Field.Name} must hold at least one element")];

    /// <summary>
    /// The rows are wrapped as a stored value to share CheckOrder; a table without exactly one list
    /// goes unchecked.
    /// </summary>
    private IEnumerable<Problem> CheckRowOrder(object table) =>
        table.GetType().GetCustomAttribute<AscendingAttribute>() is { } order
        && TableSources.RowsFieldOf(table.GetType()) is { } rows
            ? CheckOrder(new StoredValue(table, rows, rows.GetValue(table), new Place("content")), order)
            : [];

    private IEnumerable<Problem> CheckOrder(StoredValue value, AscendingAttribute order)
    {
        // The structural comparer needs arrays of equal length and goes by the first element that
        // differs, so (1, 9) may stand before (2, 0).
        object[] SortKey(object row) =>
            order.Fields.Count == 0 ? [row] : [.. order.Fields.Select(name => FieldOf(row, name))];
        var by = order.Fields.Count == 0 ? "" : $" by {string.Join(", ", order.Fields)}";
        // Only neighbours are compared, and equal keys pass: 1, 3, 3, 2 gives one problem, at the
        // 2.
        return from pair in value.Items.Zip(value.Items.Skip(1))
            let before = SortKey(pair.First)
            let after = SortKey(pair.Second)
            where StructuralComparisons.StructuralComparer.Compare(before, after) > 0
            select new Problem(
                tables.Reader.PlaceOf(pair.Second) ?? value.Place,
                $"{value.Field.Name} must ascend{by}, but {string.Join(", ", after)} follows {string.Join(", ", before)}"
            );
    }

    /// <summary>
    /// A match in one of the tables is enough; a table of unknown name has no rows and so no match.
    /// </summary>
    private IEnumerable<Problem> CheckReferences(StoredValue value, RefersToAttribute reference) =>
        from key in value.Items.Select(KeyOf)
        where !NamesNothing(key) && !reference.Files.Any(table => KeysOf(table, reference.Field).Contains(key))
        select new Problem(
            value.Place,
            $"{value.Field.Name}: no row of {string.Join(" or ", reference.Files)} has the {reference.Field} {key}"
        );

    /// <summary>
    /// Follows the reference from row to row. A loop is named once, at the row of its lowest key; a walk that runs into
    /// a loop further on leaves it to that row.
    /// </summary>
    private IEnumerable<Problem> CheckChain(StoredValue value)
    {
        // A chain field needs a RefersToAttribute as well, which names the tables to follow and
        // their key field.
        var reference = value.Field.GetCustomAttribute<RefersToAttribute>()!;
        var start = KeyOf(FieldOf(value.Owner, reference.Field));
        List<string> walked = [start];
        for (var next = KeyOf(value.Value!); !NamesNothing(next); )
        {
            // With 1 → 2 → 3 → 1, the walk from 1 reports the loop, while those from 2 and 3 find
            // a lower key and stay silent. A walk from 5 into 2 returns to 2, not to its start.
            // Keys compare as text, so "10" is lower than "9".
            if (walked.Contains(next))
                return next == start && walked.Min(StringComparer.Ordinal) == start
                    ?
                    [
                        new Problem(
                            value.Place,
                            $"{value.Field.Name} leads round in a loop: {string.Join(" → ", walked.Append(next))}"
                        ),
                    ]
                    : [];
            walked.Add(next);
            var row = reference
                .Files.Select(table => RowsByKey(table, reference.Field).GetValueOrDefault(next))
                .FirstOrDefault(row => row is not null);
            // The chain ends at a key without a row, which CheckReferences reports, or at a row
            // whose class lacks this field.
            if (row?.GetType().GetField(value.Field.Name)?.GetValue(row) is not { } onward)
                break;
            next = KeyOf(onward);
        }
        return [];
    }

    private Dictionary<string, object> RowsByKey(string table, string field)
    {
        if (!_rowsByKey.TryGetValue((table, field), out var rows))
        {
            rows = [];
            // Where several rows share a key, the first one stands for it.
            foreach (var row in tables.RowsOf(table))
                rows.TryAdd(KeyOf(FieldOf(row, field)), row);
            _rowsByKey[(table, field)] = rows;
        }
        return rows;
    }

    private HashSet<string> KeysOf(string table, string field) =>
        _keys.TryGetValue((table, field), out var keys)
            ? keys
            : _keys[(table, field)] = [.. tables.RowsOf(table).Select(row => KeyOf(FieldOf(row, field)))];

    /// <summary>
    /// Cached because Check asks twice for a field, to filter it and to run its rules. A kind added
    /// to this list needs its own arm in the switch in Check, or it is checked as a date.
    /// </summary>
    private Attribute[] RulesOf(FieldInfo field) =>
        _rules.TryGetValue(field, out var rules)
            ? rules
            : _rules[field] = [
                .. field
                    .GetCustomAttributes()
                    .Where(rule =>
                        rule
                            is RefersToAttribute
                                or ChainAttribute
                                or AscendingAttribute
                                or DateTextAttribute
                                or NotEmptyAttribute
                                or NumberTextAttribute
                    ),
            ];
}
