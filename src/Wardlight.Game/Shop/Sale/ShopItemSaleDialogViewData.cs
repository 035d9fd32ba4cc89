namespace Wardlight.Game.Shop;

/// <summary>
/// What the player could sell at one moment, one list per tab of the sale dialog. It never changes once built: the
/// dialog builds a new one after each sale.
/// </summary>
public sealed class ShopItemSaleDialogViewData
{
    private const string UnitAwakeItemPrefix = "item.spapp";

    /// <summary>The dialog's tabs; the values are also the ids of its tab buttons.</summary>
    public enum Tab
    {
        None,
        Item,
        Material,
        Equipment,
        SubSkill,
    }

    /// <summary>One thing to sell: how many the player held and the gold that one fetches.</summary>
    public sealed class Item
    {
        public Item(string resourceId, cIconKeysData iconData, long count, long price) =>
            (ResourceId, IconData, Count, Price) = (resourceId, iconData, count, price);

        public Item(string resourceId, cAttachAbilityData abilityData, long count, long price) =>
            (ResourceId, AbilityData, Count, Price) = (resourceId, abilityData, count, price);

        public cIconKeysData? IconData { get; }
        public cAttachAbilityData? AbilityData { get; }
        public string ResourceId { get; }
        public long Count { get; }
        public long Price { get; }
    }

    private readonly List<Item>[] items;

    private ShopItemSaleDialogViewData(List<Item>[] lists) => items = lists;

    public static ShopItemSaleDialogViewData Create() =>
        new([CreateWalletItemList(), CreateMaterialItemList(), CreateEquipmentItemList(), CreateSubSkillItemList()]);

    public IReadOnlyList<Item> GetItems(Tab tab) =>
        tab is >= Tab.Item and <= Tab.SubSkill
            ? items[(int)tab - 1].AsReadOnly()
            : throw new ArgumentOutOfRangeException(nameof(tab));

    public static bool IsUnitAwakeItem(cItemData item) =>
        item.Id.StartsWith(UnitAwakeItemPrefix, StringComparison.Ordinal);

    /// <summary>Salable wallets, then salable unit-awakening items.</summary>
    public static List<Item> CreateWalletItemList() =>
        [
            .. from icon in cWalletManager.Instance.GetPossessWalletData()
            where icon is cIconKeysDataWallet { WalletData.Salable: true } && icon.GetPossNum() > 0
            let wallet = ((cIconKeysDataWallet)icon).WalletData
            select new Item(wallet.Rid, icon, icon.GetPossNum(), wallet.SalePrice),
            .. ItemsWhere(isUnitAwakeItem: true),
        ];

    public static List<Item> CreateMaterialItemList() => ItemsWhere(isUnitAwakeItem: false);

    public static List<Item> CreateEquipmentItemList()
    {
        var equipment = EquipmentManager.Instance;
        return
        [
            .. from id in equipment.GetPossessKeys().Order(StringComparer.Ordinal)
            where equipment.GetPossessCount(id) > 0
            let data = equipment.CreateData(id)
            where data is { Salable: true }
            let icon = new cIconKeysDataEquip(eIconType.PossEquip, data)
            where icon.GetPossNum() > 0
            select new Item(data.ItemId, icon, icon.GetPossNum(), data.SalePrice),
        ];
    }

    public static List<Item> CreateSubSkillItemList()
    {
        var abilities = AbilityDataBase.Instance;
        return
        [
            .. from id in abilities.GetPossessAttachAbilityIds()
            let count = abilities.GetPossessCount(id)
            where count != 0
            let row = abilities.GetAttachAbilityData(id)
            where row is { salable: true }
            select new Item(abilities.GetRid(id), row, count, row.salePrice),
        ];
    }

    // Ex-skill keys have icon data of their own kind, and so never show here.
    private static List<Item> ItemsWhere(bool isUnitAwakeItem) =>
        [
            .. from icon in cWalletManager.Instance.GetPossessItemData()
            where
                icon is cIconKeysDataItem { ItemData.Salable: true } item
                && IsUnitAwakeItem(item.ItemData) == isUnitAwakeItem
                && icon.GetPossNum() > 0
            let data = ((cIconKeysDataItem)icon).ItemData
            select new Item(data.Id, icon, icon.GetPossNum(), data.SalePrice),
        ];
}
