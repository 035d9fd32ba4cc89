/*
 * Counts the hits of one attack, checks which ways of moving let a unit strike what it passes, and
 * follows an ability that a route point lends to an enemy. A test edits Plan first, because the
 * first read of Battle starts the battle from it. It then plays on with FramesUntil until a
 * condition holds, and compares life, position or defence. The constructor gives the walker
 * 1,000,000 life and a power of 1, so that the fight outlasts the measurement.
 */
using Wardlight.Dev;
using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Tests.Battle.Objects;

/// <summary>How many hits an attack makes, and who attacks on the move.</summary>
public sealed class AttackRhythmTests : ActorTest
{
    private const int Archer = 13;

    public AttackRhythmTests() => Plan.EnemyRow(Walker, row => (row.life, row.power) = (1_000_000, 1)).Enemy(Walker);

    [Theory]
    [InlineData("{ talentId: AddCost, timing: Summon, param: [1] }", 1)]
    [InlineData("{ talentId: AttackCountActualPlus, param: [2] }", 3)]
    [InlineData("{ talentId: RapidFire, param: [3, 1] }", 3)]
    [InlineData("{ talentId: AdditionalAttack, param: [2, 100] }", 3)]
    public void One_attack_makes_as_many_hits_as_its_talents_say(string talent, int hits)
    {
        Plan.Deck(Swordsman).UnitTalents(Swordsman, talent);
        var unit = Battle.Place(Swordsman);
        var enemy = Arrival();
        FramesUntil(() => unit.ActionState == StateType.Attacking);

        HashSet<int> lives = [];
        // Add stands on the left so that the life is recorded at each check, also during the
        // attack. The wait ends when a life already seen comes up again after the attack. The
        // untouched life is in the set too, so 3 hits leave 4 values.
        FramesUntil(() => !lives.Add(enemy.Life) && unit.ActionState != StateType.Attacking);

        Assert.Equal(hits, lives.Count - 1);
    }

    [Theory]
    [InlineData(Archer, MoveActionType.Shoot, true)]
    [InlineData(Archer, MoveActionType.FlyShoot, true)]
    [InlineData(Archer, MoveActionType.Rush, true)]
    [InlineData(Archer, MoveActionType.Fly, false)]
    [InlineData(Swordsman, MoveActionType.Normal, true)]
    public void A_unit_that_passes_an_enemy_attacks_it_if_its_way_of_moving_allows(
        int card,
        MoveActionType action,
        bool attacks
    )
    {
        Plan.Deck(card).UnitTalents(card).Card(card, row => row.moveAction = action);
        var enemy = Arrival();
        FramesUntil(() => X(enemy) > Battle.Point(4).GetPosition().X + 0.7f);
        // Binding the enemy just beyond point 4 puts it on the way from point 1 to point 6, where
        // the unit has to pass it.
        Give(enemy, eBuffType.Bind, frames: -1);
        var unit = Battle.Place(card, point: 1);
        Battle.Step(90);

        Assert.True(Battle.Move(unit, point: 6));
        FramesUntil(() => X(unit) > Battle.Point(6).GetPosition().X - 0.1f);

        // Life is compared just short of point 6, so the hits counted are those made on the way.
        // The height is checked after the move, since a flying unit must be back on the ground.
        Assert.Equal(attacks, enemy.Life < enemy.MaxLife);
        FramesUntil(() => !unit.IsMoving);
        Assert.Equal(0, unit.FloatingPosition.Y);
    }

    [Fact]
    public void A_route_point_lends_an_ability_until_another_takes_it_back()
    {
        // Both route points below use this one id, so that the second takes back just what the
        // first has lent.
        int[] haste =
        [
            Plan.AddAbility(FILE_NAME_ENEMY_NODE_ABILITY_DATA, "{ talentId: DefenseActualPlus, param: [5] }"),
        ];
        Plan.Stage(stage =>
            stage.Routes.Routes[0].m_points = [
                new() { m_pos = new(0, 400) },
                new() { m_pos = new(50, 400), m_activateEnemyNodeAbilityIds = [.. haste] },
                new() { m_pos = new(100, 400), m_deactivateEnemyNodeAbilityIds = [.. haste] },
                new() { m_pos = new(1200, 400) },
            ]
        );
        var enemy = Arrival();

        FramesUntil(() => enemy.Defense > enemy.Data.Defense);
        // A route x of 50 lies at 50 / 100 - 6.4 = -5.9 on the field, and 100 lies at -5.4.
        Assert.Equal(-5.9f, X(enemy), 0.1f);
        FramesUntil(() => enemy.Defense == enemy.Data.Defense);
        Assert.Equal(-5.4f, X(enemy), 0.1f);
    }
}
