namespace Wardlight.Game.Stories;

public static partial class StoryStateType
{
    /// <summary>The tabs of the story state.</summary>
    public enum MainState
    {
        Unit,
    }
}
