namespace Wardlight.Game.Gacha;

/// <summary>The draws.</summary>
public sealed partial class GachaStateController : WindowStateController
{
    [Template("UI/Home/Home_Gacha")]
    private static SceneObject Template() => UnbuiltState.Of<GachaStateController>("gacha");
}
