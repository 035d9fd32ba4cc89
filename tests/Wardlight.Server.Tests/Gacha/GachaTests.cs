/*
 * These tests cover ordinary gachas from request to record: cost, prizes, limits, stamp cards,
 * published rates, history and loot boxes. `Draw`, `Open` and `FromPresent` build requests that go
 * through the server as a client's would. `Server.Give`, `Take`, `Edit` and `Switches` set up the
 * wallet, the account, the dice and the open features. The player starts with 60 free stones,
 * which many of the expected balances rest on. The test of ten thousand draws leaves the player
 * out and picks from the tables directly.
 */
namespace Wardlight.Server.Tests.Gacha;

public class GachaTests : ServerRig
{
    [Fact]
    public void A_repeated_request_pays_and_grants_once_and_is_kept_once_in_the_history()
    {
        // The shared `RequestId` makes the second send a repetition. The answers are compared as
        // text, so they must agree in full and not just in the prizes.
        var draw = Draw(SmallWorld.NewUnit) with { RequestId = "same" };
        var first = Me.Send(draw).Text;
        Assert.Equal(first, Me.Send(draw).Text);
        Assert.Equal(1, Me.Get(new KroGetUnitAllRequest()).units!.Count(unit => unit.card_id == 3));
        Assert.Equal(0, Balance("unit_pt"));

        Me.Get(Draw(SmallWorld.Plain));
        // From 60 stones the two different draws take 20 together; a charge for the repeated one
        // would leave less than 40.
        Assert.Equal(40, Balance("free_coin"));
        Assert.Equal([SmallWorld.Plain, SmallWorld.NewUnit], History().Select(record => record.gacha_id));
    }

    [Fact]
    public void Stones_are_paid_free_first_paid_coins_only_from_paid_ones_and_a_shortage_changes_nothing()
    {
        // `Three` costs 40. The first draw takes free stones from 60 to 20; the second uses those
        // 20 and 20 of the 50 paid ones. The 30 left are too few for a third.
        Server.Give(Rid.PaidStones, 50);
        Me.Get(Draw(SmallWorld.Three));
        Assert.Equal((20, 50), (Balance("free_coin"), Balance("paid_coin")));
        Me.Get(Draw(SmallWorld.Three));
        Assert.Equal((0, 30), (Balance("free_coin"), Balance("paid_coin")));
        AssertRefused(DrawGachaRejectedReason.NOT_ENOUGH_COST, Draw(SmallWorld.Three));

        // Now the wallet holds 60 free stones and no paid ones, so the refusal of `Paid` shows
        // that free stones don't count towards its cost.
        Server.Take(Rid.PaidStones, 30);
        Server.Give(Rid.FreeStones, 60);
        AssertRefused(DrawGachaRejectedReason.NOT_ENOUGH_COST, Draw(SmallWorld.Paid));
        AssertRefused(DrawGachaRejectedReason.NOT_ENOUGH_COST, Draw(SmallWorld.ByTicket));
        Server.Give("wallet.ticket.gacha", 1);
        Me.Get(Draw(SmallWorld.ByTicket));
        // The ticket is used up and the 60 free stones are untouched, so neither the refused draws
        // nor the ticket draw took any.
        Assert.Equal((0, 60), (Balance("gacha"), Balance("free_coin")));
    }

    [Fact]
    public void A_draw_refuses_what_is_closed_unknown_over_its_executions_or_not_drawn_on_the_screen_and_under_maintenance()
    {
        AssertRefused(DrawGachaRejectedReason.OUT_OF_SCHEDULE, Draw(SmallWorld.Ended));
        AssertRefused(DrawGachaRejectedReason.OUT_OF_SCHEDULE, Draw(SmallWorld.InPeriod));
        AssertRefused(DrawGachaRejectedReason.TOO_LARGE_NUM_OF_TRIALS, Draw(SmallWorld.Plain, executions: 2));
        // A loot box is known to the server but is not drawn through this request, so it gets a
        // reason of its own and not the 404 of an unknown id.
        AssertRefused(DrawGachaRejectedReason.NOT_QUALIFIED, Draw(SmallWorld.LootBox));
        AssertRefused(400, Draw(SmallWorld.Plain, executions: 0));
        AssertRefused(404, Draw("gacha.none.one"));

        Server.Switches.ClosedFeatures = [MicroMaintenanceInfo.EnumType.gacha];
        AssertRefused(400, Draw(SmallWorld.Plain));
        // The feature has to be opened again, or the draw at the end would be refused for
        // maintenance whatever its period.
        Server.Switches.ClosedFeatures = [];

        // `InPeriod` was refused above because the account had no period for it. One that ends 60
        // seconds from now is enough to open it.
        Server.Edit(account => account.Periods.Put(new("gacha.spring", new(end_at: account.Now.Seconds + 60))));
        Me.Get(Draw(SmallWorld.InPeriod));
    }

