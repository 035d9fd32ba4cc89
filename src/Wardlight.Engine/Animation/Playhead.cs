namespace Wardlight.Engine;

/// <summary>Cues in order of time over a stretch that may loop: what a <see cref="Playhead"/> walks along.</summary>
internal interface ICueSheet
{
    double Duration { get; }
    bool Loops { get; }
    int CueCount { get; }

    double CueTime(int index);

    void OnCue(int index);

    /// <summary>Called after the last cue of each lap.</summary>
    void OnLapEnd();
}

/// <summary>
/// The clock of skeletons, sequences and animators. It moves from cue to cue, so however long the step, every cue
/// fires, in order, with the clock standing on it; and a handler may seek, pause or move on to something else.
/// </summary>
internal sealed class Playhead(ICueSheet sheet)
{
    // Thirty steps of a 32-bit 1/30 s must reach a cue at 1 s, whichever way they were rounded.
    private const double Tolerance = 1e-6;

    private double _time;
    private double _skipped;
    private long _lap;
    private int _nextCue;
    private int _interruptions;

    /// <summary>Seconds since the start; it grows over laps and past the end.</summary>
    public double Time => _time + _skipped;

    /// <summary>The place within the current lap, held at the end of a sheet that does not loop.</summary>
    public double LapTime
    {
        get
        {
            var time = Math.Max(0, Time - _lap * sheet.Duration);
            return Loops && time > sheet.Duration ? time % sheet.Duration : Math.Min(time, sheet.Duration);
        }
    }

    public bool HasEnded => _nextCue > sheet.CueCount;

    private bool Loops => sheet.Loops && sheet.Duration > 0;

    /// <summary>Going forward, the cues on the way fire at the next advance. Going back, later cues are armed again.</summary>
    public void Seek(double time)
    {
        if (time >= _time)
            _skipped = time - _time;
        else
            Place(time);
    }

    /// <summary>Stands at a time without firing what lies before it. At the start of a lap, all of its cues are to come.</summary>
    public void Place(double time)
    {
        _time = Math.Max(0, time);
        _skipped = 0;
        _lap = Loops ? (long)(_time / sheet.Duration) : 0;
        _nextCue = 0;
        var inLap = _time - _lap * sheet.Duration;
        while (inLap > 0 && _nextCue < sheet.CueCount && sheet.CueTime(_nextCue) <= inLap)
            _nextCue++;
    }

    /// <summary>From inside a cue: the advance under way ends on that cue, and the rest of its step is dropped.</summary>
    public void Interrupt() => _interruptions++;

    public void Advance(double seconds)
    {
        var interruptions = _interruptions;
        var remaining = Math.Max(0, seconds);
        while (interruptions == _interruptions)
        {
            remaining += _skipped;
            _skipped = 0;
            var distance = HasEnded ? double.PositiveInfinity : Math.Max(0, NextCueTime() - _time);
            if (distance > remaining + Tolerance)
            {
                _time += remaining;
                return;
            }
            _time += distance;
            remaining = Math.Max(0, remaining - distance);
            FireNextCue();
        }
    }

    private double NextCueTime() =>
        _lap * sheet.Duration + (_nextCue < sheet.CueCount ? sheet.CueTime(_nextCue) : sheet.Duration);

    private void FireNextCue()
    {
        var cue = _nextCue++;
        if (cue < sheet.CueCount)
        {
            sheet.OnCue(cue);
            return;
        }
        if (Loops)
            (_lap, _nextCue) = (_lap + 1, 0);
        sheet.OnLapEnd();
    }
}
