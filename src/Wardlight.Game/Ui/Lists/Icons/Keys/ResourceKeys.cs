namespace Wardlight.Game.Ui.Lists;

public sealed partial class cIconKeysDataWallet(eIconType iconType, cWalletData wallet) : cIconKeysData(iconType)
{
    public cWalletData WalletData { get; } = wallet;

    public override long GetPossNum() =>
        WalletData is { Category: cWalletManager.WalletCategory_Point, Name: cWalletManager.WalletName_Stone }
            ? cWalletManager.Instance.GetValue(WalletData.Category, WalletData.Name)
            : cWalletManager.Instance.GetPossessCount(WalletData.Category, WalletData.Name);

    public override long GetMaxPossNum() => cWalletManager.Instance.GetMaxValue(WalletData.Category, WalletData.Name);
}

public sealed partial class cIconKeysDataEquip(eIconType iconType, EquipmentData? equipment) : cIconKeysData(iconType)
{
    public EquipmentData? EquipData { get; } = equipment;

    public override long GetPossNum() => EquipmentManager.Instance.GetPossessCount(EquipData?.ItemId ?? "");

    public override long GetMaxPossNum() => EquipData?.MaxValue ?? 0;
}

public sealed partial class cIconKeysDataAttachable(eIconType iconType, cAbilityData? ability) : cIconKeysData(iconType)
{
    public cAbilityData? AbilityData { get; } = ability;

    public override long GetPossNum() => AbilityDataBase.Instance.GetPossessCount(AbilityData?.id ?? 0);

    public override long GetMaxPossNum() => 999;
}

public sealed partial class cIconKeysDataBonusPass(eIconType iconType, string walletName) : cIconKeysData(iconType)
{
    public string WalletName { get; } = walletName;

    public override long GetPossNum() => 0;

    public override long GetMaxPossNum() => int.MaxValue;
}

public sealed partial class cIconKeysDataLoginBonus(eIconType iconType, string resourceId) : cIconKeysData(iconType)
{
    public string ResourceId { get; } = resourceId;
    public cShopData? ShopData { get; private set; }

    public void SetShopData(cShopData offer) => ShopData = offer;

    public override long GetPossNum() => 0;

    public override long GetMaxPossNum() => 999;
}

public sealed partial class cIconKeysDataShop(eIconType iconType, string category, string itemName)
    : cIconKeysData(iconType)
{
    public string Category { get; } = category;
    public string ItemName { get; } = itemName;

    public override long GetPossNum() => 0;

    public override long GetMaxPossNum() => 1;
}
