namespace Wardlight.Game.Shop;

/// <summary>The player's blessings, each with the time that it has left.</summary>
public sealed partial class GuardianBlessingScroll : Component
{
    public void Setup(IEnumerable<GuardianBlessingEntry> entries) => NotBuilt.Reached("blessings");
}
