/*
 * Fills a recycling list with one node for each movie and loads the thumbnails one after another
 * while the list is already in use. Init is the entry point: it records the ids as seen, builds
 * the nodes, registers how a row is bound and hands the nodes over. Loaded sprites go to the
 * nodes, not to rows, so a movie scrolled out of view still gets its picture.
 */
namespace Wardlight.Game.Home;

/// <summary>The list of movies on the web. Opening it marks them all as seen.</summary>
public sealed class MovieLinkScrollView : cPoolingScroll
{
    /// <summary>
    /// The id is padded to five digits: movie 42 gives movielink_00042.png.
    /// </summary>
    public const string ThumbnailSpritePathFormat = "MovieLink/Thumbnail/movielink_{0:D5}.png";

    [Serialized]
    internal MovieLinkScrollContent m_contentOrgin = null!;

    [Serialized]
    internal SceneObject m_nothingText = null!;

    private List<MovieLinkScrollNode> m_nodes = [];

    /// <summary>
    /// Used for both the nodes and the row template, which have to agree on the size of a row.
    /// </summary>
    private static Vector2 RowSize => new(848, 150);

    public static string GetSpritePath(cMovieLinkData movie) => string.Format(ThumbnailSpritePathFormat, movie.id);

    public void Init(Action<cMovieLinkData> onPlay, MovieLinkViewLog viewLog)
    {
        var movies = MovieLinkDataBase.Instance;
        viewLog.Record(movies.GetIdList());
        m_nodes = [.. movies.GetPostDateOrderedData().Select(movie => new MovieLinkScrollNode(movie, RowSize))];
        m_nothingText.SetActive(m_nodes.Count == 0);
        this.UseRows(m_contentOrgin, (MovieLinkScrollContent row, MovieLinkScrollNode node) => row.Setup(node, onPlay));
        Routine.Start(LoadThumbnails());
        Setup(m_nodes);
    }

    internal static MovieLinkScrollView Compose()
    {
        var list = Theme.RecyclingList<MovieLinkScrollView>();
        return list.Holding(
            list.m_contentOrgin = MovieLinkScrollContent.Compose().Size(RowSize.X, RowSize.Y).Inactive(),
            list.m_nothingText = Theme.EmptyNote("公開中のムービーはありません。")
        );
    }

    protected override void OnDestroy()
    {
        // The nodes were given their sprites without ownership, so this only drops the references;
        // the sprites themselves are left to the unloading of the asset pack below.
        m_nodes.ForEach(node => node.Dispose());
        m_nodes = [];
        AssetPackLoadExecuter.UnloadAssetPack(ThumbnailSpritePathFormat, unloadAllLoadedObjects: true);
        base.OnDestroy();
    }

    // Not a routine of this component, which is still asleep when it is filled.
    private IEnumerator LoadThumbnails()
    {
        // Both filters are lazy and run again before each load, so the loop stops at the next node
        // once the list is destroyed, and skips a node that already has a picture.
        foreach (var node in m_nodes.TakeWhile(_ => !IsDestroyed).Where(node => node.ThumbnailSprite == null))
            yield return GeneralResourceLoader.Instance.LoadAssetAsync<Sprite>(
                GetSpritePath(node.Data),
                sprite => node.SetThumbnailSprite(sprite)
            );
    }
}
