/*
 * Works out the order and the visibility of the grid's records and writes both onto the records
 * themselves, so filtered ones stay in the list and are only marked as excluded. ExecuteSortFilter
 * computes the list to show, and ApplySortFilter then stores it as priorities and flags. Selection
 * is also a flag on the records, and the cells that show a changed record are bound again.
 */
namespace Wardlight.Game.Ui.Lists;

// Which records are shown and in what order, and the one that is selected.
public partial class HomeSummonIconController
{
    public IEnumerable<T> GetSelectableIcons<T>()
        where T : cIconKeysData => Shown<T>().Where(icon => icon.Selectble);

    public T? GetFirstSelectableIcon<T>()
        where T : cIconKeysData => GetSelectableIcons<T>().FirstOrDefault();

    /// <summary>A unit's neighbour. Past either end comes the other end.</summary>
    public cIconKeysDataUnit? GetShiftRightIconKeysData(cIconKeysDataUnit baseData, int shift)
    {
        // Excluded units are not counted, so a base unit that is filtered out has no neighbour and
        // gives null.
        var units = Shown<cIconKeysDataUnit>().ToList();
        if (units.FindIndex(unit => unit.Equals(baseData)) is not (>= 0 and var index))
            return null;

        index += shift;
        // Overshooting does not carry the remainder: of 5 units, index 3 shifted by 3 gives the
        // first, not the second.
        return index < 0 ? units[^1] : units[index < units.Count ? index : 0];
    }

    /// <summary>
    /// False sorts before true, so a visible cell wins over a hidden one that still holds an equal
    /// record.
    /// </summary>
    public cIconBase? GetIcon(cIconKeysData selectData) =>
        m_iconBases.OrderBy(cell => !cell.IsVisible).FirstOrDefault(cell => cell.Data?.Equals(selectData) == true);

    /// <summary>
    /// Looks up the grid's own record by equality; if there is no match, the old selection is just
    /// cleared.
    /// </summary>
    public void SelectIcon(cIconKeysData? selectData) => Select(m_iconKeysData.Find(icon => icon.Equals(selectData)));

    /// <summary>Selects the icon that empties the slot, and draws every cell in sight again.</summary>
    public void SelectRemoveIcon()
    {
        ResetSelectIcon();
        m_iconKeysData.Find(IsRemove)?.Selected = true;
        UpdateDrawIcon();
    }

    private static bool IsRemove(cIconKeysData icon) => icon.IconType == eIconType.Remove;

    private IEnumerable<T> Shown<T>()
        where T : cIconKeysData => m_iconKeysData.OfType<T>().Where(icon => !icon.IsExclude());

    private void Select(cIconKeysData? target)
    {
        var changed = ResetSelectIcon();
        target?.Selected = true;
        // Union drops duplicates, so a cell that was selected and is chosen again is bound once.
        foreach (var cell in changed.Union(m_iconBases.Where(cell => cell.Data == target)))
            Bind(cell, cell.Data!);
    }

    /// <summary>Gives the cells that showed a selected record.</summary>
    private List<cIconBase> ResetSelectIcon()
    {
        // The cells are collected before the flags are cleared, since afterwards none would match.
        // Their records are cleared as well because a cell may still hold one that has left the
        // list.
        var cells = m_iconBases.FindAll(cell => cell.Data is { Selected: true });
        foreach (var icon in m_iconKeysData.Concat(cells.Select(cell => cell.Data!)))
            icon.Selected = false;
        return cells;
    }

    private bool ActionFilter(ISearchContext searchContext)
    {
        var result = ExecuteSortFilter(searchContext);
        // With an empty result the grid keeps what it showed and the options are not saved.
        var isApplied = result.Count > 0;
        if (isApplied)
        {
            ApplySortFilter(result, ignoreFilter: false);
            SetupScroll();
            searchContext.SaveOptionState();
        }
        OnSortFilterResult?.Invoke(isApplied);
        return isApplied;
    }

    private List<cIconKeysData> ExecuteSortFilter(ISearchContext? searchContext)
    {
        var placement = m_nowPlacementData;
        var kinds = (placement.IconTypes ?? m_baseViewType.GetDisplayItem()).ToHashSet();
        if (m_categoies.Length > 0)
            kinds.IntersectWith(m_categoies);

        var remove = m_iconKeysData.FindAll(icon => placement.RemoveFlag && IsRemove(icon));
        // Pinned records bypass the search, so it can neither drop nor reorder them.
        var byPin = m_iconKeysData
            .Where(icon => kinds.Contains(icon.IconType) && !remove.Contains(icon))
            .ToLookup(icon => placement.PickupFunction?.Invoke(icon) ?? false);
        var found = searchContext?.Search(byPin[false]) ?? [.. byPin[false]];
        // OrderBy is stable, so records moved to the end keep their sorted order among themselves.
        return [.. remove, .. byPin[true], .. found.OrderBy(icon => placement.DropoffFunction?.Invoke(icon) ?? false)];
    }

    private void ApplySortFilter(List<cIconKeysData> source, bool ignoreFilter)
    {
        // Every record is first reset, and unless the filter is ignored also excluded, so only
        // those in the source come back below.
        m_iconKeysData.ForEach(icon => (icon.IconPriority, icon.Exclude) = (0, !ignoreFilter));
        if (ignoreFilter)
            return;

        foreach (var (index, icon) in source.Index())
            (icon.IconPriority, icon.Exclude) = (index, false);
        // Excluded records keep priority 0 and so land next to the first shown one; the order of
        // the shown ones still holds.
        m_iconKeysData = [.. m_iconKeysData.OrderBy(icon => icon.IconPriority)];
    }
}
