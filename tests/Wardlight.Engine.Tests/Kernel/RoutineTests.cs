/*
 * Checks how routines run frame by frame: nesting, waits, stopping and tasks. Each test starts
 * routines built from Traced, which log their start and end with the frame number, then steps the
 * world and compares the whole log, so order and timing are checked together.
 */
using R3;

namespace Wardlight.Engine.Tests.Kernel;

public sealed class RoutineTests : KernelTest
{
    private readonly List<string> _log = [];

    private IEnumerator Traced(string name, params object?[] waits)
    {
        // The finally block lets a routine that is stopped halfway still log its end.
        try
        {
            _log.Add($"+{name}{Time.FrameCount}");
            foreach (var wait in waits)
                yield return wait;
        }
        finally
        {
            _log.Add($"-{name}{Time.FrameCount}");
        }
    }

    private string Log => string.Join(' ', _log);

    [Fact]
    public void A_nested_routine_starts_at_once_and_its_parent_resumes_in_the_frame_it_ends()
    {
        // The two null waits take b from frame 0 to frame 2; c has no waits, so it starts and ends
        // there, and a ends with it.
        Routine.Start(Traced("a", Traced("b", null, null), Traced("c")));
        Step(3);
        Assert.Equal("+a0 +b0 -b2 +c2 -c2 -a2", Log);
    }

    [Fact]
    public void Waiting_for_a_later_routines_handle_costs_no_frame()
    {
        IEnumerator StartsAndWaits()
        {
            yield return Routine.Start(Traced("b", null, null));
        }
        Routine.Start(Traced("a", StartsAndWaits()));
        Step(3);
        Assert.Equal("+a0 +b0 -b2 -a2", Log);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void Stopping_runs_finally_blocks_innermost_first(string how)
    {
        var owner = Probe.On("owner");
        // The wait in b cannot come true, so the stop finds both a and b open.
        var routine = owner.StartRoutine(Traced("a", Traced("b", Wait.Until(() => false)), Traced("never")));
        if (how == "stop")
            routine.Stop();
        else if (how == "deactivate")
            owner.Object.SetActive(false);
        else
            owner.DestroyNow();
        Step();
        Assert.Equal("+a0 +b0 -b0 -a0", Log);
    }

    [Fact]
    public void A_routine_that_deactivates_its_own_object_ends_at_its_next_wait()
    {
        var owner = Probe.On("owner");
        IEnumerator Leaves()
        {
            owner.Object.SetActive(false);
            yield return Traced("never");
        }
        owner.StartRoutine(Traced("a", null, Leaves()));
        Step(2);
        Assert.Equal("+a0 -a1", Log);
    }

    [Fact]
    public void Timed_waits_can_be_reused_and_follow_their_own_clock()
    {
        Time.Scale = 2f;
        var second = new WaitSeconds(1f);
        // Two scaled seconds at scale 2 last one real second, which is 30 frames here, and two
        // real seconds last 60. The timer's one second ends at frame 15, so it follows the scaled
        // clock.
        Routine.Start(Traced("scaled", second, second));
        Routine.Start(Traced("real", new WaitRealSeconds(2f)));
        Routine.Start(Traced("fixed", Wait.FixedStep, Wait.FixedStep, Wait.FixedStep));
        using var timer = Observable.Timer(TimeSpan.FromSeconds(1)).Subscribe(_ => _log.Add($"timer{Time.FrameCount}"));
        Step(61);
        Assert.Equal("+scaled0 +real0 +fixed0 -fixed2 timer15 -scaled30 -real60", Log);
    }

    [Fact]
    public void Work_on_another_thread_resumes_on_the_worlds_and_its_failure_ends_the_routine()
    {
        var thread = 0;
        async Task Load()
        {
            await World.TrackIo(Task.Delay(5));
            thread = Environment.CurrentManagedThreadId;
            throw new IOException();
        }
        Routine.Start(Traced("a", Load(), Traced("never")));

        Assert.True(World.WaitForIo(TimeSpan.FromMinutes(1)));
        Step();

        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.Equal("+a0 -a1", Log);
        Assert.IsType<IOException>(Assert.Single(Errors));
        // The base class asserts on disposal that this list is empty, so the expected failure has
        // to be taken out.
        Errors.Clear();
    }
}