    [Fact]
    public void The_last_prize_of_an_execution_comes_from_the_alternative_table_and_extras_come_beside()
    {
        Server.Switches.Dice = new Random(5);
        var three = Me.Get(Draw(SmallWorld.Three));
        Assert.Equal(3, three.main_prizes!.Length);
        // Unit 1 is not in the normal table of `Three`, which holds unit 3 and ore, so it can only
        // have come from the alternative one.
        Assert.Equal("unit.card.1", three.main_prizes[^1].prize!.rid);
        // One execution gives three prizes, so `actual_exec_num` counts executions and not prizes.
        // A null list of extras is taken as empty.
        Assert.Equal((1, 0), (three.actual_exec_num, (three.extra_prizes ?? []).Length));

        var plain = Me.Get(Draw(SmallWorld.Plain));
        Assert.Equal([(Rid.Gold, 5)], plain.extra_prizes!.Select(prize => (prize.rid, prize.val)));
        Assert.Equal([(Rid.FriendPoints, 2)], plain.rnd_extra_prizes!.Select(prize => (prize.rid, prize.val)));
    }

    [Fact]
    public void A_unit_drawn_again_gives_an_awakening_point_then_unit_points_and_says_so()
    {
        // `ToArray` makes the three draws here, once. Left lazy, the sequence would send new draws
        // each time an assertion went through it.
        var annotations = Enumerable
            .Range(0, 3)
            .Select(_ => Me.Get(Draw(SmallWorld.NewUnit)).main_prizes!.Single().prize_unit_ant!)
            .ToArray();

        Assert.Equal([false, true, true], annotations.Select(annotation => annotation.is_dup));
        Assert.All(annotations, annotation => Assert.Equal(1, annotation.lv));
        // The second draw is a duplicate with an empty `dup_items`, since its awakening point goes
        // to the unit and shows up in `all_pt` below. The third lists its 7 unit points.
        Assert.Equal(
            [
                [],
                [],
                [(Rid.UnitPoints, 7)],
            ],
            annotations.Select(annotation => annotation.dup_items!.Select(item => (item.rid, item.val)).ToArray())
        );
        var unit = Me.Get(new KroGetUnitAllRequest()).units!.Single(unit => unit.card_id == 3);
        Assert.Equal((1, 7), (unit.upa!.all_pt, Balance("unit_pt")));
    }

    [Fact]
    public void A_step_up_gacha_costs_and_gives_by_its_step_and_stops_at_its_limit()
    {
        Server.Give(Rid.FreeStones, 100);
        Me.Get(Draw(SmallWorld.Climb));
        var second = Me.Succeed(Draw(SmallWorld.Climb));
        var third = Me.Get(Draw(SmallWorld.Climb));

        // 60 stones at the start and 100 given make 160; the three steps cost 5, 10 and 15, which
        // leaves 130.
        Assert.Equal(160 - 5 - 10 - 15, Balance("free_coin"));
        Assert.Equal("unit.card.1", third.main_prizes!.Single().prize!.rid);
        // The synced counter stands at 2 after the second draw, so a client can tell the step
        // without asking again.
        Assert.Equal(2, Synced(second.sync?.limit).Single(counter => counter.id == SmallWorld.Climb).times);
        AssertRefused(DrawGachaRejectedReason.LIMIT_OVER_OF_GACHA_TRIES, Draw(SmallWorld.Climb));
    }

