namespace Wardlight.Game.Units;

/// <summary>Everything about one bom.</summary>
public sealed partial class HomeWindowPageBomDetail : WindowCreatePage
{
    public static void Open(BomData? bom, Action<HomeWindowPageBomDetail>? callback) => NotBuilt.Reached("bom detail");

    /// <param name="registIndex">An owned bom's inventory id.</param>
    public static void Open(
        int registIndex,
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        Action<HomeWindowPageBomDetail>? callback
    ) => NotBuilt.Reached("bom detail");
}
