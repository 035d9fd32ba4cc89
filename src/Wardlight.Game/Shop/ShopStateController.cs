namespace Wardlight.Game.Shop;

/// <summary>The shop's home state, which only opens the shop's front page.</summary>
public sealed partial class ShopStateController : WindowStateController
{
    public override void ActSubFunction(WindowStateManager.SceneStateCmd command) =>
        ChangeMainState(command as StateCmd);

    public void ChangeMainState(StateCmd? command) =>
        WindowPageManager.CreateWindowAsync<cShopStatePageMain>(
            "UI/Shop/Shop_Main",
            page =>
            {
                page.Setup(command);
                ActChangeMainState(
                    page,
                    MainPageHierarchy,
                    isBackToHome: true,
                    WindowPageManager.Adjunct.BackAndHeaderTitle
                );
            }
        );

    [Template("UI/Home/Home_Shop")]
    private static SceneObject Template() =>
        UnbuiltState.Of<ShopStateController>("shop", cHeader.HeaderType.SimpleGold | cHeader.HeaderType.SimpleStone);
}
