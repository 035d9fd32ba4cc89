namespace Wardlight.Engine;

/// <summary>What a sequence does when it reaches its end.</summary>
public enum SequenceWrap
{
    /// <summary>Stays on its last moment and still counts as playing.</summary>
    Hold,
    Loop,

    /// <summary>Stops. What it moved stays where it ended.</summary>
    None,
}

/// <summary>Plays a <see cref="Engine.Sequence"/>. Being disabled stops it.</summary>
public sealed class SequencePlayer : AnimationPlayer
{
    [Serialized]
    private Sequence _sequence = new();
    private SequenceRun? _run;
    private bool _isPaused;
    private double _startTime;
    private double _soughtTime;

    /// <summary>Raised at the natural end and by <see cref="Stop"/>, once for each play.</summary>
    public event Action<SequencePlayer>? Stopped;

    /// <summary>Setting another stops the one that plays.</summary>
    public Sequence Sequence
    {
        get => _sequence;
        set
        {
            Stop();
            _sequence = value;
        }
    }

    [field: Serialized]
    public SequenceWrap Wrap { get; set; } = SequenceWrap.None;

    /// <summary>Plays whenever the component is enabled.</summary>
    [field: Serialized]
    public bool PlayOnAwake { get; set; } = true;

    public bool IsPlaying => _run is not null && !_isPaused;

    public double Duration => _sequence.Duration;

    /// <summary>The clips and cues that a forward jump passes still happen, at the next advance.</summary>
    public double Time
    {
        get => _run?.Playhead.LapTime ?? _soughtTime;
        set
        {
            if (_run is null)
                (_startTime, _soughtTime) = (Math.Min(_startTime, value), value);
            else
                _run.Seek(value);
        }
    }

    private protected override bool IsMoving => IsPlaying && Speed != 0 && !_run!.Playhead.HasEnded;

    /// <summary>Binds the named track for the plays to come. False if there is no such track.</summary>
    public bool Bind(string trackName, EngineObject? target)
    {
        var track = _sequence.FindTrack(trackName);
        track?.Binding = target;
        return track is not null;
    }

    /// <summary>Starts, or goes on after a pause. A sequence held on its end starts again.</summary>
    public void Play()
    {
        _isPaused = false;
        if (_run is null)
            Begin();
        else if (_run.Playhead.HasEnded)
            _run.Seek(0);
        _run?.Show();
    }

    public void Pause()
    {
        _isPaused = true;
        Interrupt();
    }

    public void Resume() => _isPaused = false;

    public void Stop() => StopAt(0);

    /// <summary>Stops; the next play sets out from this time without repeating what lies before it.</summary>
    public void StopAt(double time)
    {
        _startTime = _soughtTime = time;
        if (_run is not { } run)
            return;
        _run = null;
        run.End();
        Stopped?.Invoke(this);
    }

    /// <summary>Shows <see cref="Time"/> at once. A player that had not started is left paused there.</summary>
    public void Evaluate()
    {
        if (_run is null)
        {
            _isPaused = true;
            Begin();
        }
        Advance(0);
    }

    public override void Advance(float seconds) => _run?.Advance(seconds * Speed);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Those who wait for the stop would go on to open pages in a world that is being taken down.
        if (!Object.World.IsDisposed)
            Stop();
    }

    private protected override void Interrupt() => _run?.Playhead.Interrupt();

    private void Begin()
    {
        var run = _run = new SequenceRun(this);
        run.Begin(_startTime);
        run.Seek(_soughtTime);
    }
}
