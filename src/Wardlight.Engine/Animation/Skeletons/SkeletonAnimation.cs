namespace Wardlight.Engine;

/// <summary>One named movement of a skeleton. Keys and events are in order of time.</summary>
public sealed record SkeletonAnimation(string Name, float Duration)
{
    public List<BoneKeys> Bones { get; init; } = [];
    public List<SlotKeys> Slots { get; init; } = [];
    public List<SkeletonEvent> Events { get; init; } = [];
}

/// <summary>How one bone departs from its rest: position and rotation are added to it, scale multiplies it.</summary>
public sealed record BoneKeys(string Bone)
{
    public Curve? X { get; init; }
    public Curve? Y { get; init; }
    public Curve? Rotation { get; init; }
    public Curve? ScaleX { get; init; }
    public Curve? ScaleY { get; init; }
}

/// <summary>What one slot shows. The colour channels replace those of the slot at rest.</summary>
public sealed record SlotKeys(string Slot)
{
    public Curve? Red { get; init; }
    public Curve? Green { get; init; }
    public Curve? Blue { get; init; }
    public Curve? Alpha { get; init; }
    public List<AttachmentKey> Attachments { get; init; } = [];
}

/// <summary>From this time on the slot shows the named attachment; null empties it.</summary>
public readonly record struct AttachmentKey(float Time, string? Name);

/// <summary>A named moment of an animation, such as the instant a blow lands.</summary>
public sealed record SkeletonEvent(string Name, float Time, int Int = 0, float Float = 0, string Text = "");
