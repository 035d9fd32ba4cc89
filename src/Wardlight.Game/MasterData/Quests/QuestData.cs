/*
 * Wraps a quest row and the player's record into one read model and adds what the event and
 * training tables say about the quest. The first constructor finds the owning event, the entry
 * list and the best kill count; the second builds on it for a battle with chosen training menus.
 * The properties then read the row, the record or the event, with neutral values where the latter
 * two are missing. EventDataBase and QuestDataBase must be filled before a quest is built. Kill
 * count, training flag and training rank can be overwritten afterwards through the Set methods.
 */
namespace Wardlight.Game.MasterData;

/// <summary>
/// A quest together with the player's record of it at the moment when it was asked for. Without a row every value is
/// empty.
/// </summary>
public sealed class QuestData
{
    private readonly cQuestData m_questData;
    /// <summary>
    /// Null without a record or without a row. QuestDataBase.Update puts new records in its own
    /// dictionary, so a quest has to be asked for again to see them.
    /// </summary>
    private readonly PlayerQuest? m_userData;
    private readonly cEventData? owningEvent;
    private int? m_secretCategoryId;

    public QuestData(cQuestData? row, PlayerQuest? record)
    {
        IsValid = row is not null;
        // A blank row lets the properties read m_questData without null checks; IsValid is what
        // tells it from a real one.
        m_questData =
            row
            ?? new()
            {
                enemyRevision = 0,
                coreLife = 0,
                sortieCost = 0,
                sortieCount = 0,
                recommendLevel = 0,
            };
        // Stops before the event lookup and before the record is taken, so an invalid quest shows
        // no progress even if a record was passed in.
        if (row is null)
            return;

        m_userData = record;
        owningEvent = EventDataBase.Instance.GetEventDataFromChapter(row.chapter);
        if (row.trainingIds.Length > 0)
            EntryList = [.. QuestDataBase.Instance.GetQuestTrainingData(row.trainingIds)];
        // Has to follow the event lookup: BestKillCount chooses its source by the event's category
        // and would see None without owningEvent.
        TargetMaxKillCount = BestKillCount();
    }

    /// <summary>The quest as it is played with the chosen training menus.</summary>
    public QuestData(cQuestData? row, PlayerQuest? record, int[] trainingMenuIds)
        : this(row, record)
    {
        // The return in the chained constructor ends that constructor alone, so the missing row
        // has to be tested again.
        if (row is null)
            return;

        // Made a list because the menus are walked twice, for their training ids and for the rank
        // sum: ranks 2 and 3 give a TrainingRank of 5.
        var menus = EventDataBase.Instance.GetTrainingData(trainingMenuIds).ToList();
        TrainingEventEntryList =
        [
            .. QuestDataBase.Instance.GetQuestTrainingData([.. menus.Select(menu => menu.training_id)]),
        ];
        IsTrainingEvent = EventDataBase.Instance.IsTrainingEventForChapter(row.chapter);
        TrainingRank = menus.Sum(menu => menu.rank);
    }

    public bool IsValid { get; }
    public int Id => m_questData.id;
    public string Name => m_questData.name;
    public string Text => m_questData.text;
    public eQuestCategory Category => m_questData.category;
    public int Chapter => m_questData.Chapter;
    public string BossLevelText => m_questData.bossLevelText;
    public int RecommendLevel => m_questData.recommendLevel;
    public DateTime? CloseTime => m_questData.CloseTimeDate;
    public bool IsEndless => m_questData.isEndless;
    public bool IsWildHunt => m_questData.isWildHunt;
    public bool IsDungeon => m_questData.IsDungeon;
    /// <summary>
    /// Looked up at the first use and then cached. A quest without a secret category caches 0,
    /// which is not null, so the search is not repeated.
    /// </summary>
    public bool IsSecretQuest => (m_secretCategoryId ??= QuestDataBase.Instance.GetSecretCategoryIdByQuestId(Id)) > 0;

