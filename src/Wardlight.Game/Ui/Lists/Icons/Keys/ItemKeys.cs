namespace Wardlight.Game.Ui.Lists;

/// <summary>The icons of things that the item box holds.</summary>
public abstract partial class ItemIconKeys(eIconType iconType, cItemData item) : cIconKeysData(iconType)
{
    public cItemData ItemData { get; } = item;

    public override long GetPossNum() => cWalletManager.Instance.GetValue(ItemData.Id);

    public override long GetMaxPossNum() => ItemData.MaxValue;
}

public partial class cIconKeysDataItem(eIconType iconType, cItemData item) : ItemIconKeys(iconType, item);

public sealed partial class cIconKeysDataSubSkillRecipe(eIconType iconType, cItemData item)
    : cIconKeysDataItem(iconType, item);

public sealed partial class cIconKeysDataExSkillKey(eIconType iconType, cItemData item) : ItemIconKeys(iconType, item);

public sealed partial class cIconKeysDataUnitSkin(eIconType iconType, cItemData item) : ItemIconKeys(iconType, item);
