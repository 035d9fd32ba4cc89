namespace Wardlight.Game.Ui.Lists;

/// <summary>A stored preset of the filters and sort orders that a list offers.</summary>
public sealed class oSearchData
{
    public eSortType m_defaultSortParam;
    public eSortType[] m_sortParamList = [];

    /// <summary>Switches that sort before the main order; the last one counts first.</summary>
    public eSortType[] m_priorSortParamList = [];

    public bool m_priorSortDefaultEnable;
    public FilterData[] m_filterBaseList = [];

    public eSortType DefaultSort => m_defaultSortParam;
    public IReadOnlyList<eSortType> SortList => m_sortParamList;
    public IReadOnlyList<eSortType> PriorSortParamList => m_priorSortParamList;
    public bool PriorSortDefaultEnable => m_priorSortDefaultEnable;
    public IReadOnlyList<FilterData> ConditionList => m_filterBaseList;

    public static string PathOf(string preset) => $"Filter/Category/SearchData_{preset}.asset";
}

/// <summary>The conditions of one category.</summary>
public sealed class FilterData
{
    public eFilterCategory key;
    public oConditionBase[] conditionData = [];

    public eFilterCategory Key => key;
    public IReadOnlyList<oConditionBase> Condition => conditionData;
}
