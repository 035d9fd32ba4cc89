using System.Diagnostics;
using System.Globalization;

namespace Wardlight.Dev;

/// <summary>Where the driver's presses, moves, releases and turns of the wheel go.</summary>
internal interface IPointer
{
    void Move(Vector2 screenPoint);
    void Press();
    void Release();

    /// <param name="notches">Positive turns the wheel away from the player.</param>
    void Turn(float notches);
}

/// <summary>Straight into the world's input, between its frames.</summary>
internal sealed class FedPointer : IPointer
{
    public void Move(Vector2 screenPoint) => Input.Feed.MoveMouse(screenPoint);

    public void Press() => Input.Feed.PressMouse();

    public void Release() => Input.Feed.ReleaseMouse();

    public void Turn(float notches) => Input.Feed.TurnWheel(new(0, notches));
}

/// <summary>
/// The desktop's own pointer, moved and clicked by xdotool, so that each event comes to the game through the window
/// as a player's would. Each call waits, stepping the game, until the window has passed the event on.
/// </summary>
internal sealed class DesktopPointer(GameWindow window, Driver driver) : IPointer
{
    private string? _windowId;

    public void Move(Vector2 screenPoint)
    {
        var (x, y) = window.ToWindow(screenPoint);
        Run("mousemove", "--window", WindowId, Number(x), Number(y));
        var arrived = window.ToScreen(x, y);
        driver.WaitUntil(
            () => Vector2.Distance(Input.MousePosition, arrived) < 1,
            () => $"The pointer did not come to {x},{y} of the window; the game has it at {Input.MousePosition}."
        );
    }

    public void Press()
    {
        Run("mousedown", "1");
        driver.WaitUntil(() => Input.IsMouseHeld, () => "The window did not pass the press on.");
    }

    public void Release()
    {
        Run("mouseup", "1");
        driver.WaitUntil(() => !Input.IsMouseHeld, () => "The window did not pass the release on.");
    }

    public void Turn(float notches)
    {
        var clicks = (int)MathF.Round(MathF.Abs(notches));
        if (clicks == 0)
            return;
        // The X server's buttons 4 and 5 are the wheel turned up and down.
        Run("click", "--repeat", Number(clicks), "--delay", "20", notches > 0 ? "4" : "5");
        driver.Step(2);
    }

    /// <summary>The game's window on the desktop: the only one with its name.</summary>
    private string WindowId =>
        _windowId ??= Run("search", "--onlyvisible", "--name", "^Wardlight$").Split('\n')[0] is { Length: > 0 } found
            ? found
            : throw new DriverException("The desktop shows no window of the game.");

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process =
            Process.Start(start)
            ?? throw new DriverException("xdotool, which moves the desktop's pointer, will not run.");
        var said = process.StandardOutput.ReadToEnd();
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? said.Trim()
            : throw new DriverException($"xdotool {string.Join(' ', arguments)} failed: {complaint.Trim()}");
    }
}
