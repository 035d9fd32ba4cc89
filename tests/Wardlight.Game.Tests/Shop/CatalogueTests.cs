/*
 * Opens the purchase window and checks its canvas order and how it updates its rows. The managers
 * are initialised first, then Open builds a window and steps the driver until the callback has
 * delivered it.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Shop;

public sealed class CatalogueTests : ContentTest
{
    public CatalogueTests()
    {
        cWalletManager.Instance.Init();
        ShopDataBase.Instance.Init();
    }

    /// <summary>
    /// The order is the opener's plus 50, but at least 1100: 1000 would give 1050 and is raised,
    /// 1100 gives 1150.
    /// </summary>
    [Theory]
    [InlineData(1000, 1100)]
    [InlineData(1100, 1150)]
    public void The_catalogue_opens_at_its_floor_or_above_its_opener(int openerOrder, int order) =>
        Assert.Equal(order, Open(openerOrder).BaseCanvasOrder);

    [Fact]
    public void Rows_that_two_lists_share_keep_their_nodes_and_new_rows_go_in_at_their_places()
    {
        var window = Open(1000);
        window.SetupShopItemListContent(0, Rows(1010, 2001, 2002));
        var kept = window.Nodes.Where(node => node.Data.id is 2001 or 2002).ToList();

        // The second list drops 1010 and puts 3001 between the shared rows, so a window that
        // rebuilt or merely appended its nodes would fail.
        var next = Rows(1020, 2001, 3001, 2002);
        window.SetupShopItemListContent(0, next);

        var sorted = ShopDataBase.Instance.ExceptStepupShopData(next).Select(row => row.id);
        Assert.Equal(sorted, window.Nodes.Select(node => node.Data.id));
        Assert.Equal(kept, window.Nodes.Where(node => node.Data.id is 2001 or 2002));
    }

    private WindowPurchaseBase Open(int openerOrder)
    {
        WindowPurchaseBase? made = null;
        WindowPurchaseBase.Open(
            WindowPageController.ParentType.Main,
            openerOrder,
            eShopWindowType.StonePage,
            window => made = window,
            isIgnoreIfOpen: false,
            WindowPurchaseBase.PurchaseWindowType.BasicPage
        );
        Driver.Step(10);
        return made!;
    }

    private static List<cShopData> Rows(params int[] ids) => [.. ids.Select(id => ShopDataBase.Instance.GetData(id)!)];
}
