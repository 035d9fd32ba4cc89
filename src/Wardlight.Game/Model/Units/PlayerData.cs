/*
 * Keeps the state of one unit and answers for it through the properties of CharacterData. Stats
 * come from fields that Setup fills and buffs then change; traits such as hit type, targets and
 * summon type are read straight from the job, and others from the card. Names and rarity pass
 * through m_overrideBaseData, which lets a metamorphosis copy appear as another unit. Reading a
 * stat never recalculates it, so after a change of level, job or ratio the old numbers stay until
 * Setup runs.
 */
namespace Wardlight.Game.Model;

/// <summary>The record of a unit: its card and job, how far it has grown, and the stats that follow from these.</summary>
public partial class PlayerData : CharacterData<cUnitCard>
{
    /// <summary>
    /// Many properties read it directly, while SetBaseStats copies its stats into fields, so a
    /// different job would show in full only after Setup.
    /// </summary>
    protected cJobData m_jobData;
    protected int m_blockRange;
    /// <summary>
    /// SetExperience keeps it within m_maxLevel; SetLevel stores what it is given without that
    /// check.
    /// </summary>
    protected int m_level;
    protected int m_skillId;
    /// <summary>
    /// Position among the card's SkillIds, counted from 1; 0 when the skill is not listed there.
    /// </summary>
    protected int m_skillNo;
    protected int m_skillLevel;
    protected int m_maxLevel;
    protected int m_maxSkillLevel;
    /// <summary>
    /// 0 until the first class change. It also sets the level cap, the equipment pattern and the
    /// number of extra sub-skill slots.
    /// </summary>
    protected int m_rank;
    /// <summary>
    /// From here to m_drawSize the fields are running totals: SetBaseStats overwrites them, and
    /// each buff starts from the value it finds.
    /// </summary>
    protected int m_cost;
    protected int m_life;
    protected int m_power;
    protected int m_defense;
    protected int m_magicDefense;
    /// <summary>
    /// May be negative, in which case the draw ranges fall back to another range.
    /// </summary>
    protected int m_attackRange;
    protected int m_attackSpeed;
    protected int m_attackInterval;
    protected int m_blockNum;
    protected int m_moveSpeed;
    protected int m_skillFirstWaitRate;
    protected int m_drawSize;
    /// <summary>
    /// 0 means no override, so ResourceId then gives the card's own resource.
    /// </summary>
    protected int m_overrideResourceId;
    protected eSummonPointType m_additionalSummonType;
    protected bool m_isMetamorphosed;
    /// <summary>
    /// A percentage on life, power and the two defences. It has to start at 100, because 0 would
    /// reduce all four to 0 in CalcBaseParam.
    /// </summary>
    protected int m_metamorphoseRatio = 100;
    protected int m_metamorphoseCount;
    /// <summary>
    /// The unit that a copy stands in for, or null. Deck buffs applied to the copy are passed on to
    /// it, so its stats keep up as well.
    /// </summary>
    protected PlayerData? m_metamorphoseOriginData;
    protected OverrideBaseData m_overrideBaseData;

    /// <summary>The identity that a unit shows. A metamorphosis copy borrows all of it but the base rarity.</summary>
    protected sealed record OverrideBaseData(string Name, string NickName, string Kana, int RarityId, int BaseRarityId);

