namespace Wardlight.Engine;

/// <summary>
/// Plays one of several named states, chosen by name, trigger or flag. Each time it is enabled it starts over in its
/// first state. A trigger leads to the state of its name.
/// <code>
/// animator.State("Hidden").Set(stamp, Animated.Alpha, 0);
/// animator.State("Stamp").Fade(stamp, 0, 1, at: 0, over: 0.1f).Signal(0.1f, cell.OnStamped).Then("Shown");
/// animator.OnFlag("Select", whenOn: "Stamp", whenOff: "Hidden");
/// </code>
/// </summary>
public sealed class Animator : AnimationPlayer
{
    [Serialized]
    private List<AnimatorState> _states = [];

    [Serialized]
    private List<Rule> _rules = [];
    private readonly HashSet<string> _flags = [];
    private readonly List<(string Parameter, bool? Flag)> _pending = [];
    private Run? _run;
    private bool _isShown;

    public AnimatorState? Current => _run?.State;

    /// <summary>1 at the end of the state; it goes on growing. A state without length is over at once.</summary>
    public float NormalizedTime => _run is { Duration: > 0 } ? (float)(_run.Playhead.Time / _run.Duration) : 1;

    private protected override bool IsMoving => Speed != 0 || _pending.Count > 0 || !_isShown;

    /// <summary>Gives the state of this name, which is added if it is new.</summary>
    public AnimatorState State(string name)
    {
        if (FindState(name) is not { } state)
            _states.Add(state = new AnimatorState { Name = name });
        return state;
    }

    /// <summary>Makes each change of a flag lead to a state.</summary>
    public Animator OnFlag(string flag, string whenOn, string whenOff)
    {
        _rules.AddRange(new Rule(flag, true, whenOn), new Rule(flag, false, whenOff));
        return this;
    }

    public bool IsIn(string name) => Current?.Name == name;

    /// <summary>Enters a state, unless it is under way already. An unknown name changes nothing.</summary>
    public void Play(string name)
    {
        if (!IsIn(name) || _run!.Playhead.HasEnded)
            Play(name, 0);
    }

    /// <summary>Plays a state from a share of its length. The events before that point that have not fired yet still do.</summary>
    public void Play(string name, float normalizedTime)
    {
        if (FindState(name) is not { } state)
            return;
        if (state != Current || normalizedTime <= 0)
            Enter(state);
        _run!.Playhead.Seek(normalizedTime * state.Duration);
        _isShown = false;
    }

    public void SetTrigger(string name) => _pending.Add((name, null));

    public void SetFlag(string name, bool value)
    {
        if (value ? _flags.Add(name) : _flags.Remove(name))
            _pending.Add((name, value));
    }

    public override void Advance(float seconds)
    {
        FollowRules();
        if (_run is not { } run)
            return;

        // A state that has ended writes nothing more: a still screen stays still, and code may take over.
        var hadEnded = run.Playhead.HasEnded;
        run.Playhead.Advance(seconds * Speed);
        if (hadEnded && _isShown)
            return;
        _isShown = true;
        _run?.State.Show((float)_run.Playhead.LapTime);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_run is null && _states.Count > 0)
            Enter(_states[0]);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _run = null;
        // Flags outlive a restart, so those that are set have to lead to their states again.
        _pending.Clear();
        _pending.AddRange(_flags.Select(flag => (flag, (bool?)true)));
    }

    private protected override void Interrupt() => _run?.Playhead.Interrupt();

    private AnimatorState? FindState(string? name) => _states.Find(state => state.Name == name);

    private void FollowRules()
    {
        if (_run is null && _states.Count > 0)
            Enter(_states[0]);
        for (var i = 0; i < _pending.Count; i++)
            if (FindState(Destination(_pending[i].Parameter, _pending[i].Flag)) is { } state)
                Enter(state);
        _pending.Clear();
    }

    private string? Destination(string parameter, bool? flag) =>
        flag is null ? parameter : _rules.Find(rule => rule.Parameter == parameter && rule.Flag == flag)?.To;

    private void Enter(AnimatorState state)
    {
        Interrupt();
        _run = new Run(this, state);
        _isShown = false;
    }

    private sealed record Rule(string Parameter, bool Flag, string To);

    /// <summary>One stay in a state.</summary>
    private sealed class Run : ICueSheet
    {
        private readonly Animator _animator;

        public Run(Animator animator, AnimatorState state) =>
            (_animator, State, Playhead) = (animator, state, new(this));

        public AnimatorState State { get; }
        public Playhead Playhead { get; }
        public double Duration => State.Duration;
        public bool Loops => State.Loops;
        public int CueCount => State.Cues.Count;

        public double CueTime(int index) => State.Cues[index].Time;

        public void OnCue(int index)
        {
            State.Show(State.Cues[index].Time);
            State.Cues[index].Fire(_animator);
        }

        public void OnLapEnd()
        {
            if (State.Next is null || _animator.FindState(State.Next) is not { } next)
                return;
            State.Show(State.Duration);
            _animator.Enter(next);
        }
    }
}
