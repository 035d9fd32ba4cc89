namespace Wardlight.Dev;

// The present box's receive and the sale of holdings for gold.
internal static partial class KillTarget
{
    private const int PresentGold = 7;

    /// <summary>Received in one request, so that a kill can fall in the middle of it.</summary>
    private const int PresentsReceived = 5;
    private const string SoldMaterial = "item.material.ember";
    private const int SoldCount = 2;

    /// <summary>Presents of gold, posted for the purpose and received together by their numbers.</summary>
    private static void ReceivePresent(Driver driver)
    {
        var server = driver.Launcher.Server;
        server.Post(Gold, PresentGold, PresentsReceived);
        int[] nos = [.. server.ReadPresents().Waiting.Select(present => present.no).Order().TakeLast(PresentsReceived)];
        Pay(
            driver,
            KillMoment.PresentReceipt,
            new([(Gold, PresentGold * PresentsReceived), (Presents, -PresentsReceived)]),
            [],
            () => Request(driver, "present receipt", () => ServerAccessManager.Instance.OpenPresents("main", nos))
        );
    }

    /// <summary>Two embers, given for the purpose, sold at their price.</summary>
    private static void Sell(Driver driver)
    {
        var server = driver.Launcher.Server;
        server.Give(SoldMaterial, SoldCount);
        var price = DataBaseManager.Table<cItemTemplateTable>().GetData(SoldMaterial)!.sale_price;
        Pay(
            driver,
            KillMoment.Sale,
            new([(SoldMaterial, -SoldCount), (Gold, price * SoldCount)]),
            [],
            () => Request(driver, "sale", () => ServerAccessManager.Instance.SellItem([(SoldMaterial, SoldCount)]))
        );
    }
}
