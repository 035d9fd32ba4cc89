namespace Wardlight.Game.Stories;

/// <summary>The stories that can be read again.</summary>
public sealed partial class StoryPageStateController : WindowStateController
{
    [Template("UI/Home/Home_Story")]
    private static SceneObject Template() => UnbuiltState.Of<StoryPageStateController>("stories");
}
