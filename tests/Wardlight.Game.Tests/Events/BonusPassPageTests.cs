/*
 * Plays the reward pass page as a logged-in player, with points granted by the server. Points are
 * given before the page is opened from its menu entry, and the tests then read tier views, texts
 * and scroll position from the live scene. Receipts go through the page's own button and the
 * dialog that follows. Layout tests turn objects into screen rectangles with UiSpace, so their
 * margins are scaled from a layout 720 units high to the actual screen.
 */
using Wardlight.Dev;
using Wardlight.Tests;

namespace Wardlight.Game.Tests.Events;

/// <summary>The sample world's reward pass against the real server: twelve tiers, from 50 to 1800 points.</summary>
public sealed class BonusPassPageTests : FinishedPlayerTest
{
    private const string Points = "wallet.point.pass_lantern";

    public BonusPassPageTests() => driver.LogIn();

    /// <summary>
    /// Looks the scene up again on each access, so it has a value only while the page is up.
    /// </summary>
    private static BonusPassPage Page => Scenes.Find<BonusPassPage>()!;

    [Fact]
    public void A_new_pass_stays_at_the_top_with_nothing_reached_and_nothing_to_receive()
    {
        Open(points: 0);

        // The scroll position runs from 1 at the top to 0 at the bottom.
        Assert.Equal(1, Page.m_scrollRect.VerticalPosition, 0.001f);
        Assert.All(Page.TierViews, tier => Assert.False(tier.m_effectiveComponent!.Object.Find("Reached")!.IsActive));
        Assert.False(Page.m_receiveButton!.Interactable);
    }

    [Fact]
    public void Points_beyond_the_last_tier_show_as_its_need_and_the_list_ends_at_the_bottom()
    {
        // The last tier needs 1800, so the 200 points beyond it must not appear in the current
        // count.
        Open(points: 2000);

        Assert.Equal(("1800", "1800"), (Page.m_currentPointText.Text, Page.m_maxPointText.Text));
        Assert.Equal(0, Page.m_scrollRect.VerticalPosition, 0.001f);
    }

    [Fact]
    public void The_first_tier_not_reached_comes_to_the_bottom_of_the_view()
    {
        Open(points: 580);

        // With 580 points the first six tiers are reached, which makes the seventh the next goal.
        var next = Page.GetTierView(7)!;
        var view = UiSpace.ScreenBounds(Page.m_scrollRect.Viewport);
        var row = UiSpace.ScreenBounds(next.Object.EnsureRect());
        // Screen pixels, y up.
        var inset = Page.m_scrollRect.Content.Object.Get<LayoutGroup>()!.Padding.Bottom * Screen.Height / 720f;
        // The row rests above the view's lower edge by the list's bottom padding, scaled to screen
        // pixels; at a height of 1440 the padding counts double.
        Assert.Equal(view.Bottom + inset, row.Bottom, 2f);
        Assert.True(row.Top < view.Top);
    }

    [Fact]
    public void A_locked_premium_track_shows_its_lock_in_reached_tiers_and_a_receipt_leaves_it_unreceived()
    {
        Open(points: 130);
        // Track 0 is free and track 1 premium. The 130 points reach tiers 1 and 2 but not 3.
        var (free, premium) = (Page.GetTierView(1)!.Tracks[0], Page.GetTierView(1)!.Tracks[1]);
        Assert.True(free.IconViews[0].IsAchieved);
        Assert.True(premium.IconViews[0].IsLocked);
        Assert.True(Page.m_receiveButton!.Interactable);

        // One press receives the free rewards of both reached tiers, after which nothing is left
        // and the button goes dead. The views fetched before the press are read again afterwards,
        // so the page has to update them in place.
        Page.OnReceiveButton();
        driver.Expect("道しるべパスの報酬を獲得しました。");
        driver.Tap("OK");

        Assert.True(free.IconViews[0].IsReceived);
        Assert.True(Page.GetTierView(2)!.Tracks[0].IconViews[0].IsReceived);
        Assert.False(Page.GetTierView(3)!.Tracks[0].IconViews[0].IsReceived);
        Assert.All(Page.TierViews, tier => Assert.False(tier.Tracks[1].IconViews[0].IsReceived));
        Assert.False(Page.m_receiveButton.Interactable);
    }

