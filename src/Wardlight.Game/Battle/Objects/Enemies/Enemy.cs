namespace Wardlight.Game.Battle.Objects;

/// <summary>An enemy: it walks its route until it is blocked, defeated, or reaches the core.</summary>
public partial class Enemy : Character
{
    protected bool m_useRandom;
    protected bool m_ignoreDestroyTargetFlag;
    protected int m_needBlockNum = 1;
    protected int m_slaveMasterAppIndex = CreateElementEnemyData.InvalidSlaveMasterAppIndex;
    protected HashSet<int> m_slaveAppIndexHash = [];

    public bool UseRandom
    {
        get => m_useRandom;
        set => m_useRandom = value;
    }
    public bool IgnoreDestroyTargetFlag
    {
        get => m_ignoreDestroyTargetFlag;
        set => m_ignoreDestroyTargetFlag = value;
    }
    public int NeedBlockNum => m_needBlockNum;
    public int SlaveMasterAppIndex => m_slaveMasterAppIndex;
    public HashSet<int> SlaveAppIndexHash => m_slaveAppIndexHash;
    public int[] Params { get; set; } = [];
    public Action<CharacterType.ParamActionTiming, int[]>? ParamExcec { get; set; }
    public bool IsCountUpTarget { get; set; }
    public bool IsAwakeBuffEffect { get; set; }
    public bool IsBattleEnd { get; set; }
    public bool IsKillCountMax { get; set; }
    public int WaveNumber { get; set; }
    public int EnemyScoreMultiplier { get; set; } = 1;
    public EnemyData EnemyData => (EnemyData)Data;
    public override eBattleObjectType ObjectType => eBattleObjectType.Enemy;
    public override eBarType HpBarType => eBarType.Enemy;
    public override Vector2 GrantObjectOffset => EnemyData.UiOffset;
    public bool IsMoveEnd => Shell.Fill<bool>();

    public static Enemy Create(CreateElementEnemyData data) => Shell.Fill<Enemy>();

    public void SetSlaveAppIndex(int appIndex) => m_slaveAppIndexHash.Add(appIndex);

    public CreateElementEnemyData GetElementBaseData() => Shell.Fill<CreateElementEnemyData>();

    public void SetOnTriggerTouchCollider(Action<SceneObject>? call) => Shell.Fill();
}
