using System.Diagnostics;

namespace Wardlight.Dev;

/// <summary>
/// How long a returning player waits from the title's touch to the home scene, at the window's pace. Much of that wait
/// is the pace itself, which no machine shortens, so the limit is on the processor time that the process, the local
/// server with it, spends on the login, over that of the login's reference workload, run between the logins. The
/// runtime's background compiler is left out of it: how much of its optimising falls into a login depends on when
/// its timers fire, from a tenth to over half of the process's time in a login. Its time is given apart.
/// </summary>
internal sealed class LoginBenchmark : Benchmark
{
    /// <summary>
    /// Logins for nothing first. The runtime compiles a login's code again, optimised, over its first half dozen: the
    /// compiler's own time is left out, but until it is done the login's threads run code that is not yet optimised,
    /// and how far it has come by a given login depends on when its timers fired and how long a busy machine kept it
    /// waiting for a core. Once it is done, a login's processor time stands within a few per cent of the next one's.
    /// </summary>
    private const int WarmUpLogins = 5;

    private const int Logins = 5;
    private const int ReferenceRuns = 10;

    public override IReadOnlyList<Figure> Measure()
    {
        using var driver = new Driver(finishedAccount: true);
        driver.GoToTitle();
        driver.Tap("StartText");
        driver.Tap("DownloadButton");
        driver.ExpectHome();

        for (var login = 0; login < WarmUpLogins; login++)
            LogInAgain(driver);
        var reference = new LoginWorkload();
        var (waits, logins, references) = (new List<double>(), new List<Login>(), new List<double>());
        TimeReference();
        for (var login = 0; login < Logins; login++)
        {
            var (seconds, spent) = LogInAgain(driver);
            waits.Add(seconds);
            logins.Add(spent);
            TimeReference();
        }
        var processorMs = Median([.. logins.Select(login => login.ProcessorMs)]);
        return
        [
            new("login_s", Median(waits)),
            new("login_cpu_ms", processorMs),
            new("login_compiler_ms", Median([.. logins.Select(login => login.CompilerMs)])),
            new("login_reference_ms", Median(references)),
            new("login_ratio", processorMs / Median(references), Limit: 220),
        ];

        void TimeReference()
        {
            for (var i = 0; i < ReferenceRuns; i++)
                references.Add(ProcessorMilliseconds(() => reference.Run()));
        }
    }

    /// <summary>The processor time that a login took, without the background compiler's, and the compiler's.</summary>
    private readonly record struct Login(double ProcessorMs, double CompilerMs);

    /// <summary>
    /// Starts the game again, and gives the seconds from the title's touch until home can be used, with the processor
    /// time that the process spent meanwhile.
    /// </summary>
    private static (double Seconds, Login Spent) LogInAgain(Driver driver)
    {
        driver.Restart();
        driver.GoToTitle();
        driver.Wait(1);
        ((HeadlessHost)driver.Host).HoldsTimeForIo = false;
        // So that no thread collects the garbage of what came before while the login is timed.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var compiler = new CompilerClock();
        var (clock, processorTime) = (Stopwatch.StartNew(), ThreadClock.ProcessNow());
        driver.Tap("StartText");
        for (var frame = 1; !IsUsable() && clock.Elapsed.TotalSeconds < driver.Patience; frame++)
        {
            StepInRealTime(driver);
            if (frame % World.FrameRate == 0)
                compiler.Read();
        }
        if (!IsUsable())
            throw new DriverException($"Home could not be used {driver.Patience} s after the title's touch.");
        var spent = ThreadClock.ProcessNow() - processorTime;
        compiler.Read();
        return (clock.Elapsed.TotalSeconds, new(spent - compiler.Elapsed, compiler.Elapsed));
    }

    private static bool IsUsable() => Driver.IsAtHome() && !CanvasCoverManager.Instance.IsAnyCoverCalled();

    private static void StepInRealTime(Driver driver)
    {
        var rest = 1000.0 / World.FrameRate - Milliseconds(() => driver.Step());
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(rest, 0)));
    }
}
