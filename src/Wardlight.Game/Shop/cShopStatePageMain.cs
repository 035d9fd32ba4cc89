namespace Wardlight.Game.Shop;

/// <summary>The shop's front page.</summary>
public sealed partial class cShopStatePageMain : WindowCreatePage
{
    public void Setup(ShopStateController.StateCmd? command) => NotBuilt.Reached("shop");
}
