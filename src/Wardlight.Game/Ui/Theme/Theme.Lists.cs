namespace Wardlight.Game.Ui;

// Icons, and the lists that recycle their rows.
public static partial class Theme
{
    /// <summary>A cell for the icon of any kind of thing; <c>Setup</c> fills it.</summary>
    public static cIconBase IconCell(float size = 96) => cIconBase.Compose(size);

    /// <summary>
    /// A list of any length that keeps only a screenful of rows. It fills its parent. Rows have a fixed size, the same
    /// as their nodes'; <c>UseRows</c> says what they are copied from.
    /// </summary>
    public static cPoolingScroll RecyclingList(int columns = 1, float gap = Unit, Axis axis = Axis.Vertical) =>
        RecyclingList<cPoolingScroll>(columns, gap, axis);

    /// <inheritdoc cref="RecyclingList(int, float, Axis)"/>
    public static T RecyclingList<T>(int columns = 1, float gap = Unit, Axis axis = Axis.Vertical)
        where T : cPoolingScroll, new()
    {
        var (view, isVertical) = (Scroll(axis, Empty("Content").Size(0)), axis == Axis.Vertical);
        return view.With<T>(list =>
        {
            (list.m_scroll, list.m_lineMaxNum) = (view, columns);
            list.m_scrollType = isVertical
                ? cRecycleScroll.ScrollDirenction.Vertical
                : cRecycleScroll.ScrollDirenction.Horizon;
            list.m_nodeLayoutSetting = new(Unit, new(gap), isVertical ? Anchor.Top : Anchor.Left);
            (list.m_updateRowSize, list.m_marginScale) = (32, Vector2.One.With(axis, 1.3f));
        });
    }

    /// <summary>
    /// A grid of <paramref name="columns"/> cells just wide enough for a full row, so that a short one starts where a
    /// full one does, at the left, and not in the middle; its parent centres it.
    /// </summary>
    public static cPoolingScroll FittedGridList(int columns, float cellWidth, float gap = Unit)
    {
        var list = RecyclingList(columns, gap);
        list.m_nodeLayoutSetting = list.m_nodeLayoutSetting with { Alignment = Anchor.TopLeft };
        list.Object.Width(columns * cellWidth + (columns - 1) * gap + 2 * Unit + ScrollBarRoom);
        return list;
    }

    /// <summary>The room between the cells of an <see cref="IconGrid(int, float, bool)"/>, across and down.</summary>
    public const float IconGridGap = 12;

    /// <summary>A scrolling grid of icons under a line with the owned count and the sort and filter button.</summary>
    public static HomeSummonIconController IconGrid(int columns, float size = 112, bool hasMenu = true) =>
        IconGrid<HomeSummonIconController>(columns, new Vector2(size), hasMenu);

    /// <summary>
    /// The same for a panel whose tabs or pages change what it lists: a grid of a few icons starts where one of many
    /// does, at the left, so that the left edge stays put from one to the next.
    /// </summary>
    public static HomeSummonIconController TabbedIconGrid(int columns) =>
        IconGrid(columns).Set(grid => grid.m_scroll.m_isShortRowAsFull = true);

    /// <summary>
    /// The same for a dialog, which it lets be no taller than its list: it takes the rows that its icons need, up to
    /// <paramref name="mostRows"/>, and scrolls beyond them.
    /// </summary>
    public static HomeSummonIconController FittedIconGrid(int columns, float size, int mostRows) =>
        IconGrid(columns, size).Set(grid => grid.FitRows((grid.m_mostRows = mostRows) * columns));

    /// <inheritdoc cref="IconGrid(int, float, bool)"/>
    public static T IconGrid<T>(
        int columns,
        Vector2 cellSize,
        bool hasMenu = true,
        string emptyText = "該当するものがありません。"
    )
        where T : HomeSummonIconController, new() =>
        Make<T>(grid =>
        {
            grid.m_iconSize = cellSize;
            return Column(
                hasMenu
                    ? Row(
                        grid.m_possessCount = Plate(Text()).Inactive(),
                        Spacer(),
                        grid.m_sortFilterObject = SortFilterMenu()
                    )
                    : null,
                Stack(
                    grid.m_scroll = RecyclingList(columns, IconGridGap),
                    grid.m_emptyNote = EmptyNote(emptyText).Inactive()
                )
            );
        });

    /// <summary>The button that opens a list's sort and filter dialog, and shows whether a filter is on.</summary>
    public static cSortFilterMenu SortFilterMenu() =>
        Make<cSortFilterMenu>(menu =>
            Row(
                menu.m_filterOffButton = QuietButton("並べ替え・絞り込み", menu.OnFilterButton)
                    .WithIcon(Pictogram.Sort),
                menu.m_filterOnButton = Button("絞り込み中", menu.OnFilterButton).WithIcon(Pictogram.Filter).Inactive()
            )
        );
}
