/*
 * Checks when components wake, start, update and are destroyed, and how scenes, time and placement
 * behave as frames pass. Most tests put named probes into the scene, call Step, and compare the
 * journal that Probe.Read returns. Each Read gives only what was noted since the last one, so the
 * order of steps and reads is part of each test. Switcher at the end serves the test in which one
 * tree switches on another.
 */
using Wardlight.Tests;

namespace Wardlight.Engine.Tests.Kernel;

public sealed class LifeCycleTests : KernelTest
{
    /// <summary>
    /// Each attribute registers a scene under its path and passes the name to this method. Loading
    /// "second" therefore gives a root called "two".
    /// </summary>
    [Template("Scenes/first", "one")]
    [Template("Scenes/second", "two")]
    private static SceneObject Scene(string name) => Probe.On(name).Object;

    [Fact]
    public void Components_wait_under_an_inactive_parent_then_wake_in_tree_order_and_start_before_updating()
    {
        var root = new SceneObject();
        root.SetActive(false);
        var a = Probe.On("a", root);
        Probe.On("b", a.Object);
        // Set while the tree is inactive; the callback may run only after waking and after every
        // start.
        a.EachUpdate = () => Probe.Journal.Add("update");
        Step();
        Assert.Equal("", Probe.Read());

        root.SetActive(true);
        Assert.Equal("a.wake a.enable b.wake b.enable", Probe.Read());
        Step();
        Assert.Equal("a.start b.start update", Probe.Read());

        // Waking and starting happen once: enabling again brings only the enable call, and the
        // frame spent disabled has no update.
        a.Enabled = false;
        Step();
        a.Enabled = true;
        Step();
        Assert.Equal("a.disable a.enable update", Probe.Read());
    }

