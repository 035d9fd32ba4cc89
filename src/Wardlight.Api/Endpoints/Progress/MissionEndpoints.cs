/*
 * Reads the missions and counters of a category, and collects the rewards of several missions in
 * one call. Collecting can succeed in part: granted missions come in received_list and refused
 * ones in rejected_reasons, matched to the request by id, so a caller must read both arrays.
 */
namespace Wardlight.Api;

[Endpoint("mission/list/category", 401, 503)]
public sealed record KroGetMissionRecordListInCategoryRequest(int category_id)
    : RequestBasic<GetMissionRecordListInCategoryResponse200Data>;

public sealed record GetMissionRecordListInCategoryResponse200Data(
    MissionRecord[]? record_list = null,
    MissionCounter[]? counter_list = null
);

[Endpoint("mission/receive", 401, 503)]
public sealed record KroReceiveMissionRewardRequest(int[]? id_list) : RequestBasic<ReceiveMissionRewardResponse200Data>;

public sealed record ReceiveMissionRewardResponse200Data(
    MissionRewardResult[]? received_list = null,
    MissionRewardRejectedReason[]? rejected_reasons = null
);

public sealed record MissionRewardResult(int id = 0, ResourceDeliverResult[]? rewards = null);

public sealed record MissionRewardRejectedReason(int id = 0, string? reason = null)
{
    public enum EnumReason
    {
        unknown,
        INVALID_MISSION_STATUS,
        ASSET_CAPACITY_OVERFLOW,
        REWARD_DATA_ERROR,
    }

    /// <summary>
    /// Parses anew on each call and leaves the received text in reason.
    /// </summary>
    public EnumReason ReasonIs() => Vocabulary<EnumReason>.Parse(reason);
}
