using Wardlight.Server;

namespace Wardlight.Dev;

// What the item box and the menu spend: loot boxes opened, a unit-select ticket exchanged, a gift code redeemed.
internal static partial class KillTarget
{
    private const string SilverBox = "wallet.lootbox.silver";
    private const string SilverBoxGacha = "lootbox.normal.silver";
    private const int BoxesOpened = 3;
    private const string OpenedBoxes = "lootbox.opened";

    private const string RareTicket = "wallet.sel_ticket.rare";

    /// <summary>The rare ticket's choice of リンファ.</summary>
    private const int TicketChoice = 512;

    private const string TicketExchanges = "ticket.exchanged";

    private const string GiftCode = "WARDLIGHT-WELCOME";
    private const string GiftCampaign = "welcome";
    private const string GiftPresents = "gift.presents";

    /// <summary>
    /// Three silver boxes, given for the purpose and opened in one request. Their prizes are drawn, so the draws that the
    /// box's gacha has counted stand for them; silver boxes give no gold, which the wins count.
    /// </summary>
    private static void OpenLootBoxes(Driver driver)
    {
        driver.Launcher.Server.Give(SilverBox, BoxesOpened);
        Pay(
            driver,
            KillMoment.LootBox,
            new([(SilverBox, -BoxesOpened), (OpenedBoxes, BoxesOpened)]),
            [],
            () =>
                Request(
                    driver,
                    "loot-box opening",
                    () =>
                        ServerAccessManager.Instance.OpenLootBox(
                            KroOpenLootBoxRequest.EnumSource.direct,
                            SilverBox,
                            0,
                            BoxesOpened
                        )
                )
        );
    }

    /// <summary>One rare ticket, given for the purpose, exchanged for a unit; the offer's purchases count the exchange.</summary>
    private static void ExchangeTicket(Driver driver)
    {
        driver.Launcher.Server.Give(RareTicket, 1);
        Pay(
            driver,
            KillMoment.SelectTicket,
            new([(RareTicket, -1), (TicketExchanges, 1)]),
            [],
            () =>
                Request(driver, "ticket exchange", () => ServerAccessManager.Instance.ExchangeShopItem(TicketChoice, 1))
        );
    }

    /// <summary>The welcome code, which a player redeems once: its rewards wait in the present box, or were received.</summary>
    private static void RedeemGiftCode(Driver driver)
    {
        if (Redeemed(driver.Launcher.Server) > 0)
        {
            Say(KillMoment.GiftCode);
            return;
        }
        var rewards = DataBaseManager
            .Table<cSerialCodeCampaignDataTable>()
            .GetDataByCampaignCode(GiftCampaign)!
            .reward_table.Rewards.Count(reward => reward.IsSet && reward.Count > 0);
        Pay(
            driver,
            KillMoment.GiftCode,
            new([(GiftPresents, rewards), (Presents, rewards)]),
            [],
            () => Request(driver, "gift code", () => ServerAccessManager.Instance.UseSerialCode(GiftCode))
        );
    }

    /// <summary>The presents that the welcome code has sent, waiting or received.</summary>
    private static int Redeemed(GameServer server)
    {
        var (waiting, received) = server.ReadPresents();
        var tag = $"serial_code.reward:{GiftCampaign}";
        return waiting
            .Concat(received.Select(archive => archive.item).OfType<MessageItem>())
            .Count(present => present.tags?.Contains(tag) == true);
    }

    private static IEnumerable<(string, long)> Spent(GameServer server) =>
        [
            (OpenedBoxes, server.ReadCounter(SilverBoxGacha)),
            // An offer's purchases are counted under "shop.{id}".
            (TicketExchanges, server.ReadCounter($"shop.{TicketChoice}")),
            (GiftPresents, Redeemed(server)),
        ];
}
