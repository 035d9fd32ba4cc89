/*
 * Checks when a unit's skills become ready, what they add to its power and when that ends.
 * AddSkill, AddClassAction and Power write the data into Plan, and it has to be complete before
 * Place or Engaged starts the battle. A test then waits for a skill to be ready, uses it, and
 * mostly hands over to AssertLasts, which measures bonus and duration by the unit's power. Two
 * tests also hold the battle against its replay, and the last leaves a whole battle to the bot.
 */
using Wardlight.Dev;
using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Tests.Battle.Objects;

/// <summary>What a placed unit does with its skill, over-charge, special skill and class action.</summary>
public sealed class UnitSkillTests : ActorTest
{
    private const int Own = 9901;
    private const int Other = 9902;

    public UnitSkillTests() => Plan.Deck(Swordsman).UnitTalents(Swordsman).Card(Swordsman, card => card.skillId1 = Own);

    private static GameCmdExecuter Commands => GameCmdExecuter.Instance;

    [Theory]
    [InlineData(false, 100, 20)]
    [InlineData(true, 300, 40)]
    public void A_skill_that_is_left_to_charge_on_becomes_its_over_charge(bool waits, int bonus, int duration)
    {
        // AddSkill returns the row it has made, so the link to the over-charge can be set on it
        // here.
        AddSkill(Own, coolTime: 30, duration: 20, Power(100)).overChargeSkillId = Other;
        AddSkill(Other, coolTime: 60, duration: 40, Power(300));
        var unit = Battle.Place(Swordsman);
        FramesUntil(() => unit.Skill!.IsAvailable);
        // Nobody has pressed the automatic skill button, so this pass must leave the ready skill
        // alone and let it charge on.
        PlayerManager.Instance.UpdateAutoSkill();
        Assert.False(unit.IsSkillActivated);
        if (waits)
            Assert.Equal(60, FramesUntil(() => unit.Skill!.IsOverChargeAvailable));

        Battle.UseSkill(unit);

        AssertLasts(unit, bonus, duration);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Automatic_skills_pass_over_a_unit_whose_deck_slot_turns_them_off(bool isAllowed)
    {
        AddSkill(Own, coolTime: 30, duration: 20, Power(100));
        // The switch belongs to the player's deck slot and not to the unit, so it is set in the
        // plan before the battle starts.
        Plan.Player(user =>
            user.GetFormationData().GetDeckData(0).GetDeckSlotByUnitInvId(Swordsman)!.SetAutoSkill(isAllowed)
        );
        var unit = Battle.Place(Swordsman);
        Battle.Scene.OnAutoSkillButton();
        FramesUntil(() => unit.Skill!.IsAvailable);
        Battle.Step(2);

        Assert.Equal(isAllowed, unit.IsSkillActivated);
    }

    [Fact]
    public void A_special_skill_charges_after_the_skill_shows_its_cut_in_buffs_and_reverts()
    {
        AddSkill(Own, coolTime: 30, duration: 20, Power(100));
        AddSkill(Other, coolTime: 60, duration: 40, Power(300));
        Plan.Card(Swordsman, card => card.specialSkill = Other);
        var unit = Battle.Place(Swordsman);
        FramesUntil(() => unit.Skill!.IsAvailable);
        // Had both charged from the start, the special skill would be ready about 30 frames after
        // the skill. It needs its full 60 from there.
        Assert.InRange(FramesUntil(() => unit.SpecialSkill!.IsAvailable), 60, 61);
        // Once the special skill is ready, the normal one can no longer be used by itself.
        Assert.False(Commands.ActExecutePlayerSkillOnly(unit));

        Battle.UseSkill(unit);
        var frame = Battle.Frame;
        Battle.Driver.WaitUntil(() => Scenes.Find<SpecialSkillEffect>() is not null, () => "No cut-in showed.");
        // The driver goes on while the battle's own frame stands still, so the cut-in takes
        // nothing from the skill's duration.
        Battle.Driver.Step(20);
        Assert.Equal(frame, Battle.Frame);

        AssertLasts(unit, bonus: 300, duration: 40);
        // The special skill uses up the normal one's charge too.
        Assert.False(unit.Skill!.IsAvailable);
        AssertReplays();
    }

    [Fact]
    public void A_class_action_is_earned_by_attacks_and_not_while_it_lasts()
    {
        // A cool time of 9000 keeps the skill itself out of this test.
        AddSkill(Own, coolTime: 9000, duration: 20);
        AddClassAction("pointUpActionType: 1, addPoint: 40, maxPoint: 100, durationTime: 50", Power(200));
        var unit = Engaged();
        Assert.False(unit.ExecuteClassAction());

        FramesUntil(unit.IsActiveClassActionNoticeIcon);
        // At 40 points an attack, three attacks make 120 and pass the maximum of 100.
        Assert.Equal(3, unit.AttackTimes);
        Commands.ActExecuteClassAction(unit);
        AssertLasts(unit, bonus: 200, duration: 50);
        // The wait is back at the full 100, so the attacks made while the action lasted earned
        // nothing.
        Assert.Equal(100, unit.ClassAction!.GetWaitTime());
        AssertReplays();
    }

    [Fact]
    public void A_stand_in_takes_the_skills_place_and_leaves_its_cool_time_behind()
    {
        AddSkill(Own, coolTime: 30, duration: 20, $"{{ talentId: SkillRandom, param: [1, {Other}] }}");
        AddSkill(Other, coolTime: 90, duration: 40, Power(300));
        var unit = Battle.Place(Swordsman);

        Battle.UseSkill(unit);
        // The swap shows in the id for as long as the effect lasts, and the card's own skill is
        // back once it has ended.
        Assert.Equal(Other, unit.Skill!.Id);
        AssertLasts(unit, bonus: 300, duration: 40);

        Assert.Equal(Own, unit.Skill.Id);
        Assert.InRange(FramesUntil(() => unit.Skill.IsAvailable), 89, 90);
    }

    [Theory]
    [InlineData(eBuffType.Stun, false)]
    [InlineData(eBuffType.Frozen, false)]
    [InlineData(eBuffType.Paralyze, true)]
    public void Only_some_ailments_end_a_skill(eBuffType ailment, bool lasts)
    {
        // A duration of 200 rules out that the skill ends by itself within the few frames played.
        AddSkill(Own, coolTime: 30, duration: 200, Power(100));
        var unit = Battle.Place(Swordsman);
        Battle.UseSkill(unit);

        Give(unit, ailment, frames: 10);
        Battle.Step(5);

        // The active flag and the power bonus have to go together or stay together.
        Assert.Equal((lasts, lasts), (unit.IsSkillActivated, unit.Power > unit.Data.Power));
    }

    [Fact]
    public void A_played_attack_that_a_stun_has_displaced_is_played_afterwards()
    {
        AddSkill(Own, coolTime: 9000, duration: 20);
        var unit = Engaged();
        Give(unit, eBuffType.Stun, frames: 20);
        Battle.Step(5);
        // Wounds are read during the stun, so that what is added later comes from after it.
        var wounds = Arena.WoundsOf(Battle.Enemies[0]);

        unit.CallAttack(Character.InvalidExtraMotionId, isOnceSkill: false, isActual: false);
        // Working out the buffs again at once lets the stun, which is still running, push the
        // attack aside.
        BuffManager.Instance.UpdateBuffStatus(unit);
        Battle.Step(150);

        Assert.True(Arena.WoundsOf(Battle.Enemies[0]) > wounds);
    }

    [Fact]
    public void The_bots_battle_with_every_kind_of_skill_replays_exactly()
    {
        AddSkill(Other, coolTime: 60, duration: 90, Power(300), "{ talentId: RapidFire, param: [3, 1] }");
        AddClassAction(
            "pointUpActionType: 3, addPoint: 20, maxPoint: 100, durationTime: 60",
            "{ talentId: Stun, range: EnemyAll, param: [100, 30] }"
        );
        // Changes to cards 6 and 13 and to skill 2 below give this deck special skills and an
        // over-charge, and AddClassAction has already given the jobs a class action.
        Plan.OnQuest(10104).Deck(6, 2, 13, 14, 19).Boms(9001, 9003);
        Plan.Card(6, card => card.specialSkill = Other).Card(13, card => card.specialSkill = Other);
        Plan.Master.Get<cSkillDataTable>().GetData(2)!.overChargeSkillId = Other;

        var trial = BattleTrial.Run(Plan);

        // Both are null when the battle ran to its end without an error and its replay showed no
        // differing frame.
        Assert.Equal((null, null), (trial.Error, trial.Divergence));
    }

    private static string Power(int bonus) => $"{{ talentId: PowerActualPlus, param: [{bonus}] }}";

    /// <summary>
    /// Starts the battle, so skills and class actions must be added before it is called. It returns
    /// once the unit is blocking the walker, whose long life keeps the fight going.
    /// </summary>
    private Player Engaged()
    {
        Plan.EnemyRow(Walker, row => (row.life, row.power) = (1_000_000, 1)).Enemy(Walker);
        var unit = Battle.Place(Swordsman);
        FramesUntil(() => unit.IsBlocking);
        return unit;
    }

    private void AddClassAction(string fields, string talent)
    {
        Plan.Add(BattlePlan.Parse<cClassActionData>($"{{ id: {Other}, {fields}, talentList: [{talent}] }}"));
        // Set on each job in the table, the action reaches the card whatever its job is.
        foreach (var job in Plan.Master.Get<cJobDataTable>().table)
            job.class_action_id = Other;
    }

    // The count has to fall below 0, and the stats are worked out once more before that is seen.
    private void AssertLasts(Player unit, int bonus, int duration)
    {
        // One frame lets the bonus enter the unit's power. Without it the check below would still
        // see the plain value.
        Battle.Step();
        Assert.Equal(unit.Data.Power + bonus, unit.Power);
        Assert.Equal(duration + 1, FramesUntil(() => unit.Power == unit.Data.Power));
    }
}
