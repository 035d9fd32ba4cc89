namespace Wardlight.Engine;

/// <summary>
/// Marks a part whose design lets it be cut short or stand out of its box, such as a long player's name in a narrow
/// row or a badge over an icon's corner. <see cref="Fit"/> accepts the part; what lies inside it is still checked.
/// Disabled, it accepts nothing: a part that is cut only while it moves says so only then.
/// </summary>
public sealed class MayBeCut : Component;

/// <summary>A part that is shown otherwise than it was laid out for, and why.</summary>
public readonly record struct Unfit(SceneObject Part, string Why)
{
    public override string ToString() => $"{Part.Path}: {Why}";
}

/// <summary>What <see cref="Fit.Check"/> found on the screen.</summary>
public sealed record FitReport(int Texts, List<Unfit> Unfit);

/// <summary>
/// Finds the texts that do not fit their rectangles (they spill out, or are cut short, or end in "…") and the parts
/// that lie outside what their parents show: a picture or a panel is a box for what it holds, as far as it is drawn,
/// one laid over the part that holds it is a box for that part's other children too, a mask clips it, and the
/// screen holds everything. A scroller's content may lie beyond its view along the axes that it scrolls, and a picture
/// with nothing on it may be cropped by the mask that holds it.
/// A part found unfit is named once, and what it holds is not looked at.
/// </summary>
public static class Fit
{
    /// <summary>A little ink past an edge is rounding, in the canvas's pixels.</summary>
    private const float Tolerance = 1.5f;

    private const float Endless = 1e9f;

    private const string TheScreen = "the screen";

    private static readonly Rect Everywhere = new(-Endless, -Endless, 2 * Endless, 2 * Endless);

    public static FitReport Check() => Check(World.Current.Roots);

    public static FitReport Check(IEnumerable<SceneObject> roots)
    {
        var report = new FitReport(0, []);
        var texts = 0;
        foreach (var root in roots)
        {
            // A part inside a canvas, such as one icon of a list, is looked at as that canvas draws it.
            if (root.Get<Canvas>() is null && root.Parent?.GetInParents<Canvas>() is { } holder)
            {
                if (root.IsActive && holder.IsRunning)
                    Walk(root, new Place(Screen.SafeArea, TheScreen, holder), Brush.Plain, report.Unfit, ref texts);
                continue;
            }
            foreach (var canvas in OuterCanvases(root))
                Walk(
                    canvas.Object,
                    new Place(Screen.SafeArea, TheScreen, canvas),
                    Brush.Plain,
                    report.Unfit,
                    ref texts
                );
        }
        return report with { Texts = texts };
    }

    private static IEnumerable<Canvas> OuterCanvases(SceneObject part)
    {
        if (!part.IsActive)
            yield break;
        if (part.Get<Canvas>() is { } canvas)
        {
            if (canvas.IsRunning)
                yield return canvas;
            yield break;
        }
        foreach (var child in part.Children)
        foreach (var found in OuterCanvases(child))
            yield return found;
    }

    /// <summary>The screen area that a part must keep to, what it is called, and the scale that it is drawn at.</summary>
    private readonly record struct Place(Rect Area, string Holder, Canvas Canvas)
    {
        public float Slack => Tolerance * Canvas.Root.ScaleFactor;
    }

    private static void Walk(SceneObject part, Place place, Brush brush, List<Unfit> found, ref int texts)
    {
        if (part.Get<Canvas>() is { } own && own != place.Canvas)
        {
            if (!own.IsRunning)
                return;
            // A canvas that keeps its own order is drawn by itself, outside its parent's masks.
            if (own.OverrideSorting)
                place = new Place(Screen.SafeArea, TheScreen, own);
            place = place with { Canvas = own };
        }
        foreach (var component in part.Components)
            if (component is { IsRunning: true } and ICanvasEffect effect)
                brush = effect.Apply(brush);
        if (brush.Tint.A <= 0 || part.Rect is not { } rect)
            return;

        var accepted = part.Get<MayBeCut>() is { Enabled: true } || IsCropped(part);
        var graphic = part.Get<Graphic>() is { IsRunning: true, Alpha: > 0 } shown ? shown : null;
        if (graphic is Label { Text.Length: > 0 } label)
        {
            texts++;
            if (!accepted && WhyUnfit(label, place) is { } why)
            {
                found.Add(new Unfit(part, why));
                return;
            }
        }
        else if (IsBox(graphic) && !accepted && Outside(UiSpace.ScreenBounds(rect), place) is { } outside)
        {
            found.Add(new Unfit(part, outside));
            return;
        }
        // A box wholly off the screen, such as a bar that has slid away, shows nothing of what it holds.
        if (IsBox(graphic) && !UiSpace.ScreenBounds(rect).Overlaps(Screen.SafeArea))
            return;

        // What stands out by design takes what it holds along: that has only to keep inside it.
        var inner = InnerPlace(part, rect, graphic, accepted ? place with { Area = Everywhere } : place);
        var backdrop = IsBox(graphic) || Masks(part) ? null : Backdrop(part, UiSpace.ScreenBounds(rect), inner.Slack);
        var onBackdrop = backdrop is { } under
            ? inner with
            {
                Area = Meet(inner.Area, Bounds(under.Surface)),
                Holder = under.Surface.Object.Name,
            }
            : inner;
        foreach (var child in part.Children)
            if (child.ActiveSelf)
                Walk(child, child == backdrop?.Child ? inner : onBackdrop, brush, found, ref texts);
    }

