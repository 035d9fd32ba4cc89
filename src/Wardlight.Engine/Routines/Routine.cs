/*
 * Drives a stack of nested enumerators, step by step, until the innermost yields something that
 * has to be waited for. Begin enters the routine in the world's list and runs the first steps at
 * once; after that ResumeIfDue, or the end of a routine it waits for, calls Advance to go on.
 * Whatever ends it, Retire marks it done first, and Unwind then disposes the enumerators still on
 * the stack. A task from BeginAsTask keeps the outcome that is set first.
 */
namespace Wardlight.Engine;

/// <summary>A running sequence of steps that yields to the frame loop between them. See <see cref="Wait"/>.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> _nesting = new();
    private readonly World _world;
    private readonly Component? _owner;
    private List<Routine>? _followers;
    private TaskCompletionSource? _task;
    private CancellationTokenRegistration _cancellation;
    private object? _awaited;
    private int _waitFrame;
    private long _waitPass;
    private double _deadline;
    private bool _isStepping;

    internal Routine(IEnumerator steps, World world, Component? owner)
    {
        _nesting.Push(steps);
        (_world, _owner) = (world, owner);
    }

    /// <summary>It has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    public override bool IsOver => IsDone;

    /// <summary>Starts a routine that belongs to no component, and so ends only by itself or with the world.</summary>
    public static Routine Start(IEnumerator steps)
    {
        var routine = new Routine(steps, World.Current, owner: null);
        routine.Begin();
        return routine;
    }

    /// <summary>Ends the routine and runs its finally blocks, innermost first.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        Retire();
        // A routine that stops itself is still on the call stack; it unwinds when that step returns.
        if (!_isStepping)
            Unwind();
    }

    internal void Begin()
    {
        _world.Routines.Add(this);
        Advance();
    }

    internal Task BeginAsTask(CancellationToken cancel)
    {
        _task = new TaskCompletionSource();
        // A token that is already cancelled runs Stop inside Register, so _task must exist by now,
        // and the test of IsDone then keeps Begin from running a step.
        _cancellation = cancel.Register(Stop);
        if (!IsDone)
            Begin();
        return _task.Task;
    }

    internal void ResumeIfDue(RoutinePoint point)
    {
        if (!_isStepping && _waitPass != _world.RoutinePass && point == ResumePoint && HasWaitedLongEnough)
            Advance();
    }

    private RoutinePoint ResumePoint => _awaited is PointWait wait ? wait.Point : RoutinePoint.Frame;

    /// <summary>
    /// A timed wait of 2 seconds begun at 5 is due at 7, less the tolerance, and even one of 0
    /// seconds lasts until a later frame. Other waits pass here and are tested by IsAwaitedOver.
    /// </summary>
    private bool HasWaitedLongEnough =>
        _awaited switch
        {
            null => _world.Clock.FrameCount > _waitFrame,
            TimedWait timed => _world.Clock.FrameCount > _waitFrame && timed.Now >= _deadline - World.TimeTolerance,
            _ => true,
        };

    private void Advance()
    {
        _isStepping = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception error)
        {
            Retire();
            // The error reaches the task before Unwind tries to cancel it, so the awaiting caller
            // sees the error. Without a task, a cancellation ends the routine silently.
            if (_task is not null)
                _task.TrySetException(error);
            else if (error is not OperationCanceledException)
                _world.Report(error);
        }
        _isStepping = false;

        if (IsDone)
        {
            Unwind();
            WakeFollowers();
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && IsAwaitedOver())
        {
            _awaited = null;
            var innermost = _nesting.Peek();
            if (!innermost.MoveNext())
                Leave();
            else if (innermost.Current is IEnumerator nested and not Wait)
                _nesting.Push(nested);
            else if (BeginWait(innermost.Current))
                return;
        }
    }

    private bool IsAwaitedOver()
    {
        if (_awaited is not Task task)
            return _awaited is not Wait { IsOver: false };
        // GetResult throws a failed task's own exception, which ends this routine through Advance.
        if (task.IsCompleted)
            task.GetAwaiter().GetResult();
        return task.IsCompleted;
    }

    /// <summary>True if the wait takes time whatever else happens.</summary>
    private bool BeginWait(object? wait)
    {
        if (wait is not (null or Wait or Task))
            throw new InvalidOperationException($"A routine cannot wait for a {wait.GetType().Name}.");

        (_awaited, _waitFrame, _waitPass) = (wait, _world.Clock.FrameCount, _world.RoutinePass);
        if (wait is TimedWait timed)
            _deadline = timed.Now + timed.Seconds;
        else if (wait is Routine { IsDone: false } leader)
            (leader._followers ??= []).Add(this);
        // False lets the loop test the wait at once, so a finished task or routine costs no frame.
        return wait is null or TimedWait or PointWait;
    }

    private void Leave()
    {
        (_nesting.Pop() as IDisposable)?.Dispose();
        // An outer enumerator goes on within the same call. If the last step called Stop, the task
        // is left for Unwind to cancel.
        if (_nesting.Count > 0 || IsDone)
            return;
        Retire();
        _task?.TrySetResult();
    }

    private void Retire()
    {
        IsDone = true;
        _world.Routines.Remove(this);
        _owner?.Forget(this);
        _cancellation.Unregister();
    }

    private void Unwind()
    {
        while (_nesting.TryPop(out var steps))
        {
            if (steps is IDisposable disposable)
                _world.Guard(disposable.Dispose);
        }
        _awaited = null;
        if (!_world.IsDisposed)
            _task?.TrySetCanceled();
    }

    /// <summary>Those who wait for this go on in the same frame, wherever they stand in the list.</summary>
    private void WakeFollowers()
    {
        var followers = _followers;
        _followers = null;
        foreach (var follower in followers ?? [])
        {
            // An earlier follower may have stopped or advanced this one, so it must still be
            // waiting for this routine.
            if (follower._awaited == this && !follower._isStepping)
                follower.Advance();
        }
    }
}
