/*
 * Checks how long particle systems stay busy, how many particles they hold and where those start.
 * The first two tests step the shared host and watch a burst of two layers and then a loop. The
 * last calls Scatter twice, each time in a new host, and compares the starting positions.
 */
namespace Wardlight.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _effect = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_effect_lives_until_the_last_particle_of_its_last_layer_has_gone()
    {
        var flash = _effect.AddParticles(new() { Burst = 5, Life = 0.2f });
        _effect.AddParticles(
            new()
            {
                Burst = 3,
                Delay = 0.5f,
                Life = 0.5f,
            }
        );
        _host.Step();
        Assert.Equal(5, flash.ParticleCount);

        // The first layer's particles are gone after 0.2 seconds, but the second starts at 0.5 and
        // lives until 1. So at about 0.83 flash itself is idle while its children are busy, and
        // 0.3 later all is over.
        _host.RunFor(0.8);
        Assert.Equal((false, true), (flash.IsBusy(withChildren: false), flash.IsBusy()));
        _host.RunFor(0.3);
        Assert.False(flash.IsBusy());
    }

    [Fact]
    public void A_loop_keeps_its_rate_holds_while_paused_and_dies_out_when_stopped()
    {
        var smoke = _effect.AddParticles(new() { Rate = 30, Life = 1 }, loop: true);
        _host.RunFor(3);
        smoke.Pause();
        _host.RunFor(3);
        // A rate of 30 with a life of 1 second levels off near 30 particles; the range leaves room
        // for births and deaths at a frame's edge. The 3 paused seconds would have emptied the
        // system if the particles had aged.
        Assert.InRange(smoke.ParticleCount, 28, 31);

        smoke.Stop();
        // Stopping ends the supply, not the living particles, which need up to their 1 second of
        // life to go.
        Assert.True(smoke.IsBusy());
        _host.RunFor(1.1);
        Assert.False(smoke.IsBusy());
    }

    [Fact]
    public void Each_system_scatters_its_own_way_and_a_new_world_repeats_the_same_pictures()
    {
        var first = Scatter();

        Assert.All(first, positions => Assert.Equal(positions.Length, positions.Distinct().Count()));
        // Comparing the first position of each system shows that they don't share one scatter.
        Assert.Equal(first.Length, first.Select(positions => positions[0]).Distinct().Count());
        Assert.All(
            first.SelectMany(positions => positions),
            position => Assert.True(Math.Abs(position.X) <= 1 && Math.Abs(position.Y) <= 1, $"{position}")
        );
        Assert.Equal(first, Scatter());
    }

    /// <summary>Where three systems' particles start, scattered over a box of 2 by 2, in a world of their own.</summary>
    private static Vector2[][] Scatter()
    {
        // A host of its own makes each call start from a new world, which the repeatability check
        // depends on.
        using var host = new HeadlessHost();
        var effect = new SceneObject();
        ParticleSystem[] systems =
        [
            .. Enumerable.Range(0, 3).Select(_ => effect.AddParticles(new() { Burst = 20, Area = new(2, 2) })),
        ];
        host.Step();
        return [.. systems.Select(system => system.ParticlePositions.ToArray())];
    }
}
