namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    public RequestHandle? GetSessionBingoCampaign(
        Action<BingoCampaignResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetBingoRecordRequestService>().SetRequest(new()), onSuccess, onError);

    public RequestHandle? LotteryBingoCampaign(
        int bingoId,
        int execNum,
        Action<BingoLotteryResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<LotteryBingoRequestService>().SetRequest(new(bingoId, execNum)), onSuccess, onError);

    public RequestHandle? OpenBingoBorad(
        int bingoId,
        int targetIndex,
        Action<BingoOpenNumberResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<OpenBingoNumberRequestService>().SetRequest(new(bingoId, targetIndex)), onSuccess, onError);

    public RequestHandle? ReceiveLineReward(
        int bingoId,
        string lineType,
        int lineIndex,
        Action<ReceiveBingoRewardResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<ReceiveLineRewardRequestService>().SetRequest(new(bingoId, lineType, lineIndex)),
            onSuccess,
            onError
        );

    public RequestHandle? ReceiveCompleteReward(
        int bingoId,
        Action<ReceiveBingoRewardResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<ReceiveCompleteRewardRequestService>().SetRequest(new(bingoId)), onSuccess, onError);
}
