namespace Wardlight.Game.Battle.Combat;

/// <summary>One hit or heal on its way from an attacker (possibly none) to one receiver, the blocker.</summary>
public sealed partial class DamageCalculater
{
    /// <summary>The cause of the one kind of hit that nobody can dodge.</summary>
    public const string PoisonCauseName = "毒ダメージ";

    private readonly TalentExecutor m_attackerTalentExecutor = new();
    private readonly TalentExecutor m_healerTalentExecutor = new();
    private AttributeData? m_attribute;
    private string m_attackerName = "";
    private int m_power;
    private int m_critical;
    private int m_hitRate = 100;
    private eDamageCalcType m_hitType;
    private bool m_drawDamage = true;
    private int m_effectIndex;
    private int? m_effectSize;
    private int m_waitTime;
    private int m_waitCounter;
    private Vector3 m_damageOrigin;
    private MissileAttackContext? m_missileAttackContext;
    private int m_reflectProbability;
    private bool m_ignoreAbility;
    private int m_ignoreAvoidance;
    private TalentOption? m_defaultTalentOption;

    /// <summary>A hit with the attacker's present power, element, hit type and hit rate.</summary>
    /// <param name="abilities">Further abilities whose talents take part as the attacker's.</param>
    public DamageCalculater(
        BattleObject? attacker,
        BattleObject? blocker,
        IReadOnlyList<Ability>? abilities = null,
        bool drawDamage = true
    )
    {
        if (attacker is not null)
            Setup(
                attacker.Power,
                attacker.Attribute,
                attacker,
                blocker,
                attacker.HitType,
                drawDamage,
                attacker.HitRate,
                abilities
            );
    }

    /// <summary>A hit that comes from a cause, such as poison, and not from an actor.</summary>
    public DamageCalculater(
        string causeName,
        int damage,
        int attributeId,
        BattleObject? blocker,
        eDamageCalcType hitType,
        bool drawDamage = true,
        int hitRate = 100
    )
        : this(
            causeName,
            damage,
            GameDataFactory.Instance.AttrTable.GetData(attributeId),
            blocker,
            hitType,
            drawDamage,
            hitRate,
            null
        ) { }

    public DamageCalculater(
        string causeName,
        int damage,
        AttributeData? attribute,
        BattleObject? blocker,
        eDamageCalcType hitType,
        bool drawDamage,
        int hitRate,
        BattleObject? attacker
    )
    {
        m_attackerName = causeName;
        Setup(damage, attribute, attacker, blocker, hitType, drawDamage, hitRate, null);
    }

    // The executors are shared, so that a talent armed for an attack runs for each of its victims but starts only once.
    private DamageCalculater(DamageCalculater source, BattleObject? blocker)
    {
        m_attackerTalentExecutor = source.m_attackerTalentExecutor;
        m_healerTalentExecutor = source.m_healerTalentExecutor;
        m_critical = source.m_critical;
        (m_effectIndex, m_effectSize, m_waitTime) = (source.m_effectIndex, source.m_effectSize, source.m_waitTime);
        Setup(
            source.m_power,
            source.m_attribute,
            source.Attacker,
            blocker,
            source.m_hitType,
            source.m_drawDamage,
            source.m_hitRate,
            null
        );
    }

    public BattleObject? Attacker { get; private set; }

    public BattleObject? Blocker { get; private set; }

    public bool IsWaiting => m_waitTime >= m_waitCounter;

    /// <summary>A talent has given the hit another type than the attacker's own.</summary>
    public bool IsHitTypeChanged => Attacker is not null && Attacker.HitType != m_hitType;

    public bool CanAvoid => m_attackerName != PoisonCauseName;

    private bool IsReflected => m_reflectProbability != 0;

    /// <summary>The same hit for another receiver: missiles and zones keep one as a pattern.</summary>
    public DamageCalculater AddBlocker(BattleObject? blocker) => new(this, blocker);

    public void SetPower(int power) => m_power = power;

