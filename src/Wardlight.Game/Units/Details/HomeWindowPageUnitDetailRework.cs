namespace Wardlight.Game.Units;

/// <summary>Everything about one unit.</summary>
public sealed partial class HomeWindowPageUnitDetailRework : WindowCreatePage
{
    public enum DetailPattern
    {
        View,
    }

    public static void Open(
        PlayerData? unit,
        Action<HomeWindowPageUnitDetailRework>? callback,
        DetailPattern pattern
    ) => NotBuilt.Reached("unit detail");
}
