using System.Collections.Concurrent;
using System.Reflection;

namespace Wardlight.Engine;

/// <summary>
/// A behaviour of a scene object. It wakes once, when its object first becomes active; it runs while it is
/// enabled and its object is active; it starts before its first update.
/// </summary>
public abstract class Component : EngineObject
{
    private static readonly ConcurrentDictionary<Type, Hooks> HooksByType = new();

    [Serialized]
    private bool _enabled = true;
    private Stage _stage;
    private Hooks _hooks;
    private List<Routine>? _routines;
    private CancellationTokenSource? _lifetime;

    private enum Stage
    {
        Asleep,
        Waking,
        Awake,
        Started,
        Ended,
    }

    [Flags]
    private enum Hooks
    {
        FixedStep = 1,
        Update = 2,
        LateUpdate = 4,
    }

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The name of the object.</summary>
    public sealed override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            // An object initialiser sets this before the component has an object.
            if (Object is not null)
                Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Cancelled when this is destroyed: ties tasks and subscriptions to the component.</summary>
    public CancellationToken Lifetime =>
        _stage == Stage.Ended ? new CancellationToken(canceled: true) : (_lifetime ??= new()).Token;

    /// <summary>
    /// Runs the routine up to its first wait. It stops when the object is deactivated or this is destroyed,
    /// and on an inactive object it does not begin.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps, Object.World, this);
        if (Object.IsActive && _stage != Stage.Ended)
        {
            (_routines ??= []).Add(routine);
            routine.Begin();
        }
        else
            routine.Stop();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Not called on a component that never woke.</summary>
    protected virtual void OnDestroy() { }

    protected internal sealed override void Release()
    {
        var woke = _stage != Stage.Asleep;
        _stage = Stage.Ended;
        SetRunning(false);
        StopAllRoutines();
        if (_lifetime is not null)
            Object.World.Guard(_lifetime.Cancel);
        if (woke)
            Object.World.Guard(this, static self => self.OnDestroy());
        Object.Forget(this);
    }

    /// <summary>Brings the life cycle in line with the object's activity and <see cref="Enabled"/>.</summary>
    internal void Refresh()
    {
        if (_stage == Stage.Asleep && Object.IsActive)
            Wake();
        if (_stage is Stage.Awake or Stage.Started)
            SetRunning(Object.IsActive && _enabled);
        if (!Object.IsActive)
            StopAllRoutines();
    }

    internal void StartIfDue()
    {
        if (_stage != Stage.Awake || !IsRunning)
            return;
        _stage = Stage.Started;
        Object.World.Guard(this, static self => self.OnStart());
    }

    internal void FixedStep() => OnFixedStep();

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    private static Hooks FindHooks(Type type)
    {
        return Overridden(nameof(OnFixedStep), Hooks.FixedStep)
            | Overridden(nameof(OnUpdate), Hooks.Update)
            | Overridden(nameof(OnLateUpdate), Hooks.LateUpdate);

        Hooks Overridden(string name, Hooks hook) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
                ? 0
                : hook;
    }

    private void Wake()
    {
        _stage = Stage.Waking;
        _hooks = HooksByType.GetOrAdd(GetType(), FindHooks);
        Object.World.Guard(this, static self => self.OnWake());
        if (_stage == Stage.Waking)
            _stage = Stage.Awake;
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;

        var world = Object.World;
        Enlist(world.FixedSteppers, Hooks.FixedStep);
        Enlist(world.Updaters, Hooks.Update);
        Enlist(world.LateUpdaters, Hooks.LateUpdate);
        if (running && _stage == Stage.Awake)
            world.AwaitingStart.Enqueue(this);

        if (running)
            world.Guard(this, static self => self.OnEnable());
        else
            world.Guard(this, static self => self.OnDisable());
    }

    private void Enlist(ActiveSet<Component> set, Hooks hook)
    {
        if ((_hooks & hook) == 0)
            return;
        if (IsRunning)
            set.Add(this);
        else
            set.Remove(this);
    }
}
