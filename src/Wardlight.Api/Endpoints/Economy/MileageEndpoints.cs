/*
 * Reads mileage programmes and commits items to them for points and rewards. A programme is
 * addressed by program_id, and its state comes back as a MileageProgramRecord from the read, the
 * commit and the paged record list alike.
 */
namespace Wardlight.Api;

/// <summary>The state of a mileage programme. No screen uses these endpoints.</summary>
public sealed record MileageProgramRecord(string? program_id = null, int point = 0, int iterations = 0);

/// <summary>
/// Shared by the read and the commit, but the three material reasons only make sense for the
/// commit, the one request that sends items.
/// </summary>
public enum MileageRejectedReason
{
    unknown,
    OUT_OF_SCHEDULE,
    HAS_INVALID_MATERIAL,
    HAS_CANT_CONSUMABLE_MATERIAL,
    NOT_ENOUGH_MATERIAL,
}

[Endpoint("mileage_program", 401, 404, 422, 503)]
public sealed record KroGetMileageRequest(string? program_id)
    : RequestBasic<GetMileageResponse200Data>,
        IRejectable<MileageRejectedReason>;

public sealed record GetMileageResponse200Data(MileageProgramRecord? program_record = null);

[Endpoint("mileage_program/commit", 401, 404, 422, 503)]
public sealed record KroCommitMileageItemRequest(string? program_id, ResourceOrder[]? items)
    : RequestBasic<CommitMileageItemResponse200Data>,
        IRejectable<MileageRejectedReason>;

/// <summary>
/// Holds the programme's state beside the gains, so no second read is needed to show it. Despite
/// its singular name, committed_point is an array.
/// </summary>
public sealed record CommitMileageItemResponse200Data(
    MileageItemCommittedPoint[]? committed_point = null,
    MileageBenefit[]? benefits = null,
    MileageProgramRecord? program_record = null
);

public sealed record MileageItemCommittedPoint(string? rid = null, int gain = 0);

public sealed record MileageBenefit(ResourceOrder? reward = null, int point = 0);

/// <summary>
/// Selects by range_names instead of program_id, and lists no 404 or 422.
/// </summary>
[Endpoint("mileage_program/record/list", 401, 503)]
public sealed record KroGetMileageRecordListRequest(string[]? range_names, int per_view)
    : RequestBasic<ListPage<MileageProgramRecord>>;

[Endpoint("mileage_program/record/list/continue", 401, 503)]
public sealed record KroGetMileageRecordListContinueRequest(string? sequence_token)
    : RequestBasic<ListPage<MileageProgramRecord>>;
