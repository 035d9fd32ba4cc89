/*
 * Collects pointer hits front first: canvases from the last drawn to the first, then colliders
 * seen by cameras that pick them. Each canvas gets a Search that walks its object tree and appends
 * to the caller's list. The working lists are reused between calls, so a pointer filter must not
 * start another search while one runs.
 */
namespace Wardlight.Engine;

/// <summary>Finds what lies under a screen point by going through the drawing order backwards.</summary>
internal sealed class HitTester
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<DrawOrder.Ranked> _ranked = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<PointerHit> _front = [];

    public PointerHit Front(Vector2 point)
    {
        Collect(point, _front, most: 1);
        return _front.Count > 0 ? _front[0] : default;
    }

    public void Collect(Vector2 point, List<PointerHit> hits, int most = int.MaxValue)
    {
        hits.Clear();
        ListCanvases();
        foreach (var canvas in _canvases)
        {
            var camera = canvas.Camera;
            // A canvas without a camera is tested with the screen point itself.
            var world = camera?.ScreenToWorld(point).XY() ?? point;
            new Search(point, world, camera, hits, most).Visit(canvas.Object);
        }
        // The limit only decides whether colliders are looked at; once they are, all that match
        // are added, and Front takes the first.
        if (hits.Count < most)
            CollectColliders(point, hits);
    }

    private void CollectColliders(Vector2 point, List<PointerHit> hits)
    {
        foreach (var camera in Camera.All)
        {
            if (!camera.PicksColliders || camera.Target is not null)
                continue;
            foreach (var collider in Colliders.At(camera.ScreenToWorld(point).XY(), _colliders))
            {
                if (camera.Sees(collider.Object))
                    hits.Add(new PointerHit(collider.Object, camera));
            }
        }
    }

    /// <summary>
    /// A search starts at the canvas's own object, so groups on its ancestors have to be checked
    /// here, up to the root.
    /// </summary>
    private static bool IsBlockingAbove(SceneObject? target) =>
        target is null
        || (target.GetEnabled<CanvasGroup>() is not { BlocksPointer: false } && IsBlockingAbove(target.Parent));

    private void ListCanvases()
    {
        _ranked.Clear();
        foreach (var canvas in Canvas.Running)
        {
            canvas.FitToScreen();
            if (canvas.IsDrawn && canvas.Camera?.Target is null && IsBlockingAbove(canvas.Object.Parent))
                _ranked.Add(new(canvas));
        }
        // The swapped arguments reverse the drawing order, putting the front-most canvas first.
        _ranked.Sort(static (a, b) => DrawOrder.Compare(b, a));
        _canvases.Clear();
        foreach (var ranked in _ranked)
            _canvases.Add((Canvas)ranked.Drawable);
    }

    private readonly record struct Search(
        Vector2 Screen,
        Vector2 World,
        Camera? Camera,
        List<PointerHit> Hits,
        int Most
    )
    {
        public void Visit(SceneObject target)
        {
            if (Hits.Count >= Most || !Admits(target))
                return;
            // A mask limits the children only; the object's own graphic is still tested below.
            if (target.GetEnabled<Mask>() is not { } mask || Covers(mask.Rect, margin: 0))
            {
                // Last child first, and children before the object's own graphic, so that hits
                // come front first and a limit of 1 keeps the front-most.
                for (var i = target.Children.Count - 1; i >= 0; i--)
                {
                    if (CanvasPainter.Includes(target.Children[i]))
                        Visit(target.Children[i]);
                }
            }
            if (target.GetEnabled<Graphic>() is { IsPickable: true } graphic && Covers(graphic.Rect, graphic.HitMargin))
                Hits.Add(new PointerHit(target, Camera));
        }

        private bool Admits(SceneObject target)
        {
            for (var i = 0; i < target.Components.Count; i++)
            {
                // Disabled components are ruled out first, so they cannot refuse. One refusal
                // drops the object with its whole subtree, since Visit returns before reaching the
                // children.
                var refuses = target.Components[i] switch
                {
                    { Enabled: false } => false,
                    CanvasGroup group => !group.BlocksPointer,
                    Canvas canvas => !canvas.IsPickable,
                    IPointerFilter filter => !filter.IsRaycastLocationValid(Screen, Camera),
                    _ => false,
                };
                if (refuses)
                    return false;
            }
            return true;
        }

        /// <summary>
        /// Shrinking by a negative margin grows the rectangle: a margin of 5 accepts points up to 5
        /// local units outside. A transform without an inverse covers nothing.
        /// </summary>
        private bool Covers(UiRect rect, float margin) =>
            Matrix3x2.Invert(Painter.Flatten(rect.Object.LocalToWorld), out var worldToLocal)
            && ((Padding)(-margin)).Shrink(rect.Bounds).Contains(Vector2.Transform(World, worldToLocal));
    }
}
