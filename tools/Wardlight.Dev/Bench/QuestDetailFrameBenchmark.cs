namespace Wardlight.Dev;

/// <summary>
/// A quest's details standing still in the window, over the quest list: its map preview is seen through a rounded
/// mask, and keeps a picture of what stands still in it, so that only its pulsing rings and the core's light are
/// painted through the mask in each frame. Its limit is on its ratio to the frame benchmark's busy scene drawn by
/// bare Skia calls, in the same window, a frame of each in turn, by the processor time of the game's thread: each at
/// its least over the frames, since every frame of a page that stands still does the same work, and a busy machine
/// only ever adds to it.
/// </summary>
internal sealed class QuestDetailFrameBenchmark : Benchmark
{
    private const int WarmUpFrames = 30;
    private const int Frames = 150;

    public override IReadOnlyList<Figure> Measure()
    {
        using var driver = new Driver(inWindow: true, isUnpaced: true, finishedAccount: true);
        driver.LogIn();
        driver.Tap("FooterQuest");
        driver.Tap("メインクエスト");
        driver.Tap("はじめての灯守");
        driver.Expect("出撃準備");
        var (window, bare) = (driver.Window!, new BusyScene());
        InTurns(WarmUpFrames, driver.Host.Step, () => bare.DrawBare(window));
        var (frames, bareFrames) = InTurns(Frames, driver.Host.Step, () => bare.DrawBare(window));
        return
        [
            new("detail_frame_ms", Median([.. frames.Select(frame => frame.Wall)])),
            new(
                "detail_frame_ratio",
                frames.Min(frame => frame.Processor) / bareFrames.Min(frame => frame.Processor),
                Limit: 2.5
            ),
        ];
    }
}
