namespace Wardlight.Dev;

/// <summary>Writes a line for every frame that the driver steps which takes longer than a limit, with where the game was.</summary>
internal sealed class SlowFrames
{
    private readonly Driver _driver;
    private readonly TimeSpan _limit;
    private readonly TextWriter _output;

    public SlowFrames(Driver driver, TimeSpan limit, TextWriter output)
    {
        (_driver, _limit, _output) = (driver, limit, output);
        driver.Stepped += Look;
    }

    private void Look()
    {
        if (_driver.LastFrameTime <= _limit)
            return;
        var place = SceneChanger.Exists ? MonkeyJournal.PlaceNow() : "";
        _output.WriteLine(
            $"slow_frame ms={_driver.LastFrameTime.TotalMilliseconds:F0} at={place} doing=\"{_driver.Doing}\""
        );
    }
}
