using Wardlight.Game.Social;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>Where the friends page's own notices land.</summary>
public sealed class FriendToastJourneys : FinishedPlayerTest
{
    [Fact]
    public void The_notice_of_a_follow_lies_beside_the_rows_and_their_buttons()
    {
        driver.LogIn();
        Play(
            "tap フレンド",
            "tap Tab_Follower",
            "expect ほたる",
            "tap PlayerQ4HT7MRA/Column/Follow",
            "tap フォローする",
            "expect フォローしました"
        );
        var toast = Scenes.Find<OtherFriendsPage>()!.m_fastToast;
        var notice = UiSpace.ScreenBounds(toast.m_text!.Object.Parent!.Rect!);
        var rows = Scenes.FindAll<FriendListItem>().Where(row => row.Object.IsActive).ToList();
        Assert.NotEmpty(rows);
        Assert.DoesNotContain(rows, row => UiSpace.ScreenBounds(row.Object.Rect!).Overlaps(notice));
        Assert.True(notice.Min.X >= 0, "The notice runs off the screen.");
    }
}
