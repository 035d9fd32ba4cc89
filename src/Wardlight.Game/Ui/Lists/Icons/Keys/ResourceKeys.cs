/*
 * Describes wallet currencies, equipment, sub-skills, bonus passes, login bonus sheets, shop
 * offers and unique weapons to the icons that show them. Each class wraps a record or a key,
 * answers its base's queries for pictures, names and counts from that or from a shared manager,
 * and compares by it. Where a wallet, equipment or sub-skill record lacks its data, the answers
 * fall back to empty text or zero. Two classes add state that changes after construction: the
 * wallet's remembered balance and the login bonus's offer.
 */
namespace Wardlight.Game.Ui.Lists;

public sealed class cIconKeysDataWallet(eIconType iconType, cWalletData wallet) : GearIconKeys(iconType)
{
    /// <summary>
    /// The balance at the last SetNumAtInit call, and 0 before the first.
    /// </summary>
    private long m_initCount;

    public cWalletData WalletData { get; } = wallet;
    public override string IconPath => cWalletManager.GetPointIconPath(WalletData.Category, WalletData.Name);
    public override int RarityId => WalletData.Data?.rarity ?? 0;

    /// <summary>
    /// A name from the wallet's data wins. Without one, only the wallet named "payment" gets a
    /// substitute text, and others show nothing.
    /// </summary>
    public override string IconName =>
        GetIconName() is { Length: > 0 } name ? name
        : WalletData.Name == "payment" ? eMessage.CURRENCY_OLQ_POINT.Text()
        : "";

    /// <summary>The stamina that one of it restores.</summary>
    public long EfficacyValue =>
        IsStone ? UserData.Instance.StaminaMax
        : WalletData.Category != cWalletManager.StaminaPotion ? 0
        : IsPercentage ? UserData.Instance.StaminaMax.Percent(PotionValue)
        : PotionValue;

    private bool IsPoint => WalletData.Category == cWalletManager.WalletCategory_Point;

    /// <summary>
    /// Any of the three stone names counts as a full refill: EfficacyValue returns StaminaMax and
    /// the effect text reads "100%".
    /// </summary>
    private bool IsStone =>
        IsPoint
        && WalletData.Name
            is cWalletManager.WalletName_Stone
                or cWalletManager.WalletName_StonePaid
                or cWalletManager.WalletName_StoneFree;

    /// <summary>
    /// Decides how PotionValue is read. With a value of 50 and a StaminaMax of 120, type "P"
    /// restores 60 and shows "50%", while any other type restores 50 and shows "50".
    /// </summary>
    private bool IsPercentage => WalletData.Data?.potion_eff_type == "P";
    private int PotionValue => WalletData.Data?.potion_eff_val ?? 0;

    /// <summary>
    /// Does not check the category, so a wallet that is neither stone nor potion and has no potion
    /// value gives "0".
    /// </summary>
    public string GetPostionEffText() => IsStone ? "100%" : $"{PotionValue}{(IsPercentage ? "%" : "")}";

    public override string? GetIconName() => WalletData.Data?.wallet_name;

    public override string GetText() => WalletData.Text;

    /// <summary>
    /// The plain stone is read through GetValue. Paid stones, free stones and other wallets go
    /// through GetPossessCount, so keep the two routes apart when changing either.
    /// </summary>
    public override long GetPossNum() =>
        IsPoint && WalletData.Name == cWalletManager.WalletName_Stone
            ? cWalletManager.Instance.GetValue(WalletData.Category, WalletData.Name)
            : cWalletManager.Instance.GetPossessCount(WalletData.Category, WalletData.Name);

    public override long GetMaxPossNum() => cWalletManager.Instance.GetMaxValue(WalletData.Category, WalletData.Name);

    public override long GetNumAtInit() => m_initCount;

    /// <summary>
    /// Ignores the argument and reads the current balance. Call it before the change that is to be
    /// shown, or the old amount is lost.
    /// </summary>
    public override void SetNumAtInit(long num = 0) => m_initCount = GetPossNum();

