/*
 * Defines the gacha calls: listing, drawing, opening loot boxes, history, probabilities and stamp
 * records. A draw and a loot box both answer with GachaResultRecordResult, and a history entry
 * wraps the same record, so a change to it reaches all three. Requests that list 422 also
 * implement IRejectable, whose enum gives the reason for the refusal. Arrays in the answers are
 * nullable and default to null, so readers must allow for null as well as empty.
 */
namespace Wardlight.Api;

[Endpoint("gacha/list", 401, 503)]
public sealed record KroGetGachaListRequest(int _z0 = 0) : RequestBasic<GetGachaListResponse200Data>;

public sealed record GetGachaListResponse200Data(string[]? gacha_ids = null);

/// <summary>Draws <c>exec_num</c> times; <c>interruption</c> stops at a featured prize.</summary>
[Endpoint("gacha/draw", 401, 404, 422, 503)]
public sealed record KroDrawGachaRequest(string? gacha_id, int exec_num, bool interruption)
    : RequestBasic<GachaResultRecordResult>,
        IRejectable<DrawGachaRejectedReason>;

/// <summary>
/// unknown stands first and is therefore the enum's zero value, which an unset variable of this
/// type holds. Keep it first, or another reason would take that place.
/// </summary>
public enum DrawGachaRejectedReason
{
    unknown,
    OUT_OF_SCHEDULE,
    NOT_QUALIFIED,
    LIMIT_OVER_OF_GACHA_TRIES,
    NOT_ENOUGH_COST,
    TOO_LARGE_NUM_OF_TRIALS,
    MISSMATCH_TO_PLATFORM,
}

/// <summary>
/// Opening a loot box yields the same answer type as a draw, so both can share the code that shows
/// results. source is sent as text, with EnumSource listing its words.
/// </summary>
[Endpoint("gacha/lootbox/open", 401, 404, 422, 503)]
public sealed record KroOpenLootBoxRequest(string? source, string? resource_id, int message_no, int exec_num)
    : RequestBasic<GachaResultRecordResult>,
        IRejectable<OpenLootBoxRejectedReason>
{
    public enum EnumSource
    {
        unknown,
        direct,
        inbox,
    }
}

/// <summary>
/// Holds the six reasons of a draw plus three about messages. The numeric values differ between the
/// two enums: OUT_OF_SCHEDULE is 1 for a draw but 4 here, so convert by name and never by cast.
/// </summary>
public enum OpenLootBoxRejectedReason
{
    unknown,
    NOT_FOUND_MESSAGE,
    NOT_EXPECTED_MESSAGE_REWARD,
    SOMETHING_MESSAGE_ERROR,
    OUT_OF_SCHEDULE,
    NOT_QUALIFIED,
    LIMIT_OVER_OF_GACHA_TRIES,
    NOT_ENOUGH_COST,
    TOO_LARGE_NUM_OF_TRIALS,
    MISSMATCH_TO_PLATFORM,
}

/// <summary>What a series of draws gave, be it a draw, a loot box or an entry of the history.</summary>
public sealed record GachaResultRecordResult(
    GachaPrizeResult[]? main_prizes = null,
    ResourceDeliverResult[]? extra_prizes = null,
    ResourceDeliverResult[]? rnd_extra_prizes = null,
    int actual_exec_num = 0,
    ResourceDeliverResult[]? stamp_prizes = null
);

/// <summary>
/// To tell whether the prize is a unit, test prize_unit_ant for null and then its lv for 0; both
/// cases mean that it is not one.
/// </summary>
public sealed record GachaPrizeResult(
    int no = 0,
    ResourceDeliverResult? prize = null,
    GachaUnitAnnotation? prize_unit_ant = null
);

/// <summary>Marks a prize as a unit, unless <c>lv</c> is 0.</summary>
public sealed record GachaUnitAnnotation(int lv = 0, bool is_dup = false, ResourceDeliverResult[]? dup_items = null);

[Endpoint("gacha/history", 401, 503)]
public sealed record KroGetGachaHistoryRequest(int _z0 = 0) : RequestBasic<GetGachaHistoryResponse200Data>;

public sealed record GetGachaHistoryResponse200Data(GachaResultRecord[]? history = null);

public sealed record GachaResultRecord(
    long log_at = 0,
    string? gacha_id = null,
    GachaResultRecordResult? result = null
);

[Endpoint("gacha/probabilities", 401, 404, 422, 503)]
public sealed record KroGetGachaProbabilitiesRequest(string? gacha_id, bool needs_rarity_table, bool needs_alt_table)
    : RequestBasic<GetGachaProbabilitiesResponse200Data>,
        IRejectable<GachaProbabilitiesRejectedReason>;

/// <summary>
/// The request has two table flags, but the answer has no member that tells which table prizes came
/// from, so the caller must remember what it asked for.
/// </summary>
public sealed record GetGachaProbabilitiesResponse200Data(
    GachaPrizeProbability[]? prizes = null,
    GachaRarityProbability[]? rarities = null
);

/// <summary>The rate of prize row <c>no</c>; <c>p</c> is shown as it comes.</summary>
public sealed record GachaPrizeProbability(int no = 0, string? rid = null, int val = 0, string? p = null);

/// <summary>
/// p is text here too, so rates must be parsed before they are summed or compared.
/// </summary>
public sealed record GachaRarityProbability(string? rid = null, string? p = null);

public enum GachaProbabilitiesRejectedReason
{
    unknown,
    OUT_OF_SCHEDULE,
    MISSMATCH_TO_PLATFORM,
}

[Endpoint("gacha/stamp_record/list", 401, 503)]
public sealed record KroGetGachaStampRecordListRequest(int[]? stamp_ids)
    : RequestBasic<GetGachaStampRecordListResponse200Data>;

public sealed record GetGachaStampRecordListResponse200Data(GachaStampRecord[]? gacha_stamp_records = null);
