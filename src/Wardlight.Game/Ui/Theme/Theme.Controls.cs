/*
 * Builds the controls a player sets, types in or scrolls, each from plain parts first and then the
 * component that drives them, which gets those parts by reference. Check boxes, radios and
 * switches share one path, Choice, and differ in the box and the mark they hand it. What shows a
 * state is held by a ThemeLook on the control's root, so that must be added before a builder can
 * name the part to show. Lists, rows and recycling lists meet in Scroll, which sets up the
 * content, its clipping viewport and the bar.
 */
namespace Wardlight.Game.Ui;

public static partial class Theme
{
    public static Toggle CheckBox(string text = "", Action<bool>? onChanged = null)
    {
        // At 40 in a box of 32 the tick overhangs by 4 all round, and the shift of 3 makes that 7
        // on two sides, hence MayBeCut.
        var tick = Icon(Pictogram.Tick, 40).At(Anchor.Center, 3, 3).MayBeCut();
        return Choice("CheckBox", Stack(tick).Size(32).Skinned(Skin.Box), tick, text, onChanged);
    }

    /// <summary>One of several; put them in a part made <c>.With&lt;ToggleGroup&gt;()</c>.</summary>
    public static Toggle Radio(string text = "", Action<bool>? onChanged = null)
    {
        var dot = Empty("Dot").Size(20).Skinned(Skin.Dot);
        return Choice("Radio", Stack(dot).Size(32).Skinned(Skin.RoundBox), dot, text, onChanged);
    }

    /// <summary>An on/off switch.</summary>
    public static Toggle Switch(string text = "", Action<bool>? onChanged = null)
    {
        // The two sides lie on each other and mirror each other: the word stands at the end that
        // the knob leaves free.
        var on = Side(Skin.Pill(Hue.Leaf), "オン", Anchor.Left, Anchor.Right);
        var off = Side(Skin.Pill(Hue.Night), "オフ", Anchor.Right, Anchor.Left);
        var toggle = Choice("Switch", Stack(off, on).Size(84, 28), on, text, onChanged);
        // Choice tells the look only what to show while on; without this line the off side would
        // stay beneath the on side.
        toggle.Object.Require<ThemeLook>().WhenNotSelected = off;
        return toggle;

        static SceneObject Side(Skin skin, string word, Anchor wordAt, Anchor knobAt) =>
            Stack(Small(word).At(wordAt, 14), Knob().At(knobAt, -2)).Named(word).Skinned(skin);
    }

    public static Slider Slider(Action<float>? onChanged = null, float min = 0, float max = 1)
    {
        var (fill, knob) = (Layer(Skin.Filling(Hue.Gold)).Named("Fill"), Knob());
        // The knob is 32 wide, so at either end of the track it reaches 16 past it, within the
        // margin of 18.
        var track = Stack(fill, knob).Named("Track").Skinned(Skin.Track).Cover(new Padding(18, 20));
        var slider = Stack(track).Named("Slider").Height(TargetSize).MinSize(160).Pickable().Still();
        var control = slider.Add(
            new Slider
            {
                Fill = fill.Rect,
                Handle = knob.Rect,
                MaxValue = max,
                MinValue = min,
            }
        );
        // Bound after the range is set, so building the slider cannot call the handler.
        if (onChanged is not null)
            control.OnValueChanged.Bind(onChanged);
        return control;
    }

    /// <summary>A bar that shows an amount: by its value, or by the fill amount of its image named "Fill".</summary>
    public static Slider Gauge(Hue hue = Hue.Leaf, float value = 1)
    {
        var fill = Layer(Skin.Filling(hue)).Named("Fill");
        // The inner stack keeps the fill 2 inside the track, which leaves it 12 of the 16 in
        // height.
        var gauge = Stack(Stack(fill).Cover(2))
            .Named("Gauge")
            .Height(16)
            .MinSize(80)
            .Skinned(Skin.Track)
            .Pickable(false);
        return gauge.Add(
            new Slider
            {
                Fill = fill.Rect,
                Value = value,
                Interactable = false,
            }
        );
    }

