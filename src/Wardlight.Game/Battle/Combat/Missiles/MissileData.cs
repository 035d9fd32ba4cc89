namespace Wardlight.Game.Battle.Combat;

/// <summary>A missile's master record, with the speed and the trajectory of one flight.</summary>
public sealed class MissileData(cMissileData baseData)
{
    public cMissileData BaseData { get; } = baseData;

    /// <summary>Field units a frame, along the longer axis of the way.</summary>
    public float Speed { get; } = baseData.speed / 100f * BattleSizeChangeManager.GetSizeRate();

    public MissileTrajectory Trajectory { get; private set; } = new(baseData.trajectory);

    public float highestPoint => BaseData.highestPoint / 100f;

    public int? landEffectSizeOpt => BaseData.landEffectSize >= 1 ? BaseData.landEffectSize : null;

    public int? blastEffectSizeOpt => BaseData.blastEffectSize >= 1 ? BaseData.blastEffectSize : null;

    public BoneType AimedBone => BaseData.targetBone == BoneType.None ? BoneType.Target : BaseData.targetBone;

    public bool HasBlast => BaseData.blastShape != eRangeShape.None;

    /// <summary>It flies back to where it was shot from.</summary>
    public bool Returns => BaseData.finalAction == 1;

    public void ChangeMissileTrajectory(MissileTrajectoryType type)
    {
        if (type != Trajectory.TrajectoryType)
            Trajectory = new(type);
    }

    /// <summary>The area of the blast, centred on the origin.</summary>
    public RangeData CreateBlastRange(eRangeStyle style = eRangeStyle.None, eRangeShape? shape = null) =>
        RangeData.CreateShapeRange(
            shape ?? BaseData.blastShape,
            style,
            BaseData.blastRange,
            BaseData.blastBreadth,
            BaseData.blastRotate
        );
}
