namespace Wardlight.Game.Home;

/// <summary>Everything that is not a main screen of the game.</summary>
public sealed partial class OtherStateController : WindowStateController
{
    [Template("UI/Home/Home_Menu")]
    private static SceneObject Template() => UnbuiltState.Of<OtherStateController>("menu");
}
