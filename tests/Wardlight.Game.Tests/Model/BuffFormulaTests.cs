/*
 * Checks the arithmetic that turns a base stat and a set of buffs into a final number, and the
 * separate sums for ailment boosts. Buffs go into a BuffParamData through Of or Enter, and
 * CalcParamNum applies those that match a target. A frame is imitated by Clear followed by Enter,
 * so a buff lasts just as long as it is entered again. CharacterStatusBoost keeps boosts added for
 * good next to live ones, which SetLiveBoosts takes over from a BuffParamData.
 */
using Wardlight.Game.Battle.Combat;
using Wardlight.Game.Model;
using Wardlight.MasterData;
using Wardlight.Tests;
using static Wardlight.MasterData.eBuffType;
using Resistance = Wardlight.Game.Model.CharacterStatusResistance;
using Target = Wardlight.Game.Model.BuffParamData.BuffTarget;

namespace Wardlight.Game.Tests.Model;

public sealed class BuffFormulaTests
{
    /// <summary>
    /// The timing decides the layer in which a buff is combined with others.
    /// </summary>
    private static BuffParam Buff(eBuffType type, int value, BuffTiming timing = BuffTiming.Normal, int effectId = 0) =>
        new(type, new(timing, value, EffectId: effectId), terminalTime: 0);

