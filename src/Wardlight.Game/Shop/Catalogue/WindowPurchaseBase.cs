using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>The shop's catalogue: a strip of tabs over the goods of the chosen one.</summary>
public partial class WindowPurchaseBase : WindowCreatePage
{
    public enum PurchaseWindowType
    {
        /// <summary>Over another screen, with a panel behind it.</summary>
        BasicPage = 0,

        /// <summary>The shop state's own window, without a close button.</summary>
        ShopPage = 1,
    }

    /// <summary>Raised after each tab selection, with the tab's id.</summary>
    public Action<int>? SelectTabEvent { get; set; }

    /// <summary>Raised after each completed purchase, with the shop item's id.</summary>
    public Action<int>? OnPurchaseCompleted { get; set; }

    /// <param name="shopItemId">Whose purchase opens by itself once the window is open; 0 for none.</param>
    /// <returns>The creation, or null when nothing is made.</returns>
    public static Routine? Open(
        ParentType parentType,
        int sortingOrder,
        eShopWindowType windowType,
        int tabId,
        int shopItemId,
        Action<WindowPurchaseBase>? callback,
        bool isIgnoreIfOpen,
        PurchaseWindowType purchaseWindowType,
        bool isSingleTab
    )
    {
        NotBuilt.Reached("shop");
        return null;
    }

    public static Routine? Open(
        ParentType parentType,
        int sortingOrder,
        eShopWindowType windowType,
        Action<WindowPurchaseBase>? callback,
        bool isIgnoreIfOpen,
        PurchaseWindowType purchaseWindowType
    ) => Open(parentType, sortingOrder, windowType, 0, 0, callback, isIgnoreIfOpen, purchaseWindowType, false);

    public static Routine? Open(
        ParentType parentType,
        int sortingOrder,
        eShopWindowType windowType,
        int tabId,
        Action<WindowPurchaseBase>? callback,
        bool isIgnoreIfOpen,
        PurchaseWindowType purchaseWindowType
    ) => Open(parentType, sortingOrder, windowType, tabId, 0, callback, isIgnoreIfOpen, purchaseWindowType, false);

    public static Routine? Open(
        ParentType parentType,
        int sortingOrder,
        eShopWindowType windowType,
        int tabId,
        int shopItemId,
        Action<WindowPurchaseBase>? callback,
        bool isIgnoreIfOpen,
        PurchaseWindowType purchaseWindowType
    ) =>
        Open(
            parentType,
            sortingOrder,
            windowType,
            tabId,
            shopItemId,
            callback,
            isIgnoreIfOpen,
            purchaseWindowType,
            false
        );

    /// <summary>Shows what an exchange of the entry gave; it outlives the window that asked for it.</summary>
    public static void OpenPurchaseResult(
        cShopData shopData,
        int purchaseCount,
        int sortingOrder,
        ParentType parentType
    ) => NotBuilt.Reached("shop");

    public void OpenStoneDetail() => NotBuilt.Reached("shop");
}
