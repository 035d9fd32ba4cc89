/*
 * Builds the paths of gallery pictures from their ids and loads them in two ways. Thumbnails are
 * requested ahead by PreloadThumbnailSprite and later read from the cache of m_thumbnailLoader,
 * while a full picture is loaded straight into the Image that shows it.
 */
namespace Wardlight.Game.Home;

/// <summary>Holds the thumbnails while the gallery is open, and loads one full picture at a time.</summary>
public sealed class GalleryImageLoader : AbstractIdBasedAssetLoader<GalleryImageLoader, Sprite>
{
    /// <summary>
    /// D5 pads the id with zeros to five digits: 42 gives gallery_00042.png.
    /// </summary>
    private const string ThumbnailPathFormat = "Gallery/Thumbnail/gallery_{0:D5}.png";

    private readonly Dictionary<int, string> m_thumbnailSpritePathDict = [];
    private readonly MemoryCachedResourceLoader m_thumbnailLoader = new();

    protected override string PathFormat => "Gallery/Main/gallery_{0:D5}.png";

    public string GetMainSpritePath(int id) => GetAssetPath(id);

    /// <summary>
    /// Each path is formatted once and kept, because a cell that waits for its thumbnail asks for
    /// it every frame.
    /// </summary>
    public string GetThumbnailSpritePath(int id) =>
        GetOrAdd(m_thumbnailSpritePathDict, id, key => string.Format(ThumbnailPathFormat, key));

    public Routine? PreloadThumbnailSprite(int id) =>
        m_thumbnailLoader.LoadAssetAsync<Sprite>(GetThumbnailSpritePath(id), null);

    /// <summary>Null until it has arrived.</summary>
    public Sprite? LoadThumbnailSpriteFromCache(int id) =>
        m_thumbnailLoader.LoadAssetFromCache<Sprite>(GetThumbnailSpritePath(id));

    public Routine? LoadMainSpriteToImageAsync(int id, Image image) =>
        image.LoadStockOfImageSprite(GetMainSpritePath(id));

    public void ClearMainAssets() => ClearAssets();

    public void ClearThumbnailAssets() =>
        AssetPackLoadExecuter.UnloadAssetPack(ThumbnailPathFormat, unloadAllLoadedObjects: true);

    protected override void ActClear()
    {
        ClearThumbnailAssets();
        m_thumbnailLoader.Dispose();
        base.ActClear();
    }
}
