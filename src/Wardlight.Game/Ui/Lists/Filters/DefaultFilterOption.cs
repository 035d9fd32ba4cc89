/*
 * Turns a preset's conditions into filter items, remembers which are on and builds one test for
 * list entries from them. The base class calls CreateItems on Load, and Capture and Restore when
 * choices are saved and loaded, so Load has to come before a state is restored. Only the ids of
 * items that are on are saved.
 */
namespace Wardlight.Game.Ui.Lists;

public interface IFilterItem : ISearchItem
{
    string Name { get; }
    eFilterCategory Category { get; }
    IFilterCondition Condition { get; }
    string IconPath { get; }
}

public interface IFilterOption : ISearchOption
{
    /// <summary>Whether any condition is on.</summary>
    bool Enabled { get; }

    IReadOnlyList<IFilterItem> Items { get; }

    void UpdateItem(string? id, bool? enabled = null);

    Func<ISortData, bool> BuildFilterFunc(ISearchContext context);
}

public sealed record FilterItem(
    string Id,
    string Name,
    eFilterCategory Category,
    IFilterCondition Condition,
    string IconPath
) : IFilterItem
{
    public bool Enabled { get; set; }

    public void Reset() => Enabled = false;
}

[Savable]
public sealed class FilterOptionSaveFormat
{
    public List<string> m_conditionKeyList = [];
}

/// <summary>The conditions of one category are alternatives; the categories must all agree.</summary>
public class DefaultFilterOption(string assetPath, string saveKey)
    : SearchOption<IFilterItem, FilterOptionSaveFormat>(assetPath, saveKey, cSaveUtl.SaveKind.SearchFilterOption),
        IFilterOption
{
    public bool Enabled => Items.Any(item => item.Enabled);

    public void UpdateItem(string? id, bool? enabled = null)
    {
        // A null state changes nothing, and an id that the preset lacks is ignored.
        if (enabled is { } isOn)
            Find(id)?.Enabled = isOn;
    }

    public Func<ISortData, bool> BuildFilterFunc(ISearchContext context)
    {
        // The grouping is fixed when the function is built, but Enabled is read for each entry, so
        // later toggles still count. A category with nothing on lets everything through. With A
        // and B on in one category and C in another, an entry needs (A or B) and C.
        var categories = Items.GroupBy(item => item.Category, (_, items) => items.ToList()).ToList();
        return entry =>
            categories.TrueForAll(items =>
                !items.Exists(item => item.Enabled)
                || items.Exists(item => item.Enabled && item.Condition.IsMatch(entry))
            );
    }

    /// <summary>
    /// The condition's key becomes the item's id. Find returns the first item with an id, so a
    /// repeated key would leave the later item out of reach of UpdateItem.
    /// </summary>
    protected override IEnumerable<IFilterItem> CreateItems(oSearchData options) =>
        from category in options.ConditionList
        from condition in category.Condition
        select new FilterItem(
            condition.Key,
            condition.GetButtonMessage(),
            category.Key,
            condition,
            condition.GetIconPath()
        );

    protected override FilterOptionSaveFormat Capture(IEnumerable<IFilterItem> enabled) =>
        new() { m_conditionKeyList = [.. enabled.Select(item => item.Id)] };

    protected override void Restore(FilterOptionSaveFormat saved)
    {
        // Clears first, so that choices made since the last save do not survive beside the
        // restored ones.
        Reset();
        saved.m_conditionKeyList.ForEach(key => UpdateItem(key, enabled: true));
    }
}
