/*
 * Finds client texts by enum value, number or enum name. The overloads all end in one dictionary,
 * which the first lookup builds from the rows.
 */
namespace Wardlight.MasterData;

/// <summary>A fixed text of the client. The message may hold placeholders such as "{0}".</summary>
public sealed class cMessageData
{
    public eMessage id;
    public string title = "";
    public string message = "";
}

[MasterTable(FILE_NAME_MESSAGE_DATA)]
[Key("id")]
public sealed class cMessageDataTable : RowTable<cMessageData>
{
    private static readonly Dictionary<string, eMessage> IdsByName = Enum.GetNames<eMessage>()
        .ToDictionary(name => name, Enum.Parse<eMessage>);

    private Dictionary<eMessage, cMessageData>? index;

    /// <summary>
    /// DistinctBy keeps the first row of a repeated id; without it ToDictionary would throw on the
    /// second.
    /// </summary>
    public cMessageData? GetData(eMessage id) =>
        (index ??= table.DistinctBy(row => row.id).ToDictionary(row => row.id)).GetValueOrDefault(id);

    public cMessageData? GetData(int id) => GetData((eMessage)id);

    public cMessageData? GetData(string name) => ParseId(name) is { } id ? GetData(id) : null;

    /// <summary>
    /// Only exact, case-sensitive names match. Numeric text such as "5" gives null, though
    /// Enum.Parse would accept it.
    /// </summary>
    internal static eMessage? ParseId(string name) => IdsByName.TryGetValue(name, out var id) ? id : null;
}
