/*
 * Tests the chest popup of a draw: that it plays, closes itself when its animation ends, can be
 * skipped, and does not linger when its effect cannot be found. Each test opens the popup through
 * Open, which steps a few frames and hands back the page its callback received. Time is then
 * advanced by hand, and the window manager is asked whether the popup is still open.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Gacha;

public sealed class GachaLootBoxTests : ContentTest
{
    /// <summary>
    /// Written by the callback in Open, so it holds the canvas order as it stood when the popup
    /// reported itself opened.
    /// </summary>
    private int m_openedAt;

    [Theory]
    [InlineData("SSR")]
    [InlineData("Sf")]
    public void The_chest_plays_and_closes_its_popup_on_its_closing_event(string chest)
    {
        var page = Open(chest);
        Assert.True(page.IsAlive());
        Assert.NotNull(page.Effect);
        Assert.Equal(1052, m_openedAt);
        // The prompt stands above the footer, whose labels show through the shade.
        var prompt = page.Object.GetAllInChildren<Label>().Single(label => label.Text == "クリックでスキップ");
        Assert.True(UiSpace.ScreenBounds(prompt.Rect!).Bottom >= Theme.FooterHeight, "The prompt lies on the footer.");

        // The closing event must fall between 1.5 and 3.5 seconds of waiting, so a longer or
        // shorter animation needs new waits here.
        Driver.Wait(1.5);
        Assert.True(WindowPageManager.Instance.IsOpened<GachaLootBoxBase>());
        Driver.Wait(2);
        Assert.False(WindowPageManager.Instance.IsOpened<GachaLootBoxBase>());
    }

    [Fact]
    public void A_skip_jumps_to_the_end_once_and_the_end_closes_the_popup()
    {
        var page = Open("R");
        var closes = 0;
        page.AddFinishCloseFunction(() => closes++);
        page.OnSkip();
        page.OnSkip();
        Driver.Wait(1);

        Assert.Equal(1, closes);
        Assert.False(WindowPageManager.Instance.IsOpened<GachaLootBoxBase>());
    }

    [Fact]
    public void A_chest_that_does_not_exist_leaves_nothing_to_wait_for()
    {
        Open("Nowhere", expectEffect: false);
        Driver.Wait(1);
        Assert.False(WindowPageManager.Instance.IsOpened<GachaLootBoxBase>());
    }

    /// <summary>Opens by rarity when the name is one, else by effect name; the callback has the opened page.</summary>
    private GachaLootBoxBase Open(string chest, bool expectEffect = true)
    {
        GachaLootBoxBase? opened = null;
        void Opened(GachaLootBoxBase page) =>
            (opened, m_openedAt) = (page, page.m_canvasOrderController.BaseCanvasSortingOrder);
        // A name that parses as a rarity, such as SSR or R, takes the overload for rarity data;
        // other names are passed on as effect names.
        if (Enum.TryParse<CharacterType.RarityType>(chest, out var rarity))
            GachaLootBoxBase.Open(GameDataFactory.Instance.GetRarity(rarity), 1052, Opened);
        else
            GachaLootBoxBase.Open(chest, 1052, Opened);
        Driver.Step(5);
        Assert.NotNull(opened);
        if (expectEffect)
            Assert.NotNull(opened!.Effect);
        return opened!;
    }
}
