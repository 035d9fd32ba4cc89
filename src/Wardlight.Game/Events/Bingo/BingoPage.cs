namespace Wardlight.Game.Events;

/// <summary>The card of a bingo campaign.</summary>
public sealed partial class BingoPage : WindowCreatePage;
