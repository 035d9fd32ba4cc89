/*
 * Pins the arithmetic of a hit, from its power to the life that its target loses. Duel sets up one
 * hero and one enemy and lets a test change the plan, arena.Hit sends a hit between them, and
 * Wounds or WoundsOf tells the damage taken so far. Wounds add up within a test, so a later
 * expectation includes the earlier hits. Hits without an attacker are built directly as a
 * DamageCalculater. Buffs and the down status need a few frames of the battle before they can be
 * read.
 */
using Wardlight.Dev;
using static Wardlight.MasterData.eDamageCalcType;

namespace Wardlight.Game.Tests.Battle;

/// <summary>The attacker is of fire: 130 % against wind (3) and 80 % against water (2). The enemy's defences are 100 and 40.</summary>
public sealed class DamageTests
{
    /// <summary>
    /// Doubles the power before the defence is taken off: 1000 becomes 2000 and then 1900.
    /// </summary>
    private const string Boost = "{ talentId: DamageUp, timing: Attack, param: [200] }";
    /// <summary>
    /// Halves what the defence has left: 900 becomes 450, where halving first would give 400.
    /// </summary>
    private const string Cut = "{ talentId: DamageCut, timing: Block, param: [50] }";
    private const string Dodge = "{ talentId: Avoidance, timing: Block, param: [100] }";

    /// <summary>
    /// Fractions are dropped at the end. The least damage is a tenth of the value before defence,
    /// so 105 against 100 does 10 and not 5. A critical of 0 means none, and 150 means one and a
    /// half times. The last row's product of 7.8 billion does not fit an int and must still end as
    /// the enemy's whole life, not wrap round.
    /// </summary>
    [Theory]
    [InlineData(1000, Physical, 1, 0, 900)]
    [InlineData(1000, Magic, 1, 0, 960)]
    [InlineData(1000, Ignore, 1, 0, 1000)]
    [InlineData(512, Physical, 3, 0, 565)] // 665.6 - 100
    [InlineData(512, Magic, 2, 0, 369)] // 409.6 - 40
    [InlineData(105, Physical, 1, 0, 10)] // a tenth, in place of 5
    [InlineData(64, Physical, 3, 0, 8)] // a tenth of 83
    [InlineData(1000, Physical, 1, 150, 1400)]
    [InlineData(512, Physical, 3, 150, 898)] // 768, 998.4, - 100
    [InlineData(2_000_000_000, Physical, 3, 300, Arena.FoeLife)]
    public void Power_is_multiplied_by_critical_and_element_and_then_meets_the_defence(
        int power,
        eDamageCalcType type,
        int element,
        int critical,
        int expected
    )
    {
        using var arena = Duel(plan => plan.EnemyRow(Arena.FoeId, row => row.element = element));
        arena.Hit(arena.Hero, arena.Foe, power, type, hit => hit.SetCritical(critical));
        Assert.Equal([expected], arena.Wounds);
    }

    /// <summary>
    /// A hit that ignores abilities passes over the receiver's cut and dodge but keeps the
    /// attacker's boost, hence 1900. Fixed damage skips both defence and cut. ChangeHitType turns
    /// the physical hit into a magic one, which meets 40 in place of 100 and does 960.
    /// </summary>
    [Theory]
    [InlineData(Boost, null, false, 1900)]
    [InlineData(null, Cut, false, 450)]
    [InlineData(Boost, Cut, false, 950)]
    [InlineData(Boost, Cut, true, 1900)]
    [InlineData("{ talentId: FixedDamage, timing: Attack, param: [77] }", Cut, false, 77)]
    [InlineData("{ talentId: ChangeHitType, timing: Attack, param: [2, 100] }", null, false, 960)]
    [InlineData(null, Dodge, false, 0)]
    [InlineData(null, Dodge, true, 900)]
    [InlineData("{ talentId: IgnoreAvoidance, timing: Attack, param: [-1] }", Dodge, false, 900)]
    public void Talents_have_their_say_before_or_after_the_defence(
        string? attackers,
        string? receivers,
        bool ignoresAbilities,
        int expected
    )
    {
        using var arena = Duel(plan =>
            plan.UnitTalents(Arena.HeroId, attackers is null ? [] : [attackers])
                .EnemyTalents(Arena.FoeId, receivers is null ? [] : [receivers])
        );
        arena.Hit(arena.Hero, arena.Foe, 1000, Physical, hit => hit.SetIgnoreAbility(ignoresAbilities));
        Assert.Equal([expected], arena.Wounds);
    }

