namespace Wardlight.Engine;

public enum CanvasSpace
{
    /// <summary>Fills a camera's view and sorts with what else it sees. With no camera in the world, an overlay.</summary>
    Camera,

    /// <summary>Fills the screen, over everything.</summary>
    Overlay,

    /// <summary>Stands in the world at its own size and place.</summary>
    World,
}

/// <summary>
/// Draws the graphics under its object in tree order. On the screen it is scaled so that 1280×720 just fits, and grows
/// in the direction that has room. Inside another canvas it is part of that one, unless it overrides the order.
/// </summary>
public sealed class Canvas : Drawable, IHierarchyObserver
{
    public static readonly Vector2 ReferenceSize = new(Screen.ReferenceWidth, Screen.ReferenceHeight);

    /// <summary>Where it stood before it took the screen: a page made at the root goes back there once it is nested.</summary>
    [Serialized]
    private (Vector2 Pivot, Vector2 SizeDelta, Vector3 Position, Vector3 Scale)? _ownPlacement;

    [field: Serialized]
    public CanvasSpace Space { get; set; }

    /// <summary>The root's camera: the main one unless another is set, and none for an overlay.</summary>
    [field: Serialized]
    public Camera? Camera
    {
        get =>
            Root is var root && root != this ? root.Camera
            : Space == CanvasSpace.Overlay ? null
            : field.IsAlive() ? field
            : Camera.Main;
        set;
    }

    /// <summary>How far in front of the camera it stands.</summary>
    [field: Serialized]
    public float PlaneDistance { get; set; } = 100;

    [field: Serialized]
    public bool OverrideSorting { get; set; }

    /// <summary>Whether the pointer can hit its graphics.</summary>
    [field: Serialized]
    public bool IsPickable { get; set; } = true;

    public UiRect Rect => Object.EnsureRect();
    public Canvas Root => Outer?.Root ?? this;

    /// <summary>Screen pixels in one of the canvas's.</summary>
    public float ScaleFactor => Math.Min(ViewSize.X / ReferenceSize.X, ViewSize.Y / ReferenceSize.Y);

    public override bool IsDrawn => OverrideSorting || Outer is null;
    public override bool IsOverlay => Camera is null;
    public override Camera? OnlyCamera => Root.Space == CanvasSpace.World ? null : Camera;

    internal static ActiveSet<Canvas> Running => World.Current.Local<ActiveSet<Canvas>>();

    private Canvas? Outer => Object.Parent?.GetInParents<Canvas>();
    private Vector2 ViewSize => Camera?.PixelSize ?? Screen.Size;

    /// <summary>The canvas that gives an object its place in the drawing order.</summary>
    public static Canvas? Of(SceneObject? target) =>
        target?.GetInParents<Canvas>() is not { } canvas ? null
        : canvas.IsDrawn ? canvas
        : Of(canvas.Object.Parent);

    public override void Draw(Painter painter) => CanvasPainter.Draw(this, painter);

    void IHierarchyObserver.OnParentChanged() => FitToScreen();

    internal void FitToScreen()
    {
        if (Space == CanvasSpace.World || Outer is not null)
        {
            RestorePlacement();
            return;
        }
        _ownPlacement ??= (
            Rect.Pivot,
            Rect.SizeDelta,
            Rect.AnchoredPosition.WithZ(Object.LocalPosition.Z),
            Object.LocalScale
        );
        var camera = Camera;
        var above = Object.Parent?.Scale.X ?? 1;
        var scale = new Vector3(ScaleFactor / (camera?.PixelsPerUnit ?? 1) / (above == 0 ? 1 : above));
        var position = camera?.ScreenToWorld(ViewSize / 2, PlaneDistance) ?? (ViewSize / 2).WithZ();

        // Setting what has not changed would cost every object below its cached matrix.
        Rect.Pivot = new Vector2(0.5f);
        Rect.Size = ViewSize / ScaleFactor;
        if (Object.LocalScale != scale)
            Object.LocalScale = scale;
        Object.Position = position;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Running.Add(this);
        FitToScreen();
        Layout.MarkDirty(Object);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Running.Remove(this);
    }

    private void RestorePlacement()
    {
        if (_ownPlacement is not { } own)
            return;
        _ownPlacement = null;
        (Object.LocalPosition, Object.LocalScale) = (own.Position, own.Scale);
        (Rect.Pivot, Rect.SizeDelta, Rect.AnchoredPosition) = (own.Pivot, own.SizeDelta, own.Position.XY());
    }
}
