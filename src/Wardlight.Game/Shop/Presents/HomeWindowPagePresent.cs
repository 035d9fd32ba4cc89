namespace Wardlight.Game.Shop;

/// <summary>The present box.</summary>
public partial class HomeWindowPagePresent : WindowCreatePage
{
    public static void Open(Action<int>? onCount) => NotBuilt.Reached("present box");
}
