namespace Wardlight.Game.Ui.Lists;

/// <summary>
/// The scrolling grid of icons from which the player picks one of their things. A page calls <c>Setup</c> once, and
/// <see cref="SetData"/> whenever what it wants shown changes.
/// </summary>
public partial class HomeSummonIconController : Component
{
    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    /// <summary>Has a label named "Text".</summary>
    [Serialized]
    internal SceneObject? m_possessCount;

    [Serialized]
    internal SceneObject? m_emptyNote;

    [Serialized]
    internal ScrollAlpha? m_scrollAlpha = null;

    [Serialized]
    internal cSortFilterMenu? m_sortFilterObject;

    [Serialized]
    internal cTimelineIconPartsFadeController? m_partsFadeController = null;

    [Serialized]
    internal Vector2 m_iconSize = cIconKeysData.DEFAULT_ICON_SIZE;

    /// <summary>If there are any, only these kinds are ever shown.</summary>
    [Serialized]
    internal eIconType[] m_categoies = [];

    /// <summary>Above 0, the grid is only as tall as the rows of its icons, up to this many.</summary>
    [Serialized]
    internal int m_mostRows;

    private readonly List<cIconBase> m_iconBases = [];
    private List<cIconKeysData> m_iconKeysData = [];
    private eHomeScrollViewType m_baseViewType = eHomeScrollViewType.None;
    private AddInfo m_nowPlacementData = new();
    private bool m_iconCreated;

    /// <summary>Told whether the choices of the filter dialog were applied.</summary>
    public Action<bool>? OnSortFilterResult { get; set; }

    /// <summary>In the order shown, those that are filtered out among them.</summary>
    public IReadOnlyList<cIconKeysData> IconKeysDatas => m_iconKeysData;

    public ISearchContext? SearchContext => m_sortFilterObject?.SearchContext;

    protected virtual string CellPath => cIconBase.TemplatePath;

