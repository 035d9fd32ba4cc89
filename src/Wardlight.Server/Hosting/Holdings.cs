namespace Wardlight.Server;

/// <summary>What a player holds, as the server keeps it, for a tool that compares a client with it.</summary>
/// <param name="Balances">Every wallet and item by resource id, including what has expired.</param>
public sealed record Holdings(
    int Stamina,
    IReadOnlyDictionary<string, int> Balances,
    IReadOnlyList<KroPlayerUnit> Units,
    IReadOnlyList<PlayerBom> Boms
);
