/*
 * Carries a request to enter the home state, with what to open there and which battle log file to
 * select.
 */
namespace Wardlight.Game.Home;

public sealed partial class HomeStateController
{
    /// <summary>What to open on arriving.</summary>
    public enum AddState
    {
        None,
        OpenProfile,
        OpenBattleLog,
        OpenSugoroku,
        OpenFriend,
        OpenFriendSearch,
    }

    public sealed class StateCmd(AddState homeAddState = AddState.None)
        : WindowStateManager.SceneStateCmd(eHomeStateData.Home)
    {
        public AddState HomeAddState { get; } = homeAddState;

        public string? SelectBattleLogFile { get; set; }

        /// <summary>
        /// Returns the same command, so the file can be set in the expression that creates it; null
        /// clears an earlier choice.
        /// </summary>
        public StateCmd SetSelectBattleLogFile(string? fileName)
        {
            SelectBattleLogFile = fileName;
            return this;
        }
    }
}
