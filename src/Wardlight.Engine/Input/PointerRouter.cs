/*
 * Compares the mouse state of this frame with what the last one left behind and sends the
 * resulting notices to handlers. Route runs once a frame, after the feed has read the mouse: it
 * raycasts, updates the hover chain, then begins, drags or ends a press, and last sends the wheel.
 * The stages share one PointerEvent, so its position, hit and targets must be set before a notice
 * goes out, and handlers may change it in between.
 */
namespace Wardlight.Engine;

/// <summary>Turns the mouse's state into pointer events, once a frame.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10;

    private readonly PointerEvent _pointer = new();
    private readonly List<SceneObject> _hovered = [];
    private SceneObject? _clickTarget;
    private bool _isPressed;

    /// <summary>False after a release, until the mouse moves again: a lifted finger hovers over nothing.</summary>
    private bool _isPresent;

    public void Route(InputFeed input)
    {
        var phase = input.Touch?.Phase;
        _isPresent |= input.Delta != default || phase == TouchPhase.Began;
        if (!EventSystem.IsOn)
        {
            // The release may fall in the dark, and whoever was pressed must still hear of it afterwards.
            _pointer.CanClick &= input.IsHeld;
            return;
        }

        _pointer.Position = input.Position;
        _pointer.Delta = phase == TouchPhase.Began ? default : input.Delta;
        _pointer.ScrollDelta = input.WheelDelta;
        // A held button has a phase in each frame, so null or a new Began during a press means
        // that its release went by while events were off. That press ends here, without a click,
        // before anything new starts.
        if (_isPressed && phase is null or TouchPhase.Began)
            Release(canClick: false);
        if (!_isPresent && !_isPressed && input.WheelDelta == default)
            return;

        _pointer.Hit = EventSystem.Raycast(input.Position);
        Hover(_pointer.Hit.Object);
        if (phase == TouchPhase.Began)
            Press(input);
        else if (_isPressed && input.Delta != default)
            Drag();
        // Comes after Drag, so movement that arrived with the release still counts: it can begin a
        // drag and cost the click.
        if (_isPressed && !input.IsHeld)
            Release(canClick: phase == TouchPhase.Ended);
        if (input.WheelDelta != default)
            Send<IScroll>(Find<IScroll>(), static (h, p) => h.OnScroll(p));
    }

    /// <summary>
    /// Keeps the hovered object first in the list, followed by its parents. Moving from A to B
    /// under one parent P turns [A, P] into [B, P]: A gets the exit, B the enter, and P hears
    /// nothing.
    /// </summary>
    private void Hover(SceneObject? front)
    {
        if (front == _hovered.FirstOrDefault())
            return;
        var left = _hovered.ToArray();
        _hovered.Clear();
        for (var item = front; item is not null; item = item.Parent)
            _hovered.Add(item);
        foreach (var item in left.Except(_hovered))
            Send<IPointerExit>(item, static (h, p) => h.OnPointerExit(p));
        foreach (var item in _hovered.Except(left))
            Send<IPointerEnter>(item, static (h, p) => h.OnPointerEnter(p));
    }

    private void Press(InputFeed input)
    {
        _isPressed = true;
        _clickTarget = Find<IPointerClick>();
        _pointer.PressPosition = _pointer.Position;
        _pointer.PressTime = Time.UnscaledNow;
        _pointer.PressHit = _pointer.Hit;
        // Without the fallback, an object that handles clicks and drags but not downs would have
        // no press target, and Drag would take its click away.
        _pointer.PressTarget = Find<IPointerDown>() ?? _clickTarget;
        _pointer.DragTarget = Find<IDrag>();
        _pointer.CanClick = _pointer.UseDragThreshold = true;
        _pointer.IsDragging = false;

        if (input.Focus is { } field && field.Object != _pointer.PressTarget)
            World.Current.Guard(field.EndEditing);
        Send<IPointerDown>(_pointer.PressTarget, static (h, p) => h.OnPointerDown(p));
        Send<IPotentialDrag>(_pointer.DragTarget, static (h, p) => h.OnInitializePotentialDrag(p));
    }

    private void Drag()
    {
        if (_pointer.DragTarget is null)
            return;
        if (!_pointer.IsDragging)
        {
            // Press at (100, 100) and move to (106, 108): the distance is exactly 10, which is not
            // below the threshold, so the drag begins.
            if (
                _pointer.UseDragThreshold
                && Vector2.Distance(_pointer.Position, _pointer.PressPosition) < DragThreshold
            )
                return;
            _pointer.IsDragging = true;
            Send<IBeginDrag>(_pointer.DragTarget, static (h, p) => h.OnBeginDrag(p));
        }

        // Scrolling a list must not click the row that it was grabbed by.
        if (_pointer.PressTarget != _pointer.DragTarget)
        {
            _pointer.CanClick = false;
            EndPress();
        }
        Send<IDrag>(_pointer.DragTarget, static (h, p) => h.OnDrag(p));
    }

    private void Release(bool canClick)
    {
        _isPressed = _isPresent = false;
        // A click needs the same click handler under the pointer now as at the press.
        _pointer.CanClick &= canClick && Find<IPointerClick>() == _clickTarget;
        EndPress();
        if (_pointer.CanClick)
            Send<IPointerClick>(_clickTarget, static (h, p) => h.OnPointerClick(p));
        if (_pointer.IsDragging)
            Send<IEndDrag>(_pointer.DragTarget, static (h, p) => h.OnEndDrag(p));
        _pointer.IsDragging = _pointer.CanClick = false;
        _pointer.DragTarget = _clickTarget = null;
        Hover(null);
    }

    private void EndPress()
    {
        Send<IPointerUp>(_pointer.PressTarget, static (h, p) => h.OnPointerUp(p));
        _pointer.PressTarget = null;
    }

    private SceneObject? Find<T>()
        where T : class, IPointerHandler => EventSystem.FindHandler<T>(_pointer.Hit.Object);

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> notify)
        where T : class, IPointerHandler => EventSystem.Send(target, _pointer, notify);
}
