namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// The view of a <see cref="Carousel"/>: it slides and snaps to pages. To loop, it moves a page from the longer side
/// of the current one to the shorter after each slide.
/// </summary>
public sealed class CarouselScrollRect : ScrollView
{
    private const float FlickSeconds = 0.2f;

    /// <summary>Pixels in one frame.</summary>
    [Serialized]
    internal float m_flickThreshold = 80;

    /// <summary>The head start of a neighbour, as a share of its distance from the middle.</summary>
    [Serialized]
    internal float m_dragThreshold = 0.3f;

    private Carousel? m_carousel;
    private Routine? m_slide;
    private bool m_isDragging;
    private bool m_isMoving;

    public Action? OnBeginDragAction { get; set; }

    private IReadOnlyList<SceneObject> Pages => m_carousel?.Contents ?? [];

    private int CurrentIndex => m_carousel?.CurrentIndex ?? 0;

    public void Setup(Carousel carousel)
    {
        (m_carousel, Inertia) = (carousel, false);
        foreach (var page in Pages)
            page.SetParent(Content.Object);
    }

    public void Clear()
    {
        m_slide?.Stop();
        m_isDragging = m_isMoving = false;
    }

    public void MoveTo(int index, float duration, bool noRotate = false, bool isUnscaledTime = false)
    {
        if (index < 0 || index >= Pages.Count)
            return;

        m_slide?.Stop();
        Layout.Flush();
        var target = Content.AnchoredPosition - new Vector2(OffsetOf(Pages[index]), 0);
        m_isMoving = duration > 0 && IsRunning;
        if (m_isMoving)
            m_slide = StartRoutine(Slide(target, duration, isUnscaledTime));
        else
            Arrive(target, noRotate);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (m_isDragging || m_isMoving)
            return;

        base.OnBeginDrag(pointer);
        m_isDragging = true;
        OnBeginDragAction?.Invoke();
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (m_isDragging && !m_isMoving && !TryTurn(pointer, +1) && !TryTurn(pointer, -1))
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (m_isDragging && !m_isMoving)
            SlideToCurrent();
        m_isDragging = false;
    }

    // The wheel would leave it between two pages.
    public override void OnScroll(PointerEvent pointer) { }

    // The pages may have been given while it was hidden and had no layout, or it was hidden in the middle of a slide.
    protected override void OnEnable() => StartRoutine(SettleAfterLayout());

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private IEnumerator SettleAfterLayout()
    {
        yield return null;
        MoveTo(CurrentIndex, duration: 0);
    }

    /// <summary>How far right of the view's middle a page's middle is.</summary>
    private float OffsetOf(SceneObject page) =>
        Viewport.Object.ToLocal(page.ToWorld(page.Rect!.Bounds.Center.WithZ())).X - Viewport.Bounds.Center.X;

    private void SlideToCurrent() =>
        MoveTo(CurrentIndex, m_carousel?.ScrollSpeed ?? 0, isUnscaledTime: m_carousel is { IsIgnoreTimeScale: true });

    /// <summary>Hands over to the page on that side if it is flicked toward or near enough. That ends the drag.</summary>
    private bool TryTurn(PointerEvent pointer, int side)
    {
        if (Pages.Count == 0)
            return false;

        var current = Pages[CurrentIndex];
        var neighbour = Pages.FindIndex(page => page.SiblingIndex == current.SiblingIndex + side);
        if (neighbour < 0)
            return false;

        var isFlick = Time.UnscaledNow - pointer.PressTime < FlickSeconds && -side * pointer.Delta.X > m_flickThreshold;
        var isNearer = Math.Abs(OffsetOf(Pages[neighbour])) * (1 - m_dragThreshold) < Math.Abs(OffsetOf(current));
        if (!isFlick && !isNearer)
            return false;

        m_carousel!.CurrentIndex = neighbour;
        SlideToCurrent();
        m_isDragging = false;
        return true;
    }

    private IEnumerator Slide(Vector2 target, float duration, bool isUnscaledTime)
    {
        var start = Content.AnchoredPosition;
        for (var time = 0f; time < duration; time += isUnscaledTime ? Time.UnscaledDelta : Time.Delta)
        {
            Content.AnchoredPosition = Vector2.Lerp(start, target, time / duration);
            yield return null;
        }
        (m_isMoving, m_slide) = (false, null);
        Arrive(target, noRotate: false);
    }

    private void Arrive(Vector2 target, bool noRotate)
    {
        Content.AnchoredPosition = target;
        if (noRotate || m_carousel is not { UseLoop: true })
            return;

        var before = Pages[CurrentIndex].SiblingIndex;
        var after = Pages.Count - 1 - before;
        if (before == after)
            return;

        var row = Content.Object.Children;
        (before < after ? row[^1] : row[0]).SiblingIndex = before < after ? 0 : row.Count - 1;
        MoveTo(CurrentIndex, duration: 0, noRotate: true);
    }
}
