/*
 * Holds the vote round in progress and its ranking rows. SetSessionData picks the round by the
 * client clock, while SetRankingRecord fills the rows separately, so a change of round leaves the
 * previous rows until it is called.
 */
namespace Wardlight.Game.State;

/// <summary>The running popularity vote.</summary>
public sealed partial class PopularVoteState
{
    public int CampaignId { get; private set; }
    public int RoundNo { get; private set; }
    public string? CurrentRankingRev { get; private set; }
    public DateTime? StartDate { get; private set; }
    public DateTime? EndDate { get; private set; }
    public List<VoteRankRecord>? RankingRecordList { get; private set; }

    /// <summary>Takes the first round that is running. Without one, the last stays.</summary>
    public void SetSessionData(IEnumerable<VotesCampaignSummary> summaries)
    {
        foreach (var round in summaries)
        {
            var (start, end) = (
                ClientTime.FromUnixTimeSeconds(round.start_at),
                ClientTime.FromUnixTimeSeconds(round.end_at)
            );
            // When two rounds overlap, the order of the summaries decides.
            if (!ClientTime.IsInRange(start, end))
                continue;
            (CampaignId, RoundNo, CurrentRankingRev) = (round.campaign_id, round.round_no, round.ranking_rev);
            (StartDate, EndDate) = (start, end);
            return;
        }
    }

    /// <summary>
    /// Null becomes an empty list, so a null RankingRecordList means that nothing was set yet.
    /// </summary>
    public void SetRankingRecord(IEnumerable<VoteRankRecord>? records) => RankingRecordList = [.. records ?? []];
}
