namespace Wardlight.Game.Units;

/// <summary>Everything about one bom.</summary>
public sealed partial class HomeWindowPageBomDetail : WindowCreatePage
{
    public static void Open(BomData? bom, Action<HomeWindowPageBomDetail>? callback) => NotBuilt.Reached("bom detail");
}