    /// <summary>
    /// The clock starts on a Monday at noon. 17 hours lead to 05:00 the next day, and 6 days and 17
    /// hours to 05:00 on the next Monday. The monthly span also ends at 05:00, while the 12 hours
    /// of `datetime` end at midnight.
    /// </summary>
    [Theory]
    [InlineData("daily", 17 * 60)]
    [InlineData("weekly", 7 * 24 * 60 - 7 * 60)]
    [InlineData("monthly", 27 * 24 * 60 + 17 * 60)]
    [InlineData("datetime", 12 * 60)]
    public void A_limit_is_used_up_until_its_cycle_ends(string cycle, double minutesToReset)
    {
        var gacha = SmallWorld.LimitedBy(cycle);
        Me.Get(Draw(gacha));
        AssertRefused(DrawGachaRejectedReason.LIMIT_OVER_OF_GACHA_TRIES, Draw(gacha));
        // The limit is tried one minute before the reset and, after 2 more minutes, one minute
        // past it, which pins the moment from both sides.
        Pass(minutesToReset - 1);
        AssertRefused(DrawGachaRejectedReason.LIMIT_OVER_OF_GACHA_TRIES, Draw(gacha));
        Pass(2);
        Me.Get(Draw(gacha));
    }

    /// <summary>
    /// Strikes read as step/cell, with "!" once the card is no longer in progress. The looping card
    /// has three cells, so the fourth draw is back at 1/1. The other has two sheets of two cells;
    /// its fourth draw finishes it, and the fifth strikes and pays nothing more.
    /// </summary>
    [Theory]
    [InlineData(SmallWorld.LoopingCard, "1/1 1/2 1/3 1/1 1/2", "100 100", 1)]
    [InlineData(SmallWorld.TwoSheetCard, "1/1 1/2 2/1 2/2! 2/2!", "300 200", 0)]
    public void Each_draw_strikes_one_stamp_and_each_cell_pays_once_into_the_present_box(
        string gacha,
        string cards,
        string gold,
        int tickets
    )
    {
        List<string> struck = [];
        for (var draw = 0; draw < 5; draw++)
        {
            Me.Get(Draw(gacha));
            // Both card ids are asked for, but just the card of the gacha drawn has a record,
            // which `Single` relies on.
            var card = Me.Get(new KroGetGachaStampRecordListRequest([7, 8])).gacha_stamp_records!.Single();
            struck.Add($"{card.step}/{card.cell_index}{(card.in_progress ? "" : "!")}");
        }

        Assert.Equal(cards, string.Join(' ', struck));
        // The present box lists the newest first.
        var presents = Me.Get(new KroGetInboxListSeqStartRequest("main", 100, 2)).items!;
        Assert.Equal(
            gold,
            string.Join(' ', presents.Where(present => present.reward!.rid == Rid.Gold).Select(p => p.reward!.val))
        );
        Assert.Equal(tickets, presents.Count(present => present.reward!.rid == "wallet.ticket.gacha"));
    }

    [Fact]
    public void Ten_thousand_seeded_draws_of_each_sample_table_fall_within_its_published_rates()
    {
        var tables = GameTables.LoadInBackground(ContentOutput.Locate()).Value;
        // A fixed seed gives the same draws on each run, so the outcome does not change from run
        // to run while the tables and `Pick` stay the same.
        var dice = new Random(22);
        foreach (var table in tables.Get<cGachaPrizeDataTable>().table)
        {
            const int Draws = 10_000;
            var published = GachaRateEndpoints.Rates(tables, table.id, withRarities: false).prizes!;
            Assert.Equal(100.0, published.Sum(prize => Percent(prize.p)), precision: 6);
            // Counts how often each prize number came up. A prize that was never drawn has no
            // entry and is read as 0 below.
            var drawn = Enumerable
                .Range(0, Draws)
                .Select(_ => GachaDraw.Pick(tables, table.id, dice).no)
                .CountBy(no => no)
                .ToDictionary();
            foreach (var prize in published)
            {
                var rate = Percent(prize.p) / 100;
                // Five standard deviations, and the rounding of the text: a fair draw strays further about once in
                // three million rows.
                var spread = 5 * Math.Sqrt(Draws * rate * (1 - rate)) + Draws * 0.00001 + 1;
                // For a rate of 25% the expected count is 2500 and the standard deviation about
                // 43.3. The spread is then 216.5 + 0.1 + 1 = 217.6, and counts from 2283 to 2717
                // pass.
                Assert.InRange(drawn.GetValueOrDefault(prize.no), Draws * rate - spread, Draws * rate + spread);
            }
        }
    }