    /// <summary>
    /// A surface that a part without one of its own lays over the whole of its rectangle, such as a card's or a
    /// plate's picture, and the child that it is: the rest of what the part holds stands on it, and belongs inside it.
    /// </summary>
    private static (SceneObject Child, Graphic Surface)? Backdrop(SceneObject part, Rect whole, float slack)
    {
        if (whole.Width < 1 || whole.Height < 1)
            return null;
        foreach (var child in part.Children)
        {
            if (
                child is not { ActiveSelf: true, Rect: { AnchorMin: var min, AnchorMax: var max } under }
                || min != Vector2.Zero
                || max != Vector2.One
                || child.Get<MayBeCut>() is { Enabled: true }
                || !Covers(UiSpace.ScreenBounds(under), whole, slack)
            )
                continue;
            var graphic = child.Get<Graphic>() is { IsRunning: true, Alpha: > 0 } shown ? shown : null;
            if (IsBox(graphic))
                return (child, graphic!);
            // A place that a picture is put into, such as an icon's, lends the part that picture.
            if (graphic is null && !Masks(child) && Backdrop(child, whole, slack) is { } held)
                return (child, held.Surface);
        }
        return null;
    }

    private static bool Covers(Rect outer, Rect inner, float slack) =>
        outer.Left <= inner.Left + slack
        && outer.Right >= inner.Right - slack
        && outer.Bottom <= inner.Bottom + slack
        && outer.Top >= inner.Top - slack;

    /// <summary>
    /// Where a surface is drawn on the screen: a picture that keeps its aspect leaves part of its rectangle bare.
    /// </summary>
    private static Rect Bounds(Graphic graphic) =>
        graphic is Image image
            ? UiSpace.ScreenBounds(graphic.Rect, image.DrawnArea)
            : UiSpace.ScreenBounds(graphic.Rect);

    private static string? WhyUnfit(Label label, Place place)
    {
        if (label.IsCut)
            return $"text cut: \"{label.PlainText}\"";
        if (label.IsOverflowing)
            return $"text spills out of its {Size(label.Rect.Size)} box: \"{label.PlainText}\"";
        return Outside(UiSpace.ScreenBounds(label.Rect, label.TextBounds), place) is { } why
            ? $"text {why}: \"{label.PlainText}\""
            : null;
    }

    /// <summary>Where a part's children must keep to.</summary>
    private static Place InnerPlace(SceneObject part, UiRect rect, Graphic? graphic, Place place)
    {
        var masked = Masks(part);
        if (!masked && !IsBox(graphic))
            return place;
        var area = Meet(
            place.Area,
            graphic is not null && IsBox(graphic) ? Bounds(graphic) : UiSpace.ScreenBounds(rect)
        );
        if (masked && ScrollerOf(part) is { } list)
        {
            // Rows beyond the view are scrolled to, along the axes that the list scrolls.
            if (list.Horizontal)
                area = area with { X = -Endless, Width = 2 * Endless };
            if (list.Vertical)
                area = area with { Y = -Endless, Height = 2 * Endless };
        }
        return place with { Area = area, Holder = part.Name };
    }

    /// <summary>A picture alone in a mask, which shows the part of it that the mask frames.</summary>
    private static bool IsCropped(SceneObject part) =>
        part.Children.Count == 0
        && part.Get<Graphic>() is not Label
        && part.Parent is { } holder
        && Masks(holder)
        && ScrollerOf(holder) is null;

    /// <summary>Whether a part hides what of its children lies outside its rectangle, or outside its graphic's shape.</summary>
    private static bool Masks(SceneObject part) =>
        part.Get<Mask>() is { IsRunning: true } || part.Get<GraphicMask>() is { IsRunning: true };

    private static ScrollView? ScrollerOf(SceneObject viewport) =>
        (viewport.Get<ScrollView>() ?? viewport.Parent?.Get<ScrollView>()) is { IsRunning: true } list
        && list.Viewport.Object == viewport
            ? list
            : null;

    /// <summary>A surface that is drawn: what lies on it belongs inside it.</summary>
    private static bool IsBox(Graphic? graphic) =>
        graphic switch
        {
            null or Label or HitArea => false,
            Image image => image.Sprite is not null || !image.NeedsSprite,
            _ => true,
        };

    private static string? Outside(Rect bounds, Place place)
    {
        var area = place.Area;
        // What lies wholly off the screen waits there to come in, and nothing of it shows.
        if (bounds.Width < 1 || bounds.Height < 1 || (place.Holder == TheScreen && !bounds.Overlaps(area)))
            return null;
        var (left, right) = (area.Left - bounds.Left, bounds.Right - area.Right);
        var (below, above) = (area.Bottom - bounds.Bottom, bounds.Top - area.Top);
        var most = Math.Max(Math.Max(left, right), Math.Max(below, above));
        if (most <= place.Slack)
            return null;
        var side =
            most == left ? "left"
            : most == right ? "right"
            : most == below ? "bottom"
            : "top";
        return $"reaches {most / place.Canvas.Root.ScaleFactor:0} px past the {side} of {place.Holder}";
    }

    private static Rect Meet(Rect a, Rect b) => Rect.FromMinMax(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    private static string Size(Vector2 size) => $"{size.X:0}×{size.Y:0}";
}
