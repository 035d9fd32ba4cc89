namespace Wardlight.Game.Units;

/// <summary>The bonus for the boms that the player owns, which each deck can switch off.</summary>
public sealed partial class BomStaticBuffView : WindowCreatePage
{
    public static void Open(DeckData deckData, Action? onButtonCallback = null) => NotBuilt.Reached("bom static buff");
}