    /// <summary>
    /// The base is 1000. Rates in one layer are summed, while a further layer multiplies the
    /// result: 1000 × 1.2 × 1.3 = 1560. Actual amounts are plain subtraction even across layers,
    /// 1000 - 20 - 30 = 950. A fixed value replaces the base altogether, so the result is 30 or 20
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(PowerRatePlus, Target.Power, BuffTiming.Normal, 1500)] // one layer: 20 + 30
    [InlineData(PowerRatePlus, Target.Power, BuffTiming.Map, 1560)] // two layers: 120 % of 130 %
    [InlineData(PowerRatePlus, Target.Power, BuffTiming.Status, 1200)] // left out unless asked for
    [InlineData(MoveSpeedRatePlus, Target.MoveSpeed, BuffTiming.Normal, 1300)] // only the stronger
    [InlineData(PowerActualMinus, Target.Power, BuffTiming.Map, 950)]
    [InlineData(AttackRangeFixed, Target.AttackRange, BuffTiming.Normal, 30)] // the later in a layer
    [InlineData(AttackRangeFixed, Target.AttackRange, BuffTiming.Extra, 20)] // the earlier layer
    public void Two_buffs_of_20_and_30_combine_by_their_kind_and_layer(
        eBuffType type,
        Target target,
        BuffTiming secondLayer,
        int expected
    ) =>
        Assert.Equal(
            expected,
            BuffParamData.Of([Buff(type, 20), Buff(type, 30, secondLayer)]).CalcParamNum(1000, target)
        );

    [Fact]
    public void Results_are_truncated_limited_and_never_wrap()
    {
        var cut = BuffParamData.Of([Buff(PowerRateMinus, 10), Buff(DefenseActualMinus, 99), Buff(LifeRatePlus, 400)]);

        // 15 less 10 % is 13.5, and the result is cut to 13.
        Assert.Equal(13, cut.CalcParamNum(15, Target.Power));
        // Here the change of 1.5 is cut to 1 before it is taken off, which leaves 14.
        Assert.Equal(14, cut.CalcParamNum(15, Target.Power, isTruncateChangeAmount: true));
        // 15 - 99 would be negative, and the stat stops at zero.
        Assert.Equal(0, cut.CalcParamNum(15, Target.Defense));
        // A negative base comes back as it is, neither scaled to -5 nor raised to zero.
        Assert.Equal(-1, cut.CalcParamNum(-1, Target.Life));
        // The result fits an int, but 30,000,000 × 500 on the way to it does not.
        Assert.Equal(150_000_000, cut.CalcParamNum(30_000_000, Target.Life));
        // Five times the base is 5,000,000,000, so the result stops at the largest int.
        Assert.Equal(int.MaxValue, cut.CalcParamNum(1_000_000_000, Target.Life));
    }

    [Fact]
    public void Resistance_shrinks_the_side_that_harms()
    {
        var buffs = BuffParamData.Of([
            Buff(PowerRatePlus, 10),
            Buff(PowerRateMinus, 40),
            Buff(AttackIntervalRatePlus, 40),
            Buff(AttackIntervalRateMinus, 10),
        ]);
        var resistance = new Resistance();
        resistance.Set(Resistance.Type.BaseStatus, 50);
        resistance.Set(Resistance.Type.AttackInterval, 100);

        // Resistance of 50 halves the loss of 40 to 20 and leaves the gain of 10 whole: 100 + 10 -
        // 20 = 90.
        Assert.Equal(90, buffs.CalcParamNum(100, Target.Power, resistance, Resistance.Type.BaseStatus));
        // A longer interval is the harm here, so full resistance removes the plus of 40 and keeps
        // the minus of 10.
        Assert.Equal(90, buffs.CalcParamNum(100, Target.AttackInterval, resistance, Resistance.Type.AttackInterval));
    }

    [Fact]
    public void A_buff_shows_its_effect_in_its_first_frame_and_ends_when_it_is_not_entered_again()
    {
        var buff = Buff(PowerRatePlus, 50, effectId: 7);
        var buffs = BuffParamData.Of([buff]);
        Assert.Equal([7], buffs.GetEffectList());

        // The same buff object is entered again as the next frame. Its power still counts, but its
        // effect is not reported a second time.
        buffs.Clear();
        buffs.Enter([buff]);
        Assert.Null(buffs.GetEffectList());
        Assert.Equal(150, buffs.CalcParamNum(100, Target.Power));

        buffs.Clear();
        // The power buff is left out of this frame, so power falls back to its base.
        buffs.Enter([Buff(DefenseRatePlus, 50)]);
        Assert.Equal(100, buffs.CalcParamNum(100, Target.Power));
    }

    [Fact]
    public void A_clear_takes_back_a_buff_on_any_stat()
    {
        var stats = Enum.GetValues<eBuffType>()
            .Where(type => !type.IsBoost() && type <= ParamBuffMax)
            .Select(type => (Type: type, Data: cBuffTypeExpand.GetBuffData(type)))
            .Where(entry => entry.Data is { BuffType: not BuffParamData.BuffType.None })
            .ToList();
        // Guards the filter above: if it let too little through, the loop would pass while
        // checking next to nothing.
        Assert.True(stats.Select(entry => entry.Data!.BuffTarget).Distinct().Count() > 50);

        var (buffs, none) = (new BuffParamData(), new BuffParamData());
        foreach (var (type, data) in stats)
        {
            // Taken from an instance that never gets a buff, so the test does not assume that an
            // unbuffed 50 comes out as 50 for any stat.
            var plain = none.CalcParamNum(50, data!.BuffTarget);
            buffs.Enter([Buff(type, 7)]);
            // Without this check, a type that changes nothing would pass the one after Clear
            // unnoticed.
            Assert.NotEqual(plain, buffs.CalcParamNum(50, data.BuffTarget));
            buffs.Clear();
            Assert.Equal(plain, buffs.CalcParamNum(50, data.BuffTarget));
        }
    }

    /// <summary>
    /// The penalty pulls each repeat towards zero and stops there. With 20 and 15 the third repeat
    /// would be -10 but adds nothing, and with -30 and 20 it would be +10 and adds nothing either.
    /// </summary>
    [Theory]
    [InlineData(20, 5, 145)] // 20 + 15 + 10
    [InlineData(20, 15, 125)] // 20 + 5
    [InlineData(-30, 20, 60)] // -30 - 10
    public void Each_repeat_of_a_boost_is_weaker_by_its_penalty(int rate, int penalty, int expected)
    {
        var boosts = new CharacterStatusBoost();
        for (var i = 0; i < 3; i++)
            boosts.Add(CharacterStatusBoost.Type.Poison, rate, penalty);

        Assert.Equal(expected, boosts.CalcValue(CharacterStatusBoost.Type.Poison, 100));
    }

    // Asked at every ailment that a hit brings.
    [Fact]
    public void Counting_the_boosts_makes_no_garbage()
    {
        var boosts = new CharacterStatusBoost();
        boosts.Add(CharacterStatusBoost.Type.Burn, 20, 5);
        boosts.Add(CharacterStatusBoost.Type.Burn, 20, 5);
        boosts.Add(CharacterStatusBoost.Type.Burn, 10, 0);
        // Called once before measuring, so that work done just at the first call is not counted as
        // garbage.
        boosts.CalcValue(CharacterStatusBoost.Type.Burn, 100);

        var value = 0L;
        var allocated = Allocations.Least(() => value = boosts.CalcValue(CharacterStatusBoost.Type.Burn, 100));
        // 20 + (20 - 5) + 10 = 45 on top of 100, with no bytes allocated.
        Assert.Equal((145L, 0L), (value, allocated));
    }

    [Fact]
    public void A_live_boost_counts_once_and_leaves_the_records_own_when_it_ends()
    {
        var boosts = new CharacterStatusBoost();
        boosts.Add(CharacterStatusBoost.Type.Stun, 20, 0);
        var live = BuffParamData.Of([new BuffBoost(StunRatePlus, new(BuffTiming.Normal, 20), terminalTime: 0)]);

        boosts.SetLiveBoosts(live);
        // Handing over the same live boosts again must replace them and not add them: 20 + 20, not
        // 20 + 20 + 20.
        boosts.SetLiveBoosts(live);
        Assert.Equal(140, boosts.CalcValue(CharacterStatusBoost.Type.Stun, 100));

        live.ClearBoost();
        boosts.SetLiveBoosts(live);
        // The 20 added through Add remains when the live one is gone.
        Assert.Equal(120, boosts.CalcValue(CharacterStatusBoost.Type.Stun, 100));

        // Frames without a boost skip the work, and must not miss one that comes back.
        boosts.SetLiveBoosts(live);
        live.Enter([new BuffBoost(StunRatePlus, new(BuffTiming.Normal, 30), terminalTime: 0)]);
        boosts.SetLiveBoosts(live);
        Assert.Equal(150, boosts.CalcValue(CharacterStatusBoost.Type.Stun, 100));
        live.ClearBoost();
        live.Enter([new BuffBoost(StunRatePlus, new(BuffTiming.Normal, 10), terminalTime: 0)]);
        boosts.SetLiveBoosts(live);
        // The new 10 takes the place of the earlier 30. Left standing, the two would give 160.
        Assert.Equal(130, boosts.CalcValue(CharacterStatusBoost.Type.Stun, 100));
    }
}