    public int BlockRange => m_blockRange;
    public int SkillId => m_skillId;
    public int SkillNo => m_skillNo;
    public int SkillLevel => m_skillLevel;
    public int MaxSkillLevel => m_maxSkillLevel;
    public int Rank => m_rank;
    public bool IsClassChanged => m_rank > 0;
    public int SkillFirstWaitRate => m_skillFirstWaitRate;
    public int OverrideResourceId
    {
        get => m_overrideResourceId;
        set => m_overrideResourceId = value;
    }
    public bool IsMetamorphosed => m_isMetamorphosed;
    public int MetamorphoseRatio => m_metamorphoseRatio;
    public int MetamorphoseCount => m_metamorphoseCount;
    public PlayerData? MetamorphoseOrigin => m_metamorphoseOriginData;
    public int OverrideVoiceResourceId { get; set; }
    /// <summary>
    /// Kept apart from m_cost, so neither Setup nor a buff touches it. It may be negative: a cost
    /// of 10 with a change of -12 gives 0 in Cost.
    /// </summary>
    public int ChangeCost { get; set; }
    public int ChangeSorieCount { get; set; } = 1;
    public int IndexInDeck { get; set; }
    public bool IsLookAtRight { get; set; } = true;
    public bool CanAutoSkill { get; set; } = true;
    /// <summary>
    /// This flag and IsGenerated each switch off the level buffs through AcceptUnitLvBuff. Setup
    /// reads them, so a later change needs another Setup.
    /// </summary>
    public bool IsAddBattleMember { get; set; }
    public bool IsGenerated { get; set; }

    public override eBattleObjectType ObjectType => eBattleObjectType.Player;
    public override int ClassId => m_jobData.id;
    public override int Level => m_level;
    public override int MaxLevel => m_maxLevel;
    public override int Life => m_life;
    public override int Power => m_power;
    public override int Defense => m_defense;
    public override int MagicDefense => m_magicDefense;
    public override int AttackRange => m_attackRange;
    public override int AttackSpeed => m_attackSpeed;
    public override int AttackInterval => m_attackInterval;
    public override int MoveSpeed => m_moveSpeed;
    public override int BlockNum => m_blockNum;
    public override int DrawSize => m_drawSize;
    public override eSummonPointType AdditionalSummonType => m_additionalSummonType;
    public override eDamageCalcType HitType => m_jobData.hitType;
    public override int AttackCount => m_jobData.attackCount;
    public override int TargetNum => m_jobData.targetNum;
    public override eEngageType TargetType => m_jobData.targetType;
    public override int SortConfig => (int)m_jobData.sortConfig;
    public override eSummonPointType SummonType => m_jobData.summonType;
    public override int NeedBlockNum => 0;
    public override int ModeChangeId => 0;
    public override float AirFloating => 0;
    public override string Name => m_overrideBaseData.Name;
    public override string Nickname => m_overrideBaseData.NickName;
    public override string Kana => m_overrideBaseData.Kana;
    public override string FullName => $"【{Nickname}】{Name}";
    /// <summary>
    /// Experience and level-cap tables are looked up by this value, so it matters beyond display.
    /// </summary>
    public override int Rarity => m_overrideBaseData.RarityId;
    /// <summary>
    /// OriginResourceId skips the override and stays with the card.
    /// </summary>
    public override int ResourceId => m_overrideResourceId != 0 ? m_overrideResourceId : OriginResourceId;
    public override int OriginResourceId => m_baseData.resource;
    public override int MissileIndex => GetBasePriorityNum(m_baseData.missileId, m_jobData.missile);
    public override CharacterType.DrawIllust PictureDrawIllust { get; }
    public override CharacterType.DrawIllust SdCharaDrawIllust { get; }
    public override CharacterType.DrawIllust IconDrawIllust { get; }
    public override eEngageType ReceiveType { get; set; }
    /// <summary>
    /// Follows from the card's move action alone; the empty setter ignores whatever is assigned.
    /// </summary>
    public override CharacterType.Move MoveType
    {
        get =>
            MoveAction is MoveActionType.Fly or MoveActionType.FlyShoot
                ? CharacterType.Move.Fly
                : CharacterType.Move.Ground;
        set { }
    }

