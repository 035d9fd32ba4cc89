/*
 * Lands as soon as it is asked, since IsLanding is always true, and in that one call strikes
 * everyone in a half circle centred on the attacker, or on the shot position if there is none.
 */
namespace Wardlight.Game.Battle.Combat;

/// <summary>Sweeps the half circle in front of the shooter, once and at once.</summary>
public sealed class WhipMissile : Missile
{
    private int m_effectiveAttackAngle;

    /// <summary>
    /// Without an attacker the comparison is null == false, which is false, so the sweep faces 0
    /// degrees, as for one looking right.
    /// </summary>
    private int FacingAngle => Attacker?.IsLookAtRight() == false ? 180 : 0;

    protected override void SetupMissile() => m_effectiveAttackAngle = FacingAngle;

    protected override void SetMissilePosition(Vector3 drawn, bool turn)
    {
        Object.LocalPosition = drawn;
        if (turn)
            Object.LocalRotation = m_effectiveAttackAngle;
    }

    protected override bool IsLanding() => true;

    protected override void Landing()
    {
        SetMissilePosition(TargetPos, turn: true);
        var sweep = RangeData.CreateShapeRange(
            eRangeShape.Semicircle,
            eRangeStyle.None,
            Data.BaseData.blastRange,
            0,
            FacingAngle
        );
        sweep.SetCenterPosition((Attacker?.GetPosition() ?? ShotPos).XY());
        foreach (var victim in CollisionManager.GetInRangeGroupTarget(TouchedGroup, sweep))
            Strike(victim, TargetPos);
        CreateDamageFields();
    }
}
