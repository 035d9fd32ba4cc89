/*
 * Keeps the player's balances by rid and tells subscribers which wallets changed. Init must run
 * first: it reads both template tables into lookups by key, clears the held balances and opens the
 * gate that the server updates check. UpdateWalletData and UpdateItemData then match records to
 * template rows, and the wallet path ends in a notice on m_walletDataSubject, which SubScribe
 * wraps for its callers. While m_delayNotificationRequestCount is above zero those wrappers queue
 * notices instead, and EndDelayNotification sends them again once the count is back at zero.
 */
namespace Wardlight.Game.State;

/// <summary>The player's balances of wallets and items, exactly as the server last reported them.</summary>
[BootManager(BootManagerAttribute.Services)]
public sealed partial class cWalletManager : SceneSingleton<cWalletManager>
{
    private readonly List<cWalletData> m_wallets = [];
    /// <summary>
    /// Keyed by item rid and kept in order of first arrival, since a later count is written into
    /// the held entry.
    /// </summary>
    private readonly OrderedDictionary<string, cItemData> m_items = [];
    private readonly Dictionary<(string Category, string Name), cWalletTemplate> m_walletTemplateDict = [];
    private readonly Dictionary<string, cItemTemplate> m_itemTemplateDict = [];
    private readonly NoticeChannel<IReadOnlyList<cWalletData>> m_walletDataSubject = new();
    private readonly Queue<IReadOnlyList<cWalletData>> m_delayedNotifications = [];
    private cItemTemplateTable m_ItemTemplateTable = new();
    /// <summary>
    /// Counts open holds so that they can nest: after two begins, the first end brings 2 to 1 and
    /// still holds, and the second brings 0 and lets the notices go.
    /// </summary>
    private int m_delayNotificationRequestCount;

    // Until the tables are read, no balance can be named, so updates are ignored.
    private bool m_isTemplateLoaded;

    public cWalletTemplateTable Template { get; private set; } = new();

    public void Init()
    {
        m_wallets.Clear();
        m_items.Clear();

        Template = DataBaseManager.Table<cWalletTemplateTable>();
        m_walletTemplateDict.Clear();
        foreach (var row in Template.table)
            m_walletTemplateDict[(row.category, row.name)] = row;

        m_ItemTemplateTable = DataBaseManager.Table<cItemTemplateTable>();
        m_itemTemplateDict.Clear();
        foreach (var row in m_ItemTemplateTable.table)
            m_itemTemplateDict[row.item_id] = row;

        m_isTemplateLoaded = true;
        m_walletDataSubject.Send([]);
    }

    public void UpdateWalletData(IEnumerable<PlayerWallet> wallets)
    {
        if (!m_isTemplateLoaded)
            return;

        // Listed once, because the proxy check below searches the whole batch again and the source
        // may be a sequence that is costly to run twice.
        var received = wallets.Where(record => !string.IsNullOrEmpty(record.rid)).ToList();
        var changed = new List<cWalletData>();
        foreach (var record in received)
        {
            // The old entry goes before the lookup, so a rid with no template row ends up neither
            // held nor announced. A known one is added again at the end of the list, and if a
            // batch repeats a rid, its last record is the one held.
            m_wallets.RemoveAll(held => held.Rid == record.rid);
            if (TryCreateWallet(record.rid, record.count) is not { } wallet)
                continue;

            m_wallets.Add(wallet);
            changed.Add(wallet);

            // Those who show all stones together listen for "stone". Its record here carries no balance.
            var proxyName = GetProxyWalletName(wallet.Name);
            // The proxy has a value of 0 and goes into the notice but not into m_wallets. For a
            // batch of one wallet whose proxy is "stone", changed holds two entries; if the batch
            // also has a record with the proxy's rid, the extra entry is left out.
            if (
                proxyName != wallet.Name
                && CreateWallet(wallet.Category, proxyName, 0) is { Data: not null } proxy
                && !received.Exists(other => other.rid == proxy.Rid)
            )
                changed.Add(proxy);
        }
        m_walletDataSubject.Send(changed);
    }

