/*
 * Checks talents that change, cause or answer hits, heals, death and the down state. HitCases maps
 * a talent type to an action on a bench: talents are given to the hero or the foes, or run at
 * once, and then the result of Hit, a unit's life or the bench's Harm is compared with a
 * worked-out number. Small helpers chain by returning the bench they prepared, while Strikes and
 * Heals do the measuring. Ends closes a running talent and is also used by the rule cases. A
 * separate theory covers the power of a damage zone.
 */
using Wardlight.Dev;
using static Wardlight.Game.Tests.Battle.TalentBench;
using static Wardlight.MasterData.TalentDefine.Type;

namespace Wardlight.Game.Tests.Battle;

public sealed partial class TalentActionTests
{
    /// <summary>
    /// The DamageUp case pins down that two rates multiply: 100 at 150% and then 200% gives 300,
    /// where adding the two bonuses would give 250. DamageCut names the share that gets through, so
    /// 25 leaves 25 of 100.
    /// </summary>
    private static Dictionary<TalentType, Action<TalentBench>> HitCases() =>
        new()
        {
            [DamageUp] = b =>
                Assert.Equal(
                    300,
                    b.HeroHas("DamageUp, param: [150]", "DamageUp, param: [200]").Hit(b.Hero, b.Foe, 100)
                ),
            [DamageCut] = b => Assert.Equal(25, b.HeroHas("DamageCut, param: [25]").Hit(b.Foe, b.Hero, 100)),
            [FixedDamage] = b => Assert.Equal(7, b.HeroHas("FixedDamage, param: [7]").Hit(b.Foe, b.Hero, 100)),
            [HealCut] = b => Assert.Equal(50, Heals(b.HeroHas("HealCut, param: [50]"), 100)),
            [FixedHeal] = b => Assert.Equal(9, Heals(b.HeroHas("FixedHeal, param: [9]"), 100)),
            [Avoidance] = b =>
                Assert.Equal(0, b.HeroHas("Avoidance, param: [100]").Hit(b.Foe, b.Hero, 300, eDamageCalcType.Physical)),
            [IgnoreAvoidance] = b =>
                Assert.Equal(
                    100,
                    b.FoesHave("Avoidance, param: [100]")
                        .HeroHas("IgnoreAvoidance, param: [-1]")
                        .Hit(b.Hero, b.Foe, 100, eDamageCalcType.Physical)
                ),
            [ChangeHitType] = b =>
                Assert.Equal(
                    100,
                    b.FoesHave("ChangeHitType, param: [3, 100]").Hit(b.Foe, b.Friend, 100, eDamageCalcType.Physical)
                ),
            [DamageReflection] = b =>
            {
                // The blow of 200 lands on the hero and half of it returns to the foe, which is
                // why the 100 is read from Harm and not from what Hit returns.
                b.HeroHas("DamageReflection, range: Guest, param: [50]").Hit(b.Foe, b.Hero, 200);
                Assert.Equal(100, b.Harm);
            },
            [DamageDrain] = b =>
            {
                // The hero is wounded by 400 first, because a full life bar would leave no room
                // for the drain. Half of 301 is 150.5 and 150 is expected, so the half point is
                // not rounded up.
                b.HeroHas("DamageDrain, param: [50, 100]").Hit(null, b.Hero, 400);
                Moves(() => b.Hero.Life, () => b.Hit(b.Hero, b.Foe, 301), by: 150);
            },
            [AttackRateHeal] = b =>
            {
                // A hit of 1 must still heal a tenth of the hero's maximum life, which shows that
                // the heal does not depend on the damage dealt. The wound of 400 makes room for
                // it.
                b.HeroHas("AttackRateHeal, param: [10, 100]").Hit(null, b.Hero, 400);
                Moves(() => b.Hero.Life, () => b.Hit(b.Hero, b.Foe, 1), by: b.Hero.MaxLife / 10);
            },
            [DirectHeal] = b =>
            {
                // The friend is wounded, not the hero, so the case also shows that range FriendAll
                // reaches beyond the talent's owner.
                b.Hit(null, b.Friend, 800);
                Moves(
                    () => b.Friend.Life,
                    () => b.Run("DirectHeal, range: FriendAll, param: [10, 1, 1]", frames: 30),
                    by: b.Friend.MaxLife / 10
                );
            },
            [DirectAttackRate] = b => Strikes(b, "DirectAttackRate, param: [30, 3, 0]", FoeLife * 30 / 100),
            [DirectAttackActual] = b => Strikes(b, "DirectAttackActual, param: [123, 3, 0]", 123),
            [DirectAttackPower] = b => Strikes(b, "DirectAttackPower, param: [200, 3, 0]", b.Hero.Power * 2),
            [DirectAttackRateIgnoreAbility] = b =>
                Strikes(Shielded(b), "DirectAttackRateIgnoreAbility, param: [30, 3, 0]", FoeLife * 30 / 100),
            [DirectAttackActualIgnoreAbility] = b =>
                Strikes(Shielded(b), "DirectAttackActualIgnoreAbility, param: [123, 3, 0]", 123),
            [DirectAttackPowerIgnoreAbility] = b =>
                Strikes(Shielded(b), "DirectAttackPowerIgnoreAbility, param: [200, 3, 0]", b.Hero.Power * 2),
            [DirectAttackRateEnableAttacker] = b =>
                Strikes(Doubled(b), "DirectAttackRateEnableAttacker, param: [10, 3, 0]", FoeLife * 20 / 100),
            [DirectAttackPowerEnableAttacker] = b =>
                Strikes(Doubled(b), "DirectAttackPowerEnableAttacker, param: [100, 3, 0]", b.Hero.Power * 2),
            [DirectAttackActualEnableAttacker] = b =>
            {
                // It follows the owner's hit, but not its own.
                b.HeroHas("DirectAttackActualEnableAttacker, timing: Attack, range: Guest, param: [10, 3, 0]")
                    .Hit(b.Hero, b.Foe, 100);
                // These steps give the follow-up time to land, and to set off another if it
                // wrongly answered itself. The sum must be 100 + 10 = 110; one more round would
                // make it 120.
                b.Battle.Step(30);
                Assert.Equal(110, b.Harm);
            },
            [ChangeHP] = b =>
                Changes(
                    () => b.Foe.Life,
                    () => b.Run("ChangeHP, range: Guest, param: [40]", b.Foe),
                    FoeLife,
                    FoeLife * 40 / 100
                ),
            [HealCoreLife] = b =>
            {
                // Core life is lowered before it is healed, so the heal has room. The readings 7
                // and 9 also fix the starting value at 10, since 10 - 3 = 7 and 7 + 2 = 9.
                b.Run("HealCoreLife, param: [-3]");
                Changes(() => Game.CoreLife, () => b.Run("HealCoreLife, param: [2]"), 7, 9);
            },
            [Immortal] = b =>
            {
                // While the talent runs, a deadly hit leaves 1 life. The 50 comes into play when
                // the talent ends, adding half of the maximum on top of that 1.
                var talent = b.Run("Immortal, param: [-1, 50]");
                b.Hit(b.Foe, b.Hero, 1_000_000);
                Changes(() => b.Hero.Life, () => Ends(b, talent), 1, 1 + b.Hero.MaxLife / 2);
            },
            [Revival] = b =>
            {
                // The first deadly hit uses up the revival and leaves half of the maximum life;
                // the second must leave 0. The hero is held in a local so that both readings look
                // at the same unit.
                var hero = b.HeroHas("Revival, param: [50]").Hero;
                b.Hit(b.Foe, hero, 1_000_000);
                Changes(() => hero.Life, () => b.Hit(b.Foe, hero, 1_000_000), hero.MaxLife / 2, 0);
            },
            [Indomitable] = b =>
            {
                // The deadly hit must start the indomitable state instead of killing. The state
                // has to pass within 90 frames, and the hero must then stand at 90 percent of life
                // or more.
                var hero = b.HeroHas("Indomitable, param: [30, 1, 0]").Hero;
                b.Hit(b.Foe, hero, 1_000_000);
                Assert.True(hero.IsIndomitable);
                b.Battle.RunUntil(() => !hero.IsIndomitable, frames: 90);
                Assert.InRange(hero.LifePercent, 90, 100);
            },
            [DamageTakeOver] = b =>
            {
                // Of 400 aimed at the friend, 25% or 100 goes to the hero and 300 stays. The
                // assertion sits inside the action, so one blow proves both shares.
                b.Run("DamageTakeOver, range: FriendAll, param: [25, 3]");
                Moves(() => b.Hero.Life, () => Assert.Equal(300, b.Hit(b.Foe, b.Friend, 400)), by: -100);
            },
            [FinishedParalyze] = b =>
            {
                var talent = b.Run("FinishedParalyze, param: [60]");
                Changes(() => b.Hero.Status.IsValid(CharacterStatus.Type.Paralyze), () => Ends(b, talent), false, true);
            },
            [AddDownData] = b => Assert.NotNull(Downable(b).Foe.GetDownData()),
            [BlockDownPoint] = b =>
                Changes(() => IsDown(b), () => Downable(b).Hit(b.Hero, b.Foe, FoeLife / 5), false, true),
            [BlockDownDamage] = b =>
            {
                // The foe must be brought down before the second hit, because the case is about
                // what a hit of a third of FoeLife does to a foe that is already down: it ends
                // that state.
                Downable(b).Hit(b.Hero, b.Foe, FoeLife / 5);
                Changes(() => IsDown(b), () => b.Hit(b.Hero, b.Foe, FoeLife / 3), true, false);
            },
            [TalentType.DamageField] = b =>
            {
                // The strikes are a fixed 120 with hit type Ignore, so the harm can be checked
                // without working out power or defense.
                b.Plan.Add(
                    new cDamageFieldData
                    {
                        id = 990,
                        damageFieldId = 990,
                        activeTime = -1,
                        damageDuration = 10,
                        damageFixed = 120,
                        hitType = eDamageCalcType.Ignore,
                        range = RangeType.EnemyAll,
                        shape = eRangeShape.Circle,
                        attackRange = 200,
                        targetType = eEngageType.All,
                    }
                );
                // How many strikes fall within 30 frames is left open. The harm has to be above
                // zero and a multiple of 120, and the message prints the figure when it is not.
                var talent = b.Run("DamageField, param: [990]", b.Foe, frames: 30);
                Assert.True(b.Harm > 0 && b.Harm % 120 == 0, $"{b.Harm}");
                Ends(b, talent);
                // With 10 frames between strikes, a zone still alive would strike again within
                // these 30 steps, so a harm that stays put proves that the talent's end removed
                // it.
                Moves(() => b.Harm, () => b.Battle.Step(30), by: 0);
            },
        };

