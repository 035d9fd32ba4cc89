/*
 * Holds the latest server counts for each shared-kill event, keyed by event id. Setup creates an
 * event's state on its first response and updates the same object afterwards. Each update replaces
 * the counts, the event data and the list of new rewards together, and the queries then compare
 * the targets in the event data with the count that belongs to the reward type.
 */
using RewardType = Wardlight.MasterData.eEveryonesKillEventRewardType;

namespace Wardlight.Game.Events;

/// <summary>The player's state in each event of shared kills.</summary>
public sealed class EveryonesKillSessionData
{
    private readonly Dictionary<int, EveryonesKillSessionStateData> m_stateMap = [];

    /// <summary>
    /// The table id is used just for the first response of an event; a state that exists keeps the
    /// one it was made with.
    /// </summary>
    public void Setup(int eventId, int tableId, SubdueRaidResponseData response)
    {
        if (GetEventStateData(eventId) is { } state)
            state.Update(response);
        else
            m_stateMap[eventId] = new(tableId, response);
    }

    public EveryonesKillSessionStateData? GetEventStateData(int eventId) => m_stateMap.GetValueOrDefault(eventId);
}

/// <summary>The three counts of one event, and the rewards that they have reached.</summary>
public sealed class EveryonesKillSessionStateData
{
    private List<EveryonesKillReceiveReward> m_newRewards = [];

    /// <summary>
    /// A null response leaves the table id and the counts at 0 and the event data null, so the
    /// queries for a next reward give null and IsReceiveReward gives false.
    /// </summary>
    public EveryonesKillSessionStateData(int tableId, SubdueRaidResponseData? response)
    {
        if (response is null)
            return;
        // Must come before Update, which finds the event data by this id.
        TableId = tableId;
        Update(response);
    }

    public int TableId { get; }
    public EveryonesKillEventData? EventData { get; private set; }

    /// <summary>The player's best count in one battle.</summary>
    public long MaxKillCount { get; private set; }
    public long TotalKillCount { get; private set; }
    public long EveryonesKillCount { get; private set; }

    public void Update(SubdueRaidResponseData response)
    {
        TotalKillCount = response.progress_of_self;
        MaxKillCount = response.progress_of_best;
        EveryonesKillCount = response.progress_of_everyone;
        // Null if the table has no such row; the queries below allow for it.
        EventData = EveryonesKillEventDataBase.Instance.GetData(TableId);
        ProgressRewardResult[] reached =
        [
            .. response.rewards_of_self ?? [],
            .. response.rewards_of_best ?? [],
            .. response.rewards_of_everyone ?? [],
        ];
        // Replaces the rewards of the response before, so they do not pile up. The order is own
        // total, then best, then everyone's.
        m_newRewards = [.. reached.SelectMany(step => Flatten(step.rewards))];
    }

    /// <summary>
    /// Picks the count that a reward type is measured against; a type without a case counts as 0.
    /// </summary>
    public long GetCheckKillCount(RewardType type) =>
        type switch
        {
            RewardType.EVERYONE_COUNT => EveryonesKillCount,
            RewardType.TOTAL_COUNT => TotalKillCount,
            RewardType.MAX_COUNT => MaxKillCount,
            _ => 0,
        };

    /// <summary>The first reward of the table that is not reached yet, which need not be the nearest.</summary>
    public EveryonesKillEventRewardData? GetNextReward(RewardType type) =>
        EventData?.GetRewardDataFromType(type)?.Find(reward => reward.TargetCount > GetCheckKillCount(type));

    public bool IsNextReward(RewardType type) => GetNextReward(type) is not null;

    public long? GetNextRewardTargetCount(RewardType type) => GetNextReward(type)?.TargetCount;

    /// <summary>
    /// The subtraction passes null on when no reward is left. Otherwise the result is above 0,
    /// since GetNextReward picks targets above the count: a target of 100 at a count of 70 gives
    /// 30.
    /// </summary>
    public long? GetNextRewardRemainCount(RewardType type) => GetNextRewardTargetCount(type) - GetCheckKillCount(type);

    /// <summary>
    /// Judges by the counts and not by the delivered rewards. Reaching the target exactly is
    /// enough, so a target of 100 is met at 100, the very point at which GetNextReward passes it
    /// over. An id that is not in the event gives false.
    /// </summary>
    public bool IsReceiveReward(int rewardId) =>
        EventData
            ?.GetRewardList()
            .Any(group =>
                group.Value.Exists(reward =>
                    reward.ID == rewardId && reward.TargetCount <= GetCheckKillCount(group.Key)
                )
            )
        ?? false;

    /// <summary>What the latest response delivered.</summary>
    public List<EveryonesKillReceiveReward> GetNewReward() => [.. m_newRewards];

    /// <summary>
    /// Walks the tree of deliveries depth first, each one ahead of those derived from it: A with
    /// derived B and C, followed by D, gives A, B, C, D. A null list ends the descent.
    /// </summary>
    private static IEnumerable<EveryonesKillReceiveReward> Flatten(IEnumerable<ResourceDeliverResult>? deliveries) =>
        (deliveries ?? []).SelectMany(delivery =>
            Flatten(delivery.derived).Prepend(new(delivery.rid ?? "", delivery.inbox, delivery.over > 0))
        );
}

/// <summary>A reward that the server has put into the present box.</summary>
public sealed record EveryonesKillReceiveReward(string Rid, int Value, bool IsOver);
