using Wardlight.Server;

namespace Wardlight.Dev;

// The sample world's popularity vote, by its request: the day's ballot, for the first candidates, once a game day.
internal static partial class KillTarget
{
    private const string Ballots = "vote.ballots";

    /// <summary>The day's ballot, and its thanks; a day's second start finds it cast and sends nothing.</summary>
    private static void Vote(Driver driver)
    {
        var (campaign, hasVoted, _) = driver.Launcher.Server.ReadVotes();
        var state = UserData.Instance.PopularVoteState;
        if (campaign is null || hasVoted)
        {
            Say(KillMoment.Vote);
            return;
        }
        Pay(
            driver,
            KillMoment.Vote,
            Rewards(campaign.rewards).Plus(new([(Ballots, 1)])),
            [],
            () =>
                Request(
                    driver,
                    "vote",
                    () =>
                        ServerAccessManager.Instance.PostVote(
                            state.CampaignId,
                            state.RoundNo,
                            campaign.candidates.Take(campaign.tickets).Select(card => $"unit.card.{card}")
                        )
                )
        );
    }

    private static IEnumerable<(string, long)> Voted(GameServer server) => [(Ballots, server.ReadVotes().Ballots)];
}
