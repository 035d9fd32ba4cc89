namespace Wardlight.Dev;

// What the shop sells for stones, a select box traded for its choice, and stamina restored by a potion. None gives
// gold, which the wins count.
internal static partial class KillTarget
{
    /// <summary>A soup for stones, on sale without a limit.</summary>
    private const int StoneOffer = 1010;

    private const string FreeStones = "wallet.point.free_coin";
    private const string StarterBox = "wallet.selectbox.starter";

    private const string StaminaPotion = "wallet.potion.stamina_s";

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

    /// <summary>
    /// One potion, given for the purpose and used while its stamina fits under the cap. Stamina comes back with time,
    /// so only the potion is counted.
    /// </summary>
    private static void RestoreStamina(Driver driver)
    {
        var server = driver.Launcher.Server;
        var potion = DataBaseManager.Table<cWalletTemplateTable>().GetData(StaminaPotion)!;
        if (server.ReadHoldings().Stamina + potion.potion_eff_val > UserData.Instance.StaminaMaxCap)
        {
            Say(KillMoment.StaminaRestore);
            return;
        }
        server.Give(StaminaPotion, 1);
        Pay(
            driver,
            KillMoment.StaminaRestore,
            new([(StaminaPotion, -1)]),
            [],
            () =>
                Request(
                    driver,
                    "stamina restore",
                    () => ServerAccessManager.Instance.RestoreStamina(new cWalletData(potion, 1), 1)
                )
        );
    }
}
