/*
 * Tests the drawable wrappers for sprites, particle effects, sequences and groups: fades, colour
 * transitions, movement, lifetime, end callbacks and self-removal. A test sets up an object,
 * advances the headless host by an exact number of steps or seconds, and compares the state with
 * hand-worked values. End callbacks go through Count, so the shared counter tells both whether and
 * how often one has run. The test framework makes a new instance for each test, so the counter
 * starts at zero.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests;

public sealed class DrawObjectTests : IDisposable
{
    private readonly HeadlessHost _host = new(typeof(GeneralDrawObject).Assembly);
    private readonly SpriteDrawObject _sprite = SpriteDrawObject.Create();
    private int _calls;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// After 5 of 10 steps the alpha is 5/10. The tenth step completes the interval without
    /// reporting it; the eleventh sets the exact target and runs the callback.
    /// </summary>
    [Fact]
    public void A_fade_steps_through_its_interval_and_snaps_one_step_later()
    {
        _sprite.FadeIn(10, Count);
        _host.Step(5);
        Assert.Equal(0.5f, _sprite.GetColor().A, 4);
        _host.Step(5);
        Assert.Equal(0, _calls);
        _host.Step();
        Assert.Equal((1, Color.White), (_calls, _sprite.GetColor()));
    }

    /// <summary>
    /// With legs of 4 steps, step 9 (2 × 4 + 1) finds the sprite back at white and step 13 (3 × 4 +
    /// 1) ends it on black, with one callback for the whole fade. The gray fade requested in
    /// between changes neither the target nor the timing.
    /// </summary>
    [Fact]
    public void A_fade_of_three_legs_goes_out_back_and_out()
    {
        _sprite.StartFade(Color.Black, interval: 4, repeat: 3, Count);
        _sprite.StartFade(Color.Gray, interval: 0);
        _host.Step(9);
        Assert.Equal((0, Color.White), (_calls, _sprite.GetColor()));
        _host.Step(4);
        Assert.Equal((1, Color.Black), (_calls, _sprite.GetColor()));
    }

    [Fact]
    public void Transitions_lie_over_the_base_colour_until_they_end_or_a_fade_runs()
    {
        var transitions = _sprite.ColorModifier;
        _sprite.SetColor(Color.Gray);
        transitions.Start("shade", Color.Gray, Color.Gray);
        transitions.Start("blink", Color.Black, Color.White, duration: 4);
        _host.Step(2);
        // Base and transitions multiply: gray base 0.5 × shade 0.5 × blink 0.5 at half its time
        // gives 0.125. Two steps later blink has reached white, leaving 0.5 × 0.5 = 0.25.
        Assert.Equal(new Color(0.125f, 0.125f, 0.125f), _sprite.GetColor());
        _host.Step(2);
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f), _sprite.GetColor());

        // ReplaceRGB overrides the shade and takes only red, green and blue: the given alpha is 0,
        // yet the result keeps the alpha of the white passed in.
        transitions.Start(null, new(1, 0, 0, 0), new(1, 0, 0, 0), mode: cColorModifier.eMode.ReplaceRGB);
        Assert.Equal(new Color(1, 0, 0), transitions.GetColor(Color.White));
        _sprite.FadeOut(5);
        _host.Step();
        Assert.True(transitions.IsEmpty);
    }

    /// <summary>
    /// The first movement lasts 2.5 steps, so its last step counts by half: 4 + 4 + 2 = 10. The
    /// second has no time limit and adds 1 for each of the 4 steps. The fifth step uses up the
    /// lifetime.
    /// </summary>
    [Fact]
    public void Movements_add_up_until_their_time_or_the_lifetime_is_over()
    {
        _sprite.SetMovePower(new(4, 0, 0), 2.5f);
        _sprite.SetMovePower(new(0, 1, 0));
        _sprite.SetLifetime(5);
        _host.Step(4);
        Assert.Equal(new Vector3(10, 4, 0), _sprite.Object.LocalPosition);
        _host.Step();
        Assert.False(_sprite.IsAlive());
    }

    [Fact]
    public void A_clone_of_a_preloaded_effect_plays_reports_its_end_and_removes_itself()
    {
        const eGeneralSceneObjectType kind = eGeneralSceneObjectType.EffectObject;
        var factory = new SceneObject().Add<GeneralSceneObjectFactory>();
        LocalAssets
            .Install()
            .Put(
                "Effects/ef_7/ef_7_hit",
                new Template("hit", () => new SceneObject().AddParticles(new() { Burst = 4, Life = 0.5f }).Object)
            );
        // Id 8 has no template behind its path, so its preload finishes but leaves nothing to
        // fetch. Id 7 is stored under its kind, which is why asking for it as a missile gives
        // null.
        _host.Run(factory.Preload(kind, 8, "Effects/ef_none/ef_none"));
        factory.PreLoad(new cEffectData { effectId = 7, effect = "ef_7_hit" });
        Assert.Null(factory.GetDrawObject(kind, 8));
        Assert.Null(factory.GetDrawObject(eGeneralSceneObjectType.Missile, 7));

        var master = factory.GetDrawObject(kind, 7)!;
        var effect = master.Clone();
        // The clone has to be switched on before it plays. At 0.3 s its four particles are still
        // there; at 0.7 s their life of 0.5 s is over, so the clone reports once and is gone while
        // the master remains.
        effect.Object.SetActive(true);
        effect.AddAnimationEndCall(Count);
        _host.RunFor(0.3);
        Assert.Equal((0, 4), (_calls, effect.Object.Require<ParticleSystem>().ParticleCount));
        _host.RunFor(0.4);
        Assert.Equal((1, false, true), (_calls, effect.IsAlive(), master.IsAlive()));
    }

    [Fact]
    public void An_effect_on_real_time_lasts_as_long_as_it_was_made_to()
    {
        var effect = ParticleDrawObject.Create(new SceneObject().AddParticles(new() { Burst = 1, Life = 1 }).Object);
        effect.SetFixedUpdateFlag(false);
        effect.SetIgnoreTimeScaleFlag(true);
        // Game time stands still from here on, so only real time can end the effect: it lives at
        // 0.9 s and is gone at 1.1 s, either side of its one-second life.
        Time.Scale = 0;
        _host.RunFor(0.9);
        Assert.True(effect.IsAlive());
        _host.RunFor(0.2);
        Assert.False(effect.IsAlive());
    }

    /// <summary>
    /// The player sits on a child, and CreateGeneral still picks the sequence wrapper for the
    /// parent. Three seconds of waiting leave it at 0.5 with no end reported. Playing on for 0.6 s
    /// passes the length of 1, which runs the callback and destroys the banner.
    /// </summary>
    [Fact]
    public void A_sequence_held_halfway_ends_only_after_it_has_been_played_on()
    {
        var banner = new SceneObject();
        var player = new SceneObject("Inner", banner).AddSequence(sequence => sequence.Lasting(1));
        var drawObject = Assert.IsType<SequenceDirectorDrawObject>(GeneralDrawObject.CreateGeneral(banner));
        drawObject.AddMode(SequenceDirectorDrawObject.Mode.AutoDestroy);
        drawObject.AddAnimationEndCall(Count);
        drawObject.SetWaitHalfwayTiming(0.5f);
        _host.RunFor(3);
        Assert.Equal((0, 0.5), (_calls, player.Time));

        drawObject.Play();
        _host.RunFor(0.6);
        Assert.Equal((1, false), (_calls, banner.IsAlive()));
    }

    /// <summary>
    /// The player keeps its defaults while the banner is inactive. Activation applies the last loop
    /// type given, Loop rather than Hold, together with the unscaled time.
    /// </summary>
    [Fact]
    public void Settings_given_while_a_sequence_is_switched_off_wait_until_it_is_on()
    {
        var banner = new SceneObject();
        banner.SetActive(false);
        var player = banner.AddSequence(sequence => sequence.Lasting(1));
        var drawObject = SequenceDirectorDrawObject.Create(banner);
        drawObject.SetLoopType(SequenceWrap.Hold);
        drawObject.SetLoopType(SequenceWrap.Loop);
        drawObject.AddMode(SequenceDirectorDrawObject.Mode.IgnoreTimeScale);
        Assert.Equal((SequenceWrap.None, false), (player.Wrap, player.UnscaledTime));

        banner.SetActive(true);
        Assert.Equal((SequenceWrap.Loop, true), (player.Wrap, player.UnscaledTime));
    }

    /// <summary>
    /// The group holds a plain sprite, which has nothing to play, and a sequence of 0.5 s. The
    /// callback is therefore due between 0.4 s and 1.4 s, and comes once.
    /// </summary>
    [Fact]
    public void A_group_ends_when_its_last_member_has()
    {
        var core = new SceneObject();
        _sprite.Object.SetParent(core);
        new SceneObject("Pulse", core).AddSequence(sequence => sequence.Lasting(0.5f));
        MultiDrawObject.Create(core).AddAnimationEndCall(Count);
        _host.RunFor(0.4);
        Assert.Equal(0, _calls);
        _host.RunFor(1);
        Assert.Equal(1, _calls);
    }

    private void Count() => _calls++;
}
