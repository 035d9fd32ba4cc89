using System.Globalization;
using System.Text.RegularExpressions;

namespace Wardlight.Dev;

/// <summary>What a player can see of the current world, and what the pointer can reach in it.</summary>
internal static partial class Sight
{
    /// <summary>Where to try an area, as shares of its size: the middle first, as a player would.</summary>
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    [GeneratedRegex(@"^(?<x>-?\d+(\.\d+)?),(?<y>-?\d+(\.\d+)?)$")]
    private static partial Regex PointPattern { get; }

    [GeneratedRegex(@"^(?<box>.+)@(?<x>\d+(\.\d+)?),(?<y>\d+(\.\d+)?)$")]
    private static partial Regex InsidePattern { get; }

    [GeneratedRegex(@"^(?<query>.+)#(?<place>[1-9]\d{0,3})$")]
    private static partial Regex NumberedPattern { get; }

    private static float ScreenScale => (float)Screen.Height / Screen.ReferenceHeight;

    /// <summary>The screen position of "x,y", which counts reference pixels from the top left.</summary>
    public static Vector2? ParsePoint(string target)
    {
        var match = PointPattern.Match(target);
        float Pixels(string axis) => float.Parse(match.Groups[axis].Value, CultureInfo.InvariantCulture) * ScreenScale;
        return match.Success ? new(Pixels("x"), Screen.Height - Pixels("y")) : null;
    }

    /// <summary>
    /// "Box@x,y": the box that a target names, and the point inside it as shares of its width and height from its top
    /// left; null for a target of another kind.
    /// </summary>
    public static (string Box, Vector2 Share)? ParseInside(string target)
    {
        var match = InsidePattern.Match(target);
        float Share(string axis) => float.Parse(match.Groups[axis].Value, CultureInfo.InvariantCulture);
        return match.Success && Share("x") <= 1 && Share("y") <= 1
            ? (match.Groups["box"].Value, new(Share("x"), Share("y")))
            : null;
    }

    /// <summary>The point at those shares of what the pointer could reach of the box, from its top left.</summary>
    public static Vector2 Inside(SceneObject box, Vector2 share)
    {
        var area = AreaOf(box);
        return new(area.X + area.Width * share.X, area.Top - area.Height * share.Y);
    }

    /// <summary>The visible objects that a target means: by exact text or name if any, else by a part of a text.</summary>
    public static List<SceneObject> Find(string target)
    {
        if (NumberedPattern.Match(target) is { Success: true } numbered)
            return
            [
                .. Find(numbered.Groups["query"].Value).Skip(int.Parse(numbered.Groups["place"].Value) - 1).Take(1),
            ];
        var objects = ActiveObjects().ToList();
        var exact = objects.FindAll(o => (TextOf(o) == target || EndsPath(o, target)) && IsShown(o));
        return exact.Count > 0 ? exact : objects.FindAll(o => TextOf(o)?.Contains(target) == true && IsShown(o));
    }

    /// <summary>
    /// An object that the target names by its exact text or name, in a list that is shown but scrolled so that the
    /// object is not; null if there is none. Its text counts undrawn too: a row leaves an item that its end would cut
    /// undrawn until it comes whole into view.
    /// </summary>
    public static SceneObject? ScrolledAway(string target) =>
        ActiveObjects()
            .FirstOrDefault(found =>
                (found.Get<Label>()?.PlainText.ReplaceLineEndings("") == target || EndsPath(found, target))
                && found.GetInParents<ScrollView>() is { } list
                && IsShown(list.Object)
                && !IsShown(found)
            );

    /// <summary>Whether an active object has this name, shown or not, such as a row scrolled out of its list's view.</summary>
    public static bool Holds(string name) => ActiveObjects().Any(found => found.Name == name);

    /// <summary>A point at which the pointer gets to the target; null while there is none.</summary>
    public static Vector2? Reach(string target) =>
        Find(target)
            // A dialog's heading often repeats its button's text.
            .OrderByDescending(found => found.GetInParents<Control>() is not null)
            .Select(Reach)
            .FirstOrDefault(point => point is not null);

    /// <summary>
    /// Everything that takes the pointer and could be used now, in tree order. Whether the pointer reaches it is
    /// dearer to find out: ask <see cref="Reach(SceneObject)"/>.
    /// </summary>
    public static List<SceneObject> Usable() =>
        EventSystem.IsOn
            ?
            [
                .. ActiveObjects()
                    .Where(target =>
                        TakesPointer(target)
                        && target.GetInParents<Control>() is not { IsUsable: false }
                        && IsShown(target)
                    ),
            ]
            : [];

