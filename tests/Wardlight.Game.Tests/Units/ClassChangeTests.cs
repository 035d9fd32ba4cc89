using Wardlight.Dev;
using Wardlight.Tests;

namespace Wardlight.Game.Tests.Units;

/// <summary>The starter at its maximum level with its first set fitted, one class change of 10,000 gold away.</summary>
public sealed class ClassChangeTests : FinishedPlayerTest
{
    private const string Gold = "wallet.point.gold";
    private const int Price = 10000;

    private static cUnitClassChange Page => Scenes.Find<cUnitClassChange>()!;

    [Fact]
    public void The_page_says_how_much_gold_is_held_and_that_it_is_short_until_the_price_is_held_to_the_last_coin()
    {
        FitTheFirstSet();

        OpenWith(Price - 1);
        Assert.Equal(("9,999", true), (Page.m_possAmountText.Text, Page.m_shortageText.Object.IsActive));
        Assert.Equal("所持ゴールドが不足しています。", Page.m_shortageText.Text);
        // A press on the greyed change says it on its toast too.
        Page.OnRunClassChange();
        driver.Wait(1);
        Assert.Contains("所持ゴールドが不足しています", Scenes.FindAll<Label>().Select(label => label.Text));

        OpenWith(Price);
        Assert.Equal(("10,000", false), (Page.m_possAmountText.Text, Page.m_shortageText.Object.IsActive));
        Assert.False(driver.Sees("所持ゴールドが不足しています"));
    }

    [Fact]
    public void The_new_ranks_piece_comes_with_its_own_quests_as_soon_as_the_presentation_shows_it()
    {
        FitTheFirstSet();
        OpenWith(Price);
        driver.Tap("ClassChangeDecide");

        // 鉄の剣 gives way to 月銀の剣 in the selected slot while the presentation still plays.
        driver.WaitUntil(() => driver.Sees("月銀の剣"), () => "The new rank's sword was never shown.");
        Assert.False(driver.Sees("はじめての灯守"));
        Assert.True(driver.Sees("雪の登り口"));
    }

    // At the last class the need-level line goes, and the slots above it must not move as it does.
    [Fact]
    public void The_slots_stand_still_when_the_need_level_line_goes()
    {
        driver.Restart();
        driver.LogIn();
        LevelGallery.OpenEquipment();
        driver.Expect("ClassChange");
        driver.Wait(0.5);
        var dialog = Scenes.Find<EquipDialog>()!;
        Rect SlotA() => UiSpace.ScreenBounds(dialog.m_IconRoot[0].Rect!);
        var shown = SlotA();

        dialog.m_classChangeNeedLevelText.Object.SetActive(false);
        driver.Wait(0.2);

        Assert.Equal(shown, SlotA());
    }

    private void FitTheFirstSet()
    {
        LevelGallery.Arrive(
            driver,
            [.. LevelGallery.RankZeroSet.Select(id => $"item.equip.{id}"), "wallet.unit_exp.lr_all:2"]
        );
        var levelled = ServerAccessManager.Instance.ReinforceUnit(
            LevelGallery.UnitId,
            [new("wallet.unit_exp.lr_all", 2)]
        );
        driver.WaitUntil(() => levelled?.IsOver ?? true, () => "The level-up did not end.");
        LevelGallery.OpenEquipment();
        driver.Tap("AllEquip");
        driver.Tap("EquipDecide");
        driver.Wait(2);
    }

    private void OpenWith(long gold)
    {
        var server = driver.Launcher.Server;
        var held = server.ReadHoldings().Balances[Gold];
        if (held > gold)
            server.Take(Gold, (int)(held - gold));
        else if (held < gold)
            server.Give(Gold, (int)(gold - held));
        driver.Restart();
        driver.LogIn();
        LevelGallery.OpenEquipment();
        driver.Tap("ClassChange");
        driver.Expect("ClassChangeDecide");
        driver.Wait(0.5);
    }
}
