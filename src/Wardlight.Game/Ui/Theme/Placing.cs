using System.Runtime.CompilerServices;

namespace Wardlight.Game.Ui;

/// <summary>
/// The fluent half of a template. A part is a scene object or any component on it; each method returns what it was
/// given, so a part can be placed, sized and stored in a field in one expression.
/// </summary>
public static class Placing
{
    extension<T>(T part)
        where T : EngineObject
    {
        /// <summary>
        /// Takes the part out of its parent's flow and pins it to one of nine places. The offsets count inward from
        /// an edge, and right or up from a middle. Along an axis that it fills, it goes on filling; the pin holds
        /// there too once the part is given a size, whichever of the two calls comes first.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var (rect, item, pivot) = (part.Node.EnsureRect(), ItemOf(part), anchor.ToPivot());
            var pin = new Pin(pivot, new Vector2(pivot.X == 1 ? -x : x, pivot.Y == 1 ? -y : y));
            item.Floats = true;
            Pins.AddOrUpdate(item, pin);
            foreach (var axis in Axes.Where(axis => SizingOf(item, axis) != Sizing.Fill))
                pin.Place(rect, axis);
            if (part.Node.Get<Label>() is { } label && part.Node.Get<Ink>() is { KeepsAlignment: false })
                label.Alignment = Anchor.Left + (int)anchor % 3;
            return part;
        }

        public T Size(float width, float height) => part.Width(width).Height(height);

        public T Size(float side) => part.Size(side, side);

        public T Width(float width) => Resize(part, Axis.Horizontal, Sizing.Fixed, width);

        public T Height(float height) => Resize(part, Axis.Vertical, Sizing.Fixed, height);

        /// <summary>Takes the width that is left in a row, or all of it anywhere else.</summary>
        public T FillWidth(float weight = 1) => Resize(part, Axis.Horizontal, Sizing.Fill, weight);

        public T FillHeight(float weight = 1) => Resize(part, Axis.Vertical, Sizing.Fill, weight);

        public T Fill() => part.FillWidth().FillHeight();

        /// <summary>Lies over the whole of its parent, outside the flow, less a margin.</summary>
        public T Cover(Padding margin = default)
        {
            ItemOf(part.Fill()).Floats = true;
            part.Node.Rect!.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
            return part;
        }

        /// <summary>Is as wide as its content.</summary>
        public T FitWidth() => Resize(part, Axis.Horizontal, Sizing.Content, 0);

        public T FitHeight() => Resize(part, Axis.Vertical, Sizing.Content, 0);

        public T MinSize(float width, float height = 0) => part.Set(_ => ItemOf(part).MinSize = new(width, height));

        public T MaxWidth(float width) => part.Set(_ => ItemOf(part).MaxSize = ItemOf(part).MaxSize with { X = width });

        public T MaxHeight(float height) =>
            part.Set(_ => ItemOf(part).MaxSize = ItemOf(part).MaxSize with { Y = height });

        /// <summary>The margins inside a row, a column, a grid or a panel, or round a scroll list's content.</summary>
        public T Pad(Padding padding) => part.Set(_ => GroupOf(part).Padding = padding);

        public T Pad(float horizontal, float vertical) => part.Pad(new Padding(horizontal, vertical));

        /// <summary>The space between its children.</summary>
        public T Gap(float gap)
        {
            (GroupOf(part) as LinearLayout)?.Spacing = gap;
            (GroupOf(part) as GridLayout)?.Spacing = new Vector2(gap);
            return part;
        }

        /// <summary>Where a label's text, or a group's children, gather.</summary>
        public T Align(Anchor anchor)
        {
            if (part.Node.Get<Label>() is { } label)
                label.Alignment = anchor;
            else
                GroupOf(part).Alignment = anchor;
            part.Node.Get<Ink>()?.KeepsAlignment = true;
            return part;
        }

        public T Named(string name) => part.Set(_ => part.Name = name);

        /// <summary>
        /// Lets the part be cut short or stand past its box's edge, as a design means it to: a long player's name in a
        /// narrow row, a badge over an icon's corner. Never for a dialog's message.
        /// </summary>
        public T MayBeCut() => part.Set(_ => part.Node.GetOrAdd<MayBeCut>());

        public T Inactive() => part.Set(_ => part.Node.SetActive(false));

        /// <summary>Whether its graphic stops the pointer. Surfaces and controls do; texts and pictures do not.</summary>
        public T Pickable(bool isPickable = true) =>
            part.Set(_ => (part.Node.Get<Graphic>() ?? part.Node.Add<HitArea>()).IsPickable = isPickable);

        /// <summary>Colours a text or a glyph by its purpose. It can be called again at run time.</summary>
        public T Toned(Tone tone) => part.Set(_ => part.Node.GetOrAdd<Ink>().Apply(tone));

