namespace Wardlight.Game.Battle.Systems;

/// <summary>
/// The state of the running battle that belongs to no one actor or manager: its quest, its time, the core's life and
/// the score. It decides nothing about phases; the scene does.
/// </summary>
public sealed partial class GameSystem : Singleton<GameSystem>
{
    public const int MaxEvaluation = 3;

    private const float DefaultDamageBlinkSeconds = 0.25f;

    private readonly List<int> m_dropItemList = [];
    private readonly Dictionary<string, Template?> m_cache = [];
    private int m_evaluation;
    private GameTimeLimitCounter? m_gameTimeLimitCounter;
    private Action? m_healReceiveFunction;
    private Action? m_damageReceiveFunction;
    private float? m_unitDamageBlinkDurationProp;
    private Color? m_unitDamageBlinkColor;

    /// <summary>The key that came with the latest quest record from the server.</summary>
    public byte[] LogKey { get; set; } = [];

    public int QuestID { get; private set; }
    public int QuestMode { get; private set; }
    public QuestData? Quest => QuestDataBase.Instance.GetDataFromId(QuestID) is { IsValid: true } quest ? quest : null;

    /// <summary>Logic frames since the battle began; -1 during the one step before it.</summary>
    public int GameTime { get; private set; }
    public int CoreLife { get; private set; }

    /// <summary>How many more units may be placed.</summary>
    public int SortieCount { get; private set; }

    /// <summary>How many of the player's units have fallen.</summary>
    public int DeadCount { get; private set; }

    /// <summary>How many tickets to spend when the quest is repeated as a delegated run.</summary>
    public long EntrustCount { get; set; }
    public MapManager? MapManager { get; private set; }
    public SummonPointManager? SummonPointManager { get; private set; }

    /// <summary>The number of units of each attribute.</summary>
    public Dictionary<int, int> PossessPlayerAttributeCountSet { get; } = [];
    public IReadOnlyList<int> DropItems => m_dropItemList;
    public float UnitDamageBlinkDuration =>
        m_unitDamageBlinkDurationProp ??=
            ExtraDefine.GetDefineDataOpt(ExtraDefine.Float.Game_UnitDamageBlinkDuration) ?? DefaultDamageBlinkSeconds;
    public Color UnitDamageBlinkColor =>
        m_unitDamageBlinkColor ??= ExtraDefine.GetColorFromDefineData(
            ExtraDefine.String.Game_UnitDamageBlinkColor,
            new Color(1, 0, 0)
        );

    public void SetQuestId(int questId) => QuestID = questId;

    public void SetQuestMode(int questMode) => QuestMode = questMode;

    public void SetUndercardGameTime() => GameTime = -1;

    public void ResetGameTime() => GameTime = 0;

    public void CountupGameTime(int plus = 1) => GameTime += plus;

    public void SetMaxCoreLife(int life) => CoreLife = Math.Max(life, 0);

    public void HealCoreLife(int heal)
    {
        CoreLife = Math.Max(CoreLife + heal, 0);
        m_healReceiveFunction?.Invoke();
    }

    public void DamageCoreLife(int damage)
    {
        CoreLife = Math.Max(CoreLife - damage, 0);
        m_damageReceiveFunction?.Invoke();
    }

    public void SetHealFunction(Action function) => m_healReceiveFunction += function;

    public void SetDamageFunction(Action function) => m_damageReceiveFunction += function;

    public void ResetDeadCount() => DeadCount = 0;

    public void AddDeadCount() => DeadCount++;

    public void SetSortieCount(int count) => SortieCount = count;

    public void PlusSortieCount(int count) => SortieCount += count;

    public void MinusSortieCount(int count) => SortieCount -= count;

    /// <summary>Awards the stars: all for an untouched core, one less for any damage, two less for losing over half.</summary>
    public void Evaluate(int maxCoreLife)
    {
        var percent = maxCoreLife > 0 ? CoreLife * 100L / maxCoreLife : 0;
        m_evaluation =
            MaxEvaluation
            - percent switch
            {
                < 50 => 2,
                < 100 => 1,
                _ => 0,
            };
    }

    public void SetMaxEvaluation() => m_evaluation = MaxEvaluation;

    public int GetEvaluation() => m_evaluation;

    public bool IsMaxEvaluation() => m_evaluation == MaxEvaluation;

    public void SetGameTimeLimitCounter(GameTimeLimitCounter? counter) => m_gameTimeLimitCounter = counter;

    public GameTimeLimitCounter? GetGameTimeLimitCounter() => m_gameTimeLimitCounter.IfAlive();

    public void AddDropItem(int index) => m_dropItemList.Add(index);

    /// <summary>A template that the battle loaded during its set-up, so that using it takes no time.</summary>
    public Template? GetCacheObject(string path) => m_cache.GetValueOrDefault(path);

    public void SetCacheObject(string path, Template? template) => m_cache[path] = template;

    public void SetMapManager(MapManager? map) => MapManager = map;

    public void SetSummonPointManager(SummonPointManager? points) => SummonPointManager = points;

    protected override void ActClear()
    {
        m_dropItemList.Clear();
        m_healReceiveFunction = m_damageReceiveFunction = null;
        m_evacuateFunction = null;
        MapManager = null;
        SummonPointManager = null;
        GetGameTimeLimitCounter()?.Delete();
        ClearLateAction();
        m_registerMainPhaseFunctionList.Clear();
        m_possessionAbilityList.Clear();
        m_passiveExecutor.Clear(deactivate: true);
    }
}
