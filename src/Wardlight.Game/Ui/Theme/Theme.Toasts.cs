namespace Wardlight.Game.Ui;

public static partial class Theme
{
    /// <summary>The strip at the top of the screen where the mission toast shows, over any page and clear of dialogs.</summary>
    public const float TopToastMargin = Unit / 2,
        TopToastHeight = 5 * Unit;

    private const float ToastFadeSeconds = 0.18f;
    private const float NoticeMaxWidth = 880,
        SideNoticeMaxWidth = 300;

    /// <summary>A page's own toast, hidden until it is played.</summary>
    public static ToastFastObject FastToast() => FastToast(Anchor.Center, inset: null);

    /// <summary>
    /// The board's toast, under the counters and buttons along its top, so that it leaves clear the piece that the
    /// camera holds in the middle and the cell that the toast tells of.
    /// </summary>
    public static ToastFastObject BoardToast() => FastToast(Anchor.Top, inset: 18 * Unit);

    /// <summary>
    /// A dialog's own toast, hung just below its window over the shaded footer, so that it covers neither the title
    /// nor what it speaks of.
    /// </summary>
    public static ToastFastObject DialogToast() => FastToast(Anchor.Bottom, inset: -Unit, hangs: true);

    /// <summary>A page's own toast at the left edge, over the figure that stands beside a list whose rows it would hide.</summary>
    public static ToastFastObject SideToast() =>
        FastToast(Anchor.Left, inset: 0, across: 3 * Unit, wrapAt: SideNoticeMaxWidth);

    private static ToastFastObject FastToast(
        Anchor place,
        float? inset,
        float across = 0,
        float wrapAt = NoticeMaxWidth,
        bool hangs = false
    ) =>
        Toast<ToastFastObject>(Notice(wrapAt: wrapAt), place, seconds: 1.5f, inset, across, hangs)
            .Set(toast => toast.m_NotAutoDestroy = true)
            .Inactive();

    /// <summary>The face of an ordinary toast.</summary>
    /// <param name="wrapAt">The widest that its words run before they wrap.</param>
    public static SceneObject Notice(Pictogram? sign = null, float wrapAt = NoticeMaxWidth) =>
        Row(sign is { } pictogram ? Icon(pictogram) : null, Body().Align(Anchor.Center).MaxWidth(wrapAt))
            .Skinned(Skin.Panel)
            .Pad(4 * Unit, 2 * Unit)
            .Align(Anchor.Center)
            .MinSize(280);

    /// <summary>Makes a toast of a face, whose label named "Text" takes the message. It rises in, stays and fades.</summary>
    /// <param name="inset">From the edge of its place; by default clear of the screen's header or footer.</param>
    /// <param name="across">From a side edge, for a place at one.</param>
    /// <param name="hangs">Lies outside its place's top or bottom edge rather than inside it.</param>
    public static T Toast<T>(
        SceneObject face,
        Anchor place,
        float seconds = 2,
        float? inset = null,
        float across = 0,
        bool hangs = false
    )
        where T : ToastObject, new() =>
        Make<T>(toast =>
        {
            face.Pickable(false)
                .At(
                    place,
                    across,
                    inset
                        ?? place switch
                        {
                            Anchor.Top => HeaderHeight + Unit,
                            Anchor.Bottom => FooterHeight + 5 * Unit,
                            _ => 0,
                        }
                )
                .Expose(out toast.m_text, "Text");
            if (hangs && face.Node.Rect is { } rect)
                rect.Pivot = rect.Pivot with { Y = 1 - rect.Pivot.Y };
            var body = Stack(face).With<CanvasGroup>(group => group.Alpha = 0).Object;
            var root = Stack(body).Cover().Ordered(OrderInLayer.ExtraCanvasPopup);
            toast.m_animation = root.AddSequence(
                show =>
                    show.Keys(
                            body,
                            Animated.Alpha,
                            [(0, 0), (ToastFadeSeconds, 1), (seconds - ToastFadeSeconds, 1), (seconds, 0)]
                        )
                        .Move(body, new(0, -2 * Unit), Vector2.Zero, at: 0, over: ToastFadeSeconds),
                playOnAwake: false
            );
            return root;
        });
}
