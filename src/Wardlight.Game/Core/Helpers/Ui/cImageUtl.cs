using System.Runtime.CompilerServices;

namespace Wardlight.Game.Core;

/// <summary>Loads a sprite into what shows it, which stays unseen until the sprite has arrived.</summary>
public static class cImageUtl
{
    private static readonly WorldLocal<ConditionalWeakTable<Image, string>> Wanted = new(() => []);

    /// <summary>The callback runs even when there is no such sprite, but not once the image is destroyed or wants another.</summary>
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
        var wanted = Wanted.Value;
        wanted.AddOrUpdate(image, path ?? "");
        if (!string.IsNullOrEmpty(path))
            return GeneralResourceLoader.Instance.LoadAssetAsync<Sprite>(path, Show);

        callback?.Invoke(image);
        return null;

        void Show(Sprite? sprite)
        {
            // A list's cell may have been given another thing to show while this one was on its way.
            if (!image.IsAlive() || !wanted.TryGetValue(image, out var latest) || latest != path)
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

    /// <summary>Loads the picture unless it is the one loaded last, for an image that is bound again and again.</summary>
    public static void LoadIfOther(this Image? image, string? path, ref string loadedPath)
    {
        if (path != null && path != loadedPath)
            image.LoadStockOfImageSprite(loadedPath = path);
    }

    public static void SetSortingOrder(this Drawable? renderer, int order) => renderer.IfAlive()?.SortingOrder = order;
}
