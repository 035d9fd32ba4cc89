namespace Wardlight.Desktop;

/// <summary>
/// Under X11 a click of no length can be reported twice: the press comes again where the button was let go, at once.
/// A press elsewhere is a new one, however soon: a scripted pointer lets go, moves and presses within a millisecond.
/// </summary>
internal sealed class ClickEcho
{
    private const ulong Nanoseconds = 5_000_000;

    private (ulong At, Vector2 Where)? _release;

    public void Released(ulong timestamp, Vector2 position) => _release = (timestamp, position);

    public bool IsEcho(ulong timestamp, Vector2 position) =>
        _release is { } last && last.Where == position && timestamp - last.At <= Nanoseconds;
}
