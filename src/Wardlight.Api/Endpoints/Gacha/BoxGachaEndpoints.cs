namespace Wardlight.Api;

[Endpoint("gacha/box/content_catalog", 401, 404, 503)]
public sealed record KroGetBoxGachaContentCatalogRequest(string? gacha_id)
    : RequestBasic<GetBoxGachaContentCatalogResponse200Data>;

public sealed record GetBoxGachaContentCatalogResponse200Data(BoxGachaContents[]? catalog = null);

/// <summary>Box <c>no</c>, counted from 1, which opens at the date-time text <c>publish_at</c>.</summary>
public sealed record BoxGachaContents(
    int no = 0,
    string? publish_at = null,
    BoxGachaPrize[]? list = null,
    string? disp_payload = null
);

/// <summary>A prize of which the full box holds <c>load_num</c>.</summary>
public sealed record BoxGachaPrize(int no = 0, string? rid = null, int val = 0, int load_num = 0, bool pickup = false);

/// <summary>Moves on to the next box.</summary>
[Endpoint("gacha/box/reset", 401, 404, 422, 503)]
public sealed record KroResetBoxGachaRequest(string? gacha_id) : RequestBasic, IRejectable<ResetBoxGachaRejectedReason>;

public enum ResetBoxGachaRejectedReason
{
    unknown,
    OUT_OF_SCHEDULE,
    UNFULFILLED_BOX_RESET_CONDITION,
}

[Endpoint("gacha/box_record/list", 401, 503)]
public sealed record KroGetBoxGachaRecordListRequest(string[]? gacha_ids)
    : RequestBasic<GetBoxGachaRecordListResponse200Data>;

public sealed record GetBoxGachaRecordListResponse200Data(BoxGachaRecord[]? boxgacha_records = null);
