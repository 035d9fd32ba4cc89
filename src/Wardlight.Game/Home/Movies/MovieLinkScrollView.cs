namespace Wardlight.Game.Home;

/// <summary>The list of movies on the web.</summary>
public sealed partial class MovieLinkScrollView : Component
{
    public void Init(Action<cMovieLinkData> onPlay, MovieLinkViewLog viewLog) => NotBuilt.Reached("movie list");

    internal static MovieLinkScrollView Compose() =>
        Theme.Make<MovieLinkScrollView>(_ => Theme.Stack(Theme.EmptyNote("公開中のムービーはありません")));
}
