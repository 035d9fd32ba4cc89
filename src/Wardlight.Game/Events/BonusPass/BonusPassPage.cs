namespace Wardlight.Game.Events;

/// <summary>The tiers and rewards of one bonus pass.</summary>
public partial class BonusPassPage : WindowCreatePage
{
    public static void Open(int passId, int orderInLayer) => NotBuilt.Reached("bonus pass");
}
