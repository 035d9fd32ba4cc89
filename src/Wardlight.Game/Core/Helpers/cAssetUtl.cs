namespace Wardlight.Game.Core;

/// <summary>Gives loaded assets back, to free their memory.</summary>
public static class cAssetUtl
{
    public static void UnloadAssets(IEnumerable<Asset> assets)
    {
        foreach (var asset in assets)
            UnloadAsset(asset);
    }

    /// <summary>A sprite takes its texture with it, so this is not for sprites of an atlas.</summary>
    public static void UnloadAsset(Asset asset)
    {
        (asset as Sprite)?.Texture.DestroyNow();
        asset.DestroyNow();
    }
}
