namespace Wardlight.Game.Quests;

/// <summary>The quest menus.</summary>
public sealed partial class QuestStateController : WindowStateController
{
    [Template("UI/Home/Home_Quest")]
    private static SceneObject Template() => UnbuiltState.Of<QuestStateController>("quests");
}
