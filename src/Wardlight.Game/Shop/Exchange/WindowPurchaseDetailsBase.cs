/*
 * Looks up a shop entry by id and fills a purchase window with its icon, texts, held amount and
 * stock figures. Setup stores the entry first, then runs the item step and the price step, which
 * derived windows can override. The stored entry also feeds the remaining stock, so the price step
 * depends on that order. Opening and closing play the character's slide animations beside this.
 */
namespace Wardlight.Game.Shop;

/// <summary>The common detail of one shop entry: its icon, name and text, what the player holds, and its stock.</summary>
public abstract class WindowPurchaseDetailsBase : WindowCreatePageAdvance
{
    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal Label? m_itemName,
        m_itemPoss,
        m_itemPossName,
        m_itemDescription;

    [Serialized]
    internal SceneObject? m_stockRoot;

    [Serialized]
    internal Label? m_beforeStockValueText,
        m_afterStockValueText,
        m_buyLimitValueText;

    [Serialized]
    internal Animator? m_characterAnimator;

    protected cShopData? m_shopData;

    /// <summary>The entry shown.</summary>
    public cShopData? ShopData => m_shopData;

    /// <summary>What is left of the entry's buy limit in this period; the largest value when it has none.</summary>
    protected long RemainingStock => m_shopData?.BuyRemainingNumber ?? 0;

    public void SetupCanvasOrder(int sortingOrder) => SetupCanvas(sortingOrder);

    public virtual cShopData? Setup(int shopId)
    {
        // An unknown id stores null, so ShopData is cleared, RemainingStock reads 0 and the labels
        // keep their earlier contents.
        m_shopData = ShopDataBase.Instance.m_shopDataDict.GetValueOrDefault(shopId);
        if (m_shopData is null)
            return null;
        SetupItemData(m_shopData);
        SetupPriceItem(m_shopData);
        return m_shopData;
    }

    protected override void ActStartOpenFunction()
    {
        base.ActStartOpenFunction();
        m_characterAnimator?.Play("Character_Right_In");
    }

    protected override void ActStartCloseFunction()
    {
        base.ActStartCloseFunction();
        m_characterAnimator?.Play("Character_Right_Out");
    }

    protected virtual void SetupItemData(cShopData shopData)
    {
        var wallets = cWalletManager.Instance;
        m_icon.Setup(wallets.CreateIconData(shopData.iconWalletCategory, shopData.iconWalletName));
        m_itemName?.Text = shopData.name;
        m_itemDescription?.Text = shopData.text;
        // The icon comes from the entry's own wallet fields, but the count and the held amount
        // come from the first reward alone. An entry without rewards shows 0 held.
        var first = shopData.ShopRewards.FirstOrDefault();
        // One purchase gives as many as the shelf's icon counts: the pass comes in twos.
        if (shopData.IsShowItemCount && first is not null && m_icon.GetIcon() is ItemIcon counted)
            counted.SetItemCount(eItemIconFaceType.Count, eItemCountFormat.Count, first.Count);
        var held = first is null ? 0 : wallets.CreateIconData(first).GetPossNum();
        m_itemPossName?.Text = eMessage.SHOP_COMMMA_NUMBER.Text(held);
        if (shopData.IsInstant)
            m_itemPoss.SetActiveExpand(false);
    }

    protected virtual cIconKeysData SetupPriceItem(cShopData shopData)
    {
        var priceItem = shopData.GetPriceItem();
        var affordable = shopData.CanPurchaseNum(priceItem.GetPossNum(), shopData.price);
        // Read from the stored entry, not from the parameter, so m_shopData must already be the
        // same entry.
        var remaining = RemainingStock;
        m_beforeStockValueText?.SetText(remaining);
        m_stockRoot?.SetActive(shopData.buylimit != 0);
        // Previews a single purchase: with 5 left and enough currency for 3, it shows 4; with
        // enough for none, it stays at 5.
        m_afterStockValueText?.SetText(remaining - Math.Min(affordable, 1));
        m_buyLimitValueText?.Text = $"{shopData.buylimit}";
        return priceItem;
    }
}
