namespace Wardlight.Game.State;

// Which offers are news to the player: the recent ones of the stone shop that they have not looked at.
public sealed partial class ShopState
{
    private static readonly TimeSpan NewOfferAge = TimeSpan.FromDays(7);

    public List<int> ShopViewLogIds => field ??= ShopViewLog.LoadViewLog();

    public bool ExistsNotViewShopData() => ShopDataBase.Instance.GetShopData().Any(IsNotViewed);

    public bool ExistsNotViewShopDataInTab(int tabId) =>
        ShopDataBase.Instance.GetTabTermShopData(tabId).Any(IsNotViewed);

    public bool ExistsNotViewShopDataInWindowType(eShopWindowType windowType) =>
        ShopDataBase
            .Instance.GetTypeShopTabDataMergedTabs(windowType)
            .Where(tab => tab.IsBeingHeld)
            .Any(tab => ExistsNotViewShopDataInTab(tab.id));

    /// <summary>Adds the offers to the log, which is saved only when one of them is new to it.</summary>
    public void SaveShopViewLog(IEnumerable<cShopData> offers)
    {
        var unseen = offers.Select(offer => offer.id).Except(ShopViewLogIds).ToList();
        if (unseen.Count == 0)
            return;
        ShopViewLogIds.AddRange(unseen);
        ShopViewLog.SaveViewLog(ShopViewLogIds);
    }

    private bool IsNotViewed(cShopData offer) =>
        offer.IsInTerm
        && ClientTime.Now - offer.StartAt <= NewOfferAge
        && !ShopViewLogIds.Contains(offer.id)
        && ShopDataBase.Instance.GetShopTabData(offer.tab_category)?.window_type == eShopWindowType.StonePage;
}