        /// <summary>Appends children. A scroll list takes them into its content.</summary>
        public T Holding(params IEnumerable<EngineObject?> children)
        {
            var holder = HolderOf(part);
            foreach (var child in children.OfType<EngineObject>())
            {
                child.Node.SetParent(holder);
                foreach (var ink in child.Node.GetAllInChildren<Ink>(includeInactive: true))
                    ink.Refresh();
            }
            return part;
        }

        /// <summary>Anything else that needs setting.</summary>
        public T Set(Action<T> change)
        {
            change(part);
            return part;
        }
    }

    extension(EngineObject part)
    {
        /// <summary>The scene object that a part stands for.</summary>
        public SceneObject Node => part as SceneObject ?? ((Component)part).Object;
    }

    /// <summary>Stores a piece of the part in a field: the first of its type, or the one with that name.</summary>
    public static T Expose<T, TPiece>(this T part, out TPiece piece, string? name = null)
        where T : EngineObject
    {
        piece = part
            .Node.SelfAndDescendants()
            .Where(node => name is null || node.Name == name)
            .SelectMany(node => node.Components.Prepend<EngineObject>(node))
            .OfType<TPiece>()
            .First();
        return part;
    }

    /// <summary>Adds a component to the part's object, and goes on with that component.</summary>
    public static TNew With<TNew>(this EngineObject part, Action<TNew>? setUp = null)
        where TNew : Component, new()
    {
        var component = new TNew();
        setUp?.Invoke(component);
        return part.Node.Add(component);
    }

    /// <summary>Turns a themed control into one of the game's own classes, with its look and its settings.</summary>
    public static TNew As<TNew>(this Component control)
        where TNew : Component, new() => control.Object.Replace<TNew>(control);

    /// <summary>Binds a click to a component's method and the argument that it is always given.</summary>
    public static T Calls<T, TArgument>(this T button, Action<TArgument> method, TArgument argument)
        where T : Button => button.Set(_ => button.OnClick.Bind(method, argument));

    internal static bool Fills(this EngineObject part, Axis axis) =>
        part.Node.Get<LayoutItem>() is { Floats: false } item && SizingOf(item, axis) == Sizing.Fill;

    private static Axis[] Axes => [Axis.Horizontal, Axis.Vertical];

    /// <summary>The place that a part was pinned to, kept for the axes that it filled then and is sized on later.</summary>
    private static readonly ConditionalWeakTable<LayoutItem, Pin> Pins = new();

    private sealed record Pin(Vector2 Pivot, Vector2 Offset)
    {
        public void Place(UiRect rect, Axis axis)
        {
            rect.Pivot = rect.Pivot.With(axis, Pivot.On(axis));
            SetAnchors(rect, axis, Pivot.On(axis), Pivot.On(axis));
            rect.AnchoredPosition = rect.AnchoredPosition.With(axis, Offset.On(axis));
        }
    }

    private static LayoutItem ItemOf(EngineObject part) => part.Node.GetOrAdd<LayoutItem>();

    private static SceneObject HolderOf(EngineObject part) => part.Node.Get<ScrollView>()?.Content.Object ?? part.Node;

    private static LayoutGroup GroupOf(EngineObject part) => HolderOf(part).Require<LayoutGroup>();

    private static Sizing SizingOf(LayoutItem item, Axis axis) => axis == Axis.Horizontal ? item.Width : item.Height;

    private static void SetAnchors(UiRect rect, Axis axis, float min, float max) =>
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.With(axis, min), rect.AnchorMax.With(axis, max));

    /// <summary>Sets both the sizing and the anchors, since the part cannot know yet whether a layout will hold it.</summary>
    private static T Resize<T>(T part, Axis axis, Sizing sizing, float sizeOrWeight)
        where T : EngineObject
    {
        var (rect, item, fills) = (part.Node.EnsureRect(), ItemOf(part), sizing == Sizing.Fill);
        var pin = item.Floats && Pins.TryGetValue(item, out var found) ? found : null;
        if (fills)
        {
            SetAnchors(rect, axis, 0, 1);
            item.Weight = sizeOrWeight;
            // A filling part spans its parent whatever its pin says, as when it filled before it was pinned.
            if (pin is not null && SizingOf(item, axis) != Sizing.Fill)
                rect.AnchoredPosition = rect.AnchoredPosition.With(axis, 0);
        }
        else if (SizingOf(item, axis) == Sizing.Fill)
        {
            if (pin is not null)
                pin.Place(rect, axis);
            else
                SetAnchors(rect, axis, rect.Pivot.On(axis), rect.Pivot.On(axis));
        }
        rect.SizeDelta = rect.SizeDelta.With(axis, fills ? 0 : sizeOrWeight);
        (item.Width, item.Height) = axis == Axis.Horizontal ? (sizing, item.Height) : (item.Width, sizing);
        return part;
    }
}
