/*
 * Script commands that wait on opened links and on sound volume, each polling through WaitUntil
 * until its condition holds or the wait fails with its message.
 */
namespace Wardlight.Dev;

// What a journey can check that is not on the screen.
public sealed partial class Driver
{
    [ScriptCommand("expect-link", "waits until the browser is asked for an address that begins so")]
    private static void ExpectLinkCommand(Driver driver, string start)
    {
        driver.WaitUntil(
            () => driver.OpenedUrls.Exists(url => url.OriginalString.StartsWith(start, StringComparison.Ordinal)),
            () => $"No link to {start} was opened."
        );
        // Forgets every link so far, so a later expect-link needs one opened after this.
        driver.OpenedUrls.Clear();
    }

    /// <summary>
    /// The margin absorbs rounding: for 0.5, a rate of 0.4995 passes and 0.502 does not.
    /// </summary>
    [ScriptCommand("expect-volume", "waits until Bgm, Se, Voice or Environment plays at that rate")]
    private static void ExpectVolumeCommand(Driver driver, eSoundPlayerType type, double rate) =>
        driver.WaitUntil(
            () => Math.Abs(SoundManager.Instance.GetVolumeRate(type) - rate) < 0.001,
            () => $"{type} plays at {SoundManager.Instance.GetVolumeRate(type)}."
        );
}
