using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>What the catalogue, the exchanges and the screens that sell something share.</summary>
public static class cShopUtil
{
    /// <summary>False, after telling the player, when a reward of the entry would pass its holding maximum.</summary>
    public static bool CheckPriceItemMaxValueOver(cShopData shopData)
    {
        NotBuilt.Reached("shop");
        return false;
    }

    /// <param name="onPurchase">Called with the number exchanged.</param>
    /// <param name="isShowResult">Shows what the exchange gave once it is done.</param>
    public static void OpenPurchaseDetailWindow(
        cShopData shopData,
        int orderInLayer,
        Action<int>? onPurchase,
        ParentType parentType,
        bool isShowResult
    ) => NotBuilt.Reached("shop");
}
