/*
 * Asks for consent before the browser opens for a movie. The dialog knows nothing of the movie
 * itself: its opener sets OnOpenMovie, and the OK button calls that and then closes.
 */
namespace Wardlight.Game.Home;

/// <summary>Asks before a movie is opened in the browser.</summary>
public sealed class MovieLinkConfirmDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/Menu/MovieLinkConfirmDialog";

    /// <summary>
    /// Set this before the player can press OK; while it is null, OK merely closes the dialog.
    /// </summary>
    public Action? OnOpenMovie { get; set; }

    public void OnOkButton()
    {
        OnOpenMovie?.Invoke();
        Close();
    }

    public void OnCancelButton() => Close();

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<MovieLinkConfirmDialog>(
            DialogSize.Small,
            dialog =>
                [
                    Theme.Heading("ムービーの再生"),
                    Theme.Body("ブラウザを開いて再生します。\nよろしいですか？").Align(Anchor.Center),
                    Theme.ButtonRow(
                        Theme.QuietButton("キャンセル", dialog.OnCancelButton),
                        Theme.MainButton("開く", dialog.OnOkButton)
                    ),
                ]
        );
}
