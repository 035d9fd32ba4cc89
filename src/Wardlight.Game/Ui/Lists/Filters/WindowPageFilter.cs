/*
 * Carries presses to the filter and sort options, and the options' state back to the toggles.
 * Setup must come first: it stores the context, creates the buttons, connects the events and calls
 * ShowChoices. From then on filter presses reach UpdateFilter and sort presses UpdateSort, which
 * write to the options and set m_changed. OnDecide uses that flag to choose whether the owner's
 * action runs, while OnClose and the back action restore the saved state.
 */
namespace Wardlight.Game.Ui.Lists;

/// <summary>
/// The sort and filter dialog. It edits the list's own options in place: deciding hands them to the list's owner, and
/// closing loads the saved ones again.
/// </summary>
public sealed partial class WindowPageFilter : WindowCreatePage
{
    private const int SortTab = 0;

    private readonly List<(IFilterItem Item, cToggleButton Toggle)> m_filterButtonList = [];

    /// <summary>Main and prior sorts alike; a toggle's id is its index here.</summary>
    private readonly List<(ISortItem Item, cToggleButton Toggle)> m_sortButtonList = [];

    /// <summary>
    /// Indexed by tab id, so each tab keeps its own scroll position and a new tab needs an entry
    /// here.
    /// </summary>
    private readonly ScrollContext[] m_tabPositions = [new("0"), new("1") { ScrollPosition = Vector2.UnitY }];

    private ISearchContext m_searchContext = null!;
    private Func<ISearchContext, bool>? m_filterAction;
    /// <summary>
    /// Set by any change and never cleared, so deciding again after a search without results runs
    /// the action again.
    /// </summary>
    private bool m_changed;
    private ToastObject? m_toast;

    /// <summary>
    /// Both options must be present in the context, though its type allows null.
    /// </summary>
    private IFilterOption Filter => m_searchContext.FilterOption!;
    private ISortOption Sort => m_searchContext.SortOption!;

    public void SetupUICanvas(int sortingOrder) => Object.Require<CanvasOrderController>().SetupUICanvas(sortingOrder);

    /// <summary>
    /// Meant for one call per page, as AddGroups appends buttons without removing earlier ones.
    /// ShowChoices has to follow it, since it walks the lists that AddGroups fills.
    /// </summary>
    public void Setup(ISearchContext searchContext, Func<ISearchContext, bool>? filterAction)
    {
        (m_searchContext, m_filterAction) = (searchContext, filterAction);
        AddGroups(m_filterParent, Filter.Items.GroupBy(item => item.Category.GetMessage().Text()), AddFilterButton);
        AddGroups(m_sortParent, Sort.Items.GroupBy(item => item.Category.GetMessage()), AddSortButton);
        m_sortButtonGroup.SetPressEvent(SortButtonPressed);
        m_orderByButtonGroup.SetPressEvent(UpdateOrderBy);
        m_categoryButtonGroup.SetPressEvent(ChangeCategory);
        m_categoryButtonGroup.Select(SortTab);
        m_scrollRect.Setup(m_tabPositions[SortTab]);
        ShowChoices();
        SetBackAction(OnBack);
    }

    public void ChangeCategory(int id)
    {
        m_scrollRect.SwitchContext(m_tabPositions[id], save: true, restore: true);
        m_sortParent.SetActive(id == SortTab);
        m_filterParent.SetActive(id != SortTab);
    }

    /// <summary>
    /// The arguments are not needed: UpdateFilter reads the state of all filter toggles again.
    /// </summary>
    public void FilterButtonPressed(bool pressed, int id) => UpdateFilter();

    public void PriorSortButtonPressed(bool pressed, int id) => UpdateSort(m_sortButtonList[id].Item.SortType, pressed);

    public void SortButtonPressed(int id) => UpdateSort(m_sortButtonList[id].Item.SortType, enabled: true);

    /// <summary>Turns the main sort only; those that break its ties keep their directions.</summary>
    public void UpdateOrderBy(int id)
    {
        m_changed = true;
        m_orderByButtonGroup.Select(id);
        // Priority 0 also covers main sorts that are off. Prior sorts lie below it and active
        // tie-breakers above.
        foreach (var item in Sort.Items.Where(item => item.Priority == 0))
            item.Order = (eSortOrder)id;
    }

    public void OnDecide()
    {
        // Without a change the dialog just closes. Only an explicit false from the action keeps it
        // open with a message; a missing action gives null, which is not false, and closes it.
        if (m_changed && m_filterAction?.Invoke(m_searchContext) == false)
            ShowNoTargetMessage();
        else
            Close();
    }

    public void OnReset()
    {
        Filter.Reset();
        Sort.Reset();
        ShowChoices();
        // The preset switches on only the main sort, so this adds its tie-breakers. It must come
        // after ShowChoices, because UpdateSort takes the direction from the order buttons, which
        // until then show the old one.
        UpdateSort(Sort.MainSortType, enabled: true);
    }

    public void OnClose()
    {
        Cancel();
        Close();
    }

    public bool OnBack()
    {
        OnClose();
        return true;
    }

    public void Cancel() => m_searchContext.LoadOptionState();

    private void UpdateFilter()
    {
        m_changed = true;
        foreach (var (item, toggle) in m_filterButtonList)
            Filter.UpdateItem(item.Id, toggle.ButtonState);
    }

    private void UpdateSort(eSortType sortType, bool enabled)
    {
        m_changed = true;
        if (Sort.First(sortType: sortType) is not { } chosen)
            return;
        // A prior sort is switched alone and leaves the main sort and its tie-breakers as they
        // are.
        if (chosen.Priority < 0)
        {
            chosen.Enabled = enabled;
            return;
        }

        // Drops the old main sort and its tie-breakers but spares prior sorts. The chosen item is
        // then set to 0 explicitly, as it may still hold a tie-breaker's priority from an earlier
        // choice.
        Sort.DisableItemsIf(item => item.Priority >= 0);
        Sort.UpdateItem(
            chosen.Id,
            enabled: true,
            priority: 0,
            (eSortOrder)m_orderByButtonGroup.GetSelectButtonNumber()
        );
        // Tie-breakers X and Y get priorities 1 and 2 with their default directions. If the list
        // lacks X, its update is ignored and Y keeps 2. The chosen type must not be among them, or
        // its priority 0 would be overwritten.
        foreach (var (index, tieBreaker) in sortType.GetSubSortTypes().Index())
            Sort.UpdateItem($"{tieBreaker}", enabled: true, priority: index + 1, tieBreaker.GetDefaultOrder());
    }

    private void ShowChoices()
    {
        foreach (var (id, (item, toggle)) in m_filterButtonList.Index())
            toggle.Setup(Filter.IsEnabledItem(item.Id), id);
        // Tie-breakers are on too, but their priority is above 0, so they are shown as off and
        // only the player's own choices light up.
        foreach (var (id, (item, toggle)) in m_sortButtonList.Index())
            toggle.Setup(item is { Enabled: true, Priority: <= 0 }, id);
        m_orderByButtonGroup.Select((int)(Sort.First(enabled: true, priority: 0)?.Order ?? eSortOrder.Ascending));
    }

    private void ShowNoTargetMessage()
    {
        // Cancels a message that is still showing, so repeated presses do not pile them up.
        m_toast.IfAlive()?.Cancel();
        eToastType.Fast.MakeToast(eMessage.FILTER_NO_TARGET.Text(), toast => m_toast = toast);
    }
}
