/*
 * Tells a web address from a sprite path by its first four letters; an address is downloaded in a
 * routine of its own.
 */
namespace Wardlight.Game.Home;

/// <summary>Puts a banner's picture into an image, which stays unseen unless the picture arrives.</summary>
public static class BannerPicture
{
    public const float Width = 400,
        Height = 125;

    public static void Show(Image image, IBannerData banner)
    {
        if (banner.ImagePath.StartsWith("http", StringComparison.Ordinal))
            Routine.Start(Fetch(image, banner.ImagePath));
        else
            image.LoadStockOfImageSprite(banner.ImagePath);
    }

    private static IEnumerator Fetch(Image image, string address)
    {
        image.Alpha = 0;
        using var download = AssetSource.Current.Downloader.Get(address);
        yield return download.Task;
        // The image may have been destroyed during the download. Missing or undecodable bytes
        // leave it at alpha 0.
        if (image.IsAlive() && download.Bytes is { } bytes && Texture.Decode(bytes) is { } texture)
            (image.Sprite, image.Alpha) = (new Sprite(texture), 1);
    }
}
