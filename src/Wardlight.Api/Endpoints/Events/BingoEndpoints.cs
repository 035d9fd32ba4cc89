/*
 * Covers bingo sheets: reading them, opening cells by lottery or by choice, and taking the rewards
 * for lines and whole sheets. Completing and receiving are separate steps, so a line or sheet goes
 * from complete to received only through a receive request. The replies that change a sheet return
 * it as updated_record, which can replace the copy held by the caller. Lines are named by a kind
 * and an index throughout.
 */
namespace Wardlight.Api;

/// <summary>
/// Shared by KroLineStatus, CompleteLine and the line reward request, so a change to a member's
/// name affects how all three read line_type.
/// </summary>
public enum BingoLineKind
{
    unknown,
    Row,
    Col,
    Slash,
    BackSlash,
}

/// <summary>One sheet. A cell's index is row × 6 + column, whatever the sheet's size.</summary>
public sealed record BingoRecord(
    int bingo_id = 0,
    int[]? open_indexes = null,
    KroLineStatus[]? line_statuses = null,
    string? bingo_status = null
)
{
    public enum EnumBingoStatus
    {
        unknown,
        in_progress,
        complete,
        received,
    }

    public EnumBingoStatus BingoStatusIs() => Vocabulary<EnumBingoStatus>.Parse(bingo_status);
}

public sealed record KroLineStatus(string? line_type = null, int line_index = 0, string? line_status = null)
{
    /// <summary>
    /// Has no in_progress, unlike the sheet's own status, so an unfinished line has no word here.
    /// </summary>
    public enum EnumLineStatus
    {
        unknown,
        complete,
        received,
    }

    public BingoLineKind LineTypeIs() => Vocabulary<BingoLineKind>.Parse(line_type);

    public EnumLineStatus LineStatusIs() => Vocabulary<EnumLineStatus>.Parse(line_status);
}

/// <summary>
/// Reports a line completed by an opening, without a status; whether its reward was taken is found
/// in the updated record's line_statuses.
/// </summary>
public sealed record CompleteLine(string? line_type = null, int line_index = 0)
{
    public BingoLineKind LineTypeIs() => Vocabulary<BingoLineKind>.Parse(line_type);
}

[Endpoint("bingo/record/all", 401, 503)]
public sealed record KroGetBingoRecordAllRequest(int _z0 = 0) : RequestBasic<GetBingoRecordAllResponse200Data>;

public sealed record GetBingoRecordAllResponse200Data(BingoRecord[]? bingo_records = null);

/// <summary>Draws cells, for one ticket each.</summary>
[Endpoint("bingo/lottery", 401, 404, 422, 503)]
public sealed record KroLotteryBingoRequest(int bingo_id, int exec_num)
    : RequestBasic<LotteryBingoResponse200Data>,
        IRejectable<LotteryBingoRejectedReason>;

/// <summary>
/// Cell numbers follow the fixed width of 6: row 2, column 3 is 2 × 6 + 3 = 15, even on a narrower
/// sheet. The array open_indexes has room for several draws, as exec_num can ask for more than one.
/// </summary>
public sealed record LotteryBingoResponse200Data(
    int open_index = 0,
    int[]? open_indexes = null,
    bool is_new_index = false,
    CompleteLine[]? complete_lines = null,
    bool is_complete_bingo = false,
    BingoRecord? updated_record = null
);

public enum LotteryBingoRejectedReason
{
    unknown,
    INVALID_BINGO,
    OUT_OF_SCHEDULE,
    NOT_ENOUGH_COST,
    OVER_EXECUTE,
}

/// <summary>Opens a chosen cell, for duplication points.</summary>
[Endpoint("bingo/open", 401, 404, 422, 503)]
public sealed record KroOpenBingoRequest(int bingo_id, int target_index)
    : RequestBasic<OpenBingoResponse200Data>,
        IRejectable<OpenBingoRejectedReason>;

/// <summary>
/// Lacks the open_indexes of the lottery's reply, since the request names a single target_index.
/// </summary>
public sealed record OpenBingoResponse200Data(
    int open_index = 0,
    bool is_new_index = false,
    CompleteLine[]? complete_lines = null,
    bool is_complete_bingo = false,
    BingoRecord? updated_record = null
);

/// <summary>
/// A chosen cell can be refused as already open, a reason that the lottery's enum doesn't have.
/// </summary>
public enum OpenBingoRejectedReason
{
    unknown,
    INVALID_BINGO,
    OUT_OF_SCHEDULE,
    NOT_ENOUGH_COST,
    ALREADY_OPEN_INDEX,
}

/// <summary>
/// Needs both line_type and index, because an index alone doesn't tell a row from a column.
/// </summary>
[Endpoint("bingo/line/receive", 401, 404, 422, 503)]
public sealed record KroReceiveLineRewardRequest(int bingo_id, string? line_type, int index)
    : RequestBasic<ReceiveLineRewardResponse200Data>,
        IRejectable<ReceiveLineRewardRejectedReason>
{
    public BingoLineKind LineTypeIs() => Vocabulary<BingoLineKind>.Parse(line_type);
}

public sealed record ReceiveLineRewardResponse200Data(BingoRecord? updated_record = null);

public enum ReceiveLineRewardRejectedReason
{
    unknown,
    INVALID_BINGO,
    INVALID_BINGO_LINE,
    OUT_OF_SCHEDULE,
    NOT_COMPLETE,
    ALREADY_RECEIVED,
}

/// <summary>
/// Needs only bingo_id, as a sheet has one completion state, bingo_status.
/// </summary>
[Endpoint("bingo/complete/receive", 401, 404, 422, 503)]
public sealed record KroReceiveCompleteRewardRequest(int bingo_id)
    : RequestBasic<ReceiveCompleteRewardResponse200Data>,
        IRejectable<ReceiveCompleteRewardRejectedReason>;

public sealed record ReceiveCompleteRewardResponse200Data(BingoRecord? updated_record = null);

public enum ReceiveCompleteRewardRejectedReason
{
    unknown,
    INVALID_BINGO,
    OUT_OF_SCHEDULE,
    NOT_COMPLETE,
    ALREADY_RECEIVED,
}
