/*
 * Ties each kind of icon to its template path and to the suffixes that choose its pictures, and
 * makes filled icons from those templates. CreateIconFromCache needs the template to be loaded
 * beforehand and hands the icon back at once, while CreateIcon loads it first and gives the icon
 * to a callback. Both end in Create, which clones the template and fills the clone with the
 * record.
 */
namespace Wardlight.Game.Ui.Lists;

/// <summary>The kinds of icon; each is made from its own template.</summary>
public enum eIconType
{
    /// <summary>
    /// The order matters: IsUnit tests the range from FollowerUnit to PlayerBom, so a kind put
    /// between those two counts as a unit, and moving one out of it changes the answer.
    /// </summary>
    None,
    Player,
    Unit,
    PictureUnit,
    NovelUnit,
    PossEquip,
    PossItem,
    Remove,
    ViewerItem,
    ViewerEquip,
    FollowerUnit,
    FollowerUnitEmpty,
    DeckUnit,
    UnitList,
    PlayerBom,
    Attachable,
    Npc,
    ShopIcon,
    Enemy,
    EnemyPicture,
    UniqueWeapon,
}

public static class cIconTypeExpand
{
    public const string GuardianSuffix = "_Guardian",
        UnitListSuffix = "_UnitList";

    /// <summary>
    /// Some kinds share a template, as PossEquip and ViewerEquip do, so a path does not tell the
    /// kind. None, or a value outside the enum, gives an empty path.
    /// </summary>
    public static string GetTemplateName(this eIconType type) =>
        type switch
        {
            eIconType.Player => "UI/Icon/PlayerIcon",
            eIconType.Unit => "UI/Icon/UnitIcon",
            eIconType.PictureUnit => "UI/Icon/UnitIconPicture",
            eIconType.NovelUnit => "UI/Icon/UnitIconNovel",
            eIconType.PossEquip or eIconType.ViewerEquip => "UI/Icon/EquipIcon",
            eIconType.PossItem or eIconType.ViewerItem or eIconType.Attachable or eIconType.ShopIcon =>
                "UI/Icon/ItemIcon",
            eIconType.Remove => "UI/Icon/RemoveIcon",
            eIconType.FollowerUnit => "UI/Icon/UnitIconRental",
            eIconType.FollowerUnitEmpty => "UI/Icon/UnitIconRentalEmpty",
            eIconType.DeckUnit => "UI/Icon/DeckIcon",
            eIconType.UnitList => "UI/Icon/UnitListIcon",
            eIconType.PlayerBom => "UI/Icon/PlayerBomIcon",
            eIconType.Npc => "UI/Icon/NpcListIcon",
            eIconType.Enemy => "UI/Icon/EnemyIcon",
            eIconType.EnemyPicture => "UI/Icon/EnemyIconPicture",
            eIconType.UniqueWeapon => "UI/Icon/UniqueWeaponIcon",
            _ => "",
        };

    /// <summary>The standby icon of the battle is not one of these.</summary>
    public static bool IsUnit(this eIconType type) =>
        type
            is eIconType.Unit
                or eIconType.PictureUnit
                or eIconType.NovelUnit
                or (>= eIconType.FollowerUnit and <= eIconType.PlayerBom)
                or eIconType.Enemy
                or eIconType.EnemyPicture;

    /// <summary>Chooses the small picture of a face.</summary>
    public static string GetFaceSuffix(this eIconType type) =>
        type is eIconType.PictureUnit or eIconType.EnemyPicture ? "_s" : "";

    /// <summary>Chooses the back and the frame.</summary>
    public static string GetSuffix(this eIconType type) =>
        type switch
        {
            eIconType.PlayerBom => GuardianSuffix,
            eIconType.Npc => UnitListSuffix,
            _ => "",
        };

    /// <summary>
    /// Only the five listed kinds look at the character; others get no suffix. For those five, a
    /// missing character, a token or a bom gives the guardian suffix and anyone else the unit list
    /// one. Npc therefore gets "" here, but "_UnitList" from the overload without a character.
    /// </summary>
    public static string GetSuffix(this eIconType type, CharacterDataBase? character) =>
        type
            is not (
                eIconType.Player
                or eIconType.FollowerUnit
                or eIconType.DeckUnit
                or eIconType.UnitList
                or eIconType.PlayerBom
            )
            ? ""
        : character is null or { IsToken: true } or { IsBom: true } ? GuardianSuffix
        : UnitListSuffix;

    /// <summary>Makes an icon from a template that has been preloaded. The callback gets it before it is filled.</summary>
    public static SummonIcon CreateIconFromCache(
        this eIconType type,
        cIconKeysData data,
        Action<SummonIcon>? onSetup = null
    ) => Create(Preloaded<SummonIcon>(type.GetTemplateName()), data, onSetup);

    public static Routine? CreateIcon(this eIconType type, cIconKeysData data, Action<SummonIcon>? callback) =>
        GeneralResourceLoader.Instance.LoadAssetAsync<SummonIcon>(
            type.GetTemplateName(),
            prototype =>
            {
                // When the load yields nothing the callback is not run, so a caller must not wait
                // for it as a sign of the end.
                if (prototype != null)
                    callback?.Invoke(Create(prototype, data, onSetup: null));
            }
        );

    /// <summary>
    /// Turns a cache miss into an exception that names the path, rather than a null that would fail
    /// later in the clone.
    /// </summary>
    internal static T Preloaded<T>(string path)
        where T : class =>
        GeneralResourceLoader.Instance.LoadAssetFromCache<T>(path)
        ?? throw new InvalidOperationException($"The template \"{path}\" has not been preloaded.");

    private static SummonIcon Create(SummonIcon prototype, cIconKeysData data, Action<SummonIcon>? onSetup)
    {
        // The prototype is shared by later icons, so only the clone is changed.
        var icon = prototype.Object.Clone(null).Require<SummonIcon>();
        onSetup?.Invoke(icon);
        icon.Setup(data);
        return icon;
    }
}
