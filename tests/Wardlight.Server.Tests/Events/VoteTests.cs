/*
 * These tests follow round 2 of a running vote from the ballot to the ranking. `Campaign` fetches
 * the player's ballot, `Post` builds a vote and `Ranking` reads the standings. A ballot takes one
 * vote and is replaced on the next game day, and votes enter the ranking on that day too. Tests
 * therefore call `SkipToNextDay` between voting and looking for either effect.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Events;

public class VoteTests : ServerRig
{
    private const int Round = 2;

    [Fact]
    public void The_player_hears_of_the_running_round_with_its_dates_and_the_ranking_revision()
    {
        // The request names no modules, yet the answer brings the votes, and `Assert.Single`
        // requires that just one round is reported.
        var round = Assert.Single(Me.Get(new KroGetPlayerRequest([])).votes!);

        Assert.Equal((RunningVote, Round, 0L), (round.campaign_id, round.round_no, round.end_at));
        // 2027-01-01 00:00 in Japan.
        Assert.Equal(1_798_729_200, round.start_at);
        Assert.False(string.IsNullOrEmpty(round.ranking_rev));
        AssertRefused("400", new KroGetVotesCampaignRequest(RunningVote, 1));
    }

    [Fact]
    public void A_ballot_takes_one_vote_of_up_to_its_tickets_among_the_candidates_and_pays_for_it()
    {
        var ballot = Campaign();
        Assert.Equal((VoteTickets, 3), (ballot.campaign!.tickets, ballot.campaign.candidates!.Length));
        // Null choices and a `voted_at` of 0 mark a ballot not used yet; both change with the vote
        // below.
        Assert.Null(ballot.record!.choices);
        Assert.Equal(0, ballot.record.voted_at);
        var gold = Balance("gold");

        // No choice, an unknown candidate, the same candidate twice, and three choices where two
        // are accepted. The loop runs before the valid vote, because afterwards the used ballot
        // would be refused whatever it held.
        foreach (
            string[] wrong in (string[][])
                [
                    [],
                    ["unit.card.9"],
                    ["unit.card.1", "unit.card.1"],
                    [Unit(1), Unit(2), Unit(3)],
                ]
        )
            AssertRefused("400", Post(wrong));
        // The choices go in as 2 then 1, so the checks below would fail if the server sorted them.
        var voted = Me.Get(Post([Unit(2), Unit(1)]));

        // Two choices pay `VoteGold` once: the reward is for the vote, not for each choice, and
        // the refused ballots added nothing.
        Assert.Equal(gold + VoteGold, Balance("gold"));
        Assert.Equal([Unit(2), Unit(1)], voted.record!.choices!);
        Assert.Equal([Unit(2), Unit(1)], Campaign().record!.choices!);
        Assert.NotEqual(0, Campaign().record!.voted_at);
        // Unit 3 is a valid candidate, so the refusal comes from the ballot being used up.
        AssertRefused("400", Post([Unit(3)]));
    }

    [Fact]
    public void After_five_the_ballot_is_new_and_offers_the_last_choices()
    {
        var first = Campaign().record!.vote_id;
        Me.Get(Post([Unit(3)]));

        // The new day brings another `vote_id` with empty choices, and yesterday's move to
        // `past_choices`. The vote at the end proves that the new ballot can be used.
        Server.Switches.SkipToNextDay();
        var ballot = Campaign().record!;

        Assert.NotEqual(first, ballot.vote_id);
        Assert.Null(ballot.choices);
        Assert.Equal([Unit(3)], ballot.past_choices!);
        Me.Get(Post([Unit(1)]));
    }

    [Fact]
    public void The_ranking_counts_the_seeded_votes_and_those_before_today_in_hundredths_of_a_per_cent()
    {
        var before = Ranking();
        Assert.Equal([(1, Unit(3), 7500), (2, Unit(1), 2500)], Ranks(before));

        // Votes of the running day change neither the revision nor the ranks, so the ranking read
        // next must equal the first one.
        Me.Get(Post([Unit(2), Unit(1)]));
        NewPlayer().Get(Post([Unit(2)]));
        Assert.Equal(before.ranking_rev, Ranking().ranking_rev);
        Assert.Equal(Ranks(before), Ranks(Ranking()));

        Server.Switches.SkipToNextDay();
        var after = Ranking();
        // The seed holds 6 votes for unit 3 and 2 for unit 1, hence 7500 and 2500. The three
        // choices cast above add 1 to unit 1 and 2 to unit 2. Ratios are cut and not rounded: 6 of
        // 11 is 5454.5 and becomes 5454, so the three add up to 9999.
        Assert.NotEqual(before.ranking_rev, after.ranking_rev);
        // 6, 3 and 2 votes of 11.
        Assert.Equal([(1, Unit(3), 5454), (2, Unit(1), 2727), (3, Unit(2), 1818)], Ranks(after));
    }

    [Fact]
    public void A_repeated_vote_gets_the_first_answer_and_pays_once()
    {
        var gold = Balance("gold");
        // One request object with a fixed `RequestId` is sent twice. The second send is answered
        // like the first, although a new vote on a used ballot would be refused.
        var post = Post([Unit(1)]) with { RequestId = "vote-1" };

        Me.Get(post);
        Me.Get(post);

        Assert.Equal(gold + VoteGold, Balance("gold"));
    }

    private static string Unit(int card) => $"unit.card.{card}";

    private static KroPostVoteRequest Post(string[] choices) => new(RunningVote, Round, choices);

    /// <summary>
    /// Turns the ranks into tuples, which compare by value, so whole rankings can be checked
    /// against literals or each other.
    /// </summary>
    private static (int, string?, int)[] Ranks(GetVoteRankingResponse200Data ranking) =>
        [.. ranking.ranks!.Select(rank => (rank.rank, rank.candidate, rank.ratio))];

    private GetVotesCampaignResponse200Data Campaign() => Me.Get(new KroGetVotesCampaignRequest(RunningVote, Round));

    private GetVoteRankingResponse200Data Ranking() => Me.Get(new KroGetVoteRankingRequest(RunningVote, Round));
}
