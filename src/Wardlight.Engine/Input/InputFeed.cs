namespace Wardlight.Engine;

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>
/// Collects a host's input between frames and turns it into the state of one frame. A press and its release never
/// share a frame, however quick the click: the game reads touch phases once a frame and must see both.
/// </summary>
public sealed class InputFeed
{
    private readonly Queue<(Vector2 Position, TouchPhase? Change)> _mouse = new();
    private readonly List<Keystroke> _typed = [];
    private Vector2 _latestPosition = new(-1, -1);
    private Vector2 _wheel;
    private bool _secondaryPressed;

    public InputFeed() => World.Current.On(FramePhase.Input, BeginFrame);

    /// <summary>Private to the world until a host puts the system's here.</summary>
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>The caret's place on the screen while a field is being edited: the host turns the IME on for it.</summary>
    public Rect? TextEntryArea => Focus?.CaretScreenArea;

    /// <summary>Whether reported mouse events still wait for a frame.</summary>
    public bool HasPending => _mouse.Count > 0;

    internal Vector2 Position { get; private set; } = new(-1, -1);
    internal Vector2 Delta { get; private set; }
    internal bool IsHeld { get; private set; }
    internal Touch? Touch { get; private set; }
    internal Vector2 WheelDelta { get; private set; }
    internal bool IsSecondaryDown { get; private set; }
    internal bool MultiTouchEnabled { get; set; }
    internal string Composition { get; private set; } = "";
    internal List<Keystroke> Keystrokes { get; } = [];
    internal TextInput? Focus { get; set; }
    internal PointerRouter Router { get; } = new();

    public void MoveMouse(Vector2 position) => _mouse.Enqueue((_latestPosition = position, null));

    public void PressMouse() => _mouse.Enqueue((_latestPosition, TouchPhase.Began));

    public void ReleaseMouse() => _mouse.Enqueue((_latestPosition, TouchPhase.Ended));

    /// <summary>Ends a press without a click, as when the window loses the focus.</summary>
    public void CancelMouse() => _mouse.Enqueue((_latestPosition, TouchPhase.Cancelled));

    public void TurnWheel(Vector2 notches) => _wheel += notches;

    /// <summary>The secondary (right) button went down. It gives no touch: only code that asks for it sees it.</summary>
    public void PressSecondary() => _secondaryPressed = true;

    public void PressKey(Key key, bool shift = false) => _typed.Add(new Keystroke(key, shift));

    public void TypeText(string text)
    {
        Composition = "";
        _typed.Add(new Keystroke(Key.None, Text: text));
    }

    /// <summary>Shows the text that the IME has not settled yet; empty when there is none.</summary>
    public void Compose(string text) => Composition = text;

    private void BeginFrame()
    {
        ReadMouse();
        (WheelDelta, _wheel) = (_wheel, default);
        (IsSecondaryDown, _secondaryPressed) = (_secondaryPressed, false);
        ReadKeys();
        Router.Route(this);
    }

    private void ReadMouse()
    {
        var before = Position;
        TouchPhase? change = null;
        while (change is null && _mouse.TryDequeue(out var next))
        {
            Position = next.Position;
            if (next.Change is { } phase && (phase == TouchPhase.Began) != IsHeld)
                change = phase;
        }

        Delta = Position - before;
        if (change is not null)
            IsHeld = change == TouchPhase.Began;
        else if (IsHeld)
            change = Delta == default ? TouchPhase.Stationary : TouchPhase.Moved;
        Touch = change is { } now ? new Touch(Position, now == TouchPhase.Began ? default : Delta, now) : null;
    }

    private void ReadKeys()
    {
        Keystrokes.Clear();
        foreach (var stroke in _typed)
        {
            if (Focus is { } field)
                Type(field, stroke);
            else
                Keystrokes.Add(stroke);
        }
        _typed.Clear();
    }

    private static void Type(TextInput field, Keystroke stroke) => World.Current.Guard(() => field.Type(stroke));

    private sealed class MemoryClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