    /// <summary>A field to type in, of one line or more.</summary>
    public static TextInput InputField(string placeholder = "", int limit = 0, int lines = 1)
    {
        var anchor = lines > 1 ? Anchor.TopLeft : Anchor.Left;
        // Typed text keeps its size and is not shortened; what does not fit is cut by the clip
        // around it.
        var text = Text().Align(anchor).Cover().Set(label => label.AutoSize = label.Ellipsis = false);
        var hint = Body(placeholder).Named("Placeholder").Toned(Tone.Muted).Align(anchor).Cover();
        var ring = Highlight().Inactive().Object;
        // The first line is part of TargetSize, so three lines add two line heights; lines must be
        // at least 1. The ring stays outside the clip, whose padding would otherwise cut it.
        var field = Stack(Clip(hint, text).Cover(new Padding(16, 12)), ring)
            .Named("InputField")
            .Height(TargetSize + (lines - 1) * text.FontSize * text.LineHeight)
            .MinSize(240)
            .Skinned(Skin.Box with { Radius = Skin.Highlight.Radius })
            .Still();
        field.Require<ThemeLook>().WhenSelected = ring;
        return field.Add(
            new TextInput
            {
                Label = text,
                Placeholder = hint,
                CharacterLimit = limit,
                Multiline = lines > 1,
            }
        );
    }

    /// <summary>What the view of a list that scrolls up and down leaves at its right for the bar.</summary>
    public const float ScrollBarRoom = 12;

    /// <summary>A column that scrolls. It fills its parent; rows made later go under its <c>Content</c>.</summary>
    public static ScrollView ScrollList(params IEnumerable<EngineObject?> rows) =>
        Scroll(Axis.Vertical, Column(rows).Pad(Unit));

    /// <summary>A row that scrolls sideways, with no bar.</summary>
    public static ScrollView ScrollRow(params IEnumerable<EngineObject?> items) =>
        Scroll(Axis.Horizontal, Row(items).Pad(Unit));

    /// <summary>Scrolls any content. One without a layout, as a recycling list wants it, is sized by its owner.</summary>
    public static ScrollView Scroll(Axis axis, SceneObject content)
    {
        var isVertical = axis == Axis.Vertical;
        // Fitting comes first, because the fill below then replaces it across the scrolling
        // direction: a column ends up as wide as the view and as tall as its rows.
        if (content.Get<IContentSize>() is not null)
            content.FitWidth().FitHeight();
        (isVertical ? content.FillWidth() : content.FillHeight()).Named("Content").At(Anchor.TopLeft);
        // With its pivot in the top left corner, content that grows keeps its start in place and
        // extends down or to the right.
        content.Rect!.Pivot = Anchor.TopLeft.ToPivot();

        // The room of 12 holds the bar's 8 and its 2 from the edge, with 2 left between bar and
        // content.
        var viewport = Clip(content).Named("Viewport").Cover(new Padding(0, isVertical ? ScrollBarRoom : 0, 0, 0));
        var bar = isVertical ? ScrollBar() : null;
        var view = new ScrollView
        {
            Content = content.Rect,
            Viewport = viewport.Rect!,
            Vertical = isVertical,
            Horizontal = !isVertical,
            Bar = bar,
        };
        return Stack(viewport, bar).Named("Scroll").Pickable().Add(view);
    }

    private static ScrollBar ScrollBar()
    {
        var handle = Layer(Skin.ScrollHandle).Named("Handle");
        var track = Stack(handle).Named("ScrollBar").Cover(new Padding(0, Unit)).Width(8).At(Anchor.Right, 2);
        // The margin widens the area that takes the pointer, as a bar of 8 is hard to hit. Skinned
        // must come first, since it supplies the image.
        track.Skinned(Skin.ScrollTrack).Require<Image>().HitMargin = Unit;
        return track.Add(new ScrollBar { Handle = handle.Rect });
    }

    /// <summary>
    /// Taller than the switch's 28, so it stands out by 2 above and below, and by the same at the
    /// end through its offset of -2.
    /// </summary>
    private static SceneObject Knob() => Empty("Knob").Size(32).Skinned(Skin.Knob).MayBeCut();

    private static SceneObject Still(this SceneObject control) =>
        control.Add(new ThemeLook { StaysStill = true }).Object;

    /// <summary>
    /// The whole row is pickable, so a press on the caption counts too, and its minimum size keeps
    /// a control without a caption large enough to hit. The mark starts hidden to match a toggle
    /// that starts off; Selected turns both on.
    /// </summary>
    private static Toggle Choice(string name, SceneObject box, EngineObject mark, string text, Action<bool>? onChanged)
    {
        var row = Row(box, Text(text)).Named(name).Gap(12).Height(TargetSize).MinSize(TargetSize).Pickable();
        row.Add(new ThemeLook { WhenSelected = mark.Node.Inactive() });
        var toggle = row.Add<Toggle>();
        if (onChanged is not null)
            toggle.OnValueChanged.Bind(onChanged);
        return toggle;
    }
}
