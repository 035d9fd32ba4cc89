namespace Wardlight.Game.Shop;

/// <summary>A row of the catalogue: one entry with its price, its limits and the button that buys it.</summary>
public partial class cShopListItemBase : ScrollContentBase<ShopScrollNode>
{
    [Serialized]
    internal ShopItemIcon m_shopMainItemIcon = null!;

    protected Action<cShopData>? m_PurchaseAction;
    protected Action<cShopData>? m_InfoAction;
    protected Action<cShopData, eGrayOutStatus>? m_grayOutAction;
    protected cShopData.Category m_Category = cShopData.Category.None;
    protected int m_ShopKey;

    /// <summary>Why a row cannot be bought.</summary>
    public enum eGrayOutStatus
    {
        None = 0,
        Limit = 1,
        NotEnough = 2,
    }

    /// <summary>Looked up at every use, never copied; null when the entry is gone.</summary>
    public cShopData? ShopData => ShopDataBase.Instance.GetData(m_ShopKey);

    public eGrayOutStatus GrayOutStatus { get; protected set; }

    /// <summary>When set, a tap on the icon runs this in place of the icon's detail.</summary>
    public Action<cIconKeysData>? OnIconSelectAction { get; set; }

    public void SetPurchaseAction(Action<cShopData>? action) => m_PurchaseAction = action;

    public void SetInfoAction(Action<cShopData>? action) => m_InfoAction = action;

    public void SetGrayOutAction(Action<cShopData, eGrayOutStatus>? action) => m_grayOutAction = action;

    public virtual void Setup(cShopData.Category category, int shopItemId)
    {
        m_Category = category;
        m_ShopKey = shopItemId;
        NotBuilt.Reached("shop rows");
    }

    public virtual void SetupIcon(string walletCategory, string walletName) => NotBuilt.Reached("shop rows");

    public virtual void OnIconSelect(cIconKeysData iconData) => NotBuilt.Reached("shop rows");
}
