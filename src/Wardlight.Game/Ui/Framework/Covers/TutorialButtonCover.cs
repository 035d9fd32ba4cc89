namespace Wardlight.Game.Ui.Framework;

/// <summary>Darkens the screen and blocks every touch, except in the rectangles that the tutorial points at.</summary>
public sealed class TutorialButtonCover : Component
{
    private const int CutOutCount = 3;

    /// <summary>Each active one is a visible hole in the cover.</summary>
    [Serialized]
    public Image[] StencilWriters = [];

    [Serialized]
    public Image CoverImage = null!;

    [Serialized]
    internal CanvasRaycastFilter m_raycastFilter = null!;

    /// <summary>A cover for a template. It lies over its parent, and its holes have a golden rim.</summary>
    public static TutorialButtonCover Compose() =>
        Theme.Make<TutorialButtonCover>(cover =>
        {
            cover.StencilWriters =
            [
                .. Enumerable.Range(0, CutOutCount).Select(_ => Theme.Highlight().Size(0).At(Anchor.Center).Inactive()),
            ];
            cover.CoverImage = Theme.Shade();
            cover.m_raycastFilter = cover.CoverImage.With<CanvasRaycastFilter>();
            cover
                .CoverImage.With<CutOut>(cutOut => cutOut.CornerRadius = Skin.Highlight.Radius)
                .Holes.AddRange(cover.StencilWriters.Select(hole => hole.Rect));
            return Theme.Stack([cover.CoverImage, .. cover.StencilWriters]).Cover();
        });

    public void SetupRectTransform(UiRect rt, bool viewMask = true)
    {
        var corners = rt.GetWorldCorners();
        SetupWorldRect(Rect.FromMinMax(corners[0].XY(), corners[2].XY()), viewMask);
    }

    public void SetupWorldRect(Rect rect, bool viewMask = true) =>
        SetupLocalRect(
            Rect.FromMinMax(Object.ToLocal(rect.Min.WithZ()).XY(), Object.ToLocal(rect.Max.WithZ()).XY()),
            viewMask
        );

    /// <summary>Opens this rectangle alone. Without <paramref name="viewMask"/> the picture stays as it is.</summary>
    public void SetupLocalRect(Rect rect, bool viewMask = true)
    {
        m_raycastFilter.Clear();
        AddLocalRect(rect, viewMask: false);
        if (viewMask)
            SetCoverMask(rect);
    }

    public void AddLocalRect(Rect rect, bool viewMask = true)
    {
        m_raycastFilter.AddLocalRect(rect, CanvasRaycastFilter.Mode.Subtractive);
        if (viewMask)
            AddCoverMask(rect);
    }

    public void SetCoverMask(Rect rect)
    {
        Array.ForEach(StencilWriters, hole => hole.Object.SetActive(false));
        CoverImage.Object.SetActive(true);
        AddCoverMask(rect);
    }

    /// <summary>
    /// Shows one more hole, if there is one to spare: a little larger than the rectangle, for the rim round what is to
    /// be pressed, or, <paramref name="isExact"/>, just as large, for a window that is only to be seen. A rim keeps
    /// inside the cover, so that the screen's edge does not cut it.
    /// </summary>
    public void AddCoverMask(Rect rect, bool isExact = false)
    {
        if (Array.Find(StencilWriters, hole => !hole.Object.ActiveSelf) is not { } hole)
            return;

        var margin = new Vector2(isExact ? 0 : Math.Max(rect.Width, rect.Height) / 15 + 10) / 2;
        var (cover, area) = (Object.EnsureRect().Bounds, Rect.FromMinMax(rect.Min - margin, rect.Max + margin));
        if (!isExact && cover.Width > 0 && cover.Height > 0)
            area = Rect.FromMinMax(Vector2.Max(area.Min, cover.Min), Vector2.Min(area.Max, cover.Max));
        hole.Object.SetActive(true);
        hole.Rect.SizeDelta = area.Size;
        hole.Object.LocalPosition = area.Center.WithZ();
    }

    public void SetCoverMaskActive(int index, bool active)
    {
        if (index < StencilWriters.Length)
            StencilWriters[index].Object.SetActive(active);
    }
}