    // The battle.
    public int MapId => m_questData.mapDataIndex;
    public int MapType => m_questData.mapType;
    public int BuffId => m_questData.buffId;
    public int EnemyRevision => m_questData.enemyRevision;
    public int CoreLife => m_questData.coreLife;
    public int SortieCost => m_questData.sortieCost;
    public int SortieCount => m_questData.sortieCount;
    public int BgmId => m_questData.bgmIndex;
    public int BgmPrio => m_questData.bgmPriority;
    public int BattleMemberId => m_questData.battleMemberId;
    public int BattleNPCId => m_questData.battleNPCId;
    public int LimitMemberId => m_questData.limitMemberId;
    public int LoseTimeLimitFrame => m_questData.loseTimeLimitFrame;
    public List<cQuestTrainingData>? EntryList { get; }
    public IReadOnlyList<int>? CountupTargets => IsExistCountupTarget ? m_questData.countup_targets : null;
    public bool IsExistCountupTarget => m_questData.countup_targets.Length > 0;

    // The battle log.
    public bool IsLogAutoShare => m_questData.isLogAutoShare;
    public int LogShareMissionId => m_questData.logShareMissionId;
    public bool IsTeamLoging => m_questData.is_team_loging;
    public bool DontSendBattleLog => m_questData.dontSendBattleLog;

    // The stories round the quest and round its battle.
    public string BeforeStoryId => m_questData.before_story_id;
    public string BeforeStoryChapterId => m_questData.before_story_chapter_id;
    public string AfterStoryId => m_questData.after_story_id;
    public string AfterStoryChapterId => m_questData.after_story_chapter_id;
    public string BtlBeforeStoryId => m_questData.bfr_btl_story_id;
    public string BtlBeforeStoryChapterId => m_questData.bfr_btl_story_chapter_id;
    public string BtlAfterStoryId => m_questData.afr_btl_story_id;
    public string BtlAfterStoryChapterId => m_questData.afr_btl_story_chapter_id;
    public bool IsStoryQuest => GetStoryIds().Exists(story => story[0] != "");

    // Price and pay.
    public int OriginalMana => m_questData.mana;
    /// <summary>
    /// The cost for this player: it is worked out from IsClear and the discount rate, where
    /// OriginalMana is the plain row value.
    /// </summary>
    public int mana =>
        m_questData.GetStaminaCost(
            IsClear,
            ExtraDefine.GetDefineData(ExtraDefine.Int.Game_PlayerProp_FirstDiscountStaminaRate)
        );
    public bool IsConsumption => m_questData.IsConsumption;
    public cIconKeysData? ConsumptionItem => m_questData.ConsumptionItem;
    public int PlayerExp => m_questData.playerExp;
    public int UnitExp => m_questData.unitExp;
    public int Gold => m_questData.gold;

    // The player's progress.
    public int TryCount => m_userData?.trys ?? 0;
    public int ClearCount => m_userData?.wins ?? 0;
    public int Rank => m_userData?.rank ?? 0;
    public bool IsPlayed => TryCount > 0;
    public bool IsClear => ClearCount > 0;
    public bool IsSelfClear => m_userData?.selfClear ?? false;
    public IReadOnlyDictionary<int, int> AcquiredSubSkills => m_userData?.subskills ?? [];
    public int TargetMaxKillCount { get; private set; }
    public bool IsUnlocked => IsValid && m_questData.IsUnlocked(TryCount, ClearCount);
    /// <summary>
    /// Reads the clock at each call, so it can change while the object lives.
    /// </summary>
    public bool IsWithinPlayableTerm => m_questData.IsReleased(ClientTime.Now) && m_questData.IsWithinTerm();

    // The event that the quest belongs to.
    public int EventId => owningEvent?.id ?? 0;
    public int EventDataTableId => owningEvent?.event_dataTable_id ?? 0;
    public eEventLayout EventLayout => owningEvent?.layout ?? eEventLayout.Default;
    /// <summary>
    /// A type that the enum does not define becomes None, the same as no event.
    /// </summary>
    public EventCategory EventCategory =>
        owningEvent is { event_type: var type } && Enum.IsDefined(type) ? type : EventCategory.None;
    public bool IsEveryoneKillEvent => EventCategory == EventCategory.EveryonesKillEvent;
    public bool IsDungeonAttack => EventCategory == EventCategory.DungeonAttack;
    public bool IsCharacterEnhance => EventCategory == EventCategory.EnhanceCharaEvent;
    public bool IsTrainingEvent { get; private set; }
    public List<cQuestTrainingData>? TrainingEventEntryList { get; }
    public int TrainingRank { get; private set; }
    public int TrainingEventMaxRank => m_userData?.trainingEventBestRank ?? 0;
    public IReadOnlyList<int> TrainingEventClearedMenuIds => m_userData?.trainingEventClearedMenuIds ?? [];

