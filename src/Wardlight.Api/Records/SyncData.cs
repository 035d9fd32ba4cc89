namespace Wardlight.Api;

/// <summary>
/// The parts of the player's state that a call changed. An unchanged part must be null, not empty: a present
/// <c>flag_reminder</c> replaces every raised flag.
/// </summary>
public sealed record SyncData(
    Scoped<KroPlayer>[]? player = null,
    ScopedPlayerModuleProps[]? module_prop = null,
    Scoped<KroPlayerUnit>[]? unit = null,
    Scoped<PlayerBom>[]? bom = null,
    Scoped<Composition>[]? composition = null,
    Scoped<KroPlayerWallet>[]? wallet = null,
    Scoped<ItemStack>[]? item = null,
    Scoped<QuestRecord>[]? quest_record = null,
    Scoped<KroQuestSecretRecord>[]? quest_secret = null,
    Scoped<BonusPassProgression>[]? bonuspass_progression = null,
    Scoped<BoxGachaRecord>[]? boxgacha_record = null,
    Scoped<GachaStampRecord>[]? gacha_stamp_record = null,
    Scoped<MissionRecord>[]? mission_record = null,
    Scoped<MissionCounter>[]? mission_counter = null,
    Scoped<PeriodInfo>[]? period = null,
    Scoped<LimitCounter>[]? limit = null,
    Scoped<KroStory>[]? story_record = null,
    Scoped<RevisionedReminder>[]? rev_reminder = null,
    Scoped<FlaggedReminder>[]? flag_reminder = null
);

/// <summary>Records of one player, whom <c>scope</c> names as "player@" and the player's code.</summary>
public sealed record Scoped<T>(string? scope = null, T[]? data = null);

/// <summary>The one scoped part whose data is a single object.</summary>
public sealed record ScopedPlayerModuleProps(string? scope = null, PlayerModuleProps? data = null);