    [Fact]
    public void Nobody_dodges_poison_and_even_a_sure_hit_draws_its_number()
    {
        using var arena = Duel(plan => plan.EnemyTalents(Arena.FoeId, Dodge));
        // The cause's name is what gets past a dodge of 100 %.
        new DamageCalculater(DamageCalculater.PoisonCauseName, 30, 0, arena.Foe, Ignore).Action();
        Assert.Equal([30], arena.Wounds);

        // The hero has no dodge, yet the hit must still advance the random state. Skipping that
        // draw would shift the later random results.
        var before = GameRandom.State;
        new DamageCalculater("罠", 30, 0, arena.Hero, Ignore).Action();
        Assert.NotEqual(before, GameRandom.State);
    }

    /// <summary>
    /// The second, smaller barrier does not replace the first, so 300 stays. The ignoring hit of 7
    /// goes straight to life. The 299 cannot spend the barrier, so the 5000 still meets it and is
    /// swallowed whole, however little is left.
    /// </summary>
    [Fact]
    public void A_barrier_takes_whole_hits_until_it_is_spent_and_never_an_ignoring_one()
    {
        using var arena = Duel();
        var barrier = arena.Foe.Barrier;
        barrier.Activate(arena.Foe, Barrier.Type.Defense, 300);
        barrier.Activate(arena.Foe, Barrier.Type.Value, 100);
        Assert.Equal(300, barrier.Life);

        arena.Hit(arena.Hero, arena.Foe, 7, Ignore);
        arena.Hit(arena.Hero, arena.Foe, 299, Physical);
        arena.Hit(arena.Hero, arena.Foe, 5000, Magic);
        Assert.Equal([7], arena.Wounds);
        // The attacker is credited with 7 and the barrier's 300, not with the full 5000.
        Assert.Equal(307, arena.Hero.Data.Statistics.GivenDamage);

        // With the barrier gone, 140 less the magic defence of 40 adds 100 to the 7.
        arena.Hit(arena.Hero, arena.Foe, 140, Magic);
        Assert.Equal([107], arena.Wounds);
    }

    /// <summary>
    /// A token guards only against its own type of damage, so an ignoring hit passes the physical
    /// one but not AllProtect. HalfProtect leaves the hero 50 of 101, and Entrainment hurts both in
    /// full.
    /// </summary>
    [Theory]
    [InlineData(TokenDamageType.PhysicalProtect, Physical, true, 0)]
    [InlineData(TokenDamageType.MagicProtect, Magic, true, 0)]
    [InlineData(TokenDamageType.PhysicalProtect, Ignore, false, 101)]
    [InlineData(TokenDamageType.AllProtect, Ignore, true, 0)]
    [InlineData(TokenDamageType.HalfProtect, Ignore, true, 50)]
    [InlineData(TokenDamageType.Entrainment, Ignore, true, 101)]
    [InlineData(TokenDamageType.Normal, Ignore, false, 101)]
    public void An_enchanted_token_takes_its_share(
        TokenDamageType kind,
        eDamageCalcType type,
        bool tokenIsHit,
        int heroLoses
    )
    {
        using var arena = Duel(plan =>
        {
            // The row is changed while the plan is being made, before the token is summoned from
            // it.
            var row = plan.Master.Get<cTokenDataTable>().GetData(8001)!;
            (row.damageType, row.isAttack) = (kind, false);
            plan.UnitTalents(Arena.HeroId, "{ talentId: TokenSummon, timing: Summon, param: [8001] }");
        });
        var token = arena.Hero.EnchantToken!;
        arena.Hit(arena.Foe, arena.Hero, 101, type);
        Assert.Equal((tokenIsHit, heroLoses), (Arena.WoundsOf(token) > 0, Arena.WoundsOf(arena.Hero)));
    }

