/*
 * Sends the requests that list, fetch, store, share and like battle logs. Services that read data
 * give DataRequestService a function that builds the result from it; sharing, unsharing and liking
 * use PlainRequestService and name no data type. The reading itself lies in the constructors of
 * the results, so a changed answer is handled there.
 */
namespace Wardlight.Game.Api;

public sealed class GetBattleLogAllRequestService()
    : DataRequestService<KroGetBattleLogAllRequest, GetBattleLogAllResponse200Data, GetBattleLogAllResponseData>(data =>
        new(data)
    );

public sealed class GetSocialSharedLogFeedRequestService()
    : DataRequestService<
        KroGetSocialSharedLogFeedRequest,
        GetSocialSharedLogFeedResponse200Data,
        GetSocialSharedLogFeedResponseData
    >(data => new(data));

public sealed class PutBattleLogRequestService()
    : DataRequestService<KroPutBattleLogRequest, PutBattleLogResponse200Data, PutBattleLogResponseData>(data =>
        new(data)
    );

public sealed class ShareBattleLogRequestService : PlainRequestService<KroShareBattleLogRequest, ResponseDataBase>;

public sealed class UnshareBattleLogRequestService : PlainRequestService<KroUnshareBattleLogRequest, ResponseDataBase>;

public sealed class LikeBattleLogRequestService
    : PlainRequestService<KroLikeBattleLogRequest, LikeBattleLogResponseData>;

public sealed class GetBattleLogRequestService()
    : DataRequestService<KroGetBattleLogRequest, GetBattleLogResponse200Data, GetBattleLogResponseData>(data =>
        new(data)
    );
