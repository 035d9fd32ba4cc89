namespace Wardlight.Game.Units;

/// <summary>The editor of the player's teams.</summary>
public sealed partial class DeckStateController : WindowStateController
{
    [Template("UI/Home/Home_Deck")]
    private static SceneObject Template() => UnbuiltState.Of<DeckStateController>("decks");
}
