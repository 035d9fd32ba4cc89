/*
 * Checks ailments in a running battle by inflicting them on an enemy and then reading its status,
 * stats or buffs. Parameters usually start with a chance in percent and end with a duration in
 * frames, with a strength between them where the ailment has one. Tests call Start first, since
 * the hero and enemies come from the battle, and anything added to Plan must be there before that.
 */
using Resistance = Wardlight.Game.Model.CharacterStatusResistance.Type;
using Status = Wardlight.Game.Battle.Objects.CharacterStatus.Type;

namespace Wardlight.Game.Tests.Battle;

/// <summary>Who catches an ailment, for how long and how hard.</summary>
public sealed class AilmentTests : BuffRig
{
    /// <summary>
    /// Terminal resistance shortens the time: 20 frames at 50 leave 10, and at 99 the remaining 0.2
    /// is cut to 0. Full poison resistance beats even a chance of 900, and damage 1 halved by
    /// PoisonDamage comes to nothing. Curse has its chance second, after the ability id. The last
    /// three rows hold for 20 frames despite full stun resistance.
    /// </summary>
    [Theory]
    [InlineData(eBuffType.Stun, new[] { 100, 20 }, Resistance.StunTerminal, 50, 10)]
    [InlineData(eBuffType.Stun, new[] { 100, 99 }, Resistance.StunTerminal, 99, 0)]
    [InlineData(eBuffType.Stun, new[] { 99, 20 }, Resistance.Stun, 0, 0)]
    [InlineData(eBuffType.Petrifaction, new[] { 100, 20 }, Resistance.PetrifactionTerminal, 25, 15)]
    [InlineData(eBuffType.Launch, new[] { 200, 20 }, Resistance.Launch, 50, 10)]
    [InlineData(eBuffType.Frozen, new[] { 100, 20 }, Resistance.Frozen, 0, 20)]
    [InlineData(eBuffType.Frozen, new[] { 0, 20 }, Resistance.Frozen, 0, 0)]
    [InlineData(eBuffType.Poison, new[] { 100, 10, 20 }, Resistance.Poison, 0, 20)]
    [InlineData(eBuffType.Poison, new[] { 900, 10, 20 }, Resistance.Poison, 100, 0)]
    [InlineData(eBuffType.Poison, new[] { 100, 1, 20 }, Resistance.PoisonDamage, 50, 0)]
    [InlineData(eBuffType.Burn, new[] { 100, 10, 20 }, Resistance.Burn, 0, 20)]
    [InlineData(eBuffType.Scratch, new[] { 100, 10, 20 }, Resistance.Scratch, 0, 20)]
    [InlineData(eBuffType.Darkness, new[] { 100, 10, 20 }, Resistance.Darkness, 0, 20)]
    [InlineData(eBuffType.Curse, new[] { 0, 100, 20 }, Resistance.Curse, 0, 20)]
    [InlineData(eBuffType.KnockBack, new[] { 50, 20 }, Resistance.KnockBack, 0, 20)]
    [InlineData(eBuffType.SpiderNet, new[] { 50, 20 }, Resistance.Stun, 100, 20)]
    [InlineData(eBuffType.Tentacle, new[] { 20 }, Resistance.Stun, 100, 20)]
    [InlineData(eBuffType.Bind, new[] { 20 }, Resistance.Stun, 100, 20)]
    public void An_ailment_lasts_what_resistance_leaves(
        eBuffType type,
        int[] parameters,
        Resistance kind,
        int resistance,
        int frames
    )
    {
        Start();
        Foe.Data.StatusResistance.Set(kind, resistance);
        Battle.Step();

        Run(TalentRow.Of(type, parameters).Reaching(RangeType.Guest), Foe);

        // The status is looked up by the buff type's name, so a new row needs a type that has the
        // same name in both enums.
        Assert.Equal(frames, FramesWhile(() => Foe.Status.IsValid(Enum.Parse<Status>($"{type}"))));
    }

