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

    /// <summary>
    /// The windows that a run opens by itself, the lantern's reward and the goal's cheer, end above the buttons at the
    /// bottom: every count and button stays drawn beside them.
    /// </summary>
    [Fact]
    public void The_lantern_and_goal_windows_leave_every_corner_drawn()
    {
        var context = BoardRunGallery.LogInWithRun(driver);
        driver.Wait(1);
        string[] corners = ["メニュー", "Item", "Dice", "DiceCount", "Speed1"];
        var hud = SugorokuScene.Current!.MainView!.Object.SelfAndDescendants().Single(part => part.Name == "Hud");
        var die = new cSugorokuInventory();
        die.AddItem(eSugorokuItemType.Dice, 1);
        (string Path, Action<WindowPage> Setup)[] windows =
        [
            (SugorokuCellSummaryItem.StepRewardTemplatePath, page => ((SugorokuCellSummaryItem)page).Setup(die, null)),
            (SugorokuMapClearView.TemplatePath, page => ((SugorokuMapClearView)page).Setup(context)),
        ];
        foreach (var (path, setup) in windows)
        {
            WindowPage? opened = null;
            WindowPageManager.CreateWindowAsync<WindowPage>(
                path,
                page =>
                {
                    setup(page);
                    WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack);
                    opened = page;
                }
            );
            driver.WaitUntil(
                () =>
                    opened is not null
                    && WindowPageManager.Instance.GetTopPage() == opened
                    && !WindowPageManager.Instance.IsPlayingPage(),
                () => $"{path} did not open."
            );
            Assert.Empty(CutByTopDialog([hud]));
            Assert.Empty(corners.Where(corner => !driver.Sees(corner)).Select(corner => $"{corner} under {path}"));
            opened!.Close();
            driver.WaitUntil(() => opened.IsDestroyed, () => $"{path} did not close.");
        }
    }
}