    /// <summary>
    /// Compares category and name, so two separate records of one currency are equal.
    /// </summary>
    public override bool Equals(cIconKeysData? other) =>
        other is cIconKeysDataWallet { WalletData: var theirs }
        && (theirs.Category, theirs.Name) == (WalletData.Category, WalletData.Name);
}

public sealed class cIconKeysDataEquip(eIconType iconType, EquipmentData? equipment) : GearIconKeys(iconType)
{
    public EquipmentData? EquipData { get; } = equipment;
    public override string IconPath => EquipData?.GetIconPath() ?? "";
    public override int RarityId => EquipData?.Rarity ?? 0;

    public override string? GetIconName() => EquipData?.Name;

    public override string GetText() => EquipData?.Text ?? "";

    public override long GetPossNum() => EquipmentManager.Instance.GetPossessCount(EquipData?.ItemId ?? "");

    public override long GetMaxPossNum() => EquipData?.MaxValue ?? 0;

    /// <summary>
    /// Two icons that both lack equipment are equal, since null matches null here.
    /// </summary>
    public override bool Equals(cIconKeysData? other) =>
        other is cIconKeysDataEquip equip && equip.EquipData == EquipData;
}

/// <summary>A sub-skill.</summary>
public sealed class cIconKeysDataAttachable(eIconType iconType, cAbilityData? ability) : GearIconKeys(iconType)
{
    public cAbilityData? AbilityData { get; } = ability;
    public override string IconPath => AbilityData?.GetAbilityIconPath(RarityId) ?? "";
    /// <summary>
    /// Only a cAttachAbilityData carries a rarity. Any other ability, or none, gives 0, and this
    /// value also goes into the choice of the icon's picture.
    /// </summary>
    public override int RarityId => (AbilityData as cAttachAbilityData)?.rarity ?? 0;

    public override string? GetIconName() => AbilityData?.name;

    public override string GetText() => AbilityData?.text ?? "";

    public override long GetPossNum() => AbilityDataBase.Instance.GetPossessCount(AbilityData?.id ?? 0);

    /// <summary>
    /// Copies in use are counted apart from those held, so 3 held and 2 in use give 5. Without an
    /// ability nothing is added.
    /// </summary>
    public override long GetTotalPossNum() =>
        GetPossNum() + (AbilityData is null ? 0 : AbilityDataBase.Instance.GetUseCount(AbilityData.id));

    public override long GetMaxPossNum() => 999;

    public override bool Equals(cIconKeysData? other) =>
        other is cIconKeysDataAttachable subSkill && subSkill.AbilityData == AbilityData;
}

public sealed class cIconKeysDataBonusPass(eIconType iconType, string walletName) : GearIconKeys(iconType)
{
    private const string Category = cWalletManager.WalletCategory_BonusPass;

    /// <summary>
    /// Fetched once at construction under a key of category, dot and wallet name. Name and text are
    /// then served from this copy.
    /// </summary>
    private readonly (string Name, string Text) m_item = BonusPassDataBase.Instance.GetInternalItemInfoByRid(
        $"{Category}.{walletName}"
    );

    public string WalletName { get; } = walletName;
    public override string IconPath => cWalletManager.GetPointIconPath(Category, WalletName);
    public override bool HasPossCountConcept => false;
    /// <summary>
    /// Overrides the rarity itself and not RarityId, which stays 0. The tile and frame follow this
    /// property: a name that starts with "unlock_pass." gets SSR1, and others get C1.
    /// </summary>
    public override Rarity Rarity =>
        Rarities[WalletName.StartsWith("unlock_pass.", StringComparison.Ordinal) ? "SSR1" : "C1"];

    public override string GetIconName() => m_item.Name;

    public override string GetText() => m_item.Text;

    public override long GetPossNum() => 0;

    public override long GetMaxPossNum() => int.MaxValue;

