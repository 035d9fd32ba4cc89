namespace Wardlight.Dev;

/// <summary>
/// The crowded battle's frame in the window, apart from the battle benchmark's stepping, so that one drawing change
/// can be compared with another without the minutes that the stepping takes. Its limit is on its ratio to the frame
/// benchmark's busy scene drawn by bare Skia calls, in the same window, a frame of each in turn, by the processor time
/// of the game's thread. The processor time of every thread of the process is given too, with which the drawing of a
/// window without a graphics card spreads over the cores.
/// </summary>
internal sealed class BattleFrameBenchmark : Benchmark
{
    private const int WarmUpFrames = 60;
    private const int Frames = 600;

    public override IReadOnlyList<Figure> Measure()
    {
        const int Measured = Frames / GameScene.GameMaxSpeed;
        using var driver = new Driver(inWindow: true, isUnpaced: true, finishedAccount: true);
        BattleBenchmark.StartCrowd(enemies: 100, driver).Scene.ChangeGameSpeed(GameScene.GameMaxSpeed);
        var (window, bare) = (driver.Window!, new BusyScene());
        InTurns(WarmUpFrames, driver.Host.Step, () => bare.DrawBare(window));

        var step = Slowed(driver.Host.Step);
        // Every thread's processor time is read around each frame alone, since the bare pictures take their own.
        var (frames, bareFrames, processorTime) = (new List<Timing>(), new List<Timing>(), 0.0);
        for (var i = 0; i < Measured; i++)
        {
            var before = ThreadClock.ProcessNow();
            frames.Add(Timed(step));
            processorTime += ThreadClock.ProcessNow() - before;
            bareFrames.Add(Timed(() => bare.DrawBare(window)));
        }
        return
        [
            new("battle_frame_ms", Median([.. frames.Select(frame => frame.Wall)])),
            new("battle_frame_cpu_ms", processorTime / Measured),
            new("battle_frame_ratio", ProcessorRatio(frames, bareFrames), Limit: 4.5),
        ];
    }
}
