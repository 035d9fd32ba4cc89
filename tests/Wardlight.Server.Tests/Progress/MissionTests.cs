/*
 * These tests cover the receipt of mission rewards. `SaveDeck` achieves the missions that a saved
 * deck counts for, and `KroReceiveMissionRewardRequest` then asks for their rewards. Ids are
 * judged one by one: a good one is paid into `received_list`, and a bad one lands in
 * `rejected_reasons` without failing the request. Too many ids fail it as a whole. The start dash
 * missions can be received only while their panel's period is open, so that test also moves the
 * clock.
 */
namespace Wardlight.Server.Tests.Progress;

public class MissionTests : ServerRig
{
    private const string Gold = "gold";

    [Fact]
    public void An_achieved_mission_pays_once_and_a_second_receipt_is_refused_with_its_reason()
    {
        SaveDeck();
        var before = Balance(Gold);
        var receipt = new KroReceiveMissionRewardRequest([SmallWorld.ForSaving]) { RequestId = "receipt" };

        var first = Me.Succeed(receipt);
        // The same `RequestId` brings back the first answer, so the mission shows as received
        // again without a second payment.
        Assert.Equal(first.data!.received_list!.Single().id, Me.Get(receipt).received_list!.Single().id);
        Assert.Equal(
            (SmallWorld.ForSaving, 2),
            Synced(first.sync!.mission_record).Select(m => (m.id, m.status)).Single()
        );

        // Without the first id this is a new request. The mission is already received, so the
        // request succeeds with a reason for that id, and the 100 gold stay paid once.
        var again = Me.Get(new KroReceiveMissionRewardRequest([SmallWorld.ForSaving]));
        Assert.Empty(again.received_list!);
        Assert.Equal(
            (SmallWorld.ForSaving, "INVALID_MISSION_STATUS"),
            again.rejected_reasons!.Select(r => (r.id, r.reason)).Single()
        );
        Assert.Equal(before + 100, Balance(Gold));
    }

    [Fact]
    public void Missions_in_progress_unknown_or_over_a_holding_cap_are_refused_while_the_rest_are_paid()
    {
        // The first mission exists but is not achieved and 999 does not exist, yet both get the
        // same reason.
        var unachieved = Me.Get(new KroReceiveMissionRewardRequest([SmallWorld.ForSaving, 999]));
        Assert.Equal(
            ["INVALID_MISSION_STATUS", "INVALID_MISSION_STATUS"],
            unachieved.rejected_reasons!.Select(r => r.reason)
        );

        SaveDeck();
        // `TooMuchOre` comes first on purpose: its overflow must not stop the mission listed after
        // it from being paid.
        var answer = Me.Get(new KroReceiveMissionRewardRequest([SmallWorld.TooMuchOre, SmallWorld.ForSaving]));
        Assert.Equal([SmallWorld.ForSaving], answer.received_list!.Select(r => r.id));
        Assert.Equal(
            (SmallWorld.TooMuchOre, "ASSET_CAPACITY_OVERFLOW"),
            answer.rejected_reasons!.Select(r => (r.id, r.reason)).Single()
        );
    }

    [Fact]
    public void A_receipt_takes_at_most_twenty_ids()
    {
        SaveDeck();
        // The limit counts ids as sent, repeats included, so 21 copies of one id are refused. With
        // 20 copies the first is paid, and the other 19 find the mission already received.
        AssertRefused(400, new KroReceiveMissionRewardRequest([.. Enumerable.Repeat(SmallWorld.ForSaving, 21)]));
        var twenty = Me.Get(new KroReceiveMissionRewardRequest([.. Enumerable.Repeat(SmallWorld.ForSaving, 20)]));
        Assert.Equal((1, 19), (twenty.received_list!.Length, twenty.rejected_reasons!.Length));
    }

    [Fact]
    public void Start_dash_panels_open_one_a_game_day_from_the_first_and_their_missions_are_received_only_while_open()
    {
        var periods = Periods();
        Assert.Equal(["sdpanel_mission.1", "sdpanel_mission.2"], periods.Select(p => p.id));
        var firstDay = periods[0].period!.start_at;
        // The second panel opens a day after the first, but both end 30 days after the first one's
        // start, so the second is open for 29 days.
        Assert.Equal(firstDay + 24 * 3600, periods[1].period!.start_at);
        Assert.All(periods, p => Assert.Equal(firstDay + 30 * 24 * 3600, p.period!.end_at));

        SaveDeck();
        // The saved deck achieves both missions. The second is refused only because its panel has
        // not opened yet, as the same request goes through a day later with no further deed.
        var today = Me.Get(new KroReceiveMissionRewardRequest([SmallWorld.OnFirstPanel, SmallWorld.OnSecondPanel]));
        Assert.Equal([SmallWorld.OnFirstPanel], today.received_list!.Select(r => r.id));
        Assert.Equal([SmallWorld.OnSecondPanel], today.rejected_reasons!.Select(r => r.id));

        Pass(17 * 60); // Tuesday, 05:00
        // The periods must not move with the clock: they count from the player's first day, not
        // from the day of asking.
        Assert.Equal(periods, Periods());
        var tomorrow = Me.Get(new KroReceiveMissionRewardRequest([SmallWorld.OnSecondPanel]));
        Assert.Equal([SmallWorld.OnSecondPanel], tomorrow.received_list!.Select(r => r.id));

        PeriodInfo[] Periods() => Me.Get(new KroGetPeriodInfoListSeqStartRequest(["sdpanel_mission"], 10)).items!;
    }

    /// <summary>
    /// Counts the deed on the account directly, so that no deck has to be built and sent.
    /// </summary>
    private void SaveDeck() => Server.Edit(account => account.Missions.Count(Deed.DeckSaved));
}
