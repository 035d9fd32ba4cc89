namespace Wardlight.MasterData;

/// <summary>
/// A whole set of master data in memory, for programs that have no frame loop: the server, tools and tests. A table
/// that was never put in reads as empty.
/// </summary>
public sealed class MasterSet
{
    private readonly Dictionary<string, MasterAsset> tables = MasterCatalog.Tables.ToDictionary(
        entry => entry.Key,
        entry => (MasterAsset)Activator.CreateInstance(entry.Value)!
    );

    private readonly Dictionary<string, List<MasterAsset>> sets = MasterCatalog.Sets.Keys.ToDictionary(
        set => set,
        _ => new List<MasterAsset>()
    );

    /// <summary>
    /// Loads every table and record. <paramref name="readTable"/> gets a table's asset path, and <paramref
    /// name="readSet"/> the folder of a record set.
    /// </summary>
    public static MasterSet Load(Func<string, byte[]?> readTable, Func<string, IEnumerable<byte[]>> readSet)
    {
        var master = new MasterSet();
        foreach (var (file, type) in MasterCatalog.Tables)
        {
            var json = readTable(TablePath(file)) ?? throw new FileNotFoundException($"{file} is missing.", file);
            master.Put((MasterAsset)MasterJson.Read(json, type), file);
        }
        foreach (var (set, type) in MasterCatalog.Sets)
        {
            foreach (var json in readSet(SetPath(set)))
                master.AddRecord(set, (MasterAsset)MasterJson.Read(json, type));
        }
        return master;
    }

    public IReadOnlyDictionary<string, MasterAsset> Tables => tables;

    /// <summary>A table by its class; <paramref name="file"/> is needed only for a class that has several.</summary>
    public T Get<T>(string? file = null)
        where T : MasterAsset => (T)tables[file ?? MasterCatalog.FileOf(typeof(T))];

    public IEnumerable<T> Records<T>(string set)
        where T : MasterAsset => sets[set].Cast<T>();

    public MasterSet Put(MasterAsset table, string? file = null)
    {
        tables[file ?? MasterCatalog.FileOf(table.GetType())] = table;
        return this;
    }

    public MasterSet AddRecord(string set, MasterAsset record)
    {
        sets[set].Add(record);
        return this;
    }
}
