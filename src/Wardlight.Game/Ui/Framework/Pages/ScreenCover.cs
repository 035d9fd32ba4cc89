namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// Marks an opaque picture that fills the screen behind a page. While the page stands wholly in view, the scene's own
/// canvases and figures that sort beneath the picture are switched off, which spares the software rasteriser a
/// screenful of fill in every frame. They come back as soon as the page moves, fades, starts to close or goes. No
/// input is lost by it: the page takes all of it while it covers them.
/// </summary>
public sealed class ScreenCover : Component
{
    private readonly List<Drawable> m_hidden = [];
    private bool m_isCovering;

    protected override void OnLateUpdate()
    {
        var covers = CoversScreen(out var canvas);
        if (covers == m_isCovering)
            return;
        if (covers)
            Hide(canvas!);
        else
            Uncover();
    }

    protected override void OnDisable() => Uncover();

    private bool CoversScreen(out Canvas? canvas)
    {
        canvas = Object.GetInParents<Canvas>();
        return canvas is { IsRunning: true, IsDrawn: true }
            && Object.GetInParents<WindowPage>() is { IsAnimating: false, IsStartClosing: false }
            && Object.Get<Graphic>() is { IsRunning: true, Color.A: >= 1 }
            && !IsFaded();
    }

    private bool IsFaded()
    {
        for (var above = Object; above is not null; above = above.Parent)
        {
            if (above.Get<CanvasGroup>() is { IsRunning: true, Alpha: < 1 })
                return true;
        }
        return false;
    }

    private void Hide(Canvas cover)
    {
        m_isCovering = true;
        foreach (var drawable in Object.Root.GetAllInChildren<Drawable>())
        {
            if (IsHidden(drawable) && IsBeneath(drawable, cover) && !cover.Object.IsChildOf(drawable.Object))
            {
                drawable.Enabled = false;
                m_hidden.Add(drawable);
            }
        }
    }

    /// <summary>
    /// Canvases and figures of the scene itself, which do nothing but draw. Pages are left alone, as some switch
    /// their own canvases, and so are particles, which would stop moving.
    /// </summary>
    private static bool IsHidden(Drawable drawable) =>
        drawable is { IsRunning: true, IsDrawn: true } and (Canvas or SkeletonRenderer)
        && drawable.Object.GetInParents<WindowPage>() is null;

    /// <summary>Whether it is drawn by itself in the cover's view, and before it.</summary>
    private static bool IsBeneath(Drawable drawable, Canvas cover) =>
        (
            drawable is Canvas canvas
                ? canvas.Camera == cover.Camera
                : cover.Camera is { } camera && !drawable.IsOverlay && camera.Sees(drawable.Object)
        )
        && (drawable.SortingLayer, drawable.SortingOrder).CompareTo((cover.SortingLayer, cover.SortingOrder)) < 0;

    private void Uncover()
    {
        m_isCovering = false;
        foreach (var drawable in m_hidden)
        {
            if (drawable.IsAlive() && !drawable.Enabled)
                drawable.Enabled = true;
        }
        m_hidden.Clear();
    }
}
