namespace Wardlight.Engine;

/// <summary>
/// Plays one animation at a time on a skeleton. A <see cref="SkeletonRenderer"/> beside it shows the figure in the
/// world, a <see cref="SkeletonGraphic"/> on a canvas.
/// </summary>
public sealed class SkeletonPlayer : AnimationPlayer, ITinted
{
    [Serialized]
    private SkeletonAsset? _asset;
    private Skeleton? _skeleton;
    private SkeletonTrack? _track;
    private bool _isPaused;
    private bool _hasBeenSeen;

    /// <summary>An event of the playing animation has been reached. The bones stand as they do at that moment.</summary>
    public event Action<SkeletonTrack, SkeletonEvent>? EventFired;

    /// <summary>The animation has reached its end, or the end of a lap.</summary>
    public event Action<SkeletonTrack>? Completed;

    /// <summary>Bones and slots have taken their local pose and may be adjusted before it is used.</summary>
    public event Action<Skeleton>? Posed;

    public SkeletonAsset? Asset
    {
        get => _asset;
        set
        {
            Interrupt();
            (_asset, _skeleton, _track) = (value, null, null);
        }
    }

    [field: Serialized]
    public string? StartingAnimation { get; set; }

    /// <summary>Whether the starting animation loops.</summary>
    [field: Serialized]
    public bool Loop { get; set; } = true;

    [field: Serialized]
    public string StartingSkin { get; set; } = SkeletonData.DefaultSkin;

    /// <summary>Multiplies the whole figure.</summary>
    [field: Serialized]
    public Color Color { get; set; } = Color.White;

    /// <summary>Null only while there is no asset. It is made on first use, so an inactive figure can be posed too.</summary>
    public Skeleton? Skeleton
    {
        get
        {
            Prepare();
            return _skeleton;
        }
    }

    public SkeletonTrack? Track
    {
        get
        {
            Prepare();
            return _track;
        }
    }

    /// <summary>Holds the figure still without forgetting its <see cref="AnimationPlayer.Speed"/>.</summary>
    public bool IsPaused
    {
        get => _isPaused;
        set
        {
            _isPaused = value;
            if (value)
                Interrupt();
        }
    }

    private protected override bool IsMoving => !IsPaused && Speed != 0;

    public SkeletonAnimation? FindAnimation(string? name) => _asset?.Data.FindAnimation(name);

    /// <summary>Blends into an animation from its start. Gives null, and changes nothing, if there is none of that name.</summary>
    public SkeletonTrack? Play(string? name, bool loop)
    {
        if (Skeleton is not { } skeleton || FindAnimation(name) is not { } animation)
            return null;
        Interrupt();
        skeleton.BeginCrossFade();
        // A figure that has only just appeared has no pose to blend from.
        return _track = new SkeletonTrack(this, animation, loop, _hasBeenSeen ? skeleton.Data.CrossFade : 0);
    }

    public override void Advance(float seconds)
    {
        _hasBeenSeen |= seconds > 0;
        Track?.Advance(IsPaused ? 0 : seconds * Speed);
        ApplyPose();
    }

    /// <summary>Where a bone lies in the scene.</summary>
    public Vector3 ScenePositionOf(Bone bone) => Object.ToWorld(bone.WorldPosition);

    internal void Paint(Painter painter, Matrix3x2 skeletonToWorld, Brush brush)
    {
        if (Skeleton is not { } skeleton)
            return;
        foreach (var (slot, attachment, placement) in skeleton.Pictures())
        {
            if (_asset!.SpriteOf(attachment) is not { } sprite)
                continue;
            var tint = brush.Tint * Color * slot.Color;
            painter.AddCopy(
                sprite,
                sprite.Bounds,
                placement,
                brush with
                {
                    Tint = tint,
                    Additive = slot.Setup.Additive,
                }
            );
        }
        painter.DrawCopies(skeletonToWorld);
    }

    internal void Raise(SkeletonTrack track, SkeletonEvent reached)
    {
        if (EventFired is null)
            return;
        ApplyPose();
        EventFired(track, reached);
    }

    internal void Complete(SkeletonTrack track) => Completed?.Invoke(track);

    protected override void OnWake() => Prepare();

    private protected override void Interrupt() => _track?.Playhead.Interrupt();

    private void Prepare()
    {
        if (_skeleton is not null || _asset is null)
            return;
        _skeleton = new Skeleton(_asset.Data) { Skin = StartingSkin };
        Play(StartingAnimation, Loop);
        ApplyPose();
    }

    private void ApplyPose()
    {
        if (_skeleton is null)
            return;
        var (animation, time, fadeProgress) = (
            _track?.Animation,
            _track?.AnimationTime ?? 0,
            _track?.FadeProgress ?? 1
        );
        // A listener may look at anything, so it is given its pose on time; other figures wait until they are read.
        if (Posed is { } posed)
            _skeleton.PoseNow(animation, time, fadeProgress, posed);
        else
            _skeleton.PoseWhenRead(animation, time, fadeProgress);
    }
}
