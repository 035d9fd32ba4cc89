/*
 * Canvas.Draw enters here with the brush that effects above the canvas have built up, and DrawTree
 * goes depth first, each parent before its children, so later siblings cover earlier ones. Brush
 * and zoom are handed down as arguments, which keeps one branch's effects from its siblings. Clips
 * and layers sit on the painter's shared Skia canvas instead, so an object that adds one restores
 * it before returning.
 */
namespace Wardlight.Engine;

/// <summary>Changes how its object and everything under it is drawn, but not where they are or what can be hit.</summary>
public interface ICanvasEffect
{
    /// <summary>A scale about the middle of the rectangle.</summary>
    float Zoom => 1;

    Brush Apply(Brush brush);
}

/// <summary>Walks a canvas's tree and draws it.</summary>
internal static class CanvasPainter
{
    public static void Draw(Canvas canvas, Painter painter) =>
        DrawTree(canvas.Object, painter, BrushOf(canvas.Object.Parent), Matrix3x2.Identity);

    /// <summary>What the effects on an object and above it come to.</summary>
    public static Brush BrushOf(SceneObject? target)
    {
        if (target is null)
            return Brush.Plain;
        // Taking the parent first applies effects from the root down, as the tree walk does; group
        // alphas of 0.5 and 0.5 multiply to 0.25.
        var brush = BrushOf(target.Parent);
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { Enabled: true } and ICanvasEffect effect)
                brush = effect.Apply(brush);
        }
        return brush;
    }

    /// <summary>Whether a child is drawn and hit as part of its parent's canvas.</summary>
    public static bool Includes(SceneObject child) =>
        child.ActiveSelf && child.Get<Canvas>() is null or { Enabled: true, OverrideSorting: false };

    private static void DrawTree(SceneObject target, Painter painter, Brush brush, Matrix3x2 zoom)
    {
        var (graphic, mask, cutOut, graphicMask) = ReadComponents(target, ref brush, ref zoom);
        // This drops the children as well: a CanvasGroup further down could only multiply the
        // zero.
        if (brush.Tint.A <= 0)
            return;

        // Saved ahead of the first clip, so that RestoreToCount drops whatever was added since,
        // however many layers are open.
        int? saved = mask is null && cutOut is null && graphicMask is null ? null : painter.Canvas.Save();
        cutOut?.Clip(painter);
        if (graphic is not null && graphicMask is not { ShowGraphic: false })
        {
            painter.SetTransform(Painter.Flatten(target.LocalToWorld) * zoom);
            graphic.DrawUnder(painter, brush);
        }
        // Begun after the object's own graphic, so the mask bears on the children, whereas the
        // cut-out clips both.
        mask?.Begin(painter, zoom);
        if (graphicMask is not null)
            painter.Canvas.SaveLayer();

        var children = target.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (Includes(children[i]))
                DrawTree(children[i], painter, brush, zoom);
        }

        if (graphicMask is not null)
            GraphicMask.Cut(painter, graphic, Painter.Flatten(target.LocalToWorld) * zoom);
        mask?.End(painter, zoom);
        if (saved is { } count)
            painter.Canvas.RestoreToCount(count);
    }

    private static (Graphic?, Mask?, CutOut?, GraphicMask?) ReadComponents(
        SceneObject target,
        ref Brush brush,
        ref Matrix3x2 zoom
    )
    {
        (Graphic? Graphic, Mask? Mask, CutOut? CutOut, GraphicMask? GraphicMask) found = default;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // A component that is not running becomes null and matches no case; of two graphics
            // the later wins.
            switch (components[i].IsRunning ? components[i] : null)
            {
                case Graphic graphic:
                    found.Graphic = graphic;
                    break;
                case Mask mask:
                    found.Mask = mask;
                    break;
                case CutOut cutOut:
                    found.CutOut = cutOut;
                    break;
                case GraphicMask graphicMask:
                    found.GraphicMask = graphicMask;
                    break;
                case ICanvasEffect effect:
                    brush = effect.Apply(brush);
                    // The left factor applies first: the object scales about its own centre, then
                    // follows the zoom from above. Zoom 2 about x = 10 takes 12 to 14.
                    if (effect.Zoom != 1 && target.Rect is { } rect)
                        zoom =
                            Matrix3x2.CreateScale(effect.Zoom, target.ToWorld(rect.Bounds.Center.WithZ()).XY()) * zoom;
                    break;
            }
        }
        return found;
    }
}
