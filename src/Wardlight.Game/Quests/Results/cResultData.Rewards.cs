namespace Wardlight.Game.Quests;

/// <summary>Why a reward was given.</summary>
public enum eRewardType
{
    None,
    QuestFirstClear,
    QuestFirstComplete,
    QuestDrop,
    QuestClear,
    WildHunt,
}

public sealed partial class cResultData
{
    private const string GoldRid = "wallet.point.gold";

    public IEnumerable<ItemData> GetRewards() => GetRewardsWithType().Values.SelectMany(rewards => rewards);

    /// <summary>One group for each list that the answer carried, even an empty one, in the order they are shown.</summary>
    public OrderedDictionary<eRewardType, List<ItemData>> GetRewardsWithType()
    {
        KeyValuePair<eRewardType, List<ItemData>?>[] groups =
        [
            new(eRewardType.QuestFirstClear, Res.initial_rewards),
            new(eRewardType.QuestFirstComplete, Res.master_rewards),
            new(eRewardType.QuestDrop, Res.loot_rewards),
            new(eRewardType.QuestClear, Res.clear_rewards),
            new(eRewardType.WildHunt, Res.wild_hunt_rewards),
        ];
        return new(
            groups.Where(group => group.Value is not null).Select(group => KeyValuePair.Create(group.Key, group.Value!))
        );
    }

    public IEnumerable<ItemData> GetDelegateRewards() => Res.delegate_rewards;

    /// <summary>Everything that went into the wallets, also what has no icon.</summary>
    public List<ItemData> GetAllRewords() =>
        [
            .. Res.initial_rewards ?? [],
            .. Res.master_rewards ?? [],
            .. Res.loot_rewards ?? [],
            .. Res.clear_rewards ?? [],
            .. Res.delegate_rewards,
            .. Res.auto_generate,
            .. Res.gold > 0 ? [new(GoldRid, Res.gold)] : Array.Empty<ItemData>(),
            .. Res.wild_hunt_rewards ?? [],
        ];

    /// <summary>Whether a reward was more than its wallet had room for.</summary>
    public bool IsMaxWalletReword() =>
        GetAllRewords()
            .Any(reward =>
                PrevWalletList.GetValueOrDefault(reward.rid) is [var owned, var max] && owned + reward.count > max
            );
}
