/*
 * Plays short battles on the practice stage to check how units block, strike, move, leave, spend
 * points and protect each other. A test first shapes cards, rules and enemies through Plan, then
 * places units through Battle, steps it by a fixed number of frames or until a condition holds,
 * and reads the state of the live objects. Plan and Battle come from the base class, and the tests
 * finish with Plan before they touch Battle. Several expectations are exact frame counts, so an
 * extra step between two waits would shift them.
 */
using Wardlight.Dev;
using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Tests.Battle.Objects;

public sealed class UnitTests : ActorTest
{
    private const int Summoner = 19;
    private const int Companion = 8002;

    /// <summary>
    /// Sets a deck of this one card before the first use of Battle, then places it. A test that
    /// needs several units calls Plan.Deck once with all of them and Battle.Place for each, instead
    /// of calling this twice.
    /// </summary>
    private Player Placed(int card, int point = PracticeStage.Road)
    {
        Plan.Deck(card);
        return Battle.Place(card, point);
    }

    [Fact]
    public void A_unit_blocks_up_to_its_count_and_lets_go_when_it_leaves()
    {
        // A million life and a power of 1 keep the walkers alive and the guard barely hurt, so the
        // enemies held in the first half are still there to be followed in the second.
        Plan.EnemyRow(Walker, row => (row.life, row.power) = (1_000_000, 1)).Enemy(Walker, count: 5, every: 10);
        var guard = Placed(Guard);

        Battle.Step(330);
        var held = Battle.Enemies.FindAll(enemy => enemy.IsBlocking);
        Assert.Equal(guard.Data.BlockNum, held.Count);
        Assert.All(held, enemy => Assert.True(enemy.AttackTimes > 0));
        Assert.Equal(5, Battle.Enemies.Count);
        // The equality works both ways: the comparison has to hold for the blocked enemies and
        // fail for those beyond the block count.
        Assert.All(Battle.Enemies, enemy => Assert.Equal(held.Contains(enemy), X(enemy) < X(guard)));

        Battle.Withdraw(guard);
        Battle.Step(120);
        Assert.All(held, enemy => Assert.True(X(enemy) > X(guard)));
    }

    /// <summary>
    /// A haste of 100 doubles the speed: 11 frames become 5.5, and the damage shows on the 6th.
    /// </summary>
    [Theory]
    [InlineData(0, 11)]
    [InlineData(100, 6)]
    public void Damage_lands_on_the_hit_frame_and_sooner_when_hasted(int haste, int frames)
    {
        Plan.UnitTalents(Swordsman).Enemy(Walker);
        var unit = Placed(Swordsman);
        Give(unit, eBuffType.AttackSpeedRatePlus, frames: -1, haste);
        var enemy = Arrival();

        // Counting starts at the switch to Attacking, which keeps the wait for a target out of the
        // measured number.
        FramesUntil(() => unit.ActionState == StateType.Attacking);

        Assert.Equal(frames, FramesUntil(() => enemy.Life < enemy.MaxLife));
    }

    [Theory]
    [InlineData(MoveActionType.Normal, false, true)]
    [InlineData(MoveActionType.Rush, false, true)]
    [InlineData(MoveActionType.Fly, true, true)]
    [InlineData(MoveActionType.Warp, false, false)]
    public void A_unit_moves_to_the_next_point_in_its_own_way(MoveActionType action, bool flies, bool staysTargetable)
    {
        Plan.Card(Swordsman, card => card.moveAction = action);
        var unit = Placed(Swordsman);

        Assert.True(Battle.Move(unit, point: 2));
        FramesUntil(() => unit.IsMoving);
        // Eight frames in, the unit is still on its way; the four kinds of move differ only here,
        // in height and in being targetable, and must all end in the same state below.
        Battle.Step(8);
        Assert.Equal((flies, staysTargetable), (unit.FloatingPosition.Y > 0, unit.IsTargetable));

        FramesUntil(() => !unit.IsMoving);
        Assert.Equal(Battle.Point(2).GetPosition().XY(), unit.Object.LocalPosition.XY());
        Assert.Equal((0, true, true), (unit.FloatingPosition.Y, unit.IsTargetable, unit.IsMovePossible()));
    }

