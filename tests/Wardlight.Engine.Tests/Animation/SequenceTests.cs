/*
 * Plays a one-second sequence of a movement, two clips and two signals, and compares the diary's
 * text with the exact order of calls expected. In that text "a+" is a clip starting, "a-1.0" its
 * leaving with the progress reached, and "a." the end of the whole graph. The player starts by
 * itself when it is added, so most tests only change its speed, time or wrap and let the host run.
 * The Stopped handler adds the last word.
 */
namespace Wardlight.Engine.Tests;

public sealed class SequenceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Diary _diary = new SceneObject("Page").Add<Diary>();
    private readonly SequencePlayer _player;

    public SequenceTests()
    {
        var panel = new SceneObject("Panel", _diary.Object);
        // Only the first clip names the diary; the second is on the same track and reaches it
        // through that binding. Clip a ends at 0.2 just as b begins, so the order of leaving and
        // entering is tested too.
        _player = _diary.Object.AddSequence(sequence =>
            sequence
                .Move(panel, Vector2.Zero, new(10, 0), at: 0, over: 1, Ease.Linear)
                .Clip("Track", new NotingClip { Name = "a" }, at: 0.1f, over: 0.1f, _diary)
                .Clip("Track", new NotingClip { Name = "b" }, at: 0.2f, over: 0.6f)
                .Signal(0.5f, _diary.Note, "half")
                .Signal(1, _diary.Note, "end")
        );
        _player.Stopped += _ => _diary.Note("stopped");
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The end is reached by 30 ordinary frames, by one frame that leaps past it, and by a seek
    /// while time stands still.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 30)]
    [InlineData(100, 0, 1)]
    [InlineData(0, 1, 1)]
    public void Everything_happens_in_order_however_the_end_is_reached(float speed, float seekTo, int frames)
    {
        Time.Scale = speed;
        _player.Time = seekTo;
        _host.Step(frames);

        Assert.Equal("a+ a-1.0 b+ half b-1.0 end a. b. stopped", _diary.Text);
        Assert.Equal(10, _diary.Object.Children[0].LocalPosition.X);
    }

    [Fact]
    public void A_pause_inside_a_signal_cuts_a_seek_short()
    {
        _player.Stop();
        // This signal shares 0.5 with "half" but is added later, so "half" is noted before the
        // pause takes hold. The seek to 1 then stops there, with the panel halfway at 5.
        _player.Sequence.Signal(0.5f, _player.Pause);
        _player.Play();
        _player.Time = 1;
        _host.Step(5);
        Assert.EndsWith("b+ half", _diary.Text);
        Assert.Equal(5, _diary.Object.Children[0].LocalPosition.X);

        _player.Play();
        _host.RunFor(0.5);
        Assert.EndsWith("b+ half b-1.0 end a. b. stopped", _diary.Text);
    }

    [Fact]
    public void A_stop_leaves_the_running_clip_and_a_later_play_can_go_on_from_there()
    {
        _host.RunFor(0.5);
        _player.StopAt(0.5);
        _player.Play();
        _host.RunFor(1);

        // Clip b runs from 0.2 to 0.8, so at 0.5 it leaves with progress 0.3 / 0.6 = 0.5. Playing
        // again enters b anew but repeats neither a nor "half".
        Assert.Equal("a+ a-1.0 b+ half b-0.5 a. b. stopped b+ b-1.0 end a. b. stopped", _diary.Text);
    }

    [Theory]
    [InlineData(SequenceWrap.Hold, 1, 1)]
    [InlineData(SequenceWrap.Loop, 2, 0.5)]
    public void Holding_and_looping_go_on_playing(SequenceWrap wrap, int ends, double time)
    {
        // Of the 2.5 seconds, Hold uses one and stays at 1, while Loop passes the end twice and
        // stands at 0.5 of its third lap.
        _player.Wrap = wrap;
        _player.Advance(2.5f);

        Assert.True(_player.IsPlaying);
        Assert.Equal((ends, time), (_diary.Text.Split("end").Length - 1, Math.Round(_player.Time, 4)));
    }

    [Fact]
    public void A_clone_moves_and_calls_its_own_objects()
    {
        var copy = _diary.Object.Clone();
        _player.Pause();
        _host.RunFor(1);

        // There is no "stopped" here: the handler belongs to the original player and isn't carried
        // over to the copy.
        Assert.Equal("a+ a-1.0 b+ half b-1.0 end a. b.", copy.Require<Diary>().Text);
        Assert.Equal((10, 0), (copy.Children[0].LocalPosition.X, _diary.Object.Children[0].LocalPosition.X));
        Assert.Empty(_diary.Text);
    }

    private sealed class NotingClip : SequenceClip
    {
        public override ClipBehaviour CreateBehaviour(EngineObject? binding) => new Noting(Name, (Diary)binding!);
    }

    /// <summary>
    /// Writes each callback to the diary with the clip's name, so that one string shows the order
    /// of both clips.
    /// </summary>
    private sealed class Noting(string name, Diary diary) : ClipBehaviour
    {
        public override void OnPlay() => diary.Note($"{name}+");

        public override void OnPause() => diary.Note($"{name}-{Progress:F1}");

        public override void OnGraphStop() => diary.Note($"{name}.");
    }
}
