/*
 * Checks that short messages and loading screens come and go on time, by waiting with the
 * inherited Driver and then reading what is on screen or still alive. The waits are set just
 * inside or outside each expected lifetime, so changing a duration in the game means changing them
 * too. Tests that need tips or pictures put their own table into the database manager before the
 * screen that reads it is shown.
 */
namespace Wardlight.Game.Tests;

public sealed class ToastAndLoadingTests : OfflineTest
{
    private static CanvasCoverManager Covers => CanvasCoverManager.Instance;

    [Fact]
    public void Toasts_end_by_themselves_and_only_an_unscaled_one_during_a_pause()
    {
        ToastObject? scaled = null,
            unscaled = null;
        // Driver.Wait still runs out at scale 0, which is what lets the unscaled toast end while
        // the scaled one stands still until the scale is 1 again.
        Time.Scale = 0;
        eToastType.Center.MakeToast("一", toast => scaled = toast);
        eToastType.Fast_Unscaled.MakeToast("二", toast => unscaled = toast);
        Driver.Wait(4);
        Assert.True(!scaled!.IsDestroyed && unscaled!.IsDestroyed);

        Time.Scale = 1;
        Driver.Wait(4);
        Assert.True(scaled.IsDestroyed);
    }

    [Fact]
    public void A_fast_toast_starts_over_for_each_message()
    {
        var toast = Place(Theme.FastToast);
        toast.Init();
        foreach (var message in (string[])["一", "二", "三"])
        {
            toast.Play(message);
            // The second message is seen 2.4 seconds after the first began, yet the toast is gone
            // 1.7 seconds after the last one, so each Play must restart the time.
            Driver.Wait(1.2);
            Assert.True(Driver.Sees(message));
        }
        Driver.Wait(0.5);
        Assert.False(toast.Object.IsActive || toast.IsDestroyed);
        toast.Play("四");
        Driver.Expect("四", seconds: 0.5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_covered_toast_blocks_input_until_it_ends_or_is_cancelled(bool cancels)
    {
        using var cancellation = new CancellationTokenSource();
        cToastUtl.PlayToastWithCover(eToastType.Center, "完了", cancellation.Token);
        Driver.Wait(0.5);
        Assert.True(Covers.IsAnyCoverCalled());
        if (cancels)
            cancellation.Cancel();
        // Cancelling lifts the cover at once but leaves the text on screen; without it, both are
        // gone 2.5 seconds after the start.
        Driver.Wait(cancels ? 0.1 : 2);
        Assert.Equal((false, cancels), (Covers.IsAnyCoverCalled(), Driver.Sees("完了")));
    }

    [Fact]
    public void Five_of_the_tips_take_turns_every_thirty_seconds()
    {
        var tips = Enumerable.Range(1, 7).Select(id => new cTipsData { id = id, title = $"心得{id}" });
        DataBaseManager.Instance.Put(FILE_NAME_TIPS_DATA, new cTipsDataTable { table = [.. tips] });
        using var cover = Covers.CreateCoverScope(CanvasCoverManager.Type.Tips);
        List<string> shown = [];
        // The extra half second puts each reading after a change of tip. It adds up to only 2.5
        // seconds by the sixth reading, so no turn is skipped.
        for (var turn = 0; turn < 6; turn++, Driver.Wait(30.5))
            shown.Add(Covers.m_tips.m_title.Text);
        Assert.Equal((5, shown[0]), (shown.Distinct().Count(), shown[5]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("2001-01-01 00:00:00")]
    public void The_game_start_screen_steps_through_the_pictures_in_period_and_copes_with_none(string endAt)
    {
        var rows = ((string[])["road.png", "village.png"]).Select(file => new cGameStartLoadingImage
        {
            filename = file,
            message = file,
            end_at = endAt,
        });
        DataBaseManager.Instance.Put(
            FILE_NAME_GAME_START_LOADING_IMAGE_DATA,
            new cGameStartLoadingImageTable { table = [.. rows] }
        );
        var screen = Covers.m_gameStartLoadingScreen;
        for (var round = 0; round < 2; round++)
        {
            screen.Show();
            Driver.Wait(1);
            var first = screen.message.Text;
            Driver.Tap("640,360");
            // Two taps must end on the other picture: if each tap moved on round a ring of two,
            // the message would be the first again.
            Driver.Tap("640,360");
            Driver.Wait(1);
            // The round is on both sides only so that a failure tells which pass broke, the first
            // or the one after Hide.
            Assert.Equal(
                (round, endAt == "", endAt == ""),
                (round, screen.message.Text != first, screen.back.Sprite.IsAlive())
            );

            screen.Hide();
            Driver.Wait(1);
            Assert.False(screen.Object.IsActive);
        }
    }
}
