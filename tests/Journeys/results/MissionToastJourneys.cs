using Wardlight.Game.Api;
using Wardlight.Game.MasterData;
using Wardlight.Game.Social;
using Wardlight.Game.State;
using Wardlight.MasterData;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>Where the toast of an achieved mission lands at home and on the pages that a battle passes through.</summary>
public sealed class MissionToastJourneys : FinishedPlayerTest
{
    [Fact]
    public void The_mission_toast_covers_no_text_of_home_the_sortie_or_the_result()
    {
        driver.LogIn();
        Play("wait 1");
        AssertNothingUnderToast();
        driver.ExpectGone(nameof(MissionNotification));

        Play("tap FooterQuest", "tap メインクエスト", "tap はじめての灯守", "tap 出撃準備", "wait 1");
        AssertNothingUnderToast();

        Play("tap 出撃", "win", "expect リザルト 60", "wait 1");
        var area = AssertNothingUnderToast();
        // Nor does the toast cross the result's edge, which a win's toast once lay across.
        var window = Scenes.Find<WindowPageResultSummary>()!.Object.Find("WindowBase")!;
        Assert.False(UiSpace.ScreenBounds(window.Rect!).Overlaps(area), "The toast lies across the result's edge.");
    }

    private Rect AssertNothingUnderToast()
    {
        UserData.Instance.UpdateMissionState(
            new([new(MissionDataBase.Instance.GetData(1001)) { Status = MissionStatus.Achieved }], [])
        );
        driver.Wait(1);
        var toast = Scenes.Find<MissionNotification>()!;
        var area = UiSpace.ScreenBounds(toast.m_face);
        var covered = Scenes
            .FindAll<Label>()
            .Where(label => label.Text != "" && label.Object.GetInParents<MissionNotification>() != toast)
            .Where(label => UiSpace.ScreenBounds(label.Object.Rect!).Overlaps(area));
        Assert.Empty(covered.Select(label => label.Text));
        return area;
    }
}
