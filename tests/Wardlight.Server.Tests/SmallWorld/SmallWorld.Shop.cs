/*
 * Builds the shop's tabs and offers. ShopTabs returns the tab table and ShopOffers the list of
 * offers, each made by Offer, which fills in what they share and then adds the one trait that sets
 * an id apart. The constants are therefore more than labels: Offer chooses tab, limits and dates
 * by them.
 */
namespace Wardlight.Server.Tests;

// A shop tab that is open and one that has closed; a step-up group of three steps priced in stones, an offer limited
// per day, offers out of term, on the closed tab, sent to the present box, beyond 32 bits, and one sale of the player's
// own.
internal static partial class SmallWorld
{
    public const int OpenTab = 1;
    public const int ClosedTab = 2;
    /// <summary>
    /// The three steps must have consecutive ids, since Offer counts the rank from this one.
    /// </summary>
    public const int FirstStep = 81;
    public const int SecondStep = 82;
    public const int LastStep = 83;
    public const int DailyOre = 84;
    public const int EndedOffer = 85;
    public const int OnClosedTab = 86;
    public const int GoldToBox = 87;
    /// <summary>
    /// One sack of 50 ore fits under the ore's cap of 99; a second would make 100, one too many.
    /// </summary>
    public const int OreByTheSack = 88;
    /// <summary>
    /// The price is 2 to the 30th, 1,073,741,824, which fits an int; two of them make
    /// 2,147,483,648, one more than an int holds. Bottomless does the same with the goods.
    /// </summary>
    public const int Priceless = 89;
    public const int Bottomless = 90;
    public const int NewcomerSale = 91;

    private static MasterAsset ShopTabs() =>
        new cShopTabTable
        {
            table =
            [
                new() { id = OpenTab, window_type = eShopWindowType.ExchangePage },
                new()
                {
                    id = ClosedTab,
                    window_type = eShopWindowType.ExchangePage,
                    endDate = "2027-01-01 00:00",
                },
            ],
        };

    private static cShopData[] ShopOffers() =>
        [
            Offer(FirstStep, 50, "stone", Rewards("point", "gold", 100)),
            Offer(SecondStep, 100, "stone", Rewards("point", "gold", 200)),
            Offer(LastStep, 200, "stone", Rewards("point", "gold", 300)),
            Offer(DailyOre, 10, "gold", Rewards("item", "item.material.ore", 1)),
            Offer(EndedOffer, 1, "gold", Rewards("item", "item.material.ore", 1)),
            Offer(OnClosedTab, 1, "gold", Rewards("item", "item.material.ore", 1)),
            Offer(GoldToBox, 5, "gold", Rewards("point", "gold", 100)),
            Offer(OreByTheSack, 1, "gold", Rewards("item", "item.material.ore", 50)),
            Offer(Priceless, 1 << 30, "gold", Rewards("item", "item.material.ore", 1)),
            Offer(Bottomless, 1, "gold", Rewards("item", "item.material.ore", 1 << 30)),
            Offer(NewcomerSale, 1, "gold", Rewards("item", "item.material.ore", 1)),
        ];

    /// <summary>
    /// An id that the switch doesn't name, such as OreByTheSack, gets no purchase limit, end date
    /// or sales period.
    /// </summary>
    private static cShopData Offer(int id, int price, string priceName, cRewardTable goods)
    {
        var offer = new cShopData
        {
            id = id,
            tab_category = id == OnClosedTab ? ClosedTab : OpenTab,
            price = price,
            price_category = "point",
            price_name = priceName,
            shopItems = goods,
        };
        switch (id)
        {
            case FirstStep or SecondStep or LastStep:
                (offer.stepup_group_id, offer.stepup_rank, offer.buylimit) = ("steps", id - FirstStep + 1, 1);
                break;
            case DailyOre:
                (offer.buylimit, offer.LimitResetTrigger) = (2, "daily");
                break;
            case EndedOffer:
                // An hour before the quest Closed shuts, so between the two the offer is over and
                // the quest still open.
                offer.endDate = "2027-01-04 11:00";
                break;
            case GoldToBox:
                offer.present_box = true;
                break;
            case NewcomerSale:
                offer.sales_period = "newcomer";
                break;
        }
        return offer;
    }
}
