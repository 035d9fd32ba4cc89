namespace Wardlight.Game.Core;

/// <summary>Loads a sprite into what shows it, which stays unseen until the sprite has arrived.</summary>
public static class cImageUtl
{
    /// <summary>The callback runs even when there is no such sprite, but not once the image has been destroyed.</summary>
    public static Routine? LoadStockOfImageSprite(
        this Image? image,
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

        callback?.Invoke(image);
        return null;

        void Show(Sprite? sprite)
        {
            if (!image.IsAlive())
                return;

            image.Sprite = sprite;
            if (sprite != null)
                image.Alpha = 1;
            if (sprite != null && nativeSize)
                image.SetNativeSize();
            callback?.Invoke(image);
        }
    }

    public static Routine? LoadStockOfImageSprite(this SpriteRenderer? renderer, string path)
    {
        if (!renderer.IsAlive())
            return null;

        renderer.SetActiveExpand(false);
        return GeneralResourceLoader.Instance.LoadAssetAsync<Sprite>(
            path,
            sprite =>
            {
                renderer.IfAlive()?.Sprite = sprite;
                renderer.SetActiveExpand(sprite != null);
            }
        );
    }

    public static void SetSortingOrder(this Drawable? renderer, int order) => renderer.IfAlive()?.SortingOrder = order;
}
