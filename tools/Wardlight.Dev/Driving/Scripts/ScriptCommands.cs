/*
 * Turns the words of a script into calls on the driver that plays the game. Each private method
 * carries its word and help text in a ScriptCommand attribute, takes the driver first and the
 * word's own arguments after it, and hands them on, so waiting and failing are mainly the driver's
 * business. Parameters with a default are the ones a script may leave out. The show command does
 * the most here: it finds a gallery entry and arranges it where the game was.
 */
namespace Wardlight.Dev;

/// <summary>The player's side of the script language. Switches of the server go in a class of their own.</summary>
internal static class ScriptCommands
{
    public const string ShowCommand = "show";

    [ScriptCommand("wait", "lets the game run")]
    private static void Wait(Driver driver, double seconds) => driver.Wait(seconds);

    /// <summary>
    /// Seconds that are left out reach the driver as null rather than as a number chosen here, so
    /// the time limit is then the driver's.
    /// </summary>
    [ScriptCommand("expect", "waits until a text or an object is on the screen")]
    private static void Expect(Driver driver, string target, double? seconds = null) => driver.Expect(target, seconds);

    [ScriptCommand("expect-gone", "waits until it is no longer there")]
    private static void ExpectGone(Driver driver, string target, double? seconds = null) =>
        driver.ExpectGone(target, seconds);

    [ScriptCommand(
        "tap",
        "waits until the pointer can reach the target, and clicks it; given a count, that often at once"
    )]
    private static void Tap(Driver driver, string target, int times = 1)
    {
        // A count of 1, the default, takes the overload for a single tap; any other number goes to
        // the counted overload as it stands.
        if (times == 1)
            driver.Tap(target);
        else
            driver.Tap(target, times);
    }

    [ScriptCommand("hold", "presses it for a while")]
    private static void Hold(Driver driver, string target, double seconds = 1) => driver.Hold(target, seconds);

    [ScriptCommand("drag", "drags from one target to another")]
    private static void Drag(Driver driver, string from, string to, double seconds = 0.4) =>
        driver.Drag(from, to, seconds);

    /// <summary>
    /// Press, move and release split a drag over several lines, so that waits and shots can stand
    /// between them while the pointer is still held down.
    /// </summary>
    [ScriptCommand("press", "starts a drag that is to be looked at on the way")]
    private static void Press(Driver driver, string target) => driver.Press(target);

    [ScriptCommand("move", "moves the pointer, pressed or not")]
    private static void Move(Driver driver, string target) => driver.MoveTo(target);

    [ScriptCommand("release", "ends a press")]
    private static void Release(Driver driver) => driver.Release();

    [ScriptCommand("wheel", "turns the wheel over a target; negative goes down a list")]
    private static void Wheel(Driver driver, string target, float notches) => driver.Wheel(target, notches);

    [ScriptCommand("type", "types into the field that is being edited")]
    private static void Type(Driver driver, string text) => driver.Type(text);

    [ScriptCommand("key", "presses Enter, Backspace, SelectAll, …")]
    private static void PressKey(Driver driver, Key key) => driver.PressKey(key);

    [ScriptCommand("back", "presses the back key")]
    private static void Back(Driver driver) => driver.Back();

    [ScriptCommand("story", "skips the story that is up, with the pointer, until it has been taken off")]
    private static void Story(Driver driver) => driver.PassStory();

    [ScriptCommand("rightclick", "presses the secondary mouse button")]
    private static void RightClick(Driver driver) => driver.RightClick();

    [ScriptCommand("shot", "writes a PNG of the screen")]
    private static void Shot(Driver driver, string file) => driver.Shot(file);

    [ScriptCommand("tree", "prints what can be read and tapped")]
    private static void Tree(Driver driver) => Console.WriteLine(driver.Tree());

    [ScriptCommand("memory", "prints the resident memory, and the managed heap after a full collection")]
    private static void Memory(Driver driver)
    {
        // The game keeps no log of its own; what the driver has kept of it would count as the game's.
        driver.ForgetGameLog();
        Console.WriteLine(MemoryUse.Measure());
    }

    [ScriptCommand("restart", "starts the game again on the same saves and server")]
    private static void Restart(Driver driver) => driver.Restart();

    [ScriptCommand(ShowCommand, "shows an entry of the gallery in place of the game")]
    private static void Show(Driver driver, string entry)
    {
        // Names are matched exactly, case included. The lookup comes before the world is cleared,
        // so a misspelt entry ends in a DriverException while the game is still up.
        var found =
            GalleryEntry.All.FirstOrDefault(candidate => candidate.Name == entry)
            ?? throw new DriverException($"The gallery has no entry '{entry}'.");
        driver.ClearWorld();
        // The callback ignores its argument and only steps the driver, so it writes no picture
        // itself.
        found.Arrange(new Stage(driver, _ => driver.Step()));
        // One more step gives the game a frame to take in whatever the entry did last.
        driver.Step();
    }
}
