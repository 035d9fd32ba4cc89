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
    }
}
