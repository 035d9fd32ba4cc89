/*
 * Hides an image or sprite renderer, asks GeneralResourceLoader for the sprite, and lets a local
 * Show function fill it in and reveal it. An image is hidden through its alpha, a renderer by
 * switching its object off. Show checks again that the target is alive, since it may be destroyed
 * during the load.
 */
namespace Wardlight.Game.Core;

/// <summary>Loads sprites by path into what shows them, which stays hidden until they arrive.</summary>
public static partial class cImageUtl
{
    public static Routine? LoadStockOfImageSprite(
        Image? image,
        string? path,
        Action<Image>? callback = null,
        bool nativeSize = false
    )
    {
        if (!image.IsAlive())
            return null;
        image.Alpha = 0;
        if (!string.IsNullOrEmpty(path))
            return GeneralResourceLoader.Instance.LoadAssetAsync<Sprite>(path, Show);
        // With no path the callback runs before this method returns, and the image stays at alpha
        // 0.
        callback?.Invoke(image);
        return null;

        void Show(Sprite? sprite)
        {
            if (!image.IsAlive())
                return;
            image.Sprite = sprite;
            image.Alpha = sprite is null ? 0 : 1;
            if (sprite is not null && nativeSize)
                image.SetNativeSize();
            callback?.Invoke(image);
        }
    }

    public static Routine? LoadStockOfImageSprite(SpriteRenderer? renderer, string path)
    {
        if (!renderer.IsAlive())
            return null;
        renderer.Object.SetActive(false);
        return GeneralResourceLoader.Instance.LoadAssetAsync<Sprite>(path, Show);

        void Show(Sprite? sprite)
        {
            if (!renderer.IsAlive())
                return;
            renderer.Sprite = sprite;
            renderer.Object.SetActive(sprite is not null);
        }
    }
}
