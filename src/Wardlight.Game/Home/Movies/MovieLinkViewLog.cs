namespace Wardlight.Game.Home;

/// <summary>The movies that the player has already been shown in the list.</summary>
public sealed class MovieLinkViewLog(List<int>? viewIds = null) : IdViewLog(Kind, viewIds)
{
    private const cSaveUtl.SaveKind Kind = cSaveUtl.SaveKind.ViewMovieIds;

    public static MovieLinkViewLog Load() => new(Saved(Kind));
}
