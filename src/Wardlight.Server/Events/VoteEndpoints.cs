/*
 * Serves the running vote campaign, takes a player's ballot and works out the ranking, each only
 * for a campaign and round that Running finds open now. The number of the current game day, from
 * VoteId, ties these together: it is part of the key of a stored ballot, tells today's vote from
 * earlier ones, and goes into the ranking revision. Post makes its checks first, then stores the
 * ballot, then pays the reward. Ranking starts from the seeded votes and adds the stored ballots
 * of earlier game days.
 */
namespace Wardlight.Server;

/// <summary>
/// Popularity votes. A player casts one vote a game day, of up to the campaign's tickets among its candidates. The
/// ranking counts the seeded votes and the votes of every player cast before the current game day, so that it, and
/// its revision, change once a day.
/// </summary>
internal static class VoteEndpoints
{
    private const string UnitPrefix = "unit.card.";

    /// <summary>The running round, as player/get lists it. Without one the home screen shows no vote.</summary>
    public static VotesCampaignSummary[] RunningRounds(Account account) =>
        account.Tables.Votes.Running(account.Now.Local) is var (campaign, round)
            ? [Summary(account, campaign, round)]
            : [];

    [Handler]
    private static GetVotesCampaignResponse200Data Campaign(Account account, KroGetVotesCampaignRequest request)
    {
        var (campaign, round) = Running(account, request.campaign_id, request.round_no);
        return new(
            new(
                Summary(account, campaign, round),
                campaign.tickets,
                [.. campaign.candidates.Select(Rid)],
                campaign.message
            ),
            RecordOf(account, campaign, round)
        );
    }

    [Handler]
    private static PostVoteResponse200Data Post(Account account, KroPostVoteRequest request)
    {
        var (campaign, round) = Running(account, request.campaign_id, request.round_no);
        // A request without choices becomes an empty ballot, which the length check below refuses.
        var choices = request.choices ?? [];
        // With 3 tickets, a ballot of one, two or three different cards passes; the same card
        // named twice has length 2 but one distinct entry and is refused.
        if (choices.Length is 0 || choices.Length > campaign.tickets || choices.Distinct().Count() != choices.Length)
            throw Refusal.Invalid(nameof(request.choices), $"must name 1 to {campaign.tickets} different candidates");
        if (choices.Any(choice => !campaign.candidates.Select(Rid).Contains(choice)))
            throw Refusal.Invalid(nameof(request.choices), "names someone who is not a candidate");
        // RecordOf gives voted_at 0 when no ballot is stored under today's key, so any other value
        // means the reward was already paid today.
        if (RecordOf(account, campaign, round).voted_at != 0)
            throw Refusal.Invalid(nameof(request.choices), "were already given today");

        // The past choices are stored as null because RecordOf derives them from the earlier
        // ballots at each read; the answer below fills them in the same way.
        var record = Votes(account)
            .Put(new(campaign.campaign_id, round.round_no, VoteId(account), null, choices, account.Now.Seconds));
        var paid = account.Grant(campaign.rewards.ToOrders(), new Origin("", $"vote.reward:{campaign.campaign_id}"));
        return new(record with { past_choices = RecordOf(account, campaign, round).past_choices }, paid);
    }

