/*
 * Makes the rows for things that run over time: the ranch, the reward passes and a vote. Seasons
 * and SeasonWallets go into the master set through Master and Economy, while Votes is handed to
 * GameTables on its own. The pass tables are crossed from pass, track and tier numbers, with
 * PassTiers giving the thresholds and PassGold the payouts, so that a test can work out an
 * expected reward from the same members.
 */
namespace Wardlight.Server.Tests;

// The ranch: a tier for everyone, and one that the meadow's win opens. A running reward pass of three tiers, whose
// premium track unit points unlock, and one that has closed.
internal static partial class SmallWorld
{
    public const int RunningPass = 1;
    public const int ClosedPass = 2;
    public const string PassPoints = "pass_pt";
    /// <summary>
    /// Points needed for tiers 1, 2 and 3. It is a property because Seasons reads it during type
    /// initialisation, when a static field might still be null; each read makes a new array.
    /// </summary>
    public static int[] PassTiers => [50, 120, 200];

    public const int RunningVote = 7;
    public const int VoteTickets = 2;
    public const int VoteGold = 5;

    public const int RanchGold = 2;
    /// <summary>
    /// Less than the 100 points of r_all, the smaller ranch item: four payouts, 120 points, are the
    /// first to cover one.
    /// </summary>
    public const int RanchExp = 30;
    public const int MeadowRanchGold = 3;

    private static MasterAsset[] Seasons() =>
        [
            new RanchDataTable
            {
                table =
                [
                    new()
                    {
                        // No progress_quest_id here, so this tier waits for no quest; the second
                        // names Meadow.
                        id = 1,
                        reward_gold = RanchGold,
                        reward_unit_exp = RanchExp,
                    },
                    new()
                    {
                        id = 2,
                        progress_quest_id = Meadow,
                        reward_gold = MeadowRanchGold,
                        reward_unit_exp = RanchExp,
                    },
                ],
            },
            new cBonusPassTable { table = [Pass(RunningPass, ""), Pass(ClosedPass, "2027-01-01 00:00")] },
            new cBonusPassTierTable
            {
                table =
                [
                    .. from pass in (int[])[RunningPass, ClosedPass]
                    from tier in Enumerable.Range(1, PassTiers.Length)
                    select new cBonusPassTierData
                    {
                        // Two passes by three tiers give six rows. Tiers count from 1 and the
                        // array from 0, hence tier - 1: tier 3 needs PassTiers[2], 200 points.
                        pass_id = pass,
                        tier = tier,
                        req = PassTiers[tier - 1],
                    },
                ],
            },
            new cBonusPassTrackRewardTable
            {
                table =
                [
                    .. from track in (int[])[1, 2]
                    from tier in Enumerable.Range(1, PassTiers.Length)
                    select new cBonusPassTrackRewardData
                    {
                        // Rewards exist for the running pass only, two tracks by three tiers; the
                        // closed pass has thresholds but nothing to pay.
                        pass_id = RunningPass,
                        track = track,
                        tier = tier,
                        rewards = [Reward("point", "gold", PassGold(track, tier))],
                    },
                ],
            },
        ];

    /// <summary>Tier 2 of the free track pays 20 gold, of the premium one 200.</summary>
    public static int PassGold(int track, int tier) => tier * (track == 1 ? 10 : 100);

    /// <summary>The ranch pays in these experience items, worth 100 and 500; passes count in the last.</summary>
    private static IEnumerable<cWalletTemplate> SeasonWallets() =>
        [Ranked(ExpItem("r_all", 100), 140), Ranked(ExpItem("sr_all", 500), 150), Wallet("point", PassPoints)];

    /// <summary>
    /// An empty close leaves the pass without an end; otherwise the one value sets both end_dt and
    /// close_dt, so no time lies between them.
    /// </summary>
    private static cBonusPassData Pass(int id, string close) =>
        new()
        {
            id = id,
            end_dt = close,
            close_dt = close,
            ref_prog_point_rid = $"wallet.point.{PassPoints}",
            ref_premium_track_unlock_rid = "point.unit_pt",
        };

    /// <summary>
    /// Changes the item it is given and returns that same object, which is harmless to others only
    /// while callers pass a fresh one, as SeasonWallets does.
    /// </summary>
    private static cWalletTemplate Ranked(cWalletTemplate item, int priority)
    {
        item.sort_priority = priority;
        return item;
    }

    /// <summary>A vote among the three cards, two picks a day, with card 3 ahead by seeded votes.</summary>
    private static VoteCampaignTable Votes() =>
        new()
        {
            campaigns =
            [
                new()
                {
                    // The second round starts at the instant the first ends, so there is no gap,
                    // and it has no end. Seeded votes stand at 6 for card 3, 2 for card 1 and none
                    // for card 2.
                    campaign_id = RunningVote,
                    tickets = VoteTickets,
                    candidates = [1, 2, 3],
                    rewards = [Reward("point", "gold", VoteGold)],
                    rounds =
                    [
                        new() { round_no = 1, end_dt = "2027-01-01 00:00" },
                        new() { round_no = 2, start_dt = "2027-01-01 00:00" },
                    ],
                    seeded_votes = [new() { card = 3, votes = 6 }, new() { card = 1, votes = 2 }],
                },
            ],
        };
}
