namespace Wardlight.Game.Shop;

/// <summary>One blessing of the strip: the player's entry, the shop entry that grants it again, and its icon.</summary>
public sealed class GuardianBlessingNode(GuardianBlessingEntry entry, cShopData? shopData, Vector2 nodeSize)
    : IRecycleScrollNode
{
    /// <summary>A blessing with less than this left, or none, is offered again on a tap.</summary>
    public static readonly TimeSpan ShortThreshold = TimeSpan.FromHours(6);

    public GuardianBlessingEntry Entry { get; } = entry;
    public cShopData? ShopData { get; } = shopData;
    public cIconKeysData? ShopItemIcon { get; } =
        shopData is null
            ? null
            : cWalletManager.Instance.CreateIconData(shopData.iconWalletCategory, shopData.iconWalletName);
    public Vector2 NodeSize { get; } = nodeSize;

    public int ShopId => ShopData?.id ?? Entry.ShopId;
    public bool IsInTerm => Entry.IsInTerm;
    public string RemainingTimeText => Entry.RemainingTimeText;

    /// <summary>A term that has ended counts as short.</summary>
    public bool IsRemainingShort => Entry.Remaining < ShortThreshold;
    public string IconSpritePath => ShopItemIcon?.IconPath ?? "";

    public Vector2 GetNodeSize() => NodeSize;

    public int GetLineSize() => 1;

    public bool IsExclude() => false;
}
