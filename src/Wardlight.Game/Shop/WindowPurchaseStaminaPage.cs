namespace Wardlight.Game.Shop;

/// <summary>The ways to recover stamina.</summary>
public sealed partial class WindowPurchaseStaminaPage : WindowCreatePage
{
    public static void Open(int sortingOrder) => NotBuilt.Reached("stamina recovery");
}
