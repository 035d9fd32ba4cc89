/*
 * Turns the server's answers about missions, login bonuses, the bonus pass and farming into result
 * records. The classes only pair a request type with its result type; the inherited Execute sends
 * the request, builds the record, sets the clock, syncs the player's state and then calls the
 * success action. Where a converter reads the answer's data, missing data fails the run before the
 * clock or the state changes.
 */
namespace Wardlight.Game.Api;

/// <summary>
/// Both lists must be there, for the mission state is built from the two together.
/// </summary>
public sealed class GetMissionsRequestService()
    : DataRequestService<
        KroGetMissionRecordListInCategoryRequest,
        GetMissionRecordListInCategoryResponse200Data,
        GetMissionsResponseData
    >(data =>
        new()
        {
            missionState = ServerResponseExtension.ToMissionState(
                data.record_list.Required(),
                data.counter_list.Required()
            ),
        }
    );

public sealed class ReceiveMissionRewardRequestService()
    : DataRequestService<
        KroReceiveMissionRewardRequest,
        ReceiveMissionRewardResponse200Data,
        ReceiveMissionRewardsResponseData
    >(data => new(data));

public sealed class UpdateLoginBonusRequestService()
    : DataRequestService<KroGetLoginBonusRequest, GetLoginBonusResponse200Data, UpdateLoginBonusResponseData>(data =>
        new(data)
    );

public sealed class ListLoginBonusRequestService()
    : DataRequestService<
        KroListLoginBonusSheetsRequest,
        ListLoginBonusSheetsResponse200Data,
        ListLoginBonusResponseData
    >(data => new(data));

public sealed class ListBonusPassProgressionsRequestService()
    : DataRequestService<
        KroListBonusPassProgressionsRequest,
        ListBonusPassProgressionsResponse200Data,
        ListBonusPassProgressionsResponseData
    >(data => new(data));

/// <summary>
/// The answer's content is ignored, so one without data still succeeds; what changed arrives
/// through the sync data.
/// </summary>
public sealed class CheckoffBonusPassProgressionRequestService
    : PlainRequestService<KroCheckoffBonusPassProgressionRequest, CheckoffBonusPassProgressionResponseData>;

public sealed class ReceiveBonusPassTierRewardRequestService()
    : DataRequestService<
        KroReceiveBonusPassTierRewardRequest,
        ReceiveBonusPassTierRewardResponse200Data,
        ReceiveBonusPassTierRewardResponseData
    >(data => new(data));

public sealed class YieldFarmingResourcesRequestService()
    : DataRequestService<
        KroYieldFarmingResourcesRequest,
        YieldFarmingResourcesResponse200Data,
        YieldFarmingResponseData
    >(data => new(data));
