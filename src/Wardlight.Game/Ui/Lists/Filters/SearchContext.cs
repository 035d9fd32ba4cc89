namespace Wardlight.Game.Ui.Lists;

/// <summary>An entry of a list that can be filtered and sorted.</summary>
public interface ISortData
{
    /// <summary>Its key for an order. Null comes first; <c>sortType.NoKey()</c> answers for an order that it lacks.</summary>
    IComparable? GetComparison(eSortType sortType, ISearchContext searchContext);
}

/// <summary>One list's filter and order, with the player's choices.</summary>
public interface ISearchContext
{
    string Id { get; }
    ISearchEngine<ISortData> SearchEngine { get; }
    IFilterOption? FilterOption { get; }
    ISortOption? SortOption { get; }
    bool FilterEnabled { get; }

    /// <summary>Builds the items from the preset, which must have been preloaded.</summary>
    void LoadOptions();

    /// <summary>Restores the saved choices, dropping any others.</summary>
    void LoadOptionState();

    void SaveOptionState();
}

public interface ISearchEngine<T>
{
    IEnumerable<T> Search(IEnumerable<T> source, ISearchContext context);
}

/// <summary>Filters, then sorts. Entries that are equal on every key keep their order.</summary>
public sealed class SearchEngine : ISearchEngine<ISortData>
{
    public IEnumerable<ISortData> Search(IEnumerable<ISortData> source, ISearchContext context) =>
        context.SortOption!.BuildSortFunc(context)(source.Where(context.FilterOption!.BuildFilterFunc(context)));
}

public class SearchContext(
    string id,
    ISearchEngine<ISortData>? engine,
    IFilterOption? filterOption,
    ISortOption? sortOption
) : ISearchContext
{
    public string Id { get; } = id ?? throw new ArgumentException("SearchContext's ID must not be null.");
    public ISearchEngine<ISortData> SearchEngine { get; set; } = engine ?? new SearchEngine();
    public IFilterOption? FilterOption { get; set; } = filterOption;
    public ISortOption? SortOption { get; set; } = sortOption;
    public bool FilterEnabled => FilterOption is { Enabled: true };

    public void LoadOptions() => ForBoth(option => option.Load());

    public void LoadOptionState() => ForBoth(option => option.LoadState());

    public void SaveOptionState() => ForBoth(option => option.SaveState());

    private void ForBoth(Action<ISearchOption> action)
    {
        foreach (var option in new ISearchOption?[] { FilterOption, SortOption }.OfType<ISearchOption>())
            action(option);
    }
}

public sealed class SubSkillSearchContext(
    string id,
    ISearchEngine<ISortData>? engine,
    IFilterOption? filterOption,
    ISortOption? sortOption
) : SearchContext(id, engine, filterOption, sortOption)
{
    /// <summary>The unit that the sub-skills are listed for.</summary>
    public cIconKeysDataUnit? SelectedUnit { get; set; }
}

public static class SearchContextExtension
{
    /// <summary>The entries that pass the context's filter, in its order.</summary>
    public static List<T> Search<T>(this ISearchContext context, IEnumerable<T> source)
        where T : class, ISortData => [.. context.SearchEngine.Search(source, context).Cast<T>()];
}
