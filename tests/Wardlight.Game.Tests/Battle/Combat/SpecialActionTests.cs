/*
 * Puts an enemy's special action through its wind-up, warning and strike. Begin plans the row,
 * builds the arena, allocates the action to the first foe and returns once that foe is in
 * SpecialWait, so each test starts counting inside the wind-up. The tests then step the battle and
 * compare the warnings on the field with the wounds of the hero. The last test does without Begin
 * and fires a SpecialAttack of the hero directly.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

public sealed class SpecialActionTests
{
    private const int Move = 900;
    private const int Roots = 501;
    private const int WindUp = 40;

    // The enemy stands 3 to the right of the unit, and faces it.
    [Theory]
    [InlineData(SpecialActionType.AttackTarget, Roots, 1)]
    [InlineData(SpecialActionType.AttackTargetPoint, Roots, 1)]
    [InlineData(SpecialActionType.AttackAreaDirection, Roots, 1)]
    [InlineData(SpecialActionType.AttackAreaPoint, Roots, 1)]
    [InlineData(SpecialActionType.AttackRange, Roots, 1)]
    [InlineData(SpecialActionType.AttackTarget, 505, 1)]
    [InlineData(SpecialActionType.AttackLaser, 504, 1)]
    [InlineData(SpecialActionType.AttackAll, 508, 0)]
    public void A_move_warns_where_it_will_strike_and_then_strikes_there(
        SpecialActionType type,
        int missile,
        int markers
    )
    {
        using var arena = Begin(type, missile);
        // Frame 35 of a wind-up of 40: the markers are out, but nothing may have struck yet.
        // AttackAll shows no marker.
        arena.Battle.Step(WindUp - 5);
        Assert.Equal(0, Arena.WoundsOf(arena.Hero));
        Assert.Equal(markers, Arena.Warnings.Count);

        arena.Battle.RunUntil(() => Arena.WoundsOf(arena.Hero) > 0, frames: 90);
        Assert.Equal(50, Arena.WoundsOf(arena.Hero));
        // The markers are looked for one frame after the wound, not in the same frame.
        arena.Battle.Step();
        Assert.Empty(Arena.Warnings);
        arena.Battle.RunUntil(() => arena.Foe.ActionState != CharacterState.Type.Special, frames: 150);
    }

    [Theory]
    [InlineData(SpecialActionType.AttackTarget, 50)]
    [InlineData(SpecialActionType.AttackTargetPoint, 0)]
    public void Stepping_aside_escapes_a_move_at_a_point_but_not_one_at_the_unit(SpecialActionType type, int expected)
    {
        using var arena = Begin(type, Roots);
        var start = arena.Hero.GetPosition();
        // The hero moves 2 aside during the wind-up. A warning on the unit follows within two
        // frames, while one on a point stays at the start.
        arena.Hero.SetPosition(start - new Vector3(2, 0, 0));
        arena.Battle.Step(2);
        // The expected wounds also choose the expected place: 50 means that the move tracks the
        // hero, 0 that it keeps its point.
        Assert.Equal((expected > 0 ? arena.Hero.GetPosition() : start).XY(), Arena.Warnings.Single().Position.XY());
        arena.Battle.Step(120);
        Assert.Equal(expected, Arena.WoundsOf(arena.Hero));
    }

    [Fact]
    public void A_warning_goes_with_the_enemy_who_gave_it()
    {
        using var arena = Begin(SpecialActionType.AttackTarget, Roots, foes: 2);
        // A blow of the foe's whole life kills it during the wind-up, while the second foe keeps
        // an enemy in the battle. The 120 frames that follow outlast the wind-up, so a strike
        // would have shown.
        arena.Hit(arena.Hero, arena.Foe, Arena.FoeLife, eDamageCalcType.Ignore);
        arena.Battle.Step(120);
        Assert.Empty(Arena.Warnings);
        Assert.Equal(0, Arena.WoundsOf(arena.Hero));
    }

    [Fact]
    public void A_special_attack_blasts_ahead_of_its_owner_and_spares_whom_it_is_told_to()
    {
        // The hero faces left, so 250 ahead is the point (-2.5, 0). The second foe is within the
        // blast but is passed as spared, and the third stands at the mirrored point to show that
        // facing counts.
        using var arena = new Arena(
            [new(-2.5f, 0), new(-2.5f, 0.5f), new(2.5f, 0)],
            plan =>
                plan.Add(
                    BattlePlan.Parse<cSpecialAttackData>(
                        "{ id: 900, type: AreaDirection, posX: 250, blastShape: Circle, blastRange: 100, blastHitType: Ignore }"
                    )
                )
        );
        arena.Hero.SetLookAtRight(false);
        SpecialAttack.Create(900, arena.Hero)!.AttackArea([arena.Foes[1]]);
        arena.Battle.Step();
        Assert.Equal([arena.Hero.Power, 0, 0], arena.Wounds);
    }

    private static Arena Begin(SpecialActionType type, int missile, int foes = 1)
    {
        // For most types 300 equals the 3 units between foe and hero. AttackAreaPoint needs a
        // different position to strike the same hero.
        var place = type == SpecialActionType.AttackAreaPoint ? "posX: -80, posY: -40" : "posX: 300";
        // A fixed attack of 50 with hit type Ignore gives exactly the 50 wounds that the tests
        // expect.
        var row = BattlePlan.Parse<cSpecialActionData>(
            $"{{ id: {Move}, type: {type}, missile: {missile}, waitTime: {WindUp}, waitMotion: special_wait, mainMotion: special,"
                + $" omenFlag: true, {place}, targetNum: -1, attackFixed: 50, hitType: Ignore, shotPosFlag: [0] }}"
        );
        var arena = new Arena(
            [.. Enumerable.Repeat(new Vector2(3, 0), foes)],
            plan =>
            {
                plan.Add(row);
                // The talent never runs: it is here so that the battle loads the move's missile.
                plan.EnemyTalents(
                        Arena.FoeId,
                        $"{{ talentId: SetCharacterSpecialAction, param: [{Move}], triggerData: [{{ type: IsBoss, num: 1 }}] }}"
                    )
                    .EnemyRow(Arena.FoeId, enemy => enemy.attackRange = 400);
            }
        );
        // The foe is turned to the hero before the action is allocated, since some types strike in
        // the direction it faces.
        arena.Foe.SetLookAtRight(false, isForce: true);
        arena.Foe.AllocateSpecialActionData(Move, 0, null);
        arena.Battle.RunUntil(() => arena.Foe.ActionState == CharacterState.Type.SpecialWait, frames: 5);
        return arena;
    }
}
