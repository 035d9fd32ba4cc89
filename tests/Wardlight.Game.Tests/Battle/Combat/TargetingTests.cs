/*
 * Checks whom an attack may hit, in what order, and whom a unit blocks. Foes are told apart by
 * their index in the arena, so each expected list refers to the positions given at the top of its
 * test. Most tests work on the hero's AttackData, changing its settings step by step and asking
 * again. InRangeOfAll and Strike let a blow fall without waiting for the hero to attack by itself.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

public sealed class TargetingTests
{
    /// <summary>
    /// The numbers are indexes of foes. Only foe 2 is wounded, and with ascending false it comes
    /// first by rate but last by actual life; foes 0 and 1 are equal there and keep their order. No
    /// foe stands out by IsBoss, so that list is unchanged.
    /// </summary>
    [Theory]
    [InlineData(SortType.ObjectDistance, true, new[] { 1, 0, 2 })]
    [InlineData(SortType.RouteDistance, true, new[] { 0, 1, 2 })]
    [InlineData(SortType.RemainingHpRate, false, new[] { 2, 0, 1 })]
    [InlineData(SortType.RemainingHpActual, false, new[] { 0, 1, 2 })]
    [InlineData(SortType.Appearance, false, new[] { 2, 1, 0 })]
    [InlineData(SortType.IsBoss, false, new[] { 0, 1, 2 })]
    public void Targets_are_ordered_by_the_criterion_and_equals_keep_their_places(
        SortType type,
        bool ascending,
        int[] expected
    )
    {
        const int Config = 900;
        using var arena = new Arena(
            [new(2, 0), new(1.5f, 0), new(-3, 0)],
            plan =>
                plan.Add(
                    new cSortConfigData { id = Config, data = [new() { type = type, ascendingOrder = ascending }] }
                )
        );
        arena.Hit(arena.Hero, arena.Foes[2], 5000, eDamageCalcType.Ignore);
        // The sort is set on a clone, so that the hero's own attack keeps its settings.
        var attack = arena.Hero.AttackData.Clone();
        attack.SetSortConfig(Config);
        Assert.Equal(
            expected,
            SortConfigManager.Instance.SortTargetList(attack, arena.Foes).Select(foe => Array.IndexOf(arena.Foes, foe))
        );
    }

    [Fact]
    public void A_lock_goes_to_whoever_leads_when_the_blow_falls()
    {
        using var arena = new Arena([new(2, 0), new(1.5f, 0), new(1, 0)]);
        var attack = InRangeOfAll(arena);
        Assert.True(attack.LockOnTarget());
        Assert.Same(arena.Foes[0], attack.LockTarget);

        // Foe 2 passes foe 0 after the lock was taken. The blow sorts anew and its two shots take
        // those at 2.5 and 2, which leaves out the one at 1.5.
        arena.Move(arena.Foes[2], new(2.5f, 0));
        attack.SetMultiShotNum(2);
        Assert.Equal([true, false, true], Strike(arena));
    }

    [Fact]
    public void Each_attack_reaches_only_its_own_kind_of_target()
    {
        using var arena = new Arena([new(2, 0)]);
        var (attack, foe) = (arena.Hero.AttackData, arena.Foe);
        Assert.True(attack.IsAttackTarget(foe));
        Assert.False(attack.IsAttackTarget(arena.Hero));

        foe.AddBuff(cBuffTypeExpand.CreateBuff(eBuffType.Covert, null, BuffBase.Permanent));
        // The buff needs battle frames before it hides the foe. Blocking the foe then makes it a
        // target again in spite of the buff.
        arena.Battle.Step(2);
        Assert.False(attack.IsAttackTarget(foe));
        attack.ReBlock(foe);
        Assert.True(attack.IsAttackTarget(foe));
        attack.SetTargetType(eEngageType.Fly);
        Assert.False(attack.IsAttackTarget(foe));

        attack.SetTargetType(eEngageType.All);
        attack.SetHitType(eDamageCalcType.Heal);
        // The hero is unhurt, so there is nothing to heal until the healing limit is set.
        Assert.False(attack.IsAttackTarget(arena.Hero));
        attack.SetHealingLimit(50);
        Assert.True(attack.IsAttackTarget(arena.Hero));
    }

    [Fact]
    public void A_piercing_blow_takes_those_on_its_line_as_far_as_it_reaches()
    {
        // The reach ends between 6.4 and 6.6 and the line's half width between 0.4 and 0.6. The
        // last foe is behind the hero.
        using var arena = new Arena([new(4, 0), new(2, 0.4f), new(6.4f, 0), new(6.6f, 0), new(3, 0.6f), new(-1.5f, 0)]);
        var attack = arena.Hero.AttackData;
        // Only the first foe is entered as a target; the others are hit through the line alone.
        arena.Hero.AddTargetObjects(arena.Foe);
        attack.LockOnTarget();
        attack.SetPenetration(150, isAllTarget: false);
        Assert.Equal([true, true, true, false, false, false], Strike(arena));
    }

    [Fact]
    public void A_unit_blocks_as_many_as_it_can_and_takes_the_next_when_one_leaves()
    {
        using var arena = new Arena(
            [new(-0.4f, 0), new(-0.2f, 0), new(-0.3f, 0)],
            plan => plan.UnitTalents(Arena.HeroId, "{ talentId: BlockNumActualPlus, param: [1] }")
        );
        var (attack, foes) = (arena.Hero.AttackData, arena.Foes);
        // One extra block makes two. The foes at -0.2 and -0.3 are taken, and the farthest, at
        // -0.4, goes free.
        Assert.Equal([foes[1], foes[2]], attack.BlockList);
        Assert.Equal([null, arena.Hero, arena.Hero], foes.Select(foe => foe.AttackData.BlockCharacter));

        arena.Move(foes[1], new(3, 0));
        // The list is renewed in the battle step: foe 2 moves up to first place and foe 0 joins
        // behind it.
        arena.Battle.Step();
        Assert.Equal([foes[2], foes[0]], attack.BlockList);
        Assert.False(foes[1].IsBlocking);
    }

    private static AttackData InRangeOfAll(Arena arena)
    {
        Array.ForEach(arena.Foes, arena.Hero.AddTargetObjects);
        return arena.Hero.AttackData;
    }

    private static IEnumerable<bool> Strike(Arena arena)
    {
        arena.Hero.AttackData.Attack(arena.Hero.GetPosition());
        // Deals the damage of the attack at once, so the wounds can be read without a battle step.
        DamageCalcManager.Instance.Action();
        return arena.Wounds.Select(wound => wound > 0);
    }
}
