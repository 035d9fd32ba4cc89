using Wardlight.Content;

namespace Wardlight.Game.Tests.Shop;

public sealed class SaleDialogTests : ContentTest
{
    private const string Small = "wallet.unit_exp.r_all",
        Bright = "wallet.unit_exp.sr_all";

    public SaleDialogTests()
    {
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

    [Fact]
    public void The_count_slider_is_greyed_while_nothing_is_ticked_and_sets_the_count_of_the_last_ticked_entry()
    {
        new ResponseDataSynchronizer().SyncWallets([new PlayerWallet(Small, 7)]);
        var dialog = Open();
        Control[] slider = [dialog.saleCountSlider, dialog.saleCountMinus!, dialog.saleCountPlus!];
        Assert.All(slider, control => Assert.False(control.Interactable));

        dialog.ToggleItemIconSelection(Node(dialog, Small).Index);
        Assert.All(slider, control => Assert.True(control.Interactable));
        Assert.Equal(("1", "7"), (dialog.saleCountSliderValueText.Text, dialog.saleCountSliderMaxValueText.Text));

        dialog.ToggleItemIconSelection(Node(dialog, Small).Index);
        Assert.All(slider, control => Assert.False(control.Interactable));
    }

    [Fact]
    public void The_dialog_stands_whole_below_the_header_so_that_nothing_of_the_page_shows_round_its_corners()
    {
        var window = UiSpace.ScreenBounds(Open().Object.Find("WindowBase")!.Rect!);

        Assert.True(Screen.Size.Y - window.Top >= Theme.HeaderHeight, $"{window} reaches into the header");
        Assert.True(window.Bottom >= 0, $"{window} runs off the screen");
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
