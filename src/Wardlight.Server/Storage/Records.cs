namespace Wardlight.Server;

/// <summary>
/// One player's records of one kind, each stored as JSON under a key. A record of a type that <see cref="SyncData"/>
/// carries reaches the client by being put here.
/// </summary>
internal sealed class Records<T>(Account owner, string kind, Func<T, object?> keyOf)
    where T : class
{
    private const string Mine = "FROM records WHERE player = $1 AND kind = $2";

    private Store Store => owner.Visit.Store;

    public int Count => int.Parse(Store.Query($"SELECT count(*) {Mine}", owner.Code, kind)[0]);

    /// <summary>In the order in which they were first put.</summary>
    public T[] All() => [.. Store.Query($"SELECT json {Mine} ORDER BY id", owner.Code, kind).Select(Read)];

    public T? Find(object? key) =>
        Store.Query($"SELECT json {Mine} AND key = $3", owner.Code, kind, $"{key}") is [var json] ? Read(json) : null;

    public T Put(T record)
    {
        var key = $"{keyOf(record)}";
        var written = Store.Execute(
            """
            INSERT INTO records (player, kind, key, json) VALUES ($1, $2, $3, $4)
            ON CONFLICT (player, kind, key) DO UPDATE SET json = $4 WHERE json <> $4
            """,
            owner.Code,
            kind,
            key,
            KroJson.Serialize(record)
        );
        if (written > 0)
            owner.NoteChange(kind, key, record);
        return record;
    }

    public bool Remove(object? key) => Store.Execute($"DELETE {Mine} AND key = $3", owner.Code, kind, $"{key}") > 0;

    public void KeepNewest(int count) =>
        Store.Execute(
            $"DELETE FROM records WHERE id IN (SELECT id {Mine} ORDER BY id DESC LIMIT -1 OFFSET $3)",
            owner.Code,
            kind,
            count
        );

    /// <summary>The players, of the whole server, who have a record of this kind under the key.</summary>
    public List<string> PlayersWith(object key) =>
        Store.Query("SELECT player FROM records WHERE kind = $1 AND key = $2 ORDER BY id", kind, $"{key}");

    /// <summary>Every player's record under the key, for counts that all players share.</summary>
    public IEnumerable<T> OfEveryone(object key) =>
        Store.Query("SELECT json FROM records WHERE kind = $1 AND key = $2 ORDER BY id", kind, $"{key}").Select(Read);

    /// <summary>Every player's records of this kind, in the order in which they were first put.</summary>
    public IEnumerable<T> OfEveryone() =>
        Store.Query("SELECT json FROM records WHERE kind = $1 ORDER BY id", kind).Select(Read);

    private static T Read(string json) => KroJson.Deserialize<T>(json)!;
}

/// <summary>A record of which a player has at most one.</summary>
internal sealed class Slot<T>(Account owner, string kind)
    where T : class
{
    private readonly Records<T> _records = new(owner, kind, _ => "");

    public T? Value
    {
        get => _records.Find("");
        set
        {
            if (value is null)
                _records.Remove("");
            else
                _records.Put(value);
        }
    }

    /// <summary>The players, of the whole server, who have one.</summary>
    public List<string> Holders() => _records.PlayersWith("");
}
