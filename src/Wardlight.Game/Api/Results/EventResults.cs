/*
 * Carries the answers of event endpoints to callers: character growth, sealed characters, raids
 * and voting. Each type reads its answer once, at construction. Missing lists become empty arrays,
 * parts that go through Required get no substitute, and a few optional values stay null.
 */
namespace Wardlight.Game.Api;

public sealed class ConfirmGrowCharaResponseData(ConfirmGrowCharaResponse200Data data) : ResponseDataBase
{
    public int[] achievedList { get; } = data.achieved_list ?? [];
    public ResourceOrder[] alternativeList { get; } = data.alternative_list ?? [];
}

public sealed class ConfirmSealedCharaResponseData(ConfirmSealedCharaResponse200Data data) : ResponseDataBase
{
    public int income_pt { get; } = data.income_pt;
    public SealedCharaEventRecord event_record { get; } = data.event_record.Required();
}

public sealed class ModifySealedCharaResponseData(ModifySealedCharaResponse200Data data) : ResponseDataBase
{
    public SealedCharaEventRecord event_record { get; } = data.event_record.Required();
}

/// <summary>
/// Progress and rewards come in three matching scopes: self, best and everyone. A scope without
/// rewards gives an empty array.
/// </summary>
public sealed class SubdueRaidResponseData(ConfirmSubdueRaidProgressResponse200Data data) : ResponseDataBase
{
    public long progress_of_self { get; } = data.progress_of_self;
    public long progress_of_best { get; } = data.progress_of_best;
    public long progress_of_everyone { get; } = data.progress_of_everyone;
    public ProgressRewardResult[] rewards_of_self { get; } = data.rewards_of_self ?? [];
    public ProgressRewardResult[] rewards_of_best { get; } = data.rewards_of_best ?? [];
    public ProgressRewardResult[] rewards_of_everyone { get; } = data.rewards_of_everyone ?? [];
}

public sealed class GetVotesCampaignResponseData(GetVotesCampaignResponse200Data data) : ResponseDataBase
{
    public VotesCampaignInfo campaign_info { get; } = data.campaign.Required();
    /// <summary>
    /// An answer without a record yields a new VoteRecord, so callers can read it without a null
    /// check.
    /// </summary>
    public VoteRecord record { get; } = data.record ?? new();
}

public sealed class PostVoteResponseData(PostVoteResponse200Data data) : ResponseDataBase
{
    /// <summary>
    /// Stays null when the answer has no record, unlike the record of GetVotesCampaignResponseData,
    /// so check it before use.
    /// </summary>
    public VoteRecord? record { get; } = data.record;
    public ResourceDeliverResult[] deliver_result_list { get; } = data.rewards ?? [];
}

public sealed class GetVoteRankingResponseData(GetVoteRankingResponse200Data data) : ResponseDataBase
{
    public string? ranking_rev { get; } = data.ranking_rev;
    public VoteRankRecord[] record_list { get; } = data.ranks ?? [];
}
