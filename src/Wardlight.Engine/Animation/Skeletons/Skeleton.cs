namespace Wardlight.Engine;

/// <summary>One poseable instance of a <see cref="SkeletonData"/>. It needs no world, so tools can use it too.</summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Slot[] _slots;
    private readonly Dictionary<string, Bone> _bonesByName = [];
    private readonly Dictionary<string, Slot> _slotsByName;
    private readonly Dictionary<(string Skin, string Slot, string Name), Attachment> _attachments;
    private readonly Dictionary<SkeletonAnimation, KeyedParts> _keyedParts = new(ReferenceEqualityComparer.Instance);
    private PendingPose? _pending;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        _bones = [.. data.Bones.Select(AddBone)];
        _slots = [.. data.Slots.Select(slot => new Slot(this, slot, BoneNamed(slot.Bone)))];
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
        PoseNow(animation, time, 1, null);
    }

    /// <summary>Poses at once; what the listener reads of bones is the local pose, before the world is worked out.</summary>
    internal void PoseNow(SkeletonAnimation? animation, float time, float fadeProgress, Action<Skeleton>? posed)
    {
        _pending?.IsDue = false;
        PoseLocally(animation, time);
        if (fadeProgress < 1)
            CrossFade(fadeProgress);
        posed?.Invoke(this);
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

    /// <summary>
    /// Asks for a pose that is worked out only when a bone or slot is next read, with what is given now. A figure that
    /// nobody draws and nothing measures is then never posed.
    /// </summary>
    internal void PoseWhenRead(SkeletonAnimation? animation, float time, float fadeProgress)
    {
        _pending ??= new PendingPose();
        (_pending.Animation, _pending.Time, _pending.FadeProgress, _pending.IsDue) = (
            animation,
            time,
            fadeProgress,
            true
        );
    }

    /// <summary>Works out the pose that was asked for, if it has not been yet.</summary>
    internal void Refresh()
    {
        if (_pending is not { IsDue: true } pending)
            return;
        PoseNow(pending.Animation, pending.Time, pending.FadeProgress, null);
    }

    internal void PoseLocally(SkeletonAnimation? animation, float time)
    {
        foreach (var bone in _bones)
            bone.Rest();
        foreach (var slot in _slots)
            slot.Rest();
        if (animation is null)
            return;

        // Figures on one rig share their animations, so keys for parts that this figure lacks are passed over.
        var parts = KeyedPartsOf(animation);
        for (var i = 0; i < parts.Bones.Length; i++)
            parts.Bones[i]?.Pose(parts.BoneKeys[i], time);
        for (var i = 0; i < parts.Slots.Length; i++)
            parts.Slots[i]?.Pose(parts.SlotKeys[i], time);
    }

    internal void BeginCrossFade()
    {
        Refresh();
        foreach (var bone in _bones)
            bone.BeginCrossFade();
    }

    internal void CrossFade(float progress)
    {
        foreach (var bone in _bones)
            bone.CrossFade(progress);
    }

    internal void UpdateWorld()
    {
        foreach (var bone in _bones)
            bone.UpdateWorld();
    }

    /// <summary>The bone and slot that each key of an animation moves, found by name once.</summary>
    private KeyedParts KeyedPartsOf(SkeletonAnimation animation)
    {
        if (_keyedParts.TryGetValue(animation, out var parts) && parts.Fits(animation))
            return parts;
        parts = new KeyedParts(
            [.. animation.Bones],
            [.. animation.Bones.Select(keys => FindBone(keys.Bone))],
            [.. animation.Slots],
            [.. animation.Slots.Select(keys => FindSlot(keys.Slot))]
        );
        _keyedParts[animation] = parts;
        return parts;
    }

    private Bone AddBone(BoneSetup setup)
    {
        var bone = new Bone(this, setup, setup.Parent is null ? null : BoneNamed(setup.Parent));
        _bonesByName.Add(setup.Name, bone);
        return bone;
    }

    private Bone BoneNamed(string name) =>
        FindBone(name) ?? throw new InvalidDataException($"The bone '{name}' is used before it is declared.");

    private sealed record KeyedParts(BoneKeys[] BoneKeys, Bone?[] Bones, SlotKeys[] SlotKeys, Slot?[] Slots)
    {
        /// <summary>An animation's key lists can still be filled after it was first played, as tools do.</summary>
        public bool Fits(SkeletonAnimation animation)
        {
            if (BoneKeys.Length != animation.Bones.Count || SlotKeys.Length != animation.Slots.Count)
                return false;
            for (var i = 0; i < BoneKeys.Length; i++)
                if (!ReferenceEquals(BoneKeys[i], animation.Bones[i]))
                    return false;
            for (var i = 0; i < SlotKeys.Length; i++)
                if (!ReferenceEquals(SlotKeys[i], animation.Slots[i]))
                    return false;
            return true;
        }
    }

    private sealed class PendingPose
    {
        public SkeletonAnimation? Animation;
        public float Time;
        public float FadeProgress;
        public bool IsDue;
    }
}
