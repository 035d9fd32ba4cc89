namespace Wardlight.Engine;

/// <summary>Where a drawable shows, with respect to the sprite masks that reach it.</summary>
public enum MaskMode
{
    None,
    Inside,
    Outside,
}

/// <summary>
/// A shape that is not seen itself, but cuts the drawables that ask for it and whose sorting order
/// lies from <see cref="BackOrder"/> to <see cref="FrontOrder"/>.
/// </summary>
public sealed class SpriteMask : Component
{
    [field: Serialized]
    public Sprite? Sprite { get; set; }

    [field: Serialized]
    public int BackOrder { get; set; } = int.MinValue;

    [field: Serialized]
    public int FrontOrder { get; set; } = int.MaxValue;

    internal static ActiveSet<SpriteMask> All => World.Current.Local<ActiveSet<SpriteMask>>();

    internal void DrawOver(Drawable drawable, Painter painter)
    {
        if (Sprite is null || drawable.SortingOrder < BackOrder || drawable.SortingOrder > FrontOrder)
            return;
        painter.SetTransform(Object.LocalToWorld);
        painter.DrawSprite(Sprite, Sprite.Bounds, Brush.Plain);
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
