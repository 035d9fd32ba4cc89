/*
 * Builds the preview's frame, the scaled parent that Setup instantiates maps under, and the sprite
 * mask that clips them.
 */
namespace Wardlight.Game.Events;

public sealed partial class SugorokuMapPreview
{
    public const float Width = 576,
        Height = 324;

    /// <summary>A frame with the map inside; the map's parent scales a whole screen down to the frame.</summary>
    public static SugorokuMapPreview Compose(Sprite shape)
    {
        // Pairs with FitScale, which sizes a map for a whole screen: a map as wide as
        // Screen.ReferenceWidth comes out 576 wide here.
        var pixelsPerUnit = Sprite.StandardPixelsPerUnit * Width / Screen.ReferenceWidth;
        var map = Theme.Empty("Map").Size(0).At(Anchor.Center);
        map.LocalScale = new Vector3(pixelsPerUnit, pixelsPerUnit, 1);
        var preview = Theme
            .Stack(map)
            .Named("MapPreview")
            .Size(Width + Theme.Unit, Height + Theme.Unit)
            .Skinned(Skin.Panel)
            .Add<SugorokuMapPreview>();
        preview.m_mapParent = map;
        preview.m_sortingGroup = map.Add(new SortingGroup { SortingOrder = 1 });
        // Clips only renderers set to MaskMode.Inside, which AddSpriteRenderer does.
        _ = new SceneObject("Mask", map).Add(new SpriteMask { Sprite = shape });
        return preview;
    }
}
