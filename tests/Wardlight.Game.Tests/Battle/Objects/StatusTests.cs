/*
 * Gives buffs to a walking enemy and measures what they do to its state, place, height and life.
 * Walking plans the enemy, starts the battle and lets it walk for 60 frames, so a test that uses
 * it can tell standing still from not having started. Give then adds the buff, and the battle is
 * stepped for a known number of frames. The last test needs no battle, as it calls CharaStatus
 * directly.
 */
using Wardlight.Dev;
using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Tests.Battle.Objects;

public sealed class StatusTests : ActorTest
{
    private Enemy Walking()
    {
        Plan.Enemy(Walker);
        var enemy = Arrival();
        Battle.Step(60);
        return enemy;
    }

    /// <summary>
    /// The state alone does not tell whether a walker is held: under TimeStop and Tentacle it stays
    /// Move while x does not change.
    /// </summary>
    [Theory]
    [InlineData(eBuffType.Stun, StateType.Stun)]
    [InlineData(eBuffType.Paralyze, StateType.Stun)]
    [InlineData(eBuffType.Petrifaction, StateType.Petrifaction)]
    [InlineData(eBuffType.Frozen, StateType.Frozen)]
    [InlineData(eBuffType.Launch, StateType.Launch)]
    [InlineData(eBuffType.Bind, StateType.Wait)]
    [InlineData(eBuffType.TimeStop, StateType.Move)]
    [InlineData(eBuffType.Tentacle, StateType.Move)]
    public void A_status_holds_a_walker_for_its_time(eBuffType status, StateType state)
    {
        var enemy = Walking();

        Give(enemy, status, frames: 40);
        // Two frames let the status take hold. With the 30 after them, 32 of the 40 are gone and
        // about 8 remain, which the range below allows for.
        Battle.Step(2);
        var held = X(enemy);
        Battle.Step(30);

        Assert.Equal((state, held), (enemy.ActionState, X(enemy)));
        Assert.InRange(FramesUntil(() => X(enemy) > held), 7, 12);
    }

    [Fact]
    public void An_immunity_strikes_the_status_out()
    {
        var enemy = Walking();

        Give(enemy, eBuffType.Stun, frames: 40);
        // The immunity is given after the stun, so it has to remove a status that is already
        // there.
        Give(enemy, eBuffType.StunInvalid, frames: 40);
        Battle.Step(5);

        Assert.Equal((StateType.Move, false), (enemy.ActionState, enemy.Status.IsStun));
    }

    [Fact]
    public void A_launch_lifts_frame_by_frame_makes_a_flier_of_it_and_comes_down_with_the_buff()
    {
        var enemy = Walking();

        Give(enemy, eBuffType.Launch, frames: 60);
        FramesUntil(() => enemy.FloatingPosition.Y > 0);
        Battle.Step(2);
        // The rise to 0.5 takes 15 frames. The wait ends on the first of them and two more follow,
        // so the height is 3 / 15 of 0.5, or 0.1.
        Assert.Equal(0.5f * 3 / 15, enemy.FloatingPosition.Y, 0.0001f);
        Battle.Step(20);
        Assert.Equal((0.5f, eEngageType.Fly), (enemy.FloatingPosition.Y, enemy.Data.ReceiveType));

        FramesUntil(() => !enemy.Status.IsPause);
        Assert.Equal(0, enemy.FloatingPosition.Y);
        // The enemy counts as a flier a little longer than it is in the air, so the type is read
        // two frames after it has landed.
        Battle.Step(2);
        Assert.Equal(eEngageType.Ground, enemy.Data.ReceiveType);
    }

    [Fact]
    public void A_knock_back_drives_it_back_but_not_past_the_start()
    {
        var enemy = Walking();
        var before = X(enemy);

        Give(enemy, eBuffType.KnockBack, frames: 30);
        // -1000 / 10000 is 0.1 back per frame, hence 0.3 after 3 frames. The 20 frames that follow
        // would add 2 more, but the start of the route at -6.4 stops it.
        Give(enemy, eBuffType.KnockBackSpeed, frames: 30, value: -1000);
        Battle.Step(3);
        Assert.Equal(before - 0.3f, X(enemy), 0.001f);

        Battle.Step(20);
        Assert.Equal(-6.4f, X(enemy), 0.001f);
    }

    [Fact]
    public void One_that_is_blown_off_flies_away_from_the_blow_and_is_a_kill()
    {
        var enemy = Walking();
        var start = enemy.GetPosition();

        // The argument is where the blow comes from. It lies one unit to the right, so the enemy
        // must fly left and up.
        enemy.BlowOff(start + Vector3.UnitX);
        FramesUntil(() => enemy.IsLost);

        Assert.True(X(enemy) < start.X - 1 && enemy.GetPosition().Y > start.Y + 1);
        Assert.Equal(1, GameSystem.Instance.KillCount);
    }

    /// <summary>
    /// 180 frames stand for six seconds, 30 to a second. A value of 5 makes 30 with one tick a
    /// second, and 40 makes 80 with two ticks in the whole time.
    /// </summary>
    [Theory]
    [InlineData(eBuffType.PoisonDamage, 40, -80)]
    [InlineData(eBuffType.SlipActual, 5, -30)]
    [InlineData(eBuffType.RegenerateActual, 5, 30)]
    public void Life_over_time_ticks_by_the_battles_clock(eBuffType type, int value, int changeInSixSeconds)
    {
        var enemy = Walking();
        // Half of its life leaves room for regeneration as well as for damage.
        enemy.ChangeLife(50);
        var before = enemy.Life;

        Give(enemy, type, frames: 1000, value);
        Battle.Step(180);

        Assert.Equal(before + changeInSixSeconds, enemy.Life);
    }

    [Fact]
    public void The_indomitable_lie_out_of_reach_until_their_life_is_full()
    {
        var enemy = Walking();
        enemy.Indomitable(time: 50, effectId: 0, modeId: 0);
        enemy.Damage(9999);

        Battle.Step(25);
        // The blow leaves 1 life instead of none. 650 life over a time of 50 is 13 a frame, so 25
        // frames give 1 + 325 = 326.
        Assert.Equal((1 + 25 * 13, false), (enemy.Life, enemy.IsTargetable));

        FramesUntil(() => enemy.IsTargetable);
        Assert.Equal((650, false), (enemy.Life, enemy.IsIndomitable));
    }

    [Fact]
    public void Stun_builds_up_against_the_resistance_and_knock_backs_wear_off()
    {
        var status = new CharaStatus();
        status.Resistance.Set(CharacterStatusResistance.Type.Stun, 25);

        // 40 less 25 percent is 30, so the sum goes 30, 60, 90, 120 and passes 100 at the fourth
        // call. ToList runs the calls once and in order, which matters because each one changes
        // the status.
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(_ => status.AddStun(40)).ToList());
        var strengths = Enumerable.Range(0, 71).Select(_ => status.AddKnockBack()).ToList();
        // The first 20 knock backs have full strength, and after that each loses 2. Index 68 gives
        // 100 - 2 * 49 = 2, index 69 gives 0, and it does not go below that.
        Assert.Equal([100, 98, 2, 0, 0], [strengths[19], strengths[20], strengths[68], strengths[69], strengths[70]]);
    }
}
