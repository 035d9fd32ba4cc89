namespace Wardlight.Game.Stories;

public sealed partial class StoryPageStateController
{
    /// <summary>Opens a tab at a character; with the id 0, at the one chosen last.</summary>
    public sealed class StateCmd(StoryStateType.MainState mainState, int storyTargetId)
        : WindowStateManager.SceneStateCmd(eHomeStateData.Story)
    {
        public StoryStateType.MainState MainState { get; } = mainState;

        public int StoryTargetId { get; } = storyTargetId;
    }
}
