using SkiaSharp;

namespace Wardlight.Dev;

/// <summary>What a drawn frame of scrolling through 5,000 units costs, against the same through 50.</summary>
internal sealed class ListBenchmark : Benchmark
{
    private const int Rounds = 3;
    private const int WarmUpFrames = 30;
    private const int Frames = 120;
    private const float PixelsPerFrame = 40;

    public override IReadOnlyList<Figure> Measure()
    {
        // In turns, so that whatever else the machine is doing slows both alike.
        List<double> few = [],
            many = [];
        for (var round = 0; round < Rounds; round++)
        {
            few.AddRange(Scroll(50));
            many.AddRange(Scroll(5000));
        }
        return [new("list_ms", Median(many)), new("list_ratio", Median(many) / Median(few), Limit: 1.2)];
    }

    private static List<double> Scroll(int units)
    {
        using var driver = new Driver(finishedAccount: true);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var view = SampleUnitList.Show(units).Object.GetInChildren<ScrollView>()!;
        World.Current.On(FramePhase.Draw, () => Renderer.Draw(surface.Canvas));
        driver.Step(WarmUpFrames);

        var range = view.Content.Size.Y - view.Viewport.Size.Y;
        return [.. Enumerable.Range(0, Frames).Select(frame => Milliseconds(() => StepTo(frame * PixelsPerFrame)))];

        // To the end and back again, so that the short list keeps moving too.
        void StepTo(float distance)
        {
            view.VerticalPosition = Math.Abs(Scalar.Repeat(distance / range, 2) - 1);
            driver.Step();
        }
    }
}
