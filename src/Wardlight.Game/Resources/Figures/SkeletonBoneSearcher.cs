/*
 * Maps bone types to bone names and reads positions, sizes and angles off a figure's skeleton. A
 * position lookup goes from the object to its skeleton player through PlayerOf, takes the recorded
 * position when asked to and the live bone otherwise, and ends in BonePositionToLocalPosition,
 * which does the change of units. Apart from the fixed name table the class holds no state, so its
 * calls need no order.
 */
namespace Wardlight.Game.Resources;

/// <summary>
/// Finds a bone of a battle object: as an offset from the object, in battle units before the map's size rate.
/// Whatever is missing gives zero.
/// </summary>
public static class SkeletonBoneSearcher
{
    private static readonly Dictionary<BoneType, string> BoneTypeNameDictionary = new()
    {
        [BoneType.Leg] = "EF_Leg",
        [BoneType.Target] = "EF_target",
        [BoneType.EnchantGround] = "Token_E_Ground",
        [BoneType.EnchantFly] = "Token_E_Float",
        [BoneType.Cap] = "Cap",
        [BoneType.Face] = "Eye",
        [BoneType.Body] = "Body",
        [BoneType.Waist] = "Skirt",
    };

    public static string GetBoneTypeName(BoneType type) => BoneTypeNameDictionary.GetValueOrDefault(type, "");

    /// <summary>
    /// A type outside the table gives zero quietly, whereas a name that no bone bears is also
    /// logged.
    /// </summary>
    public static Vector3 GetBonePosition(FieldObject? target, BoneType type, bool usePrecomputed) =>
        BoneTypeNameDictionary.TryGetValue(type, out var name)
            ? GetBonePosition(target, name, usePrecomputed)
            : Vector3.Zero;

    /// <param name="usePrecomputed">Must be set wherever the outcome of the battle depends on the answer.</param>
    public static Vector3 GetBonePosition(FieldObject? target, string boneName, bool usePrecomputed)
    {
        if (target is null || PlayerOf(target) is not { } player)
            return Vector3.Zero;
        // Null here, whether unasked for or not recorded, falls through to the live bone; the
        // error is logged only when both fail.
        var recorded = usePrecomputed ? target.GetPrecomputedBonePosition(boneName) : null;
        if ((recorded ?? player.Skeleton?.FindBone(boneName)?.WorldPosition) is { } position)
            return BonePositionToLocalPosition(target, position);
        Log.Error($"FindBone returned null. boneName:{boneName}, target.name:{target.Name}");
        return Vector3.Zero;
    }

    public static Vector3 GetBonePosition(FieldObject? target, Bone? bone, bool usePrecomputed)
    {
        if (bone is null || !target.IsAlive())
            return Vector3.Zero;
        var recorded = usePrecomputed ? target.GetPrecomputedBonePosition(bone.Name) : null;
        return BonePositionToLocalPosition(target, recorded ?? bone.WorldPosition);
    }

    public static Vector3 BonePositionToLocalPosition(FieldObject target, Vector3 skeletonPosition)
    {
        if (PlayerOf(target) is not { } player)
            return Vector3.Zero;
        var offset = player.Object.ToWorld(skeletonPosition) - target.Object.LocalPosition;
        // Depth is dropped: at a size rate of 2, an offset of (3, 1, 5) becomes (1.5, 0.5, 0).
        return offset with { Z = 0 } / BattleSizeChangeManager.GetSizeRate();
    }

    public static Vector3 BonePositionToLocalPosition(FieldObject target, Bone? bone) =>
        bone is null ? Vector3.Zero : BonePositionToLocalPosition(target, bone.WorldPosition);

    /// <summary>
    /// Multiplies by the size rate where positions divide by it: a scale of 1.5 at a rate of 2
    /// gives 3. A missing link makes the whole product null, hence 0.
    /// </summary>
    public static float GetBoneSize(FieldObject? target, string boneName) =>
        PlayerOf(target)?.Skeleton?.FindBone(boneName)?.Local.ScaleX * BattleSizeChangeManager.GetSizeRate() ?? 0;

    /// <summary>Euler angles of 0 to 360 degrees.</summary>
    public static Vector3 GetBoneRotate(Bone? bone) => new(0, 0, Scalar.Repeat(bone?.WorldRotation ?? 0, 360));

    private static SkeletonPlayer? PlayerOf(FieldObject? target) =>
        target.IfAlive()?.InGameObjectData.GetInGameObjectEvent()?.GetSkeletonAnimation().IfAlive();
}
