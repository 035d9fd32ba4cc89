using System.Diagnostics;

namespace Wardlight.Dev;

/// <summary>
/// How long a returning player waits from the title's touch to the home scene, at the window's pace. Much of that wait
/// is the pace itself, which no machine shortens, so the limit is on the processor time that the whole process, the
/// local server with it, spends on the login, over that of the reference workload run between the logins.
/// </summary>
internal sealed class LoginBenchmark : Benchmark
{
    private const int Logins = 3;
    private const int ReferenceRuns = 20;

    public override IReadOnlyList<Figure> Measure()
    {
        using var driver = new Driver(finishedAccount: true);
        driver.GoToTitle();
        driver.Tap("StartText");
        driver.Tap("DownloadButton");
        driver.ExpectHome();

        var reference = new ReferenceWorkload();
        var (waits, processorTimes, references) = (new List<double>(), new List<double>(), new List<double>());
        TimeReference();
        for (var login = 0; login < Logins; login++)
        {
            var (seconds, processorMs) = LogInAgain(driver);
            waits.Add(seconds);
            processorTimes.Add(processorMs);
            TimeReference();
        }
        return
        [
            new("login_s", Median(waits)),
            new("login_cpu_ms", Median(processorTimes)),
            new("login_ratio", Median(processorTimes) / Median(references), Limit: 10000),
        ];

        void TimeReference()
        {
            for (var i = 0; i < ReferenceRuns; i++)
                references.Add(ProcessorMilliseconds(() => reference.Run()));
        }
    }

    /// <summary>
    /// Starts the game again, and gives the seconds from the title's touch until home can be used, with the processor
    /// time that the process spent meanwhile.
    /// </summary>
    private static (double Seconds, double ProcessorMs) LogInAgain(Driver driver)
    {
        driver.Restart();
        driver.GoToTitle();
        driver.Wait(1);
        ((HeadlessHost)driver.Host).HoldsTimeForIo = false;
        // So that no thread collects the garbage of what came before while the login is timed.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var (clock, processorTime) = (Stopwatch.StartNew(), ThreadClock.ProcessNow());
        driver.Tap("StartText");
        while (!IsUsable() && clock.Elapsed.TotalSeconds < driver.Patience)
            StepInRealTime(driver);
        if (!IsUsable())
            throw new DriverException($"Home could not be used {driver.Patience} s after the title's touch.");
        return (clock.Elapsed.TotalSeconds, ThreadClock.ProcessNow() - processorTime);
    }

    private static bool IsUsable() => Driver.IsAtHome() && !CanvasCoverManager.Instance.IsAnyCoverCalled();

    private static void StepInRealTime(Driver driver)
    {
        var rest = 1000.0 / World.FrameRate - Milliseconds(() => driver.Step());
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(rest, 0)));
    }
}
