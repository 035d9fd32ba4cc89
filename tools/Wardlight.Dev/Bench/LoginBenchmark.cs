using System.Diagnostics;

namespace Wardlight.Dev;

/// <summary>How long a returning player waits from the title's touch to the home scene, at the window's pace.</summary>
internal sealed class LoginBenchmark : Benchmark
{
    public override IReadOnlyList<Figure> Measure()
    {
        using var driver = new Driver(finishedAccount: true);
        driver.GoToTitle();
        driver.Tap("StartText");
        driver.Tap("DownloadButton");
        driver.ExpectHome();
        driver.Restart();
        driver.GoToTitle();
        driver.Wait(1);

        ((HeadlessHost)driver.Host).HoldsTimeForIo = false;
        var clock = Stopwatch.StartNew();
        driver.Tap("StartText");
        while (!IsUsable() && clock.Elapsed.TotalSeconds < driver.Patience)
            StepInRealTime(driver);
        return [new("login_s", clock.Elapsed.TotalSeconds, Limit: 4)];
    }

    private static bool IsUsable() => Driver.IsAtHome() && !CanvasCoverManager.Instance.IsAnyCoverCalled();

    private static void StepInRealTime(Driver driver)
    {
        var rest = 1000.0 / World.FrameRate - Milliseconds(() => driver.Step());
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(rest, 0)));
    }
}