    [Fact]
    public void A_warp_that_is_interrupted_goes_on_afterwards()
    {
        Plan.Card(Swordsman, card => card.moveAction = MoveActionType.Warp);
        var unit = Placed(Swordsman);
        Battle.Move(unit, point: 2);
        FramesUntil(() => unit.IsWarping);

        // The stun falls in the middle of the warp. If it dropped the rest of the move, the unit
        // would stay off its goal or remain untargetable.
        Give(unit, eBuffType.Stun, frames: 20);
        FramesUntil(() => !unit.IsMoving);

        Assert.Equal((Battle.Point(2).GetPosition().X, true), (unit.Object.LocalPosition.X, unit.IsTargetable));
    }

    [Fact]
    public void Withdrawing_gives_back_half_the_cost_and_the_place_and_starts_the_wait()
    {
        Plan.Card(Swordsman, card => card.reSortieInterval = 90)
            .UnitTalents(Swordsman)
            .Rules(quest => quest.sortieCost = 50);
        var unit = Placed(Swordsman);
        // Both counts are taken before the withdrawal. The refund is read straight after it, the
        // freed place and point once the unit is deleted. The halving is an integer division, so
        // an odd cost is rounded down.
        var (pool, places) = (SortieCostManager.Instance.GetPoint(), GameSystem.Instance.SortieCount);

        Battle.Withdraw(unit);
        Assert.Equal(pool + unit.UnitData.Cost / 2, SortieCostManager.Instance.GetPoint());
        FramesUntil(() => unit.IsDelete);

        Assert.Equal((places + 1, false), (GameSystem.Instance.SortieCount, Battle.Point(1).IsSummoned()));
        // The 90 frames run from the deletion of the unit, not from the call to Withdraw.
        Assert.Equal(90, FramesUntil(Battle.Standby[0].IsReady));
    }

    [Fact]
    public void A_placement_that_cannot_be_paid_for_or_has_no_room_changes_nothing()
    {
        Plan.Deck(Swordsman, Guard);
        Battle.Place(Swordsman);
        var (units, pool, slot) = (PlayerManager.Instance, SortieCostManager.Instance, Battle.Standby.Single());

        // One point short of the cost is refused. The added point makes the sum exact, so the
        // second refusal comes from the occupied point 1, and the final 0 shows that neither
        // refusal took anything from the pool.
        pool.SetPoint(slot.SummonCost - 1);
        Assert.False(units.Summon(slot.Index, Battle.Point(2), default, false));
        pool.PlusPoint(1);
        Assert.False(units.Summon(slot.Index, Battle.Point(1), default, false));
        Assert.True(units.Summon(slot.Index, Battle.Point(2), default, false));
        Assert.Equal(0, pool.GetPoint());
    }

    [Fact]
    public void Tokens_of_both_kinds_end_with_their_owner()
    {
        var owner = Placed(Summoner, PracticeStage.Roadside);
        // Placing the summoner also puts a token slot on standby, from which the companion is
        // placed. The second token hangs on the companion and appears after the owner's skill is
        // used.
        var token = Battle.Standby.Single(slot => slot.Data.IsToken);
        var companion = Battle.Place(token.Data.Id);
        Battle.UseSkill(owner);
        FramesUntil(() => companion.EnchantToken is not null);
        var charm = companion.EnchantToken!;
        Assert.Equal(
            (Companion, eBattleObjectType.Player | eBattleObjectType.Token),
            (companion.Data.Id, charm.ObjectType)
        );

        owner.ChangeLife(0);
        FramesUntil(() => owner.IsLost && companion.IsLost && charm.IsLost);

        // Three objects are lost but DeadCount is 1, since the tokens do not count as fallen. The
        // token's slot must go as well, or a companion could be placed without its owner.
        Assert.DoesNotContain(token, Battle.Standby);
        Assert.Equal(
            (1, false, 20),
            (GameSystem.Instance.DeadCount, charm.IsDefeated, GameSystem.Instance.SortieCount)
        );
    }

