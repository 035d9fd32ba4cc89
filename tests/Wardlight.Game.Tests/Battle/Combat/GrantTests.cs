/*
 * Checks talents that give barriers, protection, gauges, slots, points, extra blows or map
 * changes. Those that belong to the stage or to a unit's own abilities are put into Plan before
 * Start, whose own frames then carry the battle past the events. The others are run on the hero
 * afterwards through Run. Results are read from the battle's objects, and Hit deals a plain 100
 * where damage is the measure.
 */
using static Wardlight.Game.Tests.Battle.TalentRow;

namespace Wardlight.Game.Tests.Battle;

/// <summary>The talents that add something other than a plain buff.</summary>
public sealed class GrantTests : BuffRig
{
    [Fact]
    public void A_barrier_and_a_protector_each_spare_a_unit_damage()
    {
        Start();
        // The hero takes over 40 % of ignoring hits on the friend, so 100 splits into 60 and 40.
        Run(Of(TalentType.DamageTakeOver, 40, (int)eDamageCalcType.Ignore).Reaching(RangeType.FriendAll));
        Battle.Step();
        Hit(Friend, eDamageCalcType.Ignore);
        Assert.Equal((60, 40), (Friend.MaxLife - Friend.Life, Hero.MaxLife - Hero.Life));

        Run(Of(TalentType.AddBarrier, (int)Barrier.Type.Value, 500).Reaching(RangeType.FriendAll));
        // A magic hit, since an ignoring one would go past the barrier. The friend's loss stays at
        // the earlier 60.
        Hit(Friend, eDamageCalcType.Magic);
        Assert.Equal((60, true, false), (Friend.MaxLife - Friend.Life, Hero.Barrier.IsActived, Foe.Barrier.IsActived));
    }

    /// <summary>
    /// The invincibility has to be in place before the two buffs arrive. The defence then stays at
    /// the rig's 1000 and not 1, while the fixed power still gets through.
    /// </summary>
    [Fact]
    public void An_acting_invincible_figure_takes_no_aura_but_a_fixed_power()
    {
        Start();

        Run(Of(TalentType.ActingInvincible).Reaching(RangeType.Guest), Foe);
        Run(Of(eBuffType.DefenseFixed, 1).Reaching(RangeType.EnemyAll));
        Run(Of(eBuffType.PowerFixed, 432).Reaching(RangeType.EnemyAll));
        Battle.Step();

        Assert.Equal((1000, 432), (Foe.Defense, Foe.Power));
    }

    [Fact]
    public void A_down_gauge_lasts_as_long_as_its_talent()
    {
        Start();

        var talent = Run(Of(TalentType.AddDownData, 10, 10, 60, 50).Reaching(RangeType.Guest), Foe);
        Assert.NotNull(Foe.GetDownData());

        // The gauge goes at once, without a frame in between.
        talent.Deactivate();
        Assert.Null(Foe.GetDownData());
    }

    [Fact]
    public void A_stage_lends_a_unit_and_a_bom()
    {
        Plan.Event(at: 10, "{ talentId: AddStandbyPlayer, param: [2] }", "{ talentId: AddBom, param: [9001] }");

        Start();

        // The units of the deck have slots too, so only the last two are the lent ones.
        Assert.Equal([2, 9001], Battle.Standby.Select(slot => slot.Data.Id).TakeLast(2));
    }

    /// <summary>
    /// The wait is what is still missing: 100 less the 30 points leaves 70.
    /// </summary>
    [Fact]
    public void Points_are_added_to_a_class_action()
    {
        var row = Plan.Add(new cClassActionData { id = 990400, maxPoint = 100 });
        Start();
        Hero.SetClassAction(row.id);

        Run(Of(TalentType.AddClassActionPoint, 30));

        Assert.Equal(70, Hero.ClassAction!.GetWaitTime());
    }

    /// <summary>
    /// One ordinary blow comes first, followed by up to 3 more: a chance of 0 leaves 1 blow and a
    /// chance of 100 gives 4. The fixed hit type keeps the enemies' defence of 1000 out of it, so
    /// the damage is an exact multiple of the hero's power.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(100, 4)]
    public void Follow_ups_come_until_a_roll_fails(int chance, int blows)
    {
        Plan.UnitTalents(
            HeroCard,
            $"{{ talentId: AdditionalAttack, param: [3, {chance}] }}",
            "{ talentId: HitTypeFixed, param: [3] }"
        );
        Start();
        // The rig keeps the enemies out of reach, so the hero needs a longer range to attack at
        // all.
        Hero.AddBuff(cBuffTypeExpand.CreateBuff(eBuffType.AttackRangeFixed, new(BuffTiming.Normal, 2000), 0));
        Battle.RunUntil(() => Hero.ActionState == CharacterState.Type.Attacking, frames: 200);

        Battle.RunUntil(() => Hero.ActionState != CharacterState.Type.Attacking, frames: 400);

        // The hero may pick any of the three enemies, so the one hurt most is looked at.
        Assert.Equal(blows * Hero.Power, Battle.Enemies.Max(foe => foe.MaxLife - foe.Life));
    }

    /// <summary>
    /// The question is always asked for 3: a status with 0 covers it, one with 3 matches it and one
    /// with 2 does not.
    /// </summary>
    [Theory]
    [InlineData(eBuffType.AwakeAttrAbility, 0, true)]
    [InlineData(eBuffType.AwakeAttrAbility, 2, false)]
    [InlineData(eBuffType.ReceiveCriticalInvalid, 3, true)]
    public void A_selective_status_holds_for_its_id_or_with_0_for_all(eBuffType type, int id, bool holdsForThree)
    {
        Start();

        Run(Of(type, id));
        Battle.Step();

        Assert.Equal(holdsForThree, Hero.IsCorrectStatusBuffSubParam(type, 3));
    }

    /// <summary>
    /// The edge is looked for from the far ends, 5 and 6. Point 3 was not named and must not have
    /// it.
    /// </summary>
    [Fact]
    public void An_edge_talent_joins_one_point_to_several()
    {
        Plan.Event(at: 10, "{ talentId: AddSummonPointEdge, param: [1, [5, 6], 1] }");

        Start();

        Assert.Equal(
            [true, true, false],
            ((int[])[5, 6, 3]).Select(id => Battle.Point(id).GetEdgePointIndex().Contains(1))
        );
    }

    /// <summary>
    /// Route 99 does not exist. Its talent must leave nothing behind and not stop the other, hence
    /// exactly one omen.
    /// </summary>
    [Fact]
    public void An_omen_appears_only_for_a_route_that_exists()
    {
        Plan.Event(at: 30, "{ talentId: AppOmen, param: [1, 1] }", "{ talentId: AppOmen, param: [99, 1] }");

        Start();

        Assert.Single(GameSystem.Instance.MapManager!.GetOmenDataManager()!.OmenObjectCanvas.Children);
    }

    /// <summary>
    /// The hit has no attacker, and two frames let it land before the caller reads the loss.
    /// </summary>
    private void Hit(BattleObject target, eDamageCalcType type)
    {
        DamageCalcManager.Instance.Add(new DamageCalculater("test", 100, 0, target, type));
        Battle.Step(2);
    }
}
