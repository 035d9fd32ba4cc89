/*
 * Checks which tab lists an item, how the use dialog limits and reports the chosen count, and in
 * what order expiring batches are laid out. The constructor initialises the wallet manager, from
 * which the tab test makes its icon data. The dialog tests go through OpenUseDialog, which hands
 * the dialog an icon with a held count picked by the test and steps the driver until the dialog is
 * there.
 */
using Wardlight.Content;
using Tab = Wardlight.Game.Shop.OtherItemPage.MainState;

namespace Wardlight.Game.Tests.Shop;

public sealed class ItemBoxTests : ContentTest
{
    public ItemBoxTests()
    {
        cWalletManager.Instance.Init();
    }

    /// <summary>
    /// A null tab means that no tab may list the item.
    /// </summary>
    public static TheoryData<string, Tab?> Tabs =>
        new()
        {
            // None is held: a used-up kind leaves the list, an ordinary wallet stays, greyed.
            { "wallet.lootbox.bronze", null },
            { "wallet.ticket.gacha_standard", null },
            { "wallet.sel_ticket.rare", null },
            { "wallet.selectbox.starter", null },
            { "wallet.ticket.quest_skip", Tab.Item },
            { "wallet.instant.pexp", null },
            { "item.spapp.lantern_oil", Tab.Item },
            { "item.equip_shard.iron", Tab.Equipment },
            { "item.equip.1", Tab.Equipment },
            { "item.material.ember", Tab.Material },
            { "item.sskill_rcp.1", null },
        };

    [Theory]
    [MemberData(nameof(Tabs))]
    public void Each_thing_is_listed_on_its_one_tab(string rid, Tab? expected)
    {
        var icon = cWalletManager.Instance.CreateIconData(rid);
        Tab[] all = [Tab.Item, Tab.Material, Tab.Equipment, Tab.AttachSkill];
        // All four tabs are asked and the whole answer is compared, so an item listed on a second
        // tab fails as surely as one that is missing.
        Assert.Equal(expected is { } tab ? [tab] : [], all.Where(tab => OtherItemPage.IsDispIcon(tab, icon)));
    }

    /// <summary>
    /// Held 3 under a limit of 10 gives 3, and held 20 under the same limit gives 10, so each side
    /// is the smaller one once.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 3)]
    [InlineData(20, 10, 10)]
    public void The_use_dialog_stops_at_the_smaller_of_the_held_count_and_the_limit_and_says_so(
        long held,
        long limit,
        float most
    )
    {
        var dialog = OpenUseDialog(new Held(held), limit);
        Assert.Equal(ItemUseDetail.CanvasOrderOffset, dialog.CanvasOrder);
        Assert.Equal(most, dialog.m_itemUseSlider.SliderMaxValue);

        dialog.ForceSliderAdd((int)most);
        Assert.True(dialog.m_itemUseSlider.m_sliderPlusButton.IsGrayOut);
        // The plus button is grey by now, so the handler is called directly: the value must stay
        // at the most and the toast must give the reason.
        dialog.OnSliderAdd(1);
        Assert.Equal(most, dialog.m_itemUseSlider.SliderValue);
        Assert.Equal(eMessage.SHOP_EXCHANGE_VALUE_MAX.Text(), dialog.m_fastToast.m_text?.Text);
    }

    [Fact]
    public void Nothing_is_used_at_zero_and_the_chosen_whole_number_once_the_dialog_closes()
    {
        var none = OpenUseDialog(new Held(0), 10);
        List<long> used = [];
        none.OnUseAction = used.Add;
        Assert.False(none.m_useButton.Interactable);
        // Calling the handler directly gets past the disabled button, and the five steps give a
        // wrongly started use time to reach the list.
        none.OnUseButton();
        Driver.Step(5);
        Assert.Empty(used);
        Assert.True(WindowPageManager.Instance.IsOpened<ItemUseDetail>());
        none.Close();
        Driver.Step(5);

        // One held is offered at once, its count after use one less, and the slider goes no lower.
        var dialog = OpenUseDialog(new Held(5), 10);
        dialog.OnUseAction = used.Add;
        var result = dialog.m_itemUseResultView;
        // The slider starts at 1, so the 5 held before become 5 - 1 = 4 after.
        Assert.Equal(
            ("1", true, "5", "4"),
            (
                dialog.m_itemUseSlider.m_itemUseNumText.Text,
                dialog.m_useButton.Interactable,
                result.m_beforeItemUseNum.Text,
                result.m_afterItemUseNum.Text
            )
        );
        dialog.OnSliderAdd(-1);
        Assert.Equal(1, dialog.m_itemUseSlider.SliderValue);
        Assert.Equal(eMessage.SHOP_EXCHANGE_VALUE_MIN.Text(), dialog.m_fastToast.m_text?.Text);

        // Sets the slider's own value instead of going through OnSliderAdd, so the number text has
        // to follow that route as well.
        dialog.m_itemUseSlider.m_slider.Value = 2;
        Assert.True(dialog.m_useButton.Interactable);
        Assert.Equal("2", dialog.m_itemUseSlider.m_itemUseNumText.Text);
        dialog.OnUseButton();
        // Both dialogs add to the same list, so a single 2 also shows that the first dialog added
        // nothing.
        Assert.Equal([2L], used);
    }

    [Fact]
    public void Expiring_batches_are_listed_soonest_first_and_one_without_an_expiry_before_them()
    {
        var now = ClientTime.Now;
        // Each count is the batch's expected place: 0 for the one without an expiry, then 1, 2 and
        // 3 by days left. Comparing the counts therefore compares the order.
        ExpiredItem[] batches = [new(now.AddDays(3), 3), new(now.AddDays(1), 1), new(null, 0), new(now.AddDays(2), 2)];
        var nodes = new ExpiredItemListScrollView().CreateExpiredItemNodes(batches);
        Assert.Equal([0, 1, 2, 3], nodes.Select(node => node.count));
    }

    private ItemUseDetail OpenUseDialog(cIconKeysData icon, long limit)
    {
        // Filled by the callback during Open or the steps after it; the return relies on that
        // having happened within five steps.
        ItemUseDetail? opened = null;
        ItemUseDetail.Open(
            icon,
            limit,
            ItemUseDetail.ItemCategory.LOOT_BOX,
            WindowPageController.ParentType.Main,
            0,
            dialog => opened = dialog
        );
        Driver.Step(5);
        return opened!;
    }

    /// <summary>
    /// Reports the count given by the test, so that any holding can be tried without filling a
    /// wallet. Equality is by reference, so two of these with the same count remain different
    /// items.
    /// </summary>
    private sealed class Held(long count) : cIconKeysData(eIconType.ViewerItem)
    {
        public override long GetPossNum() => count;

        public override bool Equals(cIconKeysData? other) => ReferenceEquals(this, other);
    }
}
