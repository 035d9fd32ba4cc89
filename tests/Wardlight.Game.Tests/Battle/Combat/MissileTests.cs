/*
 * Each test builds an Arena with foes at given points, shoots one missile row by its id, steps the
 * battle until nothing flies or a state is reached, and compares wounds. Wounds stand in the order
 * in which the foes were listed, so a 0 shows who was spared, and a clean blow counts 1000. The
 * arena belongs to its test and is disposed with it. The lift test needs no arena and asks the
 * trajectory directly.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

public sealed class MissileTests
{
    private const int Arrow = 101;
    private const int Pierce = 121;
    private const int Whip = 131;
    private const int Boomerang = 141;
    private const int Burst = 211;
    private const int Beam = 231;
    private const int PiercingBeam = 241;
    /// <summary>
    /// The 20 agrees with the 200 that comes back from a blow of 1000.
    /// </summary>
    private const string Mirror = "{ talentId: MissileReflection, timing: Block, param: [100, 20] }";

    /// <summary>
    /// Deliberately not sorted by distance: the nearest foe, at 2, has index 1, and the last stands
    /// 2 off the line of fire.
    /// </summary>
    private static readonly Vector2[] Queue = [new(4, 0), new(2, 0), new(5.5f, 0), new(3, 2)];

    /// <summary>
    /// The peak falls where elapsed is half the distance: 6 peaks at 3 with 0.75, while 2 peaks at
    /// 1 with only 0.5. Both ends of the flight give 0.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 0)]
    [InlineData(6, 3, 0.75f)]
    [InlineData(6, 6, 0)]
    [InlineData(2, 1, 0.5f)]
    public void An_arc_is_highest_halfway_and_lower_for_a_short_shot(float distance, int elapsed, float lift) =>
        Assert.Equal(
            lift,
            new MissileTrajectory(MissileTrajectoryType.Arrow)
                .GetViewPos(1, elapsed, default, new(distance, 0, 0), 0.5f)
                .Y
        );

    [Fact]
    public void An_arrow_arcs_and_follows_its_target()
    {
        using var arena = new Arena([new(4, 0)]);
        var arrow = arena.Shoot(Arrow, arena.Foe);
        arena.Battle.Step(11);
        Assert.InRange(arrow.Object.LocalPosition.Y - arrow.ShotPos.Y, 0.7f, 0.8f);

        // The foe drops by 2 in mid-flight, so an arrow that kept its first aim would end near
        // height 0 and not near -2.
        arena.Move(arena.Foe, new(4, -2));
        arena.Battle.RunUntil(() => arena.Wounds[0] > 0, frames: 30);
        Assert.InRange(arrow.Object.LocalPosition.Y - arrow.ShotPos.Y, -2.1f, -1.6f);
        arena.RunUntilNothingFlies();
        arena.Battle.Step(5);
        Assert.Equal([1000], arena.Wounds);
        Assert.True(arrow.IsDestroyed);
    }

    [Fact]
    public void A_missile_gives_up_a_target_that_it_cannot_catch()
    {
        using var arena = new Arena([new(3, 0)]);
        var arrow = arena.Shoot(Arrow, arena.Foe);
        arena.Move(arena.Foe, new(100, 0));
        // The shot lives for 150 frames: after 149 it is still launching, and the next ends it
        // without a wound.
        arena.Battle.Step(149);
        Assert.Equal(Missile.State.Launching, arrow.GetState());
        arena.Battle.Step();
        Assert.Equal((Missile.State.LaunchEnd, 0), (arrow.GetState(), arena.Wounds[0]));
    }

    [Theory]
    [InlineData(0, false, new[] { 1000, 1000, 1000, 0 })]
    [InlineData(2, false, new[] { 1000, 1000, 0, 0 })]
    [InlineData(0, true, new[] { 0, 1000, 1000, 0 })]
    public void A_blast_hits_those_around_the_target_once_even_if_the_target_has_gone(
        int limit,
        bool targetLeaves,
        int[] expected
    )
    {
        // From the target the foes stand 0, 0.5, 1 and 1.5 away, so the last is out of the blast.
        // A limit of 0 sets no cap, and 2 spares the third.
        using var arena = new Arena([new(3, 0), new(3.5f, 0), new(3, 1), new(4.5f, 0)]);
        arena.Shoot(Burst, arena.Foe).SetTargetNum(limit);
        if (targetLeaves)
        {
            // The missile loses its target before the foe moves, so the blast still falls at (3,
            // 0), where only the neighbours are left.
            MissileManager.Instance.LostMissileTarget(arena.Foe);
            arena.Move(arena.Foe, new(-3, 0));
        }
        arena.RunUntilNothingFlies();
        Assert.Equal(expected, arena.Wounds);
    }

    // In 30 frames a beam hits on frames 1, 10, 11, 20, 21 and 30.
    [Theory]
    [InlineData(Beam, new[] { 0, 6000, 0, 0 })]
    [InlineData(PiercingBeam, new[] { 6000, 6000, 6000, 0 })]
    [InlineData(Pierce, new[] { 1000, 1000, 1000, 0 })]
    public void A_beam_stops_at_the_nearest_and_what_pierces_takes_the_whole_line(int missile, int[] expected)
    {
        // Six beam hits of 1000 make 6000, while a piercing missile strikes each foe on the line
        // once.
        using var arena = new Arena(Queue);
        arena.Shoot(missile, arena.Foe);
        arena.RunUntilNothingFlies();
        Assert.Equal(expected, arena.Wounds);
    }

    [Fact]
    public void A_pierce_that_is_aimed_at_an_actor_blasts_where_it_hits()
    {
        // The third foe is near the flight path but 2 off it, so a blast set off anywhere but at
        // the hit could reach it.
        using var arena = new Arena([new(4, 0), new(4, 1), new(1, 2)]);
        arena.Shoot(Pierce, arena.Foe, row => (row.blastShape, row.blastRange) = (eRangeShape.Circle, 100));
        arena.RunUntilNothingFlies();
        Assert.Equal([1000, 1000, 0], arena.Wounds);
    }

    [Theory]
    [InlineData(true, new[] { 1000, 1000, 0, 0 })]
    [InlineData(false, new[] { 0, 0, 1000, 0 })]
    public void A_whip_sweeps_the_side_that_its_wielder_faces(bool facesRight, int[] expected)
    {
        // The shot is aimed at the first foe in both cases, yet facing left spares it. The last,
        // at 2.5, is beyond the whip on either side.
        using var arena = new Arena([new(1.2f, 0), new(0.5f, -1.2f), new(-1.2f, 0), new(2.5f, 0)]);
        arena.Hero.SetLookAtRight(facesRight);
        arena.Shoot(Whip, arena.Foe);
        arena.RunUntilNothingFlies();
        Assert.Equal(expected, arena.Wounds);
    }

    [Fact]
    public void A_boomerang_hits_once_and_comes_home()
    {
        using var arena = new Arena([new(3, 1)]);
        var boomerang = arena.Shoot(Boomerang, arena.Foe);
        arena.Battle.RunUntil(() => boomerang.GetState() == Missile.State.Lost, frames: 60);
        Assert.Equal([1000], arena.Wounds);
        Assert.True(Global.CheckInRange(boomerang.ShotPos, boomerang.Object.LocalPosition, 0.2f));
    }

    [Theory]
    [InlineData(Arrow, 200)]
    [InlineData(Burst, 200)]
    [InlineData(Beam, 0)]
    public void A_reflected_shot_returns_once_but_a_beam_is_only_turned_aside(int missile, int returned)
    {
        // Both sides carry the mirror, so a shot that could be reflected twice would leave the
        // hero unhurt.
        using var arena = new Arena(
            [new(3, 0)],
            plan => plan.EnemyTalents(Arena.FoeId, Mirror).UnitTalents(Arena.HeroId, Mirror)
        );
        arena.Shoot(missile, arena.Foe);
        arena.RunUntilNothingFlies();
        Assert.Equal((0, returned), (arena.Wounds[0], Arena.WoundsOf(arena.Hero)));
    }
}
