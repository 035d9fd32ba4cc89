/*
 * Turns motions written as text into skeleton animations. ToAnimation asks for the keys of each
 * bone and slot of the given skeleton, KeysOf builds the channel names, and Read splits a
 * channel's line into times and values. Bones and slots that end up without keys are left out.
 * Frames become seconds in SecondsAt, for keys, events and the length alike.
 */
using System.Globalization;

namespace Wardlight.Content.Figures;

/// <summary>The motions that all rigs share, and which of them a figure's animations play by default.</summary>
internal sealed class MotionLibrary
{
    public Dictionary<string, string> Battle { get; set; } = [];
    public Dictionary<string, string> Standing { get; set; } = [];
    public Dictionary<string, FigureMotion> Motions { get; set; } = [];

    /// <summary>
    /// An unknown name throws here, so callers never get null.
    /// </summary>
    public FigureMotion Find(string name) =>
        Motions.GetValueOrDefault(name) ?? throw new InvalidDataException($"there is no motion '{name}'");
}

/// <summary>A motion as it is written: frames for times, and a line of "frame:value" keys for each channel.</summary>
internal sealed class FigureMotion
{
    private const string AlphaChannel = "alpha";

    public int Frames { get; set; }
    /// <summary>
    /// Event name to frame. A name can stand only once in a motion, and the written order does not
    /// matter because the events are sorted by frame.
    /// </summary>
    public Dictionary<string, int> Events { get; set; } = [];
    /// <summary>
    /// Channels are "alpha", a bone's name with .x, .y, .turn, .wide or .tall, and a slot's name
    /// with .look. A channel for a bone or slot that the skeleton lacks is not read and raises no
    /// error.
    /// </summary>
    public Dictionary<string, string> Keys { get; set; } = [];

    /// <param name="unit">World units for each drawing unit.</param>
    public SkeletonAnimation ToAnimation(string name, SkeletonData skeleton, float unit) =>
        new(name, SecondsAt(Frames))
        {
            Bones =
            [
                .. skeleton.Bones.Select(bone => KeysOf(bone, unit)).Where(keys => keys != new BoneKeys(keys.Bone)),
            ],
            Slots =
            [
                .. skeleton.Slots.Select(KeysOf).Where(keys => keys.Alpha is not null || keys.Attachments.Count > 0),
            ],
            Events =
            [
                .. Events
                    .OrderBy(mark => mark.Value)
                    .Select(mark => new SkeletonEvent(mark.Key, SecondsAt(mark.Value), Text: TextOf(mark.Key))),
            ],
        };

    /// <summary>Events that launch something name the bone that it leaves from.</summary>
    private static string TextOf(string mark) =>
        mark.StartsWith("ATTACK_HIT_") || mark.StartsWith("ACTION_") ? "EF_weapon" : "";

    // The battle truncates seconds × 30 back to a frame, so the time must not fall a hair short of it.
    private static float SecondsAt(int frame) => frame == 0 ? 0 : (frame + 0.001f) / World.FrameRate;

    /// <summary>
    /// Only the offsets are scaled, and y also changes its sign: with a unit of 0.01, a key of 10
    /// gives 0.1 in x but -0.1 in y.
    /// </summary>
    private BoneKeys KeysOf(BoneSetup bone, float unit) =>
        new(bone.Name)
        {
            X = CurveOf($"{bone.Name}.x", unit),
            Y = CurveOf($"{bone.Name}.y", -unit),
            Rotation = CurveOf($"{bone.Name}.turn"),
            ScaleX = CurveOf($"{bone.Name}.wide"),
            ScaleY = CurveOf($"{bone.Name}.tall"),
        };

    /// <summary>
    /// The one alpha channel goes to every slot, so a motion that has it keeps all slots in the
    /// animation.
    /// </summary>
    private SlotKeys KeysOf(SlotSetup slot) =>
        new(slot.Name)
        {
            Alpha = CurveOf(AlphaChannel),
            Attachments =
            [
                .. Read($"{slot.Name}.look")
                    .Select(key => new AttachmentKey(key.Time, Figure.AttachmentName(key.Value))),
            ],
        };

    /// <summary>
    /// A trailing &lt; or &gt; picks the easing and is cut off before the number is parsed:
    /// "12:-5&gt;" is -5 at frame 12 with Ease.Out. A missing channel gives null rather than an
    /// empty curve, which is how ToAnimation knows that a bone is unmoved.
    /// </summary>
    private Curve? CurveOf(string channel, float factor = 1) =>
        Keys.ContainsKey(channel)
            ? new Curve(
                Read(channel)
                    .Select(key => new Keyframe(
                        key.Time,
                        float.Parse(key.Value.TrimEnd('<', '>'), CultureInfo.InvariantCulture) * factor,
                        key.Value[^1] switch
                        {
                            '<' => Ease.In,
                            '>' => Ease.Out,
                            _ => Ease.InOut,
                        }
                    ))
            )
            : null;

    /// <summary>
    /// Extra spaces are harmless, but a key needs exactly one colon. Keys stay in their written
    /// order; nothing sorts them here.
    /// </summary>
    private IEnumerable<(float Time, string Value)> Read(string channel) =>
        Keys.GetValueOrDefault(channel, "")
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(key =>
                key.Split(':') is [var frame, var value]
                    ? (SecondsAt(int.Parse(frame, CultureInfo.InvariantCulture)), value)
                    : throw new InvalidDataException($"'{key}' in {channel} is not frame:value")
            );
}
