namespace Wardlight.MasterData;

/// <summary>
/// A table or a character record, as one file of the asset packs holds it. The stored format of an asset, and of every
/// record inside it, is its public instance fields. Nothing writes to them after loading.
/// </summary>
public abstract class MasterAsset;

/// <summary>The usual shape of a table: one array of rows, whose stored order matters.</summary>
public abstract class RowTable<TRow> : MasterAsset
    where TRow : class
{
    public TRow[] table = [];

    protected TRow? Find(Predicate<TRow> match) => Array.Find(table, match);
}

/// <summary>A row that begins with its id.</summary>
public class cArtifactDataBase
{
    public int id;
}

/// <summary>A table whose rows are looked up by id. Of two rows with one id the earlier wins.</summary>
[Key("id")]
public abstract class IdTable<TRow> : RowTable<TRow>
    where TRow : cArtifactDataBase
{
    public TRow? GetData(int id)
    {
        foreach (var row in table)
        {
            if (row.id == id)
                return row;
        }
        return null;
    }
}

/// <summary>An id table whose readers know the look-up as <see cref="Get"/>.</summary>
public abstract class cDataTableBase<TRow> : IdTable<TRow>
    where TRow : cArtifactDataBase
{
    public TRow? Get(int id) => GetData(id);
}