    [Fact]
    public void The_rates_are_worded_from_the_weights_of_the_table_asked_for_and_of_the_current_step()
    {
        var normal = Me.Get(new KroGetGachaProbabilitiesRequest(SmallWorld.Three, true, false));
        Assert.Equal(
            [(1, "unit.card.3", "25.000%"), (2, "item.material.ore", "75.000%")],
            normal.prizes!.Select(prize => (prize.no, prize.rid, prize.p))
        );
        Assert.Equal(100.0, normal.rarities!.Sum(rarity => Percent(rarity.p)), precision: 6);
        Assert.All(normal.rarities!, rarity => Assert.StartsWith("rarity.", rarity.rid));

        // The alternative table has one prize, hence 100.000%, and this answer leaves the rarities
        // null.
        var alternative = Me.Get(new KroGetGachaProbabilitiesRequest(SmallWorld.Three, false, true));
        Assert.Equal(
            [(1, "unit.card.1", "100.000%")],
            alternative.prizes!.Select(prize => (prize.no, prize.rid, prize.p))
        );
        Assert.Null(alternative.rarities);

        AssertRefused(404, new KroGetGachaProbabilitiesRequest(SmallWorld.Plain, true, true));
        AssertRefused(
            GachaProbabilitiesRejectedReason.OUT_OF_SCHEDULE,
            new KroGetGachaProbabilitiesRequest(SmallWorld.Ended, true, false)
        );

        Server.Give(Rid.FreeStones, 100);
        // Two draws put the player on the third step, and the rates asked for next are those of
        // that step: unit 1 alone, which is also what the third draw of `Climb` gives.
        Me.Get(Draw(SmallWorld.Climb));
        Me.Get(Draw(SmallWorld.Climb));
        var third = Me.Get(new KroGetGachaProbabilitiesRequest(SmallWorld.Climb, true, false));
        Assert.Equal(["unit.card.1"], third.prizes!.Select(prize => prize.rid));
    }

    /// <summary>
    /// A hundred per cent is 100,000 thousandths. Shares are cut to whole numbers, and what is left
    /// goes to the largest remainders, the earlier entry first on a tie. Weights 2, 1, 1, 2 give
    /// 33,333, 16,666, 16,666 and 33,333, which is 2 short; both go to the middle entries, whose
    /// remainders are two thirds. A total weight of 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 1, 1, 1 }, new long[] { 33_334, 33_333, 33_333 })]
    [InlineData(new long[] { 2, 1, 1, 2 }, new long[] { 33_333, 16_667, 16_667, 33_333 })]
    [InlineData(new long[] { 67, 50, 17, 6 }, new long[] { 47_857, 35_714, 12_143, 4_286 })]
    [InlineData(new long[] { 0 }, new long[] { 0 })]
    public void Rates_are_apportioned_to_add_up_to_exactly_a_hundred_percent(long[] weights, long[] thousandths) =>
        Assert.Equal(thousandths, GachaRateEndpoints.Apportion(weights));

    [Fact]
    public void The_history_lists_every_draw_newest_first_with_its_prizes()
    {
        Assert.Empty(Me.Get(new KroGetGachaHistoryRequest()).history!);
        Me.Get(Draw(SmallWorld.NewUnit));
        Me.Get(Draw(SmallWorld.Plain));

        var history = Me.Get(new KroGetGachaHistoryRequest()).history!;
        Assert.Equal([SmallWorld.Plain, SmallWorld.NewUnit], history.Select(record => record.gacha_id));
        Assert.Equal("unit.card.3", history[1].result!.main_prizes!.Single().prize!.rid);
        // Both draws may fall in the same second, so equal times are allowed; the order of the ids
        // above is what proves newest first.
        Assert.True(history[0].log_at >= history[1].log_at && history[1].log_at > 0);
    }

    [Fact]
    public void Ten_loot_boxes_open_in_one_request_take_exactly_ten_and_a_repeated_request_takes_them_once()
    {
        // 12 boxes less one opening of 10 leave 2, although the request is sent twice. Taking 10
        // again would not even be possible.
        Server.Give(LootBox, 12);
        var open = Open(10) with { RequestId = "boxes" };
        var first = Me.Send(open).Text;
        Assert.Equal(first, Me.Send(open).Text);
        Assert.Equal(2, Balance("test"));

        var answer = Me.Get(Open(2));
        Assert.Equal((2, 2), (answer.main_prizes!.Length, answer.actual_exec_num));
        Assert.Equal(0, Balance("test"));
    }