    /// <summary>
    /// The lists of things to tap on the screen that hold more than they show and that the pointer reaches, innermost
    /// first, each with a point over it for the wheel. A text that scrolls is no list.
    /// </summary>
    public static List<(ScrollView List, Vector2 Point)> Lists() =>
        [
            .. ActiveObjects()
                .Select(found => found.Get<ScrollView>())
                .OfType<ScrollView>()
                .Where(list =>
                    list.IsRunning
                    && list.Content.IsAlive()
                    && Overflows(list)
                    && list.Content.Object.Children.Count(row => Subtree(row).Any(TakesPointer)) > 1
                )
                .Select(list => (List: list, Point: Reach(list.Object)))
                .Where(found => found.Point is not null)
                .Select(found => (found.List, found.Point!.Value))
                .Reverse(),
        ];

    private static bool Overflows(ScrollView list)
    {
        var content = list.Content.Size * list.Content.Object.LocalScale.XY();
        var view = list.Viewport.Size;
        return (list.Vertical && content.Y > view.Y + 1) || (list.Horizontal && content.X > view.X + 1);
    }

    public static string WhyOutOfReach(string target)
    {
        if (Find(target) is not [var found, ..])
            return $"'{target}' is not on the screen.";
        if (!EventSystem.IsOn)
            return $"'{target}' cannot be tapped: pointer events are switched off.";
        return EventSystem.Raycast(AreaOf(found).Center).Object is { } hit && !IsPartOfSameThing(found, hit)
            ? $"'{target}' is covered by {PathOf(hit)}."
            : $"'{target}' does not take the pointer.";
    }

    /// <summary>The part of the screen that an object takes up, less what masks cut off.</summary>
    public static Rect AreaOf(SceneObject target)
    {
        var area = Intersect(WholeAreaOf(target), Screen.SafeArea);
        for (var holder = target.Parent; holder is not null; holder = holder.Parent)
            if (holder.Get<Mask>() is { IsRunning: true } mask)
                area = Intersect(area, UiSpace.ScreenBounds(mask.Rect));
        return area;
    }

    public static string Describe() =>
        string.Join(
            '\n',
            ActiveObjects().Where(o => (TextOf(o) is { Length: > 0 } || TakesPointer(o)) && IsShown(o)).Select(Describe)
        );

    private static string Describe(SceneObject shown)
    {
        var point = Reach(shown);
        var state =
            point is null ? "covered"
            : shown.GetInParents<Control>() is { IsUsable: false } ? "disabled"
            : EventSystem.FindHandler<IPointerHandler>(shown) is null ? "text"
            : "tap";
        var at = (point ?? AreaOf(shown).Center) / ScreenScale;
        var place = $"{at.X:0},{Screen.ReferenceHeight - at.Y:0}";
        var text = TextOf(shown) is { Length: > 0 } read ? $" \"{read}\"" : "";
        return $"  {state, -9}{place, -10}{PathOf(shown)}{text}";
    }

    /// <summary>A point at which the pointer gets to this object; null while there is none.</summary>
    public static Vector2? Reach(SceneObject target)
    {
        if (!EventSystem.IsOn)
            return null;
        var area = AreaOf(target);
        foreach (var y in Probes)
        foreach (var x in Probes)
        {
            var point = area.Min + area.Size * new Vector2(x, y);
            var hit = EventSystem.Raycast(point).Object;
            if (hit is not null ? GetsPast(target, hit) : IsPlainText(target))
                return point;
            // Most targets that cannot be reached lie under a popup's backing: no other probe would get past it.
            if (hit is not null && !IsPlainText(target) && Covers(hit, area))
                return null;
        }
        return null;
    }

    /// <summary>Whether a rectangle of the interface lies over the whole of the area.</summary>
    private static bool Covers(SceneObject hit, Rect area) =>
        hit.Rect is not null
        && hit.Get<Collider>() is null
        && Canvas.Of(hit) is not null
        && AreaOf(hit) is var cover
        && cover.Left <= area.Left
        && cover.Right >= area.Right
        && cover.Bottom <= area.Bottom
        && cover.Top >= area.Top;

    private static bool GetsPast(SceneObject target, SceneObject hit) =>
        IsPartOfSameThing(target, hit) || (IsPlainText(target) && IsPaintedOver(target, hit));

