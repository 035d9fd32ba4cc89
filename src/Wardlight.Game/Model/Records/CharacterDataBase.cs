/*
 * Gives screens and the battle one read-only view of a character's stats, looks, motions and
 * abilities, whatever kind of character lies behind it. Concrete records supply the abstract
 * members, while this base adds the parts that are the same for all: the defaults and minimums of
 * the critical stats, the tests by kind and trait, and four companion objects. Those companions
 * are built on first read and then kept in the fields, so what is counted or boosted on them lasts
 * as long as the record. Only the skills, the class action, the receive type and the move type can
 * be set from outside.
 */
namespace Wardlight.Game.Model;

/// <summary>The computed record of a character (unit, token, bom or enemy), as screens and the battle read it.</summary>
public abstract class CharacterDataBase
{
    /// <summary>
    /// Constants are copied into each assembly that uses them, so after a change here the users
    /// have to be rebuilt too.
    /// </summary>
    public const int DEFAULT_CRITICAL = 0;
    public const int DEFAULT_CRITICAL_MAX = 50;
    public const int DEFAULT_CRITICAL_RATE = 150;
    public const int DEFAULT_CRITICAL_RATE_MAX = 300;
    public const int DEFAULT_RECEIVE_CRITICAL = 0;
    public const int DEFAULT_RECEIVE_CRITICAL_MAX = 100;
    public const int DEFAULT_RECEIVE_CRITICAL_RATE = 0;
    public const int MIN_CRITICAL = 0;
    /// <summary>
    /// The same number as DEFAULT_CRITICAL_RATE: the default already stands on the floor, so
    /// raising this one alone would put the default below its own minimum.
    /// </summary>
    public const int MIN_CRITICAL_RATE = 150;
    public const int MIN_RECEIVE_CRITICAL_RATE = 0;

    /// <summary>
    /// Null means not built yet. A derived record that sets one of these four back to null makes
    /// the next read build it afresh, and for the statistics that loses the counts.
    /// </summary>
    protected Rarity? m_rarity;
    protected CharacterStatistics? m_statistics;
    protected CharacterStatusResistance? m_statusResistance;
    protected CharacterStatusBoost? m_statusBoost;

    public abstract eBattleObjectType ObjectType { get; }
    public abstract int Id { get; }
    public abstract int ResourceId { get; }
    /// <summary>
    /// The record's own picture unless a derived record overrides it, so callers can ask for it
    /// without testing the kind.
    /// </summary>
    public virtual int OriginResourceId => ResourceId;
    public abstract int PictureTextId { get; }
    public abstract int ClassId { get; }
    public abstract string Nickname { get; }
    public abstract string FullName { get; }
    public abstract string Name { get; }
    public abstract string Kana { get; }
    public abstract AttributeData? Attribute { get; }
    public abstract CharacterType.Gender Gender { get; }
    public abstract int MainTribe { get; }
    public abstract int SubTribe { get; }
    public abstract int[] TraitTagIds { get; }
    public abstract int Rarity { get; }
    public abstract int Level { get; }
    public abstract int MaxLevel { get; }
    public abstract string TribeName { get; }
    public abstract string TribeAbilityName { get; }
    public abstract string TribeAbilityDesc { get; }

    /// <summary>
    /// None of these stats is cached here: each read goes to the concrete record, so a change such
    /// as EnemyData.ModifyBaseParameter makes shows at the next read.
    /// </summary>
    public abstract int Life { get; }
    public abstract int Power { get; }
    public abstract int Defense { get; }
    public abstract int MagicDefense { get; }
    public abstract int Critical { get; }
    public abstract int CriticalMax { get; }
    public abstract int CriticalRate { get; }
    public abstract int CriticalRateMax { get; }
    public abstract int ReceiveCritical { get; }
    public abstract int ReceiveCriticalRate { get; }