    public static Routine? Create(
        IEnumerable<cIconKeysData> iconKeysDataArray,
        Action<HomeSummonIconController>? callback,
        eHomeScrollViewType viewType,
        ISearchContext? searchContext
    ) =>
        GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            viewType.GetTemplatePath(),
            template =>
            {
                if (template?.Instantiate<HomeSummonIconController>() is not { } grid)
                    return;
                grid.Setup(iconKeysDataArray, viewType, searchContext);
                callback?.Invoke(grid);
            }
        );

    public void Setup(eHomeScrollViewType viewType, ISearchContext? searchContext) =>
        Setup([], viewType, searchContext);

    public void Setup(
        IEnumerable<cIconKeysData> iconKeysDataArray,
        eHomeScrollViewType viewType,
        ISearchContext? searchContext
    )
    {
        m_baseViewType = viewType;
        Take(iconKeysDataArray, withRemove: true);
        m_sortFilterObject?.Setup(searchContext, ActionFilter);
        m_scroll.ContentCreateFunc = CreateCell;
        m_scroll.SetupContentFunc = (cell, node) => Bind((cIconBase)cell, (cIconKeysData)node);
        m_scroll.OnCompleteUpdateNode = CompleteUpdateNode;
        ApplySortFilter(ExecuteSortFilter(SearchContext), ignoreFilter: false);
        SetupScroll();
    }

    /// <param name="ignoreFilter">Shows every record, of whatever kind, in the order given.</param>
    public void SetData(AddInfo? data, bool ignoreFilter = false)
    {
        if (data is null)
            return;

        m_nowPlacementData = data;
        m_possessCount.SetActiveExpand(data.CountDrawFunction != null);
        m_possessCount?.Find("Text")!.Require<Label>().Text = data.CountDrawFunction?.Invoke() ?? "";
        if (data.IconData is { } icons)
        {
            Take(icons, data.RemoveFlag);
            FitRows(m_iconKeysData.Count);
        }
        UpdateIcon(data.DrawIconFunction);
        ApplySortFilter(ExecuteSortFilter(SearchContext), ignoreFilter);
        SetupScroll();
    }

    public AddInfo GetData() => m_nowPlacementData;

    /// <summary>
    /// A clip does not measure what it holds, so a grid that fits its rows is given their height, with the line of its
    /// menu above them. The filter does not change it, so that the dialog stays still while the player sorts.
    /// </summary>
    internal void FitRows(int icons)
    {
        if (m_mostRows < 1)
            return;
        var rows = Math.Clamp((icons + m_scroll.LineNum - 1) / m_scroll.LineNum, 1, m_mostRows);
        var menu = m_sortFilterObject is null ? 0 : Theme.TargetSize;
        Object.Height(menu + 2 * Theme.Unit + rows * (m_iconSize.Y + Theme.IconGridGap));
        Layout.MarkDirty(Object);
    }

    public void SetActive(bool set)
    {
        Object.SetActive(set);
        m_sortFilterObject.SetActiveExpand(set && m_nowPlacementData.SortFilter);
    }

    public void ScrollTo(cIconKeysData icon) => m_scroll.ScrollTo(icon, usePadding: false);

    public void SetScrollPos(Vector2 pos) => m_scroll.SetScrollPos(pos);

    public void UpdateDrawIcon() => m_scroll.ForceUpdateNode();

    public void UpdateDrawSummonIcon(cIconKeysData icon)
    {
        if (m_iconKeysData.Contains(icon))
            UpdateDrawIcon();
    }

    /// <summary>Runs on every cell, hidden ones too.</summary>
    public void UpdateIcon(Action<cIconBase>? action) => m_iconBases.ForEach(cell => action?.Invoke(cell));

    /// <summary>Puts a new record in the place, and the state, of an equal one.</summary>
    public cIconKeysData UpdateIconKyeData(cIconKeysData before, cIconKeysData after)
    {
        var index = m_iconKeysData.FindIndex(icon => icon.Equals(before));
        var old = m_iconKeysData[index];
        (after.Selected, after.Exclude, after.Selectble) = (old.Selected, old.Exclude, old.Selectble);
        after.IconSize = old.IconSize;
        m_iconKeysData[index] = after;
        SetupScroll();
        return after;
    }

    public void RemoveIconData(params IEnumerable<cIconKeysData> icons)
    {
        m_iconKeysData = [.. m_iconKeysData.Except(icons)];
        SetupScroll();
    }

    protected virtual cIconBase GetIconBase(SceneObject cell) => cell.Require<cIconBase>();

    protected virtual SceneObject InstantiateIcon() =>
        cIconTypeExpand.Preloaded<Template>(CellPath).Instantiate(m_scroll.GetContent().Object);

    [Template(cHomeScrollViewTypeExpand.HomePath)]
    private static SceneObject HomeTemplate() => Theme.IconGrid(columns: 9).Object;

    [Template(cHomeScrollViewTypeExpand.PicturePath)]
    private static SceneObject PictureTemplate() => Theme.IconGrid(columns: 10, size: 96).Object;

    private void Take(IEnumerable<cIconKeysData> icons, bool withRemove)
    {
        m_iconKeysData = [.. withRemove ? icons.Prepend(new cIconKeysDataPlane(eIconType.Remove)) : icons];
        m_iconKeysData.ForEach(icon => icon.IconSize = m_iconSize);
    }

    private void SetupScroll()
    {
        m_scroll.Setup(m_iconKeysData);
        // The remove tile stays whatever the filter leaves, so it alone is no match.
        m_emptyNote.SetActiveExpand(!m_iconKeysData.Any(icon => !icon.IsExclude() && !IsRemove(icon)));

        // A longer list looks less often, but never so seldom that rows would come into sight empty.
        m_scroll.SetUpdateRowSize((int)Math.Clamp(m_scroll.GetRowNum() * 1.2f, 1, m_iconSize.Y / 2));
    }

    private cIconBase CreateCell()
    {
        var cell = GetIconBase(InstantiateIcon()).Size(m_iconSize.X, m_iconSize.Y);
        (cell.OnIconSelectAction, cell.OnIconLongSelectAction) = (OnIconSelect, OnIconLongSelect);
        m_iconBases.Add(cell);
        m_iconCreated = true;
        return cell;
    }

    private void Bind(cIconBase cell, cIconKeysData icon)
    {
        cell.Setup(icon, m_partsFadeController, m_nowPlacementData.CreateIconFunction, resizeSelectedFrame: true);
        m_nowPlacementData.DrawIconFunction?.Invoke(cell);
    }

    private void CompleteUpdateNode(int visibleCount)
    {
        if (m_iconCreated)
            m_scrollAlpha?.Setup();
        m_iconCreated = false;
    }

    private void OnIconSelect(cIconKeysData icon)
    {
        if (icon.IconType == eIconType.Remove)
            m_nowPlacementData.RemoveAction?.Invoke();
        else
            m_nowPlacementData.IconSelectAction?.Invoke(icon);
    }

    private void OnIconLongSelect(cIconKeysData icon)
    {
        if (icon.IconType != eIconType.Remove)
            m_nowPlacementData.IconLongSelectAction?.Invoke(icon);
    }

    /// <summary>What a page wants of its grid.</summary>
    public sealed class AddInfo
    {
        /// <summary>Without any, the grid keeps the records that it has.</summary>
        public IEnumerable<cIconKeysData>? IconData { get; set; }

        /// <summary>Without any, those of the view type.</summary>
        public IEnumerable<eIconType>? IconTypes { get; set; }

        /// <summary>These come first, whatever the filter and the sort say.</summary>
        public Func<cIconKeysData, bool>? PickupFunction { get; set; }

        /// <summary>These come last.</summary>
        public Func<cIconKeysData, bool>? DropoffFunction { get; set; }

        /// <summary>Runs before an icon is filled.</summary>
        public Action<SummonIcon>? CreateIconFunction { get; set; }

        /// <summary>Runs after it, for the page's own marks.</summary>
        public Action<cIconBase>? DrawIconFunction { get; set; }

        /// <summary>Puts the icon that empties a slot at the front.</summary>
        public bool RemoveFlag { get; set; }

        public bool SortFilter { get; set; } = true;
        public Func<string>? CountDrawFunction { get; set; }
        public Action? RemoveAction { get; set; }
        public Action<cIconKeysData>? IconSelectAction { get; set; }
        public Action<cIconKeysData>? IconLongSelectAction { get; set; }
    }
}

public sealed class BomIconScrollController : HomeSummonIconController
{
    protected override string CellPath => BomListIconBase.TemplatePath;
}

public sealed class EnemyIconScrollContoller : HomeSummonIconController
{
    protected override string CellPath => EnemyListIcon.TemplatePath;
}

public sealed class SubSkillRecipeBannerScrollController : HomeSummonIconController
{
    protected override string CellPath => SubSkillRecipeBannerBase.TemplatePath;
}
