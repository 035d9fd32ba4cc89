namespace Wardlight.Game.Resources;

/// <summary>The keep list: prefixes of the names of packs that are never unloaded.</summary>
public sealed class DontClearAssetPackList
{
    public const string AssetPath = "Font/FontDefine/DontClearFonts.asset";

    public List<string> DontRemoveAb = [];
}
