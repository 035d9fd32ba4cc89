namespace Wardlight.Game.Shop;

public sealed partial class ShopStateController
{
    /// <summary>Opens the shop at a window, a tab or an item.</summary>
    public sealed partial class StateCmd(eShopWindowType windowType, int shopTabId, int shopItemId)
        : WindowStateManager.SceneStateCmd(eHomeStateData.Shop)
    {
        public eShopWindowType m_windowType = windowType;
        public int m_shopTabId = shopTabId;
        public int m_shopItemId = shopItemId;

        public cShopTab? ShopTab => ShopDataBase.Instance.GetShopTabData(m_shopTabId);

        public cShopData? ShopData => ShopDataBase.Instance.GetData(m_shopItemId);

        /// <summary>The window to open. If an item or the option decides it, their tab is noted for the page.</summary>
        public eShopWindowType GetWindowType()
        {
            if (m_windowType != eShopWindowType.None)
                return m_windowType;
            if ((ShopTab ?? FindTab()) is not { } tab)
                return eShopWindowType.None;
            m_shopTabId = tab.id;
            return tab.window_type;
        }

        /// <summary>The option is an item's id or, failing that, a tab's.</summary>
        private cShopTab? FindTab()
        {
            var shop = ShopDataBase.Instance;
            if (ShopData is { } item)
                return shop.GetShopTabData(item.tab_category);
            return int.TryParse(Option, out var id) ? shop.GetShopTabData(shop.GetData(id)?.tab_category ?? id) : null;
        }
    }
}