    // A zone that a thrown-back missile leaves strikes with what the missile would have done to its thrower.
    [Theory]
    [InlineData(false, 5000)]
    [InlineData(true, 5000)]
    [InlineData(true, 42)]
    public void A_zones_power_is_a_share_of_its_owners_or_of_a_thrown_back_shot(bool isThrownBack, int foePower)
    {
        using var b = new TalentBench();
        // The foe's row is altered before the test first asks for a unit, so the power read
        // further down comes from the altered row.
        b.Plan.EnemyRow(FoeId, foe => foe.power = foePower)
            .Add(
                new cDamageFieldData
                {
                    id = 990,
                    damageFieldId = 990,
                    activeTime = 1,
                    damageRate = 200,
                    hitType = eDamageCalcType.Physical,
                    range = RangeType.EnemyAll,
                    shape = eRangeShape.Circle,
                    attackRange = 200,
                    targetType = eEngageType.All,
                }
            );
        var (power, defense) = (b.Foe.Power, b.Hero.Defense);
        // A thrown-back shot counts the foe's power less the hero's defense, but at least a tenth
        // of that power. With a power of 42 and a defense of 38 or more, the floor of 42 / 10 = 4
        // decides, and the zone, at a rate of 200, takes 8.
        var shot = isThrownBack ? Math.Max(power - defense, power / 10) : b.Hero.Power;

        // The foe passes as the guest in both situations; the ReflectMissile flag in the option is
        // what tells the zone whose power to use.
        b.Run(
            "DamageField, param: [990]",
            b.Foe,
            option: new TalentOption().Set(OptionValue.ReflectMissile, isThrownBack ? 1 : 0),
            frames: 10
        );

        Assert.Equal(shot * 2, FoeLife - b.Foe.Life);
    }

