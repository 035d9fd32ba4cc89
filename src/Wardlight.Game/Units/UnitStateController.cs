namespace Wardlight.Game.Units;

/// <summary>The list of the player's units, and their growth.</summary>
public sealed partial class UnitStateController : WindowStateController
{
    [Template("UI/Home/Home_Unit")]
    private static SceneObject Template() => UnbuiltState.Of<UnitStateController>("units");
}