    [Handler]
    private static GetVoteRankingResponse200Data Ranking(Account account, KroGetVoteRankingRequest request)
    {
        var (campaign, round) = Running(account, request.campaign_id, request.round_no);
        var tally = campaign.candidates.ToDictionary(Rid, _ => 0L);
        // A seeded card outside the candidates gets an entry of its own here, as GetValueOrDefault
        // starts it from 0.
        foreach (var seeded in campaign.seeded_votes)
            tally[Rid(seeded.card)] = tally.GetValueOrDefault(Rid(seeded.card)) + seeded.votes;
        // A ballot cast exactly at the start of the day already belongs to today and waits until
        // tomorrow, the same boundary at which VoteId and so the revision change.
        var counted = Votes(account)
            .OfEveryoneIn(campaign, round)
            .Where(vote => vote.voted_at < account.Now.StartOfDay)
            .SelectMany(vote => vote.choices ?? []);
        foreach (var choice in counted.Where(tally.ContainsKey))
            tally[choice]++;

        var total = Math.Max(1, tally.Values.Sum());
        var ranked = tally.Where(entry => entry.Value > 0).OrderByDescending(entry => entry.Value).ToList();
        // Ties share a rank and the next rank is skipped, and shares are in ten-thousandths,
        // rounded down. Votes of 3, 3 and 1 give ranks 1, 1 and 3 with shares 4285, 4285 and 1428,
        // so the shares need not add up to 10000. Candidates without votes were dropped above.
        VoteRankRecord[] ranks =
        [
            .. ranked.Select(entry => new VoteRankRecord(
                1 + ranked.Count(other => other.Value > entry.Value),
                entry.Key,
                (int)(entry.Value * 10000 / total)
            )),
        ];
        return new(RankingRevision(account, campaign, round), ranks);
    }

    private static VotesCampaignSummary Summary(Account account, VoteCampaign campaign, VoteRound round) =>
        new(
            campaign.campaign_id,
            round.round_no,
            ServerTime.SecondsOf(round.StartDt),
            ServerTime.SecondsOf(round.EndDt),
            RankingRevision(account, campaign, round)
        );

    /// <summary>Today's vote of the player, and the choices of the vote before it.</summary>
    private static VoteRecord RecordOf(Account account, VoteCampaign campaign, VoteRound round)
    {
        var votes = Votes(account);
        var today = votes.Find(Key(campaign, round, VoteId(account)));
        // The latest ballot before today in this round, however many days ago it was cast; null
        // when there is none, which leaves the past choices null.
        var earlier = votes
            .All()
            .Where(vote => (vote.campaign_id, vote.round_no) == (campaign.campaign_id, round.round_no))
            .Where(vote => vote.vote_id < VoteId(account))
            .MaxBy(vote => vote.vote_id);
        return new(
            campaign.campaign_id,
            round.round_no,
            VoteId(account),
            earlier?.choices,
            today?.choices,
            today?.voted_at ?? 0
        );
    }

    /// <summary>A new ballot every game day, at 05:00.</summary>
    private static int VoteId(Account account) => (int)(account.Now.StartOfDay / ServerTime.Day);

    private static string RankingRevision(Account account, VoteCampaign campaign, VoteRound round) =>
        $"{campaign.campaign_id}.{round.round_no}.{VoteId(account)}";

    /// <summary>
    /// The client must name both the campaign and the round that run at this moment, so a request
    /// held over from an ended round is refused.
    /// </summary>
    private static (VoteCampaign, VoteRound) Running(Account account, int campaignId, int roundNo) =>
        account.Tables.Votes.Running(account.Now.Local) is var (campaign, round)
        && (campaign.campaign_id, round.round_no) == (campaignId, roundNo)
            ? (campaign, round)
            : throw Refusal.Invalid("round_no", "names no running round");

    private static string Rid(int card) => $"{UnitPrefix}{card}";

    /// <summary>
    /// Must build the same text as the key function in Votes, or Find would miss the ballot that
    /// Post stored.
    /// </summary>
    private static string Key(VoteCampaign campaign, VoteRound round, int voteId) =>
        $"{campaign.campaign_id}.{round.round_no}.{voteId}";

    /// <summary>
    /// The day number in the key gives each game day its own record, so a new ballot leaves the
    /// older ones in place for RecordOf and the ranking.
    /// </summary>
    internal static Records<VoteRecord> Votes(Account account) =>
        new(account, "vote", vote => $"{vote.campaign_id}.{vote.round_no}.{vote.vote_id}");

    /// <summary>Every player's votes of the round, for the shared ranking.</summary>
    private static IEnumerable<VoteRecord> OfEveryoneIn(
        this Records<VoteRecord> votes,
        VoteCampaign campaign,
        VoteRound round
    ) => votes.OfEveryone().Where(vote => (vote.campaign_id, vote.round_no) == (campaign.campaign_id, round.round_no));
}
