namespace Wardlight.Game.Events;

/// <summary>The battle of a square of the board game: its quest, whether it must be fought, and whether it is a boss's.</summary>
/// <param name="IsClear">Whether the board's run counts as cleared, which lets a boss battle be skipped.</param>
public sealed record cSugorokuBattleEvent(int QuestId, bool IsForceBattle, bool IsBoss, bool IsClear);
