/*
 * Lets the user drag and zoom one picture, m_viewContent, by changing its transform directly. Drag
 * events go through MoveContent, which clamps the position; the wheel and the pinch found in
 * OnUpdate both end in OnZoom, which clamps the scale. IsDragging and IsPinch keep the two
 * gestures apart: a pinch ends a drag, and a new drag has to begin before the picture moves again.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>A picture viewer: a drag moves the picture within limits, and a pinch or the wheel zooms it.</summary>
public class InputImageView : Component, IPointerEnter, IPointerExit, IBeginDrag, IDrag, IEndDrag, IScroll
{
    /// <summary>The frame in whose space the picture's position is limited.</summary>
    [Serialized]
    internal UiRect m_baseRectTransform = null!;

    [Serialized]
    internal UiRect m_viewContent = null!;

    [Serialized]
    internal MoveRange m_moveRangeWidth = new(-50, 150),
        m_moveRangeHeight = new(-40, 100);

    [Serialized]
    internal float m_zoomSpeed = 0.1f,
        m_minZoomRate = 1,
        m_maxZoomRate = 2,
        m_maxPinchSpeed = 0.45f;

    /// <summary>
    /// World-space vector from the pointer to the picture's position, taken when the drag begins,
    /// so that the picture keeps its place under the pointer instead of jumping to it.
    /// </summary>
    private Vector3 m_dragStartOffset;

    public bool IsPointerEnter { get; private set; }

    public bool IsDragging { get; private set; }

    public bool IsPinch { get; private set; }

    public float CurrentZoomScale => Picture.LocalScale.X;

    private SceneObject Picture => m_viewContent.Object;

    public void Reset() => IsPointerEnter = IsDragging = false;

    public void AllReset()
    {
        (Picture.LocalPosition, Picture.LocalScale) = (Vector3.Zero, Vector3.One);
        Reset();
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => IsPointerEnter = true;

    public virtual void OnPointerExit(PointerEvent pointer) => IsPointerEnter = false;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (IsPinch)
            return;

        IsDragging = true;
        m_dragStartOffset = Picture.Position - UiSpace.ScreenToWorld(m_viewContent, pointer.Position);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsDragging && !IsPinch)
            MoveContent(pointer.Position);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnMouseWheel(Vector2 screenPoint, float wheel) => OnZoom(screenPoint, wheel);

    void IScroll.OnScroll(PointerEvent pointer) => OnMouseWheel(pointer.Position, pointer.ScrollDelta.Y);

    protected virtual void MoveContent(Vector2 screenPoint)
    {
        var wanted = m_baseRectTransform.Object.ToLocal(
            UiSpace.ScreenToWorld(m_viewContent, screenPoint) + m_dragStartOffset
        );
        // The result is in the base frame's space but is set as a local position, so the picture's
        // parent must share that space. With the default ranges, a wanted (200, -60) becomes (150,
        // -40).
        Picture.LocalPosition = new(m_moveRangeWidth.Clamp(wanted.X), m_moveRangeHeight.Clamp(wanted.Y), 0);
    }

    protected virtual void OnPinch(Touch first, Touch second, float spread) =>
        OnZoom((first.Position + second.Position) / 2, spread);

    protected override void OnEnable() => ResetFor(multiTouch: true);

    protected override void OnDisable() => ResetFor(multiTouch: false);

    protected override void OnUpdate()
    {
        if (!IsPointerEnter)
            return;

        if (IsPinch && Input.TouchCount < 2)
        {
            IsPinch = false;
            Log.Info("画像鑑賞 : ピンチ終了");
        }
        if (Input.TouchCount == 2)
            Pinch(Input.GetTouch(0), Input.GetTouch(1));
    }

    private void ResetFor(bool multiTouch)
    {
        Reset();
        // This setting is global and InputManager turns it off when it wakes, so a pinch can only
        // be seen while this component is enabled.
        Input.MultiTouchEnabled = multiTouch;
    }

    private void Pinch(Touch first, Touch second)
    {
        (IsDragging, IsPinch) = (false, true);
        var gap = first.Position - second.Position;
        // Change in finger distance since the last frame: undoing both deltas gives the old gap.
        // From 100 to 108 is 8, clamped to 0.45, which at zoom speed 0.1 adds 0.045 to the scale.
        var spread = Math.Clamp(
            gap.Length() - (gap - first.Delta + second.Delta).Length(),
            -m_maxPinchSpeed,
            m_maxPinchSpeed
        );
        Log.Info($"画像鑑賞 : ピンチ中 {-spread}");
        // Fingers that rest or move in parallel give zero and cause no zoom.
        if (spread != 0)
            OnPinch(first, second, spread);
    }

    /// <summary>What is under the point stays under it.</summary>
    private void OnZoom(Vector2 screenPoint, float amount)
    {
        // Must be read before the scale changes, since the same screen point maps to another local
        // point afterwards.
        var before = UiSpace.ScreenToLocal(m_viewContent, screenPoint);
        var scale = Math.Clamp(CurrentZoomScale + m_zoomSpeed * amount, m_minZoomRate, m_maxZoomRate);
        Picture.LocalScale = new Vector3(scale);
        // Example: scaling from 1 to 2 at local X 100 makes that screen point read 50, so the
        // picture shifts by 2 * (50 - 100) = -100 and the old spot returns under the pointer.
        m_viewContent.AnchoredPosition += scale * (UiSpace.ScreenToLocal(m_viewContent, screenPoint) - before);
    }

    public readonly record struct MoveRange(float Min, float Max)
    {
        public float Clamp(float value) => Scalar.Clamp(value, Min, Max);
    }
}
