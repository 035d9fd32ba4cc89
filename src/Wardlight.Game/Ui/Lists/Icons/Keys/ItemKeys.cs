/*
 * Supplies what an icon needs to draw an item: picture paths, rarity, name, text and counts. The
 * base class answers the shared queries from the item record and asks the wallet manager how many
 * are held. Subclasses add the pictures and route equality through one shared test of class and
 * item id. The skin variant draws a unit's face, and takes its rarity from that unit instead of
 * the item.
 */
namespace Wardlight.Game.Ui.Lists;

/// <summary>The icons of things that the item box holds.</summary>
public abstract class ItemIconKeys(eIconType iconType, cItemData item) : GearIconKeys(iconType)
{
    public cItemData ItemData { get; } = item;
    public override int RarityId => ItemData.Data?.rarity ?? 0;

    public override string? GetIconName() => ItemData.Data?.display_name;

    public override string GetText() => ItemData.Text;

    public override long GetPossNum() => cWalletManager.Instance.GetValue(ItemData.Id);

    public override long GetMaxPossNum() => ItemData.MaxValue;

    /// <summary>
    /// A null fails the type test, so it never equals an item.
    /// </summary>
    protected bool IsSameItem<T>(cIconKeysData? other)
        where T : ItemIconKeys => other is T item && item.ItemData.Id == ItemData.Id;
}

public class cIconKeysDataItem(eIconType iconType, cItemData item) : ItemIconKeys(iconType, item)
{
    /// <summary>
    /// Looked up on the first read and then kept, which holds because the item cannot be replaced
    /// after construction.
    /// </summary>
    public override string IconPath => field ??= cWalletManager.GetPointIconPath(ItemData.Id);

    public override bool Equals(cIconKeysData? other) => IsSameItem<cIconKeysDataItem>(other);
}

public sealed class cIconKeysDataSubSkillRecipe(eIconType iconType, cItemData item) : cIconKeysDataItem(iconType, item)
{
    /// <summary>
    /// Stays 0 when the item id is not that of a sub-skill recipe.
    /// </summary>
    public int RecipeId { get; } = cWalletManager.TryGetSubSkillRecipeIdByRid(item.Id, out var id) ? id : 0;
    public override string IconPath => Rarity.GetSubSkillRecipeIconPath();

    public override bool Equals(cIconKeysData? other) => IsSameItem<cIconKeysDataSubSkillRecipe>(other);
}

public sealed class cIconKeysDataExSkillKey(eIconType iconType, cItemData item) : ItemIconKeys(iconType, item)
{
    public override string IconPath => "Icon/Wallet/ex_skill_key.png";

    public override bool Equals(cIconKeysData? other) => IsSameItem<cIconKeysDataExSkillKey>(other);
}

/// <summary>An item that is shown as the unit who would wear it.</summary>
public sealed class cIconKeysDataUnitSkin : ItemIconKeys
{
    /// <summary>
    /// An id such as "item.1234_2" is cut to its last part, "1234_2", and gives unit 1234 with skin
    /// 2.
    /// </summary>
    public cIconKeysDataUnitSkin(eIconType iconType, cItemData item)
        : base(iconType, item)
    {
        (var unitId, SkinId) = GetUnitIdAndSkinId(item.Id);
        // Has to follow the split, which supplies both ids.
        UnitData = GetPlayerData(unitId, SkinId);
    }

    public int SkinId { get; }
    public CharacterDataBase? UnitData { get; }
    public override string BackPath => FacePaths.Back(IconType, UnitData);
    public override string IconPath => FacePaths.Face(IconType, UnitData);
    public override string FramePath => FacePaths.Frame(IconType, UnitData);
    public override int RarityId => UnitData?.Rarity ?? 0;

    /// <summary>Reads an id that ends like ".1234_2"; any other gives zeros.</summary>
    public static (int UnitId, int SkinId) GetUnitIdAndSkinId(string? itemId) =>
        itemId?.Split('.') is [_, .., var last]
        && last.Split('_') is [var unit, var skin]
        && int.TryParse(unit, out var unitId)
        && int.TryParse(skin, out var skinId)
            ? (unitId, skinId)
            : default;

    public override bool Equals(cIconKeysData? other) => IsSameItem<cIconKeysDataUnitSkin>(other);

    /// <summary>
    /// Wraps the two ids in a new unit record, so the result does not depend on the units the
    /// player holds.
    /// </summary>
    private static PlayerData? GetPlayerData(int unitId, int skinId) =>
        GameDataFactory.Instance.CreatePlayerData(
            new UnitBasisData(new PlayerUnit { cardId = unitId, skinId = skinId })
        );
}
