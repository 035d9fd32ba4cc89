/*
 * Shows a movie as a pooled list row bound to a node that outlives the row's use of it. The node
 * holds the thumbnail and knows whether it must destroy it; the row only displays it. Setup binds
 * a row to a node and hooks its update callback, so a thumbnail that arrives later through
 * SetThumbnailSprite reaches the row showing that movie at that moment. Rebinding or destroying
 * the row unhooks it again.
 */
namespace Wardlight.Game.Home;

/// <summary>A movie in the list, with its thumbnail once that has arrived.</summary>
public sealed class MovieLinkScrollNode(cMovieLinkData data, Vector2 nodeSize) : SizedNode(nodeSize), IDisposable
{
    /// <summary>
    /// The two flags are separate because a sprite may be the node's to destroy while its texture
    /// belongs elsewhere. Both are false while there is no thumbnail.
    /// </summary>
    private bool shouldDestroyThumbnailSprite;
    private bool shouldDestroyThumbnailTexture;

    public cMovieLinkData Data { get; } = data;
    public Sprite? ThumbnailSprite { get; private set; }

    /// <summary>Set by the row that shows this node now.</summary>
    public Action<MovieLinkScrollNode>? OnThumbnailUpdate { get; set; }

    public void SetThumbnailSprite(Sprite? sprite, bool ownsSprite = false, bool ownsTexture = false)
    {
        // Setting the sprite that is already held changes nothing, not even the ownership flags,
        // and it must not reach DisposeThumbnail, which could destroy the very sprite being set.
        if (sprite == ThumbnailSprite)
            return;

        DisposeThumbnail();
        (ThumbnailSprite, shouldDestroyThumbnailSprite, shouldDestroyThumbnailTexture) = (
            sprite,
            ownsSprite,
            ownsTexture
        );
        OnThumbnailUpdate?.Invoke(this);
    }

    public void DisposeThumbnail()
    {
        // The texture goes first because it is reached through the sprite. A sprite that is not
        // owned is merely let go. Clearing the fields afterwards makes a second call harmless.
        if (shouldDestroyThumbnailTexture)
            ThumbnailSprite?.Texture.Destroy();
        if (shouldDestroyThumbnailSprite)
            ThumbnailSprite?.Destroy();
        (ThumbnailSprite, shouldDestroyThumbnailSprite, shouldDestroyThumbnailTexture) = (null, false, false);
    }

    public void Dispose() => DisposeThumbnail();
}

public sealed class MovieLinkScrollContent : ScrollContentBase<MovieLinkScrollNode>
{
    [Serialized]
    internal Label m_titleText = null!;

    [Serialized]
    internal Image m_thumbnailImage = null!,
        m_loadingMaskImage = null!;

    private MovieLinkScrollNode? m_node;
    private Action<cMovieLinkData>? m_onPlayAction;

    public void Setup(MovieLinkScrollNode node, Action<cMovieLinkData>? onPlay)
    {
        // Must come before the new binding, or the former movie's late thumbnail would still be
        // drawn into this row.
        ReleaseNode();
        (m_node, m_onPlayAction, node.OnThumbnailUpdate) = (node, onPlay, ShowThumbnail);
        m_titleText.Text = node.Data.title;
        // The thumbnail may have arrived before the row was bound, in which case no further update
        // would announce it.
        ShowThumbnail(node);
    }

    public void OnPlayButton()
    {
        if (m_node != null)
            m_onPlayAction?.Invoke(m_node.Data);
    }

    internal static MovieLinkScrollContent Compose() =>
        Theme.Make<MovieLinkScrollContent>(row =>
            Theme.ListRow(
                Theme
                    .Stack(
                        row.m_loadingMaskImage = Theme.Icon(Pictogram.Lantern, 64),
                        row.m_thumbnailImage = Theme.Picture(224, 126)
                    )
                    .Size(224, 126),
                row.m_titleText = Theme.Subheading().FillWidth(),
                Theme.Button("再生", row.OnPlayButton).WithIcon(Pictogram.Play)
            )
        );

    protected override void OnDestroy() => ReleaseNode();

    private void ShowThumbnail(MovieLinkScrollNode node)
    {
        m_thumbnailImage.Sprite = node.ThumbnailSprite;
        // The mask stands in for the picture as long as the node has none, so a movie whose
        // thumbnail never arrives keeps it.
        m_loadingMaskImage.SetActiveExpand(node.ThumbnailSprite == null);
    }

    private void ReleaseNode()
    {
        // Delegates are equal when target and method match, so this holds only while the node
        // still reports to this very row. If another row has taken the node over since, its
        // callback is left in place.
        if (m_node?.OnThumbnailUpdate == ShowThumbnail)
            m_node.OnThumbnailUpdate = null;
        m_node = null;
    }
}
