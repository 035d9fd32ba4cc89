/*
 * Runs one play of a sequence, from Begin to End. The constructor makes a fresh behaviour for each
 * clip and turns clip starts, clip ends and cues into one list of moments in time order, which the
 * playhead works through as its cue sheet. Advance first moves the playhead, which enters and
 * leaves clips, and then shows the frame. The running flag of each behaviour keeps its play and
 * pause calls in pairs.
 */
namespace Wardlight.Engine;

/// <summary>One play of a sequence: the behaviours of its clips, and the playhead that enters and leaves them.</summary>
internal sealed class SequenceRun : ICueSheet
{
    private readonly SequencePlayer _player;
    private readonly Sequence _sequence;
    private readonly (SequenceClip Clip, ClipBehaviour Behaviour)[] _clips;
    private readonly (float Time, Action Happen)[] _moments;
    private bool _isOver;

    public SequenceRun(SequencePlayer player)
    {
        (_player, _sequence) = (player, player.Sequence);
        // Bindings are read here, so a later change reaches only the next run.
        _clips =
        [
            .. _sequence.Tracks.SelectMany(track => track.Clips.Select(clip => (clip, track.CreateBehaviour(clip)))),
        ];
        // OrderBy is stable, so moments at the same time keep the order in which Moments lists
        // them.
        _moments = [.. Moments().OrderBy(moment => moment.Time)];
        Playhead = new Playhead(this);
    }

    public Playhead Playhead { get; }
    public double Duration => _sequence.Duration;
    public bool Loops => _player.Wrap == SequenceWrap.Loop;
    public int CueCount => _moments.Length;

    public void Begin(double time)
    {
        Playhead.Place(time);
        foreach (var (clip, behaviour) in _clips)
        {
            behaviour.Duration = clip.Duration;
            behaviour.OnGraphStart();
        }
        EnterClipsUnderPlayhead();
    }

    public void Seek(double time)
    {
        // Read before the seek, which changes the lap time.
        var goesBack = time < Playhead.LapTime;
        // The given time is within the lap, so the start of the present lap is added: at time 5
        // with lap time 1, seeking 0.5 goes to 4.5.
        Playhead.Seek(Playhead.Time - Playhead.LapTime + time);
        if (goesBack)
            EnterClipsUnderPlayhead();
    }

    public void Advance(float seconds)
    {
        Playhead.Advance(seconds);
        Show();
    }

    public void End()
    {
        // Set first, because a stop can come from inside Playhead.Advance, and the Show that
        // follows must then do nothing.
        _isOver = true;
        Playhead.Interrupt();
        foreach (var (_, behaviour) in _clips)
            Leave(behaviour);
        foreach (var (_, behaviour) in _clips)
            behaviour.OnGraphStop();
    }

    public void Show()
    {
        if (_isOver)
            return;
        var time = Playhead.LapTime;
        _sequence.Show((float)time);
        foreach (var (clip, behaviour) in _clips)
            if (behaviour.IsRunning)
                ShowFrame(behaviour, time - clip.Start);
    }

    public double CueTime(int index) => _moments[index].Time;

    public void OnCue(int index) => _moments[index].Happen();

    public void OnLapEnd()
    {
        if (Loops || _player.Wrap == SequenceWrap.Hold)
            return;
        // Shown before stopping, since what was moved stays where this leaves it.
        _sequence.Show(_sequence.Duration);
        _player.Stop();
    }

    // Listed in the order that holds among moments at one time: a clip ends before its successor starts,
    // and a cue finds both done.
    private IEnumerable<(float Time, Action Happen)> Moments()
    {
        foreach (var (clip, behaviour) in _clips.Where(pair => pair.Clip.Duration > 0))
            yield return (clip.End, () => Finish(behaviour));
        foreach (var (clip, behaviour) in _clips)
        {
            yield return (clip.Start, () => Enter(behaviour));
            // Listed after its own start; the other way round, the end would find the clip not
            // running and the start would leave it running.
            if (clip.Duration <= 0)
                yield return (clip.Start, () => Finish(behaviour));
        }
        foreach (var cue in _sequence.Cues)
            yield return (cue.Time, () => Fire(cue));
    }

    private void Fire(Cue cue)
    {
        // Puts the objects where they are at the cue's own time, even if the step goes beyond it.
        _sequence.Show(cue.Time);
        cue.Fire(_player);
    }

    // At time 0 the clips are entered by their own moments, which are all still to come.
    private void EnterClipsUnderPlayhead()
    {
        var time = Playhead.LapTime;
        // The end is exclusive: at time 2, a clip from 1 to 2 is left and one from 2 to 3 is
        // entered. A clip already running goes on without a second OnPlay.
        foreach (var (clip, behaviour) in _clips)
            if (time > 0 && clip.Start <= time && time < clip.End)
                Enter(behaviour);
            else
                Leave(behaviour);
    }

    private static void Enter(ClipBehaviour behaviour)
    {
        if (behaviour.IsRunning)
            return;
        (behaviour.IsRunning, behaviour.Time) = (true, 0);
        behaviour.OnPlay();
    }

    private static void Finish(ClipBehaviour behaviour)
    {
        if (behaviour.IsRunning)
            ShowFrame(behaviour, behaviour.Duration);
        Leave(behaviour);
    }

    private static void Leave(ClipBehaviour behaviour)
    {
        if (!behaviour.IsRunning)
            return;
        // Cleared before the call, so a stop made from within OnPause does not pause the clip
        // twice.
        behaviour.IsRunning = false;
        behaviour.OnPause();
    }

    private static void ShowFrame(ClipBehaviour behaviour, double time)
    {
        behaviour.Time = Math.Clamp(time, 0, behaviour.Duration);
        behaviour.OnFrame();
    }
}
