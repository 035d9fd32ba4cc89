using System.Reflection;

namespace Wardlight.Engine;

/// <summary>
/// Everything that one running game consists of: its objects, clocks and services. A world belongs to the
/// thread that made it, so several can run side by side, and disposing it leaves nothing behind.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? t_current;

    private readonly World? _outer = t_current;
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    static World() => Clocks.Install();

    /// <param name="templateSources">The assemblies whose templates this world can make.</param>
    public World(params Assembly[] templateSources)
    {
        t_current = this;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
        foreach (var assembly in templateSources)
            Templates.Include(assembly);
    }

    /// <summary>An exception ended a callback or a routine. With no listener it goes to standard error.</summary>
    public event Action<Exception>? Failed;

    /// <summary>The host has left (true) or regained (false) the player's attention.</summary>
    public event Action<bool>? PauseChanged;

    public static World Current => t_current ?? throw new InvalidOperationException("This thread has no world.");

    public static World? CurrentOrNull => t_current;

    public bool IsDisposed { get; private set; }

    public TemplateRegistry Templates { get; } = new();

    /// <summary>The objects without a parent, oldest first.</summary>
    public ActiveSet<SceneObject> Roots { get; } = new();

    /// <summary>The scene that new root objects join.</summary>
    internal string ActiveScene { get; set; } = "";

    /// <summary>Above zero while a template or a clone is put together; what is made meanwhile does not wake.</summary>
    internal int BuildDepth { get; set; }

    public void NotifyPause(bool paused) => Guard(() => PauseChanged?.Invoke(paused));

    public void Report(Exception error)
    {
        if (Failed is null)
            Console.Error.WriteLine(error);
        else
            Failed(error);
    }

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    public void Guard(Action callback) => Guard(callback, static call => call());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;

        // Newest first, so that the long-lived managers outlast what uses them.
        foreach (var root in Roots.Reverse())
            root.DestroyNow();
        foreach (var routine in Routines)
            routine.Stop();
        DisposeLocals();

        t_current = _outer;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