    [Fact]
    public void Protectors_take_their_shares_largest_first_and_each_of_what_is_left()
    {
        Plan.Deck(1, 2, 3, 4);
        var (y, x, z, ward) = (Battle.Place(1, 1), Battle.Place(2, 2), Battle.Place(3, 3), Battle.Place(4, 4));
        ward.AddDamageTakeOverChara(x, 30, eDamageCalcType.None);
        ward.AddDamageTakeOverChara(y, 30, eDamageCalcType.PhysicalOrMagic);
        ward.AddDamageTakeOverChara(z, 20, eDamageCalcType.Physical);
        ward.AddDamageTakeOverChara(z, 50, eDamageCalcType.Physical);
        ward.AddDamageTakeOverChara(z, 90, eDamageCalcType.Magic);

        // Of z's two physical shares the larger counts, and its magic one does not apply. So z
        // takes 50 of 100, y 30% of the remaining 50, which is 15, and x 30% of 35, cut from 10.5
        // to 10, leaving 25 for the ward. Of the equal shares y's goes first, although x was
        // registered earlier.
        Assert.Equal(25, ward.DamageTakeOver(100, eDamageCalcType.Physical, FlyText.eSizeType.M, new()));
        Assert.Equal([50, 15, 10], new[] { z, y, x }.Select(unit => unit.MaxLife - unit.Life));
    }

    [Fact]
    public void Buffs_at_most_halve_a_stat_or_multiply_it_by_ten_and_a_boost_does_not_pile_up()
    {
        Plan.UnitTalents(Swordsman);
        var unit = Placed(Swordsman);

        // Both amounts lie far beyond the limits, so the stats read below are the caps themselves.
        Give(unit, eBuffType.PowerActualPlus, frames: 10, value: 1_000_000);
        Give(unit, eBuffType.DefenseActualMinus, frames: 10, value: 1_000_000);
        Give(unit, eBuffType.StunRatePlus, frames: 10, value: 20);
        Battle.Step(5);
        Assert.Equal((unit.Data.Power * 10, unit.Data.Defense / 2), (unit.Power, unit.Defense));
        // Five steps under the buff must leave one boost entry, not one per step. After 15 steps
        // the 10 frames are over and the entry must be gone.
        Assert.Single(unit.Data.StatusBoost.Get(CharacterStatusBoost.Type.Stun));

        Battle.Step(10);
        Assert.Empty(unit.Data.StatusBoost.Get(CharacterStatusBoost.Type.Stun));
    }

    [Fact]
    public void A_units_gauges_stand_in_front_of_the_figure_on_the_tile_below()
    {
        Plan.Deck(Swordsman, Guard);
        var upper = Battle.Place(Swordsman, PracticeStage.Roadside);
        var lower = Battle.Place(Guard, PracticeStage.Road);
        Battle.Step();

        Assert.NotNull(upper.SkillPoint);
        var gauges = new[] { upper.LifePoint, upper.SkillPoint }.SelectMany(gauge =>
            gauge.Object.GetAllInChildren<Drawable>()
        );
        var figure = lower.Object.GetAllInChildren<SkeletonRenderer>();
        // With an empty figure the nested check below would pass without comparing anything.
        Assert.NotEmpty(figure);
        Assert.All(
            gauges,
            gauge => Assert.All(figure, body => Assert.True(DrawOrder.Compare(body, gauge) < 0, gauge.Object.Name))
        );
    }

    [Fact]
    public void A_range_preview_foretells_the_range_and_leaves_no_trace()
    {
        var skill = Plan.Master.Get<cSkillDataTable>().GetData(13)!;
        skill.talentList = [BattlePlan.Parse<cAbilityTalent>("{ talentId: AttackRangeActualPlus, param: [70] }")];
        var archer = Placed(13, PracticeStage.Roadside);
        Give(archer, eBuffType.AttackRangeActualPlus, frames: -1, value: 5);
        Battle.Step();
        // The range already includes the +5 buff, so the 70 expected below comes from the skill
        // alone. The random state is part of the snapshot because a number drawn by the preview
        // would change the draws that follow in the battle.
        var before = (archer.AttackRange, archer.BuffList.Count, GameRandom.State);

        RangePreview preview = default;
        archer.GetAfterActivationStandbySkillRange(seen => preview = seen);
        Assert.Equal(before, (archer.AttackRange, archer.BuffList.Count, GameRandom.State));

        Battle.UseSkill(archer);
        Battle.Step(2);
        Assert.Equal((before.AttackRange + 70, before.AttackRange + 70), (preview.Range, archer.AttackRange));
    }
}
