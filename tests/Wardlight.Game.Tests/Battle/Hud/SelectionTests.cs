/*
 * Covers what happens after a unit or enemy on the field is selected: its panel, ranges, skill,
 * move, withdraw and token buttons, and the floating texts. Tests change Plan before the first use
 * of Battle, place units, step until they can be selected, then act through Battle.Select and
 * Driver. Selecting a unit slows time to 0.3 and hides the standby icons, so time scale and
 * visible icons tell whether a selection has ended.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

public sealed class SelectionTests : HudTest
{
    [Fact]
    public void A_tapped_unit_shows_its_figures_until_the_ground_is_tapped_or_it_falls()
    {
        var unit = Battle.Place(Archer, Roadside);
        Battle.Step(40);
        Battle.Select(unit);
        foreach (var shown in (string[])[unit.Name, $"{unit.Power}", unit.Skill!.GetName(), "MoveButton"])
            Driver.Expect(shown);
        Assert.Equal((0.3f, false), (Time.Scale, Driver.Sees($"Standby_{Fighter}")));

        Driver.Tap(TestBattle.OnScreen(OpenGround));
        Driver.ExpectGone("SkillButton", 1);
        Driver.Expect($"Standby_{Fighter}");

        Battle.Select(unit);
        // Damage equal to the life left fells the unit, so the panel must close without a tap.
        unit.Damage(unit.Life);
        Driver.ExpectGone("SkillButton", 1);
        Assert.Empty(DrawnRanges());
    }

    [Fact]
    public void The_skill_button_counts_down_previews_its_range_and_starts_the_skill()
    {
        // The skill does nothing but set the attack range to 333, so its preview is easy to tell
        // from the unit's own range. Skill and card are changed before the first use of Battle.
        var skill = Plan.Add(
            BattlePlan.Parse<cSkillData>(
                "{ id: 990, name: 遠見, talentList: [{ talentId: AttackRangeFixed, param: [333] }] }"
            )
        );
        Plan.Card(Archer, card => card.skillId1 = skill.id);
        var unit = Battle.Place(Archer, Roadside);
        Battle.Step(40);
        Battle.Select(unit);
        // The time is in frames, 30 to the second: about 50 left is 1.67 seconds, shown rounded up
        // as 2.
        unit.Skill!.SetRemainTime(50);
        Driver.Step();
        Assert.Equal("2", Scenes.Find<PlayerInfoSkillMeter>()!.m_skillMeter.m_skillCountNumber.Text);

        Battle.RunUntil(() => unit.Skill.IsAvailable);
        Assert.True(Scenes.Find<PlayerInfoSkillMeter>()!.m_skillEffect.IsShining);
        Driver.Press("SkillButton");
        Driver.Wait(0.3);
        // Diameters again: the unit's own range, and 2 × 333 = 666 for the skill. Pressing only
        // previews; the skill starts on release.
        Assert.Equal([2 * unit.AttackRange, 666], DrawnRanges());
        Assert.False(unit.IsSkillActivated);
        Driver.Release();
        Assert.True(unit.IsSkillActivated);
    }

    [Fact]
    public void Moving_asks_first_when_it_would_end_a_skill()
    {
        var unit = Battle.Place(Fighter);
        Battle.UseSkill(unit);
        // The refusal has to come first, while the skill still runs and the unit stands on Road.
        // The second pass then moves that unit to Road + 1.
        foreach (var (answer, expected) in ((string, int)[])[("いいえ", Road), ("はい", Road + 1)])
        {
            Battle.Select(unit);
            Driver.Tap("MoveButton");
            Answer(TestBattle.OnScreen(Battle.Point(Road + 1).GetPosition()));
            Answer(answer);
            Assert.Equal((expected, false), (unit.SummonPoint!.GetIndex(), GameSystem.Instance.IsSuspended));
            Assert.Empty(LitPoints());
        }
    }

    [Fact]
    public void Withdrawing_asks_and_backing_out_of_the_question_lets_the_battle_go_on()
    {
        var unit = Battle.Place(Fighter);
        Battle.Step(40);
        Battle.Select(unit);
        Answer("EvacuateButton");
        Assert.True(GameSystem.Instance.IsSuspended);
        Driver.Back();
        Driver.Wait(0.6);
        // A time scale of 1 and not 0.3 shows that backing out also ended the slowdown of the
        // selection, so the unit is selected anew below.
        Assert.Equal((1, false), (Time.Scale, unit.IsDeleteStandby));

        Battle.Select(unit);
        Answer("EvacuateButton");
        Answer("はい");
        Assert.Null(Battle.Point(Road).GetSummonCharacter());
    }

    [Fact]
    public void A_unit_that_carries_a_token_changes_to_it_and_the_change_button_shows_the_other_side()
    {
        const int Spirit = 8001;
        Plan.UnitTalents(Fighter, $"{{ talentId: TokenSummon, timing: Summon, param: [{Spirit}] }}");
        var unit = Battle.Place(Fighter);
        Battle.RunUntil(() => unit.EnchantToken is not null);
        var token = unit.EnchantToken!;
        Battle.Step(40);
        Battle.Select(unit);
        var face = Scenes.Find<PlayerInfoZone>()!.m_ChangeIcon;
        Driver.Wait(0.2);
        // While the unit is shown, the button carries the token's face, with the frame of rarity 0
        // and its effect off. After the change it carries the unit's face, with the unit's own
        // frame and the effect on.
        Assert.Equal(("Icon_Face_Frame_" + GameDataFactory.Instance.GetRarity(0).idName, false), Shown(face));

        Driver.Tap("ChangeButton");
        Driver.Expect(token.Name);
        Driver.Wait(0.2);
        Assert.Equal(("Icon_Face_Frame_" + unit.Data.RarityData.idName, true), Shown(face));
        // The token's time left is read in seconds, as every wait of the battle is.
        Assert.Equal(
            $"{token.LifeTime / Global.FrameRate + 1}秒",
            Scenes.Find<PlayerInfoZone>()!.m_TokenTimeLimitNumber.Text
        );

        static (string?, bool) Shown(cIcon face) => (face.m_frame!.Sprite?.Name, face.m_effect!.Object.ActiveSelf);
    }

    [Fact]
    public void A_tapped_enemy_shows_its_panel_and_only_one_that_shoots_has_a_range()
    {
        const int Shooter = 2003;
        // The two enemies enter at 1 and 200, so both are on the field after 280 steps. Only the
        // shooter is given an attack range.
        Plan.Enemy(Shooter, at: 1).Enemy(Slime, at: 200);
        Plan.EnemyRow(Shooter, enemy => (enemy.attackRange, enemy.targetType) = (150, eEngageType.All));
        Battle.Step(280);
        var zone = Battle.Scene.EnemyInfoZone!;

        // Iterates over a copy, so the loop does not depend on the live list while selecting runs
        // the battle.
        foreach (var enemy in Battle.Enemies.ToArray())
        {
            Battle.Select(enemy);
            Driver.Expect(enemy.Name);
            Assert.Equal(enemy.Data.Id == Shooter, zone.IsInTargetRange(enemy.GetPosition() + Vector3.UnitY, 1));
        }
        // The loop ended on this enemy, so the open panel is its own and must close when it falls.
        Battle.Enemies[^1].Damage(int.MaxValue);
        Battle.Step(5);
        Assert.False(zone.GetTargetInfoActive());
    }

    [Fact]
    public void Spent_numbers_are_used_again_in_their_own_colour()
    {
        var unit = Battle.Place(Fighter);
        var first = Make(
            new FlyText.DataScoreUp(default, FlyText.eAnimType.Up, FlyText.eGiveType.Add, 0, "+1", Palette.Ember)
        );
        Battle.Step(60);
        Assert.False(first.Instance.ActiveSelf);

        // Made while the first text lies spent, to show that a damage number does not take it. The
        // plain text made next does, and must not keep the ember colour.
        var hit = Make(new FlyText.DataDamage(FlyText.eType.Damage, FlyText.eAnimType.Up, FlyText.eSizeType.M, "7", 0));
        var second = Make(new FlyText.DataNormal(default, FlyText.eAnimType.Up, FlyText.eGiveType.Add, 0, "コスト"));
        Assert.NotSame(first, hit);
        Assert.Same(first, second);
        Assert.NotEqual(Palette.Ember, Driver.Expect("コスト").Require<Label>().Color);

        // The text arrives through a callback that may come later, so this drives the game until
        // it has been made and returns the instance for identity checks.
        FlyText.InstanceInfo Make(FlyText.DataBase data)
        {
            FlyText.InstanceInfo? made = null;
            FlyText.Creator.Create(data, text => (made = text)!.Play(unit.GetPosition()));
            Driver.WaitUntil(() => made is not null, () => "No text was made.");
            return made!;
        }
    }
}
