namespace Wardlight.Game.Home;

public sealed partial class OtherStateController
{
    public enum MainState
    {
        None = -1,
        Friend,
        Picture,
        Item,
        Profile,
        SubMenu,
        Max,
    }

    /// <summary>Opens one of the menu's pages.</summary>
    public sealed class StateCmd(MainState key, bool backToPrevState = false, cOtherStatePageCmd? pageCmd = null)
        : WindowStateManager.SceneStateCmd(eHomeStateData.Menu)
    {
        public MainState Key { get; } = key;

        public bool BackToPrevState { get; } = backToPrevState;

        public cOtherStatePageCmd? PageCmd { get; } = pageCmd;
    }
}

/// <summary>The base of what a page of the menu is told on opening.</summary>
public class cOtherStatePageCmd;
