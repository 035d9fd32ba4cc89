/*
 * Shows a maintenance message with an OK button and a button that opens a web page for news. Open
 * fills in the texts before it runs the callback, where the caller can set OnOkAction.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>Announces that the server is under maintenance.</summary>
public sealed class WindowMaintenancePopup : WindowSystemPopup
{
    private const string TemplatePath = "UI/Popup/MaintenancePopup";

    [Serialized]
    internal string m_defaultSocialUrl = Global.SocialUrl;

    public Action? OnOkAction { get; set; }

    public static Routine? Open(MessageData message, Action<WindowMaintenancePopup> callback) =>
        Open(message.title, message.message, callback);

    public static Routine? Open(string? title, string? message, Action<WindowMaintenancePopup> callback) =>
        Create(TemplatePath, (popup => popup.Setup(title, message)) + callback);

    /// <summary>
    /// OnOkAction is read on the press, so it may be set at any time before that.
    /// </summary>
    public void OnOkButton() => CloseAfter(OnOkAction);

    /// <summary>
    /// Doesn't close the popup, so the player comes back to it from the web page and can still
    /// press OK.
    /// </summary>
    public void OnSocialButton() => NativeApi.OpenUrl(m_defaultSocialUrl);

    [Template(TemplatePath, BuiltIn = true)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowMaintenancePopup>(popup =>
            [
                popup.Texts(),
                Theme.ButtonRow(
                    Theme.QuietButton("最新情報", popup.OnSocialButton),
                    Theme.MainButton("OK", popup.OnOkButton)
                ),
            ]
        );
}
