/*
 * Turns quest answers into results for callers: start, finish, skip, records, rankings and
 * sub-skill odds. A fought and a skipped quest share FinishQuestResponseBase, whose constructor
 * takes the quest id and the regular rewards; each derived constructor then fills the grouped
 * lists from its own report. The report may be missing, in which case the sums are 0 and the quest
 * id is still set.
 */
namespace Wardlight.Game.Api;

public sealed class GetQuestsResponseData : ResponseDataBase;

public sealed class StartQuestResponseData(StartQuestResponse200Data data) : ResponseDataBase
{
    public string txid { get; } = data.txid ?? "";
    public List<DropItemData> drop_list { get; } =
    [.. data.drop_list.Required().Select(drop => new DropItemData(drop))];
    public List<PlayerSubSkill> sub_skill_list { get; } = data.sub_skill_list.Required().ToSubSkills();
}

/// <summary>The rewards of a clear, fought or delegated.</summary>
public abstract class FinishQuestResponseBase(int questId, QuestRegularRewards? regular) : ResponseDataBase
{
    public int quest_id { get; init; } = questId;
    /// <summary>
    /// Neither derived constructor sets this, so it is 0 until assigned from outside.
    /// </summary>
    public int rank { get; set; }
    /// <summary>
    /// Missing regular rewards count as no gain, so this and the three sums below become 0.
    /// </summary>
    public long rank_exp { get; init; } = regular?.rank_exp ?? 0;
    public long unit_exp { get; init; } = regular?.unit_exp ?? 0;
    public long unit_pt { get; init; } = regular?.unit_pt ?? 0;
    public long gold { get; init; } = regular?.gold ?? 0;

    // The grouped reward lists stay null when the answer leaves them out, which the result tells apart from an
    // empty list.
    public List<ItemData>? initial_rewards { get; set; }
    public List<ItemData>? master_rewards { get; set; }
    public List<ItemData>? clear_rewards { get; set; }
    public List<ItemData>? loot_rewards { get; set; }
    /// <summary>
    /// This list and the two below start empty rather than null, so they can be walked even when a
    /// constructor doesn't fill them.
    /// </summary>
    public List<ItemData> auto_generate { get; init; } = [];
    public List<ItemData> delegate_rewards { get; init; } = [];
    public List<PlayerSubSkill> sub_skill_rewards { get; init; } = [];
    public List<ItemData>? wild_hunt_rewards { get; set; }

    /// <summary>Goes with the upload of this battle's log.</summary>
    public string? team_log_key { get; init; }
}

public sealed class FinishQuestResponseData : FinishQuestResponseBase
{
    public FinishQuestResponseData(EndQuestResponse200Data data)
        : base(data.quest_id, data.report?.regular_rewards)
    {
        // Set before the check of the report, so the key survives an answer that has none.
        team_log_key = data.team_log_key;
        if (data.report is not { } report)
            return;
        // The ?. is used on the five lists that may stay null. sub_skill_rewards is converted
        // without it, since its property isn't nullable.
        initial_rewards = report.initial_rewards?.ToItemData();
        master_rewards = report.master_rewards?.ToItemData();
        clear_rewards = report.clear_rewards?.ToItemData();
        loot_rewards = report.loot_rewards?.ToItemData();
        sub_skill_rewards = report.sub_skill_rewards.ToSubSkills();
        wild_hunt_rewards = report.wild_hunt_rewards?.ToItemData();
    }

    /// <summary>
    /// Not filled from the answer; it stays empty until set from outside.
    /// </summary>
    public string result { get; set; } = "";
}

public sealed class SkipQuestResponseData : FinishQuestResponseBase
{
    public SkipQuestResponseData(CycleExecQuestResponse200Data data)
        : base(data.quest_id, data.report?.regular_rewards)
    {
        // An empty report stands in for a missing one. Unlike FinishQuestResponseData there is no
        // early return, so num_of_exec is still set.
        var report = data.report ?? new();
        clear_rewards = report.clear_rewards?.ToItemData();
        loot_rewards = report.loot_rewards?.ToItemData();
        // The answer's skip_rewards appear under the shared name delegate_rewards, which
        // FinishQuestResponseData leaves empty.
        delegate_rewards = report.skip_rewards.ToItemData();
        sub_skill_rewards = report.sub_skill_rewards.ToSubSkills();
        num_of_exec = data.num_of_exec;
    }

    public int num_of_exec { get; }
}

public sealed class GetQuestRecordSecretResponseData(GetQuestRecordSecretResponse200Data data) : ResponseDataBase
{
    public List<QuestSecretRecord> quest_secret_records { get; } =
    [.. (data.quest_secrets ?? []).ToServerDataSecretQuestRecord()];
    public List<WildHuntRank> wild_hunt_rank { get; } =
    [.. (data.wild_hunt_ranks ?? []).Select(rank => new WildHuntRank(rank))];
}

public sealed class GetQuestCharacterRankingResponseData(GetQuestCharacterRankingResponse200Data data)
    : ResponseDataBase
{
    public QuestCharacterRanking[] questCharacterRankings { get; } = data.ranks ?? [];
}

/// <summary>The teams with which other players cleared a quest.</summary>
public sealed class GetQuestMastersTeamListResponseData(Response200<GetQuestMastersTeamListResponse200Data> response)
    : ResponseDataBase
{
    /// <summary>
    /// The whole response is taken, not only its data, because log and timesync lie beside data.
    /// </summary>
    public string[] log { get; } = response.log ?? [];
    public long timesync { get; } = response.timesync;
    public QuestTeamLog[] teamLogs { get; } = response.data.Required().team_logs ?? [];
}

public sealed class GetSubSkillProbabilitiesResponseData(GetSubSkillProbabilitiesResponse200Data data)
    : ResponseDataBase
{
    public string tableId { get; } = data.table_id ?? "";
    /// <summary>
    /// Prize ids must be unique, as ToDictionary throws on a repeated key. The odds stay text, and
    /// a missing one becomes "".
    /// </summary>
    public Dictionary<int, string> probabilities { get; } =
        data.prizes.Required().ToDictionary(prize => prize.id, prize => prize.p ?? "");
}
