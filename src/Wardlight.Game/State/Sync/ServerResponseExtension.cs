/*
 * Filters the scoped parts of an answer down to the player's own and converts them to client
 * types. The overloads of UserScoped pick the conversion by the wire type and rest on Own or
 * FirstOwn, which test each scope with IsUserScoped. That test reads the player's code from
 * UserData, so the meta data must be known, or a code passed in, before anything matches.
 * Sequences are lazy: filtering and conversion run when the result is walked, and again on each
 * further walk.
 */
namespace Wardlight.Game.State;

/// <summary>Turns the wire's records into the client's. Of synchronisation data, only the player's own is kept.</summary>
public static partial class ServerResponseExtension
{
    public static bool NeedContinue(ApiStatus? apiStatus) => apiStatus?.code == ApiCode.Continue;

    /// <param name="responseCode">The code to go by while the cache doesn't know the player's yet.</param>
    public static bool IsUserScoped(string? scope, string? responseCode = null) =>
        scope?.Split('@') is ["player", var code, ..] && code == (UserData.Instance.MetaData?.Code ?? responseCode);

    /// <summary>The player's records of a part that needs no conversion.</summary>
    public static IEnumerable<T> UserScoped<T>(this Scoped<T>[]? part) => part.Own();

    /// <summary>
    /// Gives null if no record is the player's, so the caller can tell that there is nothing to
    /// store.
    /// </summary>
    public static UserMetaData? UserScoped(this Scoped<KroPlayer>[]? part) =>
        part.Own().FirstOrDefault() is { } player
            ? new(player.player_code) { TutorialProgress = player.tutorial }
            : null;

    public static ExpModule? UserScopedExp(this ScopedPlayerModuleProps[]? part) =>
        part.FirstOwn(modules => modules.experience) is { } module ? new(module) : null;

    public static StaminaModule? UserScopedStamina(this ScopedPlayerModuleProps[]? part) =>
        part.FirstOwn(modules => modules.stamina) is { } module ? new(module) : null;

    public static FarmingModule? UserScopedFarming(this ScopedPlayerModuleProps[]? part) =>
        part.FirstOwn(modules => modules.farming) is { } module ? new(module) : null;

    public static IEnumerable<PlayerTeam> UserScoped(this Scoped<Composition>[]? part) =>
        part.Own().Select(deck => new PlayerTeam(deck));

    public static IEnumerable<PlayerUnit> UserScoped(this Scoped<KroPlayerUnit>[]? part) =>
        part.Own().Select(unit => new PlayerUnit(unit));

    /// <summary>
    /// Boms become PlayerUnit objects like units do, so the caller has to keep the two results
    /// apart.
    /// </summary>
    public static IEnumerable<PlayerUnit> UserScoped(this Scoped<PlayerBom>[]? part) =>
        part.Own().Select(bom => new PlayerUnit(bom));

    public static IEnumerable<PlayerWallet> UserScoped(this Scoped<KroPlayerWallet>[]? part) =>
        part.Own().Select(wallet => new PlayerWallet(wallet));

    public static IEnumerable<PlayerItem> UserScoped(this Scoped<ItemStack>[]? part) =>
        part.Own().Select(stack => new PlayerItem(stack));

    /// <summary>
    /// Walking this sequence also sets the shared LogKey, through the PlayerQuest constructor.
    /// </summary>
    public static IEnumerable<PlayerQuest> UserScoped(this Scoped<QuestRecord>[]? part) =>
        part.Own().Select(record => new PlayerQuest(record));

    public static IEnumerable<QuestSecretRecord> UserScoped(this Scoped<KroQuestSecretRecord>[]? part) =>
        part.Own().ToServerDataSecretQuestRecord();

    /// <summary>
    /// Takes a code from the caller, so missions can be matched before UserData knows the player.
    /// Absent parts give an empty state, not null.
    /// </summary>
    public static MissionState UserScoped(
        this Scoped<MissionRecord>[]? sourceRecords,
        Scoped<MissionCounter>[]? sourceCounters,
        string? userCode
    ) => ToMissionState(sourceRecords.Own(userCode), sourceCounters.Own(userCode));

    /// <summary>
    /// Null means that the part was not sent. A part that was sent but holds nothing of the
    /// player's returns the given state, or a new one.
    /// </summary>
    public static GachaState? UserScopedGachaState(this Scoped<LimitCounter>[]? counters, GachaState? gachaState) =>
        counters?.Own().ToGachaState(gachaState);

    public static StoryState? UserScopedStoryState(this Scoped<KroStory>[]? stories, StoryState? storyState) =>
        stories?.Own().ToStoryState(storyState);

    public static RevisionedReminderState? UserScopedRevisionedReminderState(
        this Scoped<RevisionedReminder>[]? reminders
    ) => reminders?.Own().ToRevisionedReminderState();

    /// <summary>
    /// With the code "abc", the scope "player@abc" passes, while "player@xyz" and a bare "player"
    /// don't. The code in UserData wins over userCode, and if both are null nothing passes. An
    /// entry without data adds nothing.
    /// </summary>
    private static IEnumerable<T> Own<T>(this Scoped<T>[]? part, string? userCode = null) =>
        (part ?? []).Where(scoped => IsUserScoped(scoped.scope, userCode)).SelectMany(scoped => scoped.data ?? []);

    /// <summary>
    /// The wire sends modules as lists, of which the first own entry counts. An absent part, absent
    /// data or an absent list all end in the default value.
    /// </summary>
    private static T? FirstOwn<T>(this ScopedPlayerModuleProps[]? part, Func<PlayerModuleProps, T[]?> list) =>
        (part ?? [])
            .Where(scoped => IsUserScoped(scoped.scope))
            .SelectMany(scoped => list(scoped.data ?? new()) ?? [])
            .FirstOrDefault();
}
