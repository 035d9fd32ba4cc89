/*
 * Plays a follow and an unfollow by the pointer and checks the toast that reports them: where it
 * lies on the friends page, and what it says there and on a profile. Both tests begin with the
 * same helper, which logs in and follows one seeded follower, so the page and its toast exist once
 * it returns.
 */
using Wardlight.Game.Social;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>Where the friends page's own notices land.</summary>
public sealed class FriendToastJourneys : FinishedPlayerTest
{
    [Fact]
    public void The_notice_of_a_follow_lies_beside_the_rows_and_their_buttons()
    {
        FollowAFollowerFromTheList();
        var toast = Scenes.Find<OtherFriendsPage>()!.m_fastToast;
        var notice = UiSpace.ScreenBounds(toast.m_text!.Object.Parent!.Rect!);
        var rows = Scenes.FindAll<FriendListItem>().Where(row => row.Object.IsActive).ToList();
        // DoesNotContain passes on an empty list, so without this a page that showed no row would
        // count as clear.
        Assert.NotEmpty(rows);
        Assert.DoesNotContain(rows, row => UiSpace.ScreenBounds(row.Object.Rect!).Overlaps(notice));
        Assert.True(notice.Min.X >= 0, "The notice runs off the screen.");
    }

    [Fact]
    public void The_notices_of_a_follow_and_an_unfollow_write_their_lines_alike_on_the_list_and_on_a_profile()
    {
        FollowAFollowerFromTheList();
        var list = Scenes.Find<OtherFriendsPage>()!.m_fastToast;
        Assert.Equal("フォローしました", list.m_text!.Text);
        // The unfollow is also what lets the profile below offer フォロー for the same player again.
        Play("tap PlayerQ4HT7MRA/Column/Unfollow", "tap 解除", "expect フォローを解除しました");
        Assert.Equal("フォローを解除しました", list.m_text!.Text);

        Play(
            "tap ほたる",
            "expect 夜道の見回りが日課です。よろしく！",
            "tap フォロー",
            "tap フォローする",
            "expect フォローしました"
        );
        Assert.Equal("フォローしました", Scenes.Find<OtherProfilePage>()!.m_FastToast.m_text!.Text);
    }

    /// <summary>Follows back ほたる, a seeded follower, from the friends page's list of followers.</summary>
    private void FollowAFollowerFromTheList()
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
    }
}