    public void UpdateItemData(IEnumerable<PlayerItem> items)
    {
        if (!m_isTemplateLoaded)
            return;

        foreach (var record in items.Where(record => !string.IsNullOrEmpty(record.rid)))
        {
            // The held object is changed in place, so whoever keeps a reference to it sees the new
            // count.
            if (m_items.TryGetValue(record.rid, out var held))
                held.Value = record.count;
            else if (CreateItem(record.rid, record.count) is { Data: not null } item)
                m_items.Add(record.rid, item);
            else
                Log.Error($"Item Data is not found. rid = {record.rid}");
        }
    }

    /// <summary>
    /// Takes ready-made wallets and does not wait for the templates. An entry with the same Rid is
    /// replaced where it stands, a new one is appended, and each wallet passed is announced whether
    /// or not its value differs.
    /// </summary>
    public void UpdateWallet(params cWalletData[] wallets)
    {
        foreach (var wallet in wallets)
        {
            var index = m_wallets.FindIndex(held => held.Rid == wallet.Rid);
            if (index >= 0)
                m_wallets[index] = wallet;
            else
                m_wallets.Add(wallet);
        }
        m_walletDataSubject.Send([.. wallets]);
    }

    /// <summary>
    /// Calls back with the wallets that changed, until the component is destroyed. Items are not announced.
    /// </summary>
    public void SubScribe(Action<IEnumerable<cWalletData>> callback, Component? component) =>
        m_walletDataSubject.Subscribe(
            component,
            changed =>
            {
                if (m_delayNotificationRequestCount > 0)
                    m_delayedNotifications.Enqueue(changed);
                else
                    callback(changed);
            }
        );

    /// <summary>Holds notices back, so that a header does not give away a reward before it is shown.</summary>
    public void BeginDelayNotification() => m_delayNotificationRequestCount++;

    public void EndDelayNotification()
    {
        if (m_delayNotificationRequestCount < 1)
        {
            Log.Error("Invalid Request.");
            return;
        }

        m_delayNotificationRequestCount--;
        // The count is read again on each pass: if a callback begins a new hold, the loop stops
        // and the rest stay queued. It has to be lowered before the loop, or the wrappers would
        // queue again what was just taken out.
        while (m_delayNotificationRequestCount == 0 && m_delayedNotifications.TryDequeue(out var changed))
            m_walletDataSubject.Send(changed);
    }

    public IDisposable CreateDelayNotificationScope()
    {
        // Disposing ends the hold, so a using block releases it even when an exception leaves the
        // block.
        BeginDelayNotification();
        return R3.Disposable.Create(() => this.IfAlive()?.EndDelayNotification());
    }

    public cWalletTemplate? GetWalletTemplate(string category, string name) =>
        m_walletTemplateDict.GetValueOrDefault((category, name));

    public cWalletTemplate? GetWalletTemplate(string rid) => Template.GetData(rid);

    public cItemTemplate? GetItemTemplate(string itemId) => m_itemTemplateDict.GetValueOrDefault(itemId);

    /// <summary>
    /// An unknown key still gives a wallet, built on a null template, which UpdateWalletData tells
    /// by its null Data. TryCreateWallet returns null itself in that case.
    /// </summary>
    public cWalletData CreateWallet(string category, string name, long value) =>
        new(GetWalletTemplate(category, name), value);

    public cWalletData CreateWallet(string rid, long value) => new(GetWalletTemplate(rid), value);

    public cWalletData? TryCreateWallet(string rid, long value) =>
        GetWalletTemplate(rid) is { } row ? new(row, value) : null;

    public cItemData CreateItem(string itemId, long value) => new(GetItemTemplate(itemId), value);

    public WalletLabel? CreateData(string category, string name)
    {
        if (GetWalletTemplate(category, name) is { } row)
            return new WalletLabel(row.GetRid(), row.wallet_name);
        Log.Error($"not found walletData {category},{name}");
        return null;
    }
}
