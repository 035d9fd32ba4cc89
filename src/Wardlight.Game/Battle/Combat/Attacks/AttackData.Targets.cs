/*
 * Decides whom the attack may be aimed at, from small tests on reach, side and life up to searches
 * through everyone in range. The tests come in three strengths: the plain one, one that ignores
 * life, tokens and heal bans, and one that tells the range healer whether there is a reason to
 * act. Lock-on first asks whether a target exists and then gathers candidates with the same tests,
 * so the two must agree. Results follow the current hit type, target type and healing limit, which
 * may change between calls.
 */
namespace Wardlight.Game.Battle.Combat;

public sealed partial class AttackData
{
    /// <summary>The unit that locks on to everyone in range, and holds each heal back until it is needed.</summary>
    public const int RangeHealerId = 307;

    /// <summary>
    /// Made once in the constructor, so that the frequent searches need no new delegate each time.
    /// </summary>
    private readonly Func<BattleObject, bool> m_isAttackTargetFunc;
    private readonly Func<BattleObject, bool> m_isAttackTargetNoCheckLife;
    private Func<BattleObject, bool>? m_selectAttackTargetFunction;

    // A harmful attack never wants its own side, whose search among a crowd of enemies is costly.
    private IReadOnlyList<FieldObject> ObjectsInRange =>
        HitType.IsAttack() && m_attackerGroup.IsEnemy() ? Owner.Targets.ForHarm : Owner.Targets.All;

    /// <summary>Whether this is a heal of the range healer for someone who has no use for it yet.</summary>
    public static bool IsHealHeld(BattleObject? attacker, eDamageCalcType hitType, BattleObject? target) =>
        hitType.IsHealing()
        && attacker is Player { Data.Id: RangeHealerId, AttackData: { } attack }
        && target is not null
        && !attack.IsTargetIncludeTokenHealBan(target);

    /// <summary>
    /// Null lets everyone through. Reset leaves this choice in place, so whoever sets it must also
    /// take it back.
    /// </summary>
    public void SetSelectAttackTargetFunction(Func<BattleObject, bool>? select) =>
        m_selectAttackTargetFunction = select;

    /// <summary>Harm is for the other side, and heals are for one's own.</summary>
    public bool IsTargetGroup(eBattleObjectType type) =>
        HitType switch
        {
            eDamageCalcType.Physical or eDamageCalcType.Magic or eDamageCalcType.Ignore => !m_attackerGroup.IsFriend(
                type
            ),
            eDamageCalcType.Heal => m_attackerGroup.IsFriend(type),
            _ => false,
        };

    public bool IsTarget(BattleObject target) =>
        (HitType.IsAttack() || CanBeHealed(target)) && IsTargetNoCheckLifeAndIncludeTokenHealBan(target);

    public bool IsTargetNoCheckLifeAndIncludeTokenHealBan(BattleObject target) =>
        IsTargetGroup(target.ObjectType) && Reaches(target);

    /// <summary>
    /// Leaves out the side, tokens and heal bans. IsHealHeld relies on it to hold a heal back only
    /// for lack of room or reach.
    /// </summary>
    public bool IsTargetIncludeTokenHealBan(BattleObject target) =>
        (HitType.IsAttack() || HasRoomToHeal(target)) && Reaches(target);

    public bool IsTargetForRangeHealer(BattleObject target)
    {
        if (HitType.IsAttack())
            return Reaches(target);
        if (IsTargetGroup(target.ObjectType))
            return HasRoomToHeal(target) && Reaches(target);
        // Someone outside the healer's group counts for a player only while the skill is active,
        // and then whatever the reach.
        return Owner is Player healer ? healer.IsSkillActivated : Reaches(target);
    }

    public bool IsAttackTarget(BattleObject target) => target.IsTargetable && IsTarget(target) && MayChoose(target);

    /// <summary>
    /// An ally at 1000 of 1000 life passes here but fails IsAttackTarget when the healing limit is
    /// 0.
    /// </summary>
    public bool IsAttackTargetNoCheckLifeAndIncludeTokenHealBan(BattleObject target) =>
        target.IsTargetable && IsTargetNoCheckLifeAndIncludeTokenHealBan(target) && MayChoose(target);

    public bool IsAttackTargetForRangeHealer(BattleObject target) =>
        target.IsTargetable && IsTargetForRangeHealer(target);

    public bool AttackTargetExists() => AnyTarget(m_isAttackTargetFunc);

    public bool AttackTargetExistsForRangeHealer() => AnyTarget(IsAttackTargetForRangeHealer);

    public bool AttackTargetExistsNoCheckLifeAndIncludeTokenHealBan() => AnyTarget(m_isAttackTargetNoCheckLife);

    public bool LockOnTargetExists(bool isBlockerOnly) => isBlockerOnly ? BlocksTargetable() : AttackTargetExists();

    /// <summary>
    /// Asked after the lock-on has succeeded, so a false answer still leaves the targets locked.
    /// </summary>
    public bool LockOnTargetExistsForRangeHealer(bool isBlockerOnly) =>
        isBlockerOnly ? BlocksTargetable() : AttackTargetExistsForRangeHealer();

    public bool LockOnTargetExistsNoCheckLifeAndIncludeTokenHealBan(bool isBlockerOnly) =>
        isBlockerOnly ? BlocksTargetable() : AttackTargetExistsNoCheckLifeAndIncludeTokenHealBan();

    private bool Reaches(BattleObject target) => TargetType.IsAttackable(target.Data.ReceiveType);

    /// <summary>
    /// Summed as long so that a huge maximum plus the limit cannot overflow. At 1000 of 1000 life
    /// there is no room with a limit of 0, but there is with 200.
    /// </summary>
    private bool HasRoomToHeal(BattleObject target) => target.Life < (long)target.MaxLife + HealingLimit;

    private bool CanBeHealed(BattleObject target) =>
        !target.IsToken && HasRoomToHeal(target) && target is not Character { Status.IsHealBan: true };

    // Only whoever blocks a covert actor can attack it.
    private bool MayChoose(BattleObject target) =>
        (HitType.IsHealing() || !target.IsCovert || IsBlockingTarget(target))
        && m_selectAttackTargetFunction?.Invoke(target) != false;

    private bool BlocksTargetable() => BlockList.Exists(static blocked => blocked.IsTargetable);

    /// <summary>
    /// For the Block type a targetable blocked actor is enough, without the test, just as LockOn
    /// takes the block list untested. Otherwise the search goes on to those in range.
    /// </summary>
    private bool AnyTarget(Func<BattleObject, bool> accepts) =>
        (TargetType == eEngageType.Block && BlocksTargetable())
        || ObjectsInRange.AnyWithState(accepts, static (found, test) => found is BattleObject actor && test(actor));
}
