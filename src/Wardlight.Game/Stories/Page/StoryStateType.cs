namespace Wardlight.Game.Stories;

public static partial class StoryStateType
{
    /// <summary>The tabs of the story state.</summary>
    public enum MainState
    {
        None = -1,
        Unit,
        Other,
        Main,
        Group,
    }
}

public static class StoryStateTypeExpand
{
    /// <summary>The page of a tab; the group stories are a panel of that page, and have none of their own.</summary>
    public static string GetTemplatePath(this StoryStateType.MainState state) =>
        state is StoryStateType.MainState.Unit or StoryStateType.MainState.Other or StoryStateType.MainState.Main
            ? StoryPageStateCharacter.TemplatePath
            : "";
}