    /// <summary>
    /// In this and the following motions, a base value of 1 or more wins and otherwise the job's is
    /// used: 0 with a job value of 3 gives 3, while 5 gives 5. The base qualifier is essential,
    /// because without it each property would call itself forever.
    /// </summary>
    public override int AttackMotion => GetBasePriorityNum(base.AttackMotion, m_jobData.attackMotion);
    public override int AttackMotionBlock => GetBasePriorityNum(base.AttackMotionBlock, m_jobData.attackMotionBlock);
    public override int AttackSkillMotion => GetBasePriorityNum(base.AttackSkillMotion, m_jobData.attackSkillMotion);
    public override int AttackSkillMotionBlock =>
        GetBasePriorityNum(base.AttackSkillMotionBlock, m_jobData.attackSkillMotionBlock);
    public override int AttackExtraMotion => GetBasePriorityNum(base.AttackExtraMotion, m_jobData.attackExtraMotion);
    public override int AttackClassActionMotion =>
        GetBasePriorityNum(base.AttackClassActionMotion, m_jobData.attackClassActionMotion);
    public override int AttackClassActionMotionBlock =>
        GetBasePriorityNum(base.AttackClassActionMotionBlock, m_jobData.attackClassActionMotionBlock);
    public override int AttackSkillClassActionMotion =>
        GetBasePriorityNum(base.AttackSkillClassActionMotion, m_jobData.attackSkillClassActionMotion);
    public override int AttackSkillClassActionMotionBlock =>
        GetBasePriorityNum(base.AttackSkillClassActionMotionBlock, m_jobData.attackSkillClassActionMotionBlock);
    public override int AttackOverChargeMotion =>
        GetBasePriorityNum(base.AttackOverChargeMotion, m_jobData.attackOverChargeMotion);
    public override int AttackOverChargeMotionBlock =>
        GetBasePriorityNum(base.AttackOverChargeMotionBlock, m_jobData.attackOverChargeMotionBlock);
    public override int AttackClassActionOverChargeMotion =>
        GetBasePriorityNum(base.AttackClassActionOverChargeMotion, m_jobData.attackClassActionOverChargeMotion);
    public override int AttackClassActionOverChargeMotionBlock =>
        GetBasePriorityNum(
            base.AttackClassActionOverChargeMotionBlock,
            m_jobData.attackClassActionOverChargeMotionBlock
        );

    public string JobName => m_jobData.name;
    public int JobSystemId => m_jobData.system_id;
    public int MoveCost => m_jobData.moveCost;
    public MoveActionType MoveAction => m_baseData.moveAction;
    public int ReSortieInterval => m_baseData.reSortieInterval;
    /// <summary>
    /// An attack range of 0 is still used as it is; only a negative one is replaced, here by the
    /// block range.
    /// </summary>
    public int drawRange => AttackRange >= 0 ? AttackRange : m_blockRange;
    /// <summary>
    /// Differs from drawRange in its fallback alone, which is the receive range.
    /// </summary>
    public int DrawRange => AttackRange >= 0 ? AttackRange : ReceiveRange;
    public int EquipPatternType => m_jobData.EquipPatternType;
    public string hitTypeText => cDamageCalcTypeExpand.GetHitTypeText(HitType);
    /// <summary>
    /// Ids of 0 or less are not counted, so one real skill beside an empty entry gives false.
    /// </summary>
    public bool HasMultipleSkill => m_baseData.SkillIds.Count(id => id > 0) > 1;

    /// <summary>
    /// The skill is created for this very record. A Clone shares references, so it goes on using
    /// its source's skill object until a skill is set on the clone itself.
    /// </summary>
    public void SetSkill(int id) => SetSkill(SkillDataBase.Instance.CreateSkill(id, this));

    public void SetSpecialSkill(int id) => SetSpecialSkill(SkillDataBase.Instance.CreateSpecialSkill(id, this));

    public void SetClassAction(int id) => SetClassAction(SkillDataBase.Instance.CreateClassAction(id, this));

    /// <summary>The copy shares every object that this record refers to.</summary>
    public PlayerData Clone() => (PlayerData)MemberwiseClone();

    /// <summary>A value on the card overrides the job's.</summary>
    private static int GetBasePriorityNum(int cardValue, int jobValue) => cardValue >= 1 ? cardValue : jobValue;
}
