namespace Wardlight.Game.Events;

/// <summary>One reward: a resource and its amount, which may be negative.</summary>
public sealed class cRewardData
{
    public cRewardData(string category, string name, long count) => (Category, Name, Count) = (category, name, count);

    public cRewardData(string rid, long count)
    {
        (Category, Name) = cWalletManager.Instance.BreakRid(rid);
        Count = count;
    }

    public string Category { get; }
    public string Name { get; }
    public long Count { get; set; }
}

/// <summary>
/// Rewards in the order that each was first added, one entry a resource. An entry whose count reaches 0 at a merge,
/// or falls below it where minus is not permitted, is dropped.
/// </summary>
public sealed class cRewardInventory(bool permitMinus = false)
{
    private readonly List<cRewardData> m_rewards = [];
    private readonly bool m_permitMinus = permitMinus;

    /// <summary>The entries themselves: an added object is stored, not copied.</summary>
    public List<cRewardData> Rewards => m_rewards;

    public void Clear() => m_rewards.Clear();

    public void Add(cRewardData reward)
    {
        if (GetReward(reward.Category, reward.Name) is { } entry)
            PlusCount(entry, reward.Count);
        else
            m_rewards.Add(reward);
    }

    public void Add(string rid, long count)
    {
        if (GetReward(rid) is { } entry)
            PlusCount(entry, count);
        else
            m_rewards.Add(new(rid, count));
    }

    public void Add(ResourceOrder[] orders)
    {
        foreach (var order in orders)
            Add(order.rid ?? "", order.val);
    }

    public cRewardData? GetReward(string category, string name) =>
        m_rewards.Find(entry =>
            string.Equals(entry.Category, category, StringComparison.Ordinal)
            && string.Equals(entry.Name, name, StringComparison.Ordinal)
        );

    public cRewardData? GetReward(string rid) =>
        m_rewards.Find(entry => cWalletManager.IsMatchRid(rid, entry.Category, entry.Name));

    public void PlusCount(cRewardData entry, long n)
    {
        entry.Count += n;
        if (entry.Count == 0 || (entry.Count < 0 && !m_permitMinus))
            m_rewards.Remove(entry);
    }

    public void Negate()
    {
        foreach (var entry in m_rewards)
            entry.Count = -entry.Count;
    }
}
