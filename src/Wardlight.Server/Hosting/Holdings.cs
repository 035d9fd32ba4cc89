namespace Wardlight.Server;

/// <summary>What a player holds, as the server keeps it, for a tool that compares a client with it.</summary>
/// <param name="StaminaDueAt">The Unix second at which the next point of stamina comes back; 0 when none is on its way.</param>
/// <param name="Balances">Every wallet and item by resource id, including what has expired.</param>
public sealed record Holdings(
    int Stamina,
    long StaminaDueAt,
    IReadOnlyDictionary<string, int> Balances,
    IReadOnlyList<KroPlayerUnit> Units,
    IReadOnlyList<PlayerBom> Boms
);