    /// <summary>
    /// The same pass can also come as a plain wallet record, so one in the bonus pass category with
    /// an equal name matches too.
    /// </summary>
    public override bool Equals(cIconKeysData? other) =>
        other switch
        {
            cIconKeysDataBonusPass pass => pass.WalletName == WalletName,
            cIconKeysDataWallet { WalletData: { Category: Category } wallet } => wallet.Name == WalletName,
            _ => false,
        };
}

/// <summary>The right to a sheet of login bonuses.</summary>
public sealed class cIconKeysDataLoginBonus(eIconType iconType, string resourceId) : GearIconKeys(iconType)
{
    /// <summary>
    /// Becomes 0 when the resource id names no login bonus sheet. It is used only for the text
    /// shown while no offer is set.
    /// </summary>
    private readonly int m_sheetId = cWalletManager.TryGetLoginBonusSheetIdByRid(resourceId, out var id) ? id : 0;

    public string ResourceId { get; } = resourceId;
    public cShopData? ShopData { get; private set; }
    public override string IconPath => "Icon/Wallet/loginbonus.unlock.png";
    public override Rarity Rarity => Rarities["C1"];

    /// <summary>
    /// From this call on, name and text come from the offer's name plus a fixed suffix, no longer
    /// from the sheet's message.
    /// </summary>
    public void SetShopData(cShopData offer) => ShopData = offer;

    public string GetIconText() =>
        ShopData is { } offer
            ? offer.name + ExtraDefine.GetDefineData(ExtraDefine.String.Game_LoginBonus_UnlockItemAddText)
            : LoginBonusDataBase.Instance.GetTableData(m_sheetId)?.box_message ?? "";

    public override string GetIconName() => GetIconText();

    public override string GetText() => GetIconText();

    public override long GetPossNum() => 0;

    public override long GetMaxPossNum() => 999;

    public override bool Equals(cIconKeysData? other) =>
        other is cIconKeysDataLoginBonus bonus && bonus.ResourceId == ResourceId;
}

/// <summary>The picture of an offer, with no tile.</summary>
public sealed class cIconKeysDataShop(eIconType iconType, string category, string itemName) : cIconKeysData(iconType)
{
    public string Category { get; } = category;
    public string ItemName { get; } = itemName;
    /// <summary>
    /// Empty unless both parts are present. Category "a" with item "b" gives "a_b", the same stem
    /// as the picture's file name.
    /// </summary>
    public override string IconName => Category == "" || ItemName == "" ? "" : $"{Category}_{ItemName}";

    public override string IconPath =>
        GeneralResourceLoader.Instance.GetResourceChangePath(
            $"Icon/Shop/{Category}_{ItemName}.png",
            ResourcePathResolver.CacheType.None
        );

    public override long GetPossNum() => 0;

    public override bool Equals(cIconKeysData? other) =>
        other is cIconKeysDataShop offer && (offer.Category, offer.ItemName) == (Category, ItemName);
}

public sealed class cIconKeysDataUniqueWeapon(UniqueWeaponData weapon) : GearIconKeys(eIconType.UniqueWeapon)
{
    public UniqueWeaponData UniqueWeaponData { get; } = weapon;
    public override string IconPath => $"Icon/UniqueWeapon/uw_{UniqueWeaponData.Id}.png";
    /// <summary>
    /// UniqueWeaponIcon tests this path for null or empty and hides the effect.
    /// </summary>
    public override string? EffectPath => null;
    public override Rarity Rarity => Rarities["SSR2"];

    public override string GetIconName() => UniqueWeaponData.Name;

    /// <summary>
    /// Ownership is yes or no, so the count is 1 or 0 and stays within the inherited maximum of 1.
    /// </summary>
    public override long GetPossNum() => UniqueWeaponData.IsOwned ? 1 : 0;

    public override bool Equals(cIconKeysData? other) =>
        other is cIconKeysDataUniqueWeapon weapon && weapon.UniqueWeaponData.Id == UniqueWeaponData.Id;
}
