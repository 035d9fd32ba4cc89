namespace Wardlight.Game.Ui.Lists;

/// <summary>The kinds of icon; each is made from its own template.</summary>
public enum eIconType
{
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

public static partial class cIconTypeExpand
{
    public static bool IsUnit(this eIconType type) =>
        type
            is eIconType.Unit
                or eIconType.PictureUnit
                or eIconType.NovelUnit
                or (>= eIconType.FollowerUnit and <= eIconType.PlayerBom)
                or eIconType.Enemy
                or eIconType.EnemyPicture;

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
}
