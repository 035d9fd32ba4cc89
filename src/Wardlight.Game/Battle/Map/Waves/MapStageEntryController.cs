namespace Wardlight.Game.Battle.Map;

/// <summary>
/// Schedules a stage's enemies. The boot entries are the first wave; the others form a chain that is walked one wave
/// at a time, or are called in by talents. Each opened entry runs on its own clock.
/// </summary>
public sealed partial class MapStageEntryController
{
    /// <summary>The entry among whose enemies the item drop is drawn.</summary>
    public const int FrontEntryId = 1;
    public const int StartEventId = 1;
    public const int OmenEventId = 2;

    private readonly OrderedDictionary<int, EntryState> mEntryStateDataDictionary = [];
    private readonly List<EntryState> mOpenEntryStateList = [];
    private readonly List<Action> mUpdateGroupFunctionList = [];
    private readonly List<Ability> mEntryStateAbilityList = [];
    private cAbilityDataTable? mBattleEventDataBase;
    private QuestData? mQuestData;
    private int mStatusRevision;
    private int mItemDropEnemyId;
    private string mItemDropEffectName = "";

    public Action<CharacterType.ParamActionTiming, int[]>? ParamExec { get; set; }

    /// <summary>An ability for each event of every entry, from which the battle learns what to preload.</summary>
    public IReadOnlyList<Ability> EntryStateAbilityList => mEntryStateAbilityList;

    private IEnumerable<EntryState> BootEntries => mEntryStateDataDictionary.Values.Where(entry => entry.isBoot);

    /// <summary>An omen for each deployment that names an attribute, a fixed time ahead of it.</summary>
    public static List<cBattleEventData1> CreateOmenDataFromDeploy(IEnumerable<oMapDeployData1> deployments)
    {
        var attributes = DataBaseManager.Table<AttributeDataTable>();
        var leadTime = ExtraDefine.GetDefineData(ExtraDefine.Int.Game_PlayerProp_OmenBeforeTime);
        return
        [
            .. from deploy in deployments
            where attributes.GetData(deploy.OmenType) is { Id: not 0 }
            select new cBattleEventData1(
                OmenEventId,
                Math.Max(deploy.Timing - leadTime, 0),
                isJust: true,
                isRequiredStart: false,
                [new([new cParamData1([deploy.RouteId]), new cParamData1([deploy.OmenType])])]
            ),
        ];
    }

    /// <summary>Loads the stage's entries and opens its first wave.</summary>
    public IEnumerator LoadData(int mapStageId, int statusRevision)
    {
        mStatusRevision = statusRevision;
        yield return DataBaseManager.Instance.LoadAsync<cAbilityDataTable>(
            FILE_NAME_BATTLE_EVENT,
            table => mBattleEventDataBase = table
        );
        yield return MapManager.LoadStageRecord<oMapEntryContainerData>(mapStageId, MapFiles.EntriesFileName, Start);
    }

    /// <param name="isFromTalent">Reinforcements, which do not count as a wave.</param>
    public void AddOpenGroup(int entryId, bool isFromTalent)
    {
        if (!mEntryStateDataDictionary.TryGetValue(entryId, out var template))
            return;

        var entry = template.Clone(CreateAbility);
        mOpenEntryStateList.Add(entry);
        if (!isFromTalent)
        {
            foreach (var deploy in entry.deployDataList)
                deploy.WaveNumber = mNowWaveNumber;
            GameSystem.Instance.SetKillCountMaxByWaveNumber(mNowWaveNumber, entry.EnemyCount);
        }
        foreach (var function in mUpdateGroupFunctionList)
            function();
    }

    /// <summary>Adds what is called after every opening.</summary>
    public void AddUpdateGroupFunction(Action? action)
    {
        if (action is not null)
            mUpdateGroupFunctionList.Add(action);
    }

    public void SetGroupSlaveMasterAppIndex(int entryId, int appIndex) =>
        mEntryStateDataDictionary.GetValueOrDefault(entryId)?.slaveMasterAppIndex = appIndex;

