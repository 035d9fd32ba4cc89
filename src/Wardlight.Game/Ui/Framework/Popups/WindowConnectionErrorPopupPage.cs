/*
 * Shows the title and message of a failed request with a retry button, a title button, both or
 * neither. Open creates the popup from its template, fills it in and then runs the caller's
 * callback, which is the place to set OnRetry and OnGoToTitle. The popup sends nothing itself: a
 * press passes the matching action to CloseAfter.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>Reports a failed request, and offers to send it again or to go back to the title.</summary>
public sealed class WindowConnectionErrorPopupPage : WindowSystemPopup
{
    private const string TemplatePath = "UI/Popup/ConnectionErrorPopup";

    [Serialized]
    internal Button m_retryButton = null!;

    [Serialized]
    internal Button m_goToTitleButton = null!;

    /// <summary>
    /// The values are bits that combine: Retry | GoToTitle is 3 and shows both buttons, while None
    /// shows neither.
    /// </summary>
    [Flags]
    public enum Layout
    {
        None = 0,
        Retry = 1,
        GoToTitle = 2,
    }

    public Action? OnRetry { get; set; }
    public Action? OnGoToTitle { get; set; }

    public static Routine? Open(MessageData message, Layout layout, Action<WindowConnectionErrorPopupPage> callback) =>
        Open(message.title, message.message, layout, callback);

    /// <summary>
    /// The set-up is first in the chain, so the callback receives a popup whose texts and buttons
    /// are already set.
    /// </summary>
    public static Routine? Open(
        string? title,
        string? message,
        Layout layout,
        Action<WindowConnectionErrorPopupPage> callback
    ) => Create(TemplatePath, (popup => popup.Setup(title, message, layout)) + callback);

    public void Setup(string? title, string? message, Layout layout)
    {
        Setup(title, message);
        m_retryButton.Object.SetActive(layout.HasFlag(Layout.Retry));
        m_goToTitleButton.Object.SetActive(layout.HasFlag(Layout.GoToTitle));
    }

    /// <summary>
    /// The property is read on the press, so an action assigned after opening still counts.
    /// </summary>
    public void OnRetryButton() => CloseAfter(OnRetry);

    public void OnGoToTitleButton() => CloseAfter(OnGoToTitle);

    [Template(TemplatePath, BuiltIn = true)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowConnectionErrorPopupPage>(popup =>
            [
                popup.Texts(),
                Theme.ButtonRow(
                    popup.m_goToTitleButton = Theme.QuietButton("タイトルへ", popup.OnGoToTitleButton),
                    popup.m_retryButton = Theme.MainButton("もう一度", popup.OnRetryButton).Named("Retry")
                ),
            ]
        );
}
