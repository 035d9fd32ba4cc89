/*
 * Builds skills, class actions and abilities straight from table rows and advances them by calling
 * ActUpdate once per frame, with no arena. The constructor starts an offline game and installs the
 * rows that are looked up by id, so it must finish before a Skill is built. Points live in the
 * shared SortieCostManager, which tests set and read to see costs and talents at work. xUnit makes
 * a new instance for each case, so the unit and its statistics start afresh. Thirty frames count
 * as one second throughout.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

/// <summary>Gauges, levels, costs and texts: what a skill does without an actor.</summary>
public sealed class SkillTests : IDisposable
{
    /// <summary>
    /// The recipe's one entry has level 4, yet the top is level 5: level 3 lies exactly halfway
    /// between the least and greatest values.
    /// </summary>
    private const int FiveLevels = 1;
    private const int OverCharge = 2;

    private readonly HeadlessHost host = new([typeof(Skill).Assembly]);
    private readonly PlayerData unit;

    public SkillTests()
    {
        // Field initialisers run before this body, so the host already exists when the offline
        // game starts.
        OfflineGame.Start();
        var overCharge = Row(coolTime: 200, duration: 90, cost: 8);
        overCharge.id = OverCharge;
        DataBaseManager
            .Install(new cSkillDataTable { table = [overCharge] })
            .Put(
                MasterFile.FILE_NAME_SKILL_RECIPE_DATA,
                new cSkillRecipeTable { table = [new() { id = FiveLevels, recipes = [new() { level = 4 }] }] }
            );
        unit = new PlayerData(new cUnitCard { resource = 6 }, new cJobData());
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Without a recipe the row's max values hold at once. With one, level 3 of 5 is halfway: the
    /// wait is 1000 - 400 / 2 = 800 and the rate 150. When added levels start from 3, the max
    /// values are reached there, so level 2 is halfway, and level 4 goes half of the two steps from
    /// 200 to 300, giving 250 while wait and cost stay put.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 600, 4, 200)]
    [InlineData(FiveLevels, 0, 1, 1000, 1, 100)]
    [InlineData(FiveLevels, 0, 3, 800, 2, 150)] // A cost of 2.5 goes to its even neighbour.
    [InlineData(FiveLevels, 3, 2, 800, 2, 150)] // Set up at 5 first: no added rate is left over from there.
    [InlineData(FiveLevels, 3, 3, 600, 4, 200)]
    [InlineData(FiveLevels, 3, 4, 600, 4, 250)]
    public void The_level_scales_times_cost_and_talents(
        int recipe,
        int addedFrom,
        int level,
        int wait,
        int cost,
        int rate
    )
    {
        var row = Growing();
        (row.recipeId, row.add_max_level) = (recipe, addedFrom);
        var skill = new Skill(row, unit);

        skill.EmulateSkill(5);
        skill.EmulateSkill(level);

        Assert.Equal((wait, cost), (skill.CoolTimeFrame, skill.GetCost(Skill.SkillType.Skill)));
        Assert.Equal($"{rate}", skill.GetParamData("[P,0,0]", new Rarity()));
    }

    [Fact]
    public void A_description_marks_only_what_a_level_changes()
    {
        // Each skill gets its own row, so setting the level of one cannot touch the other.
        var (before, after) = (new Skill(Growing(), unit), new Skill(Growing(), unit));
        before.EmulateSkill(1);
        after.EmulateSkill(3);
        var rarity = new Rarity { skillFirstRate = 50 };

        // At level 1 the wait is 1000 frames, cut to 33 seconds, and the first wait is half of it,
        // 500 frames, cut to 16. At level 3 these are 800 and 400 frames, so 26 and 13. The
        // duration is 90 frames at both levels and stays unmarked.
        Assert.Equal("3秒 100% 16/33", before.GetText(rarity));
        Assert.Equal("3秒 <150>% <13>/<26>", after.GetDiffText(before, "<{0}>", rarity));
    }

    [Fact]
    public void A_skill_charges_waits_for_its_cost_runs_out_and_charges_again()
    {
        var skill = new Skill(Row(coolTime: 10, duration: 60, cost: 3), unit);
        // One point short of the cost: the gauge fills after 10 frames, but the status stays at
        // Charge.
        SortieCostManager.Instance.SetPoint(2);
        Update(skill, 10);
        Assert.Equal((true, Skill.Status.Charge), (skill.IsEndCoolTime, skill.GetStatus()));

        SortieCostManager.Instance.SetPoint(3);
        Update(skill, 1);
        Assert.Equal(Skill.Status.Usable, skill.GetStatus());

        skill.Activate();
        // All 60 frames of the duration still count as Using. Only the next update ends the skill
        // and starts the full wait of 10 again.
        Update(skill, 60);
        Assert.Equal((Skill.Status.Using, 0), (skill.GetStatus(), SortieCostManager.Instance.GetPoint()));

        Update(skill, 1);
        Assert.Equal((Skill.Status.Charge, 10), (skill.GetStatus(), skill.GetWaitTime()));
    }

    /// <summary>
    /// The first gauge takes 40 frames and the second 200 more, so 240 is the first frame with both
    /// full. The over charge brings its own duration of 90, but the cost stays 5 and not the 8 of
    /// its row: 20 - 5 = 15. Both gauges start again after either kind of use.
    /// </summary>
    [Theory]
    [InlineData(239, false, 60)]
    [InlineData(240, true, 90)]
    public void A_full_second_gauge_gives_the_over_charge_at_the_normal_cost(int frames, bool isOver, int duration)
    {
        var skill = WithOverCharge();
        SortieCostManager.Instance.SetPoint(20);
        Update(skill, frames);

        skill.Activate();

        Assert.Equal((isOver, duration), (skill.IsOverChargeActivated, skill.GetDurationCount()));
        Assert.Equal(
            (15, 40, 200),
            (SortieCostManager.Instance.GetPoint(), skill.GetWaitTime(), skill.OverChargeWaitTime)
        );
    }

    [Fact]
    public void Shortening_spills_into_the_second_gauge_and_a_full_charge_cannot_be_extended()
    {
        var skill = WithOverCharge();

        // The first 40 frames empty the normal wait and the other 60 come off the second gauge:
        // 200 - 60 = 140. ShortenedWaitTime counts only the 40.
        skill.ShortenWaitTime(100, isActiveIgnore: true);
        Assert.Equal((0, 140, 40), (skill.GetWaitTime(), skill.OverChargeWaitTime, skill.ShortenedWaitTime));

        Update(skill, 140);
        skill.ExtendWaitTime(100, isActiveIgnore: true);
        Assert.Equal((0, 0, 0), (skill.GetWaitTime(), skill.OverChargeWaitTime, skill.ShortenedWaitTime));
    }

    /// <summary>
    /// Half of 1000 frames is 500, or 16.67 seconds, which is cut to 16 seconds, 480 frames. Above
    /// 100 percent the result stops at the full 1000, which is not cut to whole seconds.
    /// </summary>
    [Theory]
    [InlineData(50, 480)]
    [InlineData(0, 0)]
    [InlineData(150, 1000)]
    public void The_first_wait_is_rounded_down_to_whole_seconds(int percent, float frames) =>
        Assert.Equal(frames, Skill.CalcChangeRemainTimeByPercentInFrames(1000, percent));

    [Fact]
    public void Talents_act_only_while_the_skill_is_active_and_its_rows_are_not_written()
    {
        var row = Row(coolTime: 0, duration: 0);
        // The row says Dead, but the active skill must answer to Passive. The last check proves
        // that this is not done by writing to the row, which other skills may share.
        row.talentList = [TalentRow.Of(TalentType.AddCost, 7).WithTiming(TriggerTiming.Dead)];
        var skill = new Skill(row, unit);

        Assert.False(skill.LoadExeTalent(new(), TriggerTiming.Passive, null, null, null));
        skill.Activate();
        // A duration of 0 sets no end: the skill is still active after 1000 frames.
        Update(skill, 1000);
        Assert.True(skill.LoadExeTalent(new(), TriggerTiming.Passive, null, null, null));

        Assert.Equal((7, TriggerTiming.Dead), (SortieCostManager.Instance.GetPoint(), row.talentList[0].timing));
    }

    /// <summary>
    /// Ten points are earned per attack for type 1 and per full 30 frames for type 3, so 59 frames
    /// earn 10 and 60 earn 20. Type 4 earns nothing from either. The result is what is left of 100.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 9, 0, 10)]
    [InlineData(1, 4, 9, 0, 10)] // Attacks counted before the action was made earn nothing.
    [InlineData(3, 0, 0, 59, 90)]
    [InlineData(3, 0, 0, 60, 80)]
    [InlineData(4, 0, 9, 60, 100)]
    public void A_class_action_is_charged_by_what_the_unit_does(
        int type,
        int earlier,
        int attacks,
        int frames,
        int left
    )
    {
        unit.Statistics.AttackCount += earlier;
        var action = ClassActionOf(type);

        unit.Statistics.AttackCount += attacks;
        Charge(action, frames);
        // Needed for the cases with 0 frames, in which Charge never calls ActUpdate.
        action.ActUpdate();

        Assert.Equal(left, action.GetWaitTime());
    }

    [Fact]
    public void A_time_on_the_field_that_is_reset_counts_again_from_nothing()
    {
        var action = ClassActionOf(3);
        Charge(action, 45);

        unit.Statistics.ResetExistenceTime();
        // This update lets the action see that the time fell to 0. If it still measured from the
        // old 45 frames, the next 30 would earn nothing and leave 90 instead of 80.
        action.ActUpdate();
        Charge(action, 30);

        Assert.Equal(80, action.GetWaitTime());
    }

    private ClassAction ClassActionOf(int type)
    {
        var action = new ClassAction(
            new()
            {
                pointUpActionType = type,
                addPoint = 10,
                maxPoint = 100,
            },
            unit
        );
        // Puts the wait at its full 100, from which the tests count down.
        action.ResetWaitTime();
        return action;
    }

    private void Charge(ClassAction action, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The time goes up before the action looks, so the last frame is counted too.
            unit.Statistics.IncrementExistenceTime();
            action.ActUpdate();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_special_skill_holds_the_battle_only_while_its_cut_in_shows(bool showsCutIn)
    {
        // The option is saved before the effect is set up and the skill activated, so that both
        // run under it.
        cSaveUtl.Save(showsCutIn, cSaveUtl.SaveKind.OptionDispCutin);
        SpecialSkillEffect.Setup();
        // A scale other than 1 shows that the end of the cut-in restores the former speed and does
        // not just set the normal one.
        Time.Scale = 2;

        new SpecialSkill(Row(coolTime: 0, duration: 30), unit).Activate();
        Assert.Equal(showsCutIn, GameSystem.Instance.IsSuspended);
        // After one second the cut-in still holds time at 0; after the second it is gone. The host
        // runs on although the scale is 0.
        host.RunFor(1);
        Assert.Equal(showsCutIn ? 0 : 2, Time.Scale);
        Assert.Equal(showsCutIn, Scenes.Find<SpecialSkillEffect>() is not null);

        host.RunFor(1);
        Assert.Equal(2, Time.Scale);
        Assert.Null(Scenes.Find<SpecialSkillEffect>());
    }

    [Theory]
    [InlineData("灯守りの大いなる誓い", false)] // Shrinks from its display size to stand whole.
    [InlineData("灯りをともす者よ、かげりの夜をこえて、灯りをともす者よ、かげりの夜をこえて、灯りをともす者よ", true)] // Cut even at its least size.
    public void The_cut_in_shows_a_special_skills_name_whole_or_the_fit_check_names_it(string name, bool unfit)
    {
        cSaveUtl.Save(true, cSaveUtl.SaveKind.OptionDispCutin);
        SpecialSkillEffect.Setup();
        var row = Row(coolTime: 0, duration: 30);
        row.name = name;

        new SpecialSkill(row, unit).Activate();
        // Past the sweep in, while the name stands at the band's end.
        host.RunFor(0.7);
        var label = Scenes.Find<SpecialSkillEffect>()!.mSkillNameText;

        // The label keeps the full text even when it is drawn cut, so only the fit check below can
        // tell the two cases apart.
        Assert.Equal(name, label.PlainText);
        // Only parts beneath the label's parent count, so a misfit elsewhere on the screen cannot
        // disturb the result.
        Assert.Equal(
            unfit ? [label.Object.Path] : [],
            Fit.Check()
                .Unfit.Where(found => found.Part.IsChildOf(label.Object.Parent!))
                .Select(found => found.Part.Path)
        );
    }

    [Fact]
    public void A_stopped_ability_answers_only_its_owners_leaving()
    {
        var ability = new Ability(
            new cAbilityData
            {
                talentList =
                [
                    TalentRow.Of(TalentType.AddCost, 1),
                    TalentRow.Of(TalentType.AddCost, 1).WithTiming(TriggerTiming.Lost),
                ],
            }
        );

        // After this the Passive talent is refused, while the one timed at Lost still registers.
        ability.Stop();

        Assert.False(ability.RegistExeTalentData(new(), TriggerTiming.Passive, null));
        Assert.True(ability.RegistExeTalentData(new(), TriggerTiming.Lost, null));
    }

    [Fact]
    public void A_stage_gives_an_ability_its_parameters_as_far_as_it_has_any()
    {
        // Only one set of parameters is passed for two talents: the first takes 30 from it and the
        // second keeps its own 2, which makes 32.
        var row = new cAbilityData
        {
            talentList = [TalentRow.Of(TalentType.AddCost), TalentRow.Of(TalentType.AddCost, 2)],
        };

        Ability
            .Create(row, [new([new cParamData1([30])])], TriggerTiming.BattleEvent, eSimultaneousPattern.Single)
            .RegistExeTalentData(new(), TriggerTiming.BattleEvent, null);

        Assert.Equal(32, SortieCostManager.Instance.GetPoint());
    }

    private static cSkillData Row(int coolTime, int duration, int cost = 0) =>
        new()
        {
            maxCoolTime = coolTime,
            maxDurationTime = duration,
            maxCost = cost,
        };

    private static cSkillData Growing()
    {
        // The min values hold at level 1 and the max values at the top level, so the wait falls
        // from 1000 to 600 while the cost rises from 1 to 4. addMaxParam applies only to added
        // levels.
        var talent = TalentRow.Of(eBuffType.PowerRatePlus, 100);
        (talent.maxParam, talent.addMaxParam) = ([new() { num = [200] }], [new() { num = [300] }]);
        var row = Row(coolTime: 600, duration: 90, cost: 4);
        (row.minCoolTime, row.minDurationTime, row.minCost) = (1000, 90, 1);
        (row.recipeId, row.text, row.talentList) = (
            FiveLevels,
            "[duration]秒 [P,0,0]% [first_time]/[cool_time]",
            [talent]
        );
        return row;
    }

    private static void Update(Skill skill, int frames)
    {
        for (var i = 0; i < frames; i++)
            skill.ActUpdate();
    }

    private Skill WithOverCharge()
    {
        // Wait, duration and cost all differ from those of the over charge row, so a test can tell
        // from which row a number came.
        var row = Row(coolTime: 40, duration: 60, cost: 5);
        row.overChargeSkillId = OverCharge;
        return new Skill(row, unit);
    }
}
