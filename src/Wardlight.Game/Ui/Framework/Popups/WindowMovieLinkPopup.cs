/*
 * Shows a scrolling list of movies and asks in a second dialog before one is opened in the
 * browser. Open creates the window, fills it and hands it to the page manager, in that order. The
 * list reports a picked movie to OnPlayButton, which goes through the same steps for the question.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>The list of movies on the web. Each is opened in the browser, after a question.</summary>
public sealed class WindowMovieLinkPopup : WindowCreatePage
{
    private const string TemplatePath = "UI/Menu/MovieLinkPopup";

    [Serialized]
    internal MovieLinkScrollView m_scrollView = null!;

    public static Routine? Open(MovieLinkViewLog viewLog, Action? popupCloseProcess) =>
        WindowPageManager.CreateWindowAsync<WindowMovieLinkPopup>(
            TemplatePath,
            popup =>
            {
                popup.AddStartCloseFunction(popupCloseProcess);
                popup.Setup(viewLog);
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
            }
        );

    public void Setup(MovieLinkViewLog viewLog) => m_scrollView.Init(OnPlayButton, viewLog);

    public void OnPlayButton(cMovieLinkData movie) =>
        WindowPageManager.CreateWindowAsync<MovieLinkConfirmDialog>(
            MovieLinkConfirmDialog.TemplatePath,
            dialog =>
            {
                // The movie is captured here, so the dialog needs to know nothing about it; the
                // link is followed only when the dialog runs this action, which must be set before
                // it is opened.
                dialog.OnOpenMovie = () => NativeApi.OpenUrl(movie.url);
                WindowPageManager.Instance.OpenPage(dialog, WindowPageManager.Adjunct.PanelBack);
            }
        );

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowMovieLinkPopup>(
            DialogSize.Large,
            popup =>
                [
                    Theme.Heading("ムービー"),
                    popup.m_scrollView = MovieLinkScrollView.Compose(),
                    Theme.CloseButton(popup.Close),
                ]
        );
}
