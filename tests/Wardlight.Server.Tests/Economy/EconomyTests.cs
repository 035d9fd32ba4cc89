/*
 * Follows stamina, rank, holdings and login sheets as time passes and things are given or taken.
 * Server alters the account directly, Me reads or spends through requests, and Pass moves the
 * clock in minutes, with one point of stamina coming back per minute below the cap. Expected
 * values are worked out from the small world's limits, so a change to its costs or caps changes
 * the numbers here.
 */
namespace Wardlight.Server.Tests.Economy;

public class EconomyTests : ServerRig
{
    [Fact]
    public void Stamina_recovers_unaided_from_the_moment_it_is_spent_and_stops_at_its_cap()
    {
        // Time spent at the full 20 must not count towards recovery. The start then costs 3, and
        // after 0.75 minutes there are still 17.
        Pass(10.5);
        Me.Get(Start(SmallWorld.Meadow));
        Pass(0.75);
        Assert.Equal(17, Stamina.amount);
        Pass(0.75);
        Me.Get(Start(SmallWorld.Meadow));
        Pass(0.5);
        // The first point came back one minute after the first start, giving 18, and the second
        // start left 15. Its half minute completes the next minute of the same clock, hence 16; a
        // clock restarted by spending would give 15.
        Assert.Equal(16, Stamina.amount);
        Pass(50);
        Assert.Equal((20, 20), (Stamina.amount, Stamina.capacity));
    }

    [Fact]
    public void A_tool_reads_when_the_next_point_of_stamina_comes_back_and_none_while_it_is_full()
    {
        Assert.Equal(0, Server.ReadHoldings().StaminaDueAt);
        Server.Take(Rid.Stamina, 5);
        Pass(1.5);
        // One point is back after 1.5 minutes, and the next is due 60 seconds after that recovery,
        // not after the time of reading.
        Assert.Equal((16, Stamina.latest_recovered_at + 60), (Stamina.amount, Server.ReadHoldings().StaminaDueAt));
        Pass(4);
        Assert.Equal(0, Server.ReadHoldings().StaminaDueAt);
    }

    [Fact]
    public void What_a_test_takes_stops_at_what_is_held()
    {
        Server.Take(Rid.Stamina, 5);
        Assert.Equal(15, Stamina.amount);
        Server.Take(Rid.Stamina, 999);
        Assert.Equal(0, Stamina.amount);
    }

    [Fact]
    public void A_refill_takes_free_stones_first_and_may_pass_the_cap_but_not_the_limit()
    {
        Server.Give("wallet.point.paid_coin", 45);
        Server.Give("wallet.potion.half", 200);
        foreach (var uses in (int[])[3, 0, -1, int.MaxValue])
            AssertRefused(400, new KroRestoreStaminaByCoinRequest(uses));
        // 98 halves at 10 each would lift 20 to 1000, past the limit. The final count of 197 shows
        // that the refusal used none.
        AssertRefused(StaminaRejectedReason.EXCESSIVE_STAMINA, new KroRestoreStaminaByItemRequest("half", 98));

        Me.Get(new KroRestoreStaminaByCoinRequest(2));
        Me.Get(new KroRestoreStaminaByItemRequest("half", 3));
        Pass(30);
        // 20 + 2 * 20 + 3 * 10 = 90, and the 30 minutes that passed add nothing above the cap. The
        // free stones are gone before 40 of the 45 paid ones are used.
        Assert.Equal((0, 5, 197, 90), (Balance("free_coin"), Balance("paid_coin"), Balance("half"), Stamina.amount));
    }

    /// <summary>
    /// Starting the quest leaves 17. Without refills the new rank raises that to its capacity of
    /// 40; with three it is already 47 and stays so.
    /// </summary>
    [Theory]
    [InlineData(0, 40)]
    [InlineData(3, 20 - 6 / 2 + 3 * 10)]
    public void A_new_rank_fills_stamina_to_its_capacity_keeps_what_lies_above_and_experience_stops_at_the_last(
        int halfRefills,
        int stamina
    )
    {
        Me.Get(Start(SmallWorld.Meadow));
        Server.Give("wallet.potion.half", halfRefills);
        // A refill of zero uses is refused, so the case without refills sends no request.
        if (halfRefills > 0)
            Me.Get(new KroRestoreStaminaByItemRequest("half", halfRefills));

        // Far more experience than the ranks need: it stops at 300 on rank 3, and the rest is
        // dropped.
        Server.Give(Rid.PlayerExp, 5000);
        var rank = Me.Get(new KroGetPlayerRequest(["experience"])).modules!.experience![0];
        Assert.Equal((3, 300, stamina, 40), (rank.level, rank.exp, Stamina.amount, Stamina.capacity));
        Assert.Equal(1, Me.Get(new KroGetMissionRecordListInCategoryRequest(1)).record_list![0].status);
    }

    [Fact]
    public void What_does_not_fit_is_converted_or_waits_in_the_present_box_until_it_expires()
    {
        // Two of the five gems fit, and the other three become 90 gold. With the 950 given next
        // that makes 1040, so 1000 is held and 40 waits in the box.
        Server.Give("item.material.gem", 5);
        Server.Give(Rid.Gold, 950);
        Server.Give("unit.card.3", 4);

        Assert.Equal([new("item.material.gem", 2)], Me.Get(new KroGetItemListRequest(100)).items!);
        Assert.Equal((1000, 14), (Balance("gold"), Balance("unit_pt")));
        Assert.Equal(1, Me.Get(new KroGetUnitAllRequest()).units!.Single(unit => unit.card_id == 3).upa!.all_pt);
        var presents = new KroGetInboxListSeqStartRequest("main", 100, 2);
        Assert.Equal(new(Rid.Gold, 40), Me.Get(presents).items!.Single().reward);
        Pass(91 * 24 * 60);
        Assert.Empty(Me.Get(presents).items!);
    }

    [Fact]
    public void Sheets_are_stamped_once_a_game_day_and_only_the_normal_one_starts_again()
    {
        // Asking for the login bonus is itself what stamps the sheets, so the number and order of
        // these calls matter. The second call on the same day shows (1, 1): nothing new was
        // stamped.
        Assert.Equal([(0, 1), (0, 1)], Stamps());
        Assert.Equal([(1, 1), (1, 1)], Stamps());
        Server.Switches.SkipToNextDay();
        Assert.Equal([(1, 2), (1, 2)], Stamps());
        Server.Switches.SkipToNextDay();
        // The normal sheet starts over from 0 to 1, while the other is complete and stays at (2,
        // 2).
        Assert.Equal([(0, 1), (2, 2)], Stamps());
        // The follower brings points from the day after the follow: on the second and the third day.
        Assert.Equal((2 + 20 + 1, 2 * 5), (Balance("gold"), Balance("friend_pt")));

        (int, int)[] Stamps() =>
            [.. Me.Get(new KroGetLoginBonusRequest()).sheets!.Select(sheet => (sheet.prev_progress, sheet.progress))];
    }
}
