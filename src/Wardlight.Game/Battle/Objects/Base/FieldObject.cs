namespace Wardlight.Game.Battle.Objects;

/// <summary>Anything that stands on the battle field.</summary>
public abstract partial class FieldObject : Component
{
    public InGameObjectData InGameObjectData { get; } = new();
    protected SkeletonBoneRecordAsset? BoneRecord { get; set; }

    public Vector3? GetPrecomputedBonePosition(string boneName) =>
        InGameObjectData.GetInGameObjectEvent() is { } driver
            ? BoneRecord?.GetBonePosition(driver.GetSkeletonAnimation(), boneName, driver.GetCurrentFrameInt())
            : null;
}