    /// <summary>
    /// Under Scratch the heals of 101, 1 and 0 give 50, 1 and 0, which takes 900 to 849. Halving
    /// alone would turn the 1 into nothing.
    /// </summary>
    [Fact]
    public void A_scratch_halves_heals_but_leaves_at_least_one()
    {
        using var arena = Duel();
        arena.Hit(arena.Hero, arena.Foe, 1000, Ignore);
        arena.Hit(arena.Foe, arena.Foe, 100, Heal);
        Assert.Equal([900], arena.Wounds);

        arena.Foe.AddBuff(cBuffTypeExpand.CreateBuff(eBuffType.Scratch, null, BuffBase.Permanent));
        arena.Battle.Step(2);
        foreach (var power in new[] { 101, 1, 0 })
            arena.Hit(arena.Foe, arena.Foe, power, Heal);
        Assert.Equal([849], arena.Wounds);
    }

    /// <summary>
    /// The cut is a percentage: 30 % of 101 takes off 30 and leaves 71. The second row's power
    /// times 100 exceeds an int and must still come out as 0. The hero's own hit of 100 stays
    /// whole.
    /// </summary>
    [Theory]
    [InlineData(101, 30, 71)]
    [InlineData(100_000_000, 100, 0)]
    public void The_blessing_cuts_only_what_enemies_deal(int power, int cut, int expected)
    {
        using var arena = Duel();
        GameSystem.Instance.AddEnableGuardianBlessingDict(GuardianBlessing.Type.EnemyDamageDown, cut);
        arena.Hit(arena.Foe, arena.Hero, power, Ignore);
        arena.Hit(arena.Hero, arena.Foe, 100, Ignore);
        Assert.Equal((expected, 100), (Arena.WoundsOf(arena.Hero), arena.Wounds[0]));
    }

    [Fact]
    public void A_hit_waits_for_its_effect_and_stands_still_while_the_battle_is_held()
    {
        const int DelayedByThree = 13003;
        using var arena = Duel();
        arena.Hit(arena.Hero, arena.Foe, 10, Ignore, hit => hit.SetEffect(DelayedByThree));
        // Ten held rounds do not use up the effect's delay, so the hit still needs three real
        // frames.
        for (var i = 0; i < 10; i++)
            DamageCalcManager.Instance.ActionWhileHeld();
        arena.Battle.Step(2);
        Assert.Equal([0], arena.Wounds);
        arena.Battle.Step();
        Assert.Equal([10], arena.Wounds);
    }

    /// <summary>
    /// The gauge fills at 2000, as 1500 shows 75 %. Being down then cuts the defences by 50 % and
    /// 25 %, from 100 to 50 and from 40 to 30. It takes 1000 more damage to end this: after 999 the
    /// gauge still shows 100 %, and the last point empties it and restores the defence.
    /// </summary>
    [Fact]
    public void A_full_down_gauge_weakens_until_enough_further_damage_has_been_dealt()
    {
        using var arena = Duel(plan =>
            plan.EnemyTalents(Arena.FoeId, "{ talentId: AddDownData, param: [2, 1, 300, [50, 25]] }")
        );
        var (foe, gauge) = (arena.Foe, arena.Foe.GetDownData()!);
        arena.Hit(arena.Hero, foe, 1500, Ignore);
        Assert.Equal(75, gauge.GetDownPercent());

        arena.Hit(arena.Hero, foe, 500, Ignore);
        arena.Battle.Step(2);
        Assert.True(foe.Status.IsValid(CharacterStatus.Type.Down));
        Assert.Equal((50, 30, 1), (foe.Defense, foe.MagicDefense, gauge.GetMoveDownCount()));

        arena.Hit(arena.Hero, foe, 999, Ignore);
        Assert.Equal(100, gauge.GetDownPercent());
        arena.Hit(arena.Hero, foe, 1, Ignore);
        arena.Battle.Step(2);
        Assert.Equal((0, 100), (gauge.GetDownPercent(), foe.Defense));
    }

    private static Arena Duel(Action<BattlePlan>? change = null) => new([new(3, 0)], change);
}
