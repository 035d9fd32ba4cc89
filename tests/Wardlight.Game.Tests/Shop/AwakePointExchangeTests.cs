using Wardlight.Dev;
using Wardlight.Game.Shop;
using Wardlight.Tests;
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Tests.Shop;

/// <summary>A point for Rio, for one common lantern.</summary>
public sealed class AwakePointExchangeTests : FinishedPlayerTest
{
    private const string CommonLantern = "item.awake_lantern.1";

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_window_previews_a_change_only_when_a_lantern_pays_for_it_and_else_says_what_is_short(
        int lanterns,
        bool changes
    )
    {
        driver.LogIn();
        if (lanterns > 0)
            driver.Launcher.Server.Give(CommonLantern, lanterns);
        driver.Restart();
        driver.LogIn();
        var unit = UserData.Instance.GetPossUnitFromCardId(1)!;
        var offer = GameDataFactory.Instance.GetUnitAwakeItem(
            GameDataFactory.Instance.CreatePossUnitFromInvId(unit.InvId)
        )!;
        WindowExchangeAwakePointDetail.Open(ParentType.TopPopup, 1100, offer.shop_id, unit.InvId, null);
        driver.Expect("ExchangeButton");
        driver.Wait(1);

        var window = WindowPageManager.Instance.FindPageType<WindowExchangeAwakePointDetail>()!;
        Assert.Equal(
            (changes, changes, !changes),
            (
                window.m_awakePointAfterText!.Object.IsActive,
                window.m_afterPriceItemValueText!.Object.IsActive,
                window.m_shortageText!.Object.IsActive
            )
        );
        Assert.Equal(changes ? $"{unit.MaxAwakingCost + 1}" : $"{unit.MaxAwakingCost}", Shown(window));
        // The shortage names the lantern the price line asks for, not a word for items in general.
        var price = window.m_priceItemNameText!.Text;
        Assert.StartsWith("目覚めの灯・", price);
        Assert.Equal(!changes, driver.Sees($"{price}が足りません。"));
        Assert.False(driver.Sees(eMessage.UNIT_SHORTAGE_AWAKE_ITEM.Text()));
    }

    // The points as the player reads them: the value after when a change is shown, else the value held.
    private static string Shown(WindowExchangeAwakePointDetail window) =>
        window.m_awakePointAfterText!.Object.IsActive
            ? window.m_awakePointAfterText.Text
            : window.m_awakePointBeforeText!.Text;
}
