namespace Wardlight.Game.State;

/// <summary>The running popularity vote.</summary>
public sealed partial class PopularVoteState
{
    public List<VoteRankRecord>? RankingRecordList { get; private set; }

    public void SetRankingRecord(IEnumerable<VoteRankRecord>? records) => RankingRecordList = [.. records ?? []];
}
