namespace Wardlight.Game.Home;

/// <summary>The announcements that have been shown, and will not be again.</summary>
public sealed class AnnounceImageViewLog(List<int>? viewIds = null) : IdViewLog(Kind, viewIds)
{
    private const cSaveUtl.SaveKind Kind = cSaveUtl.SaveKind.ViewAnnounceImageIds;

    public static AnnounceImageViewLog Load() => new(Saved(Kind));
}
