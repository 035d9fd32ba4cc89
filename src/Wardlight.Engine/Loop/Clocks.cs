/*
 * Drives R3 streams and timers from the world's frames. Install makes the scaled clock and the
 * frame provider R3's defaults. CreateTimer builds a Timer, which puts itself into the current
 * world's Runner, where frame callbacks go too. The Runner walks its items in the Timers phase and
 * keeps each for as long as its MoveNext returns true. Clock values are read through World.Current
 * at each call, so the static providers serve whichever world is current.
 */
using R3;

namespace Wardlight.Engine;

/// <summary>
/// The world's clocks as streams and timers take them. <see cref="Scaled"/> and <see cref="Frames"/> are the
/// defaults of every stream, so nothing fires on another thread.
/// </summary>
public static class Clocks
{
    public static TimeProvider Scaled { get; } = new WorldTime(() => Time.Now);
    public static TimeProvider Unscaled { get; } = new WorldTime(() => Time.UnscaledNow);
    public static TimeProvider Real { get; } = new WorldTime(() => Time.Real);
    public static FrameProvider Frames { get; } = new WorldFrames();

    internal static void Install()
    {
        ObservableSystem.DefaultTimeProvider = Scaled;
        ObservableSystem.DefaultFrameProvider = Frames;
        ObservableSystem.RegisterUnhandledExceptionHandler(error => World.Current.Report(error));
    }

    private sealed class WorldFrames : FrameProvider
    {
        public override long GetFrameCount() => Time.FrameCount;

        public override void Register(IFrameRunnerWorkItem callback) =>
            World.Current.Local<Runner>().Items.Add(callback);
    }

    private sealed class WorldTime(Func<double> now) : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)(now() * TimeSpan.TicksPerSecond);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new Timer(now, () => callback(state));
            timer.Change(dueTime, period);
            return timer;
        }
    }

    private sealed class Timer(Func<double> now, Action fire) : ITimer, IFrameRunnerWorkItem
    {
        private readonly Runner _runner = World.Current.Local<Runner>();
        private double _due;
        private double _period;
        private bool _disposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            if (_disposed)
                return false;
            // A negative due time, such as Timeout.InfiniteTimeSpan, never comes; a period of zero
            // or less means a single shot.
            _due = dueTime < TimeSpan.Zero ? double.PositiveInfinity : now() + dueTime.TotalSeconds;
            _period = period > TimeSpan.Zero ? period.TotalSeconds : double.PositiveInfinity;
            // A timer that ran out has left the set, and adding it again revives it; if it is
            // still there, this changes nothing.
            _runner.Items.Add(this);
            return true;
        }

        public bool MoveNext(long frameCount)
        {
            if (!_disposed && now() >= _due - World.TimeTolerance)
            {
                // A periodic timer fires once a frame at most, and does not owe what it missed.
                _due = Math.Max(_due + _period, now());
                // The next due time is set before the callback runs, so a Change made inside the
                // callback stands.
                fire();
            }
            return !_disposed && double.IsFinite(_due);
        }

        public void Dispose() => _disposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }

    private sealed class Runner
    {
        public Runner() => World.Current.On(FramePhase.Timers, Run);

        public ActiveSet<IFrameRunnerWorkItem> Items { get; } = new();

        private void Run()
        {
            foreach (var item in Items)
            {
                try
                {
                    if (item.MoveNext(Time.FrameCount))
                        continue;
                }
                catch (Exception error)
                {
                    World.Current.Report(error);
                }
                // Reached by items that are finished and by those that threw, so a periodic timer
                // that fails stops until Change is called.
                Items.Remove(item);
            }
        }
    }
}
