namespace Wardlight.Game.Units;

public sealed partial class DeckStateController
{
    /// <summary>Opens the editor of teams.</summary>
    public sealed partial class StateCmd() : WindowStateManager.SceneStateCmd(eHomeStateData.Deck);
}