    public void SetTargetMaxkillCount(int count) => TargetMaxKillCount = count;

    public void SetIsTrainingEvent(bool isTrainingEvent) => IsTrainingEvent = isTrainingEvent;

    public void SetTrainingRank(int rank) => TrainingRank = rank;

    /// <summary>
    /// Without the test for 0, asking for quest 0 would match the rows whose needQuestIndex is 0.
    /// </summary>
    public bool IsNeedQuestId(int questId) => questId != 0 && m_questData.needQuestIndex == questId;

    public bool CanSkipQuestCategory() =>
        QuestDataBase.Instance.CanSkipQuestCategory(Category) && QuestDataBase.Instance.CanSkipEventQuest(this);

    /// <summary>The story id and chapter id of each of the quest's stories.</summary>
    public List<List<string>> GetStoryIds()
    {
        List<List<string>> slots =
        [
            [BeforeStoryId, BeforeStoryChapterId],
            [AfterStoryId, AfterStoryChapterId],
            [BtlBeforeStoryId, BtlBeforeStoryChapterId],
            [BtlAfterStoryId, BtlAfterStoryChapterId],
        ];
        // Tests the chapter id alone. IsStoryQuest therefore checks the story id, slot[0], on what
        // is left.
        return slots.FindAll(slot => slot[1] != "");
    }

    public cReward[] GetBeginningRewards() => SetEntries(m_questData.beginningRewardtable);

    public cReward[] GetHighRankRewards() => SetEntries(m_questData.highLevelRewardtable);

    public cProbabilityReward[] GetClearRewardArrays() => SetEntries(m_questData.cleartable);

    public cProbabilityReward[] GetDropRewardArrays() => SetEntries(m_questData.droptable);

    /// <summary>
    /// With <paramref name="useNextTable"/>, the table that has taken over from those whose unique prize is won.
    /// </summary>
    public cSubSkillPrizeTable? GetSubSkillPrizeTable(bool useNextTable) =>
        SubSkillPrizeTableDataBase.Instance.Collection.GetCurrentTable(
            m_questData.subSkillPrizeTableId,
            id => useNextTable && HasAcquired(id)
        );

    /// <summary>
    /// Without an argument the table is looked up with useNextTable false, so prizes already won do
    /// not influence the choice. No table at all gives false.
    /// </summary>
    public bool IsAcquiredUniqueSubSkill(cSubSkillPrizeTable? table = null) =>
        (table ?? GetSubSkillPrizeTable(useNextTable: false))?.IsUniquePrizeAcquired(HasAcquired) ?? false;

    public int GetAcquiredSubSkillCount(int subSkillId) => AcquiredSubSkills.GetValueOrDefault(subSkillId);

    public bool IsCountupTargetID(int unitId) => m_questData.countup_targets.Contains(unitId);

    /// <summary>The last kill-count check point passed, or 0.</summary>
    public int IsPassedCheckPointTargetCount() => GetPassedCheckPointTargetList().LastOrDefault();

    /// <summary>
    /// With check points 10, 50, 100 and a kill count of 60 this gives 10, 50, and
    /// IsPassedCheckPointTargetCount takes the last, 50. That relies on the table listing the
    /// points in ascending order.
    /// </summary>
    public List<int> GetPassedCheckPointTargetList() =>
        [.. m_questData.target_num_check_list.Where(point => TargetMaxKillCount >= point)];

    private bool HasAcquired(int subSkillId) => GetAcquiredSubSkillCount(subSkillId) > 0;

    /// <summary>
    /// An everyone-kill event keeps its count in its own state, outside the record; other quests
    /// take wh_best_score for a wild hunt and ec_best_score otherwise. A missing state, record or
    /// score counts as 0.
    /// </summary>
    private int BestKillCount() =>
        IsEveryoneKillEvent
            ? (int)(UserData.Instance.EveryonesKillData.GetEventStateData(EventId)?.MaxKillCount ?? 0)
            : (IsWildHunt ? m_userData?.wh_best_score : m_userData?.ec_best_score) ?? 0;

    /// <summary>
    /// Drops the unset entries and keeps the order. The result is a new array, but the rewards in
    /// it are the table's own objects.
    /// </summary>
    private static T[] SetEntries<T>(cRewardTableBase<T> list)
        where T : cReward => [.. list.Rewards.Where(reward => reward.IsSet)];
}
