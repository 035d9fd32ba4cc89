namespace Wardlight.Game.Events;

/// <summary>
/// The icons of the board's kinds of cell. The board scene fills the cache while it loads, so that its pages can show
/// an icon at once, and clears it when it closes.
/// </summary>
public sealed class SugorokuImageLoader : Singleton<SugorokuImageLoader>
{
    private readonly MemoryCachedResourceLoader m_loader = new();

    public static string IconPath(int category) => $"Sugoroku/CellDescIcon/Icon_{category}.png";

    public Routine? PreloadIconSprite(int category) => m_loader.LoadAssetAsync<Sprite>(IconPath(category), null);

    public Sprite? LoadIconSpriteFromCache(int category) => m_loader.LoadAssetFromCache<Sprite>(IconPath(category));

    public Sprite? LoadIconSpriteFromCache(eSugorokuCellCategory category) => LoadIconSpriteFromCache((int)category);

    protected override void ActClear()
    {
        base.ActClear();
        m_loader.Dispose();
    }
}
