/*
 * Drives one animator through three states and checks which events fire, where it ends up and what
 * scale the object has. Hidden and Shown set the scale to 0 and 1, while Show grows from one to
 * the other, notes two words in the diary and leads on to Shown. The Select flag chooses between
 * Shown and Hidden. Each test moves time by the host's frames or by Advance, then reads the diary,
 * the current state or the scale.
 */
namespace Wardlight.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _stamp = new("Stamp");
    private readonly Diary _diary;
    private readonly Animator _animator = new();

    public AnimatorTests()
    {
        _diary = _stamp.Add<Diary>();
        _animator.State("Hidden").Set(_stamp, Animated.Scale, 0);
        _animator
            .State("Show")
            .Scale(_stamp, 3, 1, at: 0, over: 1)
            .Signal(0.2f, _diary.Note, "one")
            .Signal(0.8f, _diary.Note, "two")
            .Then("Shown");
        _animator.State("Shown").Set(_stamp, Animated.Scale, 1);
        _animator.OnFlag("Select", whenOn: "Shown", whenOff: "Hidden");
        _stamp.Add(_animator);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_trigger_at_speed_100_fires_each_event_and_leads_on()
    {
        // A single frame now covers more than the whole second of Show, so both signals fall
        // inside one step.
        _animator.Speed = 100;
        _animator.SetTrigger("Show");
        _host.Step(2);

        Assert.Equal(("one two", "Shown", 1), (_diary.Text, _animator.Current!.Name, _stamp.LocalScale.X));
    }

    [Fact]
    public void Skipping_to_the_end_fires_only_the_events_still_to_come()
    {
        _animator.Play("Show");
        _host.RunFor(0.5);
        Assert.Equal(0.5f, _animator.NormalizedTime, 3);

        // The first half second has already fired "one" at 0.2. Jumping to normalized time 1 must
        // add only "two" from 0.8, without repeating the first.
        _animator.Play("Show", 1);
        _host.Step();
        Assert.Equal("one two", _diary.Text);
    }

    [Theory]
    [InlineData(false, "Hidden", 0)]
    [InlineData(true, "Shown", 1)]
    public void Enabling_starts_over_but_flags_still_count(bool selected, string state, float scale)
    {
        _animator.SetFlag("Select", selected);
        _host.Step();
        _animator.Play("Show");
        _stamp.SetActive(false);
        _stamp.SetActive(true);
        // Advancing by zero lets the flag take effect without moving time. Show is forgotten by
        // the switch off and on, but Select is kept, so it decides between Hidden and Shown.
        _animator.Advance(0);

        Assert.Equal((state, scale), (_animator.Current!.Name, _stamp.LocalScale.X));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "one two")]
    public void Only_an_unscaled_animator_moves_while_the_game_is_paused(bool unscaled, string heard)
    {
        (Time.Scale, _animator.UnscaledTime) = (0, unscaled);
        _animator.Play("Show");
        _host.RunFor(1);

        Assert.Equal(heard, _diary.Text);
    }
}