    /// <summary>
    /// Appends the range itself, so the rows passed in must not name one. It compares with FoeLife
    /// and not with an earlier reading, so the enemies have to be unhurt when it is called.
    /// </summary>
    private static void Strikes(TalentBench b, string talent, int each)
    {
        b.Run($"{talent}, range: EnemyAll");
        Assert.All(b.Battle.Enemies, foe => Assert.Equal(FoeLife - each, foe.Life));
    }

    /// <summary>
    /// A cut to 0 lets nothing of an ordinary hit through. Damage that arrives in full therefore
    /// shows that the foes' talents were passed over.
    /// </summary>
    private static TalentBench Shielded(TalentBench b) => b.FoesHave("DamageCut, param: [0]");

    /// <summary>
    /// Doubles the hero's hits, so a strike that heeds its attacker's talents shows twice its
    /// nominal size: a rate of 10 takes 20% of FoeLife.
    /// </summary>
    private static TalentBench Doubled(TalentBench b) => b.HeroHas("DamageUp, param: [200]");

    /// <summary>
    /// Runs AddDownData with the foe as owner, so the down data lands on the foe and not on the
    /// hero. The cases that bring the foe down call this before they hit.
    /// </summary>
    private static TalentBench Downable(TalentBench b)
    {
        b.Run("AddDownData, param: [10, 30, 600, 100]", owner: b.Foe);
        return b;
    }

    private static bool IsDown(TalentBench b) => b.Foe.Status.IsValid(CharacterStatus.Type.Down);

    /// <summary>
    /// The wound of 400 leaves room for the heals of up to 100 that the cases ask for. Hit reports
    /// a heal as a negative number, so the sign is turned: with HealCut 50, a heal of 100 gives 50.
    /// </summary>
    private static int Heals(TalentBench b, int amount)
    {
        b.Hit(null, b.Hero, 400);
        return -b.Hit(b.Friend, b.Hero, amount, eDamageCalcType.Heal);
    }

    /// <summary>
    /// Steps the battle after closing the talent, so that effects which come with its ending have
    /// time to show before the caller reads again.
    /// </summary>
    private static void Ends(TalentBench b, Talent talent)
    {
        talent.Deactivate();
        b.Battle.Step(3);
    }
}
