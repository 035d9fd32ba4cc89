namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// A popup through which the request layer speaks. It is built in, since nothing may be downloadable, and it outlasts
/// a change of the home state, since a request waits for one of its buttons.
/// </summary>
public abstract class WindowSystemPopup : WindowCreatePage
{
    [Serialized]
    internal Label m_text = null!;

    [Serialized]
    internal SceneObject m_title = null!;

    [Serialized]
    internal Label m_titleText = null!;

    public void Setup(string? title, string? message)
    {
        m_title.SetActive(!string.IsNullOrEmpty(title));
        m_titleText.Text = title ?? "";
        UpdateText(message);
        SetBackAction(() => true);
    }

    public void UpdateText(string? text) => m_text.Text = text ?? "";

    public void SetOrderInLayer(int order) => Object.Get<Canvas>()?.SortingOrder = order;

    protected static Routine? Create<T>(string path, Action<T> created)
        where T : WindowSystemPopup => WindowPageManager.CreateWindowAsync(path, created, ignoreIfStateChanged: false);

    protected void CloseAfter(Action? action)
    {
        action?.Invoke();
        Close();
    }

    /// <summary>The title and the text, for a template.</summary>
    protected SceneObject Texts() =>
        Theme
            .Column(
                m_title = Theme.Column(m_titleText = Theme.Heading(), Theme.Flourish()).Gap(0).Align(Anchor.Center),
                m_text = Theme.Body().Align(Anchor.Center).MinSize(0, 120)
            )
            .Align(Anchor.Center);
}
