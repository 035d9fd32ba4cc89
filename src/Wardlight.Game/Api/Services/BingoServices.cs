/*
 * Sends the bingo requests: reading the records, drawing, opening a number and claiming rewards.
 * The first three hand the whole of the data to their result, while the two claims pass on one
 * part of it.
 */
namespace Wardlight.Game.Api;

public sealed class GetBingoRecordRequestService()
    : DataRequestService<KroGetBingoRecordAllRequest, GetBingoRecordAllResponse200Data, BingoCampaignResponseData>(
        data => new(data)
    );

public sealed class LotteryBingoRequestService()
    : DataRequestService<KroLotteryBingoRequest, LotteryBingoResponse200Data, BingoLotteryResponseData>(data =>
        new(data)
    );

public sealed class OpenBingoNumberRequestService()
    : DataRequestService<KroOpenBingoRequest, OpenBingoResponse200Data, BingoOpenNumberResponseData>(data => new(data));

/// <summary>
/// An answer without the updated record fails the request. The result type is shared with
/// ReceiveCompleteRewardRequestService, so a change to it touches both claims.
/// </summary>
public sealed class ReceiveLineRewardRequestService()
    : DataRequestService<KroReceiveLineRewardRequest, ReceiveLineRewardResponse200Data, ReceiveBingoRewardResponseData>(
        data => new(data.updated_record.Required())
    );

public sealed class ReceiveCompleteRewardRequestService()
    : DataRequestService<
        KroReceiveCompleteRewardRequest,
        ReceiveCompleteRewardResponse200Data,
        ReceiveBingoRewardResponseData
    >(data => new(data.updated_record.Required()));
