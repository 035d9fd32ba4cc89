namespace Wardlight.Game.Model;

/// <summary>The record of a unit: its card and job, how far it has grown, and the stats that follow from these.</summary>
public partial class PlayerData(cUnitCard card, cJobData jobData) : CharacterData<cUnitCard>(card)
{
    protected cJobData m_jobData = jobData;
    protected int m_blockRange;
    protected int m_level;
    protected int m_skillId;
    protected int m_skillNo;
    protected int m_skillLevel;
    protected int m_maxLevel;
    protected int m_maxSkillLevel;
    protected int m_rank;
    protected int m_cost;
    protected int m_life;
    protected int m_power;
    protected int m_defense;
    protected int m_magicDefense;
    protected int m_attackRange;
    protected int m_attackSpeed;
    protected int m_attackInterval;
    protected int m_blockNum;
    protected int m_moveSpeed;
    protected int m_skillFirstWaitRate;
    protected int m_drawSize;
    protected int m_overrideResourceId;
    protected eSummonPointType m_additionalSummonType;
    protected bool m_isMetamorphosed;
    protected int m_metamorphoseRatio = 100;
    protected int m_metamorphoseCount;
    protected PlayerData? m_metamorphoseOriginData;

    public int BlockRange => m_blockRange;
    public int SkillId => m_skillId;
    public int SkillNo => m_skillNo;
    public int SkillLevel => m_skillLevel;
    public int MaxSkillLevel => m_maxSkillLevel;
    public int Rank => m_rank;
    public bool IsClassChanged => m_rank > 0;
    public int m_maxAwakingCost { get; protected set; }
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
    public int ChangeCost { get; set; }
    public int ChangeSorieCount { get; set; } = 1;
    public int IndexInDeck { get; set; }
    public bool IsLookAtRight { get; set; } = true;
    public bool CanAutoSkill { get; set; } = true;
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
    public override int Rarity => Shell.Fill<int>();
    public override int MissileIndex => Shell.Fill<int>();
    public override CharacterType.DrawIllust PictureDrawIllust => Shell.Fill<CharacterType.DrawIllust>();
    public override CharacterType.DrawIllust SdCharaDrawIllust => Shell.Fill<CharacterType.DrawIllust>();
    public override CharacterType.DrawIllust IconDrawIllust => Shell.Fill<CharacterType.DrawIllust>();
    public override eEngageType ReceiveType { get; set; } = card.receiveType;
    public override CharacterType.Move MoveType
    {
        get =>
            MoveAction is MoveActionType.Fly or MoveActionType.FlyShoot
                ? CharacterType.Move.Fly
                : CharacterType.Move.Ground;
        set { }
    }

    public string JobName => m_jobData.name;
    public int JobSystemId => m_jobData.system_id;
    public int MoveCost => m_jobData.moveCost;
    public MoveActionType MoveAction => m_baseData.moveAction;
    public int ReSortieInterval => m_baseData.reSortieInterval;
    public int drawRange => AttackRange >= 0 ? AttackRange : m_blockRange;
    public int DrawRange => AttackRange >= 0 ? AttackRange : ReceiveRange;
    public bool IsAwakingCompleted => Shell.Fill<bool>();
    public string JobText => Shell.Fill<string>();
    public string hitTypeText => Shell.Fill<string>();
    public TokenData? TokenData => Shell.Fill<TokenData?>();

    public void Setup() => Shell.Fill();

    public void SetSkill(int id) => Shell.Fill();

    public void SetSpecialSkill(int id) => Shell.Fill();

    public void SetClassAction(int id) => Shell.Fill();

    public PlayerData MetamorphoseClone(UnitBasisData data, int ratio, int count) => Shell.Fill<PlayerData>();

    public PlayerData Clone() => (PlayerData)MemberwiseClone();
}
