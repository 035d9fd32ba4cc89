/*
 * Tests the box draw page, its play buttons, its check box, the popup for returned keys and the
 * list of contents. Open writes the keys, the box's draw record and its contents into the client's
 * state, then opens the page on top of them, so a test describes its case by draws made, keys held
 * and boxes reset. The master entry of the box and the saved check box flag are shared between
 * tests: the constructor clears the flag, and a test that edits the entry puts it back in a
 * finally block.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Events;

/// <summary>The box draw page over a box that the tests fill themselves, with no server.</summary>
public sealed class BoxGachaViewTests : ContentTest
{
    private const string Box = "gacha.box.lantern";

    public BoxGachaViewTests()
    {
        cWalletManager.Instance.Init();
        // The flag outlives a test that closes the page with the box checked, so each test starts
        // from a stored false.
        cSaveUtl.Save(false, cSaveUtl.SaveKind.BoxGachaInterruptionReward);
    }

    /// <summary>
    /// A caller below 1100 gets 1100, even at 1099. A caller at 1100 would be level with the page,
    /// so the page moves 50 above it.
    /// </summary>
    [Theory]
    [InlineData(500, 1100)]
    [InlineData(1099, 1100)]
    [InlineData(1100, 1150)]
    public void The_page_opens_at_1100_or_above_a_higher_caller(int caller, int expected) =>
        Assert.Equal(expected, BoxGachaView.OrderOver(caller));

    [Fact]
    public void The_page_stands_just_below_the_header_with_its_close_button_inside_clear_of_the_count()
    {
        var page = Open(0, 40);
        Rect Seen(string name) =>
            UiSpace.ScreenBounds(page.Object.SelfAndDescendants().First(part => part.Name == name).Rect!);
        var (window, close, count) = (Seen("WindowBase"), Seen("CloseButton"), Seen("Capacity"));

        // Lower, it would leave the foot of the panel's large title showing between the two.
        Assert.InRange(Screen.Size.Y - window.Top, Theme.HeaderHeight, Theme.HeaderHeight + 2 * Theme.Unit);
        // Both corners must lie in the window; the upper one is pulled in by half a pixel so that
        // a button flush with the edge still passes.
        Assert.True(
            window.Contains(close.Min) && window.Contains(close.Max - new Vector2(0.5f)),
            $"{close} leaves {window}"
        );
        Assert.False(close.Overlaps(count), $"{close} lies over {count}");
    }

    [Theory]
    // Three left: ten cannot be drawn, whatever the keys.
    [InlineData(27, 40, "Play10Button", eMessage.EVENT_BOXGACHA_REWARD_EMPTY)]
    [InlineData(30, 40, "Play1Button", eMessage.EVENT_BOXGACHA_REWARD_ALL_GET)]
    // Enough prizes, too few keys.
    [InlineData(10, 5, "Play10Button", eMessage.EVENT_BOXGACHA_COST_EMPTY)]
    public void A_greyed_play_button_says_what_is_missing(int drawn, long keys, string button, eMessage said)
    {
        // The box holds 30, so 27 drawn leaves 3, and 10 drawn leaves 20, where ten draws at one
        // key each fail on the 5 keys held.
        var page = Open(drawn, keys);
        var play = Button(page, button);
        Assert.True(play.m_button!.IsGrayOut);

        // Called directly on the grey button: the press must still be answered with a message, but
        // start no run.
        play.OnGachaPlay();

        Assert.Equal(said.Text(), page.m_fastToast!.m_text!.Text);
        Assert.False(page.IsPlaying);
    }

    /// <summary>
    /// The offer is the smallest of three numbers. With 26 of 30 drawn, a batch of 20 and 40 keys,
    /// that is the 4 prizes left.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 20)] // the row's largest batch
    [InlineData(26, 40, 4)] // what is left in the box
    [InlineData(0, 7, 7)] // what the keys pay for
    public void The_button_of_many_draws_offers_no_more_than_the_box_the_batch_and_the_keys_allow(
        int drawn,
        long keys,
        int offered
    ) => Assert.Equal(offered, Button(Open(drawn, keys), "PlayMaxButton").PlayCount);

    [Fact]
    public void A_press_of_the_check_box_lasts_until_the_page_is_rebuilt_and_is_saved_only_as_it_closes()
    {
        var page = Open(0, 10);
        page.m_interruptionCheckBox.OnPressed();
        Assert.True(page.IsActiveInterruptionReward);
        // The fallback passed to Load is the opposite of the expected value, here and after
        // closing, so a missing entry cannot pass for a saved one.
        Assert.False(cSaveUtl.Load(cSaveUtl.SaveKind.BoxGachaInterruptionReward, true));

        // Setup reads the stored flag again, which is still false, so the unsaved press is lost.
        // It takes another press for Close to have something to save.
        page.Setup(Box);
        Assert.False(page.IsActiveInterruptionReward);
        page.m_interruptionCheckBox.OnPressed();
        page.Close();
        Assert.True(cSaveUtl.Load(cSaveUtl.SaveKind.BoxGachaInterruptionReward, false));
    }

    [Fact]
    public void A_box_that_empties_itself_on_a_condition_hides_the_check_box()
    {
        var gacha = GachaDataBase.Instance.GetEnclosure(Box)!;
        // Set before the page opens, because the page decides then whether to show the check box.
        gacha.boxResetType = cGachaEnclosureData.BoxResetType.CONDITIONAL_AUTO;
        try
        {
            Assert.False(Open(0, 10).m_interruptionCheckBox.Object.ActiveSelf);
        }
        finally
        {
            // Put back even when the assertion fails, since other tests open the same entry.
            gacha.boxResetType = cGachaEnclosureData.BoxResetType.None;
        }
    }

    [Fact]
    public void The_draws_that_a_run_did_not_make_come_back_at_their_cost_each()
    {
        var page = Open(0, 10);
        var gacha = GachaDataBase.Instance.GetEnclosure(Box)!;
        // The page was opened at a cost of one key; the popup must use the cost as it stands when
        // the keys are returned.
        gacha.cost_num = 3;
        try
        {
            // With no draws left over there is nothing to give back, so no popup may open.
            page.OpenReturnedItemsView(Box, 0);
            Driver.Wait(1);
            Assert.Null(Scenes.Find<WindowPageRewardItemViewBase>());

            // Ten asked for, four made: six draws at three keys.
            page.OpenReturnedItemsView(Box, 6);
            Driver.Wait(1);
        }
        finally
        {
            gacha.cost_num = 1;
        }
        // The six draws come back as one stack of 6 * 3 = 18 keys, not as six entries.
        var popup = Scenes.Find<WindowPageRewardItemViewBase>()!;
        Assert.Equal(
            ["×18"],
            [.. popup.Object.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text.StartsWith('×'))]
        );
    }

    [Fact]
    public void The_contents_list_opens_on_the_current_box_and_a_tab_shows_another_with_its_stock()
    {
        // One reset means the second box is the current one, which is where the list has to open.
        var page = Open(5, 10, resets: 1);
        BoxGachaListView? list = null;
        BoxGachaListView.Open(
            Box,
            opened => list = opened,
            page.NextCanvasSortingOrder,
            WindowPageController.ParentType.TopPopup
        );
        Driver.Wait(1);
        Assert.Equal(2, list!.ShownBoxNumber);

        list.ToggleSelectAction(Box, 3);
        Driver.Wait(0.5);
        // The scroll reuses its cells, so hidden ones are filtered out. Nothing has been drawn
        // from box 3, so its stock equals its full load of 1 and 14.
        var rows = list.m_itemListScroll.GetPoolCells<BoxGachaItemListNode, BoxGachaItemListContent>();
        Assert.Equal(
            [(1, 1), (14, 14)],
            [.. rows.Where(row => row.Content.IsVisible).Select(row => (row.Node.Stock, row.Node.LoadNum))]
        );
    }

    /// <summary>The page over a box that has had its prizes drawn, with the keys held.</summary>
    private BoxGachaView Open(int drawn, long keys, int resets = 0)
    {
        // Keys, record and contents must all be in place before the page opens, as it builds its
        // buttons and counts from them.
        new ResponseDataSynchronizer().SyncWallets([new PlayerWallet("wallet.point.lantern_key", keys)]);
        // The capacities match the stocks in Contents: 1 + 1 + 28 for the first box and 1 + 19 for
        // the second. A call with more than one reset would need a further case here.
        var capacity = resets == 0 ? 30 : 20;
        // Gold, the most common prize, is what comes out first here.
        var gold = resets == 0 ? 6 : 4;
        // The drawn list holds one entry number per draw, and gold is entry 6 in the first box but
        // entry 4 in the second.
        new ResponseDataSynchronizer().SyncBoxGachaRecords([
            new(Box, box_capaciity: capacity, reseted_box: resets, drawn_list: [.. Enumerable.Repeat(gold, drawn)]),
        ]);
        UserData.Instance.GachaState.UpdateBoxGachaContent(Box, Contents());
        BoxGachaView? page = null;
        BoxGachaView.Open(Box, opened => page = opened, 500, WindowPageController.ParentType.TopPopup);
        Driver.Wait(1);
        return page!;
    }

    /// <summary>
    /// Fails when no button, or more than one, has the name.
    /// </summary>
    private static GachaPlayButton Button(BoxGachaView page, string name) =>
        page.m_gachaPlayButtons.Single(button => button.Object.Name == name);

    /// <summary>
    /// The stocks of the first two boxes add up to 30 and 20, the capacities that Open reports, so
    /// a change here must be made there as well. The third box holds 15.
    /// </summary>
    private static BoxGachaContents[] Contents() =>
        [
            new(
                1,
                list:
                [
                    new(1, "unit.card.20", 1, 1, true),
                    new(2, "wallet.point.free_coin", 100, 1, true),
                    new(6, "wallet.point.gold", 500, 28),
                ]
            ),
            new(2, list: [new(1, "item.material.moonsilver", 3, 1, true), new(4, "wallet.point.gold", 500, 19)]),
            new(3, list: [new(1, "wallet.point.free_coin", 300, 1, true), new(2, "wallet.point.gold", 1000, 14)]),
        ];
}
