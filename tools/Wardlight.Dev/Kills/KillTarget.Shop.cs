namespace Wardlight.Dev;

// What the shop sells for stones, and a select box traded for its choice. Neither gives gold, which the wins count.
internal static partial class KillTarget
{
    /// <summary>A soup for stones, on sale without a limit.</summary>
    private const int StoneOffer = 1010;

    private const string FreeStones = "wallet.point.free_coin";
    private const string StarterBox = "wallet.selectbox.starter";

    /// <summary>Three tickets, the choice whose goods are counted by the wallets.</summary>
    private const int StarterTickets = 5102;

    /// <summary>One purchase, with its price given in free stones, which are spent first.</summary>
    private static void Purchase(Driver driver)
    {
        var step = DataBaseManager.Table<cShopDataTable>().GetData(StoneOffer)!;
        driver.Launcher.Server.Give(FreeStones, step.price);
        Pay(
            driver,
            KillMoment.Purchase,
            Rewards(step.ShopRewards).Plus(new([(FreeStones, -step.price)])),
            [],
            () => Request(driver, "purchase", () => ServerAccessManager.Instance.ExchangeShopItem(step.id, 1))
        );
    }

    private static void TradeSelectBox(Driver driver)
    {
        var choice = DataBaseManager.Table<cShopDataTable>().GetData(StarterTickets)!;
        driver.Launcher.Server.Give(StarterBox, 1);
        Pay(
            driver,
            KillMoment.SelectBox,
            Rewards(choice.ShopRewards).Plus(new([(StarterBox, -1)])),
            [],
            () => Request(driver, "select box", () => ServerAccessManager.Instance.ExchangeShopItem(choice.id, 1))
        );
    }
}
