using Wardlight.Dev;
using Wardlight.Tests;

namespace Wardlight.Game.Tests.Events;

/// <summary>The board's counts and buttons in the screen's corners, under the dialogs that open over the board.</summary>
public sealed class SugorokuHudTests : FinishedPlayerTest
{
    /// <summary>
    /// The legend reaches over the legend button at the top right and the item button at the bottom right: they go
    /// while it is up, where its edges left them cut beside its × and its foot, and come back once it has closed. The
    /// counts and buttons that it does not reach stay whole, as the item button does beside the item window, whose
    /// foot ends on the button's rim.
    /// </summary>
    [Theory]
    [InlineData("マスの説明", typeof(SugorokuCellDesc), "Item")]
    [InlineData("Item", typeof(SugorokuItemSelectView), "")]
    public void A_dialog_over_the_board_leaves_no_cut_count_or_button_in_its_corners(
        string button,
        Type dialog,
        string gone
    )
    {
        BoardRunGallery.LogInOnBoard(driver);
        driver.Wait(1);
        string[] corners = ["メニュー", "Item", "Dice", "DiceCount", "Speed1"];
        Assert.Equal(corners, corners.Where(driver.Sees));

        driver.Tap(button);
        driver.WaitUntil(
            () =>
                WindowPageManager.Instance.GetTopPage()?.GetType() == dialog
                && !WindowPageManager.Instance.IsPlayingPage(),
            () => $"The {dialog.Name} did not open."
        );
        var hud = SugorokuScene.Current!.MainView!.Object.SelfAndDescendants().Single(part => part.Name == "Hud");
        Assert.Empty(CutByTopDialog([hud]));
        Assert.Equal(corners.Except(gone.Split(' ')), corners.Where(driver.Sees));

        driver.Back();
        driver.WaitUntil(
            () =>
                WindowPageManager.Instance.GetTopPage()?.GetType() != dialog
                && !WindowPageManager.Instance.IsPlayingPage(),
            () => $"The {dialog.Name} did not close."
        );
        Assert.Equal(corners, corners.Where(driver.Sees));
    }
}
