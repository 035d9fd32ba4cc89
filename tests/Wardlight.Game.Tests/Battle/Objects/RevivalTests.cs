/*
 * Deals deadly blows to units and enemies whose talents answer them with a revival or a change of
 * form. Wound puts the damage in a queue, so a test has to step the battle before it can look at
 * the outcome. The checks then cover the state, the share of life, and the counts of deaths and
 * kills, which must not rise for a blow that was answered.
 */
using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Tests.Battle.Objects;

/// <summary>Talents that answer a deadly blow.</summary>
public sealed class RevivalTests : ActorTest
{
    /// <summary>
    /// The talent may fire once, so a second deadly blow in the same battle goes through.
    /// </summary>
    private const string Once = "triggerData: [{ type: Limit, num: 1 }]";

    /// <summary>
    /// With 40 alone the unit is back in Wait and can be targeted within two frames. With the added
    /// 0 it first passes through the Revival state, out of reach.
    /// </summary>
    [Theory]
    [InlineData("40", StateType.Wait, true)]
    [InlineData("40, 0", StateType.Revival, false)]
    public void A_revived_unit_keeps_its_point_and_fights_on(string parameters, StateType state, bool isTargetable)
    {
        Plan.Deck(Swordsman)
            .UnitTalents(Swordsman, $"{{ talentId: Revival, param: [{parameters}], {Once} }}")
            .Enemy(Walker, at: 60);
        var unit = Battle.Place(Swordsman);
        Battle.Step(5);

        Wound(unit, unit.Life);
        Battle.Step(2);
        Assert.Equal((unit.MaxLife * 40 / 100, state, isTargetable), (unit.Life, unit.ActionState, unit.IsTargetable));

        var enemy = Arrival();
        FramesUntil(() => enemy.Life < enemy.MaxLife);
        // The unit has struck the enemy by now, so it fights on. Its point is still taken and no
        // death was counted.
        Assert.Equal((0, true), (GameSystem.Instance.DeadCount, Battle.Point(1).IsSummoned()));

        Wound(unit, unit.Life);
        FramesUntil(() => unit.IsLost);
        Assert.Equal(1, GameSystem.Instance.DeadCount);
    }

    [Fact]
    public void A_revived_enemy_gets_up_and_walks_on()
    {
        Plan.EnemyTalents(Walker, $"{{ talentId: Revival, param: [50, 0], {Once} }}").Enemy(Walker);
        var enemy = Arrival();
        Battle.Step(30);

        Wound(enemy, enemy.Life);
        FramesUntil(() => enemy.ActionState == StateType.Revival);
        // Waiting for Revival first and then for Move proves that the enemy really went down and
        // got up, and did not just keep walking.
        FramesUntil(() => enemy.ActionState == StateType.Move);

        Assert.Equal((50, true, 0), (enemy.LifePercent, enemy.IsTargetable, GameSystem.Instance.KillCount));
    }

    [Fact]
    public void A_boss_that_changes_form_in_place_of_falling_is_no_kill()
    {
        Plan.EnemyTalents(3001, "{ talentId: ModeChange, timing: Dead, param: [3011] }")
            .Enemy(3001, change: deploy => deploy.m_bossFlag = true);
        var boss = Arrival();
        Battle.Step(30);

        Wound(boss, boss.Life);
        FramesUntil(() => boss.Data.Id == 3011 && boss.ActionState == StateType.Move);

        // The new form has its whole life and a visible life gauge, and the blow that ended the
        // old one adds no kill.
        Assert.Equal(
            (100, true, 0),
            (boss.LifePercent, boss.LifePoint.Object.ActiveSelf, GameSystem.Instance.KillCount)
        );
    }
}
