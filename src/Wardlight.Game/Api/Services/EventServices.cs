/*
 * Sends the requests of events: growing and sealed characters, raid progress, and votes. Each
 * service ties a request type to the data that the server answers with and to a result, and its
 * function hands the data unchanged to the result's constructor. Missing parts are not checked
 * here, so a null among them reaches that constructor. New rules for reading an answer therefore
 * belong in the results, not in the services.
 */
namespace Wardlight.Game.Api;

public sealed class ConfirmGrowCharaRequestService()
    : DataRequestService<KroConfirmGrowCharaRequest, ConfirmGrowCharaResponse200Data, ConfirmGrowCharaResponseData>(
        data => new(data)
    );

public sealed class ConfirmSealedCharaRequestService()
    : DataRequestService<
        KroConfirmSealedCharaRequest,
        ConfirmSealedCharaResponse200Data,
        ConfirmSealedCharaResponseData
    >(data => new(data));

public sealed class ModifySealedCharaRequestService()
    : DataRequestService<KroModifySealedCharaRequest, ModifySealedCharaResponse200Data, ModifySealedCharaResponseData>(
        data => new(data)
    );

public sealed class SubdueRaidRequestService()
    : DataRequestService<
        KroConfirmSubdueRaidProgressRequest,
        ConfirmSubdueRaidProgressResponse200Data,
        SubdueRaidResponseData
    >(data => new(data));

public sealed class GetVotesCampaignRequestService()
    : DataRequestService<KroGetVotesCampaignRequest, GetVotesCampaignResponse200Data, GetVotesCampaignResponseData>(
        data => new(data)
    );

public sealed class PostVoteRequestService()
    : DataRequestService<KroPostVoteRequest, PostVoteResponse200Data, PostVoteResponseData>(data => new(data));

public sealed class GetVoteRankingRequestService()
    : DataRequestService<KroGetVoteRankingRequest, GetVoteRankingResponse200Data, GetVoteRankingResponseData>(data =>
        new(data)
    );
