/*
 * Covers three kinds of event: character growth, sealed characters and the shared raid. Each has a
 * confirm request that settles progress for one event_id and returns the resulting figures, and
 * these share EventRejectedReason. Only sealed characters add a modify request, which chooses the
 * active modifications and has a wider set of reasons.
 */
namespace Wardlight.Api;

public enum EventRejectedReason
{
    unknown,
    INVALID_EVENT_ID,
    OUT_OF_SCHEDULE,
}

/// <summary>Settles the growth steps newly reached in a character-growth event.</summary>
[Endpoint("event/grow_chara/confirm", 401, 404, 422, 503)]
public sealed record KroConfirmGrowCharaRequest(int event_id)
    : RequestBasic<ConfirmGrowCharaResponse200Data>,
        IRejectable<EventRejectedReason>;

public sealed record ConfirmGrowCharaResponse200Data(
    int[]? achieved_list = null,
    ResourceOrder[]? alternative_list = null,
    int sum_star_count = 0,
    int last_id = 0
);

[Endpoint("event/sealed_chara/confirm", 401, 404, 422, 503)]
public sealed record KroConfirmSealedCharaRequest(int event_id)
    : RequestBasic<ConfirmSealedCharaResponse200Data>,
        IRejectable<EventRejectedReason>;

/// <summary>
/// Gives the points gained by this confirmation apart from the event's state, whose acquired_pt is
/// the running figure.
/// </summary>
public sealed record ConfirmSealedCharaResponse200Data(int income_pt = 0, SealedCharaEventRecord? event_record = null);

/// <summary>
/// Takes an array, so steps for several kinds of modification can be chosen in one request; each
/// step is limited by the activation_cap_no of its type.
/// </summary>
[Endpoint("event/sealed_chara/modify", 401, 404, 422, 503)]
public sealed record KroModifySealedCharaRequest(int event_id, SelectSealedCharaMod[]? mods)
    : RequestBasic<ModifySealedCharaResponse200Data>,
        IRejectable<ModifySealedCharaRejectedReason>;

/// <summary>
/// Spending leaves acquired_pt unchanged in this record: with 100 acquired and 30 spent it still
/// reads 100, and the 70 left must be worked out.
/// </summary>
public sealed record ModifySealedCharaResponse200Data(SealedCharaEventRecord? event_record = null);

/// <summary>The state of a character-enhance event. <c>acquired_pt</c> includes the points spent.</summary>
public sealed record SealedCharaEventRecord(
    int event_id = 0,
    int acquired_pt = 0,
    AppyedSealedCharaMod[]? mods = null,
    bool is_entered = false
);

/// <summary>The active step of one kind of modification, and the highest that may be chosen.</summary>
public sealed record AppyedSealedCharaMod(int type = 0, int activated_no = 0, int activation_cap_no = 0);

/// <summary>The step to make active; 0 is none.</summary>
public sealed record SelectSealedCharaMod(int type = 0, int no = 0);

/// <summary>
/// Repeats the names of EventRejectedReason and adds those about cost and qualification; the two
/// remain distinct types for IRejectable.
/// </summary>
public enum ModifySealedCharaRejectedReason
{
    unknown,
    INVALID_EVENT_ID,
    OUT_OF_SCHEDULE,
    NOT_ENOUGH_COST,
    DISPROP_MOD,
    NOT_QUALIFIED_EVENT,
    NOT_QUALIFIED_TERMS_OF_MOD,
}

/// <summary>Settles the goals newly reached in an everyone's-kill event.</summary>
[Endpoint("event/subdue_raid/confirm", 401, 404, 422, 503)]
public sealed record KroConfirmSubdueRaidProgressRequest(string? scene, int event_id)
    : RequestBasic<ConfirmSubdueRaidProgressResponse200Data>,
        IRejectable<EventRejectedReason>
{
    public enum EnumScene
    {
        unknown,
        login,
        quest,
    }

    public EnumScene SceneIs() => Vocabulary<EnumScene>.Parse(scene);
}

/// <summary>
/// Progress is kept on three separate scales, each with its own rewards, so a reward's progress_num
/// must be compared with the figure of the same suffix.
/// </summary>
public sealed record ConfirmSubdueRaidProgressResponse200Data(
    long progress_of_self = 0,
    long progress_of_best = 0,
    long progress_of_everyone = 0,
    ProgressRewardResult[]? rewards_of_self = null,
    ProgressRewardResult[]? rewards_of_best = null,
    ProgressRewardResult[]? rewards_of_everyone = null
);

/// <summary>
/// Uses long for progress_num, as the progress figures do, so that comparing them loses nothing.
/// </summary>
public sealed record ProgressRewardResult(long progress_num = 0, ResourceDeliverResult[]? rewards = null);
