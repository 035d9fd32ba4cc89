using System.Diagnostics;

namespace Wardlight.Dev;

/// <summary>
/// The crowded battle's frame in the window, apart from the battle benchmark's stepping, so that one drawing change
/// can be compared with another without the minutes that the stepping takes. The processor time that a frame takes, on
/// every thread of the process, varies less than its length on a machine that is busy with other work.
/// </summary>
internal sealed class BattleFrameBenchmark : Benchmark
{
    private const int Frames = 600;

    public override IReadOnlyList<Figure> Measure()
    {
        using var process = Process.GetCurrentProcess();
        var frame = MeasureWindowFrame(() => process.TotalProcessorTime, out var processorTime);
        return [frame, new("battle_frame_cpu_ms", processorTime.TotalMilliseconds)];
    }

    private static Figure MeasureWindowFrame(Func<TimeSpan> processorTime, out TimeSpan perFrame)
    {
        const int Measured = Frames / GameScene.GameMaxSpeed;
        using var driver = new Driver(inWindow: true, isUnpaced: true, finishedAccount: true);
        BattleBenchmark.StartCrowd(enemies: 100, driver).Scene.ChangeGameSpeed(GameScene.GameMaxSpeed);
        var start = processorTime();
        var frames = Enumerable.Range(0, Measured).Select(_ => Milliseconds(driver.Host.Step)).ToList();
        perFrame = (processorTime() - start) / Measured;
        return new("battle_frame_ms", Median(frames), Limit: 16);
    }
}
