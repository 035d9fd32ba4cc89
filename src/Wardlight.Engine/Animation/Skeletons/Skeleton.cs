namespace Wardlight.Engine;

/// <summary>One poseable instance of a <see cref="SkeletonData"/>. It needs no world, so tools can use it too.</summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Slot[] _slots;
    private readonly Dictionary<string, Bone> _bonesByName = [];
    private readonly Dictionary<string, Slot> _slotsByName;
    private readonly Dictionary<(string Skin, string Slot, string Name), Attachment> _attachments;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        _bones = [.. data.Bones.Select(AddBone)];
        _slots = [.. data.Slots.Select(slot => new Slot(slot, BoneNamed(slot.Bone)))];
        _slotsByName = _slots.ToDictionary(slot => slot.Name);
        _attachments = data.Attachments.ToDictionary(attachment => (attachment.Skin, attachment.Slot, attachment.Name));
        Pose(null, 0);
    }

    public SkeletonData Data { get; }
    public IReadOnlyList<Bone> Bones => _bones;

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Slot> Slots => _slots;

    /// <summary>Attachments are looked for in this skin first, then in the default one.</summary>
    public string Skin { get; set; } = SkeletonData.DefaultSkin;

    public Bone? FindBone(string name) => _bonesByName.GetValueOrDefault(name);

    public Slot? FindSlot(string name) => _slotsByName.GetValueOrDefault(name);

    public Attachment? FindAttachment(string slot, string? name) =>
        name is null
            ? null
            : _attachments.GetValueOrDefault((Skin, slot, name))
                ?? _attachments.GetValueOrDefault((SkeletonData.DefaultSkin, slot, name));

    /// <summary>Takes the pose of an animation at a time; with no animation, the pose at rest.</summary>
    public void Pose(SkeletonAnimation? animation, float time)
    {
        PoseLocally(animation, time);
        UpdateWorld();
    }

    /// <summary>The pictures of the present pose from back to front, each with its place in the skeleton's space.</summary>
    public IEnumerable<(Slot Slot, Attachment Attachment, Matrix3x2 Placement)> Pictures()
    {
        foreach (var slot in _slots)
            if (slot.Color.A > 0 && FindAttachment(slot.Name, slot.AttachmentName) is { } shown)
            {
                var onBone = new BonePose(shown.X, shown.Y, shown.Rotation, shown.ScaleX, shown.ScaleY);
                yield return (slot, shown, onBone.ToMatrix() * slot.Bone.World);
            }
    }

    internal void PoseLocally(SkeletonAnimation? animation, float time)
    {
        foreach (var bone in _bones)
            bone.Pose(null, 0);
        foreach (var slot in _slots)
            slot.Pose(null, 0);
        if (animation is null)
            return;

        // Figures on one rig share their animations, so keys for parts that this figure lacks are passed over.
        foreach (var keys in animation.Bones)
            FindBone(keys.Bone)?.Pose(keys, time);
        foreach (var keys in animation.Slots)
            FindSlot(keys.Slot)?.Pose(keys, time);
    }

    internal void BeginCrossFade()
    {
        foreach (var bone in _bones)
            bone.FadingFrom = bone.Local;
    }

    internal void CrossFade(float progress)
    {
        foreach (var bone in _bones)
            bone.Local = BonePose.Lerp(bone.FadingFrom, bone.Local, progress);
    }

    internal void UpdateWorld()
    {
        foreach (var bone in _bones)
            bone.UpdateWorld();
    }

    private Bone AddBone(BoneSetup setup)
    {
        var bone = new Bone(setup, setup.Parent is null ? null : BoneNamed(setup.Parent));
        _bonesByName.Add(setup.Name, bone);
        return bone;
    }

    private Bone BoneNamed(string name) =>
        FindBone(name) ?? throw new InvalidDataException($"The bone '{name}' is used before it is declared.");
}
