namespace Wardlight.Game.Ui.Framework;

public enum eScrollAlphaPattern
{
    None = -1,
    BannerZone,
    MyProfile,
    ScrollView,
}

/// <summary>Gives everything in a list one way of being drawn. A <see cref="Brush"/> is this engine's material.</summary>
public sealed class ScrollAlpha : Component
{
    [Serialized]
    public eScrollAlphaPattern AlphaPattern = eScrollAlphaPattern.None;

    [Serialized]
    public UiRect? AlphaRect,
        ContentsParent;

    [Serialized]
    internal Brush? mImageMatInstance = null;

    /// <summary>Lists call this once they are filled. None of the patterns needs any preparing.</summary>
    public void Setup() { }

    public void ChangeMaterial(SceneObject? target, Brush? material = null)
    {
        if (target == null || mImageMatInstance is not { } own)
            return;

        var brush = material ?? own;
        foreach (var graphic in target.GetAllInChildren<Graphic>(includeInactive: true))
            (graphic.Tint, graphic.Greyscale, graphic.Additive) = (brush.Tint, brush.Greyscale, brush.Additive);
        foreach (var sprite in target.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            (sprite.Greyscale, sprite.Additive) = (brush.Greyscale, brush.Additive);
    }
}
