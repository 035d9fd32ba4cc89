namespace Wardlight.Engine;

/// <summary>A component that hears, while it runs, that its object's rectangle has new bounds.</summary>
public interface IRectObserver
{
    void OnRectChanged();
}

/// <summary>
/// The rectangle of an interface object, hung between two anchors in its parent's rectangle; y is up. It and the
/// object's local position always agree: setting either moves the other.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    [Serialized]
    private Vector2 _anchorMin = Middle;

    [Serialized]
    private Vector2 _anchorMax = Middle;

    [Serialized]
    private Vector2 _pivot = Middle;

    [Serialized]
    private Vector2 _sizeDelta = new(100f);

    [Serialized]
    private Vector2 _anchoredPosition;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle, from 0 to 1 each way, at which the object stands.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Set(ref _anchoredPosition, value);
    }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => Bounds.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Bounds { get; private set; }

    private Rect ParentBounds => Object.Parent?.Rect?.Bounds ?? default;
    private Vector2 AnchorSpan => (_anchorMax - _anchorMin) * ParentBounds.Size;
    private Vector2 PivotAnchor => ParentBounds.Min + _anchorMin * ParentBounds.Size + AnchorSpan * _pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        Place();
    }

    /// <summary>Lower left, upper left, upper right, lower right.</summary>
    public Vector3[] GetWorldCorners() =>
        [
            Object.ToWorld(new(Bounds.Left, Bounds.Bottom, 0f)),
            Object.ToWorld(new(Bounds.Left, Bounds.Top, 0f)),
            Object.ToWorld(new(Bounds.Right, Bounds.Top, 0f)),
            Object.ToWorld(new(Bounds.Right, Bounds.Bottom, 0f)),
        ];

    /// <summary>An object that is given a rectangle stays where it stood.</summary>
    internal void Attach()
    {
        if (Object.LocalPosition != Vector3.Zero)
            FollowPosition();
        Place();
    }

    internal void FollowPosition() => _anchoredPosition = Object.LocalPosition.XY() - PivotAnchor;

    /// <summary>Works out the position and the bounds anew, and passes a change on to the children.</summary>
    internal void Place()
    {
        if (Object is null)
            return;
        Object.MoveTo(new Vector3(PivotAnchor + _anchoredPosition, Object.LocalPosition.Z));

        var size = AnchorSpan + _sizeDelta;
        var bounds = new Rect(-size * _pivot, size);
        if (bounds == Bounds)
            return;
        Bounds = bounds;
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Rect?.Place();
        Object.Notify<IRectObserver>(static observer => observer.OnRectChanged());
    }

    private void Set(ref Vector2 target, Vector2 value)
    {
        if (target == value)
            return;
        target = value;
        Place();
    }
}