    /// <summary>A text that belongs to no control: tapping it means tapping whatever lies behind it.</summary>
    private static bool IsPlainText(SceneObject target) =>
        TextOf(target) is not null && target.GetInParents<Control>() is null;

    private static bool IsPartOfSameThing(SceneObject target, SceneObject hit) =>
        Ancestry(hit).Contains(target)
        || (
            EventSystem.FindHandler<IPointerHandler>(hit) is { } handler
            && handler == EventSystem.FindHandler<IPointerHandler>(target)
            && handler.Get<Control>() is not null
        )
        || (Ancestry(target).Contains(hit) && !TakesPointer(target));

    /// <summary>
    /// Whether a tap at the point falls inside the box: on the box, or through it onto what lies behind, where the box
    /// lets the pointer by; not on anything over it.
    /// </summary>
    public static bool ReachesInside(SceneObject box, Vector2 point) =>
        EventSystem.Raycast(point).Object is not { } hit || IsPartOfSameThing(box, hit) || IsPaintedOver(box, hit);

    private static bool IsPaintedOver(SceneObject front, SceneObject back)
    {
        if (Canvas.Of(front) is not { } frontCanvas || Canvas.Of(back) is not { } backCanvas)
            return true;
        if (frontCanvas != backCanvas)
            return DrawOrder.Compare(frontCanvas, backCanvas) > 0;
        return Subtree(frontCanvas.Object).First(o => o == front || o == back) == back;
    }

    private static bool IsShown(SceneObject target) =>
        Subtree(target).Any(part => HasSomethingToShow(part) && AreaOf(part) is { Width: >= 1, Height: >= 1 });

    private static bool HasSomethingToShow(SceneObject part) =>
        part.Components.Any(component =>
            component switch
            {
                Label label => label.IsVisible && label.Text.Length > 0,
                Graphic graphic => graphic.IsVisible,
                Canvas => false,
                Drawable drawable => drawable.IsRunning && drawable.IsDrawn,
                Collider collider => collider.IsRunning,
                _ => false,
            }
        );

    private static Rect WholeAreaOf(SceneObject target)
    {
        if (target.Rect is { } rect && Canvas.Of(target) is not null && target.Get<Collider>() is null)
            return UiSpace.ScreenBounds(rect);
        if (Camera.Main is not { } camera)
            return default;
        var collider = target.GetInChildren<Collider>();
        var size =
            collider switch
            {
                BoxCollider box => Vector2.Abs(box.Size * box.Object.Scale.XY()),
                CircleCollider circle => new Vector2(2 * circle.WorldRadius),
                _ => new Vector2(0.1f),
            } * camera.PixelsPerUnit;
        return new(camera.WorldToScreen(collider?.Center.WithZ() ?? target.Position) - size / 2, size);
    }

    private static Rect Intersect(Rect a, Rect b) =>
        Rect.FromMinMax(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    private static bool TakesPointer(SceneObject target) => EventSystem.FindHandler<IPointerHandler>(target) == target;

    /// <summary>Without line breaks, so that a script can name it on one line.</summary>
    private static string? TextOf(SceneObject target) =>
        target.Get<Label>() is { IsVisible: true } label ? label.PlainText.ReplaceLineEndings("") : null;

    private static bool EndsPath(SceneObject target, string path) =>
        path.EndsWith(target.Name, StringComparison.Ordinal)
        && $"/{PathOf(target)}".EndsWith($"/{path}", StringComparison.Ordinal);

    public static string PathOf(SceneObject target) => string.Join('/', Ancestry(target).Reverse().Select(o => o.Name));

    private static IEnumerable<SceneObject> Ancestry(SceneObject? target)
    {
        for (; target is not null; target = target.Parent)
            yield return target;
    }

    private static IEnumerable<SceneObject> ActiveObjects() => World.Current.Roots.SelectMany(Subtree);

    /// <summary>The active part of the tree under the root, root first, in tree order.</summary>
    private static IEnumerable<SceneObject> Subtree(SceneObject root)
    {
        if (!root.IsActive)
            yield break;
        // A stack rather than nested enumerators, which would cost the depth of the tree for every object.
        var left = new Stack<SceneObject>();
        left.Push(root);
        while (left.TryPop(out var next))
        {
            yield return next;
            for (var child = next.Children.Count - 1; child >= 0; child--)
                if (next.Children[child].IsActive)
                    left.Push(next.Children[child]);
        }
    }
}
