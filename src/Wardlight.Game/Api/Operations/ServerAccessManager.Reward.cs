/*
 * Requests missions, login bonuses, bonus pass rewards and farming yields. Most responses go only
 * to the caller's callback. ListBonusPassProgressions also writes its result to BonusPassState,
 * and does so last, so the callback can still compare the old progress with the new; if the
 * callback throws, the stored progress is not updated.
 */
namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    public RequestHandle? GetMissions(
        int categoryId,
        Action<GetMissionsResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetMissionsRequestService>().SetRequest(new(categoryId)), onSuccess, onError);

    /// <summary>
    /// Several missions are claimed in one request. The ids are copied as given, with no check for
    /// duplicates or for an empty list.
    /// </summary>
    public RequestHandle? ReceiveMissionRewards(
        IEnumerable<int> missionIds,
        Action<ReceiveMissionRewardsResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<ReceiveMissionRewardRequestService>().SetRequest(new([.. missionIds])), onSuccess, onError);

    public RequestHandle? UpdateLoginBonus(
        Action<UpdateLoginBonusResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<UpdateLoginBonusRequestService>().SetRequest(new()), onSuccess, onError);

    public RequestHandle? ListLoginBonus(
        Action<ListLoginBonusResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<ListLoginBonusRequestService>().SetRequest(new()), onSuccess, onError);

    /// <summary>The cache takes the list after the caller's callback.</summary>
    public RequestHandle? ListBonusPassProgressions(
        Action<ListBonusPassProgressionsResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<ListBonusPassProgressionsRequestService>().SetRequest(new()),
            onSuccess + (result => UserData.Instance.BonusPassState.Update(result.progressions)),
            onError
        );

    /// <summary>
    /// Names both pass and tier, while ReceiveBonusPassTierReward names the pass alone. Neither
    /// method writes to BonusPassState, so code that needs fresh progress there can call
    /// ListBonusPassProgressions afterwards.
    /// </summary>
    public RequestHandle? CheckoffBonusPassProgression(
        int passId,
        int tier,
        Action<CheckoffBonusPassProgressionResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(Create<CheckoffBonusPassProgressionRequestService>().SetRequest(new(passId, tier)), onSuccess, onError);

    public RequestHandle? ReceiveBonusPassTierReward(
        int passId,
        Action<ReceiveBonusPassTierRewardResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<ReceiveBonusPassTierRewardRequestService>().SetRequest(new(passId)), onSuccess, onError);

    /// <summary>
    /// The kind is fixed to "basic". The duration is the caller's own assumption and is sent
    /// unchecked.
    /// </summary>
    public RequestHandle? YieldFarmingResourcesRequest(
        int assumedDuration,
        Action<YieldFarmingResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<YieldFarmingResourcesRequestService>().SetRequest(new("basic", assumedDuration)),
            onSuccess,
            onError
        );
}
