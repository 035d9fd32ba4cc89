/*
 * Picks the current offers worth showing and puts them on a fixed set of icons. Reflesh rebuilds
 * the list and rebinds the icons, and SelectIcon looks a press up in that same list, so both rely
 * on icon and offer sharing an index.
 */
namespace Wardlight.Game.Shop;

/// <summary>A strip of the offers that the shop puts forward now, one an icon; a tap opens the offer's page.</summary>
public sealed class ShopMainPickUp : Component
{
    [Serialized]
    internal cIconBase[] icons = [];

    private cShopData[] shopData = [];

    public Action<cShopData>? OnIconClick { get; set; }

    public IReadOnlyList<cShopData> Shown => shopData;

    public void Reflesh()
    {
        var state = UserData.Instance.ShopState;
        // Higher priority comes first, then the later start, then the earlier end. A missing start
        // sorts as oldest and a missing end as latest, so both go last among equals; the id
        // settles remaining ties.
        shopData =
        [
            .. ShopDataBase
                .Instance.GetShopData()
                .Where(row =>
                    row.tab_category > 0
                    && row.IsInTerm
                    && (!row.IsSalesPeriodData || state.IsInPeriod(row.id, whenNotExitst: false))
                    && !row.IsOutOfStock
                )
                .OrderByDescending(row => row.pickup_priority)
                .ThenByDescending(row => row.StartAt ?? DateTime.MinValue)
                .ThenBy(row => row.EndAt ?? DateTime.MaxValue)
                .ThenBy(row => row.id)
                .Take(icons.Length),
        ];
        for (var index = 0; index < icons.Length; index++)
        {
            var icon = icons[index];
            icon.Object.SetActive(index < shopData.Length);
            if (index >= shopData.Length)
                continue;
            var row = shopData[index];
            icon.Setup(cWalletManager.Instance.CreateIconData(row.iconWalletCategory, row.iconWalletName));
            // Copied because the lambda would otherwise share the loop variable, which ends at
            // icons.Length, an index that SelectIcon ignores.
            var at = index;
            icon.OnIconSelectAction = icon.OnIconLongSelectAction = _ => SelectIcon(at);
        }
    }

    public void SelectIcon(int index)
    {
        if (index >= 0 && index < shopData.Length)
            OnIconClick?.Invoke(shopData[index]);
    }
}
