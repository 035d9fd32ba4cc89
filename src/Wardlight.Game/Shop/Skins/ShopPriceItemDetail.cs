namespace Wardlight.Game.Shop;

/// <summary>What a purchase costs and what the player holds before and after: stones free and paid, or the item.</summary>
public sealed class ShopPriceItemDetail : Component
{
    [Serialized]
    internal CostViewDiv m_freeCoin = null!,
        m_paidCoin = null!;

    [Serialized]
    internal SceneObject m_resource = null!,
        m_possesseion = null!;

    [Serialized]
    internal Label? m_priceItemValueText,
        m_priceItemNameText,
        m_priceBalanceNameText,
        m_beforePriceItemValueText,
        m_afterPriceItemValueText;

    [Serialized]
    internal Label m_coinText = null!;

    /// <summary>A price in stones, which the balances alone leave untold, and the word that they are too few.</summary>
    [Serialized]
    internal SceneObject? m_stonePrice;

    [Serialized]
    internal Label? m_stonePriceText,
        m_shortage;

    public void Setup(cShopData shopData, bool canPurchase)
    {
        var stone = shopData.IsAnyStonePrice;
        m_resource.SetActive(!stone);
        m_possesseion.SetActive(!stone);
        m_freeCoin.SetActiveExpand(stone && !shopData.IsPriceStonePaid);
        m_paidCoin.SetActiveExpand(stone);
        m_coinText.SetActiveExpand(stone);
        m_stonePrice.SetActiveExpand(stone);
        m_stonePriceText?.Text = eMessage.SHOP_COMMMA_NUMBER.Text(shopData.price);
        m_shortage?.Object.SetActive(stone && !canPurchase && IsShortOfStones(shopData));
        if (stone)
        {
            cShopUtil.ShowStonePictures(m_freeCoin, m_paidCoin);
            m_coinText.Text = (
                shopData.IsPriceStonePaid
                    ? eMessage.SHOP_EXCHANGE_PAID_COIN_TEXT
                    : eMessage.SHOP_EXCHANGE_FREE_COIN_TEXT
            ).Text();
            SetupStone(shopData, canPurchase);
        }
        else
            SetupPriceItem(shopData, canPurchase);
    }

    /// <summary>
    /// Whether the stones that the price is paid in fall short of it. A purchase may be refused for another reason, its
    /// limit reached, which is no shortage of stones.
    /// </summary>
    private static bool IsShortOfStones(cShopData shopData)
    {
        var wallets = cWalletManager.Instance;
        var free = wallets.GetValue(cWalletManager.WalletCategory_Point, cWalletManager.WalletName_StoneFree);
        var paid = wallets.GetValue(cWalletManager.WalletCategory_Point, cWalletManager.WalletName_StonePaid);
        var held = shopData.price_name switch
        {
            cWalletManager.WalletName_StoneFree => free,
            cWalletManager.WalletName_StonePaid => paid,
            _ => free + paid,
        };
        return held < shopData.price;
    }

    /// <summary>Free stones are spent first and paid ones cover the rest; a price that cannot be paid counts as none.</summary>
    public void SetupStone(cShopData shopData, bool canPurchase)
    {
        long price = canPurchase ? shopData.price : 0;
        var wallets = cWalletManager.Instance;
        var free = wallets.GetValue(cWalletManager.WalletCategory_Point, cWalletManager.WalletName_StoneFree);
        var paid = wallets.GetValue(cWalletManager.WalletCategory_Point, cWalletManager.WalletName_StonePaid);
        var remainder = free - price;
        switch (shopData.price_name)
        {
            case cWalletManager.WalletName_Stone:
                m_freeCoin.SetChange(free, Math.Max(remainder, 0));
                m_paidCoin.SetChange(paid, remainder < 0 ? paid + remainder : paid);
                break;
            case cWalletManager.WalletName_StoneFree:
                m_freeCoin.SetChange(free, Math.Max(remainder, 0));
                break;
            case cWalletManager.WalletName_StonePaid:
                m_paidCoin.SetChange(paid, Math.Max(paid - price, 0));
                break;
        }
    }

    public void SetupPriceItem(cShopData shopData, bool canPurchase)
    {
        var item = shopData.GetPriceItem();
        var holding = item.GetPossNum();
        long price = canPurchase ? shopData.price : 0;
        m_priceItemValueText?.Text = eMessage.SHOP_COMMMA_NUMBER.Text(shopData.price);
        m_priceItemNameText?.Text = item.IconName;
        m_priceBalanceNameText?.Text = item.IconName;
        m_beforePriceItemValueText?.Text = eMessage.SHOP_COMMMA_NUMBER.Text(holding);
        m_afterPriceItemValueText?.Text = eMessage.SHOP_COMMMA_NUMBER.Text(holding - price);
    }
}
