/*
 * Shows announcement pictures in a carousel and loads them only around the page in view. Setup
 * makes one empty content for each row; OnUpdate then watches the carousel's index and calls
 * ShowPage when it changes. ShowPage loads the page and its neighbours through LoadPage, which
 * drops the least recently used picture when too many are held. Each load has a LoadState, shared
 * by the dictionary and the load's callback, so that a load given up on can be told from one still
 * wanted. Closing cancels what is pending and releases the rest.
 */
namespace Wardlight.Game.Home;

/// <summary>Pages through announcements. Only the pictures that were needed last are kept in memory.</summary>
public sealed class WindowAnnounceImagePopup : WindowCreatePage
{
    private const string TemplatePath = "UI/Menu/AnnounceImagePopup";
    private const float PageWidth = 800,
        PageHeight = 450;

    [Serialized]
    internal Carousel m_carousel = null!;

    [Serialized]
    internal AnnounceImageScrollContent m_contentOrigin = null!;

    [Serialized]
    internal SceneObject m_leftButtonRoot = null!,
        m_rightButtonRoot = null!;

    [Serialized]
    internal Label m_pageNumText = null!;

    [Serialized]
    internal string m_pageNumTextFormat = "{0}/{1}";

    /// <summary>0 or less is no limit.</summary>
    [Serialized]
    internal int m_maxCount = 99;

    /// <summary>
    /// How many pictures may be loaded or loading at once. It must be at least 3, or loading a page
    /// and its two neighbours would push out one of them.
    /// </summary>
    [Serialized]
    internal int m_maxLoadCount = 10;

    [Serialized]
    internal bool m_hideNotInteractableButton = true;

    /// <summary>
    /// Keyed by announcement id. An entry lasts from the start of its load until it is pushed out
    /// or the popup closes.
    /// </summary>
    private readonly Dictionary<int, LoadState> m_loadStates = [];
    private List<cAnnounceImageData> m_dataList = [];
    private List<AnnounceImageScrollContent> m_contents = [];
    private ulong m_nextLoadId = 1;
    /// <summary>
    /// Starts at -1, which is no page, so that the first OnUpdate shows the opening page.
    /// </summary>
    private int shownIndex = -1;

    /// <summary>Shows what the log has not seen, waits until it is closed, and records it. What never opened stays new.</summary>
    public static IEnumerator OpenNew(AnnounceImageViewLog viewLog)
    {
        // Made into a list at once, so that the ids recorded after closing are those chosen here,
        // even if a row's term ends meanwhile.
        var unseen = AnnounceImageDataBase.Instance.GetVisibleDatas().Where(row => !viewLog.IsViewed(row.id)).ToList();
        if (unseen.Count == 0)
            yield break;

        WindowAnnounceImagePopup? opened = null;
        // The cover spans only the creation of the popup. It is gone before the wait below, or the
        // player could not use the popup.
        using (CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover))
            yield return CreateAsync(popup => (opened = popup).SetupAndOpen(unseen));
        if (opened == null)
            yield break;

