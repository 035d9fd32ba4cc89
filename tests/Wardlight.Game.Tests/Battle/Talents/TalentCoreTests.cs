/*
 * Checks talents at their core, without a battle: when a talent may run, how its contributions
 * fold into a result, how timed effects end, how its text is filled in and which action a type
 * makes. Most tests build a Talent from a row, register it with RegistExeTalentData under a
 * timing, and then read either its ActivateCount or the value left in a TalentOption. The headless
 * host carries the managers that are reached through Instance, so it has to live as long as the
 * test does. xUnit makes a new instance of the class for each test case, which gives each one its
 * own host and executor.
 */
using Wardlight.Tests;
using Value = Wardlight.Game.Battle.Talents.TalentOption.ValueType;

namespace Wardlight.Game.Tests.Battle;

public sealed class TalentCoreTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TalentExecutor executor = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The condition counts on its change from false to true, not while it stays true. The second
    /// true therefore adds no run, and the false adds none either but arms the talent again, so
    /// that the last true brings the count to 2.
    /// </summary>
    [Fact]
    public void A_passive_talent_runs_each_time_that_its_condition_comes_to_hold()
    {
        var talent = Switch(TriggerTiming.Passive, cAbilityTrigger.Create(eTalentCondType.IsFeverMode, 1));
        var owner = Dummies.AddEnemy(0);
        List<int> runs = [];

        foreach (var holds in (bool[])[true, true, false, true])
        {
            GameSystem.Instance.IsFeverMode = holds;
            // Registering also on the false pass matters: it is how the talent gets to see that
            // its condition has lapsed.
            talent.RegistExeTalentData(executor, TriggerTiming.Passive, owner);
            runs.Add(talent.TalentData.ActivateCount);
        }

        Assert.Equal([1, 1, 1, 2], runs);
    }

    /// <summary>
    /// Both talents try three times. Limit 2 lets each run twice, 4 in all, while TotalLimit 2 is
    /// used up by the first and leaves the clone nothing. A limit of 0 means no limit, so all 6
    /// tries run.
    /// </summary>
    [Theory]
    [InlineData(eTalentCondType.Limit, 2, 4)]
    [InlineData(eTalentCondType.TotalLimit, 2, 2)]
    [InlineData(eTalentCondType.Limit, 0, 6)]
    public void A_limit_counts_one_placement_and_a_total_limit_the_battle(eTalentCondType type, int limit, int runs)
    {
        var first = Switch(TriggerTiming.Summon, cAbilityTrigger.Create(type, limit));
        var statistics = new TalentStatistics(0);

        // The clone is made before either talent has run, so it starts with no runs of its own.
        foreach (var talent in (Talent[])[first, first.Clone()])
        {
            // Sharing one statistics object is what lets a total limit see the runs of both
            // talents.
            talent.SetStatistics(statistics);
            for (var i = 0; i < 3; i++)
                talent.RegistExeTalentData(new TalentExecutor(), TriggerTiming.Summon, null);
        }

        Assert.Equal(runs, statistics.ActivateCount);
    }

    /// <summary>
    /// Being registered from the give list is not enough: the talent must also still be given at
    /// that moment. The count shows whether it was armed, as only an armed talent activates.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_given_talent_is_armed_only_while_it_is_given(bool fromGiveList, bool isStillGiven, bool isArmed)
    {
        var talent = Switch(TriggerTiming.Passive, cAbilityTrigger.Create(eTalentCondType.GiveTalent, 1));

        talent.RegistExeTalentData(executor, TriggerTiming.Passive, null, null, null, fromGiveList, isStillGiven);

        Assert.Equal(isArmed ? 1 : 0, talent.TalentData.ActivateCount);
    }

    /// <summary>
    /// An empty row must be harmless, leaving the 1000 as it is. The parameter 80 is the percentage
    /// of damage that remains, so the same talent then gives 1000 * 80 / 100 = 800.
    /// </summary>
    [Fact]
    public void A_talent_without_its_parameters_does_nothing_until_a_stage_gives_them()
    {
        var talent = new Talent(new cAbilityTalent { talentId = TalentType.DamageCut });
        Assert.Equal(1000, DamageTakenWith(talent));

        talent.CreateTalentDataAssign([new cParamData1([80])], TriggerTiming.None, eSimultaneousPattern.Single, 0);

        Assert.Equal(800, DamageTakenWith(talent));
    }

    /// <summary>
    /// The comparison is strict. A roll of 53 fails against a chance of 53 and leaves 1000, but
    /// passes against 54 and halves the damage.
    /// </summary>
    [Theory]
    [InlineData(53, 1000)]
    [InlineData(54, 500)]
    public void A_chance_passes_when_the_roll_is_below_it(int chance, int damage)
    {
        var row = new cAbilityTalent { talentId = TalentType.DamageCut, timing = TriggerTiming.Manual };
        // The order of the two calls decides their meaning: the first parameter is the percentage
        // that remains, the second the chance.
        row.AddParam([50]);
        row.AddParam([chance]);
        GameRandom.Init(12345); // The first roll is 53.

        Assert.Equal(damage, DamageTakenWith(new Talent(row)));
    }

    /// <summary>
    /// Damage multiplies by percentages and drops the fraction: 1000 becomes 1500 and then 750, and
    /// 999 at 33% is 329.67, given as 329. Summon cost adds up, 10 - 3 + 1 = 8. The shot count is
    /// replaced and ends on the last contribution, 2. Avoidance takes the highest among the start
    /// and the contributions. Without contributions the start stands, and Weather has no way to
    /// fold, so it gives the invalid value.
    /// </summary>
    [Theory]
    [InlineData(Value.Damage, 1000, new[] { 150, 50 }, 750)]
    [InlineData(Value.Damage, 999, new[] { 33 }, 329)]
    [InlineData(Value.SummonCost, 10, new[] { -3, 1 }, 8)]
    [InlineData(Value.ShotCount, 1, new[] { 5, 2 }, 2)]
    [InlineData(Value.Avoidance, 10, new[] { 30, 20 }, 30)]
    [InlineData(Value.Avoidance, 40, new[] { 30, 20 }, 40)]
    [InlineData(Value.Damage, 1000, new int[0], 1000)]
    [InlineData(Value.Weather, 1, new[] { 2 }, TalentOption.InvalidResultValue)]
    public void Contributions_fold_in_the_way_of_their_value(Value type, int start, int[] contributions, int result)
    {
        var option = new TalentOption().Set(type, start);
        // A contribution to another value is put in first, to show that it does not leak into the
        // result asked for.
        option.AddList(Value.Gold, 200);

        foreach (var contribution in contributions)
            option.AddList(type, contribution);

        Assert.Equal(result, option.GetResult(type));
    }

    // Every hit folds several results.
    [Fact]
    public void Folding_contributions_makes_no_garbage()
    {
        var option = new TalentOption().Set(Value.Damage, 1000);
        option.AddList(Value.Damage, 150);
        option.AddList(Value.Gold, 200);
        // One call goes ahead of the measurement, so that anything made only on first use is not
        // counted.
        option.GetResult(Value.Damage);

        var result = 0L;
        var allocated = Allocations.Least(() => result = option.GetResult(Value.Damage) + option.GetResult(Value.Heal));
        // Damage folds to 1000 * 150% = 1500. Heal has neither a start nor a contribution, so it
        // adds the invalid value to the sum.
        Assert.Equal((1500 + TalentOption.InvalidResultValue, 0L), (result, allocated));
    }

    /// <summary>
    /// The event is a routine that is moved by hand here. It hands the phase and a callback to the
    /// battle motion function, and finishes only after that callback has been called.
    /// </summary>
    [Fact]
    public void The_start_event_plays_the_opening_show_and_waits_for_its_end()
    {
        var talent = Talent.Create(TalentType.StartPhase, TriggerTiming.BattleEvent);
        talent.RegistExeTalentData(executor, TriggerTiming.BattleEvent, null);
        (eGamePhase Phase, Action End)? show = null;
        // Captures the callback instead of playing anything, so that the test decides when the
        // show ends.
        var data = new MainPhaseFunctionData(CallBattleMotionFunction: (phase, end) => show = (phase, end));

        var routine = Assert.Single(GameSystem.Instance.GetMainPhaseEvent()).Func(data);

        // Both steps must leave the routine unfinished, and by the second the show must have been
        // asked for. Had it not been, the phase below would be null and the test would fail there.
        Assert.True(routine.MoveNext() && routine.MoveNext());
        Assert.Equal(eGamePhase.Start, show?.Phase);
        show?.End();
        Assert.False(routine.MoveNext());
    }

    /// <summary>
    /// Each call of Action counts as one frame. A length of 2 ends during the second call, and the
    /// third shows that the ending is not repeated. A length of -1 never runs out.
    /// </summary>
    [Fact]
    public void A_timed_effect_ends_once_on_its_last_frame_and_an_endless_one_never()
    {
        List<string> ended = [];
        TalentManager.Instance.AddTimer(null, 2, null, () => ended.Add("timed"));
        TalentManager.Instance.AddTimer(null, -1, null, () => ended.Add("endless"));

        TalentManager.Instance.Action();
        Assert.Empty(ended);
        TalentManager.Instance.Action();
        Assert.Equal(["timed"], ended);
        TalentManager.Instance.Action();
        Assert.Equal(["timed"], ended);
    }

    /// <summary>
    /// Growth moves a parameter toward its maximum by the rate: 100 + (200 - 100) * 0.5 = 150. The
    /// second parameter has no maximum and stays 90. P prints the 150 as it is, MAG adds it to the
    /// base as 1 + 1.5 = 2.5, and SEC turns 90 frames into 3 seconds, at 30 frames each.
    /// </summary>
    [Theory]
    [InlineData("威力[P,0,0]%", "威力150%")]
    [InlineData("[MAG,0,0]倍、[SEC,0,1]秒", "2.5倍、3秒")]
    public void A_description_shows_the_parameters_as_grown(string text, string expected)
    {
        var row = new cAbilityTalent { talentId = TalentType.DamageUp, maxParam = [new() { num = [200] }] };
        row.AddParam([100]);
        row.AddParam([90]);
        Talent[] talents = [new(row, maxParamRate: 0.5f, addMaxParamRate: 0)];

        var shown = TalentCommandConverter.ReplaceCommands(
            text,
            (token, _) =>
                TalentCommandConverter.GetParamString(null, talents, TalentCommandConverter.GetCommandSplit(token))
        );

        Assert.Equal(expected, shown);
    }

    // Buff ids name families of actions; ids above the talent types name none.
    [Theory]
    [InlineData(0, "TalentActionAddParamBuff")]
    [InlineData(-5, "TalentActionAddParamBuff")]
    [InlineData(499, "TalentActionAddParamBuff")]
    [InlineData(77, "TalentActionSortConfigFixed")]
    [InlineData(92, "TalentActionDrawSize")]
    [InlineData(308, "TalentActionAddBoost")]
    [InlineData(309, "TalentActionAddParamBuff")]
    [InlineData(507, "TalentActionAddBind")]
    [InlineData(508, "TalentActionAddStatusBuff")]
    [InlineData(600, "TalentActionAddStatusBuff")]
    [InlineData(1000, "TalentActionAddStatusBuff")]
    [InlineData(1001, "TalentActionChangeEvacuateRate")]
    [InlineData(1053, "TalentActionPlayCharacterEffect")]
    [InlineData(1152, "TalentActionChangeWaitMotionSkill")]
    [InlineData(1153, null)]
    public void A_talent_type_makes_the_action_of_its_family(int type, string? action)
    {
        // The rows sit on the borders where the family changes: 507 and 508, 1000 and 1001, 1152
        // and 1153. Zero, negative and unlisted low ids fall back to TalentActionAddParamBuff,
        // while 77, 92 and 308 have actions of their own among them.
        var made = TalentDefine.GetTalentAction((TalentType)type);

        Assert.Equal(action, made?.GetType().Name);
        // Each call must make a new action, so that two talents of one type do not share an
        // object.
        if (made is not null)
            Assert.NotSame(made, TalentDefine.GetTalentAction((TalentType)type));
    }

    /// <summary>
    /// Makes a talent held back by a single condition. Its tests look at the activation count, not
    /// at what the talent does.
    /// </summary>
    private static Talent Switch(TriggerTiming timing, cAbilityTrigger condition) =>
        new(
            new cAbilityTalent
            {
                talentId = TalentType.CostNaturalRecoverySwitch,
                timing = timing,
                triggerData = [condition],
            }
        );

    /// <summary>
    /// Sends 1000 damage through a blocker's talent and gives what is left. The executor is made
    /// anew on each call, so that a talent measured twice is not registered twice in one executor.
    /// Both timings before the damage are run, calculation first, and GetResult then folds whatever
    /// was contributed.
    /// </summary>
    private static int DamageTakenWith(Talent talent)
    {
        var (hit, option) = (new TalentExecutor(), new TalentOption().Set(Value.Damage, 1000));
        talent.RegistExeTalentData(hit, TriggerTiming.Block, null);
        hit.Action(ActivateTiming.BeforeCalcForBlocker, null, null, option);
        hit.Action(ActivateTiming.BeforeDamageForBlocker, null, null, option);
        return option.GetResult(Value.Damage);
    }
}
