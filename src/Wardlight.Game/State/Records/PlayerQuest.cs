/*
 * Converts the server's quest, secret-category and wild-hunt records into the client's. Both quest
 * classes pass hunt scores through the same ClampHunt, so they obey one limit. Building a
 * PlayerQuest from a record also changes shared state, the LogKey of GameSystem, so the conversion
 * is more than a copy.
 */
namespace Wardlight.Game.State;

/// <summary>The player's progress in one quest.</summary>
public sealed class PlayerQuest
{
    /// <summary>
    /// A bit mask, not a count: flags of 2 or 3 set selfClear, flags of 1 or 4 don't.
    /// </summary>
    private const int SelfClearFlag = 2;

    public int questId;
    public int rank;
    public int wins;
    public int trys;
    public int ec_best_score;
    public int wh_best_score;

    /// <summary>How often each sub-skill has dropped.</summary>
    public Dictionary<int, int> subskills = [];
    public bool selfClear;
    public int trainingEventBestRank;
    public int[] trainingEventClearedMenuIds = [];

    public PlayerQuest() { }

    public PlayerQuest(QuestRecord record)
    {
        questId = record.quest_id;
        rank = record.record_rating;
        wins = record.wins;
        trys = record.tries;
        ec_best_score = record.ec_best_score;
        wh_best_score = QuestSecretRecord.ClampHunt(record.wh_best_score);
        selfClear = (record.flags & SelfClearFlag) != 0;
        // Assigning by index lets a repeated id overwrite the earlier count, where Add would
        // throw.
        foreach (var subSkill in record.subskills ?? [])
            subskills[subSkill.id] = subSkill.hit;
        trainingEventBestRank = record.t_best_rank;
        trainingEventClearedMenuIds = record.t_cleared_menus ?? [];
        // Replaces the one shared key, so after several records are converted the last one's key
        // stands. A record without a key sets an empty array.
        GameSystem.Instance.LogKey = Array.ConvertAll(record.log_key ?? [], value => (byte)value);
    }

    public bool IsClear => wins > 0;
}

/// <summary>The player's progress in one category of secret quests.</summary>
public sealed class QuestSecretRecord
{
    public int category_id;
    public int sum_star_count;
    public int max_hunt;

    public QuestSecretRecord() { }

    public QuestSecretRecord(KroQuestSecretRecord record) =>
        (category_id, sum_star_count, max_hunt) = (
            record.category_id,
            record.sum_star_count,
            ClampHunt(record.max_hunt)
        );

    /// <summary>
    /// With a limit of 100, a score of -5 becomes 0 and 120 becomes 100. Math.Clamp throws if the
    /// defined limit is below 0.
    /// </summary>
    internal static int ClampHunt(int score) =>
        Math.Clamp(score, 0, ExtraDefine.GetDefineData(ExtraDefine.Int.Game_Quest_SecretWildHuntMax));
}

/// <summary>The player's place in the wild hunt of one secret category.</summary>
public sealed record WildHuntRank(int category_id, int rank)
{
    public WildHuntRank(KroWildHuntRank rank)
        : this(rank.category_id, rank.rank) { }
}
