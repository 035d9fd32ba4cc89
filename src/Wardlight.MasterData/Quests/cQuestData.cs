namespace Wardlight.MasterData;

public enum eQuestCategory
{
    None,
    StoryNormal,
    StoryHard,
    Daily,
    Event,
    BossChallenge,
    NormalDungeon,
    PremiumDungeon,
    SpecialChallenge,
    DungeonAttack,
    Sugoroku,
    Secret,
}

public static class QuestCategoryRules
{
    extension(eQuestCategory category)
    {
        public bool CanBeDelegated =>
            category
                is not (
                    eQuestCategory.None
                    or eQuestCategory.StoryHard
                    or eQuestCategory.BossChallenge
                    or eQuestCategory.SpecialChallenge
                    or eQuestCategory.Secret
                );
    }
}

/// <summary>A quest: its battle, its price, its rewards and when it may be played.</summary>
public sealed class cQuestData : cArtifactDataBase
{
    private const int SpecialChallengeChapterOffset = 1000;

    public string name = "";
    public string text = "";
    public eQuestCategory category;
    public string bossLevelText = "";
    public bool isEndless;

    [RefersTo(FILE_NAME_ENDLESS_CHALLENGE_BUFF_DATA)]
    public int buffId;

    public bool isWildHunt;
    public int mapType;
    public int chapter;
    public bool isLogAutoShare;

    [RefersTo(FILE_NAME_MISSION)]
    public int logShareMissionId;

    public bool is_team_loging;
    public string bfr_btl_story_id = "";
    public string bfr_btl_story_chapter_id = "";
    public string afr_btl_story_id = "";
    public string afr_btl_story_chapter_id = "";
    public string before_story_id = "";
    public string before_story_chapter_id = "";
    public string after_story_id = "";
    public string after_story_chapter_id = "";

    /// <summary>The four stories, before and after the battle and on its field, as their script and chapter.</summary>
    public (string Script, string Chapter)[] StoryReferences =>
        [
            (before_story_chapter_id, before_story_id),
            (after_story_chapter_id, after_story_id),
            (bfr_btl_story_chapter_id, bfr_btl_story_id),
            (afr_btl_story_chapter_id, afr_btl_story_id),
        ];

    /// <summary>Enemy strength in percent.</summary>
    public int enemyRevision = 100;

    public int coreLife = 1;
    public int sortieCost = 10;
    public int sortieCount = 10;
    public string consumption_category = "";
    public string consumption_name = "";

    /// <summary>The stamina cost.</summary>
    public int mana;

    [RefersTo(FILE_NAME_BATTLE_MEMBER_DATA)]
    public int battleMemberId;

    [RefersTo(FILE_NAME_BATTLE_NPC_DATA)]
    public int battleNPCId;

    public int loseTimeLimitFrame;
    public int needRank;

    [RefersTo(FILE_NAME_QUEST_DATA)]
    public int needQuestIndex;

    public int releaseCondId = -1;
    public int limitMemberId;

    [RefersTo(FILE_NAME_TERM_TEMPLATE)]
    public string termId = "";

    [DateText]
    public string openTime = "";

    [DateText]
    public string closeTime = "";

    /// <summary>Weekdays, Sunday first, on which the quest is open even outside its term.</summary>
    public bool[] unlockWeeks = [];

    public int recommendLevel = 1;
    public int mapDataIndex;
    public int bgmIndex;
    public int bgmPriority;
    public int playerExp;
    public int unitExp;
    public int gold;
    public cRewardTable beginningRewardtable = new();
    public cHighLevelRewardTable highLevelRewardtable = new();
    public cClearRewardTable cleartable = new();
    public cDropRewardTable droptable = new();
    public cDelegateRewardTable delegatetable = new();

    [RefersTo(FILE_NAME_SUB_SKILL_PRIZE_TABLE)]
    public string subSkillPrizeTableId = "";

