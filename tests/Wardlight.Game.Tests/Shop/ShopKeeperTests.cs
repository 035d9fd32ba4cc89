/*
 * Opens the shop from the footer, presses a category, and after each checks that the shopkeeper's
 * current line is one the message table lists for that occasion. The constructor logs in first, as
 * both presses start from home.
 */
using Wardlight.Dev;
using Wardlight.Tests;

namespace Wardlight.Game.Tests.Shop;

/// <summary>The shopkeeper's lines on the sample world's shop, against the real server.</summary>
public sealed class ShopKeeperTests : FinishedPlayerTest
{
    public ShopKeeperTests() => driver.LogIn();

    /// <summary>
    /// Searched for again at each use, and only there once the shop has opened.
    /// </summary>
    private static ShopMainUnit Keeper => Scenes.Find<ShopMainUnit>()!;

    /// <summary>
    /// A type may have several messages, so the tests ask whether the spoken line is among them.
    /// </summary>
    private static IEnumerable<string> Lines(eShopGuideType type) =>
        DataBaseManager
            .Table<cShopGuideMessageDataTable>()
            .table.Where(line => line.guide_type == type)
            .Select(line => line.message);

    [Fact]
    public void The_shop_opens_with_a_greeting_and_a_category_pressed_later_has_its_own_line()
    {
        driver.Tap("FooterShop");
        driver.Expect("売却");
        driver.Wait(1);
        Assert.Contains(Keeper.Line, Lines(eShopGuideType.Start));

        driver.Tap("交換所");
        driver.Wait(1);
        Assert.Contains(Keeper.Line, Lines(eShopGuideType.ExchangePage));
    }
}
