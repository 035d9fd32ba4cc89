namespace Wardlight.Content;

/// <summary>Rows and records that load, but would not do what their author meant.</summary>
internal static class RecordChecks
{
    /// <summary>The build holds the tables to their rules; this holds the other records to theirs.</summary>
    [ContentCheck]
    private static IEnumerable<Problem> Rules(LintContext content)
    {
        var rules = new TableRules(content.Tables);
        return content.Records.SelectMany(source => rules.Check(source.Record));
    }

    /// <summary>
    /// Of two rows that share a key, the game finds only one, so the later is named, with the place of the first. The
    /// keys are those that the tables and the other records declare; a repeated card is named by the build.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> RepeatedIds(LintContext content)
    {
        var tables =
            from table in content.Master.Tables
            from key in RowKeys.KeysOf(table.Value.GetType())
            select (key, RowKeys.RowsOf(table.Value));
        var records =
            from record in content.Records.Select(source => source.Record)
            from key in RowKeys.KeysOf(record.GetType())
            select (key, RowKeys.RowsOf(record));
        return from keyed in tables.Concat(records)
            from namesakes in keyed.Item2.SelectMany(row => RowKeys.Of(row, keyed.key)).GroupBy(row => row.Key)
            from later in namesakes.Skip(1)
            select content.ProblemAt(
                later.Row,
                $"the {later.Key} is taken by the row at {PlaceOf(content, namesakes.First().Row)}, which the game finds in its place"
            );
    }

    private static string PlaceOf(LintContext content, object row) =>
        content.Tables.Reader.PlaceOf(row)?.ToString() ?? "the same table";
}
