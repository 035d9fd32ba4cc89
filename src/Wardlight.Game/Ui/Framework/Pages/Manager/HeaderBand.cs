namespace Wardlight.Game.Ui.Framework;

/// <summary>When a dialog's window lies over a part of the page under it, and when it cuts one.</summary>
public static class Covering
{
    /// <summary>
    /// How far a window must reach over what a part draws, across and down alike, for the part to lie under it, in the
    /// canvas's pixels: less is rounding, or the window's edge grazing the part's rim.
    /// </summary>
    public const float Depth = 2;

    /// <summary>Where a part draws on the screen; null where it draws nothing, as a clear box or a place for a picture.</summary>
    public static Rect? DrawnArea(SceneObject part) =>
        part.Rect is { } rect
        && part.Get<Graphic>() is { IsRunning: true, PaintedArea: { Width: > 0, Height: > 0 } painted }
            ? UiSpace.ScreenBounds(rect, painted)
            : null;

    public static bool LiesUnder(Rect drawn, Rect window) =>
        Deeper(Math.Min(drawn.Right, window.Right) - Math.Max(drawn.X, window.X))
        && Deeper(Math.Min(drawn.Top, window.Top) - Math.Max(drawn.Y, window.Y));

    // Measured to a hundredth of a pixel, since a layout's sums of fractions leave a little more or less.
    private static bool Deeper(float overlap) => MathF.Round(overlap, 2) > Depth;

    /// <summary>Whether the window lies over the part and leaves a piece of it standing out beside its edge.</summary>
    public static bool IsCut(Rect drawn, Rect window) =>
        LiesUnder(drawn, window)
        && (
            Deeper(window.X - drawn.X)
            || Deeper(drawn.Right - window.Right)
            || Deeper(window.Y - drawn.Y)
            || Deeper(drawn.Top - window.Top)
        );
}

/// <summary>
/// Parts of a scene that stand along the screen's edges, where a wide or tall dialog may reach over them. A band is
/// not drawn while a dialog in front of it lies over any of its parts, where the dialog's edges would leave only cut
/// pieces of them beside it, such as a balance's last figure or the first letters of a button's name. The dimmed page
/// shows there instead, and the band comes back once no dialog lies over it.
/// </summary>
public abstract class EdgeBand : Component, ICanvasEffect
{
    public bool IsCovered { get; private set; }

    /// <summary>The bands that go and come back together with this one, itself among them.</summary>
    protected abstract IEnumerable<EdgeBand> Together { get; }

    Brush ICanvasEffect.Apply(Brush brush) => IsCovered ? brush with { Tint = brush.Tint.WithAlpha(0) } : brush;

    protected override void OnEnable() => World.Current.Local<Bands>().Running.Add(this);

    protected override void OnDisable() => World.Current.Local<Bands>().Running.Remove(this);

    /// <summary>The canvas order that a dialog must be drawn above to lie over the band.</summary>
    internal int? SortingOrder => Canvas.Of(Object)?.SortingOrder;

    /// <summary>
    /// Where the band's parts are drawn on the screen, whether or not it is drawn itself. A bar's backdrop that spans
    /// the band is not a part: a dialog that lies only on its lower edge cuts nothing of what it holds.
    /// </summary>
    internal IEnumerable<Rect> Parts() =>
        Object
            .SelfAndDescendants()
            .Where(part => part.Get<Image>()?.Sprite != Skin.Bar.Sprite)
            .Select(Covering.DrawnArea)
            .OfType<Rect>();

    /// <summary>
    /// Decides every band of a world once a frame, after the frame's pages have moved and everything is laid out, just
    /// before it is drawn: a dialog that starts to open or ends its closing in the frame takes away or gives back all
    /// the bands that it lies over at once.
    /// </summary>
    private sealed class Bands
    {
        public Bands() => World.Current.On(FramePhase.Layout, Decide);

        public List<EdgeBand> Running { get; } = [];

        private void Decide()
        {
            if (Running.Count == 0)
                return;
            Layout.Flush();
            var pages = WindowPageManager.Exists ? WindowPageManager.Instance : null;
            foreach (var band in Running)
                band.IsCovered = pages is not null && band.Together.Any(pages.IsAnyPartCovered);
        }
    }
}

/// <summary>
/// A part of the header at the top of the screen: the scene's balances, a page's way back and its title; or a page's own
/// heading near the top, which goes alone. The screen's header goes as a whole while a dialog lies over any part of it,
/// so that none of its pieces is left beside the dialog.
/// </summary>
public sealed class HeaderBand : EdgeBand
{
    // Each world runs on a thread of its own.
    [ThreadStatic]
    private static List<HeaderBand>? t_running;

    /// <summary>Whether it is a part of the screen's header, rather than a page's heading.</summary>
    [Serialized]
    internal bool m_ofScreen;

    private static List<HeaderBand> Running => t_running ??= [];

    protected override IEnumerable<EdgeBand> Together =>
        m_ofScreen ? Running.Where(band => band.m_ofScreen && band.IsRunning) : [this];

    /// <summary>Makes the object a part of the screen's header.</summary>
    internal static void OfScreen(SceneObject part) => part.Add<HeaderBand>().m_ofScreen = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Running.Remove(this);
    }
}

/// <summary>
/// A group of buttons at the screen's left or right, such as a column of home's shortcuts. It goes while a dialog lies
/// over any of its buttons; the other groups stay.
/// </summary>
public sealed class SideBand : EdgeBand
{
    protected override IEnumerable<EdgeBand> Together => [this];
}

/// <summary>
/// A part of the footer's band at the bottom of the screen: home's tabs, one for each of its states. The footer goes as a
/// whole while a dialog lies over any of its tabs.
/// </summary>
public sealed class FooterBand : EdgeBand
{
    protected override IEnumerable<EdgeBand> Together => [this];
}
