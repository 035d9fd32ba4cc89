namespace Wardlight.Engine;

/// <summary>
/// Whatever takes a place in the one drawing order: by layer, then order, then z (smaller in front),
/// then age (younger in front).
/// </summary>
public abstract class Drawable : Component
{
    private long _serial;

    [field: Serialized]
    public int SortingLayer { get; set; }

    [field: Serialized]
    public int SortingOrder { get; set; }

    [field: Serialized]
    public MaskMode MaskMode { get; set; }

    /// <summary>Drawn after every camera, with world x and y taken as screen pixels.</summary>
    public virtual bool IsOverlay => false;

    /// <summary>The one camera that shows this; null for every camera that sees its object.</summary>
    public virtual Camera? OnlyCamera => null;

    /// <summary>False while there is nothing to draw, or something else draws it.</summary>
    public virtual bool IsDrawn => true;

    /// <summary>The local rectangle that its drawing stays within; null when that is not known.</summary>
    public virtual Rect? LocalBounds => null;

    internal static ActiveSet<Drawable> All => World.Current.Local<ActiveSet<Drawable>>();

    internal SortKey SortKey => new(SortingLayer, SortingOrder, Object.Position.Z, _serial);

    /// <summary>
    /// Paints it; the painter is already in the object's local space. This must change nothing that
    /// the game can observe, because a game that is never drawn has to behave the same.
    /// </summary>
    public abstract void Draw(Painter painter);

    protected override void OnEnable()
    {
        if (_serial == 0)
            _serial = CreationOrder.Next();
        All.Add(this);
    }

    protected override void OnDisable() => All.Remove(this);
}

/// <summary>Sorts everything below its object as one thing, so that nothing else comes between.</summary>
public sealed class SortingGroup : Drawable
{
    /// <summary>
    /// Paints its members once into a picture and shows that, until one of them or a mask over them changes: for a
    /// group that mostly stands still and is dear to paint, such as sprites seen through a mask.
    /// </summary>
    [field: Serialized]
    public bool KeepsPicture { get; set; }

    public override bool IsDrawn => false;

    internal static ActiveSet<SortingGroup> Groups => World.Current.Local<ActiveSet<SortingGroup>>();

    public override void Draw(Painter painter) { }

    /// <summary>The nearest running group that holds a drawable.</summary>
    internal static SortingGroup? Around(Drawable drawable)
    {
        if (Groups.Count == 0)
            return null;
        var start = drawable is SortingGroup ? drawable.Object.Parent : drawable.Object;
        for (var holder = start; holder is not null; holder = holder.Parent)
            if (holder.Get<SortingGroup>() is { IsRunning: true } group)
                return group;
        return null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Groups.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Groups.Remove(this);
    }
}