    [Fact]
    public void A_loot_box_opening_that_is_short_unknown_too_large_or_from_a_wrong_present_is_refused_and_takes_nothing()
    {
        // The wallet holds 3 boxes, and there are two presents: one with 2 boxes and one with
        // gold.
        Server.Give(LootBox, 3);
        Server.Edit(account =>
        {
            account.PostPresent(new(LootBox, 2), new(""));
            account.PostPresent(new("wallet.point.gold", 5), new(""));
        });
        // The present list starts with the one posted first, and the numbers run on by one, so the
        // gold has the number after the boxes.
        var (boxes, gold) = (FirstPresent(), FirstPresent() + 1);
        (object Reason, KroOpenLootBoxRequest Request)[] cases =
        [
            (OpenLootBoxRejectedReason.NOT_ENOUGH_COST, Open(4)),
            (OpenLootBoxRejectedReason.TOO_LARGE_NUM_OF_TRIALS, Open(11)),
            (400, Open(0)),
            (400, Open(1) with { source = "elsewhere" }),
            (404, Open(1) with { resource_id = "wallet.lootbox.nothing" }),
            (OpenLootBoxRejectedReason.NOT_FOUND_MESSAGE, FromPresent(999, 1)),
            (OpenLootBoxRejectedReason.NOT_EXPECTED_MESSAGE_REWARD, FromPresent(gold, 1)),
            (OpenLootBoxRejectedReason.NOT_ENOUGH_COST, FromPresent(boxes, 3)),
        ];
        // 4 boxes exceed the 3 in the wallet. 11 exceed the limit for one request, and that reason
        // wins although the wallet is short as well. 3 from the present exceed the 2 inside it,
        // since the wallet's own 3 are not used to fill up.
        foreach (var (reason, request) in cases)
            AssertRefused(reason, request);
    }

    [Fact]
    public void Loot_boxes_in_a_present_are_taken_from_it_until_it_is_gone()
    {
        Server.Edit(account => account.PostPresent(new(LootBox, 3), new("")));
        var present = FirstPresent();
        Me.Get(FromPresent(present, 2));
        // A present opened in part stays, with its amount lowered from 3 to 1, and disappears once
        // the last box is taken.
        Assert.Equal(["1"], Presents());
        Me.Get(FromPresent(present, 1));
        Assert.Empty(Presents());
        Assert.Equal(0, Balance("test"));
    }

    private const string LootBox = "wallet.lootbox.test";

    /// <summary>
    /// The 0 stands where `FromPresent` puts the number of a present, as boxes from the wallet
    /// belong to none.
    /// </summary>
    private static KroOpenLootBoxRequest Open(int count) => new("direct", LootBox, 0, count);

    private static KroOpenLootBoxRequest FromPresent(int no, int count) => new("inbox", LootBox, no, count);

    /// <summary>
    /// The server numbers the presents, so the number is read from the account. It fails if there
    /// is no present.
    /// </summary>
    private int FirstPresent()
    {
        var no = 0;
        Server.Edit(account => no = account.Presents.All()[0].no);
        return no;
    }

    private string[] Presents()
    {
        string[] left = [];
        Server.Edit(account => left = [.. account.Presents.All().Select(present => $"{present.reward!.val}")]);
        return left;
    }

    /// <summary>
    /// Turns "25.000%" into 25. The invariant culture keeps the point a decimal point on machines
    /// set to another language.
    /// </summary>
    private static double Percent(string? text) =>
        double.Parse(text!.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture);

    private static KroDrawGachaRequest Draw(string gacha, int executions = 1) => new(gacha, executions, false);

    /// <summary>
    /// Reads the history from the account and not through the request. It is stored oldest first,
    /// so it is reversed to match the order that the history request answers in.
    /// </summary>
    private GachaResultRecord[] History()
    {
        GachaResultRecord[] history = [];
        Server.Edit(account => history = [.. GachaDraw.History(account).All().Reverse()]);
        return history;
    }
}
