/*
 * Drives the shared cover manager frame by frame and checks when its covers and screen fades keep
 * input from what lies beneath. Covers are raised by counted SetActiveCover calls or by scopes
 * that lower them on Dispose, and the outcome is read after a Host.Step. A raycast at (40, 40)
 * stands in for a tap: what it hits there tells whether the screen can be reached.
 */
using Cover = Wardlight.Game.Ui.Framework.CanvasCoverManager.Type;

namespace Wardlight.Game.Tests;

public sealed class CoverTests : OfflineTest
{
    private static CanvasCoverManager Covers => CanvasCoverManager.Instance;

    private static bool IsInputBlocked =>
        Covers.IsCanvasCoverName(EventSystem.Raycast(new Vector2(40)).Object?.Name ?? "");

    [Theory]
    [InlineData(Cover.None)]
    [InlineData(Cover.Connecting)]
    [InlineData(Cover.LoadingUnit)]
    [InlineData(Cover.Download)]
    [InlineData(Cover.Tips)]
    public void A_cover_blocks_input_until_it_has_been_lowered_as_often_as_it_was_raised(Cover type)
    {
        // Each pair is a call and the state expected after it. The count runs 0, 1, 2, 1, 0: the
        // lowering at zero must not go below it, or the first raise would not yet show the cover.
        foreach (var (set, isUp) in new[] { (false, false), (true, true), (true, true), (false, true), (false, false) })
        {
            Covers.SetActiveCover(type, set);
            Host.Step();
            Assert.Equal(
                (isUp, isUp),
                (Covers.IsAnyCoverCalled(), EventSystem.Raycast(new Vector2(40)).Object != null)
            );
        }
    }

    [Fact]
    public void The_walking_unit_and_its_words_come_only_to_a_wait_that_lasts()
    {
        Wardlight.Dev.OfflineGame.LoadWorld();
        using (Covers.CreateCoverScope(Cover.LoadingUnit))
        {
            // The delay before the signs lies between the two waits: nothing at 0.4 seconds, the
            // unit and its words at 1 second.
            Driver.Wait(0.4);
            Assert.Equal((0, 0f), Signs());
        }

        using (Covers.CreateCoverScope(Cover.LoadingUnit))
        {
            Driver.Wait(1);
            Assert.Equal((1, true), (Signs().units, Signs().words > 0));
        }

        (int units, float words) Signs() =>
            (
                Covers.m_unitParent.Children.Count(),
                Covers
                    .Object.SelfAndDescendants()
                    .First(part => part.Name == "LoadingText")
                    .Require<CanvasGroup>()
                    .Alpha
            );
    }

    [Fact]
    public void A_scope_from_before_a_reset_cannot_lower_a_later_cover()
    {
        // The reset already took back this scope's raise, so its late Dispose must not be counted
        // against the Connecting cover raised since.
        var stale = Covers.CreateCoverScope(Cover.Download);
        Covers.ResetAllCover();
        Assert.False(Covers.IsAnyCoverCalled());

        Covers.SetActiveCover(Cover.Connecting, true);
        stale.Dispose();
        new CanvasCoverWhileLoadingDialog().Dispose();
        Host.Step();
        Assert.True(IsInputBlocked);
    }

    [Fact]
    public void The_screen_fades_also_while_time_stands_still()
    {
        Time.Scale = 0;
        // A fade measured in scaled time would not advance at scale zero, and the run would not
        // end.
        Host.Run(Covers.FadeInScreenAsync());
        Assert.Equal((Color.Black, true), (Covers.m_fadeCover.Color, Covers.m_fadeCover.Object.IsActive));

        Host.Run(Covers.FadeOutScreenAsync());
        Assert.False(Covers.m_fadeCover.Object.IsActive);
    }

    [Fact]
    public void A_screen_that_is_being_revealed_takes_clicks_once_it_is_more_seen_than_dark()
    {
        var clicks = 0;
        Place(() => Theme.Stack().Cover().Clickable()).OnClick.Add(() => clicks++);
        var frames = CanvasCoverManager.ScreenFadeActionTime;

        // Going dark, the screen is being left: nothing on it may start anything.
        Covers.FadeInScreen();
        // The tap itself steps two frames, so it still falls inside the fade.
        Host.Step(frames - 4);
        Assert.Equal(0, ClicksAfterATap());
        Host.Step(frames);

        Covers.FadeOutScreen();
        // Were the fade 30 frames long, the first tap would fall in frames 10 to 12, still mostly
        // dark, and the second in 22 to 24, past the middle.
        Host.Step(frames / 3);
        Assert.Equal(0, ClicksAfterATap());
        Host.Step(frames / 3);
        Assert.Equal(1, ClicksAfterATap());

        // Press and release get a frame each; the result is the running total, not the clicks of
        // this tap.
        int ClicksAfterATap()
        {
            Input.Feed.MoveMouse(new Vector2(40));
            Input.Feed.PressMouse();
            Host.Step();
            Input.Feed.ReleaseMouse();
            Host.Step();
            return clicks;
        }
    }
}
