using Wardlight.Game.Home;
using Wardlight.Game.MasterData;
using Wardlight.Game.Quests;
using Wardlight.Game.Ui.Framework;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>Dialogs that come while the home scene goes from one screen to another.</summary>
public sealed class PopupJourneys : FinishedPlayerTest
{
    [Fact]
    public void A_notice_that_comes_during_a_change_of_screen_stays_over_the_new_one_and_closes()
    {
        driver.LogIn();
        driver.Wait(1);
        var states = HomeScene.Current!.GetStateManager();
        states.ChangeState(new QuestStateController.StateCmd(eQuestCategory.Daily));
        driver.WaitUntil(states.IsChanging, () => "The quest menu was not entered.");
        // As the friend points after a login bonus that the change cut short.
        WindowPagePointFluctuation.Open("フレンドポイント獲得", "", "フレンドポイント", 0, 10, null);

        Play(
            "expect フレンドポイント獲得",
            "tap OK",
            "expect-gone フレンドポイント獲得",
            "wait 1",
            "tap BackButton",
            "expect メインクエスト"
        );
        Assert.Equal(eHomeStateData.Quest, states.GetNowState());
    }
}
