namespace Wardlight.Game.Units;

/// <summary>Everything about one unit.</summary>
public sealed partial class HomeWindowPageUnitDetailRework : WindowCreatePage
{
    public enum DetailPattern
    {
        None,
        Normal,
        Rental,
        View,
        Picture,
        Gacha,
    }

    public static void Open(
        PlayerData? unit,
        Action<HomeWindowPageUnitDetailRework>? callback,
        DetailPattern pattern
    ) => NotBuilt.Reached("unit detail");

    /// <param name="registIndex">An owned unit's inventory id.</param>
    /// <param name="deckData">The deck whose choices for the unit are shown and changed.</param>
    public static void Open(
        int registIndex,
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        Action<HomeWindowPageUnitDetailRework>? callback,
        DeckData? deckData = null
    ) => NotBuilt.Reached("unit detail");
}
