namespace Wardlight.Game.Model;

// Where a character's figure and pictures lie, for each skin.
public static partial class cCharacterResourcePath
{
    /// <summary>The only one of these that pads the id, and that the table of changed paths applies to.</summary>
    public static string GetIconPath(int id, int skin, string suffix = "") =>
        GeneralResourceLoader.Instance.GetResourceChangePath(
            $"Character/ch_{id:D4}/icon_{id:D4}_{skin}/icon_{id:D4}_{skin}{suffix}.png",
            ResourcePathResolver.CacheType.CharaIcon
        );

    public static string GetCutinPath(int id, int skin) => AssetOf("cutin", id, skin) + ".png";

    public static string GetGraspPath(int id, int skin) => AssetOf("grasp", id, skin) + ".png";

    public static string GetSDTemplatePath(int id, int skin) => AssetOf("ch", id, skin);

    public static string GetSDBoneRecordPath(int id, int skin) => AssetOf("bone", id, skin) + ".asset";

    public static string GetPosePath(int id, int skin) => $"pose/pose_{id}_{skin}/pose_{id}_{skin}";

    public static string GetParticleFolderPath(int id, int skin) => $"Character/ch_{id}/particle_{id}_{skin}";

    public static string GetMissileFolderPath(int id, int skin) => $"Missile/ef_{id}/ef_{id}_{skin}";

    private static string AssetOf(string kind, int id, int skin) =>
        $"Character/ch_{id}/{kind}_{id}_{skin}/{kind}_{id}_{skin}";
}