    public void SetHitType(eDamageCalcType hitType) => m_hitType = hitType;

    public void SetDrawDamage(bool draw) => m_drawDamage = draw;

    public void SetMissileAttackContext(MissileAttackContext? context) => m_missileAttackContext = context;

    /// <summary>Where a reflected shot starts from.</summary>
    public void SetDamageOrigin(Vector3 origin) => m_damageOrigin = origin;

    /// <summary>Such a hit cannot miss, be cut or be taken over, and it reaches the indomitable.</summary>
    public void SetIgnoreAbility(bool ignore) => m_ignoreAbility = ignore;

    /// <summary>Added to the hit rate; a negative value makes it 100.</summary>
    public void SetIgnoreAvoidance(int value) => m_ignoreAvoidance = value;

    /// <summary>Facts for the talents that run after the damage.</summary>
    public void SetDefaultTalentOption(TalentOption? option) => m_defaultTalentOption = option;

    /// <summary>Unless it is 0, the receiver takes nothing and sends this percentage back.</summary>
    public void SetReflectionDamageProbability(int probability) => m_reflectProbability = probability;

    /// <param name="critical">The percentage of the damage; 0 for an ordinary hit.</param>
    public void SetCritical(int critical)
    {
        m_critical = critical;
        if (critical > 0)
            Attacker?.Arm(m_attackerTalentExecutor, TriggerTiming.Critical, Blocker);
    }

    /// <summary>Shows an effect on the receiver, and makes the hit wait for the effect's moment of impact.</summary>
    public void SetEffect(int effectId, int? effectSize = null) =>
        SetEffect(ParticleResourceLoader.Instance.GetLoadDataFromEffectId(effectId), effectSize);

    public void SetEffect(string effectName, int? effectSize = null) =>
        SetEffect(ParticleResourceLoader.Instance.GetLoadData(effectName), effectSize);

    /// <summary>Drops the effect and keeps its delay.</summary>
    public void ClearEffect() => m_effectIndex = 0;

    public void SetAbilityList(BattleObject? attacker, BattleObject? blocker, IReadOnlyList<Ability>? abilities)
    {
        foreach (var ability in abilities ?? [])
            ArmTalents(attacker, blocker, ability);
    }

    private void SetEffect(cEffectData? effect, int? effectSize)
    {
        if (effect is not null)
            (m_effectIndex, m_effectSize, m_waitTime) = (effect.id, effectSize, effect.damageDelay);
    }

    private void Setup(
        int damage,
        AttributeData? attribute,
        BattleObject? attacker,
        BattleObject? blocker,
        eDamageCalcType hitType,
        bool drawDamage,
        int hitRate,
        IReadOnlyList<Ability>? abilities
    )
    {
        (Attacker, Blocker) = (attacker, blocker);
        (m_power, m_attribute, m_hitType, m_hitRate) = (damage, attribute, hitType, hitRate);
        m_drawDamage = drawDamage;
        if (attacker is not null)
        {
            m_damageOrigin = attacker.GetPosition();
            m_attackerName = attacker.Name;
            ArmTalents(attacker, blocker, ability: null);
        }
        SetAbilityList(attacker, blocker, abilities);
    }

    /// <param name="ability">Whose talents to arm; null for the attacker's own.</param>
    private void ArmTalents(BattleObject? attacker, BattleObject? blocker, Ability? ability)
    {
        Arm(m_attackerTalentExecutor, TriggerTiming.Attack);
        Arm(m_healerTalentExecutor, TriggerTiming.Heal);
        if (BattleObject.IsBackAttackTarget(attacker, blocker))
            Arm(m_attackerTalentExecutor, TriggerTiming.BackAttack);

        void Arm(TalentExecutor executor, TriggerTiming timing)
        {
            if (ability is null)
                attacker?.RegistExeTalentData(executor, timing, attacker, blocker);
            else
                ability.RegistExeTalentData(executor, timing, attacker, blocker);
            attacker?.RemoveGeneralBuffDebuffIfMatchTiming(timing);
        }
    }
}
