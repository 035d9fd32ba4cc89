/*
 * Checks how the headless host runs frames, tracked work, pacing, routines and requests to open
 * pages. Work given to World.TrackIo completes inside a frame that the host runs, so tests step
 * the host and then look at the frame count. FramePacer is tested without a host, by handing it
 * the time.
 */
namespace Wardlight.Engine.Tests;

public sealed class HostTests
{
    [Fact]
    public void Input_and_output_take_no_virtual_time_unless_it_is_let_run()
    {
        using var host = new HeadlessHost();
        var slow = host.World.TrackIo(Task.Delay(100));
        // The delay takes 100 ms of real time, but the host holds its clock for tracked work, so
        // only one frame is counted.
        host.RunUntil(() => slow.IsCompleted);
        Assert.Equal(1, Time.FrameCount);

        host.HoldsTimeForIo = false;
        // This task never ends. With time held the host would wait for ever; with time running,
        // the five virtual seconds pass and the wait gives up.
        var stuck = host.World.TrackIo(new TaskCompletionSource().Task);
        Assert.Throws<TimeoutException>(() => host.RunUntil(() => stuck.IsCompleted, seconds: 5));
    }

    [Fact]
    public void Tracked_work_ends_in_the_frame_after_it_began_and_in_the_order_that_it_began()
    {
        using var host = new HeadlessHost();
        var ended = new List<string>();
        Task? quick = null;
        // The assignment happens only while quick is null, so the work starts in the first frame
        // alone. Its task is complete from the start, and still it may end no sooner than frame 2.
        Kernel.Probe.On("starter").EachUpdate = () =>
            quick ??= Note(host.World.TrackIo(Task.CompletedTask), $"quick from {Time.FrameCount}");
        var (first, second) = (new TaskCompletionSource(), new TaskCompletionSource());
        Note(host.World.TrackIo(first.Task), "first");
        Note(host.World.TrackIo(second.Task), "second");
        // Completed in reverse, to show that the order of tracking decides and not the order of
        // completion.
        second.SetResult();
        first.SetResult();

        host.Step();
        Assert.Equal(["first at 1", "second at 1"], ended);
        host.Step();
        Assert.Equal(["first at 1", "second at 1", "quick from 1 at 2"], ended);

        // Running the continuation synchronously notes the frame in which the tracked task ends;
        // on a pool thread it could come later and out of order.
        Task Note(Task work, string what) =>
            work.ContinueWith(
                _ => ended.Add($"{what} at {Time.FrameCount}"),
                TaskContinuationOptions.ExecuteSynchronously
            );
    }

    /// <summary>
    /// Next takes the current time and returns how long to wait and how many seconds the frame
    /// counts. The pacer remembers when the last frame was due, so the calls build on each other:
    /// due at 1, then at 2, then moved to 5 frames, after which a call at 5 waits one whole frame
    /// again.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_paced_host_waits_out_each_frame_of_the_rate_and_counts_a_late_one_whole(int rate)
    {
        var (pacer, frame) = (new FramePacer(), TimeSpan.FromSeconds(1.0 / rate));

        Assert.Equal((frame, frame.TotalSeconds), pacer.Next(TimeSpan.Zero, rate));
        // A little late: still one frame, so that fixed steps stay even.
        Assert.Equal((TimeSpan.Zero, frame.TotalSeconds), pacer.Next(frame * 2 + TimeSpan.FromMilliseconds(1), rate));
        // Two frames late: the frame counts them, and the pace starts again from there.
        Assert.Equal((TimeSpan.Zero, (frame * 3).TotalSeconds), pacer.Next(frame * 5, rate));
        Assert.Equal((frame, frame.TotalSeconds), pacer.Next(frame * 5, rate));
    }

    [Fact]
    public void An_exception_in_a_routine_reaches_the_test()
    {
        using var host = new HeadlessHost();
        Assert.Throws<FormatException>(() => host.Run(Fail()));

        static IEnumerator Fail()
        {
            // The routine gets past its first step before it throws, so the exception comes from a
            // resumed routine.
            yield return null;
            throw new FormatException();
        }
    }

    [Theory]
    [InlineData("https://example.com/news", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_pages_are_opened(string url, bool opens)
    {
        using var host = new HeadlessHost();
        var asked = false;
        Platform.Current.UrlRequested += _ => asked = true;

        // The answer and the event must agree: a refused address returns false and raises no
        // request.
        Assert.Equal((opens, opens), (Platform.Current.OpenUrl(url), asked));
    }
}
