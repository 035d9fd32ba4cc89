/*
 * Drives the stone page through a logged-in game and looks for the texts and buttons that it
 * shows. The details popup is opened twice on its batches, first over a good answer and then over
 * a corrupted one, while the breakdown is opened and closed by its own buttons. OpenOnTheBatches
 * needs the stone page to be up, because it takes that page's canvas order.
 */
using Wardlight.Dev;
using Wardlight.Server;
using Wardlight.Tests;

namespace Wardlight.Game.Tests.Shop;

/// <summary>The stones' details over the stone page, against the real server.</summary>
public sealed class StoneDetailsTests : FinishedPlayerTest
{
    private const string NoneNote = "期限のある灯晶石はありません。";

    [Fact]
    public void A_read_of_the_batches_that_fails_never_says_that_there_are_none()
    {
        driver.LogIn();
        driver.Launcher.Server.Give("wallet.point.paid_coin", 100);
        driver.Tap("Stone");
        OpenOnTheBatches();
        driver.Expect("有償灯晶石");
        Assert.False(driver.Sees(NoneNote));
        driver.Tap("閉じる");
        driver.ExpectGone("有償灯晶石");

        // Spoiled only after the first opening has succeeded, so the corrupt answer meets the
        // second read of the list.
        driver.Launcher.Server.Switches.Spoil(AnswerFault.Corrupt, "purchase/vcr/record/list");
        OpenOnTheBatches();
        driver.Expect("タイトルへ");
        driver.Tap("タイトルへ");

        // The player has been told, and the popup goes with the move to the title.
        while (Scenes.Find<WindowPageStoneDetailsViewPopup>() is not null)
        {
            // Checked before each step, so a note shown for even one step fails the test.
            Assert.False(driver.Sees(NoneNote), "The failed list says that the player holds no bought stones.");
            driver.Step();
        }
        driver.WaitUntil(() => Scenes.Find<TitleScene>() != null, () => "The title did not come.");
    }

    [Fact]
    public void The_stones_breakdown_closes_with_its_button_as_their_details_do()
    {
        driver.LogIn();
        driver.Tap("Stone");
        driver.Tap("StoneInfoButton");
        driver.Expect("灯晶石の内訳");
        driver.Tap("閉じる");
        driver.ExpectGone("灯晶石の内訳");
        driver.Expect("StoneInfoButton");
    }

    private void OpenOnTheBatches()
    {
        driver.Expect("詳細");
        WindowPageStoneDetailsViewPopup.Open(
            Scenes.Find<WindowPurchaseBase>()!.BaseCanvasOrder + 50,
            WindowPageStoneDetailsViewPopup.TabType.Expired,
            null
        );
    }
}
