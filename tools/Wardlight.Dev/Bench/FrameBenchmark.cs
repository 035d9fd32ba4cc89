/*
 * Measures frames of one busy scene in two ways. The first benchmark alternates full steps of a
 * window's host with bare drawing of the scene and compares their median wall times. The second
 * steps a headless host at time scale zero and takes the change in two running counters, allocated
 * bytes and layout rebuilds.
 */
using SkiaSharp;

namespace Wardlight.Dev;

/// <summary>What a busy frame costs in the window, and how much of that is the engine's doing rather than Skia's.</summary>
internal sealed class FrameBenchmark : Benchmark
{
    private const int WarmUpFrames = 120;
    private const int Frames = 300;

    public override IReadOnlyList<Figure> Measure()
    {
        using var window = new GameWindow(waitsForDisplay: false);
        if (!window.UsesOpenGl)
            throw new LaunchException("The frame benchmark needs OpenGL.");
        using var host = new WindowHost(window) { IsUnpaced = true };
        var scene = new BusyScene();
        scene.Build();

        // Of the 420 turns, the slices below drop the first 120 from both lists alike.
        var (engine, bare) = InTurns(WarmUpFrames + Frames, host.Step, () => scene.DrawBare(window));
        var (engineMs, bareMs) = (
            Median([.. engine[WarmUpFrames..].Select(frame => frame.Wall)]),
            Median([.. bare[WarmUpFrames..].Select(frame => frame.Wall)])
        );
        return
        [
            new("frame_ms", engineMs),
            new("bare_frame_ms", bareMs),
            new("frame_ratio", engineMs / bareMs, Limit: 1.5),
        ];
    }
}

/// <summary>What a screen that stands still allocates and lays out in a frame, drawing included.</summary>
internal sealed class StillScreenBenchmark : Benchmark
{
    private const int Frames = 30;

    public override IReadOnlyList<Figure> Measure()
    {
        using var host = new HeadlessHost();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;
        host.World.On(FramePhase.Draw, () => Renderer.Draw(canvas));
        new BusyScene().Build();
        Time.Scale = 0;
        Input.Feed.MoveMouse(Screen.Size / 2);
        // Uncounted, so that building the scene and its first layout stay out of the counters read
        // next.
        host.Step(Frames);

        // The byte counter covers the calling thread alone.
        var (bytes, layouts) = (GC.GetAllocatedBytesForCurrentThread(), Layout.RebuildCount);
        host.Step(Frames);
        (bytes, layouts) = (GC.GetAllocatedBytesForCurrentThread() - bytes, Layout.RebuildCount - layouts);
        // Bytes are a whole-number average, so 1,000 over 30 frames give 33; layouts are a total,
        // so one rebuild exceeds the limit.
        return [new("still_bytes", bytes / Frames, Limit: 64), new("still_layouts", layouts, Limit: 0)];
    }
}
