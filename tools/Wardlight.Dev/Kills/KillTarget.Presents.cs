namespace Wardlight.Dev;

// The present box's receive and the sale of holdings for gold.
internal static partial class KillTarget
{
    private const int PresentGold = 7;
    private const string SoldMaterial = "item.material.ember";
    private const int SoldCount = 2;

    /// <summary>A present of gold, posted for the purpose and received by its number.</summary>
    private static void ReceivePresent(Driver driver)
    {
        var server = driver.Launcher.Server;
        server.Post(Gold, PresentGold, 1);
        var no = server.ReadPresents().Waiting[^1].no;
        Pay(
            driver,
            KillMoment.PresentReceipt,
            new([(Gold, PresentGold), (Presents, -1)]),
            [],
            () => Request(driver, "present receipt", () => ServerAccessManager.Instance.OpenPresents("main", [no]))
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
