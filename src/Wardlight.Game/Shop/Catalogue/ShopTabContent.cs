namespace Wardlight.Game.Shop;

/// <summary>A shop tab's button, which carries its tab and a mark for offers not yet seen.</summary>
public sealed class ShopTabContent : Component
{
    [Serialized]
    internal cToggleButton m_tabToggleButton = null!;

    [Serialized]
    internal SceneObject? m_attention;

    private cShopTab? m_shopTab;

    public cToggleButton TabToggleButton => m_tabToggleButton;

    public cShopTab? ShopTab => m_shopTab;

    public void Setup(cShopTab shopTab) => m_shopTab = shopTab;

    public void SetTabText(string text) => m_tabToggleButton.SetText(text);

    public void ActiveAttention(bool isShown) => m_attention?.SetActive(isShown);
}
