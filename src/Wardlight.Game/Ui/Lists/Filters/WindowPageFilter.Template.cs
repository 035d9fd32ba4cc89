/*
 * Lays out the dialog and makes its buttons. Template builds the fixed frame and stores its parts
 * in the page's fields; later Setup calls AddGroups for each tab, which calls AddFilterButton or
 * AddSortButton per item. Those two record each item with its toggle in lists that the rest of the
 * class uses to read and show choices, and the position in a list serves as the toggle's id.
 */
namespace Wardlight.Game.Ui.Lists;

public sealed partial class WindowPageFilter
{
    public const string TemplatePath = "UI/Common/Common_SortFilter";

    private const int Columns = 5;
    private const float ButtonWidth = 162;

    /// <summary>
    /// Null until Template assigns them while it composes the page.
    /// </summary>
    [Serialized]
    internal SceneObject m_filterParent = null!,
        m_sortParent = null!;

    [Serialized]
    internal cToggleButtonGroup m_categoryButtonGroup = null!,
        m_sortButtonGroup = null!,
        m_orderByButtonGroup = null!;

    [Serialized]
    internal ExpandScrollRect m_scrollRect = null!;

    /// <summary>
    /// The order of the captions matters. The sort tab comes first to agree with SortTab, which is
    /// 0, and the direction's index is cast straight to eSortOrder. The filter column starts
    /// inactive because the dialog opens on the sort tab.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowPageFilter>(
            DialogSize.Large,
            page =>
                [
                    page.m_categoryButtonGroup = Theme.TabGroup("並べ替え", "絞り込み"),
                    page.m_scrollRect = Theme
                        .ScrollList(
                            page.m_sortButtonGroup = (page.m_sortParent = Theme.Column().FillWidth()).Grouped(),
                            page.m_filterParent = Theme.Column().FillWidth().Inactive()
                        )
                        .As<ExpandScrollRect>(),
                    Theme
                        .Row(
                            page.m_orderByButtonGroup = Theme.TabGroup("昇順", "降順").Width(240),
                            Theme.Spacer(),
                            Theme.QuietButton("リセット", page.OnReset),
                            Theme.MainButton("決定", page.OnDecide)
                        )
                        .Gap(2 * Theme.Unit),
                    Theme.CloseButton(page.OnClose),
                ]
        );

    /// <summary>A grid for each group, under its heading unless it is the only one.</summary>
    private static void AddGroups<T>(
        SceneObject tab,
        IEnumerable<IGrouping<string, T>> items,
        Action<SceneObject, T> addButton
    )
    {
        // Made a list because the count decides on headings before the first group is drawn, and a
        // lazy grouping would be worked out again for the loop.
        var groups = items.ToList();
        foreach (var group in groups)
        {
            if (groups.Count > 1)
                SceneObject.Build(() => Theme.Section(group.Key), tab);
            var grid = SceneObject.Build(() => Theme.Grid(Columns, ButtonWidth, Theme.TargetSize), tab);
            foreach (var item in group)
                addButton(grid, item);
        }
    }

    private static cToggleButton AddToggle(SceneObject parent, Func<Component> compose) =>
        SceneObject.Build(() => compose().Object, parent).Require<cToggleButton>();

    private static cToggleButton FilterToggle(string caption)
    {
        var toggle = Theme.ToggleTab(caption, isOnOnly: false).Pad(new Padding(6, 6, 0, 3)).Gap(4);
        toggle.Holding(toggle.m_image = Theme.Picture(32, 32));
        // The picture is added after the text exists, so it is moved to the first text's place to
        // stand before the caption.
        toggle.m_image.Object.SiblingIndex = toggle.m_texts[0].Object.SiblingIndex;
        return toggle;
    }

    private void AddFilterButton(SceneObject grid, IFilterItem item)
    {
        var toggle = AddToggle(grid, () => FilterToggle(item.Name));
        toggle.SetImage(item.IconPath);
        toggle.SetPressEvent(FilterButtonPressed);
        // The toggle has no id yet; ShowChoices later gives it its index in this list.
        m_filterButtonList.Add((item, toggle));
    }

    private void AddSortButton(SceneObject grid, ISortItem item)
    {
        var type = item.SortType;
        // A prior sort ignores the grid and sits directly in the sort column. Its minimum width is
        // two buttons and one unit, 2 * 162 = 324 plus Theme.Unit, which leaves room for a longer
        // caption.
        var toggle =
            item.Priority < 0
                ? AddToggle(
                    m_sortParent,
                    () => Theme.ToggleTab(type.GetCaption(), isOnOnly: false).MinSize(2 * ButtonWidth + Theme.Unit)
                )
                : AddToggle(grid, () => Theme.ToggleTab(type.GetContentText()).Pad(new Padding(6, 6, 0, 3)));
        // Prior sorts stay out of the group because each is switched on its own, whereas main
        // sorts report through the group's event. The count is taken before the item is added
        // below, so it equals the index the item is about to get; adding to the list first would
        // shift every id by one.
        if (item.Priority < 0)
            toggle.SetPressEvent(PriorSortButtonPressed);
        else
            m_sortButtonGroup.Add(toggle, m_sortButtonList.Count, asChild: false);
        m_sortButtonList.Add((item, toggle));
    }
}
