namespace Wardlight.Game.Home;

/// <summary>The pictures that were in the gallery when the player last opened it.</summary>
public sealed class GalleryImageViewLog(List<int>? viewIds = null) : IdViewLog(Kind, viewIds)
{
    private const cSaveUtl.SaveKind Kind = cSaveUtl.SaveKind.ViewImageGalleryIds;

    public static GalleryImageViewLog Load() => new(Saved(Kind));
}
