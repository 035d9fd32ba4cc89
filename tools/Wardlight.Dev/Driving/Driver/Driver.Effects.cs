/*
 * Script commands that check opened links, the error log and sound volume. The link and volume
 * checks wait through WaitUntil for their condition, while the log check looks once and fails at
 * the first match.
 */
namespace Wardlight.Dev;

// What a journey can check that is not on the screen.
public sealed partial class Driver
{
    [ScriptCommand(
        "expect-link",
        "waits until the browser is asked for an address that begins so; one that begins res/ is on the game's server"
    )]
    private static void ExpectLinkCommand(Driver driver, string start)
    {
        // Opened links are compared as whole addresses, so a start on the game's own pages is
        // first resolved against the server's address.
        if (start.StartsWith(NativeApi.OwnPages, StringComparison.Ordinal))
            start = new Uri(driver.Launcher.ServerUrl, start).AbsoluteUri;
        driver.WaitUntil(
            () => driver.OpenedUrls.Exists(url => url.OriginalString.StartsWith(start, StringComparison.Ordinal)),
            () => $"No link to {start} was opened."
        );
        // Drops the links that did not match as well, so the next expect-link sees only later
        // ones.
        driver.OpenedUrls.Clear();
    }

    [ScriptCommand("expect-not-logged", "fails if the game has logged an error with this text since it started")]
    private static void ExpectNotLoggedCommand(Driver driver, string text)
    {
        // Lines of other levels pass even when they hold the text; the match heeds case.
        foreach (var line in driver.GameLog)
            if (line.Level == LogLevel.Error && line.Text.Contains(text))
                throw new DriverException($"The game logged: {line.Text}");
    }

    [ScriptCommand("expect-volume", "waits until Bgm, Se, Voice or Environment plays at that rate")]
    private static void ExpectVolumeCommand(Driver driver, eSoundPlayerType type, double rate) =>
        driver.WaitUntil(
            () => Math.Abs(SoundManager.Instance.GetVolumeRate(type) - rate) < 0.001,
            () => $"{type} plays at {SoundManager.Instance.GetVolumeRate(type)}."
        );
}
