namespace Wardlight.Game.Events;

/// <summary>The choice of a board to play.</summary>
public sealed partial class SugorokuStageSelect : WindowCreatePage;
