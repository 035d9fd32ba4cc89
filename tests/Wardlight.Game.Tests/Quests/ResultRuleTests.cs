/*
 * Checks the rules of the result screen's data without a scene: the grouping and order of rewards,
 * the overflow of a wallet, the choice of page for a board game, and the rounding of a gauge. Data
 * builds a bare result of the wanted kind; the tests then fill in the response or wallets they
 * need and ask the result for its answer.
 */
using static Wardlight.Game.Quests.eResultPageTemplateData;

namespace Wardlight.Game.Tests;

public sealed class ResultRuleTests
{
    [Fact]
    public void Rewards_keep_the_order_of_their_groups_and_gold_counts_only_among_all_of_them()
    {
        var data = Data(Victory);
        // The lists are assigned in another order than the expected one, so the order must come
        // from the result and not from here.
        data.Res = new FinishQuestResponseData(new())
        {
            gold = 250,
            wild_hunt_rewards = [new("hunt")],
            clear_rewards = [new("clear")],
            loot_rewards = [new("loot")],
            initial_rewards = [new("first")],
            delegate_rewards = [new("delegated")],
        };

        // GetRewards leaves out the delegated reward and the gold. GetAllRewords adds both, with
        // the gold as an entry of its own between the delegated reward and the hunt's.
        Assert.Equal(["first", "loot", "clear", "hunt"], data.GetRewards().Select(reward => reward.rid));
        Assert.DoesNotContain(eRewardType.QuestFirstComplete, data.GetRewardsWithType().Keys);
        Assert.Equal(
            ["first", "loot", "clear", "delegated", "wallet.point.gold", "hunt"],
            data.GetAllRewords().Select(reward => reward.rid)
        );
    }

    [Fact]
    public void A_reward_list_that_came_empty_keeps_its_group_and_one_left_out_has_none()
    {
        var data = Data(Victory);
        // The first-complete list arrives empty and the clear list is not given, so the keys below
        // must tell an empty list from a missing one.
        data.Res = new FinishQuestResponseData(
            new(report: new(master_rewards: [], loot_rewards: [new("item.ore", 2)]))
        );

        var groups = data.GetRewardsWithType();

        Assert.Equal([eRewardType.QuestFirstComplete, eRewardType.QuestDrop], groups.Keys);
        Assert.Empty(groups[eRewardType.QuestFirstComplete]);
        Assert.Equal(["item.ore"], data.GetAllRewords().Select(reward => reward.rid));
    }

    /// <summary>
    /// The wallet holds 95 of at most 100: 5 more fills it exactly and is no overflow, 6 more is.
    /// With int.MaxValue the sum no longer fits an int, where it would wrap to a negative number
    /// and seem to fit the wallet. A wallet without an entry never overflows here.
    /// </summary>
    [Theory]
    [InlineData("oil", 5, false)]
    [InlineData("oil", 6, true)]
    [InlineData("oil", int.MaxValue, true)]
    [InlineData("unknown", 500, false)]
    public void A_reward_overflows_only_past_the_maximum_of_a_known_wallet(string rid, long count, bool overflows)
    {
        var data = Data(Victory);
        data.PrevWalletList["oil"] = [95, 100];
        data.Res = new FinishQuestResponseData(new()) { loot_rewards = [new(rid, count)] };

        Assert.Equal(overflows, data.IsMaxWalletReword());
    }

    [Theory]
    [InlineData(Victory, "UI/Result/Result_Victory_Finish")]
    [InlineData(Defeat, "UI/Result/Result_DefeatSugoroku")]
    [InlineData(eResultPageTemplateData.Delegate, "UI/Result/Result_Summary_skip")]
    [InlineData(None, "")]
    public void A_board_game_has_pages_of_its_own_for_victory_and_defeat(eResultPageTemplateData type, string path)
    {
        var data = Data(type);

        data.SetSugorokuData();

        Assert.Equal(path, data.CallType.GetTemplatePath());
    }

    /// <summary>
    /// A float holds every whole number only up to 16,777,216, so the first rows would drift if the
    /// ends passed through one. Rates below 0 stay at the start. The total is rounded and not the
    /// step: from 101 to 106, half way is 103.5, which gives 104, whereas rounding the step of 2.5
    /// to 2 would give 103.
    /// </summary>
    [Theory]
    [InlineData(16_777_217, 16_777_227, 0, 16_777_217)]
    [InlineData(16_777_217, 16_777_227, -1, 16_777_217)]
    [InlineData(16_777_217, 16_777_227, 0.5f, 16_777_222)]
    [InlineData(16_777_217, 16_777_227, 1, 16_777_227)]
    [InlineData(101, 106, 0.5f, 104)]
    [InlineData(100, 105, 0.5f, 102)]
    [InlineData(0, 3, 0.5f, 2)]
    public void A_gauge_rounds_its_total_halves_to_even_and_is_exact_beyond_what_a_float_holds(
        long from,
        long to,
        float rate,
        long expected
    ) => Assert.Equal(expected, ResultGauge.Interpolate(from, to, rate));

    /// <summary>
    /// The deck stays null, so a rule that reads it can't be tested through this helper. The wallet
    /// list starts empty for a test to fill.
    /// </summary>
    private static cResultData Data(eResultPageTemplateData type) =>
        new(type)
        {
            BeforeExpModule = new(),
            Deck = null!,
            ResultAcquired = [],
            BeforeUnits = [],
            BeforeLevel = 1,
            PrevWalletList = [],
        };
}
