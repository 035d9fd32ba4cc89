/*
 * Logs in and photographs the home page in one run of changing states. Some are reached by taps,
 * others by writing to UserData or to the page's widgets, and what one step leaves behind is still
 * there for the next. ShowEverything works on the live page, so its changes last into the later
 * shots.
 */
using Wardlight.Game.Home;
using Wardlight.Game.Shop;

namespace Wardlight.Dev;

/// <summary>The home page of a real login.</summary>
internal static class HomeGallery
{
    [Gallery("home/page", ShowsMissionToast = true)]
    private static void Page(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        driver.ExpectGone("MissionNotification");
        driver.TouchHomeUnit(60);
        stage.Shot("speech", 1);

        UserData.Instance.HomePrefs.Update(HomePrefs.MyPageUnitsKey, new[] { 6, 57, 14 });
        driver.Tap("UnitSelectButton");
        stage.Shot("unit-select", 1);
        driver.Tap("Slot1");
        driver.Tap("決定");
        driver.ExpectGone("決定");
        ShowEverything(Scenes.Find<HomeStateController>()!.Object);
        driver.MoveTo("Stamina");
        stage.Shot("events-and-badges");

        var board = Scenes.Find<HomeStateController>()!.m_sugorokuEventButton;
        // Using the stage id of the button's own data marks this very board as being played.
        // UpdatePlaying must follow each change of the id, as it does again once 0 has cleared it.
        UserData.Instance.SugorokuState.SetPlayId(board.GetSugorokuData()!.stage_id);
        board.UpdatePlaying();
        stage.Shot("board-playing");
        UserData.Instance.SugorokuState.SetPlayId(0);
        board.UpdatePlaying();

        driver.Tap("HideUiButton");
        stage.Shot("hidden", 1);
        driver.Tap("ShowUiButton");

        // ~0 sets every bit and the mask then clears those of Normal.
        HomeScene.Current!.Header.MotionPlayerZone((cHeader.HeaderType)~0 & ~cHeader.HeaderType.Normal);
        UserData.Instance.UpdateMissionState(
            new([new(MissionDataBase.Instance.GetData(1001)) { Status = MissionStatus.Achieved }], [])
        );
        stage.Shot("simple-header-and-mission", 1);
    }

    /// <summary>The sample world has no events, so their buttons are switched on by hand.</summary>
    private static void ShowEverything(SceneObject page)
    {
        // ToList finishes the walk over the tree before any part is switched on.
        foreach (
            var part in page.SelfAndDescendants()
                .Where(part => part.Name == "Badge" || part.Parent?.Name == "EventButtons")
                .ToList()
        )
            part.SetActive(true);

        var sale = page.GetInChildren<ShopSalesPeriodButton>()!.Object;
        sale.Require<Button>().Interactable = true;
        // Zip stops at the shorter side: the first empty label gets 26, the second 05, and a third
        // would stay empty.
        foreach (
            var (label, digits) in sale.GetAllInChildren<Label>()
                .Where(label => label.Text == "")
                .ToList()
                .Zip(["26", "05"])
        )
            label.Text = digits;

        var board = page.GetInChildren<SugorokuPeriodButton>()!;
        board.m_periodPlate!.SetActive(true);
        board.m_periodText!.Object.SetActive(true);
        board.m_periodText.Text = string.Format(board.m_periodDayFormat, 3);
    }
}
