namespace Wardlight.Game.Units;

public sealed partial class UnitStateController
{
    /// <summary>Opens the list of units.</summary>
    public sealed partial class StateCmd() : WindowStateManager.SceneStateCmd(eHomeStateData.Unit);
}