    [RefersTo(FILE_NAME_QUEST_TRAINING_DATA, Field = "trainingId")]
    public int[] trainingIds = [];

    /// <summary>"game_try" or "game_clear": which count the limit applies to.</summary>
    public string questlimit_timing = "";

    public long questlimit_max_times;

    [RefersTo(DATA_FOLDER_CRAD_ENEMY)]
    public int[] countup_targets = [];

    public int[] target_num_check_list = [];
    public bool dontSendBattleLog;

    private ParsedDate parsedOpenTimeDate;
    private ParsedDate parsedCloseTimeDate;

    public DateTime? OpenTimeDate => parsedOpenTimeDate.Of(openTime);
    public DateTime? CloseTimeDate => parsedCloseTimeDate.Of(closeTime);
    public Term ReleaseWindow => new(OpenTimeDate, CloseTimeDate);

    /// <summary>The chapter that lists the quest. Events and release rules go by the stored one.</summary>
    public int Chapter =>
        category == eQuestCategory.SpecialChallenge ? chapter + SpecialChallengeChapterOffset : chapter;

    public bool IsDungeon => category is eQuestCategory.NormalDungeon or eQuestCategory.PremiumDungeon;
    public bool IsConsumption => consumption_category != "" && consumption_name != "";

    /// <summary>Parses the dates now, so that a bad one fails at start-up.</summary>
    public void Prepare() => _ = ReleaseWindow;

    public bool IsLimit(long tryCount, long clearCount) =>
        questlimit_timing switch
        {
            "game_try" => tryCount >= questlimit_max_times,
            "game_clear" => clearCount >= questlimit_max_times,
            _ => false,
        };

    /// <summary>The stamina to pay, which is a percentage of the full cost until the first clear.</summary>
    public int GetStaminaCost(bool cleared, int firstDiscountRate) =>
        Math.Max(0, cleared || IsConsumption ? mana : mana * firstDiscountRate / 100);

    /// <summary>
    /// Whether the player's progress opens the quest: the rank, the quest to clear before it, and every release
    /// condition of its group, which the caller looks up by <see cref="releaseCondId"/>.
    /// </summary>
    /// <param name="questRank">A quest's best rating; 0 while it is not cleared.</param>
    /// <param name="isStoryRead">Whether the story of a category and an id has been read.</param>
    public bool IsOpenedBy(
        int playerRank,
        cQuestReleaseConditionTable? conditions,
        Func<int, int> questRank,
        Func<int, int, bool> isStoryRead
    ) =>
        playerRank >= needRank
        && (needQuestIndex == 0 || questRank(needQuestIndex) >= 1)
        && (conditions?.releaseConditionData ?? []).All(condition => condition.IsMet(questRank, isStoryRead));

    /// <summary>The release rule, for a quest that no sub story keeps open.</summary>
    public bool IsReleasedByDates(DateTime now) => category != eQuestCategory.Sugoroku && ReleaseWindow.Contains(now);

    /// <summary>
    /// The term rule, for a quest that no sub story keeps open. Weekday flags open days and never close one.
    /// </summary>
    public bool IsWithinTermAt(DateTime now, cTermTemplateTable templates)
    {
        var openedByWeekday = unlockWeeks.ElementAtOrDefault((int)now.DayOfWeek) && unlockWeeks.Contains(false);
        return openedByWeekday || termId == "" || templates.Get(termId)?.MakeTerm(now).Contains(now) == true;
    }
}

[MasterTable(FILE_NAME_QUEST_DATA)]
[Key("id")]
public sealed class cQuestDataTable : RowTable<cQuestData>
{
    private Dictionary<int, cQuestData>? m_dataIndex;

    public cQuestData? GetData(int questId) => EnsureIndex().GetValueOrDefault(questId);

    public int[] GetIds() => [.. table.Select(row => row.id).Distinct()];

    private Dictionary<int, cQuestData> EnsureIndex() =>
        m_dataIndex ??= table.DistinctBy(row => row.id).ToDictionary(row => row.id);
}
