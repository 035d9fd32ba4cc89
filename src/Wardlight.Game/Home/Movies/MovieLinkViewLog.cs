namespace Wardlight.Game.Home;

/// <summary>The movies that the player has already been shown in the list.</summary>
public sealed partial class MovieLinkViewLog;