    [Fact]
    public void A_reached_tracks_lit_frame_wraps_the_icons_that_the_tier_has()
    {
        Open(points: 580);

        foreach (var tier in new[] { 1, 5 })
        {
            var track = Page.GetTierView(tier)!.Tracks[0];
            var frame = track.m_effectiveComponent!.Object;
            Assert.True(frame.IsActive);
            var lit = UiSpace.ScreenBounds(frame.EnsureRect());
            var icons = track.IconViews.Select(icon => UiSpace.ScreenBounds(icon.Object.EnsureRect())).ToList();
            // Screen pixels, y up; the frame may stand a few pixels out from the icons, no more.
            var slack = 12 * Screen.Height / 720f;
            // Each difference is taken so that a frame outside the icons gives a positive number;
            // below zero the frame would cut into an icon, and above the slack it would stand too
            // far out.
            Assert.InRange(icons.Min(icon => icon.Left) - lit.Left, 0, slack);
            Assert.InRange(lit.Right - icons.Max(icon => icon.Right), 0, slack);
            Assert.InRange(lit.Top - icons.Max(icon => icon.Top), 0, slack);
            Assert.InRange(icons.Min(icon => icon.Bottom) - lit.Bottom, 0, slack);
        }
    }

    [Fact]
    public void A_received_mark_stands_clear_of_its_reward_count_however_long_the_count()
    {
        // Enough points for all twelve tiers, so the reward with the longest count is received
        // too.
        Open(points: 2000);
        Page.OnReceiveButton();
        driver.Expect("道しるべパスの報酬を獲得しました。");
        driver.Tap("OK");
        driver.Wait(0.5);

        // Measures the drawn text and not the label's whole rectangle, which may be wider than its
        // words.
        static Rect Text(Label label) => UiSpace.ScreenBounds(label.Object.Rect!, label.TextBounds);
        var received = Page
            .TierViews.SelectMany(tier => tier.Tracks[0].IconViews)
            .Where(icon => icon.IsReceived)
            .ToList();
        // Makes sure the long count is among the icons checked, since the check over all of them
        // would also pass on an empty list.
        Assert.Contains(received, icon => icon.m_numText!.Text == "×2,000");
        Assert.All(
            received,
            icon =>
            {
                var (mark, count) = (Text(icon.m_receivedObject.GetInChildren<Label>()!), Text(icon.m_numText!));
                Assert.False(mark.Overlaps(count), $"受取済 {mark} stands on {icon.m_numText!.Text} {count}");
            }
        );
    }

    [Fact]
    public void The_page_says_the_premium_rewards_are_locked_until_the_server_opens_them()
    {
        Open(points: 0);
        Assert.True(Page.m_premiumNote!.Object.IsActive);
        Assert.Equal("プレミアム報酬は、いまは受け取れません。", Page.m_premiumNote.Text);

        // The sample world sells no premium, so the track is opened here as the server would report it.
        Page.Data.GetTrackData(BonusPassTrackData.Premium)!.IsLocked = false;
        // The view does not follow the data by itself; the note goes away when UpdateView reads
        // the changed lock.
        Page.UpdateView();
        Assert.False(Page.m_premiumNote.Object.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(130)]
    [InlineData(580)]
    [InlineData(2000)]
    public void The_rows_in_view_have_their_rewards_as_the_page_first_shows_and_the_rest_follow(int points)
    {
        // Opens the page by hand because Open waits a second, by which time the later rows would
        // be filled and the first frame missed.
        if (points > 0)
            driver.Launcher.Server.Give(Points, points);
        driver.Tap("道しるべパス");
        // The first frame in which the page is up at all.
        driver.WaitUntil(() => Scenes.Find<BonusPassPage>() is not null, () => "The pass did not open.");

        var view = UiSpace.ScreenBounds(Page.m_scrollRect.Viewport);
        var inView = Page
            .TierViews.Where(tier =>
            {
                var row = UiSpace.ScreenBounds(tier.Object.EnsureRect());
                // A row counts as in view when part of it overlaps the viewport; one that merely
                // touches an edge does not.
                return row.Bottom < view.Top && row.Top > view.Bottom;
            })
            .ToList();
        // Keeps the next check from passing on an empty or half-built list.
        Assert.InRange(inView.Count, 4, 6);
        Assert.All(inView, tier => Assert.All(tier.Tracks, track => Assert.NotEmpty(track.IconViews)));

        // Rows outside the view and the standing picture may arrive after the first frame, but
        // must be there within this second.
        driver.Wait(1);
        Assert.All(Page.TierViews, tier => Assert.All(tier.Tracks, track => Assert.NotEmpty(track.IconViews)));
        Assert.NotNull(Page.m_standingPicture!.Object.GetInChildren<SkeletonDrawObject>());
    }

    /// <summary>
    /// Gives the points, then opens the page, and waits until its rows are filled. With zero points
    /// nothing is given and the player stays as new.
    /// </summary>
    private void Open(int points)
    {
        if (points > 0)
            driver.Launcher.Server.Give(Points, points);
        driver.Tap("道しるべパス");
        driver.Expect("道しるべポイント");
        driver.Wait(1);
    }
}
