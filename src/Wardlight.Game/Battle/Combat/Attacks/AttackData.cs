namespace Wardlight.Game.Battle.Combat;

/// <summary>One actor's attack: whom it can reach, whom it blocks and has locked on, and how it turns into hits.</summary>
public sealed partial class AttackData
{
    public const int TargetAll = -1;

    private eEngageType m_targetType;
    private int m_targetNum;
    private int m_blockNum;
    private int m_sortConfig;
    private int m_healingLimit;
    private eDamageCalcType m_hitType;
    private List<BattleObject> m_blockList = [];
    private InvokingCondition? m_hateInvokingCondition;

    public AttackData() => Shell.Fill();

    public AttackData(BattleObject? attacker, CharacterDataBase? data) => Shell.Fill();

    public eEngageType TargetType
    {
        get => m_targetType;
        set => m_targetType = value;
    }
    public int TargetNum
    {
        get => m_targetNum;
        set => m_targetNum = value;
    }
    public int BlockNum
    {
        get => m_blockNum;
        set => m_blockNum = value;
    }
    public int SortConfigIndex
    {
        get => m_sortConfig;
        set => m_sortConfig = value;
    }
    public int HealingLimit
    {
        get => m_healingLimit;
        set => m_healingLimit = value;
    }
    public eDamageCalcType HitType
    {
        get => m_hitType;
        set => m_hitType = value;
    }
    public List<BattleObject> BlockList
    {
        get => m_blockList;
        set => m_blockList = value;
    }
    public InvokingCondition? HateInvokingCondition
    {
        get => m_hateInvokingCondition;
        set => m_hateInvokingCondition = value;
    }
    public bool IsBlocking => m_blockList.Count > 0;
    public BattleObject? BlockCharacter => m_blockList.FirstOrDefault();
    public eAttackType AttackType => Shell.Fill<eAttackType>();
    public IEnumerable<BattleObject> LockTargetList => Shell.Fill<IEnumerable<BattleObject>>();
    public bool IsLockTarget => Shell.Fill<bool>();
    public BattleObject? LockTarget => Shell.Fill<BattleObject?>();
    public MissileResourceLoader.ResourceData UseMissileResourceData =>
        Shell.Fill<MissileResourceLoader.ResourceData>();

    public void SetTargetType(eEngageType type) => m_targetType = type;

    public void SetTargetNum(int count) => m_targetNum = count;

    public void SetBlockNum(int count) => m_blockNum = count;

    public void SetHitType(eDamageCalcType type) => m_hitType = type;

    public void SetSortConfig(int id) => m_sortConfig = id;

    public void SetHealingLimit(int limit) => m_healingLimit = limit;

    public void SetHateInvokingCondition(InvokingCondition? condition) => m_hateInvokingCondition = condition;

    public AttackData Clone() => (AttackData)MemberwiseClone();

    public void Reset() => Shell.Fill();

    public void SetAttackerGroup(eBattleObjectType group) => Shell.Fill();

    public void SetTempDisablePenetration(bool disable) => Shell.Fill();

    public void SetSelectBlockTargetFunction(Func<BattleObject, bool>? select) => Shell.Fill();

    public void SetSelectAttackTargetFunction(Func<BattleObject, bool>? select) => Shell.Fill();

    public void SetPenetration(int range, bool isAllTarget) => Shell.Fill();

    public void SetMissileId(int id) => Shell.Fill();

    public void SetTempMissileId(int id) => Shell.Fill();

    public void UpdateAttackType() => Shell.Fill();

    public void SetCritical(int critical, BattleObject? blocker) => Shell.Fill();

    public void SetMultiShotNum(int count) => Shell.Fill();

    public int GetTargetNum() => Shell.Fill<int>();

    public bool IsTarget(BattleObject target) => Shell.Fill<bool>();

    public bool IsAttackTarget(BattleObject target) => Shell.Fill<bool>();

    public bool LockOnTarget(bool isBlockerOnly = false) => Shell.Fill<bool>();

    public bool LockOnTargetForRangeHealer(bool isBlockerOnly = false) => Shell.Fill<bool>();

    public void ClearTarget() => Shell.Fill();

    public BattleObject? GetTarget() => Shell.Fill<BattleObject?>();

    public Vector3 GetTargetPos() => Shell.Fill<Vector3>();

    public void Attack(Vector3 shotPos) => Shell.Fill();

    public void ActAttack(BattleObject target, Vector3 shotPos) => Shell.Fill();

    public DamageCalculater CreateAssaultData(BattleObject? target) => Shell.Fill<DamageCalculater>();
}

/// <summary>An attack with a missile is a far one.</summary>
public enum eAttackType
{
    None = 0,
    Near = 1,
    Far = 2,
}
