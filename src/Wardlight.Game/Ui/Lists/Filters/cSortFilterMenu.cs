/*
 * Drives a list's filter button and the dialog behind it. Setup must come first: it stores the
 * search context with the owner's callback, loads the options and shows the button's state.
 * PopUpFilter then opens the filter page and hands it ActionFilter, which passes the chosen
 * context to the owner and redraws the button only if the owner accepts.
 */
namespace Wardlight.Game.Ui.Lists;

/// <summary>A list's sort and filter button.</summary>
public sealed class cSortFilterMenu : Component
{
    [Serialized]
    internal Button m_filterOnButton = null!,
        m_filterOffButton = null!;

    [Serialized]
    internal int m_sortingOrder = 1400;

    private Func<ISearchContext, bool>? m_onFilterButton;

    public ISearchContext? SearchContext { get; private set; }

    /// <summary>Loads the context's options and saved choices.</summary>
    /// <param name="onFilterButton">Applies and saves the choices, or answers false if they would leave the list empty.</param>
    public void Setup(ISearchContext? searchContext, Func<ISearchContext, bool>? onFilterButton)
    {
        // A null context changes nothing, so an earlier context and callback stay in use.
        if (searchContext is null)
            return;

        (SearchContext, m_onFilterButton) = (searchContext, onFilterButton);
        searchContext.LoadOptions();
        searchContext.LoadOptionState();
        ChangeButton();
    }

    public void ChangeButton()
    {
        // Without a context the pattern fails, and the off button shows.
        var isFiltered = SearchContext is { FilterEnabled: true };
        m_filterOnButton.SetActiveExpand(isFiltered);
        m_filterOffButton.SetActiveExpand(!isFiltered);
    }

    public void OnFilterButton() => PopUpFilter();

    public void PopUpFilter()
    {
        if (SearchContext is not { } context)
            return;

        WindowPageManager.CreateWindowAsync<WindowPageFilter>(
            WindowPageFilter.TemplatePath,
            page =>
            {
                page.SetupUICanvas(m_sortingOrder);
                page.Setup(context, ActionFilter);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack);
            }
        );
    }

    /// <summary>For an owner that has switched filter items itself.</summary>
    public void ActionFilter() => ActionFilter(SearchContext!);

    public bool ActionFilter(ISearchContext searchContext)
    {
        SearchContext = searchContext;
        // With no callback the choice counts as applied. A false answer leaves the button as it
        // was and goes back to the caller.
        var isApplied = m_onFilterButton?.Invoke(searchContext) ?? true;
        if (isApplied)
            ChangeButton();
        return isApplied;
    }
}