    public abstract eDamageCalcType HitType { get; }
    public abstract int AttackRange { get; }
    public abstract int AttackSpeed { get; }
    public abstract int AttackInterval { get; }
    public abstract int AttackCount { get; }
    public abstract int TargetNum { get; }
    public abstract eEngageType TargetType { get; }
    public abstract int MissileIndex { get; }
    public abstract int SortConfig { get; }
    public abstract int ReceiveRange { get; }
    public abstract int BlockNum { get; }
    public abstract int NeedBlockNum { get; }
    public abstract int MoveSpeed { get; }
    public abstract eSummonPointType SummonType { get; }
    public abstract eSummonPointType AdditionalSummonType { get; }
    public abstract int ModeChangeId { get; }
    /// <summary>
    /// A read need not return what was set. EnemyData stores the value but lets its card's move
    /// type decide what comes out.
    /// </summary>
    public abstract eEngageType ReceiveType { get; set; }
    public abstract CharacterType.Move MoveType { get; set; }

    public abstract int DrawSize { get; }
    public abstract int DrawOrder { get; }
    public abstract bool LookReversed { get; }
    public abstract bool DirectionLock { get; }
    public abstract float AirFloating { get; }
    public abstract Color ColorSetting { get; }
    public abstract string Effect { get; }
    public abstract CharacterType.DrawIllust PictureDrawIllust { get; }
    public abstract CharacterType.DrawIllust SdCharaDrawIllust { get; }
    public abstract CharacterType.DrawIllust IconDrawIllust { get; }

    public abstract int AttackMotion { get; }
    public abstract int AttackMotionBlock { get; }
    public abstract int AttackSkillMotion { get; }
    public abstract int AttackSkillMotionBlock { get; }
    public abstract int AttackExtraMotion { get; }
    public abstract int AttackClassActionMotion { get; }
    public abstract int AttackClassActionMotionBlock { get; }
    public abstract int AttackSkillClassActionMotion { get; }
    public abstract int AttackSkillClassActionMotionBlock { get; }
    public abstract int AttackOverChargeMotion { get; }
    public abstract int AttackOverChargeMotionBlock { get; }
    public abstract int AttackClassActionOverChargeMotion { get; }
    public abstract int AttackClassActionOverChargeMotionBlock { get; }

    /// <summary>
    /// Rarity is the type in front and the int property in the argument. The row is looked up once,
    /// so a later change of that number would not reach an already filled field.
    /// </summary>
    public Rarity RarityData => m_rarity ??= GameDataFactory.Instance.GetRarity(Rarity);
    public CharacterStatistics Statistics => m_statistics ??= new();
    /// <summary>
    /// Goes through the virtual factory, unlike its neighbours, so that a kind of character can
    /// start with resistances of its own.
    /// </summary>
    public CharacterStatusResistance StatusResistance => m_statusResistance ??= CreateStatusResistance();
    public CharacterStatusBoost StatusBoost => m_statusBoost ??= new();

    /// <summary>
    /// Only tokens and boms are ruled out; whether the record is an enemy is not asked. BomData
    /// adds the Bom flag to its token type, which is why the two tests need not exclude each other.
    /// </summary>
    public bool IsPureUnit => !IsToken && !IsBom;
    public bool IsToken => ObjectType.IsToken();
    public bool IsBom => ObjectType.IsBom();

    public bool AnyTraitId(int traitId) => TraitTagIds.Contains(traitId);

    /// <summary>
    /// True as soon as one id matches, and false for an empty sequence.
    /// </summary>
    public bool AnyTraitId(IEnumerable<int> traitIds) => traitIds.Any(AnyTraitId);

    public abstract IEnumerable<AbilitySlot> GetAbilityDataList();
    public abstract IEnumerable<Ability> GetAbilityList();
    public abstract Skill? GetSkill();
    public abstract SpecialSkill? GetSpecialSkill();
    public abstract ClassAction? GetClassAction();
    public abstract void SetSkill(Skill? skill);
    public abstract void SetSpecialSkill(SpecialSkill? specialSkill);
    public abstract void SetClassAction(ClassAction? classAction);

    /// <summary>
    /// Runs at the first read of StatusResistance and not in a constructor, so an override may rely
    /// on fully set fields. It has to return a new object, since the record keeps it as its own.
    /// </summary>
    protected virtual CharacterStatusResistance CreateStatusResistance() => new();
}

/// <summary>An ability of a character and the place that holds it.</summary>
public readonly record struct AbilitySlot(cAbilityData Data, eAbilitySlotType Slot, int Index);
