/*
 * Pairs the data of one picture with the cell that shows it. A GalleryImageScrollNode holds the
 * row and its size, and a GalleryImageScrollContent is filled from it through Setup, then polls
 * the thumbnail cache and passes clicks on with the picture's id.
 */
namespace Wardlight.Game.Home;

public sealed class GalleryImageScrollNode() : SizedNode(Vector2.Zero)
{
    public cGalleryData Data { get; private set; } = null!;

    /// <summary>
    /// Lets a used node carry another picture. Data is null until the first call.
    /// </summary>
    public GalleryImageScrollNode Reset(cGalleryData data, Vector2 nodeSize)
    {
        (Data, NodeSize) = (data, nodeSize);
        return this;
    }
}

/// <summary>A thumbnail with its caption. It looks for the picture every frame until that has arrived.</summary>
public sealed class GalleryImageScrollContent : ScrollContentBase<GalleryImageScrollNode>
{
    [Serialized]
    internal Label m_titleText = null!;

    [Serialized]
    internal Image m_image = null!;

    private int m_id;
    private Action<int>? m_onImageClick;

    public void Setup(string title, int id, Action<int>? onImageClick)
    {
        (m_titleText.Text, m_id, m_onImageClick) = (title, id, onImageClick);
        // Called at once so that a reused cell drops the previous picture's sprite instead of
        // showing it over the new title.
        ShowThumbnail();
    }

    public void OnImageClick() => m_onImageClick?.Invoke(m_id);

    internal static GalleryImageScrollContent Compose() =>
        Theme.Make<GalleryImageScrollContent>(cell =>
            Theme
                .Card(cell.m_image = Theme.Picture(232, 130), cell.m_titleText = Theme.Small())
                .Pad(Theme.Unit)
                .Gap(6)
                .Align(Anchor.Center)
                .Clickable(cell.OnImageClick)
        );

    protected override void OnLateUpdate()
    {
        // An id of 0 means that there is nothing to look for; once a sprite is set, the polling
        // stops.
        if (m_id != 0 && m_image.Sprite == null)
            ShowThumbnail();
    }

    private void ShowThumbnail()
    {
        m_image.Sprite = GalleryImageLoader.Instance.LoadThumbnailSpriteFromCache(m_id);
        m_image.Enabled = m_image.Sprite != null;
    }
}
