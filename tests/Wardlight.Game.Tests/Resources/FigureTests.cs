/*
 * Tests skeleton figures in battle: animation events on logic frames, attacks stretched to given
 * frame counts, midway loops, end callbacks, removal, baked bone positions and spawned effects.
 * The constructor builds a figure from the small Rig and hands it to the Data of a Piece, whose
 * Act method counts a logic frame and advances the data. Tests drive Piece either through the
 * host's fixed steps or directly through Act. Note prefixes what it hears with that count, so most
 * expectations read as "call: event". There are 30 logic frames to a second, and frame 0 is
 * handled by call 1.
 */
using Wardlight.Content;
using static Wardlight.Game.Resources.InGameObjectData;
using static Wardlight.Game.Resources.InGameObjectEvent.EventType;

namespace Wardlight.Game.Tests;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Five points bound four segments, so a matching frame array has four entries. The points must
    /// stand in the order in which Rig's attack reaches them.
    /// </summary>
    private static readonly InGameObjectEvent.EventType[] AttackPoints =
    [
        ATTACK_START,
        ATTACK_READY,
        ATTACK_TRIGGER,
        ATTACK_WAIT,
        ATTACK_END,
    ];

    /// <summary>
    /// Times are chosen for easy sums. During the attack the hand moves from 0 to -45 in 1.5 s, or
    /// 45 frames, so its x is minus the frame number. Several events fall between frames on
    /// purpose, such as 0.625 s at frame 18.75. Changing a time here changes expected numbers in
    /// many tests.
    /// </summary>
    private static readonly SkeletonData Rig = new()
    {
        Bones = [new("Body"), new("Hand", "Body")],
        Slots = [new("Body", "Body", "Body")],
        Attachments = [new("Body", "Body", "body")],
        Animations =
        [
            new("wait", 1),
            new("dead", 0.5f),
            new("win", 2) { Events = [new("LOOP_START", 0.4f), new("LOOP_END", 1.2f)] },
            new("cast", 1)
            {
                Events = [new("PlayEffect", 0.1f, 3, Text: "Bone:Hand,Zoffset:0.5")],
                Bones = [new("Hand") { Y = [(0, 0), (1, 1)] }],
            },
            new("attack", 1.5f)
            {
                Bones = [new("Hand") { X = [(0, 0), (1.5f, -45)] }],
                Events =
                [
                    new("ATTACK_START", 0.25f),
                    new("ATTACK_READY", 0.5f),
                    new("ATTACK_HIT_1", 0.625f),
                    new("ATTACK_TRIGGER", 0.75f),
                    new("ATTACK_WAIT", 1),
                    new("ATTACK_HIT_2", 1.25f),
                    new("ATTACK_END", 1.5f),
                ],
            },
        ],
    };

    private readonly HeadlessHost _host = new();
    private readonly SkeletonPlayer _skeleton;
    private readonly Piece _piece;
    private readonly List<string> _heard = [];

    public FigureTests()
    {
        _skeleton = new SceneObject("Figure").AddSkeleton(
            new SkeletonAsset(Rig, _ => new Sprite(new Texture(8, 8))),
            "wait"
        );
        _piece = new SceneObject("Piece").Add<Piece>();
        Data.SetupObject(GeneralDrawObject.CreateGeneral(_skeleton.Object));
    }

    private InGameObjectData Data => _piece.Data;
    private InGameObjectEvent Events => Data.GetInGameObjectEvent()!;
    private SkeletonDrawObject Figure => _skeleton.Object.Require<SkeletonDrawObject>();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The hit at 0.625 s is frame 18.75, cut to 18, and is heard by call 19 with the hand at -18;
    /// the one at 1.25 s is frame 37.5, cut to 37, heard by call 38. The results must not depend on
    /// how many logic frames fall into one host step or on drawing in between.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    [InlineData(100, false)]
    public void Hits_land_on_the_same_logic_frame_and_spot_at_any_speed_drawn_or_not(float speed, bool drawn)
    {
        Camera.CreateMain();
        var record = SkeletonBoneRecordAsset.Bake(Rig);
        Events.AddKeyframeAction(
            "attack",
            ATTACK_HIT,
            hit =>
                Note(
                    $"{hit!.Name} x={record.GetBonePosition(_skeleton, "Hand", Events.GetCurrentFrameInt())!.Value.X:F0}"
                )
        );
        Data.ChangeAnimation("attack", LoopType.None);
        Events.AddCompleteCheck(() => Note("end"), isOneShot: true);

        Time.Scale = speed;
        // Counts logic frames and not host steps, because at a higher time scale one step may
        // carry several of them.
        while (_piece.Calls < 46)
        {
            _host.Step();
            if (drawn)
                Renderer.Capture();
        }

        Assert.Equal(["19: ATTACK_HIT_1 x=-18", "38: ATTACK_HIT_2 x=-37", "46: end"], _heard.Take(3));
    }

    [Fact]
    public void A_built_figure_and_its_record_carry_what_the_battle_asks_for()
    {
        // The built figures come from templates in another assembly, which the host of the
        // constructor was not given.
        using var host = new HeadlessHost(typeof(FigureTemplates).Assembly);
        var warden = new InGameObjectData();
        warden.SetupObject(
            GeneralDrawObject.CreateGeneral(LocalAssets.Load<Template>("Character/ch_1/ch_1_0/ch_1_0")!)
        );
        var record = LocalAssets.Load<SkeletonBoneRecordAsset>("Character/ch_1/bone_1_0/bone_1_0.asset")!;
        var events = warden.GetInGameObjectEvent()!;

        Assert.NotNull(warden.GetSeparateObject(SkeletonDrawObject.SeparateShadowName));
        Assert.True(warden.IsEnableAnimation(DeathAnimationName));
        // An entry of -1 keeps a segment's own length, so this only checks that the built attack
        // has the five points in a usable form.
        Assert.True(events.AddAnimDivideData("attack", AttackPoints, [-1, -1, -1, -1]));
        Assert.All(
            Enum.GetValues<BoneType>().Select(SkeletonBoneSearcher.GetBoneTypeName).Where(bone => bone != ""),
            bone => Assert.NotNull(record.GetBonePosition(events.GetSkeletonAnimation(), bone, 0))
        );
    }

    /// <summary>
    /// A -1 is replaced by the segment's natural length, 7.5 frames cut to 7. The points then fall
    /// on frames 7, 14, 34, 41 and 50. Both hits lie halfway through their segments: 14 + 10 = 24
    /// is heard by call 25, and 41 + 4.5, cut to 45, by call 46. The end on frame 50 is heard by
    /// call 51.
    /// </summary>
    [Fact]
    public void A_divided_attack_is_fitted_to_its_frames()
    {
        int[] frames = [-1, 20, -1, 9];
        Assert.True(Events.AddAnimDivideData("attack", AttackPoints, frames));
        Assert.Equal([7, 20, 7, 9], frames);
        Events.AddKeyframeAction("attack", ATTACK_HIT, hit => Note(hit!.Name));
        Data.ChangeAnimation("attack", LoopType.None);
        Events.AddCompleteCheck(() => Note("end"), isOneShot: false);

        // Call 15 handles frame 14, where ATTACK_READY lies at 0.5 s. The next 7.5 frames of
        // animation are spread over 20, hence the speed of 7.5 / 20 = 0.375.
        Act(15);
        Assert.Equal((0.5f, 0.375f), (Data.GetTrackTime(), _skeleton.Track!.Speed));
        Act(36);
        Assert.Equal(["25: ATTACK_HIT_1", "46: ATTACK_HIT_2", "51: end"], _heard);

        // Seeking goes by the fitted timetable: the event is on frame 14, although its time of 0.5
        // s would be frame 15 in the undivided animation.
        Events.Seek(ATTACK_READY, useMixing: true);
        Assert.Equal((14, 0.5f), (Events.GetCurrentFrameInt(), Data.GetTrackTime()));
    }

    /// <summary>
    /// ATTACK_READY falls on frame 7 + 8 = 15. The hit lies halfway through the next segment of 7
    /// frames, at 18.5, which is cut to 18 and heard by call 19.
    /// </summary>
    [Fact]
    public void A_hit_that_its_own_segment_leaves_in_place_is_not_moved_by_a_later_one()
    {
        // The hit is on frame 18 either way; by the proportion of the last segment it would be on frame -15.
        Events.AddAnimDivideData("attack", AttackPoints, [8, 7, 8, 60]);
        Events.AddKeyframeAction("attack", ATTACK_HIT, hit => Note(hit!.Name));
        Data.ChangeAnimation("attack", LoopType.None);
        Act(20);

        Assert.Equal(["19: ATTACK_HIT_1"], _heard);
    }

    /// <summary>
    /// Refused in turn are a point that the animation lacks, a repeated point, and one frame count
    /// for four segments; the array is left as it was. With an ATTACK_HIT action in place,
    /// ATTACK_END on the same animation is accepted only with isForce.
    /// </summary>
    [Fact]
    public void Registrations_that_cannot_work_are_refused()
    {
        int[] frames = [-1];
        Assert.False(Events.AddAnimDivideData("attack", [ATTACK_START, WARP_END], frames));
        Assert.False(Events.AddAnimDivideData("attack", [ATTACK_START, ATTACK_START], frames));
        Assert.False(Events.AddAnimDivideData("attack", AttackPoints, frames));
        Assert.Equal([-1], frames);

        Assert.True(Events.AddKeyframeAction("attack", ATTACK_HIT, _ => { }));
        Assert.False(Events.AddKeyframeAction("attack", ATTACK_END, _ => { }));
        Assert.True(Events.AddKeyframeAction("attack", ATTACK_END, _ => { }, isForce: true));
    }

    /// <summary>
    /// The animation has no such event, so the action runs with null on the first call after the
    /// change. Seventy frames take the 30-frame loop past its end twice without calling it again.
    /// </summary>
    [Fact]
    public void An_action_without_an_event_fires_after_a_change_but_not_after_a_wrap()
    {
        Events.AddKeyframeAction("wait", SP_ACTION, found => Note(found?.Name ?? "none"));
        Data.ChangeAnimation("wait", LoopType.Normal);
        Act(70);

        Assert.Equal(["1: none"], _heard);
    }

    /// <summary>
    /// With the loop, time runs to 1.2 and falls back by 0.8 to 0.4: three seconds less 3 × 0.8
    /// leave 0.6. Without a registered action the track simply runs on to 3, past the animation's
    /// length of 2.
    /// </summary>
    [Theory]
    [InlineData(true, 0.6f)]
    [InlineData(false, 3)]
    public void A_midway_loop_needs_a_keyframe_action(bool registered, float timeAfterThreeSeconds)
    {
        if (registered)
            Events.AddKeyframeAction("win", LOOP_START, _ => { });
        Data.ChangeAnimation("win", LoopType.Midway);
        _host.RunFor(3);

        Assert.Equal(timeAfterThreeSeconds, Data.GetTrackTime(), 3);
    }

    /// <summary>
    /// Reaches the same 0.6 s as the loop driven by InGameObjectData, here without a keyframe
    /// action. Since the loop does not reach the end of the animation, the end callback stays
    /// silent.
    /// </summary>
    [Fact]
    public void A_draw_object_loops_midway_by_itself_and_never_ends()
    {
        Figure.ChangeAnimation("win", SkeletonDrawObject.LoopType.Midway, instant: true);
        Figure.AddAnimationEndCall(() => Note("end"));
        _host.RunFor(3);

        Assert.Equal(0.6f, _skeleton.Track!.Time, 3);
        Assert.Empty(_heard);
    }

    /// <summary>
    /// A callback added before an animation plays is dropped, and so is one whose animation is
    /// replaced. "dead" lasts 0.5 s, or 15 steps; its second callback still runs although the first
    /// has already started another animation. At step 90 the last callback is heard without a
    /// further step, even though the animation asked for does not exist.
    /// </summary>
    [Fact]
    public void End_callbacks_belong_to_the_animation_that_was_playing()
    {
        Figure.AddAnimationEndCall(() => Note("no animation yet"));
        Figure.ChangeAnimation("attack", loop: false);
        Figure.AddAnimationEndCall(() => Note("replaced"));
        Figure.ChangeAnimation("dead", loop: false);
        Figure.AddAnimationEndCall(() => Figure.ChangeAnimation("wait", loop: true));
        Figure.AddAnimationEndCall(() => Note("dead"));
        _host.RunFor(3);
        Figure.AddAnimationEndCall(() => Note("refused"));
        Figure.ChangeAnimation("no such animation");

        Assert.Equal(["15: dead", "90: refused"], _heard);
    }

    /// <summary>
    /// Pause and speed belong to the figure and not to the track, so both survive the change to
    /// "wait". After resuming, 0.2 s at double speed gives 0.4 s, with a tolerance of more than one
    /// frame.
    /// </summary>
    [Fact]
    public void A_paused_figure_stays_still_through_changes_and_resumes_at_its_new_speed()
    {
        Figure.ChangeAnimation("cast", loop: true);
        Figure.PauseAnim();
        Figure.ChangeTimeScale(2);
        Figure.ChangeAnimation("wait", loop: true);
        _host.RunFor(0.2);
        Assert.Equal(0, _skeleton.Track!.Time);

        Figure.ResumeAnim();
        _host.RunFor(0.2);
        Assert.Equal(0.4f, _skeleton.Track.Time, 0.05f);
    }

    /// <summary>
    /// The wrapper finds the shadow while it is still a child and keeps the reference. Once
    /// detached, the shadow no longer inherits scale, so turning must copy it over: facing right is
    /// a negative x, here -2.
    /// </summary>
    [Fact]
    public void A_shadow_taken_out_from_under_its_figure_still_turns_with_it()
    {
        var shadow = new SceneObject(SkeletonDrawObject.ShadowChildName, _skeleton.Object);
        var figure = SkeletonDrawObject.Create(_skeleton.Object);
        Assert.Same(shadow, figure.GetSeparateObject(SkeletonDrawObject.SeparateShadowName));

        shadow.SetParent(null);
        _skeleton.Object.LocalScale = new(2, 2, 1);
        figure.LookAtRight(true);
        Assert.Equal(new Vector3(-2, 2, 1), shadow.LocalScale);
    }

    /// <summary>
    /// The data lets go of its scene object at once, whatever the type; what differs is when the
    /// callback runs and when the figure is destroyed. The 31 steps equal the 15 of the half-second
    /// "dead" animation plus the 16 of a fade. Instant and Boss call back before a step has passed.
    /// </summary>
    [Theory]
    [InlineData(DestroyType.Instant, 0, 1)]
    [InlineData(DestroyType.Fade, 16, 16)]
    [InlineData(DestroyType.Suitable, 16, 16)]
    [InlineData(DestroyType.SuitableAfterFade, 31, 31)]
    [InlineData(DestroyType.Boss, 0, 149 + 16)] // Five seconds over a 32-bit step truncate to 149 steps.
    public void A_figure_leaves_in_the_way_asked(DestroyType type, int calledBackAt, int goneAt)
    {
        Data.DestroyObject(type, () => Note("removed"));
        Assert.Null(Data.GetSceneObject());
        _host.RunUntil(() => _skeleton.IsDestroyed);

        Assert.Equal([$"{calledBackAt}: removed"], _heard);
        Assert.Equal(goneAt, _piece.Calls);
    }

    /// <summary>
    /// The record goes through its stored form first, so reading and writing are covered too. A
    /// frame beyond the end takes the last position, and null takes the skeleton's current time,
    /// here 1 s or frame 30. A negative frame or a name in the wrong case gives null.
    /// </summary>
    [Theory]
    [InlineData("Hand", 15, -15f)]
    [InlineData("Hand", 99, -45f)]
    [InlineData("Hand", null, -30f)]
    [InlineData("Hand", -1, null)]
    [InlineData("hand", 0, null)]
    public void A_stored_bone_record_gives_the_position_of_a_frame(string bone, int? frame, float? x)
    {
        var stored = AssetSource.Records.Write(SkeletonBoneRecordAsset.Bake(Rig));
        var record = (SkeletonBoneRecordAsset)AssetSource.Records.Read(typeof(SkeletonBoneRecordAsset), stored)!;
        _skeleton.Play("attack", loop: false)!.Time = 1;

        Assert.Equal(
            x,
            record.GetBonePosition(_skeleton, bone, frame) is { } position ? MathF.Round(position.X, 3) : null
        );
    }

    /// <summary>
    /// Event number 3 picks "eff_3" and not "eff3". The copy appears at 0.1 s but ends at y = 1,
    /// the hand's height at 1 s, so it has followed the bone. Figure x 2 is added, Zoffset 0.5
    /// becomes z -0.5, and the sorting order is the source's 1 plus DrawOrder 10.
    /// </summary>
    [Fact]
    public void An_effect_event_spawns_a_copy_that_stays_on_its_bone()
    {
        var (pool, node) = (new SceneObject("Pool"), new SceneObject("Node"));
        _ = new SceneObject("eff3", pool);
        new SceneObject("eff_3", pool).Add(new SpriteRenderer { SortingOrder = 1 }).Object.SetActive(false);
        _skeleton.Object.Add(
            new SkeletonEffectEvent
            {
                m_EffectPool = pool,
                m_EffectNode = node,
                DrawOrder = 10,
            }
        );
        _skeleton.Object.Position = new(2, 0, 0);
        Figure.ChangeAnimation("cast", loop: false);
        _host.RunFor(1.1);

        var effect = Assert.Single(node.Children);
        Assert.Equal((new Vector3(2, 1, -0.5f), 11), (effect.Position, effect.Require<SpriteRenderer>().SortingOrder));
    }

    /// <summary>
    /// A leading ATTACK is skipped only when another part follows it; alone it is taken as the bone
    /// name. An empty text names no bone.
    /// </summary>
    [Theory]
    [InlineData("ATTACK,bone_a,x", "bone_a")]
    [InlineData("bone_b,1", "bone_b")]
    [InlineData("ATTACK", "ATTACK")]
    [InlineData("", null)]
    public void The_text_of_a_hit_names_its_bone(string text, string? bone) =>
        Assert.Equal(bone, InGameObjectEvent.ParseShotBoneName(text));

    private void Note(string what) => _heard.Add($"{_piece.Calls}: {what}");

    /// <summary>
    /// Advances logic frames without the host, so no time passes for other components and the count
    /// is exact.
    /// </summary>
    private void Act(int frames)
    {
        for (var i = 0; i < frames; i++)
            _piece.Act();
    }

    private sealed class Piece : Component
    {
        public InGameObjectData Data { get; } = new();
        public int Calls { get; private set; }

        /// <summary>
        /// The count goes up before the data acts, so callbacks raised inside Action see the number
        /// of the current call, one more than the animation frame.
        /// </summary>
        public void Act()
        {
            Calls++;
            Data.Action();
        }

        protected override void OnFixedStep() => Act();
    }
}
