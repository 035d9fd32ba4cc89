namespace Wardlight.Game.Shop;

/// <summary>Warns of items that are about to expire.</summary>
public partial class WindowPageExpiredItemViewPopup : WindowCreatePage
{
    public static Routine? Open(List<ExpiredItem> items, int sortingOrder, Action<WindowPage>? callback)
    {
        NotBuilt.Reached("expiring items");
        return null;
    }
}
