/*
 * Wins event quests with a given star rating and checks what each kind of event makes of the
 * stars. In the enhance event they become points that `Modify` spends on steps, and `Steps`
 * flattens the record for comparison. In the growth event they add up over the quests and pay
 * reward rows. Both are brought up to date by a confirm call, so a test has to win first and then
 * confirm to see the gain.
 */
using static Wardlight.Server.Tests.SmallWorld;

namespace Wardlight.Server.Tests.Events;

public class CharacterEventTests : ServerRig
{
    private static KroModifySealedCharaRequest Modify(params (int Type, int No)[] mods) =>
        new(EnhanceEvent, [.. mods.Select(mod => new SelectSealedCharaMod(mod.Type, mod.No))]);

    /// <summary>
    /// Each triple is the kind, the step it stands at and the highest step now allowed.
    /// </summary>
    private static (int, int, int)[] Steps(SealedCharaEventRecord record) =>
        [.. record.mods!.Select(mod => (mod.type, mod.activated_no, mod.activation_cap_no))];

    [Fact]
    public void Enhance_points_come_from_the_stars_and_steps_go_up_to_their_cap_and_down_within_the_points()
    {
        var first = Me.Get(new KroConfirmSealedCharaRequest(EnhanceEvent));
        Assert.Equal((0, 0), (first.income_pt, first.event_record!.acquired_pt));
        Assert.Equal([(1, 0, 1), (2, 0, 1), (3, 0, 1)], Steps(first.event_record));

        // Three stars are worth 30 points, 10 for each.
        Win(EnhanceQuest, rating: 3);
        var earned = Me.Get(new KroConfirmSealedCharaRequest(EnhanceEvent));
        Assert.Equal((30, 30), (earned.income_pt, earned.event_record!.acquired_pt));

        // Step 2 is above the cap of 1. The next request stays within the caps, but 30 points do
        // not pay for both kinds.
        AssertRefused(ModifySealedCharaRejectedReason.NOT_QUALIFIED_TERMS_OF_MOD, Modify((1, 2)));
        AssertRefused(ModifySealedCharaRejectedReason.NOT_ENOUGH_COST, Modify((1, 1), (2, 1)));
        AssertRefused(ModifySealedCharaRejectedReason.DISPROP_MOD, Modify((2, 2)));
        Assert.Equal([(1, 1, 1), (2, 0, 1)], Steps(Me.Get(Modify((1, 1))).event_record!).Take(2));

        // The second quest opens the second level; a step back frees its points for another kind.
        Win(EnhanceKeyQuest, rating: 1);
        Assert.Equal([(1, 2, 2)], Steps(Me.Get(Modify((1, 2))).event_record!).Take(1));
        AssertRefused(ModifySealedCharaRejectedReason.NOT_ENOUGH_COST, Modify((2, 1)));
        // One request gives up kind 1 and takes up kind 2, which was refused just before while
        // kind 1 held the points. The cap of kind 1 stays at 2 although its step is back at 0.
        var lowered = Me.Get(Modify((1, 0), (2, 1))).event_record!;
        Assert.Equal([(1, 0, 2), (2, 1, 1), (3, 0, 1)], Steps(lowered));

        // Income counts only what came since the last confirm: one star adds 10 to the earlier 30.
        // Confirming leaves the chosen steps as they are.
        var again = Me.Get(new KroConfirmSealedCharaRequest(EnhanceEvent));
        Assert.Equal((10, 40), (again.income_pt, again.event_record!.acquired_pt));
        Assert.Equal(Steps(lowered), Steps(again.event_record));
        AssertRefused(EventRejectedReason.INVALID_EVENT_ID, new KroConfirmSealedCharaRequest(GrowthEvent));
    }

    [Fact]
    public void Growth_rows_are_paid_once_when_the_stars_of_the_chapter_reach_them()
    {
        var gold = Balance("gold");
        // Confirming with no stars achieves no row, so the rows below are owed to the wins alone.
        Assert.Equal([], Me.Get(new KroConfirmGrowCharaRequest(GrowthEvent)).achieved_list!);

        Win(GrowthQuest, rating: 3);
        var first = Me.Get(new KroConfirmGrowCharaRequest(GrowthEvent));
        // Three stars reach rows 41 and 42 at once, worth 3 gold together.
        Assert.Equal(("41,42", 3), (string.Join(',', first.achieved_list!), first.sum_star_count));
        Assert.Equal(gold + 3, Balance("gold"));

        // No new stars, so nothing is achieved and no gold is added.
        Assert.Equal([], Me.Get(new KroConfirmGrowCharaRequest(GrowthEvent)).achieved_list!);
        Win(GrowthSecondQuest, rating: 2);
        var second = Me.Get(new KroConfirmGrowCharaRequest(GrowthEvent));
        // The stars of both quests are summed, 3 + 2 = 5, which reaches row 43; it adds 4 gold to
        // the earlier 3.
        Assert.Equal(("43", 5, 43), (string.Join(',', second.achieved_list!), second.sum_star_count, second.last_id));
        Assert.Equal(gold + 7, Balance("gold"));
    }

    [Fact]
    public void A_tower_that_is_attacked_is_confirmed_like_a_growth_event_and_another_kind_is_refused()
    {
        var tower = Me.Get(new KroConfirmGrowCharaRequest(DungeonEvent));
        Assert.Empty(tower.achieved_list!);
        Assert.Empty(tower.alternative_list!);

        // The enhance event exists but is of another kind, so its id is refused here just as the
        // growth event's id is by the other confirm call.
        AssertRefused(EventRejectedReason.INVALID_EVENT_ID, new KroConfirmGrowCharaRequest(EnhanceEvent));
    }
}
