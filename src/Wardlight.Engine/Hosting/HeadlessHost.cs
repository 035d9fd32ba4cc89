using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Wardlight.Engine;

/// <summary>
/// Runs a world on virtual time, as fast as it can, and draws nothing unless a picture is asked for.
/// An exception in the world is thrown again from the step that it happened in, so no test can miss it.
/// </summary>
public sealed class HeadlessHost : Host
{
    private static readonly TimeSpan LongestIo = TimeSpan.FromSeconds(60);

    private readonly List<Exception> _errors = [];

    public HeadlessHost(params Assembly[] templateSources)
        : base(templateSources) => World.Failed += _errors.Add;

    /// <summary>While true, I/O takes no virtual time. Turn it off to let time-outs expire.</summary>
    public bool HoldsTimeForIo { get; set; } = true;

    /// <summary>Turn it off to let errors gather for <see cref="TakeErrors"/>.</summary>
    public bool ThrowsErrors { get; set; } = true;

    /// <summary>
    /// Whether memory is handed back when a scene is left, as the window does. Off, tests change scenes too often to
    /// pay for it; a run that times what a player waits for turns it on.
    /// </summary>
    public bool HandsBackLeftScenes { get; set; }

    /// <summary>How long the last step waited for I/O before its frame began.</summary>
    public TimeSpan LastIoWait { get; private set; }

    public override void Step()
    {
        var started = Stopwatch.GetTimestamp();
        if (HoldsTimeForIo && !World.WaitForIo(LongestIo))
            throw new TimeoutException($"I/O was still in flight after {LongestIo.TotalSeconds} s.");
        LastIoWait = Stopwatch.GetElapsedTime(started);
        World.Step();
        if (HandsBackLeftScenes)
            HandBackLeftScene();
        ThrowErrors();
    }

    /// <exception cref="TimeoutException">The condition did not come true in that much virtual time.</exception>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string? description = null
    )
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Still false after {seconds} s: {description}");
        ThrowErrors();
    }

    /// <summary>Runs a routine to its end.</summary>
    public void Run(IEnumerator steps, double seconds = 60)
    {
        var owner = new SceneObject("Host routine");
        owner.KeepAcrossScenes();
        var routine = owner.Add<RoutineOwner>().StartRoutine(steps);
        RunUntil(() => routine.IsDone, seconds);
        owner.DestroyNow();
    }

    /// <summary>Writes a PNG of the screen as it is now; given a window's size, of the whole window, bars and all.</summary>
    public void SavePicture(string path, (int Width, int Height)? window = null)
    {
        Renderer.SavePicture(path, window);
        ThrowErrors();
    }

    /// <summary>The exceptions since the last call.</summary>
    public Exception[] TakeErrors()
    {
        var errors = _errors.ToArray();
        _errors.Clear();
        return errors;
    }

    public override void Dispose()
    {
        base.Dispose();
        ThrowErrors();
    }

    private void ThrowErrors()
    {
        if (!ThrowsErrors || _errors.Count == 0)
            return;
        var errors = TakeErrors();
        ExceptionDispatchInfo.Throw(errors is [var only] ? only : new AggregateException(errors));
    }

    private sealed class RoutineOwner : Component;
}
