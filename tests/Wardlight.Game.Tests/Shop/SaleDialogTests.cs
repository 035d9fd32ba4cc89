using Wardlight.Content;

namespace Wardlight.Game.Tests.Shop;

public sealed class SaleDialogTests : OfflineTest
{
    private const string Small = "wallet.unit_exp.r_all",
        Bright = "wallet.unit_exp.sr_all";

    public SaleDialogTests()
    {
        DataBaseManager.Install(ContentOutput.Locate().LoadMaster());
        cWalletManager.Instance.Init();
    }

    [Fact]
    public void Auto_select_ticks_rarity_by_rarity_and_sells_a_holding_past_what_an_order_carries_up_to_its_most()
    {
        new ResponseDataSynchronizer().SyncWallets([
            new PlayerWallet(Small, 5_000_000_000),
            new PlayerWallet(Bright, 3),
        ]);
        var dialog = Open();
        var (small, bright) = (Node(dialog, Small), Node(dialog, Bright));

        dialog.AutoSelect([bright.Rarity, small.Rarity]);

        Assert.Equal([bright.Index, small.Index], dialog.SelectedIndices);
        Assert.Equal((3, int.MaxValue), (bright.SaleCount, small.SaleCount));
        Assert.Equal(3 * bright.Item.Price + (long)int.MaxValue * small.Item.Price, dialog.CalcTotalPrice());
    }

    private ShopItemSaleDialog Open()
    {
        ShopItemSaleDialog? made = null;
        ShopItemSaleDialog.Open(dialog => made = dialog);
        Driver.Step(10);
        return made!;
    }

    private static ShopItemSaleDialogIconNode Node(ShopItemSaleDialog dialog, string rid) =>
        dialog.Nodes.Single(node => node.Item.ResourceId == rid);
}
