using System.Security.Cryptography;
using System.Text;

namespace Wardlight.Game.Resources;

/// <summary>
/// Where a figure's bones are on every logic frame of every animation. The battle reads these in place of the live
/// skeleton, whose pose depends on the display rate.
/// </summary>
public sealed class SkeletonBoneRecordAsset
{
    public const int RECORD_FPS = 30;
    public const float RECORD_DELTA = 1f / RECORD_FPS;

    /// <summary>Identifies the skeleton that the record was made from.</summary>
    public string hash = "";
    public Data? data;

    /// <summary>Records every bone of a skeleton, or those named.</summary>
    public static SkeletonBoneRecordAsset Bake(SkeletonData source, IEnumerable<string>? boneNames = null)
    {
        var skeleton = new Skeleton(source);
        var wanted = boneNames?.ToHashSet();
        var bones = skeleton
            .Bones.Where(bone => wanted?.Contains(bone.Name) ?? true)
            .OrderBy(bone => bone.Name, StringComparer.Ordinal)
            .ToArray();
        return new SkeletonBoneRecordAsset
        {
            hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source.ToJson()))),
            data = new Data
            {
                boneNames = [.. bones.Select(bone => bone.Name)],
                animations = [.. source.Animations.Select(animation => Record(skeleton, bones, animation)).Order()],
            },
        };
    }

    /// <summary>In the skeleton's space, for its playing animation. Null for whatever has not been recorded.</summary>
    /// <param name="frame">Taken from the skeleton's own time when null. Past the end, the last frame.</param>
    public Vector3? GetBonePosition(SkeletonPlayer? component, string boneName, int? frame = null)
    {
        if (data is null || component.IfAlive()?.Track is not { } track)
            return null;
        var bone = cListUtl.BinarySearch(data.boneNames, boneName, StringComparer.Ordinal);
        var animation = cListUtl.BinarySearch(
            data.animations,
            track.Animation.Name,
            static recorded => recorded.name,
            StringComparer.Ordinal
        );
        if (bone < 0 || animation < 0)
            return null;

        var positions = data.animations[animation].bones[bone].positions;
        var index = Math.Min(frame ?? Scalar.ToInt(track.AnimationTime * RECORD_FPS), positions.Length - 1);
        return index < 0 ? null : new Vector3(positions[index], 0);
    }

    private static AnimationData Record(Skeleton skeleton, Bone[] bones, SkeletonAnimation animation)
    {
        var frames = InGameObjectEvent.GetGameFrame(animation.Duration) + 1;
        var recorded = Array.ConvertAll(bones, _ => new BoneData { positions = new Vector2[frames] });
        for (var frame = 0; frame < frames; frame++)
        {
            skeleton.Pose(animation, frame * RECORD_DELTA);
            for (var i = 0; i < bones.Length; i++)
                recorded[i].positions[frame] = bones[i].World.Translation;
        }
        return new AnimationData { name = animation.Name, bones = recorded };
    }

    /// <summary>Both arrays are in ordinal order of name.</summary>
    public sealed class Data
    {
        public string[] boneNames = [];
        public AnimationData[] animations = [];
    }

    public sealed class AnimationData : IComparable<AnimationData>
    {
        public string name = "";

        /// <summary>Parallel to <see cref="Data.boneNames"/>.</summary>
        public BoneData[] bones = [];

        public int CompareTo(AnimationData? other) => string.CompareOrdinal(name, other?.name);
    }

    public sealed class BoneData
    {
        public Vector2[] positions = [];
    }
}