        yield return Wait.Until(() => opened.IsDestroyed);
        viewLog.Record(unseen.Select(row => row.id));
    }

    public static Routine? Open(IEnumerable<cAnnounceImageData> rows) => CreateAsync(popup => popup.SetupAndOpen(rows));

    public static Routine? CreateAsync(Action<WindowAnnounceImagePopup> callback) =>
        WindowPageManager.CreateWindowAsync(TemplatePath, callback);

    public void Setup(IEnumerable<cAnnounceImageData> rows)
    {
        m_dataList = [.. m_maxCount > 0 ? rows.Take(m_maxCount) : rows];
        // One copy for each row in the same order: an index into m_dataList is also the index of
        // its page in m_contents and in the carousel.
        m_contents = m_dataList.ConvertAll(_ => m_contentOrigin.ShownCopy(m_contentOrigin.Object.Parent));
        m_contents.ForEach(page => page.Setup());
        m_leftButtonRoot.SetActive(m_dataList.Count > 1);
        m_rightButtonRoot.SetActive(m_dataList.Count > 1);
        m_carousel.Setup(m_contents.Select(page => page.Object), Close);
    }

    protected override void OnUpdate()
    {
        if (m_contents.Count > 0 && m_carousel.CurrentIndex != shownIndex)
            ShowPage(shownIndex = m_carousel.CurrentIndex);
    }

    protected override void ActFinishCloseFunction()
    {
        base.ActFinishCloseFunction();
        // The pages let go of their sprites before ClearAssets releases them. Emptying m_contents
        // also stops OnUpdate from showing another page.
        m_contents.ForEach(page => page.SetSprite(null));
        m_contents.Clear();
        // A load still under way then finds IsLoading false and its id gone, so its callback
        // unloads the sprite instead of setting it on a page.
        foreach (var state in m_loadStates.Values)
            state.IsLoading = false;
        m_loadStates.Clear();
        AnnounceImageLoader.Instance.ClearAssets();
    }

    private static void Unload(Sprite? sprite)
    {
        if (sprite != null)
            cAssetUtl.UnloadAssets([sprite.Texture, sprite]);
    }

    private void SetupAndOpen(IEnumerable<cAnnounceImageData> rows)
    {
        Setup(rows);
        WindowPageManager.Instance.OpenPage(this, WindowPageManager.Adjunct.PanelBackNoTouch);
    }

    private void ShowPage(int index)
    {
        var (previous, next) = (PageAt(index - 1), PageAt(index + 1));
        // A missing neighbour is null and drops out here. In a loop of one or two pages an index
        // comes up twice, and LoadPage returns early for a picture already loaded or loading.
        int[] needed = [.. new[] { index, previous, next }.OfType<int>()];

        // All three count as used before any is loaded, so that loading one cannot push out another.
        foreach (var page in needed)
            m_loadStates.GetValueOrDefault(m_dataList[page].id)?.LoadId = m_nextLoadId++;
        Array.ForEach(needed, LoadPage);

        m_pageNumText.Text = string.Format(m_pageNumTextFormat, index + 1, m_dataList.Count);
        if (m_hideNotInteractableButton)
        {
            m_leftButtonRoot.SetActive(previous != null);
            m_rightButtonRoot.SetActive(next != null);
        }
    }

    /// <summary>
    /// On the first of three pages, a looping carousel gives (-1 + 3) % 3 = 2 as the previous page;
    /// without the loop it is null.
    /// </summary>
    private int? PageAt(int index) =>
        m_carousel.UseLoop ? (index + m_dataList.Count) % m_dataList.Count
        : index >= 0 && index < m_dataList.Count ? index
        : null;

    private void LoadPage(int index)
    {
        var (id, page) = (m_dataList[index].id, m_contents[index]);
        if (!m_loadStates.TryGetValue(id, out var state))
        {
            // Only a picture without an entry can push another out. With a limit of 10 and ten
            // entries held, the one with the smallest LoadId goes before the new one is added.
            if (m_loadStates.Count >= m_maxLoadCount)
                UnloadLeastRecentlyUsed();
            m_loadStates[id] = state = new();
        }
        state.LoadId = m_nextLoadId++;
        if (page.Sprite != null || state.IsLoading)
            return;

        // Set before the request, because the callback takes false to mean cancelled and might run
        // at once.
        state.IsLoading = true;
        AnnounceImageLoader.Instance.LoadAssetAsync(
            id,
            sprite =>
            {
                // A later load of the same picture is given the same sprite, which must then stay.
                if (state.IsLoading)
                    page.SetSprite(sprite);
                else if (!m_loadStates.ContainsKey(id))
                    Unload(sprite);
                state.IsLoading = false;
            }
        );
    }

    /// <summary>
    /// Needs at least one entry. If the picture is still loading, clearing IsLoading leaves the
    /// sprite to the callback, which unloads it unless the id has been asked for again.
    /// </summary>
    private void UnloadLeastRecentlyUsed()
    {
        var (id, state) = m_loadStates.MinBy(entry => entry.Value.LoadId);
        state.IsLoading = false;
        m_loadStates.Remove(id);

        // The index is always found, since the ids in m_loadStates come from m_dataList.
        var page = m_contents[m_dataList.FindIndex(row => row.id == id)];
        // Must come before SetSprite(null), which clears the reference that this reads.
        Unload(page.Sprite);
        page.SetSprite(null);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowAnnounceImagePopup>(
            DialogSize.Large,
            popup =>
                [
                    popup.m_carousel = Theme.Carousel(PageWidth, PageHeight, withArrows: false),
                    popup.m_contentOrigin = Theme.Make<AnnounceImageScrollContent>(page =>
                        Theme
                            .Stack(page.m_image = Theme.Picture(PageWidth, PageHeight))
                            .Size(PageWidth, PageHeight)
                            .Inactive()
                    ),
                    popup.m_leftButtonRoot = Theme
                        .IconButton(Pictogram.Left, popup.m_carousel.OnPrevButton)
                        .At(Anchor.TopLeft, 14, PageHeight / 2)
                        .Object,
                    popup.m_rightButtonRoot = Theme
                        .IconButton(Pictogram.Right, popup.m_carousel.OnNextButton)
                        .At(Anchor.TopRight, 14, PageHeight / 2)
                        .Object,
                    popup.m_pageNumText = Theme.Text().Toned(Tone.Muted).At(Anchor.BottomRight, 80, 44),
                    Theme.ButtonRow(Theme.QuietButton("閉じる", popup.Close)),
                ]
        );

    /// <summary>A larger <see cref="LoadId"/> means used more recently.</summary>
    private sealed class LoadState
    {
        /// <summary>
        /// Taken from m_nextLoadId, which only grows, so no two states share a value and the
        /// smallest is the one unused for longest.
        /// </summary>
        public ulong LoadId { get; set; }
        /// <summary>
        /// True while the result is wanted. Set to false from outside the callback, it cancels the
        /// load.
        /// </summary>
        public bool IsLoading { get; set; }
    }
}

/// <summary>One page of the announcements.</summary>
public sealed class AnnounceImageScrollContent : Component
{
    [Serialized]
    internal Image m_image = null!;

    public Sprite? Sprite => m_image.Sprite;

    public void Setup() => SetSprite(null);

    /// <summary>
    /// The image is disabled when there is no sprite, so a page still waiting for its picture draws
    /// nothing.
    /// </summary>
    public void SetSprite(Sprite? sprite) => (m_image.Sprite, m_image.Enabled) = (sprite, sprite != null);
}
