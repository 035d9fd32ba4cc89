namespace Wardlight.MasterData;

/// <summary>An asset path and the path to load in its place.</summary>
public sealed class cChangePathData : cArtifactDataBase
{
    public string src = "";
    public string dst = "";
}

[MasterTable(FILE_NAME_RESOURCE_CHANGE_PATH_DATA)]
public sealed class cResourceChangePath : IdTable<cChangePathData>
{
    /// <summary>For tools that assemble the table; the client never calls it.</summary>
    public void CollectDefineArtifacts(IEnumerable<cChangePathData> rows) => table = [.. rows.OrderBy(row => row.id)];
}
