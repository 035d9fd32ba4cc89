using System.Collections.Concurrent;

namespace Wardlight.Engine;

public sealed partial class World
{
    private readonly MainThreadContext _mainThread = new();
    private readonly object _ioGate = new();

    /// <summary>Tracked work in the order that it began, with the frame that it began in. Only this thread uses it.</summary>
    private readonly List<(int Frame, Task Work, Action Deliver)> _io = [];
    private int _pendingIo;

    /// <summary>Runs the action on the world's thread, after the next update. Any thread may call this.</summary>
    public void Post(Action action) => _mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>
    /// Marks work on another thread as in flight, so that a headless host can hold time for it. The task that
    /// comes back ends on the world's thread, at the fixed point of a frame: wait for that one.
    /// </summary>
    public Task<T> TrackIo<T>(Task<T> work)
    {
        var result = new TaskCompletionSource<T>();
        WhenIoEnds(work, () => result.SetFromTask(work));
        return result.Task;
    }

    /// <inheritdoc cref="TrackIo{T}(Task{T})"/>
    public Task TrackIo(Task work)
    {
        var result = new TaskCompletionSource();
        WhenIoEnds(work, () => result.SetFromTask(work));
        return result.Task;
    }

    /// <summary>Blocks until no tracked task is in flight; false if that took too long.</summary>
    public bool WaitForIo(TimeSpan limit)
    {
        lock (_ioGate)
        {
            while (_pendingIo > 0)
            {
                if (!Monitor.Wait(_ioGate, limit))
                    return false;
            }
            return true;
        }
    }

    private void WhenIoEnds(Task work, Action deliver)
    {
        Interlocked.Increment(ref _pendingIo);
        _io.Add((Clock.FrameCount, work, deliver));
        work.ContinueWith(
            _ =>
            {
                lock (_ioGate)
                {
                    Interlocked.Decrement(ref _pendingIo);
                    Monitor.PulseAll(_ioGate);
                }
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
    }

    private void RunContinuations()
    {
        // Only those that are there now: one that posts itself again waits for the next frame.
        for (var left = _mainThread.Posted.Count; left > 0 && _mainThread.Posted.TryDequeue(out var posted); left--)
            Guard(posted, static call => call.Callback(call.State));
        DeliverIo();
    }

    /// <summary>
    /// Ends tracked work in the order that it began, and never in the frame that it began in, however soon its thread
    /// was done. So a host that waits for I/O before each frame sees every answer in the frame after its request,
    /// whatever the threads did, and a run plays the same frames again.
    /// </summary>
    private void DeliverIo()
    {
        var frame = Clock.FrameCount;
        for (var i = 0; i < _io.Count; )
        {
            var (begun, work, deliver) = _io[i];
            if (begun == frame || !work.IsCompleted)
            {
                i++;
                continue;
            }
            _io.RemoveAt(i);
            Guard(deliver);
        }
    }

    private sealed class MainThreadContext : SynchronizationContext
    {
        public ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted { get; } = new();

        public override void Post(SendOrPostCallback d, object? state) => Posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
