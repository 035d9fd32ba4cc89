/*
 * Steps the shared cost pool frame by frame to pin down when a point is gained, what a speed
 * change or switch-off does to gathered frames, and the limits of the pool. Each test gets its own
 * World.
 */
namespace Wardlight.Game.Tests.Battle;

public sealed class CostPoolTests : IDisposable
{
    private readonly World _world = new();

    private static SortieCostManager Pool => SortieCostManager.Instance;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// At 20 with penalty 5, two copies add 20 + 15 = 35 percent, and 30 / 1.35 gives 22 frames. A
    /// penalty also weakens slowdowns: -30 and -20 halve the speed, giving 60.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 30)]
    [InlineData(50, 0, 1, 20)]
    [InlineData(20, 5, 2, 22)]
    [InlineData(10, 6, 3, 26)]
    [InlineData(-30, 10, 2, 60)]
    [InlineData(-150, 0, 1, 3000)]
    [InlineData(5000, 0, 1, 1)]
    public void SpeedChangesSetTheIntervalAndEachCopyGivesLess(int speed, int penalty, int copies, int interval)
    {
        for (var i = 0; i < copies; i++)
            Pool.AddCostRecoverySpeedChangeData(new(speed, penalty));

        Run(interval - 1);
        Assert.Equal(0, Pool.GetPoint());
        Run(1);
        Assert.Equal(1, Pool.GetPoint());
    }

    [Fact]
    public void GatheredFramesSurviveASpeedChangeButNotASwitchOff()
    {
        Run(25);
        Pool.AddCostRecoverySpeedChangeData(new(50, 0));
        // The interval is now 20: the 26th frame pays and leaves 6, and 14 more complete the
        // second point.
        Run(1 + 14);
        Assert.Equal(2, Pool.GetPoint());

        Run(19);
        Pool.IsDisablePointCounter = true;
        Run(1);
        Pool.IsDisablePointCounter = false;
        Run(19);
        Assert.Equal(2, Pool.GetPoint());
    }

    [Fact]
    public void ThePoolIsCappedAndNeverOverdrawnByATry()
    {
        Pool.SetPoint(12000);
        Run(60);
        Assert.Equal(9999, Pool.GetPoint());

        Pool.SetPoint(9);
        Assert.False(Pool.TryMinusPoint(10));
        Assert.True(Pool.TryMinusPoint(9));
        Assert.Equal(0, Pool.GetPoint());
    }

    private static void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            Pool.Action();
    }
}
