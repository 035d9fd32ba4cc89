/*
 * Wraps an Image so that the shared colour and fade code can tint it through Tinted; Create runs
 * Setup, which finds or adds the image, and until then SetRaycast, SetNativeSize and SetSprite
 * with a sprite do nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wardlight.Game.Resources;

/// <summary>Drives an image on a canvas.</summary>
public sealed class ImageDrawObject : GeneralDrawObject
{
    private Image? mImage;

    protected override ITinted? Tinted => mImage;

    public static ImageDrawObject Create() => Create(new SceneObject());

    [return: NotNullIfNotNull(nameof(baseObject))]
    public static ImageDrawObject? Create(SceneObject? baseObject)
    {
        var drawObject = baseObject?.GetOrAdd<ImageDrawObject>();
        drawObject?.Setup();
        return drawObject;
    }

    /// <summary>
    /// Keeps an image that is already there, so calling it again adds no second one.
    /// </summary>
    public override void Setup() => mImage = Object.GetOrAdd<Image>();

    public override void SetSprite(Sprite? set) => mImage?.Sprite = set;

    public override void SetSprite(string path) => cImageUtl.LoadStockOfImageSprite(mImage, path, null, false);

    public override void SetRaycast(bool bRaycast) => mImage?.IsPickable = bRaycast;

    public void SetNativeSize() => mImage?.SetNativeSize();
}
