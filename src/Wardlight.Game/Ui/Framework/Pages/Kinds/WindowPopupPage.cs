namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// The plain popup: a title, a text, and yes, no or OK. Its openers only make it; their callback sets its actions
/// and opens it.
/// </summary>
public sealed partial class WindowPopupPage : WindowCreatePage
{
    private const string TemplatePath = "UI/Popup/BasePopup";
    private const float UntitledLift = 30;

    [Serialized]
    internal Label m_text = null!;

    [Serialized]
    internal SceneObject m_title = null!;

    [Serialized]
    internal Label m_titleText = null!;

    [Serialized]
    internal ButtonType[] m_buttons = [];

    [Flags]
    public enum Layout
    {
        None = 0,
        Yes = 1,
        No = 2,
        Ok = 4,
        YesNo = Yes | No,
    }

    public Action? OnDecideAction { get; set; }

    public Action? OnCancelAction { get; set; }

    public static Routine? Open(
        string? title,
        string? message,
        Layout layout,
        Action<WindowPopupPage>? callback,
        CanvasCoverManager.Type coverType = CanvasCoverManager.Type.None,
        Action? onAbandoned = null
    ) =>
        WindowPageManager.CreateWindowAsync(
            TemplatePath,
            SetupThen(title, message, layout, callback),
            coverType,
            onAbandoned: onAbandoned
        );

    public static Routine? Open(MessageData messageData, Layout layout, Action<WindowPopupPage>? callback) =>
        Open(messageData, layout, CanvasCoverManager.Type.None, callback);

    public static Routine? Open(
        MessageData messageData,
        Layout layout,
        CanvasCoverManager.Type coverType,
        Action<WindowPopupPage>? callback
    ) => Open(messageData.title, messageData.message, layout, callback, coverType);

    /// <summary>Makes nothing while such a popup is open.</summary>
    public static Routine? OpenIfNoExists(
        string? title,
        string? message,
        Layout layout,
        Action<WindowPopupPage>? callback
    ) =>
        WindowPageManager.CreateWindowAsync(
            TemplatePath,
            SetupThen(title, message, layout, callback),
            ignoreIfExists: true
        );

    public static Routine? OpenIfNoExists(MessageData messageData, Layout layout, Action<WindowPopupPage>? callback) =>
        OpenIfNoExists(messageData.title, messageData.message, layout, callback);

    public void Setup(string? title, string? message, Layout layout)
    {
        if (string.IsNullOrEmpty(title))
        {
            m_title.SetActive(false);
            m_text.Object.AddLocalPositionY(UntitledLift);
        }
        m_titleText.Text = title ?? "";
        UpdateText(message);
        foreach (var entry in m_buttons)
            entry.button.SetActiveExpand(layout.HasFlag(entry.layout));
    }

    public void UpdateText(string? text) => m_text.Text = text ?? "";

    /// <summary>
    /// Captions the lone answer 閉じる in the quiet colour of leaving, for a popup that the player opened to look at
    /// something; OK stays the answer of one that tells what has just happened.
    /// </summary>
    public void AnswerWithClose()
    {
        foreach (var entry in m_buttons.Where(entry => entry.layout == Layout.Ok))
        {
            entry.button.Label?.Text = eMessage.COMMON_CLOSE.Text();
            entry.button.Skinned(Skin.QuietButton);
        }
    }

    public void SetOrderInLayer(OrderInLayer orderInLayer) => SetIntOrderInLayer((int)orderInLayer);

    public void SetIntOrderInLayer(int orderInLayer) => Object.Get<Canvas>()?.SortingOrder = orderInLayer;

    public void OnDecideButton() => Answer(OnDecideAction);

    public void OnCancelButton() => Answer(OnCancelAction);

    private static Action<WindowPopupPage> SetupThen(
        string? title,
        string? message,
        Layout layout,
        Action<WindowPopupPage>? callback
    ) =>
        popup =>
        {
            popup.Setup(title, message, layout);
            callback?.Invoke(popup);
        };

    private void Answer(Action? action)
    {
        action?.Invoke();
        Close();
    }

    /// <summary>A button that shows when all of its flags are in the popup's layout.</summary>
    public sealed record ButtonType([field: Serialized] Layout layout, [field: Serialized] Button button);
}
