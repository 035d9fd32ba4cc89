namespace Wardlight.Game.Core;

/// <summary>
/// One run of a routine that can be cancelled and waited for, and that keeps its first error for whoever waits.
/// It ends when its owner is switched off.
/// </summary>
public sealed class RoutineRunner : IDisposable
{
    private readonly Component? owner;
    private readonly DisableWatcher? watcher;
    private Routine? m_subscription;

    public RoutineRunner(IEnumerator routine, Component? owner)
    {
        // Not run on the owner: a page starts loading while it is still inactive, before it has been opened.
        this.owner = owner;
        if (owner.IsAlive())
        {
            watcher = owner.Object.FindOrAddComponent<DisableWatcher>();
            watcher.Disabled += Dispose;
        }
        m_subscription = Routine.Start(Drive(cRoutineUtil.ExtractRoutine(routine)));
    }

    public bool IsRunning { get; private set; } = true;

    public Exception? Error { get; private set; }

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(routine))]
    public static RoutineRunner? Run(IEnumerator? routine, Component? owner) =>
        routine == null ? null : new(routine, owner);

    public IEnumerator WaitForComplete(Action<Exception>? onError = null)
    {
        while (IsRunning)
            yield return null;
        if (Error != null)
            onError?.Invoke(Error);
    }

    public void OnError(Exception? error)
    {
        Error ??= error ?? new Exception();
        Dispose();
    }

    public void Dispose()
    {
        IsRunning = false;
        watcher?.Disabled -= Dispose;
        var running = m_subscription;
        m_subscription = null;
        running?.Stop();
    }

    private IEnumerator Drive(IEnumerator steps)
    {
        using var release = (IDisposable)steps;
        while (IsRunning && owner is not { IsDestroyed: true } && TryStep(steps))
            yield return steps.Current;
        Dispose();
    }

    private bool TryStep(IEnumerator steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception error)
        {
            Log.Error(error);
            OnError(error);
            return false;
        }
    }

    private sealed class DisableWatcher : Component
    {
        public event Action? Disabled;

        protected override void OnDisable() => Disabled?.Invoke();
    }
}
