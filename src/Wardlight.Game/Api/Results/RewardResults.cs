/*
 * Holds what the reward requests answer: missions, login bonuses, bonus pass tiers and the ranch.
 * Classes with a constructor take their parts from the server's data at construction, while the
 * empty ones add nothing to the slots of the base class. A part read through Required fails the
 * request when it is missing; a list with a fallback reads as empty instead.
 */
namespace Wardlight.Game.Api;

public sealed class GetMissionsResponseData : ResponseDataBase;

public sealed class ReceiveMissionRewardsResponseData(ReceiveMissionRewardResponse200Data data) : ResponseDataBase
{
    public int[] receivedIds { get; } = [.. (data.received_list ?? []).Select(mission => mission.id)];
}

public sealed class UpdateLoginBonusResponseData(GetLoginBonusResponse200Data data) : ResponseDataBase
{
    public LoginBonusStatus[] sheets { get; } =
    [.. data.sheets.Required().Select(sheet => new LoginBonusStatus(sheet))];
    public GetFriendPointsStatus getFriendsPoints { get; } = new(data.get_friend_points.Required());
}

public sealed class ListLoginBonusResponseData(ListLoginBonusSheetsResponse200Data data) : ResponseDataBase
{
    public LoginBonusStatus[] sheets { get; } =
    [.. data.sheets.Required().Select(sheet => new LoginBonusStatus(sheet))];
}

public sealed class ListBonusPassProgressionsResponseData(ListBonusPassProgressionsResponse200Data data)
    : ResponseDataBase
{
    public BonusPassProgression[] progressions { get; } = data.progressions ?? [];
}

public sealed class CheckoffBonusPassProgressionResponseData : ResponseDataBase;

public sealed class ReceiveBonusPassTierRewardResponseData(ReceiveBonusPassTierRewardResponse200Data data)
    : ResponseDataBase
{
    public int pass_id { get; } = data.pass_id;
    public ReceivedTierRewardResult[] received_list { get; } = data.received_list.Required();
    /// <summary>
    /// Relies on the line above: initializers run in order, so a missing list has already thrown
    /// there. The rewards of all tiers become one flat list, each followed by those it caused; a
    /// tier without rewards adds nothing.
    /// </summary>
    public List<ItemData> receivedItemList { get; } =
        data.received_list!.SelectMany(tier => tier.rewards.WithDerived()).ToItemData();
}

/// <summary>What the ranch delivered.</summary>
public sealed class YieldFarmingResponseData(YieldFarmingResourcesResponse200Data data) : ResponseDataBase
{
    public List<ResultItemData> rewards { get; } =
    [.. data.rewards.Required().Select(reward => new ResultItemData(reward))];

    /// <summary>
    /// Puts the earlier deliveries first: [A, B] before a newer [C] gives [A, B, C]. The earlier
    /// answer must be of this same type, or the cast throws.
    /// </summary>
    protected internal override void ContinueFrom(ResponseDataBase earlier) =>
        rewards.InsertRange(0, ((YieldFarmingResponseData)earlier).rewards);
}
