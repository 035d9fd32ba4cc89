namespace Wardlight.MasterData;

/// <summary>
/// What a treasure chest on the field can hold. A drawn drop of these kinds is the battle's only if it opened a chest
/// that held it; any other drop comes with the win.
/// </summary>
public static class TreasureDrop
{
    public static readonly IReadOnlyList<string> Categories =
    [
        "cost_exp",
        "weapon_exp",
        "unit_exp",
        "ticket",
        "potion",
        "skill_exp",
    ];

    public static bool IsHeldInChest(string? category) => category is not null && Categories.Contains(category);

    /// <summary>How the wire names such a drop: each of these kinds is a wallet.</summary>
    public static string ResourceIdOf(string category, string name) => $"wallet.{category}.{name}";
}
