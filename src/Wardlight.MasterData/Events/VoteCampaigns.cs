namespace Wardlight.MasterData;

/// <summary>
/// The popularity votes that the server runs, with the votes that made-up players have cast. Only the server reads
/// it: the content build keeps it out of the packs that players download.
/// </summary>
public sealed class VoteCampaignTable : MasterAsset
{
    public const string AssetPath = "Server/Votes/popular_votes.asset";

    public VoteCampaign[] campaigns = [];

    /// <summary>The first round of any campaign that holds at the moment, with its campaign.</summary>
    public (VoteCampaign Campaign, VoteRound Round)? Running(DateTime now) =>
        (
            from campaign in campaigns
            from round in campaign.rounds
            where round.Term.Contains(now)
            select ((VoteCampaign, VoteRound)?)(campaign, round)
        ).FirstOrDefault();
}

/// <summary>A vote among some wardens, in rounds; each game day a player may pick up to <see cref="tickets"/>.</summary>
public sealed class VoteCampaign
{
    public int campaign_id;
    public string message = "";
    public int tickets = 1;

    /// <summary>The unit cards that can be voted for.</summary>
    public int[] candidates = [];

    /// <summary>What each vote pays.</summary>
    public cReward[] rewards = [];

    public VoteRound[] rounds = [];

    /// <summary>Counted in every ranking, beside the players' votes.</summary>
    public VoteTally[] seeded_votes = [];
}

public sealed class VoteRound : IHasTerm
{
    public int round_no = 1;

    [DateText]
    public string start_dt = "";

    [DateText]
    public string end_dt = "";

    private ParsedDate parsedStartDt;
    private ParsedDate parsedEndDt;

    public DateTime? StartDt => parsedStartDt.Of(start_dt);
    public DateTime? EndDt => parsedEndDt.Of(end_dt);
    public Term Term => new(StartDt, EndDt);
}

public sealed class VoteTally
{
    public int card;
    public int votes;
}
