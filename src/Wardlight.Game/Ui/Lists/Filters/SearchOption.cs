namespace Wardlight.Game.Ui.Lists;

/// <summary>One choice of a filter or of an order.</summary>
public interface ISearchItem
{
    /// <summary>What it is saved as.</summary>
    string Id { get; }

    bool Enabled { get; set; }

    void Reset();
}

public interface ISearchOption
{
    void Load();

    void LoadState();

    void SaveState();

    bool IsEnabledItem(string id);

    /// <summary>Goes back to the preset's defaults.</summary>
    void Reset();
}

/// <summary>Items that come from a preset. The choices of all lists are saved together, each under its key.</summary>
public abstract class SearchOption<TItem, TSaved>(string assetPath, string saveKey, cSaveUtl.SaveKind saveKind)
    : ISearchOption
    where TItem : class, ISearchItem
    where TSaved : new()
{
    private List<TItem> items = [];

    public string AssetPath { get; } = assetPath;
    public string SaveKey { get; } = saveKey;
    public IReadOnlyList<TItem> Items => items;

    public void Load()
    {
        if (string.IsNullOrEmpty(AssetPath))
            throw new InvalidOperationException("AssetPathが設定されていません。");
        Load(GeneralResourceLoader.Instance.LoadAssetFromCache<oSearchData>(AssetPath) ?? new());
    }

    public void Load(oSearchData options)
    {
        items = [.. CreateItems(options)];
        Reset();
    }

    public void LoadState() => Restore(LoadAllSaved().GetValueOrDefault(SaveKey) ?? new());

    public void SaveState()
    {
        var saved = LoadAllSaved();
        saved[SaveKey] = Capture(items.Where(item => item.Enabled));
        cSaveUtl.Save(saved, saveKind);
    }

    public bool IsEnabledItem(string id) => Find(id) is { Enabled: true };

    public void Reset() => items.ForEach(item => item.Reset());

    protected TItem? Find(string? id) => string.IsNullOrEmpty(id) ? null : items.Find(item => item.Id == id);

    protected abstract IEnumerable<TItem> CreateItems(oSearchData options);

    protected abstract TSaved Capture(IEnumerable<TItem> enabled);

    /// <summary>Skips whatever the preset no longer offers.</summary>
    protected abstract void Restore(TSaved saved);

    private Dictionary<string, TSaved> LoadAllSaved() =>
        string.IsNullOrEmpty(SaveKey)
            ? throw new InvalidOperationException("SavePathが設定されていません。")
            : cSaveUtl.Load<Dictionary<string, TSaved>>(saveKind, []);
}
