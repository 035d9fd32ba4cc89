using SkiaSharp;

namespace Wardlight.Dev;

/// <summary>
/// What a drawn frame of scrolling through 5,000 units costs, against the same through 50: the median over the frames
/// of each frame's least processor time over the rounds, which scroll alike.
/// </summary>
internal sealed class ListBenchmark : Benchmark
{
    private const int Rounds = 5;
    private const int WarmUpFrames = 30;
    private const int Frames = 120;
    private const float PixelsPerFrame = 40;

    public override IReadOnlyList<Figure> Measure()
    {
        // In turns, so that whatever else the machine is doing slows both alike.
        List<List<double>> few = [],
            many = [];
        for (var round = 0; round < Rounds; round++)
        {
            few.Add(Scroll(50));
            many.Add(Scroll(5000));
        }
        var (fewMs, manyMs) = (Median(Least(few)), Median(Least(many)));
        return [new("list_ms", manyMs), new("list_ratio", manyMs / fewMs, Limit: 1.2)];
    }

    /// <summary>Each frame at its least over the rounds: a busy machine only ever adds to its time.</summary>
    private static List<double> Least(List<List<double>> rounds) =>
        [.. Enumerable.Range(0, Frames).Select(frame => rounds.Min(round => round[frame]))];

    private static List<double> Scroll(int units)
    {
        using var driver = new Driver(finishedAccount: true);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var view = SampleUnitList.Show(units).Object.GetInChildren<ScrollView>()!;
        World.Current.On(FramePhase.Draw, () => Renderer.Draw(surface.Canvas));
        driver.Step(WarmUpFrames);

        var range = view.Content.Size.Y - view.Viewport.Size.Y;
        return
        [
            .. Enumerable.Range(0, Frames).Select(frame => ProcessorMilliseconds(() => StepTo(frame * PixelsPerFrame))),
        ];

        // To the end and back again, so that the short list keeps moving too.
        void StepTo(float distance)
        {
            view.VerticalPosition = Math.Abs(Scalar.Repeat(distance / range, 2) - 1);
            driver.Step();
        }
    }
}
