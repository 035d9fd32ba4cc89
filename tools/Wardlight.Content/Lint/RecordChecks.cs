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

    [ContentCheck]
    private static IEnumerable<Problem> RepeatedIds(LintContext content) =>
        from table in content.Master.Tables
        where IsIdTable(table.Value.GetType())
        from namesakes in content.Tables.RowsOf(table.Key).Cast<cArtifactDataBase>().GroupBy(row => row.id)
        from later in namesakes.Skip(1)
        select content.ProblemAt(
            later,
            $"the id {later.id} is taken by the row at {content.Tables.Reader.PlaceOf(namesakes.First())}"
        );

    private static bool IsIdTable(Type? type) =>
        type is not null
        && ((type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IdTable<>)) || IsIdTable(type.BaseType));
}
