/*
 * Turns a command for the shop's home state into a front page. ActSubFunction passes the command
 * to ChangeMainState, which creates the page asynchronously; Page is set, and the state changed to
 * it, only in the creation's callback.
 */
namespace Wardlight.Game.Shop;

/// <summary>The shop's home state, which only opens the shop's front page.</summary>
public sealed partial class ShopStateController : WindowStateController
{
    /// <summary>The front page while the state shows it.</summary>
    public cShopStatePageMain? Page
    {
        // A page that is no longer alive reads as null, so callers need only a null check.
        get => field.IsAlive() ? field : null;
        private set;
    }

    /// <summary>
    /// A command of another type becomes null here, and the page is then set up without one.
    /// </summary>
    public override void ActSubFunction(WindowStateManager.SceneStateCmd command) =>
        ChangeMainState(command as StateCmd);

    public void ChangeMainState(StateCmd? command) =>
        WindowPageManager.CreateWindowAsync<cShopStatePageMain>(
            cShopStatePageMain.TemplatePath,
            page =>
            {
                Page = page;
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
        Theme.HomeState<ShopStateController>(cHeader.HeaderType.SimpleGold | cHeader.HeaderType.SimpleStone);
}
