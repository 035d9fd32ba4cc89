namespace Wardlight.Dev;

// A target is a visible text, an object's name or the end of its path, or "x,y" as in a picture of the
// screen: reference pixels from the top left. "#2" after a text or a name picks the second match. "Box@0.2,0.5" is a
// point inside a box, at those shares of its width and height from its top left, whatever takes the pointer there. A target that is
// tapped, pressed or wheeled over is scrolled to if it lies in a list out of the list's view.
public sealed partial class Driver
{
    private const int FramesToSettle = 12;

    /// <summary>The target that stands for a point of the screen.</summary>
    public static string PointAt(Vector2 screenPoint)
    {
        var point = screenPoint * Canvas.ReferenceSize / Screen.Size;
        return $"{point.X:0},{Screen.ReferenceHeight - point.Y:0}";
    }

    /// <summary>Waits until the pointer can reach the target, and clicks it.</summary>
    public void Tap(string target) => Hold(target, 0);

    /// <summary>Clicks the target, and again at the same place as soon as the pointer takes a click, as fast as a player can.</summary>
    public void Tap(string target, int times)
    {
        var at = PointAt(Aim(target));
        for (var click = 0; click < times; click++)
            Tap(at);
    }

    public void Hold(string target, double seconds)
    {
        Press(target);
        Wait(seconds);
        Release();
    }

    public void Drag(string from, string to, double seconds = 0.4)
    {
        Press(from);
        MoveTo(to, seconds);
        // At rest before letting go, so that a list stays where it was dragged to.
        Step(4);
        Release();
    }

    public void Press(string target)
    {
        _pointer.Move(Aim(target));
        _pointer.Press();
        Deliver();
    }

    /// <summary>Moves the pointer, pressed or not. The target need not be in reach: what is dragged may cover it.</summary>
    public void MoveTo(string target, double seconds = 0.4)
    {
        var from = Input.MousePosition;
        var to =
            Sight.ParsePoint(target)
            ?? (
                Sight.ParseInside(target) is var (box, share)
                    ? Sight.Inside(Expect(box), share)
                    : Sight.AreaOf(Expect(target)).Center
            );
        var frames = Math.Max(1, (int)Math.Round(seconds * World.FrameRate));
        for (var frame = 1; frame <= frames; frame++)
        {
            _pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Deliver();
        }
    }

    public void Release()
    {
        _pointer.Release();
        Deliver();
        Step();
    }

    /// <param name="notches">Positive turns the wheel away from the player: up a list, or into the map.</param>
    public void Wheel(string target, float notches)
    {
        _pointer.Move(Aim(target));
        Deliver();
        _pointer.Turn(notches);
        Step(2);
    }

    /// <summary>
    /// Turns the wheel over the list that holds the object, a notch at a time, until the whole of it is in the list's
    /// view, as a player would look for a row before tapping it. An object in no list is left as it is.
    /// </summary>
    /// <param name="what">How a failure names the object.</param>
    public void ScrollIntoView(SceneObject target, string what)
    {
        const int MostNotches = 200;
        if (target.GetInParents<ScrollView>() is not { } list || target.Rect is not { } rect)
            return;
        if (list is CarouselScrollRect && list.Object.GetInParents<Carousel>() is { } carousel)
        {
            TurnCarouselTo(carousel, target, what);
            return;
        }
        // A row draws an item that its end would cut only once the item is whole: a tab is brought in with its frame.
        if (
            !list.Vertical
            && target.GetInParents<Control>() is { Object.Rect: { } whole } control
            && control.Object.IsChildOf(list.Object)
        )
            rect = whole;
        // A list that is still easing in may let a turn of the wheel pass.
        var (turned, passed) = (0, 0);
        while (true)
        {
            var (view, shown) = (UiSpace.ScreenBounds(list.Viewport), UiSpace.ScreenBounds(rect));
            var (isPast, isBefore) = list.Vertical
                ? (shown.Bottom < view.Bottom - 0.5f, shown.Top > view.Top + 0.5f)
                : (shown.Right > view.Right + 0.5f, shown.Left < view.Left - 0.5f);
            if (isPast == isBefore)
                return;
            if (turned == MostNotches)
                throw new DriverException($"{what} did not come into its list's view.");
            Vector2? point = null;
            WaitUntil(
                () => (point = Sight.Reach(list.Object)) is not null,
                () => $"{what} lies out of its list's view, and {Sight.WhyOutOfReach(Sight.PathOf(list.Object))}"
            );
            var before = list.Content.AnchoredPosition;
            Wheel(PointAt(point!.Value), isPast ? -1 : 1);
            if (list.Content.AnchoredPosition != before)
                turned++;
            else if (++passed > World.FrameRate)
                throw new DriverException($"{what} lies out of its list's view, and the list will not scroll to it.");
        }
    }

