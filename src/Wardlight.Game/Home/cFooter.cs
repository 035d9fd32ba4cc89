namespace Wardlight.Game.Home;

/// <summary>The buttons along the bottom of the home scene, one for each home state.</summary>
public sealed partial class cFooter : Component
{
    public void LightUp(eHomeStateData state) => NotBuilt.Reached("home footer");

    public void SetShopAttention() => NotBuilt.Reached("home footer");
}
