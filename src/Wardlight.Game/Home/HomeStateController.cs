/*
 * Describes a jump to the home screen: the command names the home state to its base class and
 * carries an AddState, None unless given, and optionally a battle log file.
 */
namespace Wardlight.Game.Home;

/// <summary>The home screen proper.</summary>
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
    }
}
