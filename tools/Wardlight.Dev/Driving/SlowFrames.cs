using System.Runtime;

namespace Wardlight.Dev;

/// <summary>
/// Writes a line for every frame that the driver steps which takes longer than a limit, with where the game was and how
/// much of the frame went on compiling code, which only the first use of something in a process pays.
/// </summary>
internal sealed class SlowFrames
{
    private readonly Driver _driver;
    private readonly TimeSpan _limit;
    private readonly TextWriter _output;
    private TimeSpan _compiledBefore = JitInfo.GetCompilationTime(currentThread: true);

    public SlowFrames(Driver driver, TimeSpan limit, TextWriter output)
    {
        (_driver, _limit, _output) = (driver, limit, output);
        driver.Stepped += Look;
    }

    private void Look()
    {
        var compiled = JitInfo.GetCompilationTime(currentThread: true);
        var compiling = compiled - _compiledBefore;
        _compiledBefore = compiled;
        if (_driver.LastFrameTime <= _limit)
            return;
        var place = SceneChanger.Exists ? MonkeyJournal.PlaceNow() : "";
        _output.WriteLine(
            $"slow_frame ms={_driver.LastFrameTime.TotalMilliseconds:F0} jit_ms={compiling.TotalMilliseconds:F0} "
                + $"at={place} doing=\"{_driver.Doing}\""
        );
    }
}
