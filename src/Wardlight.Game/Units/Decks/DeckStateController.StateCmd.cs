namespace Wardlight.Game.Units;

public sealed partial class DeckStateController
{
    /// <summary>Opens the deck editor; with a team, ready to paste it.</summary>
    public sealed class StateCmd(IBattleTeamInfo? copyDeckTeamInfo = null)
        : WindowStateManager.SceneStateCmd(eHomeStateData.Deck)
    {
        public IBattleTeamInfo? CopyDeckTeamInfo { get; } = copyDeckTeamInfo;

        /// <summary>Where the back button leads; home when null.</summary>
        public WindowStateManager.SceneStateCmd? BackCmd { get; private set; }

        public StateCmd SetBackCmd(WindowStateManager.SceneStateCmd? backCmd)
        {
            BackCmd = backCmd;
            return this;
        }
    }
}
