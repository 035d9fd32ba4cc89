namespace Wardlight.Engine;

/// <summary>
/// A figure as it is stored: bones, the slots that hang pictures on them, and animations. Lengths are world units
/// (100 px), y is up, angles are degrees counter-clockwise, times are seconds.
/// </summary>
[Shared]
public sealed record SkeletonData
{
    /// <summary>The skin in which attachments are found when the chosen one lacks them.</summary>
    public const string DefaultSkin = "default";

    /// <summary>Parents come before their children.</summary>
    public List<BoneSetup> Bones { get; init; } = [];

    /// <summary>From back to front.</summary>
    public List<SlotSetup> Slots { get; init; } = [];
    public List<Attachment> Attachments { get; init; } = [];
    public List<SkeletonAnimation> Animations { get; init; } = [];

    /// <summary>How long one animation takes to blend into the next.</summary>
    public float CrossFade { get; init; } = 0.1f;

    public SkeletonAnimation? FindAnimation(string? name)
    {
        foreach (var animation in Animations)
            if (animation.Name == name)
                return animation;
        return null;
    }

    public string ToJson() => SkeletonJson.Write(this);

    public static SkeletonData FromJson(ReadOnlySpan<byte> utf8) => SkeletonJson.Read(utf8);
}

/// <summary>A bone at rest, relative to its parent.</summary>
public sealed record BoneSetup(
    string Name,
    string? Parent = null,
    float X = 0,
    float Y = 0,
    float Rotation = 0,
    float ScaleX = 1,
    float ScaleY = 1
);

/// <summary>A place on a bone that shows one attachment at a time, or none.</summary>
public sealed record SlotSetup(string Name, string Bone, string? Attachment = null, bool Additive = false)
{
    public Color Color { get; init; } = Color.White;
}

/// <summary>A picture that a slot can show: a sprite of the atlas, with its pivot placed relative to the bone.</summary>
public sealed record Attachment(
    string Slot,
    string Name,
    string Sprite,
    float X = 0,
    float Y = 0,
    float Rotation = 0,
    float ScaleX = 1,
    float ScaleY = 1,
    string Skin = SkeletonData.DefaultSkin
);
