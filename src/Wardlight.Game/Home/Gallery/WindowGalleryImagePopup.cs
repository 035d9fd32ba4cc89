/*
 * Shows one gallery picture large in a popup, either alone or as part of a list that the arrows
 * step through. Open passes a Setup to the page manager; Setup stores the list and index through
 * Browse and starts SwitchView for the first picture. An arrow goes through OnShift, which moves
 * the index and starts the next switch. m_isSwitching is raised while a picture loads, and both
 * OnShift and StartSwitchView do nothing until it falls.
 */
namespace Wardlight.Game.Home;

/// <summary>One picture of the gallery, large, with arrows that go round all the others.</summary>
public sealed class WindowGalleryImagePopup : WindowCreatePage
{
    private const string TemplatePath = "UI/Menu/GalleryImagePopup";

    [Serialized]
    internal Image m_image = null!;

    [Serialized]
    internal Label m_titleText = null!;

    [Serialized]
    internal SceneObject m_leftButtonRoot = null!,
        m_rightButtonRoot = null!;

    /// <summary>
    /// Null when a single picture was given, which hides both arrows and makes OnShift return at
    /// once.
    /// </summary>
    private IReadOnlyList<cGalleryData>? m_dataList;
    private int m_dataIndex = -1;
    private bool m_isSwitching;
    private Routine? m_switching;

    public static Routine? Open(cGalleryData picture) =>
        WindowPageManager.OpenPopupAsync<WindowGalleryImagePopup>(TemplatePath, popup => popup.Setup(picture));

    public static Routine? Open(IReadOnlyList<cGalleryData> pictures, int index) =>
        WindowPageManager.OpenPopupAsync<WindowGalleryImagePopup>(TemplatePath, popup => popup.Setup(pictures, index));

    public void Setup(cGalleryData picture)
    {
        Browse(null, -1);
        StartSwitchView(picture);
    }

    public void Setup(IReadOnlyList<cGalleryData> pictures, int index)
    {
        Browse(pictures, index);
        StartSwitchView(pictures[index]);
    }

    public void OnLeftButton() => OnShift(-1);

    public void OnRightButton() => OnShift(1);

    public void OnShift(int direction)
    {
        // Checked before the index moves, so a press during a load cannot leave the index ahead of
        // the picture shown.
        if (m_isSwitching || m_dataList is not { Count: > 1 and var count })
            return;

        // Adding count keeps the sum from going below zero: of 5 pictures, 0 with -1 gives 4 % 5 =
        // 4, and 4 with 1 gives 10 % 5 = 0.
        m_dataIndex = (m_dataIndex + direction + count) % count;
        StartSwitchView(m_dataList[m_dataIndex]);
    }

    public void StartSwitchView(cGalleryData picture)
    {
        // Not a routine of the popup, which is still asleep when it is given its first picture; it ends with it.
        if (!m_isSwitching)
            m_switching = Routine.Start(SwitchView(picture));
    }

    public void UpdateView(cGalleryData picture) => m_titleText.Text = picture.title;

    protected override void ActFinishCloseFunction()
    {
        base.ActFinishCloseFunction();
        ReleasePicture();
    }

    /// <summary>
    /// Without this, a load still under way would go on and reach for the image of a destroyed
    /// popup.
    /// </summary>
    protected override void OnDestroy() => m_switching?.Stop();

    private void Browse(IReadOnlyList<cGalleryData>? pictures, int index)
    {
        (m_dataList, m_dataIndex) = (pictures, index);
        m_leftButtonRoot.SetActive(pictures != null);
        m_rightButtonRoot.SetActive(pictures != null);
    }

    private IEnumerator SwitchView(cGalleryData picture)
    {
        m_isSwitching = true;
        ReleasePicture();
        UpdateView(picture);
        yield return GalleryImageLoader.Instance.LoadMainSpriteToImageAsync(picture.id, m_image);
        m_isSwitching = false;
    }

    private void ReleasePicture()
    {
        // The image lets go of its sprite first, so that it does not still point at an asset the
        // loader is told to clear.
        m_image.Sprite = null;
        GalleryImageLoader.Instance.ClearMainAssets();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowGalleryImagePopup>(
            DialogSize.Full,
            popup =>
                [
                    popup.m_image = Theme.Picture(1000, 562),
                    popup.m_titleText = Theme.Subheading(),
                    popup.m_leftButtonRoot = Theme
                        .IconButton(Pictogram.Left, popup.OnLeftButton)
                        .At(Anchor.Left, 20)
                        .Object,
                    popup.m_rightButtonRoot = Theme
                        .IconButton(Pictogram.Right, popup.OnRightButton)
                        .At(Anchor.Right, 20)
                        .Object,
                    Theme.CloseButton(popup.Close),
                ]
        );
}
