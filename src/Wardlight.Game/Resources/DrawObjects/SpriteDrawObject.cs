/*
 * Wraps a sprite renderer as a draw object, so that sprite, sorting order, draw mode and size are
 * set through one component. Both Create overloads end in Setup, which supplies the renderer that
 * the other members work on. Without one the getters return zero.
 */
namespace Wardlight.Game.Resources;

/// <summary>Drives a sprite in the world.</summary>
public sealed class SpriteDrawObject : GeneralDrawObject
{
    private SpriteRenderer? mSpriteRenderer;

    protected override ITinted? Tinted => mSpriteRenderer;

    public static SpriteDrawObject Create() => Create(new SceneObject());

    public static SpriteDrawObject Create(SceneObject? baseObject)
    {
        // A null or dead base object is replaced by a new one, and a component already there is
        // reused.
        var drawObject = (
            baseObject.IfAlive() ?? new SceneObject(nameof(SpriteDrawObject))
        ).GetOrAdd<SpriteDrawObject>();
        drawObject.Setup();
        return drawObject;
    }

    public override void Setup() => mSpriteRenderer = Object.GetOrAdd<SpriteRenderer>();

    public override void SetSprite(Sprite? set) => mSpriteRenderer?.Sprite = set;

    /// <summary>The object is hidden until the sprite has been loaded.</summary>
    public override void SetSprite(string path) => cImageUtl.LoadStockOfImageSprite(mSpriteRenderer, path);

    public override int GetOrderInLayer() => mSpriteRenderer?.SortingOrder ?? 0;

    public override void SetOrderInLayer(int order) => mSpriteRenderer?.SortingOrder = order;

    public void SetDrawMode(SpriteMode mode) => mSpriteRenderer?.Mode = mode;

    /// <summary>A sliced sprite is resized instead, so that its borders keep their thickness.</summary>
    public void SetScale(Vector3 scale)
    {
        // With scale (2, 3, 1) a sliced sprite gets Size 2 by 3 and LocalScale is left alone; in
        // other modes, or with no renderer, the object itself is scaled.
        if (mSpriteRenderer?.Mode == SpriteMode.Sliced)
            mSpriteRenderer.Size = new Vector2(scale.X, scale.Y);
        else
            Object.LocalScale = scale;
    }

    public Vector2 GetSpriteBoundSize() => mSpriteRenderer?.Sprite?.WorldSize ?? Vector2.Zero;
}
