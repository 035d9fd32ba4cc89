/*
 * Checks stored figures, the posing of a skeleton and the player that moves it, all with one small
 * figure. Some tests pose a Skeleton directly at a chosen time; the others advance a
 * SkeletonPlayer that loops Swing from the start, by the host's frames or by hand. The
 * constructor's handlers collect event names and a "|" for each completed lap, and Heard joins
 * them into one line to compare. The JSON tests cover the round trip, omitted values and refused
 * texts.
 */
using System.Text;
using System.Text.Json;

namespace Wardlight.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// Swing turns the body to 90 degrees at 0.5 and holds it there until 1, where the step ends.
    /// The weapon disappears at 0.75, and the Royal skin replaces iron with gold. The expected
    /// numbers below all follow from these keys.
    /// </summary>
    private static readonly SkeletonData Figure = new()
    {
        Bones = [new("Body", Y: 1), new("Hand", "Body", X: 2)],
        Slots = [new("Weapon", "Hand", "Sword") { Color = new(1, 0.5f, 0) }],
        Attachments = [new("Weapon", "Sword", "iron"), new("Weapon", "Sword", "gold", Skin: "Royal")],
        CrossFade = 0.2f,
        Animations =
        [
            new("Rest", 1),
            new("Swing", 1)
            {
                Bones = [new("Body") { Rotation = [(0, 0), (0.5f, 90, Ease.Step), (1, 0)] }],
                Slots = [new("Weapon") { Attachments = [new(0.75f, null)] }],
                Events = [new("start", 0), new("hit", 0.5f, Text: "Hand"), new("end", 1)],
            },
        ],
    };

    private readonly HeadlessHost _host = new();
    private readonly SkeletonPlayer _player;
    private readonly List<string> _heard = [];

    public SkeletonTests()
    {
        _player = new SceneObject().AddSkeleton(new SkeletonAsset(Figure, _ => null), "Swing");
        _player.EventFired += (_, reached) => _heard.Add(reached.Name);
        _player.Completed += _ => _heard.Add("|");
    }

    private string Heard => string.Join(" ", _heard);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_stored_figure_poses_its_bones_and_slots()
    {
        var data = SkeletonData.FromJson(Encoding.UTF8.GetBytes(Figure.ToJson()));
        var skeleton = new Skeleton(data) { Skin = "Royal" };

        skeleton.Pose(data.FindAnimation("Swing"), 0.7f);
        var (slot, attachment, _) = Assert.Single(skeleton.Pictures());
        // The hand lies 2 to the right of the body, which stands at height 1. Turned by 90
        // degrees, that offset points up, giving (0, 1 + 2, 0).
        Assert.Equal(new Vector3(0, 3, 0), skeleton.FindBone("Hand")!.WorldPosition);
        Assert.Equal(("gold", new Color(1, 0.5f, 0)), (attachment.Sprite, slot.Color));

        skeleton.Pose(data.FindAnimation("Swing"), 0.8f);
        Assert.Empty(skeleton.Pictures());
        Assert.Equal(Figure.Animations[1].Events, data.Animations[1].Events);
    }

    [Fact]
    public void A_stored_figure_that_leaves_out_defaults_reads_them_back_and_passes_over_what_it_does_not_know()
    {
        // The unknown "later" holds nested values, so the reader has to pass over a whole
        // structure and not just one token.
        var data = SkeletonData.FromJson(
            """
            {"bones":[{"name":"Body","later":{"kept":[1,{}]}}],"slots":[{"name":"Weapon","bone":"Body"}],
             "animations":[{"name":"Rest","duration":1,"slots":[{"slot":"Weapon"}]}]}
            """u8
        );

        Assert.Equal((1f, 1f), (data.Bones[0].ScaleX, data.Bones[0].ScaleY));
        Assert.Equal(Color.White, data.Slots[0].Color);
        Assert.Equal(0.1f, data.CrossFade);
        Assert.Empty(data.Attachments);
        var rest = data.Animations[0];
        Assert.Equal((0, 0, 0), (rest.Bones.Count, rest.Events.Count, rest.Slots[0].Attachments.Count));
    }

    /// <summary>
    /// The cases are a null, a wrong root, a text cut short, a string for a number, a color of
    /// three parts, keys that aren't nested, and a second value after the first.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"bones\":[{\"name\":\"Body\"}]")]
    [InlineData("{\"bones\":[{\"x\":\"1\"}]}")]
    [InlineData("{\"slots\":[{\"color\":[1,0.5,0]}]}")]
    [InlineData("{\"animations\":[{\"bones\":[{\"x\":[0,1]}]}]}")]
    [InlineData("{} {}")]
    public void A_text_that_is_no_stored_figure_is_refused_as_unreadable(string text) =>
        Assert.ThrowsAny<JsonException>(() => SkeletonData.FromJson(Encoding.UTF8.GetBytes(text)));

    [Fact]
    public void One_frame_at_speed_100_fires_every_event_of_every_lap()
    {
        Time.Scale = 100;
        _host.Step();

        // A frame is 1/30 second, so at speed 100 it covers about 3.33 seconds: three full laps,
        // then 0.33 of a fourth, which passes "start" but not "hit".
        Assert.Equal("start hit end | start hit end | start hit end | start", Heard);
    }

    [Fact]
    public void A_seek_to_the_end_fires_what_it_passes_once()
    {
        _player.Play("Swing", loop: false)!.Time = 1;
        _host.RunFor(2);

        Assert.Equal("start hit end |", Heard);
    }

    [Fact]
    public void A_pause_inside_an_event_holds_the_figure_on_it()
    {
        // This handler runs after the constructor's, so "hit" is heard before the pause. The rest
        // of the long frame must then be dropped, leaving the track exactly at 0.5.
        _player.EventFired += (_, reached) => _player.IsPaused = reached.Name == "hit";
        Time.Scale = 100;
        _host.Step(3);

        Assert.Equal(("start hit", 0.5f), (Heard, _player.Track!.Time));
        Assert.Equal(3, _player.Skeleton!.FindBone("Hand")!.WorldY);
    }

    [Fact]
    public void A_handler_can_jump_back_and_pose_at_once()
    {
        _player.Play("Swing", loop: false);
        _player.EventFired += (track, reached) =>
        {
            if (reached.Name != "end")
                return;
            track.Time = 0.25f;
            // Advancing inside the handler nests one advance in another; a zero step poses the
            // figure at the new time without using up any of the outer one.
            _player.Advance(0);
        };
        _player.Advance(2);

        // The 2 seconds are spent as 1 to the first end, 0.75 from 0.25 to the second, and 0.25
        // from there to "hit" at 0.5. No "|" appears, as each jump back comes before the lap
        // completes.
        Assert.Equal(("start hit end hit end hit", 0.5f), (Heard, _player.Track!.Time));
    }

    [Fact]
    public void A_change_of_animation_blends_from_the_pose_that_was_shown()
    {
        _player.Advance(0.5f);
        _player.Play("Rest", loop: true);
        _player.Advance(0.1f);

        // Swing stood at 90 degrees and Rest leaves the body at 0. After 0.1 of the 0.2 second
        // cross-fade the blend is halfway, at 45.
        Assert.Equal(45, _player.Skeleton!.FindBone("Body")!.WorldRotation, 3);
    }

    [Fact]
    public void An_unread_figure_is_posed_when_read_as_it_stood_at_its_last_advance()
    {
        var swing = Figure.FindAnimation("Swing");
        // A second skeleton, posed directly at the time expected, gives the values to compare
        // with.
        var standing = new Skeleton(Figure);
        _player.Advance(0.2f);
        var hand = _player.Skeleton!.FindBone("Hand")!;
        standing.Pose(swing, 0.2f);
        Assert.Equal(standing.FindBone("Hand")!.World, hand.World);

        // A bone held from before reads the new pose, and a seek waits for the next advance, as it always has.
        _player.Advance(0.4f);
        _player.Track!.Time = 0.1f;
        // The advances add up to 0.2 + 0.4 = 0.6; the seek to 0.1 doesn't show yet.
        standing.Pose(swing, 0.6f);
        Assert.Equal(standing.FindBone("Hand")!.World, hand.World);
        Assert.Equal(standing.FindBone("Body")!.Local, hand.Parent!.Local);

        // What is shown by hand after a pose outlasts that pose, even when the pose was not yet read.
        _player.Advance(0.7f);
        var weapon = _player.Skeleton.FindSlot("Weapon")!;
        // The advance started from the sought 0.1, so it reaches 0.8, past the key at 0.75 that
        // removes the weapon.
        Assert.Null(weapon.AttachmentName);
        _player.Advance(0.05f);
        // Nothing has read the pose at 0.85 yet. It has to be applied before this change, or it
        // would remove the sword again on the next read.
        weapon.Show("Sword");
        Assert.Equal(("Sword", new Color(1, 0.5f, 0)), (weapon.AttachmentName, weapon.Color));
    }
}
