/*
 * Holds a list's sort items and chains those that are on into one stable, multi-key sort. Priority
 * carries the meaning: negative items are independent prior sorts, 0 is the main sort and positive
 * ones break its ties. CreateItems gives the starting priorities, the dialog changes them through
 * UpdateItem, and BuildSortFunc applies them in ascending order. Capture and Restore carry the
 * enabled items to and from the save, and rely on Load having created the items.
 */
namespace Wardlight.Game.Ui.Lists;

public interface ISortItem : ISearchItem
{
    eSortCategory Category { get; }
    eSortType SortType { get; }
    eSortOrder Order { get; set; }

    /// <summary>Below 0 for a prior sort, 0 for the main one, above for those that break its ties.</summary>
    int Priority { get; set; }

    bool IsDesc { get; }
}

public interface ISortOption : ISearchOption
{
    eSortType MainSortType { get; }
    IReadOnlyList<ISortItem> Items { get; }

    void DisableItemsIf(Func<ISortItem, bool> predicate);

    /// <summary>What is not given stays as it is.</summary>
    void UpdateItem(string? id, bool? enabled = null, int? priority = null, eSortOrder? order = null);

    Func<IEnumerable<ISortData>, IEnumerable<ISortData>> BuildSortFunc(ISearchContext context);
}

public sealed record SortItem(
    string Id,
    eSortCategory Category,
    eSortType SortType,
    bool InitialEnabled,
    int InitialPriority,
    eSortOrder InitialOrder
) : ISortItem
{
    /// <summary>
    /// The mutable state starts at type defaults and takes the Initial values only on Reset, which
    /// Load calls right after creating the items.
    /// </summary>
    public bool Enabled { get; set; }
    public eSortOrder Order { get; set; }
    public int Priority { get; set; }
    public bool IsDesc => Order == eSortOrder.Descending;

    public void Reset() => (Enabled, Order, Priority) = (InitialEnabled, InitialOrder, InitialPriority);
}

[Savable]
public sealed class SortOptionSaveFormat
{
    public List<SortOptionSaveFormatInternal> m_sortList = [];
}

public sealed record SortOptionSaveFormatInternal(string m_key, int m_priority, eSortOrder m_order);

/// <summary>Sorts by the items that are on, from the lowest priority up.</summary>
public class DefaultSortOption(string assetPath, string saveKey)
    : SearchOption<ISortItem, SortOptionSaveFormat>(assetPath, saveKey, cSaveUtl.SaveKind.SearchSortOption),
        ISortOption
{
    // Readings are in kana, whose code points are in dictionary order: no need to depend on the machine's locale.
    private static readonly Comparer<IComparable?> KeyOrder = Comparer<IComparable?>.Create(
        (a, b) => a is string x && b is string y ? string.CompareOrdinal(x, y) : Comparer.DefaultInvariant.Compare(a, b)
    );

    /// <summary>
    /// Tie-breakers are on as well, so being enabled is not enough: priority 0 singles out the main
    /// sort. None is returned when no such item is on.
    /// </summary>
    public eSortType MainSortType => this.First(enabled: true, priority: 0)?.SortType ?? eSortType.None;

    public void ResetAllItems() => Reset();

    public void DisableItemsIf(Func<ISortItem, bool> predicate)
    {
        foreach (var item in Items.Where(predicate))
            item.Enabled = false;
    }

    public void UpdateItem(string? id, bool? enabled = null, int? priority = null, eSortOrder? order = null)
    {
        // An id that finds no item is ignored, which lets callers name tie-breakers that this list
        // does not offer.
        if (Find(id) is { } item)
            (item.Enabled, item.Priority, item.Order) = (
                enabled ?? item.Enabled,
                priority ?? item.Priority,
                order ?? item.Order
            );
    }

    /// <summary>
    /// Sorting by the constant 0 changes no order but gives an ordered sequence, to which each item
    /// adds a lesser key, as ThenBy would. Items at -1, 0 and 1 thus compare in that order, each
    /// deciding only where the ones before it are equal. With nothing on, the source order stays. A
    /// descending item also reverses nulls, putting them last. The items are read when the function
    /// runs, not when it is built.
    /// </summary>
    public Func<IEnumerable<ISortData>, IEnumerable<ISortData>> BuildSortFunc(ISearchContext context) =>
        source =>
            Items
                .Where(item => item.Enabled)
                .OrderBy(item => item.Priority)
                .Aggregate(
                    source.OrderBy(_ => 0),
                    (sorted, item) =>
                        sorted.CreateOrderedEnumerable(
                            entry => entry.GetComparison(item.SortType, context),
                            KeyOrder,
                            item.IsDesc
                        )
                );

    /// <summary>
    /// Main sorts all start at 0 with only the default on. Prior sorts get -1, -2 and so on, so the
    /// last one in the preset's list is the strongest: of two, the second (-2) is applied before
    /// the first (-1).
    /// </summary>
    protected override IEnumerable<ISortItem> CreateItems(oSearchData options) =>
        [
            .. options.SortList.Select(type => CreateItem(type, type == options.DefaultSort, 0)),
            .. options.PriorSortParamList.Select((type, i) => CreateItem(type, options.PriorSortDefaultEnable, -1 - i)),
        ];

    protected override SortOptionSaveFormat Capture(IEnumerable<ISortItem> enabled) =>
        new()
        {
            m_sortList =
            [
                .. enabled.Select(item => new SortOptionSaveFormatInternal(item.Id, item.Priority, item.Order)),
            ],
        };

    protected override void Restore(SortOptionSaveFormat saved)
    {
        // Starts from the defaults so that priorities and orders of items missing from the save
        // are the preset's.
        ResetAllItems();
        var known = saved.m_sortList.FindAll(entry => Find(entry.m_key) != null);
        // The defaults are switched off only if the save names at least one item that still
        // exists. With an empty or wholly outdated save, the list would otherwise end up with no
        // sort at all.
        DisableItemsIf(_ => known.Count > 0);
        foreach (var (key, priority, order) in known)
        {
            // A prior sort takes only its on state from the save. Its priority and order stay
            // those of the preset, so a changed preset takes effect.
            if (Find(key)!.Priority < 0)
                UpdateItem(key, enabled: true);
            else
                UpdateItem(key, enabled: true, priority, order);
        }
    }

    /// <summary>
    /// The id is the enum member's name. The dialog finds tie-breakers by the same text, and saves
    /// refer to it, so renaming a member orphans saved choices.
    /// </summary>
    private static SortItem CreateItem(eSortType type, bool isOn, int priority) =>
        new($"{type}", type.GetCategory(), type, isOn, priority, type.GetDefaultOrder());
}

/// <summary>
/// A criterion left null is replaced by the item's own value and so always holds. A null option
/// gives null.
/// </summary>
public static class SortOptionExtension
{
    /// <summary>The first item that meets every criterion given.</summary>
    public static ISortItem? First(
        this ISortOption? option,
        bool? enabled = null,
        eSortType? sortType = null,
        int? priority = null
    ) =>
        option?.Items.FirstOrDefault(item =>
            item.Enabled == (enabled ?? item.Enabled)
            && item.SortType == (sortType ?? item.SortType)
            && item.Priority == (priority ?? item.Priority)
        );
}
