namespace Wardlight.Api;

/// <summary>The player's identity and tutorial progress.</summary>
public sealed record KroPlayer(string? player_code = null, string? nickname = null, int tutorial = 0, int follows = 0);

/// <summary>A profile's display name and self-introduction.</summary>
public sealed record KroPlayerText(string? name = null, string? bio = null);

/// <summary>The player's numeric modules. Only the first entry of each list counts.</summary>
public sealed record PlayerModuleProps(
    StaminaModuleProp[]? stamina = null,
    CompositionModuleProp[]? composition = null,
    ExperienceModuleProp[]? experience = null,
    FarmingModuleProp[]? farming = null
);

/// <summary>
/// Stamina recovers by itself up to <c>capacity</c>, a step every <c>recover_interval</c> seconds; refills may take it
/// to <c>max_capacity</c>.
/// </summary>
public sealed record StaminaModuleProp(
    string? section = null,
    int amount = 0,
    int capacity = 0,
    int max_capacity = 0,
    int recover_val = 0,
    int recover_interval = 0,
    long latest_recovered_at = 0
);

/// <summary>How many decks, and places in a deck, the player has.</summary>
public sealed record CompositionModuleProp(string? section = null, int capacity = 0, int slot_capacity = 0);

/// <summary>The player's rank and total experience.</summary>
public sealed record ExperienceModuleProp(string? section = null, int exp = 0, int level = 0, int level_cap = 0);

/// <summary>The ranch, which produces from <c>start_at</c> for at most <c>term_min</c> minutes.</summary>
public sealed record FarmingModuleProp(
    string? section = null,
    int tier = 0,
    int interval_min = 0,
    int term_min = 0,
    long start_at = 0
);
