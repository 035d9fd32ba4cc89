namespace Wardlight.Game.Shop;

/// <summary>A unit's skin as the shop presents it, with the button that buys it; or only the skin, to look at.</summary>
public partial class ShopExchangeSkinShopWindow : WindowCreatePage
{
    /// <param name="onAccept">Called with the number bought.</param>
    /// <returns>The creation, or null when nothing is made.</returns>
    public static Routine? Open(
        int unitCardId,
        int skinId,
        bool isExchange,
        bool canPurchase,
        cShopData shopData,
        int canvasOrder,
        Action<int>? onAccept
    )
    {
        NotBuilt.Reached("skins");
        return null;
    }

    /// <param name="canvasOrder">Negative for the window's own order.</param>
    /// <returns>The creation, or null when nothing is made.</returns>
    public static Routine? OpenViewOnlyWindow(int unitCardId, int skinId, int canvasOrder)
    {
        NotBuilt.Reached("skins");
        return null;
    }
}
