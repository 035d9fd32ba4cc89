/*
 * Turns resource ids, or pairs of category and name, into the icon data that screens show, and
 * turns icons back into resource ids. An id is first split by CreateIconData(string), which passes
 * its category and name to the overload that chooses the icon type; rewards and shop goods go the
 * same way. The lists of held wallets and items are sorted by priority and then by id before they
 * become icons. Items have their type of icon chosen in ItemIcon, and later filters by type depend
 * on that choice.
 */
namespace Wardlight.Game.State;

public sealed partial class cWalletManager
{
    public static string GetPointIconPath(string category, string name) => $"Icon/Wallet/{category}_{name}.png";

    /// <summary>
    /// Each dot becomes an underscore, so "point.gold" leads to the same Icon/Wallet/point_gold.png
    /// as the category "point" with the name "gold".
    /// </summary>
    public static string GetPointIconPath(string rid) => $"Icon/Wallet/{rid.Replace('.', '_')}.png";

    public static void GetIcon(string category, string name, Image? image)
    {
        image.LoadStockOfImageSprite(GetPointIconPath(category, name));
    }

    /// <summary>The resource id of what an icon shows; empty for kinds that the server does not count.</summary>
    public static string CreateRid(cIconKeysData? icon) =>
        icon switch
        {
            cIconKeysDataAttachable { AbilityData: { } ability } => $"{WalletCategory_Attachable}.{ability.id}",
            cIconKeysDataEquip { EquipData: { } equipment } => equipment.ItemId,
            cIconKeysDataItem item => item.ItemData.Id,
            cIconKeysDataUnitSkin skin => skin.ItemData.Id,
            cIconKeysDataUnit { UnitData: { } unit } character =>
                $"{(character.IsBomUnitIcon ? WalletCategory_Bom : WalletCategory_Unit)}.{unit.Id}",
            cIconKeysDataWallet wallet => wallet.WalletData.Rid,
            _ => "",
        };

    /// <summary>The name that the player sees.</summary>
    public string? GetWalletName(string category, string name) =>
        category switch
        {
            WalletCategory_Equip => EquipmentManager.Instance.GetName(name),
            WalletCategory_BonusPass
                when BonusPassDataBase.Instance.GetInternalItemInfoByRid($"{category}.{name}").Name
                    is not ""
                        and var passItem => passItem,
            WalletCategory_Attachable => AbilityDataBase.Instance.GetAttachAbilityData(name.ToInt())?.name,
            WalletCategory_Unit or WalletCategory_Bom => CreateCharacter(category, name.ToInt())?.FullName,
            WalletCategory_Item => GetItemTemplate(name)?.display_name,
            WalletCategory_Shop => null,
            _ => GetWalletTemplate(category, name)?.wallet_name ?? "",
        };

    /// <summary>
    /// The first matching case wins, so the item cases run from special to general: equipment, then
    /// skins, then plain items. Below the category "item" the name is the whole resource id, such
    /// as "item.equip.12", while equipment, abilities and characters named by their own category
    /// need a number. A category without a case is taken for a wallet. Its icon carries the value
    /// 0, not the player's balance, and gets a makeshift row when the table has none.
    /// </summary>
    public cIconKeysData CreateIconData(string category, string name) =>
        category switch
        {
            WalletCategory_Equip => new cIconKeysDataEquip(
                eIconType.ViewerEquip,
                EquipmentManager.Instance.CreateData(name.ToInt())
            ),
            WalletCategory_BonusPass => new cIconKeysDataBonusPass(eIconType.ViewerItem, name),
            WalletCategory_Attachable => new cIconKeysDataAttachable(
                eIconType.Attachable,
                AbilityDataBase.Instance.GetAttachAbilityData(name.ToInt())
            ),
            WalletCategory_Unit or WalletCategory_Bom => new cIconKeysDataUnit(
                eIconType.PictureUnit,
                CreateCharacter(category, name.ToInt()),
                name.ToInt()
            ),
            WalletCategory_LoginBonus => new cIconKeysDataLoginBonus(eIconType.ViewerItem, $"{category}.{name}"),
            WalletCategory_Shop => new cIconKeysDataShop(eIconType.ShopIcon, category, name),
            WalletCategory_Item when IsEquipmentResourceId(name) => new cIconKeysDataEquip(
                eIconType.ViewerEquip,
                EquipmentManager.Instance.CreateData(name)
            ),
            WalletCategory_Item when Begins(name, $"{category}.{WalletCategory_UnitSkin}.") =>
                new cIconKeysDataUnitSkin(eIconType.PictureUnit, CreateItem(name, GetValue(name))),
            WalletCategory_Item => ItemIcon(CreateItem(name, GetValue(name))),
            _ => new cIconKeysDataWallet(
                eIconType.ViewerItem,
                new cWalletData(GetWalletTemplate(category, name) ?? StandInTemplate(category, name), 0)
            ),
        };

    public cIconKeysData CreateIconData(cReward reward) => CreateIconData(reward.GetRid());

    public cIconKeysData CreateIconData(ItemData item) => CreateIconData(item.rid);

    /// <summary>
    /// Items keep the whole id as their name. Passes and login bonuses keep all that follows the
    /// first dot, so "loginbonus.unlock.5" gives "unlock.5". "wallet.point.gold" drops its first
    /// part and gives "point" and "gold". The rest use the first and last parts, so "unit.card.12"
    /// gives "unit" and "12", and an id without a dot serves as both.
    /// </summary>
    public cIconKeysData CreateIconData(string rid) =>
        rid.Split('.') switch
        {
            [WalletCategory_Item, ..] => CreateIconData(WalletCategory_Item, rid),
            [(WalletCategory_BonusPass or WalletCategory_LoginBonus) and var category, ..] => CreateIconData(
                category,
                Cut(rid, ".").After
            ),
            [WalletCategory_Wallet or WalletCategory_Skill, var category, .., var name] => CreateIconData(
                category,
                name
            ),
            var parts => CreateIconData(parts[0], parts[^1]),
        };

