namespace Wardlight.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger on the screen in this frame. The held mouse button counts as one.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>The keys that mean something. Hosts turn the platform's shortcuts into the last four.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>A key or a piece of finished text, in the order it was typed.</summary>
public readonly record struct Keystroke(Key Key, bool Shift = false, string? Text = null);

/// <summary>What the player is doing in this frame. Positions are screen pixels from the lower left.</summary>
public static class Input
{
    /// <summary>Where a host reports what happens.</summary>
    public static InputFeed Feed => World.Current.Local<InputFeed>();

    public static Vector2 MousePosition => Feed.Position;
    public static bool IsMouseHeld => Feed.IsHeld;
    public static bool IsMouseDown => Feed.Touch?.Phase == TouchPhase.Began;
    public static bool IsSecondaryDown => Feed.IsSecondaryDown;
    public static bool IsMouseUp => Feed.Touch?.Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel => Feed.WheelDelta;

    public static int TouchCount => Feed.Touch is null ? 0 : 1;

    /// <summary>Whether a second finger is wanted. A mouse never gives one; the wheel stands in for a pinch.</summary>
    public static bool MultiTouchEnabled
    {
        get => Feed.MultiTouchEnabled;
        set => Feed.MultiTouchEnabled = value;
    }

    public static string Clipboard
    {
        get => Feed.Clipboard.Text;
        set => Feed.Clipboard.Text = value;
    }

    /// <summary>The back key went down, and was not used to leave a text field.</summary>
    public static bool IsBackDown => IsKeyDown(Key.Escape);

    public static Touch GetTouch(int index) =>
        index == 0 && Feed.Touch is { } touch ? touch : throw new ArgumentOutOfRangeException(nameof(index));

    public static bool IsKeyDown(Key key)
    {
        foreach (var stroke in Feed.Keystrokes)
        {
            if (stroke.Key == key)
                return true;
        }
        return false;
    }
}
