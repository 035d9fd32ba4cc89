namespace Wardlight.Game.State;

/// <summary>The running popularity vote.</summary>
public sealed class PopularVoteState
{
    private PopularVoteSaveData m_saveData => field ??= PopularVoteSaveData.Load() ?? new();

    public int VoteId => m_saveData.VoteId;
    public List<int> SelectCardIdList => m_saveData.SelectIds;

    /// <summary>The ranking that the player has seen, as against the current one.</summary>
    public string? RankingRev => m_saveData.RankingRev;
    public int CampaignId { get; set; }
    public int RoundNo { get; set; }
    public string? CurrentRankingRev { get; set; }
    public DateTime? StartDate { get; set; }
    public DateTime? EndDate { get; set; }
    public VoteRankRecord[]? RankingRecordList { get; set; }

    /// <summary>Takes the first round that is running. Without one, the last stays.</summary>
    public void SetSessionData(IEnumerable<VotesCampaignSummary> summaries)
    {
        foreach (var round in summaries)
        {
            var (start, end) = (
                ClientTime.FromUnixTimeSeconds(round.start_at),
                ClientTime.FromUnixTimeSeconds(round.end_at)
            );
            if (!ClientTime.IsInRange(start, end))
                continue;
            (CampaignId, RoundNo, CurrentRankingRev) = (round.campaign_id, round.round_no, round.ranking_rev);
            (StartDate, EndDate) = (start, end);
            return;
        }
    }

    public void SetRankingRecord(IEnumerable<VoteRankRecord>? records) => RankingRecordList = [.. records ?? []];

    /// <summary>Keeps the caller's own list, so that readers see the selection as it changes.</summary>
    public void SetVoteData(int voteId, List<int> idList)
    {
        (m_saveData.VoteId, m_saveData.SelectIds) = (voteId, idList);
        m_saveData.Save();
    }

    public void SetRankingRev(string? revision)
    {
        m_saveData.RankingRev = revision;
        m_saveData.Save();
    }
}

/// <summary>What the device remembers of the vote: the day's selection, and the last ranking shown.</summary>
public sealed class PopularVoteSaveData
{
    private const cSaveUtl.SaveKind Kind = cSaveUtl.SaveKind.PopularVoteSelectDatas;

    public int VoteId { get; set; }
    public List<int> SelectIds { get; set; } = [];
    public string? RankingRev { get; set; }

    public static PopularVoteSaveData? Load() =>
        cSaveUtl.LoadJson<PopularVoteSaveData>(Kind) is { SelectIds: not null } saved ? saved : null;

    public void Save() => cSaveUtl.SaveJson(this, Kind);
}
