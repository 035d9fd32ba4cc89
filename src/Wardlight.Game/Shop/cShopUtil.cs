using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>What the catalogue, the exchanges and the screens that sell something share.</summary>
public static class cShopUtil
{
    /// <summary>Draws the free and the paid stones' lines with each wallet's own picture, as the draw confirmation does.</summary>
    public static void ShowStonePictures(CostViewDiv? free, CostViewDiv? paid)
    {
        const string Point = cWalletManager.WalletCategory_Point;
        free?.SetIcon(cWalletManager.GetPointIconPath(Point, cWalletManager.WalletName_StoneFree));
        paid?.SetIcon(cWalletManager.GetPointIconPath(Point, cWalletManager.WalletName_StonePaid));
    }

    /// <summary>False, after telling the player, when a reward of the entry would pass its holding maximum.</summary>
    /// <remarks>
    /// A unit or a bom at its maximum never blocks. Into the present box only stones are held back, since
    /// the box keeps the rest until there is room; a direct delivery is held back by any full reward.
    /// </remarks>
    public static bool CheckPriceItemMaxValueOver(cShopData shopData)
    {
        if (BlockingReward(shopData) is not { } full)
            return true;
        var icon = cWalletManager.Instance.CreateIconData(full);
        WindowPopupPage.Open(
            eMessage.CAVEAT_POSSESSION_MAX_TEXT.GetMessage(icon.IconName, icon.GetMaxPossNum(), ""),
            WindowPopupPage.Layout.Ok,
            popup => WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack, ParentType.Main)
        );
        return false;
    }

    /// <summary>The first reward that has no room left and keeps the entry from being exchanged.</summary>
    public static cReward? BlockingReward(cShopData shopData)
    {
        foreach (var (reward, limit) in shopData.GetPriceRewardMaxValueLimit())
        {
            if (limit > 0 || reward.Category is cWalletManager.WalletCategory_Unit or cWalletManager.WalletCategory_Bom)
                continue;
            if (!shopData.present_box || cWalletManager.IsStone(reward.Name))
                return reward;
        }
        return null;
    }

    /// <param name="onPurchase">Called with the number exchanged.</param>
    /// <param name="isShowResult">Shows what the exchange gave once it is done.</param>
    public static void OpenPurchaseDetailWindow(
        cShopData shopData,
        int orderInLayer,
        Action<int>? onPurchase,
        ParentType parentType,
        bool isShowResult
    ) =>
        WindowExchangeDetail.Open(
            parentType,
            orderInLayer,
            shopData.id,
            window =>
            {
                var ownedBefore = WindowPurchaseBase.OwnedCards();
                window.OnCompleteExchangeEvent = count =>
                {
                    onPurchase?.Invoke(count);
                    if (isShowResult)
                        WindowPurchaseBase.OpenPurchaseResult(shopData, count, orderInLayer, parentType, ownedBefore);
                };
            }
        );
}
