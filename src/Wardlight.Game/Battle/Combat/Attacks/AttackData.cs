namespace Wardlight.Game.Battle.Combat;

/// <summary>
/// One actor's attack: whom it can reach, whom it blocks and has locked on, and how it turns into hits. When the attack
/// happens is the actor's business.
/// </summary>
public sealed partial class AttackData
{
    public const int TargetAll = -1;

    private const int UnlimitedTargets = 999;
    private const int HitStopFrames = 15;

    private readonly BattleObject? m_attacker;
    private readonly string m_particleName = "";
    private eBattleObjectType m_attackerGroup;
    private MissileResourceLoader.ResourceData m_missileResourceData = new(0, 0, 0);
    private MissileResourceLoader.ResourceData? m_tempMissileResourceData;
    private int m_critical;
    private int m_multiShotNum;

    /// <param name="attacker">Null only for the targeting of an ownerless zone, which tests and sorts but never attacks.</param>
    public AttackData(BattleObject? attacker, CharacterDataBase? data)
    {
        m_attacker = attacker;
        m_isAttackTargetFunc = IsAttackTarget;
        m_isAttackTargetNoCheckLife = IsAttackTargetNoCheckLifeAndIncludeTokenHealBan;
        if (data is null)
            return;

        m_attackerGroup = data.ObjectType;
        m_missileResourceData = new(data.MissileIndex, data.ResourceId, (int)data.SdCharaDrawIllust);
        m_particleName = data.Effect;
        TargetType = data.TargetType;
        TargetNum = data.TargetNum;
        BlockNum = data.BlockNum;
        HitType = data.HitType;
        SortConfigIndex = data.SortConfig;
        UpdateAttackType();
    }

    public eEngageType TargetType { get; set; }
    public int TargetNum { get; set; }
    public int BlockNum { get; set; }
    public int SortConfigIndex { get; set; }
    public eDamageCalcType HitType { get; set; }
    public eAttackType AttackType { get; private set; }

    /// <summary>The missile in use bursts in a half circle. Kept with the attack type, as stats ask it every frame.</summary>
    public bool IsSemicircleBlast { get; private set; }

    /// <summary>How far above the maximum life this attack's heals may go.</summary>
    public int HealingLimit { get; set; }

    /// <summary>Whom the sort criterion <see cref="SortType.SkillHate"/> singles out.</summary>
    public InvokingCondition? HateInvokingCondition { get; set; }

    public MissileResourceLoader.ResourceData UseMissileResourceData =>
        m_tempMissileResourceData ?? m_missileResourceData;

    private BattleObject Owner => m_attacker ?? throw new InvalidOperationException("The attack has no owner.");

    public void SetAttackerGroup(eBattleObjectType group) => m_attackerGroup = group;

    public void SetTargetType(eEngageType type) => TargetType = type;

    public void SetTargetNum(int count) => TargetNum = count;

    public void SetBlockNum(int count) => BlockNum = count;

    public void SetHitType(eDamageCalcType type) => HitType = type;

    public void SetSortConfig(int id) => SortConfigIndex = id;

    public void SetHealingLimit(int limit) => HealingLimit = limit;

    public void SetHateInvokingCondition(InvokingCondition? condition) => HateInvokingCondition = condition;

    public void SetMissileId(int id)
    {
        if (id == m_missileResourceData.MissileId)
            return;
        m_missileResourceData = ResourceOf(id);
        UpdateAttackType();
    }

    /// <summary>Shoots another missile until the next <see cref="Reset"/>.</summary>
    public void SetTempMissileId(int id)
    {
        if (id != m_tempMissileResourceData?.MissileId)
            m_tempMissileResourceData = ResourceOf(id);
        UpdateAttackType();
    }

    public void UpdateAttackType()
    {
        var resource = UseMissileResourceData;
        AttackType = resource.MissileId != 0 ? eAttackType.Far : eAttackType.Near;
        IsSemicircleBlast = resource.MissileData?.blastShape == eRangeShape.Semicircle;
    }

    /// <summary>Raises the critical rate of this attack's hits; it is never lowered.</summary>
    public void SetCritical(int critical, BattleObject? blocker)
    {
        if (critical > m_critical)
            m_critical = critical + (blocker?.ReceiveCriticalRate ?? 0);
    }

    public void SetMultiShotNum(int count)
    {
        if (count == TargetAll || count > m_multiShotNum)
            m_multiShotNum = count;
    }

    public int GetTargetNum() =>
        TargetNum == TargetAll || m_multiShotNum == TargetAll ? UnlimitedTargets : Math.Max(TargetNum, m_multiShotNum);

    public Vector3 GetAttackerPosition() => m_attacker?.GetPosition() ?? Vector3.Zero;

    /// <summary>A shallow copy, for ordering targets by another configuration.</summary>
    public AttackData Clone() => (AttackData)MemberwiseClone();

    /// <summary>Takes back what talents and buffs have changed for one attack.</summary>
    public void Reset()
    {
        var data = Owner.Data;
        m_tempMissileResourceData = null;
        SetMissileId(data.MissileIndex);
        UpdateAttackType();
        (TargetType, TargetNum, HitType) = (data.TargetType, data.TargetNum, data.HitType);
        SetPenetration(0, isAllTarget: false);
        HealingLimit = m_critical = m_multiShotNum = 0;
    }

    /// <summary>Strikes or shoots at the locked targets, which from now on stay the same until the next lock-on.</summary>
    public void Attack(Vector3 shotPos)
    {
        var targets = RemoveUntargetOfLockAttackTarget();
        AddLockAttackTargetByPenetrationAttack(targets);
        foreach (var target in targets)
            ActAttack(target, shotPos);
    }

    public void ActAttack(BattleObject target, Vector3 shotPos)
    {
        if (IsHealHeld(Owner, HitType, target))
            return;

        var hit = CreateAssaultData(target);
        if (UseMissileResourceData is { MissileId: not 0, MissileData: { } missile } resource)
        {
            MissileManager.Instance.AddMissile(
                MissileResourceLoader.Instance.CreateMissile(
                    missile,
                    resource.CharacterResourceId,
                    hit,
                    shotPos,
                    target,
                    Owner.ObjectType
                )
            );
            return;
        }

        hit.SetEffect(m_particleName);
        DamageCalcManager.Instance.Add(hit);
        if (target.IsMoving && Owner.HitType.IsAttack() && !target.ObjectType.IsBoss())
            target.AddBuff(cBuffTypeExpand.CreateBuff(eBuffType.HitStop, null, HitStopFrames));
    }

    public DamageCalculater CreateAssaultData(BattleObject? target)
    {
        var hit = new DamageCalculater(Owner, target);
        hit.SetHitType(HitType);
        hit.SetCritical(m_critical);
        return hit;
    }

    private MissileResourceLoader.ResourceData ResourceOf(int missileId) =>
        new(missileId, m_missileResourceData.CharacterResourceId, m_missileResourceData.SkinId);
}

/// <summary>An attack with a missile is a far one.</summary>
public enum eAttackType
{
    None = 0,
    Near = 1,
    Far = 2,
}
