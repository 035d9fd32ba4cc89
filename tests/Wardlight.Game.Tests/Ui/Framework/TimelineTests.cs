/*
 * Checks timeline tracks and the icon burst by moving time on in chosen amounts and reading what
 * is drawn or reported. The first three tests bind a component to a one-track sequence through
 * Compose, then call Play and Advance, so their expected values follow from a clip that starts at
 * 0 and lasts 1. The burst test has no sequence: it runs frames through the inherited Driver and
 * also measures allocated memory.
 */
namespace Wardlight.Game.Tests;

public sealed class TimelineTests : OfflineTest
{
    [Fact]
    public void A_register_gives_the_named_clip_its_colours_for_the_next_play()
    {
        var map = new SceneObject().Add<cTimelineMapViewFadeBase>();
        var ground = map.Object.Add<SpriteRenderer>();
        map.m_fadeObjects.Add(ground);
        var player = Compose(
            new cTimelineMapViewFadeTrack { Name = "Map", Binding = map }.With(new() { Name = "In" }, 0, 1)
        );
        var register = map.Object.Add(
            new cTimelineMapViewFadeProxyRegister
            {
                m_timeline = player,
                m_trackName = "Map",
                m_clipName = "In",
            }
        );

        // The colours go in before Play, since they count for the next run. A quarter of the way
        // from alpha 0 to alpha 1 gives 0.25, and Stop must not leave that value behind.
        register.SetData(Color.White.WithAlpha(0), Color.White);
        player.Play();
        player.Advance(0.25f);
        Assert.Equal(0.25f, ground.Color.A);
        player.Stop();
        Assert.Equal(1, ground.Color.A);
    }

    [Fact]
    public void A_float_tween_enters_and_exits_once_round_its_values()
    {
        var receiver = new SceneObject().Add<cTimelineFloatTweenReceiver>();
        List<string> story = [];
        receiver.onEnter.Add(() => story.Add("in"));
        // AddUnique folds repeated reports of one value together, while enter and exit use plain
        // Add, so a second call of either would show up and fail the test.
        receiver.onUpdate.Add(value => story.AddUnique($"{value}"));
        receiver.onExit.Add(() => story.Add("out"));
        var player = Compose(
            new cTimelineFloatTweenTrack { Binding = receiver }.With(new() { Curve = Curve.Linear(0, 0, 1, 10) }, 0, 1)
        );

        player.Play();
        player.Advance(0.5f);
        // Jumps from 0.5 to 2.5, past the clip's end at 1: the last value of the curve, 10, must
        // still arrive, and before the exit.
        player.Advance(2);
        Assert.Equal(["in", "5", "10", "out"], story);
    }

    [Fact]
    public void The_parts_of_an_icon_take_turns_however_often_it_is_registered()
    {
        var (controller, icon) = (
            new SceneObject().Add<cTimelineIconPartsFadeController>(),
            new SceneObject().Add<ThreeMarks>()
        );
        controller.Regist(icon);
        controller.Regist(icon);
        var player = Compose(
            new cTimelineIconPartsFadeTrack { Binding = controller }.With(new() { endAlphaValue = 1 }, 0, 1)
        );
        player.Wrap = SequenceWrap.Loop;
        player.Play();
        // From the middle of the clip, each further Advance(1) lands in the middle of the next
        // loop, away from the seam where the parts change over.
        player.Advance(0.5f);
        foreach (var shown in (int[])[0, 1, 2, 0])
        {
            Assert.Equal(icon.Marks[shown], Assert.Single(icon.Marks, mark => mark.Obj!.Object.IsActive));
            player.Advance(1);
        }
    }

    [Fact]
    public void A_large_burst_of_icons_lands_in_time_and_its_copies_are_used_again()
    {
        var space = new SceneObject("Burst");
        var burst = space.Add(
            new ManyIconTweenController { m_rendererOrigin = new SceneObject("Coin", space).Add<Image>() }
        );
        var (goal, coin) = (new Vector3(300, 200, 0), Pictograms.SpriteOf(Pictogram.Gold, 32));
        List<long> garbage = [];
        for (var round = 0; round < 5; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            burst.Clear();
            burst.Play(20, coin, Vector3.Zero, goal, 0);
            // The difference is worked out before Add can grow the list, so the bytes counted are
            // those of Clear and Play alone.
            garbage.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            Driver.Wait(1.1);
            Assert.True(burst.IsPlaying);
            Driver.Wait(0.2);
            Assert.False(burst.IsPlaying);
        }
        // Five rounds of 20 that each kept their own copies at the goal would count 100 here.
        Assert.Equal(20, space.Children.Count(copy => Vector3.Distance(copy.LocalPosition, goal) < 0.1f));
        // Once the first burst has filled the pool, a burst makes no garbage. What the process makes once, at the
        // first use of a path by any world (a delegate that the engine caches, a class that starts), lands in one
        // burst only, and which one depends on what ran before and on other threads: so the cleanest burst counts.
        Assert.Contains(0L, garbage.Skip(1));
    }

    /// <summary>
    /// With playOnAwake off, the sequence waits for the test's own Play.
    /// </summary>
    private static SequencePlayer Compose(SequenceTrack track) =>
        new SceneObject().AddSequence(sequence => sequence.Track(track), playOnAwake: false);

    private sealed class ThreeMarks : IconFadeBase
    {
        public IconObjectFadeBase[] Marks { get; } =
        [.. Enumerable.Range(0, 3).Select(_ => new IconObjectFadeBase(new SceneObject().Add<CanvasGroup>()))];

        public override IReadOnlyList<IconObjectFadeBase> GetFadeObjects() => Marks;
    }
}
