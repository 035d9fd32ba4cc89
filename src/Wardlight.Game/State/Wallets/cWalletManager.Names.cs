/*
 * Holds the words from which resource ids are built and by which wallets, items and their kinds
 * are recognised. They are constants because the switch and list patterns in the rest of the class
 * accept nothing else. The values are compared with ids from the server and with table rows, so
 * changing one stops those from matching. Some are whole ids or names, others only one part or the
 * start of one.
 */
namespace Wardlight.Game.State;

public sealed partial class cWalletManager
{
    public const string WalletCategory_Point = "point";
    public const string WalletCategory_Equip = "equip";
    public const string WalletCategory_Unit = "unit";
    public const string WalletCategory_Bom = "bom";
    public const string WalletCategory_Wallet = "wallet";
    public const string WalletCategory_Attachable = "attachable";
    public const string WalletCategory_Item = "item";
    public const string WalletCategory_Shop = "shop";
    public const string WalletCategory_Instant = "instant";
    public const string WalletCategory_Skill = "skill";
    public const string WalletCategory_AwakePoint = "spap";
    /// <summary>
    /// Not a first part like "unit": skins are items, and CreateIconData looks for this as the
    /// second part, in "item.unit_skin.".
    /// </summary>
    public const string WalletCategory_UnitSkin = "unit_skin";
    public const string WalletCategory_ExSkillKey = "exskill_key";
    public const string WalletCategory_QuestKey = "quest_key";
    public const string WalletCategory_LoginBonus = "loginbonus";
    public const string WalletCategory_Sugoroku = "sugoroku";
    public const string WalletCategory_SugorokuItem = "sugoroku_item";
    public const string WalletCategory_BonusPass = "bonus_pass";

    /// <summary>
    /// Serves as a wallet category: GetExpToExpItem creates its icons with this and the item names.
    /// </summary>
    public const string UnitMaterial = "unit_exp";
    public const string EquipmentMaterial = "weapon_exp";
    public const string CostMaterial = "cost_exp";
    public const string SkillMaterial = "skill_exp";
    public const string StaminaPotion = "potion";
    public const string Ticket = "ticket";

    public const string WalletName_Gold = "gold";
    /// <summary>
    /// Stands for the free and paid stones together; GetOriginWalletName resolves it to those two,
    /// free first.
    /// </summary>
    public const string WalletName_Stone = "stone";
    public const string WalletName_StonePaid = "paid_coin";
    public const string WalletName_StoneFree = "free_coin";
    public const string WalletName_PointFriend = "friend_pt";
    public const string WalletName_PointUnit = "unit_pt";
    public const string WalletName_PointEquip = "aether";
    public const string WalletName_Stamina = "stamina";
    public const string WalletName_PlayerExp = "pexp";
    public const string WalletName_SelTicket = "sel_ticket";
    /// <summary>
    /// Only the start of a name, so it is tested as a prefix and never as a whole part.
    /// </summary>
    public const string WalletName_StartWithGacha = "gacha_";
    public const string WalletName_LootBox = "lootbox";
    public const string WalletName_SelectBox = "selectbox";
    public const string WalletName_NormalKey = "normal";
    public const string WalletName_PremiumKey = "premium";
    public const string WalletName_AncientKey = "ancient";
    public const string WalletName_LoginBonusUnlock = "unlock";
    public const string PositonType = "stamina";

    public const string WalletName_UnitExp_R = "r_all";
    public const string WalletName_UnitExp_SR = "sr_all";
    public const string WalletName_UnitExp_SSR = "ssr_all";
    public const string WalletName_UnitExp_LR = "lr_all";

    public const string ItemShardRid = "item.equip_shard";
    public const string ItemUnitAwake = "item.spapp";
    public const string ItemUniqueWeaponMaterial = "item.material.Uw";
    /// <summary>
    /// Without "item." in front, because GetItemTemplateWithCategory adds the category itself. The
    /// next constant is the same word with that prefix, and the two must change together.
    /// </summary>
    public const string ItemSubSkillRecipe = "sskill_rcp";
    public const string ItemSubSkillRecipeRid = "item.sskill_rcp";
    internal const string ExSkillKeyPrefix = ExSkillKeys.Prefix;
}
