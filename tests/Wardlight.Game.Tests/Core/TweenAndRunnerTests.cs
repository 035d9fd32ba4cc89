/*
 * Checks the timing of tweens and the unrolling, errors and clean-up of routines. Callbacks and
 * finally blocks write to heard, so a test can compare the order of events with a plain list.
 * Tweens are moved by direct Update calls or, once scheduled, by the frames of the headless host,
 * which also drives the runners.
 */
namespace Wardlight.Game.Tests;

public sealed class TweenAndRunnerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tween_shows_its_start_once_during_the_delay_and_then_moves()
    {
        var tween = Tween(delay: 1, duration: 2);
        // The steps add up to 0.5, 0.75, 2, 3 and 4 seconds. Two fall within the delay but tell 0
        // once; at 2 the tween is halfway at 5, at 3 it ends, and the last step and the Dispose
        // add nothing.
        foreach (var step in new[] { 0.5f, 0.25f, 1.25f, 1f, 1f })
            tween.Update(step);
        tween.Dispose();

        Assert.Equal(["0", "5", "10", "done"], heard);
    }

    [Fact]
    public void A_tween_without_duration_jumps_to_its_end()
    {
        Tween(delay: 0, duration: 0).Update(0);

        Assert.Equal(["10", "done"], heard);
    }

    [Fact]
    public void A_scheduled_tween_has_one_driver_and_completes_when_cut_short()
    {
        var tween = Tween(delay: 0, duration: 10);
        tween.ScheduleUpdate();
        tween.UnscheduleUpdate();
        tween.ScheduleUpdate();
        // With two drivers the value after one second of ten would be 2 and not 1.
        tween.ScheduleUpdate();
        host.RunFor(1);
        Assert.Equal(1, tween.Value, 0.01f);

        // Disposing at a tenth of the way still calls the completion; the replay after it is
        // ignored, so "done" stays the last thing heard.
        tween.Dispose();
        tween.Replay(true);
        host.Step(2);
        Assert.Equal(("done", cTweener.eState.Disposed), (heard[^1], tween.State));
    }

    [Fact]
    public void A_flight_covers_equal_distances_in_equal_times_in_its_parents_space()
    {
        // The parent stands at x 10, so the world path from 10 to 110 is 0 to 100 locally, or 25
        // for each quarter of the four seconds.
        var icon = new SceneObject("Icon", new SceneObject { LocalPosition = new(10, 0, 0) });
        var bunchedAtTheStart = new OriginBasedBezierSetting { Duration = 4 };
        var tween = bunchedAtTheStart.SetupTween(
            new cTweener(),
            icon,
            new(10, 0, 0),
            new(110, 0, 0),
            isWorldPosition: true
        );
        tween.Replay(true);

        for (var quarter = 1; quarter <= 4; quarter++)
        {
            tween.Update(1);
            Assert.Equal(25 * quarter, icon.LocalPosition.X, 0.5f);
        }
    }

    [Fact]
    public void Nested_routines_unroll_in_place_and_are_put_away_innermost_first()
    {
        var wait = new WaitSeconds(2);

        // Inner's two nulls come first, then the wait object handed through unchanged, then
        // Outer's own null.
        Assert.Equal([null, null, wait, null], Flatten(cRoutineUtil.ExtractRoutine(Outer(wait))));
        Assert.Equal(["inner", "outer"], heard);

        heard.Clear();
        var stopped = cRoutineUtil.ExtractRoutine(Outer(wait));
        // One step leaves both routines suspended inside their try blocks, so Dispose has to run
        // both finally blocks, the inner first.
        stopped.MoveNext();
        ((IDisposable)stopped).Dispose();
        Assert.Equal(["inner", "outer"], heard);

        IEnumerator Outer(object then)
        {
            try
            {
                yield return Inner();
                yield return then;
                yield return null;
            }
            finally
            {
                heard.Add("outer");
            }
        }

        IEnumerator Inner()
        {
            try
            {
                yield return null;
                yield return null;
            }
            finally
            {
                heard.Add("inner");
            }
        }

        static List<object?> Flatten(IEnumerator steps)
        {
            List<object?> all = [];
            while (steps.MoveNext())
                all.Add(steps.Current);
            return all;
        }
    }

    [Fact]
    public void A_runner_keeps_a_nested_error_for_whoever_waits()
    {
        var runner = RoutineRunner.Run(Work(Fail()), owner: null);
        host.Run(runner.WaitForComplete(error => heard.Add(error.Message)));

        // The error thrown in Fail unwinds Work, whose clean-up runs before the waiting routine is
        // given the error; "finished" is never reached.
        Assert.Equal(["cleaned up", "broken"], heard);

        static IEnumerator Fail()
        {
            yield return null;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void A_runner_starts_on_a_sleeping_owner_and_stops_when_that_is_switched_off()
    {
        var owner = SceneObject.BuildDormant(() => new SceneObject()).Add<CanvasGroup>();
        var runner = RoutineRunner.Run(Work(new WaitSeconds(9)), owner);
        host.Step(2);
        // Gaining a parent wakes the owner. The nine-second wait cannot be over by now, so a
        // runner that had stopped would have been stopped wrongly.
        owner.Object.SetParent(new SceneObject());
        Assert.True(runner.IsRunning);

        // Switching the owner off counts as a stop and not as a failure: no error is kept, but the
        // clean-up still runs.
        owner.Object.SetActive(false);
        Assert.Equal((false, null), (runner.IsRunning, runner.Error));
        Assert.Equal(["cleaned up"], heard);
    }

    /// <summary>
    /// "Cleaned up" is heard however the routine ends, "finished" only when it gets past the wait.
    /// </summary>
    private IEnumerator Work(object wait)
    {
        using var cleanUp = R3.Disposable.Create(() => heard.Add("cleaned up"));
        yield return wait;
        heard.Add("finished");
    }

    /// <summary>
    /// Starts the tween but does not drive it: the caller must update or schedule it.
    /// </summary>
    private cTweener Tween(float delay, float duration)
    {
        var tween = new cTweener
        {
            EndValue = 10,
            Delay = delay,
            Duration = duration,
            OnUpdateAction = self => heard.Add($"{self.Value}"),
            OnCompleteAction = _ => heard.Add("done"),
        };
        tween.Replay(includeDelay: true);
        return tween;
    }
}
