/*
 * Turns a special attack row into a missile that MissileManager then runs. Create finds the row
 * and ties it to an owner; AttackArea takes its aim from GetTargetPos, its look and blast from the
 * row, and its damage from the owner.
 */
namespace Wardlight.Game.Battle.Combat;

/// <summary>An area attack that a talent fires for its owner: an invisible missile that lands at once and blasts.</summary>
public sealed class SpecialAttack
{
    private readonly Character mOwner;
    private readonly cSpecialAttackData m_baseData;

    private SpecialAttack(cSpecialAttackData data, Character owner) => (m_baseData, mOwner) = (data, owner);

    /// <summary>
    /// Built on first use and kept, so repeated attacks share one missile row. Columns not copied
    /// here keep their defaults.
    /// </summary>
    private cMissileData MissileBaseData =>
        field ??= new()
        {
            landEffect = m_baseData.landEffect,
            blastEffect = m_baseData.blastEffect,
            landHitType = m_baseData.landHitType,
            blastHitType = m_baseData.blastHitType,
            blastShape = m_baseData.blastShape,
            blastRange = m_baseData.blastRange,
            blastBreadth = m_baseData.blastBreadth,
            blastRotate = m_baseData.blastRotate,
            highestPoint = m_baseData.highestPoint,
        };

    /// <summary>
    /// Gives null without an owner, and also for an unknown id, which is logged.
    /// </summary>
    public static SpecialAttack? Create(int specialAttackId, Character? owner)
    {
        if (owner is null)
            return null;
        if (SpecialActionDatabase.Instance.GetSpecialAttackData(specialAttackId) is { } data)
            return new(data, owner);
        Log.Error($"not found SpecialAttack:{specialAttackId}");
        return null;
    }

    public Vector3 GetTargetPos()
    {
        // The row counts in hundredths of a field unit: posX 250 becomes 2.5.
        var point = new Vector3(m_baseData.posX, m_baseData.posY, 0) / 100;
        return m_baseData.type switch
        {
            SpecialAttackType.AreaPoint => point,
            SpecialAttackType.AreaDirection => SpecialAction.PointAhead(mOwner, point),
            _ => Vector3.Zero,
        };
    }

    public void AttackArea(IEnumerable<BattleObject>? exclude)
    {
        var hit = new DamageCalculater(mOwner, null);
        var missile = MissileResourceLoader.Instance.CreateMissile(
            MissileBaseData,
            0,
            hit,
            Vector3.Zero,
            GetTargetPos(),
            mOwner.ObjectType
        );
        // Set before the missile is added, so that the manager gets it with its exclusions in
        // place.
        missile.SetExcludeObjects(exclude);
        MissileManager.Instance.AddMissile(missile);
    }
}