    /// <summary>
    /// A carousel takes no wheel: the dot of the object's slide is tapped, as a player would, or without dots the
    /// carousel is left to turn to it by itself.
    /// </summary>
    private void TurnCarouselTo(Carousel carousel, SceneObject target, string what)
    {
        var slide = carousel.Contents.Index().FirstOrDefault(slide => target.IsChildOf(slide.Item), (-1, null!)).Index;
        if (slide < 0 || carousel.CurrentIndex % Math.Max(1, carousel.ContentCount) == slide)
            return;
        if (carousel.m_indicator.Object.Find($"Dot{slide}") is { } dot && Sight.Reach(dot) is { } point)
            Tap(PointAt(point));
        WaitUntil(
            () => carousel.CurrentIndex % carousel.ContentCount == slide,
            () => $"{what} is on a slide of a carousel that did not turn to it.",
            seconds: 60
        );
        Step(FramesToSettle * 3);
    }

    public void Type(string text)
    {
        RefuseKeys();
        WaitUntil(() => Input.Feed.TextEntryArea is not null, () => "No text field is being edited.", seconds: 1);
        Input.Feed.TypeText(text);
        Step(2);
    }

    public void PressKey(Key key)
    {
        RefuseKeys();
        Input.Feed.PressKey(key);
        Step(2);
    }

    public void Back() => PressKey(Key.Escape);

    public void RightClick()
    {
        RefuseKeys();
        Input.Feed.PressSecondary();
        Step(2);
    }

    /// <summary>With the desktop's pointer, all input comes through the window: none is slipped in beside it.</summary>
    private void RefuseKeys()
    {
        if (HasDesktopPointer)
            throw new DriverException("With the desktop's pointer the driver uses no keys and no other button.");
    }

    private void Deliver()
    {
        do Step();
        while (Input.Feed.HasPending);
    }

    /// <summary>Where to press. A page that is easing in gets time to stop; something that never stops does not.</summary>
    private Vector2 Aim(string target)
    {
        if (Sight.ParsePoint(target) is { } given)
        {
            // A button's click switches the pointer off for a few frames; a player could not tap that fast.
            WaitUntil(() => EventSystem.IsOn, () => $"'{target}' cannot be tapped: pointer events are switched off.");
            return given;
        }
        var inside = Sight.ParseInside(target);
        Vector2 Reach() => inside is var (box, share) ? WaitForReachInside(box, share) : WaitForReach(target);
        var point = Reach();
        for (var frame = 0; frame < FramesToSettle; frame++)
        {
            var before = point;
            Step();
            point = Reach();
            if (point == before)
                break;
        }
        return point;
    }

    /// <summary>The point inside the box, once the box is shown and nothing lies over it there.</summary>
    private Vector2 WaitForReachInside(string box, Vector2 share)
    {
        var point = Vector2.Zero;
        WaitUntil(
            () =>
                EventSystem.IsOn
                && Sight.Find(box) is [var found, ..]
                && Sight.ReachesInside(found, point = Sight.Inside(found, share)),
            () =>
                Sight.Find(box) is [_, ..] && EventSystem.Raycast(point).Object is { } hit
                    ? $"Inside '{box}' is covered by {Sight.PathOf(hit)}."
                    : Sight.WhyOutOfReach(box)
        );
        return point;
    }

    /// <summary>
    /// A target that lies in a list, scrolled out of its view, is scrolled to once, as a player would look for it. A
    /// list that the wheel does not move, such as a carousel that turns by itself, is waited for instead.
    /// </summary>
    private Vector2 WaitForReach(string target)
    {
        Vector2? point = null;
        var (hasScrolled, scrolling) = (false, "");
        WaitUntil(
            () =>
            {
                point = Sight.Reach(target);
                if (point is null && !hasScrolled && Sight.Find(target) is [] && Sight.ScrolledAway(target) is { } away)
                {
                    hasScrolled = true;
                    try
                    {
                        ScrollIntoView(away, $"'{target}'");
                    }
                    catch (DriverException failure)
                    {
                        scrolling = $" {failure.Message}";
                    }
                    point = Sight.Reach(target);
                }
                return point is not null;
            },
            () => Sight.WhyOutOfReach(target) + scrolling
        );
        return point!.Value;
    }
}
