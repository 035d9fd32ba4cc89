namespace Wardlight.Dev;

/// <summary>
/// A quest's details standing still in the window: the slowest page to draw, as its map preview is seen through a
/// rounded mask and lies over the quest list.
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
        driver.Step(WarmUpFrames);
        var frames = Enumerable.Range(0, Frames).Select(_ => Milliseconds(driver.Host.Step)).ToList();
        return [new("detail_frame_ms", Median(frames))];
    }
}
