/*
 * Shows a shop entry for the blessing node it is given and handles the press of its exchange
 * button. Setup stores the node and loads the entry by the node's shop id; the button handler
 * later reads that stored node to choose between asking first and exchanging at once.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>Obtains a blessing again, or extends it; asks first while it still has a few hours left.</summary>
public sealed partial class WindowExchangeGuardianBlessing : WindowExchangeDetail
{
    public new const string TemplatePath = "UI/Shop/Shop_ExchangeGuardianBlessing";

    public GuardianBlessingNode? GuardianBlessingNode { get; private set; }

    /// <returns>The creation, or null when nothing is made.</returns>
    public static Routine? Open(
        GuardianBlessingNode node,
        Action<WindowExchangeGuardianBlessing>? callback,
        ParentType parentType,
        int sortingOrder
    ) => OpenAs(TemplatePath, parentType, sortingOrder, isPurchase: true, window => window.Setup(node), callback);

    public cShopData? Setup(GuardianBlessingNode node)
    {
        GuardianBlessingNode = node;
        // Null when no entry is found; the number area is still turned off and the null goes back
        // to the caller.
        var shopData = Setup(node.ShopId);
        SetExchangeNumAreaRect(false);
        return shopData;
    }

    public override void OnExChangeButton()
    {
        // Both flags must hold. With no node yet, a lapsed term or plenty of time left, the base
        // exchange runs directly.
        if (GuardianBlessingNode is { IsInTerm: true, IsRemainingShort: true } node)
            WindowMessagePopupManager.OpenGuardianBlessingDumpActive(
                node.RemainingTimeText,
                PopupOrder,
                base.OnExChangeButton,
                null
            );
        else
            base.OnExChangeButton();
    }
}
