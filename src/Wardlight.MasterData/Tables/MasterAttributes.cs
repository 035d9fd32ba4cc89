namespace Wardlight.MasterData;

/// <summary>Names a file that holds a table of this class.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class MasterTableAttribute(string file) : Attribute
{
    public string File { get; } = file;
}

/// <summary>Names a folder that holds one record of this class for each character.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class RecordSetAttribute(string set) : Attribute
{
    public string Set { get; } = set;
}

/// <summary>
/// The game finds one row of this table by these fields together, so no two rows may share them: of two that do, it
/// finds only one, and lint names the other. A field may be a path: <c>enclosure.id</c> looks into each element of the
/// row's list <c>enclosure</c>, and <c>lineData[0].group_id</c> into its first. A row whose fields are all empty texts
/// or 0 is not found by them, unless <see cref="ZeroIsKey"/> says that 0 is a value like any other. On a table or
/// record without one list of rows, the paths begin at the whole.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = true)]
public sealed class KeyAttribute(params string[] fields) : Attribute
{
    public IReadOnlyList<string> Fields { get; } = fields;

    /// <summary>The game looks 0 up as it does any other number, as it does the lowest of ranks that begin at 0.</summary>
    public bool ZeroIsKey { get; init; }
}

/// <summary>
/// The field, or each of its elements, names a row of one of these tables or record sets. An empty text or a number
/// below 1 names none. The content build rejects any other value that no row has.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RefersToAttribute(params string[] files) : Attribute
{
    public IReadOnlyList<string> Files { get; } = files;

    /// <summary>The field of the other table's rows that holds the key.</summary>
    public string Field { get; init; } = "id";
}

/// <summary>
/// Look-ups rely on the rows of this table, or the elements of this array, ascending by these fields (by their own
/// value when none is named). Ties are allowed. The content build rejects any other order.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class AscendingAttribute(params string[] fields) : Attribute
{
    public IReadOnlyList<string> Fields { get; } = fields;
}

/// <summary>
/// The text is a date and time, or empty for none. The content build rejects one that does not parse.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DateTextAttribute : Attribute;

/// <summary>
/// The text is a whole number, which look-ups read as one; or empty for none. The content build rejects one that does
/// not parse. With <see cref="When"/>, only rows whose field of that name holds <see cref="Is"/> are held to it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NumberTextAttribute : Attribute
{
    public string? When { get; init; }

    public string Is { get; init; } = "";
}

/// <summary>The array holds at least one element. The content build rejects an empty one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotEmptyAttribute : Attribute;

/// <summary>
/// A reference that look-ups follow from row to row, as far as it leads. The content build rejects one that leads
/// back to a row that it has passed, where such a walk would never end.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ChainAttribute : Attribute;
