/*
 * Opens the expiring-items popup twice in one logged-in session, first with a single batch and
 * then with none, and checks which of two texts is on screen. The first popup has to be closed and
 * gone before the second opens, since its texts could otherwise still be found.
 */
using Wardlight.Dev;
using Wardlight.Tests;

namespace Wardlight.Game.Tests.Shop;

/// <summary>The warning of items that are about to expire.</summary>
public sealed class ExpiringItemsTests : FinishedPlayerTest
{
    private const string Lead = "次のアイテムは、もうすぐ有効期限が切れます。";
    private const string NoneNote = "期限が近いアイテムはありません。";

    [Fact]
    public void The_lead_line_announces_items_only_over_a_list_that_has_some()
    {
        driver.LogIn();
        // The count of 30 is drawn as ×30, so waiting for that text makes sure the row is up
        // before the lead line is looked for.
        Open([new(ClientTime.Now.AddDays(1), 30) { rid = "wallet.point.paid_coin" }]);
        driver.Expect("×30");
        Assert.True(driver.Sees(Lead));
        Assert.False(driver.Sees(NoneNote));
        driver.Back();
        driver.ExpectGone("×30");

        Open([]);
        driver.Expect(NoneNote);
        Assert.False(driver.Sees(Lead), "The line says that items expire over a list that has none.");
    }

    private static void Open(List<ExpiredItem> batches) =>
        WindowPageExpiredItemViewPopup.Open(batches, (int)OrderInLayer.TopCanvas, null);
}
