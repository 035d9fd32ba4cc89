namespace Wardlight.Dev;

// The present box's receive and the sale of holdings for gold.
internal static partial class KillTarget
{
    private const int PresentGold = 7;

    /// <summary>More than one request may open, so that a full box is received as the bulk button does: in two.</summary>
    private const int PresentsReceived = 150;
    private const string SoldMaterial = "item.material.ember";
    private const int SoldCount = 2;

    /// <summary>
    /// Presents of gold, posted for the purpose and received by their numbers, a hundred and then the fifty left, each
    /// request a payment that a kill can cut off.
    /// </summary>
    private static void ReceivePresent(Driver driver)
    {
        var server = driver.Launcher.Server;
        server.Post(Gold, PresentGold, PresentsReceived);
        int[] nos = [.. server.ReadPresents().Waiting.Select(present => present.no).Order().TakeLast(PresentsReceived)];
        foreach (var some in nos.Chunk(HomeWindowPagePresent.BulkReceiveLimit))
            Pay(
                driver,
                KillMoment.PresentReceipt,
                new([(Gold, PresentGold * some.Length), (Presents, -some.Length)]),
                [],
                () => Request(driver, "present receipt", () => ServerAccessManager.Instance.OpenPresents("main", some))
            );
    }

    /// <summary>Sells for the gold that the player lacks of what a payment asks, as a player short of it would.</summary>
    private static void RaiseGold(Driver driver, long wanted)
    {
        var missing = wanted - driver.Launcher.Server.ReadHoldings().Balances.GetValueOrDefault(Gold);
        if (missing > 0)
            Sell(driver, missing);
    }

    /// <summary>Embers, two or as many as make the gold asked for, given for the purpose and sold at their price.</summary>
    private static void Sell(Driver driver, long goldWanted = 0)
    {
        var server = driver.Launcher.Server;
        var price = DataBaseManager.Table<cItemTemplateTable>().GetData(SoldMaterial)!.sale_price;
        var count = (int)Math.Max(SoldCount, (goldWanted + price - 1) / price);
        server.Give(SoldMaterial, count);
        Pay(
            driver,
            KillMoment.Sale,
            new([(SoldMaterial, -count), (Gold, (long)price * count)]),
            [],
            () => Request(driver, "sale", () => ServerAccessManager.Instance.SellItem([(SoldMaterial, count)]))
        );
    }
}
