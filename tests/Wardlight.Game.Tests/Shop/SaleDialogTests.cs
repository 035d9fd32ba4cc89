/*
 * Checks the sale dialog's automatic and manual selection, its count slider, and the placing of
 * its window and sub-skill plates on screen. Each selection or plate test first syncs holdings
 * through ResponseDataSynchronizer and only then calls Open, so that the dialog builds its nodes
 * from them. Node finds an entry by its resource id, and the tests use that entry's index to tick
 * it or to check the order of ticks.
 */
using Wardlight.Content;
using Tab = Wardlight.Game.Shop.ShopItemSaleDialogViewData.Tab;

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
        // Five billion is above int.MaxValue, 2,147,483,647, so this holding has to be cut to that
        // number, while the holding of 3 is sold whole.
        new ResponseDataSynchronizer().SyncWallets([
            new PlayerWallet(Small, 5_000_000_000),
            new PlayerWallet(Bright, 3),
        ]);
        var dialog = Open();
        var (small, bright) = (Node(dialog, Small), Node(dialog, Bright));

        // The order of the rarities passed here is the order in which entries are ticked, so the
        // bright one comes first.
        dialog.AutoSelect([bright.Rarity, small.Rarity]);

        Assert.Equal([bright.Index, small.Index], dialog.SelectedIndices);
        Assert.Equal((3, int.MaxValue), (bright.SaleCount, small.SaleCount));
        // The cast makes the product a long; int.MaxValue times an int price above one would not
        // fit in an int.
        Assert.Equal(3 * bright.Item.Price + (long)int.MaxValue * small.Item.Price, dialog.CalcTotalPrice());
    }

    [Fact]
    public void The_count_slider_is_greyed_while_nothing_is_ticked_and_sets_the_count_of_the_last_ticked_entry()
    {
        new ResponseDataSynchronizer().SyncWallets([new PlayerWallet(Small, 7)]);
        var dialog = Open();
        Control[] slider = [dialog.saleCountSlider, dialog.saleCountMinus!, dialog.saleCountPlus!];
        Assert.All(slider, control => Assert.False(control.Interactable));

        // Ticking the holding of 7 starts its sale count at 1 and sets the slider's maximum to 7.
        dialog.ToggleItemIconSelection(Node(dialog, Small).Index);
        Assert.All(slider, control => Assert.True(control.Interactable));
        Assert.Equal(("1", "7"), (dialog.saleCountSliderValueText.Text, dialog.saleCountSliderMaxValueText.Text));

        // A second toggle of the same index unticks it, which leaves nothing for the slider to act
        // on.
        dialog.ToggleItemIconSelection(Node(dialog, Small).Index);
        Assert.All(slider, control => Assert.False(control.Interactable));
    }

    [Fact]
    public void The_dialog_stands_whole_below_the_header_so_that_nothing_of_the_page_shows_round_its_corners()
    {
        var window = UiSpace.ScreenBounds(Open().Object.Find("WindowBase")!.Rect!);

        // Screen heights count upwards from the bottom edge, so the screen's height less the
        // window's top is the gap above the window.
        Assert.True(Screen.Size.Y - window.Top >= Theme.HeaderHeight, $"{window} reaches into the header");
        Assert.True(window.Bottom >= 0, $"{window} runs off the screen");
    }

    /// <summary>
    /// A sub-skill's name and effect stand within its plate's rim with room to spare, in the list, among the ticked
    /// entries and beside the slider alike, and a ticked plate's order lies over neither: the rim, its outline
    /// included, takes the outer 5 of the plate's 64 rows.
    /// </summary>
    [Fact]
    public void A_sub_skill_plate_keeps_its_name_and_effect_clear_of_its_rim_and_its_order_wherever_the_dialog_shows_it()
    {
        // The clearance demanded between the rim and the text, in screen pixels, on top of the
        // rim's own thickness.
        const float Room = 4;
        new ResponseDataSynchronizer().SyncSubSkills([
            new PlayerSubSkill { subSkillId = 4, count = 3 },
            new PlayerSubSkill { subSkillId = 6, count = 12 },
            new PlayerSubSkill { subSkillId = 15, count = 1 },
        ]);
        var dialog = Open();
        dialog.SetTab(Tab.SubSkill);
        // The ticked sub-skill is shown again among the ticked entries and beside the slider,
        // which puts the plate into all three places to be measured.
        dialog.ToggleItemIconSelection(dialog.Nodes[0].Index);
        Driver.Step(3);

        var plates = dialog
            .Object.GetAllInChildren<ShopItemSaleDialogSubSkillIcon>()
            .Where(plate => plate.nameText.Text != "")
            .ToList();
        // Three plates in the list, one among the ticked entries and one beside the slider make
        // five. The count also keeps the loop below from passing over too few plates.
        Assert.Equal(5, plates.Count);
        foreach (var plate in plates)
        {
            // Measures the painted part of the image rather than its whole rectangle, because the
            // rim lies at the edge of what is painted.
            var drawn = UiSpace.ScreenBounds(plate.backImage.Object.Rect!, plate.backImage.PaintedArea!.Value);
            // The rim scales with the plate: one drawn 128 pixels high has a rim of 128 * 5 / 64 =
            // 10, which gives an inset of 14.
            var inset = Room + drawn.Height * 5 / 64;
            var face = new Padding(inset, inset).Shrink(drawn);
            foreach (var line in new[] { plate.nameText, plate.descText })
            {
                // The bounds of the text itself are used, since a label's rectangle can be larger
                // than the words in it.
                var ink = UiSpace.ScreenBounds(line.Object.Rect!, line.TextBounds);
                Assert.True(
                    ink.Bottom >= face.Bottom
                        && ink.Top <= face.Top
                        && ink.Left >= face.Left
                        && ink.Right <= face.Right,
                    $"「{line.Text}」 at {ink} is not {Room} px inside the rim of its plate at {drawn}."
                );
                // A plate that is not ticked has no order text, so there is nothing that could
                // overlap.
                if (plate.selectedText.Text != "")
                {
                    var order = UiSpace.ScreenBounds(plate.selectedText.Object.Rect!, plate.selectedText.TextBounds);
                    Assert.False(
                        order.Overlaps(ink),
                        $"The order {plate.selectedText.Text} at {order} lies over 「{line.Text}」."
                    );
                }
            }
        }
    }

    /// <summary>
    /// The dialog arrives through the callback, and the ten steps let it open and settle before a
    /// test reads or measures it.
    /// </summary>
    private ShopItemSaleDialog Open()
    {
        ShopItemSaleDialog? made = null;
        ShopItemSaleDialog.Open(dialog => made = dialog);
        Driver.Step(10);
        return made!;
    }

    /// <summary>
    /// Single throws when the id has no entry or more than one, so a holding that was not synced
    /// fails here.
    /// </summary>
    private static ShopItemSaleDialogIconNode Node(ShopItemSaleDialog dialog, string rid) =>
        dialog.Nodes.Single(node => node.Item.ResourceId == rid);
}