    /// <summary>
    /// The second ailment has a chance of 100 and still fails, so the numbers are those of the
    /// first alone. Ice lowers defence to 700 and raises magic defence to 1300; stone does the
    /// reverse.
    /// </summary>
    [Theory]
    [InlineData(eBuffType.Frozen, eBuffType.Petrifaction, 700, 1300)]
    [InlineData(eBuffType.Petrifaction, eBuffType.Frozen, 1300, 700)]
    public void Ice_and_stone_shift_the_defences_and_keep_each_other_off(
        eBuffType first,
        eBuffType second,
        int defense,
        int magic
    )
    {
        Start();

        Inflict(first, 100, 60);
        Inflict(second, 100, 60);

        Assert.Equal((defense, magic), (Foe.Defense, Foe.MagicDefense));
    }

    [Fact]
    public void An_immunity_keeps_an_ailment_off()
    {
        Start();

        Inflict(eBuffType.PoisonInvalid);
        Inflict(eBuffType.Poison, 100, 10, 60);

        Assert.Null(Foe.GetBuff(Status.Poison));
    }

    /// <summary>
    /// With damages 10, 30 and 20, poison goes from 10 to 30 and refuses the 20. Each burn of 100
    /// adds the hero's full power, so three make 3 times Power.
    /// </summary>
    [Fact]
    public void Only_a_stronger_poison_takes_hold_but_burns_add_up()
    {
        Start();

        foreach (var damage in (int[])[10, 30, 20])
        {
            Inflict(eBuffType.Poison, 100, damage, 60);
            Inflict(eBuffType.Burn, 100, 100, 60);
        }

        Assert.Equal((30, 3 * Hero.Power), (Foe.Status.PoisonDamage, Foe.Status.BurnDamage));
    }

    [Fact]
    public void Darkness_is_renewed_by_its_equal_and_joined_only_by_a_stronger_one()
    {
        Start();

        // The 20 is weaker than the running 30 and is dropped, the second 30 renews the first with
        // time 70, and the 40 joins as a second buff.
        foreach (var (strength, time) in ((int, int)[])[(30, 50), (20, 60), (30, 70), (40, 80)])
            Inflict(eBuffType.Darkness, 100, strength, time);

        var darkness = Foe.BuffList.Where(buff => buff.StatusType == Status.Darkness);
        Assert.Equal([(30, 70), (40, 80)], darkness.Select(buff => (buff.BuffValue, buff.TerminalTime)));
        Assert.True(Foe.HitRate < 100);
    }

    [Fact]
    public void A_repeated_curse_starts_afresh_and_its_ability_ends_with_it()
    {
        var curse = Plan.AddAbility(MasterFile.FILE_NAME_CURSE_DATA, "{ talentId: DefenseActualMinus, param: [100] }");
        Start();

        Inflict(eBuffType.Curse, curse, 100, 20);
        Battle.Step(10);
        // Cast again after 10 frames, the curse runs its 20 frames anew. Without the restart,
        // defence would be back at 1000 after about half of the 19 frames counted below.
        Inflict(eBuffType.Curse, curse, 100, 20);

        Assert.Equal(19, FramesWhile(() => Foe.Defense == 900));
        Assert.Equal(1000, Foe.Defense);
    }

    /// <summary>
    /// The boost of 50 percent is applied to the chance left by the previous target, not to the
    /// original 50. The first enemy therefore faces 75 and escapes, while the next two face more
    /// than 100 and are stunned. Fractions are cut: 112.5 becomes 112.
    /// </summary>
    [Fact]
    public void A_boost_compounds_from_one_target_to_the_next()
    {
        Start();
        Run(TalentRow.Of(eBuffType.StunRatePlus, 50));
        Battle.Step();

        // 50 becomes 75, 112 and 168.
        Run(TalentRow.Of(eBuffType.Stun, 50, 60).Reaching(RangeType.EnemyAll));
        Battle.Step();

        Assert.Equal([false, true, true], Battle.Enemies.Select(foe => foe.Status.IsValid(Status.Stun)));
    }

    [Fact]
    public void Blowing_off_takes_an_enemy_from_the_field()
    {
        Start();

        Inflict(eBuffType.BlowOff, 100);

        // The wait is itself the check: one of the three enemies has to be gone within 60 frames.
        Battle.RunUntil(() => Battle.Enemies.Count == 2, frames: 60);
    }
}
