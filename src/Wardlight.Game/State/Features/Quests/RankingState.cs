/*
 * Keeps one RankingData per kind and subject, created on first request, so its age can be checked
 * before any rows arrive. Filling the rows does not touch the timestamp: the caller has to call
 * UpdateRankingExpired for the ten minutes to start.
 */
namespace Wardlight.Game.State;

/// <summary>The rankings that the server has sent, by kind and subject.</summary>
public sealed class RankingState
{
    private readonly Dictionary<(RankingType, string), RankingData> m_rankingData = [];

    public enum RankingType
    {
        None,
        QuestCharacterUsage,
    }

    /// <summary>
    /// The key is compared as text, so 5 and "5" lead to the same ranking.
    /// </summary>
    public RankingData GetRanking<TKey>(RankingType type, TKey key) =>
        m_rankingData.GetOrAdd((type, $"{key}"), _ => new RankingData(type, $"{key}"));

    public void CreateRanking<TKey>(RankingType type, TKey key, IEnumerable<QuestCharacterRanking>? responseData)
    {
        // Null keeps the rows already held, whereas an empty answer clears them.
        if (responseData is not null)
            GetRanking(type, key)
                .SetRankings(responseData.Select(row => new RankingRankData(row.rank, row.ratio, row.unit_card ?? "")));
    }
}

public sealed record RankingRankData(int Rank, int Ratio, string Id);

/// <summary>One ranking, which is asked for again at most every ten minutes.</summary>
public sealed class RankingData(RankingState.RankingType rankingType, string rankingKey)
{
    private List<RankingRankData> rankingRanks = [];

    public RankingState.RankingType RankingType { get; } = rankingType;
    public string RankingKey { get; } = rankingKey;
    /// <summary>
    /// For subject 5 this gives "UpdateRanking_QuestCharacterUsage_5".
    /// </summary>
    public string RankingStampKey => $"UpdateRanking_{RankingType}_{RankingKey}";

    public bool IsRankingExpired() => ClientTime.IsTimestampOlderThan(RankingStampKey, TimeSpan.FromMinutes(10));

    public void UpdateRankingExpired() => ClientTime.UpdateTimestampByNow(RankingStampKey);

    public void SetRankings(IEnumerable<RankingRankData> rankings)
    {
        rankingRanks = [.. rankings];
        SortRankings();
    }

    public IReadOnlyList<RankingRankData> GetAllRankings() => rankingRanks;

    /// <summary>
    /// The sort is stable, so rows that share a rank stay in the order received.
    /// </summary>
    private void SortRankings() => rankingRanks.StableSort((a, b) => a.Rank.CompareTo(b.Rank));
}
