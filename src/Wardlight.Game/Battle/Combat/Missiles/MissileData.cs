namespace Wardlight.Game.Battle.Combat;

/// <summary>A missile's master record, with the speed and the trajectory of one flight.</summary>
public sealed partial class MissileData(cMissileData baseData)
{
    public cMissileData BaseData { get; } = baseData;

    public void ChangeMissileTrajectory(MissileTrajectoryType type) => Shell.Fill();
}
