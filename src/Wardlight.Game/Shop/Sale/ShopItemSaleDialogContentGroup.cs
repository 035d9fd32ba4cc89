/*
 * Draws one set of the sale dialog's lists and holds the node type that they share. Setup binds
 * the full list and the ticked strip to the same cell template, with a different refresh for each,
 * and must run before any update. The dialog changes nodes in place and then calls the update
 * methods, which make the scrolls read them again. The group keeps no ticks or counts itself:
 * these live on the nodes, and clicks go back to the dialog as node indices.
 */
namespace Wardlight.Game.Shop;

/// <summary>One kind of list of the sale dialog: all entries, the ticked ones, and the one that the slider sets.</summary>
public sealed class ShopItemSaleDialogContentGroup : Component
{
    [Serialized]
    internal cPoolingScroll scroll = null!,
        selectedScroll = null!;

    [Serialized]
    internal ShopItemSaleDialogIcon iconTemplate = null!,
        sliderTargetIcon = null!;

    [Serialized]
    internal Label? sliderTargetNameText,
        sliderTargetPriceText;

    [Serialized]
    internal cSortFilterMenu? sortFilter;

    /// <summary>
    /// Null for a group without a filter menu, which the dialog reads as no filtering and no
    /// sorting.
    /// </summary>
    public ISearchContext? SearchContext => sortFilter?.SearchContext;

    public void Setup(Action<int> onToggle, Action<int> onSelectTarget, Action? onSortFilter)
    {
        iconTemplate.Object.SetActive(false);
        scroll.UseRows(
            iconTemplate,
            (ShopItemSaleDialogIcon cell, ShopItemSaleDialogIconNode node) => cell.RefreshForScroll(node, onToggle)
        );
        // SaleCount is read each time a cell is drawn, so a forced update is enough to show a new
        // count.
        selectedScroll.UseRows(
            iconTemplate,
            (ShopItemSaleDialogIcon cell, ShopItemSaleDialogIconNode node) =>
                cell.RefreshForSelectedScroll(node, node.SaleCount, onSelectTarget)
        );
        sortFilter?.Setup(
            SearchContextFactory.CreateSubSkillSaleSearchContext(),
            context =>
            {
                // The chosen options are saved before the callback, which searches the nodes again
                // and redraws the list.
                context.SaveOptionState();
                onSortFilter?.Invoke();
                return true;
            }
        );
    }

    public void SetActive(bool isActive) => Object.SetActive(isActive);

    /// <summary>
    /// For a changed set or order of entries. The overload without a list redraws the same entries
    /// after their ticks change.
    /// </summary>
    public void UpdateScroll(List<ShopItemSaleDialogIconNode> shown)
    {
        scroll.Setup(shown);
        scroll.ForceUpdateAllContents();
    }

    public void UpdateScroll() => scroll.ForceUpdateAllContents();

    public void UpdateSelectedScroll(List<ShopItemSaleDialogIconNode> ticked)
    {
        selectedScroll.Setup(ticked);
        selectedScroll.ForceUpdateAllContents();
    }

    public void UpdateSelectedScroll() => selectedScroll.ForceUpdateAllContents();

    public void ResetScrollPosition() => scroll.ScrollToTop(usePadding: false);

    /// <summary>
    /// Null empties the preview. Otherwise the name comes from the icon data, or from the ability
    /// for a sub-skill, which has no icon data.
    /// </summary>
    public void UpdateSliderTarget(ShopItemSaleDialogIconNode? node)
    {
        sliderTargetIcon.SetActiveExpand(node is not null);
        if (node is null)
        {
            sliderTargetNameText?.Text = "";
            sliderTargetPriceText?.Text = "";
            return;
        }
        sliderTargetIcon.RefreshForSliderTarget(node);
        if (node.Item.IconData is { } icon)
            sliderTargetNameText?.Text = icon.IconName;
        else
            sliderTargetNameText?.Text = node.Item.AbilityData?.name ?? "";
        sliderTargetPriceText?.Text = eMessage.SHOP_SALE_ITEM_PRICE.Text(node.Item.Price);
    }
}

/// <summary>An entry in a list of the sale dialog, with its place in the ticks and the count to sell.</summary>
public sealed class ShopItemSaleDialogIconNode(ShopItemSaleDialogViewData.Item item, int index)
    : SizedNode(item.IconData is null ? new(310, 90) : new(100, 100)),
        ISortData,
        ISubSkillEntry
{
    public ShopItemSaleDialogViewData.Item Item { get; } = item;
    public int Index { get; } = index;
    /// <summary>
    /// The place among the ticks counted from 0, or -1 when unticked; cells show it plus one.
    /// </summary>
    public int SelectedIndex { get; set; } = -1;
    public int SaleCount { get; set; } = 1;

    /// <summary>
    /// Taken from the icon data, then from the ability, and 0 when there is neither.
    /// </summary>
    public int Rarity => Item.IconData?.RarityId ?? Item.AbilityData?.rarity ?? 0;

    int IGearEntry.RarityId => Rarity;
    cAttachAbilityData? ISubSkillEntry.AbilityData => Item.AbilityData;
    long ISubSkillEntry.TotalPoss => Item.Count;

    /// <summary>
    /// Entries without ability data compare as equal, as do all entries under a sort type not
    /// listed here. Names are compared by their kana, not by the text shown.
    /// </summary>
    public IComparable? GetComparison(eSortType sortType, ISearchContext searchContext) =>
        Item.AbilityData is not { } row
            ? 0
            : sortType switch
            {
                eSortType.Rarity => row.rarity,
                eSortType.PossCount => Item.Count,
                eSortType.Name => row.kana,
                _ => 0,
            };
}
