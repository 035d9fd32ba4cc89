namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    public RequestHandle? ConfirmGrowChara(
        int eventId,
        Action<ConfirmGrowCharaResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<ConfirmGrowCharaRequestService>().SetRequest(new(eventId)), onSuccess, onError);

    public RequestHandle? ConfirmSealedChara(
        int eventId,
        Action<ConfirmSealedCharaResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<ConfirmSealedCharaRequestService>().SetRequest(new(eventId)), onSuccess, onError);

    public RequestHandle? ModifySealedChara(
        int eventId,
        IEnumerable<(int Type, int No)> modList,
        Action<ModifySealedCharaResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<ModifySealedCharaRequestService>()
                .SetRequest(new(eventId, [.. modList.Select(mod => new SelectSealedCharaMod(mod.Type, mod.No))])),
            onSuccess,
            onError
        );

    /// <summary><paramref name="scene"/> is "quest" after a quest, and "login" on the home screen.</summary>
    public RequestHandle? ReceiveEveryoneKillEventData(
        string scene,
        int eventId,
        Action<SubdueRaidResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<SubdueRaidRequestService>().SetRequest(new(scene, eventId)), onSuccess, onError);

    public RequestHandle? GetVotesCampaign(
        int campaignId,
        int roundNo,
        Action<GetVotesCampaignResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetVotesCampaignRequestService>().SetRequest(new(campaignId, roundNo)), onSuccess, onError);

    public RequestHandle? PostVote(
        int campaignId,
        int roundNo,
        IEnumerable<string> choices,
        Action<PostVoteResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<PostVoteRequestService>().SetRequest(new(campaignId, roundNo, [.. choices])),
            onSuccess,
            onError
        );

    public RequestHandle? GetVoteRanking(
        int campaignId,
        int roundNo,
        Action<GetVoteRankingResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<GetVoteRankingRequestService>().SetRequest(new(campaignId, roundNo)),
            (result => UserData.Instance.PopularVoteState.SetRankingRecord(result.record_list)) + onSuccess,
            onError
        );
}
