/*
 * Shows one choice and reports presses on it, leaving the decision about what is selected to its
 * owner. Setup binds the shop data and clears the mark; a press goes out through OnSelectAction,
 * and the owner answers by calling Select. The rewards button opens a popup from the same data.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>One choice of a select box: its icon and name, a mark when chosen, and a button that shows its rewards.</summary>
public sealed class ShopSelectBoxListContent : Component
{
    private const int LowestOrder = 1100;

    [Serialized]
    internal cIconBase m_iconBase = null!;

    [Serialized]
    internal Label m_nameText = null!;

    [Serialized]
    internal Label? m_countText;

    [Serialized]
    internal SceneObject? m_selectRoot;

    private cShopData? m_shopData;

    public Action<ShopSelectBoxListContent>? OnSelectAction { get; set; }

    public Func<int>? OnRewardViewOrder { get; set; }

    public cShopData? ShopData => m_shopData;

    /// <summary>
    /// Read from the mark's object, so without an m_selectRoot a row never counts as selected.
    /// </summary>
    public bool IsSelected => m_selectRoot?.IsActive == true;

    public void Setup(cShopData shopData)
    {
        m_shopData = shopData;
        if (cWalletManager.Instance.CreateIconData(shopData.iconWalletCategory, shopData.iconWalletName) is { } icon)
            m_iconBase.Setup(icon);
        // Tap and long press on the icon both select the row. OnSelect looks up OnSelectAction
        // when pressed, so the owner may assign it after Setup.
        m_iconBase.OnIconSelectAction = m_iconBase.OnIconLongSelectAction = _ => OnSelect();
        m_nameText.Text = shopData.name;
        m_countText?.Text = ShownCount(shopData) is > 0 and var count ? eMessage.CROSS_COUNT.Text(count) : "";
        Select(false);
    }

    /// <summary>How many of what the icon shows the choice gives, or of its first reward when the icon is of none.</summary>
    internal static long ShownCount(cShopData shopData)
    {
        // Empty rewards are dropped before matching. With A×0, B×5 and C×2, an icon of C gives 2,
        // an icon of A falls back to B's 5, and no rewards at all give 0, which Setup shows as no
        // count.
        var rewards = shopData.ShopRewards.Where(reward => reward.Count > 0).ToList();
        var shown = rewards.FirstOrDefault(reward =>
            reward.Category == shopData.iconWalletCategory && reward.Name == shopData.iconWalletName
        );
        return (shown ?? rewards.FirstOrDefault())?.Count ?? 0;
    }

    public void OnSelect() => OnSelectAction?.Invoke(this);

    public void Select(bool isSelected) => m_selectRoot?.SetActive(isSelected);

    public void OnOpenRewards()
    {
        if (m_shopData is not { } shopData)
            return;
        // The owner supplies an order above its own page; the constant serves only a row whose
        // owner set none.
        var order = OnRewardViewOrder?.Invoke() ?? LowestOrder;
        WindowPageRewardItemViewBase.Open(
            [
                .. from reward in shopData.ShopRewards
                where reward.Count > 0
                select (cWalletManager.Instance.CreateIconData(reward.Category, reward.Name), reward.Count),
            ],
            eMessage.COMMON_REWARD_VIEW.GetMessage(),
            ParentType.TopPopup,
            order,
            _ => { },
            eRewardItemViewPopupWindowType.None
        );
    }
}