    [Fact]
    public void A_component_that_wakes_may_switch_another_tree_and_switching_allocates_nothing()
    {
        var other = new SceneObject("other");
        other.SetActive(false);
        var b = Probe.On("b", other);
        Probe.On("c", b.Object);
        var root = new SceneObject("root");
        root.SetActive(false);
        Probe.On("a", root);
        // The switcher sits on the root itself, so it is enabled before the children a and d. The
        // other tree must then wake completely, b and c, before the outer walk goes on, which
        // fails if both walks share their state.
        root.Add<Switcher>().Target = other;
        Probe.On("d", root);

        root.SetActive(true);
        Assert.Equal("b.wake b.enable c.wake c.enable a.wake a.enable d.wake d.enable", Probe.Read());

        var quiet = new SceneObject("quiet");
        var children = Enumerable.Range(0, 8).Select(i => new SceneObject($"child{i}", quiet)).ToArray();
        quiet.SetActive(false);
        // Switched once before measuring, so that only repeated switching is counted.
        quiet.SetActive(true);
        Assert.Equal(
            0,
            Allocations.Least(() =>
            {
                for (var i = 0; i < 100; i++)
                {
                    quiet.SetActive(false);
                    quiet.SetActive(true);
                }
            })
        );
        Assert.All(children, child => Assert.True(child.IsActive));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_subtree()
    {
        var a = Probe.On("a");
        var b = Probe.On("b", a.Object);
        Step();
        Probe.Read();

        // Destroy only marks the object, so its child is still alive until the frame ends. All
        // disable calls come before the first destroy call, and parents come before children.
        a.Object.Destroy();
        Assert.True(b.IsAlive());
        Step();

        Assert.Equal("a.disable b.disable a.destroy b.destroy", Probe.Read());
        Assert.False(b.IsAlive() || b.Object.IsAlive());
        Assert.True(b.Lifetime.IsCancellationRequested);
        Assert.Empty(World.Roots);
    }

    /// <summary>
    /// The failing update is kept as an error for the host, and the other component still gets its
    /// update in the same frame.
    /// </summary>
    [Fact]
    public void An_exception_ends_one_callback_and_reaches_the_host()
    {
        var updates = 0;
        Probe.On("a").EachUpdate = () => throw new FormatException();
        Probe.On("b").EachUpdate = () => updates++;
        Step();
        Assert.Equal(1, updates);
        Assert.IsType<FormatException>(Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void A_single_load_replaces_all_but_kept_objects_and_an_additive_scene_unloads_alone()
    {
        var first = Scenes.Load("first");
        var stray = new SceneObject();
        // Made as a child of the first scene, it must outlive that parent and end up as a root.
        var kept = new SceneObject("kept", first);
        kept.KeepAcrossScenes();

        var added = Scenes.Load("second", additive: true);
        Scenes.UnloadAsync("second");
        Step();
        Assert.True(first.IsAlive() && !added.IsAlive());

        // A load that is not additive also removes the stray object, which came from no scene.
        Scenes.LoadAsync("second");
        Step();
        Assert.False(stray.IsAlive());
        Assert.Equal(["kept", "two"], World.Roots.Select(root => root.Name));
    }

    /// <summary>
    /// Thirty frames make one unscaled second, so a scale of 1 has one fixed step in a frame. At
    /// 100 there are 100 in each frame and none may be dropped; at 0 there are none, though
    /// unscaled time goes on.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.3f, 9)]
    [InlineData(1f, 30)]
    [InlineData(3f, 90)]
    [InlineData(100f, 3000)]
    public void A_second_has_thirty_fixed_steps_for_each_unit_of_scale(float scale, int expected)
    {
        var steps = 0;
        Probe.On("a").EachFixedStep = () => steps++;
        Time.Scale = scale;
        Step(30);
        Assert.Equal(expected, steps);
        Assert.Equal(1.0, Time.UnscaledNow, 5);
    }

    [Fact]
    public void The_scale_is_read_again_after_each_fixed_step()
    {
        var steps = 0;
        // At a scale of 100 the first frame is due 100 steps. The fourth sets the scale to 0,
        // which must end the rest of that frame's steps too.
        Probe.On("a").EachFixedStep = () => Time.Scale = ++steps < 4 ? 100f : 0f;
        Time.Scale = 100f;
        Step(2);
        Assert.Equal(4, steps);
    }

    [Fact]
    public void Reparenting_keeps_the_local_or_the_world_placement()
    {
        var parent = new SceneObject
        {
            LocalPosition = new(10, 0, 0),
            LocalScale = new(2),
            LocalRotation = 90,
        };
        var local = new SceneObject { LocalPosition = new(1, 0, 0) };
        var world = new SceneObject { LocalPosition = new(1, 0, 0) };

        local.SetParent(parent);
        world.SetParent(parent, keepWorld: true);

        // The local point (1, 0, 0) is doubled to (2, 0, 0), turned by 90 degrees to (0, 2, 0) and
        // moved to (10, 2, 0). With keepWorld the local values are recomputed instead, so the
        // world placement stays.
        Assert.True(Vector3.Distance(new(10, 2, 0), local.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(1, 0, 0), world.Position) < 1e-4f);
        Assert.Equal((Vector3.One, 0f), (world.Scale, world.Rotation));
    }

    [Fact]
    public void A_rectangle_follows_its_anchors_when_the_parent_grows()
    {
        var parent = new SceneObject().EnsureRect();
        var bar = new SceneObject("bar", parent.Object).EnsureRect();
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new(0, 1), new(1, 1), new(0, 1));
        // The anchors span the parent's top edge, and the offsets are measured from them: 10 in
        // from both sides, and from the edge down to 30 below it.
        bar.SetOffsets(new(10, -30), new(-10, 0));

        parent.Size = new(400, 200);

        Assert.Equal(new Vector2(380, 30), bar.Size);
        // The width is 400 - 10 - 10 = 380. The pivot is the bar's top left corner, seen from the
        // parent's centre: -200 + 10 = -190 across and 100 up.
        Assert.Equal(new Vector3(-190, 100, 0), bar.Object.LocalPosition);
        bar.Object.LocalPosition = new(-200, 90, 0);
        // Setting the local position works back to the anchors: the top left anchor is at (-200,
        // 100), so (-200, 90) is 10 below it.
        Assert.Equal(new Vector2(0, -10), bar.AnchoredPosition);
    }
}

/// <summary>
/// Switches on its target from within its own enabling, so that one activation runs inside another;
/// without a target it does nothing.
/// </summary>
internal sealed class Switcher : Component
{
    public SceneObject? Target { get; set; }

    protected override void OnEnable() => Target?.SetActive(true);
}
