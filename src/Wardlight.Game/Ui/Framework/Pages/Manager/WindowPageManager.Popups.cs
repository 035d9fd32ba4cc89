namespace Wardlight.Game.Ui.Framework;

// The usual way of a dialog, in one call: made from its template, set up, and opened over the dimming panel.
public sealed partial class WindowPageManager
{
    public static Routine? OpenPopupAsync<T>(
        string path,
        Action<T> setUp,
        bool ignoreIfExists = false,
        Action? onAbandoned = null
    )
        where T : WindowPage =>
        CreateWindowAsync(
            path,
            setUp + (popup => Instance.OpenPage(popup, Adjunct.PanelBack)),
            ignoreIfExists: ignoreIfExists,
            onAbandoned: onAbandoned
        );

    /// <summary>Blocks input until the dialog has been made, and makes none while one of its kind is open.</summary>
    public static IEnumerator OpenSolePopup<T>(string path, Action<T> setUp, Action? onAbandoned = null)
        where T : WindowPage
    {
        // A page that is moving holds a cover of its own, which ends with its move, before this dialog is made.
        if (Instance.IsPlayingPage())
            yield return Wait.While(Instance.IsPlayingPage);
        using var cover = new CanvasCoverWhileLoadingDialog();
        yield return OpenPopupAsync(path, setUp, ignoreIfExists: true, onAbandoned);
    }
}
