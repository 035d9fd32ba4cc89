namespace Wardlight.Dev;

/// <summary>
/// The bare practice field that the study sheets of moves and statuses are shot on. Its pictures are named for it, and
/// its rules are a chapter quest's, so that the battle's counters read as a player's battle could.
/// </summary>
internal static class PracticeField
{
    /// <summary>The start of a picture's name on the field.</summary>
    public const string Name = "battle/practice-";

    /// <summary>Room for the seven units of a chapter quest, and the cost to place the few that a sheet places.</summary>
    public static BattlePlan Plan() => new BattlePlan().Rules(quest => (quest.sortieCost, quest.sortieCount) = (99, 7));
}
