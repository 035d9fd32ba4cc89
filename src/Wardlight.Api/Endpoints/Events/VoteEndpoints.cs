namespace Wardlight.Api;

/// <summary>The current round of a popularity vote.</summary>
public sealed record VotesCampaignSummary(
    int campaign_id = 0,
    int round_no = 0,
    long start_at = 0,
    long end_at = 0,
    string? ranking_rev = null
);

[Endpoint("votes/campaign", 401, 503)]
public sealed record KroGetVotesCampaignRequest(int campaign_id, int round_no)
    : RequestBasic<GetVotesCampaignResponse200Data>;

public sealed record GetVotesCampaignResponse200Data(VotesCampaignInfo? campaign = null, VoteRecord? record = null);

/// <summary>A vote picks at most <c>tickets</c> of the candidates, each "unit.card.{id}".</summary>
public sealed record VotesCampaignInfo(
    VotesCampaignSummary? summary = null,
    int tickets = 0,
    string[]? candidates = null,
    string? message = null
);

/// <summary>Until the player has voted, <c>choices</c> is null and <c>voted_at</c> 0.</summary>
public sealed record VoteRecord(
    int campaign_id = 0,
    int round_no = 0,
    int vote_id = 0,
    string[]? past_choices = null,
    string[]? choices = null,
    long voted_at = 0
);

[Endpoint("votes/post", 401, 503)]
public sealed record KroPostVoteRequest(int campaign_id, int round_no, string[]? choices)
    : RequestBasic<PostVoteResponse200Data>;

public sealed record PostVoteResponse200Data(VoteRecord? record = null, ResourceDeliverResult[]? rewards = null);

[Endpoint("votes/ranking", 401, 503)]
public sealed record KroGetVoteRankingRequest(int campaign_id, int round_no)
    : RequestBasic<GetVoteRankingResponse200Data>;

public sealed record GetVoteRankingResponse200Data(string? ranking_rev = null, VoteRankRecord[]? ranks = null);

/// <summary><c>ratio</c> is in hundredths of a per cent.</summary>
public sealed record VoteRankRecord(int rank = 0, string? candidate = null, int ratio = 0);