    /// <summary>The goods of so many purchases.</summary>
    public List<(cIconKeysData Icon, long Count)> CreateRewardIconFromShopData(cShopData offer, long purchaseCount)
    {
        // Rewards with a count of 0 or less are left out, and 3 purchases of a reward of 5 show
        // 15. The list must be built here: a lazy query would create new icons for the caller,
        // without the shop data set below.
        var goods = offer
            .ShopRewards.Where(reward => reward.Count > 0)
            .Select(reward => (Icon: CreateIconData(reward.Category, reward.Name), purchaseCount * reward.Count))
            .ToList();
        // Only login bonus icons need the offer; the cast gives null for the others, which are
        // skipped.
        foreach (var (icon, _) in goods)
            (icon as cIconKeysDataLoginBonus)?.SetShopData(offer);
        return goods;
    }

    /// <summary>
    /// A wallet without an expiry stays in, because comparing the time with null gives false. Equal
    /// priorities are ordered by resource id, which keeps the order stable between calls.
    /// </summary>
    public IEnumerable<cIconKeysData> GetPossessWalletData() =>
        m_wallets
            .Where(wallet => !wallet.IsExpired)
            .OrderBy(wallet => wallet.SortPriority)
            .ThenBy(wallet => wallet.Rid, StringComparer.Ordinal)
            .Select(wallet => CreateIconData(wallet.Category, wallet.Name));

    /// <summary>
    /// Items with a count of 0 are not filtered out here, so callers that want only what is in
    /// stock must check the count.
    /// </summary>
    public IEnumerable<cIconKeysData> GetPossessItemData() =>
        m_items
            .Values.OrderBy(item => item.SortPriority)
            .ThenBy(item => item.Id, StringComparer.Ordinal)
            .Select(ItemIcon);

    public List<cIconKeysDataSubSkillRecipe> GetPossessSubSkillRecipe() =>
        [.. GetPossessItemData().OfType<cIconKeysDataSubSkillRecipe>().Where(recipe => recipe.GetPossNum() > 0)];

    /// <summary>
    /// Lists rows of the table whether or not the player holds them. The closing dot in the prefix
    /// keeps a pattern from matching a longer word that merely starts with it. The row's full id is
    /// passed on as the name, which is the form that the category "item" expects.
    /// </summary>
    public List<cIconKeysData> GetItemTemplateWithCategory(string category, string pattern) =>
        [
            .. m_ItemTemplateTable
                .table.Where(row => Begins(row.item_id, $"{category}.{pattern}."))
                .OrderBy(row => row.sort_priority)
                .Select(row => CreateIconData(category, row.item_id)),
        ];

    public List<cIconKeysData> GetAllSubSkillRecipe() =>
        GetItemTemplateWithCategory(WalletCategory_Item, ItemSubSkillRecipe);

    /// <summary>
    /// Pays an amount of unit experience out in experience items, the largest first, and drops what is left.
    /// </summary>
    public Dictionary<cIconKeysData, int> GetExpToExpItem(long exp)
    {
        // The cast holds because "unit_exp" has no case of its own in CreateIconData and so ends
        // as a wallet icon. Giving it one with another icon type would make this throw.
        var items = UnitGrowthRules
            .AllRoundExpItems.Select(name => (cIconKeysDataWallet)CreateIconData(UnitMaterial, name))
            .ToList();
        Log.Info("経験値アイテム数の取得計算開始");
        var counts = UnitGrowthRules.FewestExpItems(exp, [.. items.Select(item => item.WalletData.Data)]);
        // Counts are paired with icons by position, so they must come back in the order in which
        // the templates were passed.
        return items.Zip(counts).ToDictionary(cIconKeysData (pair) => pair.First, pair => pair.Second);
    }

    /// <summary>
    /// GetPossessSubSkillRecipe picks recipes by the type chosen here, so an id that misses the
    /// recipe prefix would vanish from that list.
    /// </summary>
    private static cIconKeysData ItemIcon(cItemData item) =>
        IsExSkillKeyItemName(item.Id) ? new cIconKeysDataExSkillKey(eIconType.ViewerItem, item)
        : IsSubSkillRecipeItemName(item.Id) ? new cIconKeysDataSubSkillRecipe(eIconType.ViewerItem, item)
        : new cIconKeysDataItem(eIconType.ViewerItem, item);

    /// <summary>
    /// Anything but "bom" is treated as a unit; callers come here only with one of the two
    /// categories.
    /// </summary>
    private static PlayerData? CreateCharacter(string category, int cardId) =>
        category == WalletCategory_Bom
            ? GameDataFactory.Instance.CreateBomData(cardId)
            : GameDataFactory.Instance.CreatePlayerData(cardId);

    /// <summary>
    /// Lets a wallet that the table lacks still be drawn: it carries the category and name asked
    /// for and a rarity, and the other fields keep their defaults. It is not added to the table.
    /// </summary>
    private static cWalletTemplate StandInTemplate(string category, string name) =>
        new()
        {
            category = category,
            name = name,
            rarity = DataBaseManager.Table<RarityTable>(FILE_NAME_WALLET_RARITY)["C1"].id,
        };
}
