namespace Wardlight.Engine;

/// <summary>Something that a canvas draws in a rectangle. An object has at most one.</summary>
public abstract class Graphic : UiComponent, IRectObserver, ITinted
{
    [field: Serialized]
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour when drawing, for one who must dim it without knowing or changing it.</summary>
    [field: Serialized]
    public Color Tint { get; set; } = Color.White;

    [field: Serialized]
    public bool Greyscale { get; set; }

    [field: Serialized]
    public bool Additive { get; set; }

    /// <summary>Whether it stops the pointer, which it then does even while transparent.</summary>
    [field: Serialized]
    public bool IsPickable { get; set; } = true;

    /// <summary>How far beyond the rectangle a hit still counts.</summary>
    [field: Serialized]
    public float HitMargin { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The canvas whose order it is drawn at.</summary>
    public Canvas? Canvas => Canvas.Of(Object);

    /// <summary>Running on a running canvas, and not faded out. It may still be covered or scrolled away.</summary>
    public bool IsVisible =>
        IsRunning && Canvas is { IsRunning: true } && Alpha * CanvasPainter.BrushOf(Object).Tint.A > 0;

    /// <summary>
    /// The local area that it paints as far as it can tell, without a faint glow or shadow round it; null when it
    /// paints nothing. It leaves out the tints of its groups.
    /// </summary>
    public virtual Rect? PaintedArea => Alpha > 0 ? Rect.Bounds : null;

    void IRectObserver.OnRectChanged() => Layout.MarkDirty(Object);

    internal void DrawUnder(Painter painter, Brush inherited)
    {
        if (Alpha > 0)
            Draw(
                painter,
                new Brush(Color * Tint * inherited.Tint, Greyscale || inherited.Greyscale, Additive),
                inherited
            );
    }

    /// <summary>Paints in local space; the brush has the graphic's own colour and its groups' effects in it.</summary>
    protected abstract void Draw(Painter painter, in Brush brush);

    /// <summary>For graphics with parts that do not take their own colour.</summary>
    private protected virtual void Draw(Painter painter, in Brush brush, in Brush inherited) => Draw(painter, brush);

    protected override void OnEnable() => Layout.MarkDirty(Rect.Object);
}

/// <summary>Stops the pointer and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    public override Rect? PaintedArea => null;

    protected override void Draw(Painter painter, in Brush brush) { }
}
