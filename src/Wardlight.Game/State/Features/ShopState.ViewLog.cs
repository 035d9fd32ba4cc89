namespace Wardlight.Game.State;

// Which offers are news to the player: the recent ones of the stone shop that they have not looked at.
public sealed partial class ShopState
{
    private static readonly TimeSpan NewOfferAge = TimeSpan.FromDays(7);

    public List<int> ShopViewLogIds => field ??= ShopViewLog.LoadViewLog();

    public bool ExistsNotViewShopData() => ShopDataBase.Instance.GetShopData().Any(IsNotViewed);

    private bool IsNotViewed(cShopData offer) =>
        offer.IsInTerm
        && ClientTime.Now - offer.StartAt <= NewOfferAge
        && !ShopViewLogIds.Contains(offer.id)
        && ShopDataBase.Instance.GetShopTabData(offer.tab_category)?.window_type == eShopWindowType.StonePage;
}
