namespace Wardlight.Server;

/// <summary>All that one running server holds.</summary>
internal sealed class Realm(Store store, Lazy<GameTables> tables, AssetRoutes assets, ServerSwitches switches)
    : IDisposable
{
    public Store Store => store;

    public GameTables Tables => tables.Value;

    public AssetRoutes Assets => assets;

    public ServerSwitches Switches => switches;

    public string AssetVersion => $"{(long.Parse(assets.Version) + switches.AssetRevision) % int.MaxValue}";

    /// <summary>Does the work alone and wholly, or, if it throws, not at all.</summary>
    public T Transact<T>(Func<Visit, T> work, string address = "") =>
        store.Transact(() => work(new Visit(this, switches.Now, address)));

    public void Transact(Action<Visit> work) =>
        Transact(visit =>
        {
            work(visit);
            return true;
        });

    public void Dispose() => store.Dispose();
}

/// <summary>One transaction's view of the server, at one moment.</summary>
/// <param name="Address">The server's root as the caller reached it.</param>
internal sealed record Visit(Realm Realm, ServerTime Now, string Address)
{
    public Store Store => Realm.Store;

    public GameTables Tables => Realm.Tables;

    public ServerSwitches Switches => Realm.Switches;

    public Account? FindAccount(string? code) =>
        code is not null && new Account(this, code) is { Exists: true } account ? account : null;
}
