/*
 * Lists the player's progress on bonus passes, checks off a tier and receives the pending rewards.
 * Checking off names a pass and a tier, while receiving names the pass alone.
 */
namespace Wardlight.Api;

[Endpoint("bonus_pass/progressions", 401, 503)]
public sealed record KroListBonusPassProgressionsRequest(int _z0 = 0)
    : RequestBasic<ListBonusPassProgressionsResponse200Data>;

public sealed record ListBonusPassProgressionsResponse200Data(BonusPassProgression[]? progressions = null);

[Endpoint("bonus_pass/progression/checkoff", 404, 503, Method = "Put")]
public sealed record KroCheckoffBonusPassProgressionRequest(int pass_id, int tier) : RequestBasic;

/// <summary>Receives everything that is pending on every unlocked track.</summary>
[Endpoint("bonus_pass/tier/receive_reward", 401, 503)]
public sealed record KroReceiveBonusPassTierRewardRequest(int pass_id)
    : RequestBasic<ReceiveBonusPassTierRewardResponse200Data>;

/// <summary>
/// Track and tier together identify an entry, so one tier can appear once for each track.
/// </summary>
public sealed record ReceiveBonusPassTierRewardResponse200Data(
    int pass_id = 0,
    ReceivedTierRewardResult[]? received_list = null
);

/// <summary>Track 1 is the free one, 2 the premium one.</summary>
public sealed record ReceivedTierRewardResult(int track = 0, int tier = 0, ResourceDeliverResult[]? rewards = null);
