namespace Wardlight.Engine;

/// <summary>The points of a frame at which the engine's other systems run, in their order.</summary>
public enum FramePhase
{
    Input,

    /// <summary>After the components of each fixed step.</summary>
    FixedStep,

    /// <summary>After the routines: timers and frame-driven streams.</summary>
    Timers,
    Animation,
    Layout,
    Draw,
    EndOfFrame,
}

public sealed partial class World
{
    public const int FrameRate = 30;
    public const double FrameSeconds = 1.0 / FrameRate;

    /// <summary>A stall longer than this is not made up for, so the game never races to catch up.</summary>
    private const double LongestFrame = 1.0 / 3;

    /// <summary>Sums of thirtieths are not exact; times this close together count as equal.</summary>
    internal const double TimeTolerance = 1e-6;

    /// <summary>
    /// How many frames a second a host that follows real time draws. Fixed steps stay at <see cref="FrameRate"/>
    /// whatever it is.
    /// </summary>
    public int TargetFrameRate
    {
        get;
        set => field = Math.Max(value, 1);
    } = FrameRate;

    private readonly List<Action>[] _systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private double _towardsFixedStep;

    internal Time.State Clock { get; } = new();
    internal Queue<Component> AwaitingStart { get; } = new();
    internal ActiveSet<Component> FixedSteppers { get; } = new();
    internal ActiveSet<Component> Updaters { get; } = new();
    internal ActiveSet<Component> LateUpdaters { get; } = new();
    internal ActiveSet<Routine> Routines { get; } = new();
    internal Queue<EngineObject> Doomed { get; } = new();

    /// <summary>Counts the passes over the routines, so that a wait never ends in the pass that it began in.</summary>
    internal long RoutinePass { get; private set; }

    /// <summary>Runs <paramref name="system"/> at that point of every frame from now on.</summary>
    public void On(FramePhase phase, Action system) => _systems[(int)phase].Add(system);

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(double realSeconds = FrameSeconds)
    {
        var seconds = Math.Min(realSeconds, LongestFrame);
        Clock.BeginFrame(realSeconds, seconds);

        Run(FramePhase.Input);
        RunFixedSteps(seconds);
        Call(Updaters, static component => component.Update());
        RunContinuations();
        Resume(RoutinePoint.Frame);
        Run(FramePhase.Timers);
        Run(FramePhase.Animation);
        Call(LateUpdaters, static component => component.LateUpdate());
        Run(FramePhase.Layout);
        Run(FramePhase.Draw);
        Resume(RoutinePoint.EndOfFrame);
        Run(FramePhase.EndOfFrame);

        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    /// <summary>Spends the frame's real time step by step, at whatever the scale is after each step.</summary>
    private void RunFixedSteps(double seconds)
    {
        var frameStart = Clock.Now;
        while (Clock.Scale > 0f)
        {
            var needed = FrameSeconds - _towardsFixedStep;
            var available = Math.Max(seconds, 0) * Clock.Scale;
            if (available < needed - TimeTolerance)
            {
                _towardsFixedStep += available;
                Clock.Now += available;
                break;
            }
            seconds -= needed / Clock.Scale;
            _towardsFixedStep = 0;
            Clock.Now += needed;
            RunFixedStep();
        }
        Clock.Delta = (float)(Clock.Now - frameStart);
    }

    private void RunFixedStep()
    {
        Clock.Delta = Time.FixedDelta;
        Call(FixedSteppers, static component => component.FixedStep());
        Run(FramePhase.FixedStep);
        Resume(RoutinePoint.FixedStep);
    }

    private void Call(ActiveSet<Component> components, Action<Component> callback)
    {
        while (AwaitingStart.TryDequeue(out var fresh))
            fresh.StartIfDue();
        foreach (var component in components)
            Guard(component, callback);
    }

    private void Resume(RoutinePoint point)
    {
        RoutinePass++;
        foreach (var routine in Routines)
            routine.ResumeIfDue(point);
    }

    private void Run(FramePhase phase)
    {
        var systems = _systems[(int)phase];
        for (var i = 0; i < systems.Count; i++)
            Guard(systems[i]);
    }
}
