namespace Wardlight.Game.MasterData;

/// <summary>The shop's tabs, and its offers for this edition of the game.</summary>
public sealed partial class ShopDataBase : Singleton<ShopDataBase>
{
    private cShopData[] offers = [];
    private cShopTabTable tabs = new();

    public Dictionary<int, cShopData> m_shopDataDict { get; } = [];

    public void Init()
    {
        offers =
        [
            .. DataBaseManager.Table<cShopDataTable>().table.Where(offer => offer.targetPlatform.IsTargetEnvironment()),
        ];
        tabs = DataBaseManager.Table<cShopTabTable>();
        m_shopDataDict.Clear();
        foreach (var offer in offers)
            m_shopDataDict[offer.id] = offer;
    }

    public IReadOnlyList<cShopData> GetShopData() => offers;

    public cShopTab? GetShopTabData(int tabId) => tabs.GetData(tabId);

    public IEnumerable<cShopData> GetHotFixIdShopData(int shopDataId) =>
        offers.Where(offer => offer.IsMathHotfixId(shopDataId));

    public IEnumerable<cShopData> GetTabShopData(int tabId) => offers.Where(offer => offer.tab_category == tabId);

    public IEnumerable<cShopData> GetTabTermShopData(int tabId) => GetTabShopData(tabId).Where(offer => offer.IsInTerm);
}