    /// <summary>Draws the enemy that carries the item drop, if any can.</summary>
    public bool LotteryItemDropEnemy()
    {
        mItemDropEnemyId = 0;
        var candidates = mEntryStateDataDictionary
            .GetValueOrDefault(FrontEntryId)
            ?.deployDataList.FindAll(deploy => deploy.DropItem != "");
        if (candidates is null or [])
            return false;
        mItemDropEnemyId = candidates[GameRandom.Range(0, candidates.Count)].DeployId;
        return true;
    }

    public void SetItemDropEffectName(string name) => mItemDropEffectName = name;

    /// <summary>The enemies to be defeated in all entries opened so far.</summary>
    public int GetAppEnemyTotal() => mOpenEntryStateList.Sum(entry => entry.EnemyCount);

    /// <summary>Every kind of enemy that the stage can bring.</summary>
    public int[] GetAppEnemyIndexes(Func<oMapDeployData1, bool>? filter = null) =>
        [
            .. mEntryStateDataDictionary
                .Values.SelectMany(entry => entry.deployDataList)
                .Where(deploy => deploy.EnemyId != 0 && (filter?.Invoke(deploy) ?? true))
                .Select(deploy => deploy.EnemyId)
                .Distinct(),
        ];

    /// <summary>The kinds of enemy of each boot entry, for the quest's preview.</summary>
    public MapCreateElement.MapInformationData[] GetEnemyInformation() =>
        [
            .. from entry in BootEntries
            from kind in entry.deployDataList.Where(deploy => deploy.EnemyId != 0).GroupBy(deploy => deploy.EnemyId)
            select new MapCreateElement.MapInformationData
            {
                enemyIndex = kind.Key,
                appCount = kind.Count(),
                warningFlag = kind.First().isBoss,
            },
        ];

    public cAbilityData? GetLoadData(int eventId)
    {
        var row = mBattleEventDataBase?.GetData(eventId);
        if (row is null)
            Log.Error($"missing battleEventData : {eventId}");
        return row;
    }

    private void Start(oMapEntryContainerData container)
    {
        CreateMapCallInSuccessionEntryList(container);
        mQuestData = QuestDataBase.Instance.GetDataFromId(GameSystem.Instance.QuestID);
        if (mQuestData.IsEndless)
            mChallengeBuff = EndlessChallengeBuffDataBase.Instance.GetChallengeBuff(mQuestData.BuffId);
        CreateTemplates(container);

        var checkPoint = TemporaryData.Instance.SetSkipBattleTargetCount;
        TemporaryData.Instance.SetSkipBattleTargetCount = 0;
        if (checkPoint > 0 && mQuestData is { IsEndless: true, IsExistCountupTarget: true })
        {
            StartFromCheckPoint(checkPoint);
            return;
        }

        foreach (var entry in BootEntries)
            AddOpenGroup(entry.entryId, isFromTalent: false);
        ActivateChallengeBuff();
    }

    private void CreateTemplates(oMapEntryContainerData container)
    {
        foreach (var record in container.Entries)
        {
            var entry = new EntryState(record);
            entry.eventDataList.AddRange(CreateOmenDataFromDeploy(entry.deployDataList));
            mEntryStateDataDictionary.Add(entry.entryId, entry);
        }

        // Only the start event leads into the battle proper, so a stage without its own is given one.
        if (!BootEntries.Any(entry => entry.eventDataList.Exists(data => data.EvtId == StartEventId)))
            BootEntries.LastOrDefault()?.eventDataList.Add(new(StartEventId, 0, isJust: true, isRequiredStart: true));

        foreach (var entry in mEntryStateDataDictionary.Values)
        {
            entry.SortByTiming();
            mEntryStateAbilityList.AddRange(entry.eventDataList.Select(CreateAbility).OfType<Ability>());
        }
    }

    private Ability? CreateAbility(cBattleEventData1 data) =>
        GetLoadData(data.EvtId) is { } row
            ? Ability.Create(row, data.AbiPrms, TriggerTiming.BattleEvent, eSimultaneousPattern.Single)
            : null;
}
