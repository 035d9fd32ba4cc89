namespace Wardlight.Api;

public enum QuestRejectedReason
{
    unknown,
    INVALID_QUEST,
    MISSING_STATEMENT,
    INVALID_STATEMENT,
    OUT_OF_SCHEDULE,
    NOT_QUALIFIED,
    LIMIT_OVER_OF_QUEST_EXEC,
    NOT_ENOUGH_COST,
    TOO_LARGE_NUM_OF_CYCLE_EXEC,
}

public enum QuestOutcome
{
    unknown,
    COMPLETE,
    FAILURE,
}

/// <summary>Opens a battle. Its <c>txid</c> comes back with the end.</summary>
[Endpoint("quest/start", 401, 422, 503)]
public sealed record KroStartQuestRequest(int quest_id, StartQuestRequestStatement? statement)
    : RequestBasic<StartQuestResponse200Data>,
        IRejectable<QuestRejectedReason>;

public sealed record StartQuestResponse200Data(
    string? txid = null,
    ResourceOrder[]? prepaid_costs = null,
    ResourceOrder[]? postpaid_costs = null,
    QuestGameDropItem[]? drop_list = null,
    ResourceOrder[]? sub_skill_list = null
);

/// <summary>
/// How the player enters: <c>rental_unit</c> is the lender's player code, <c>t_menus</c> the chosen training menus, and
/// <c>r_mode</c> 1 the three-times sortie.
/// </summary>
public sealed record StartQuestRequestStatement(
    QuestUseDeck? use_deck = null,
    string? rental_unit = null,
    int rental_unit_iid = 0,
    int[]? t_menus = null,
    int r_mode = 0
);

/// <summary>Names the <see cref="Composition"/> that fights.</summary>
public sealed record QuestUseDeck(string? section = null, int no = 0);

/// <summary>A drop that the battle can yield; its slot is handed back if it did.</summary>
public sealed record QuestGameDropItem(int slot = 0, ResourceOrder? item = null);

[Endpoint("quest/end", 401, 422, 503)]
public sealed record KroEndQuestRequest(string? txid, string? result, EndQuestRequestStatement? statement)
    : RequestBasic<EndQuestResponse200Data>,
        IRejectable<QuestRejectedReason>
{
    public QuestOutcome ResultIs() => Vocabulary<QuestOutcome>.Parse(result);
}

/// <summary>
/// The stars, the score counter, the slots of the drops obtained and, for a wild hunt, the kill count as bytes.
/// </summary>
public sealed record EndQuestRequestStatement(
    int rating = 0,
    int ec_score = 0,
    int[]? loot_list = null,
    int[]? log_data = null
);

public sealed record EndQuestResponse200Data(
    int quest_id = 0,
    string? result = null,
    ResourceOrder[]? postpaid_costs = null,
    EndQuestResponse200DataReport? report = null,
    string? team_log_key = null
)
{
    public QuestOutcome ResultIs() => Vocabulary<QuestOutcome>.Parse(result);
}

/// <summary>
/// <c>initial_rewards</c> are for the first clear, <c>master_rewards</c> for the first complete one.
/// </summary>
public sealed record EndQuestResponse200DataReport(
    QuestRegularRewards? regular_rewards = null,
    ResourceOrder[]? initial_rewards = null,
    ResourceOrder[]? master_rewards = null,
    ResourceOrder[]? clear_rewards = null,
    ResourceOrder[]? loot_rewards = null,
    ResourceOrder[]? sub_skill_rewards = null,
    ResourceOrder[]? wild_hunt_rewards = null
);

public sealed record QuestRegularRewards(int rank_exp = 0, int unit_exp = 0, int unit_pt = 0, int gold = 0);

/// <summary>Clears a quest by delegation, for one skip ticket a run.</summary>
[Endpoint("quest/cycle_exec", 401, 422, 503)]
public sealed record KroCycleExecQuestRequest(int quest_id, int num_of_exec, CycleExecQuestRequestStatement? statement)
    : RequestBasic<CycleExecQuestResponse200Data>,
        IRejectable<QuestRejectedReason>;

public sealed record CycleExecQuestResponse200Data(
    int quest_id = 0,
    int num_of_exec = 0,
    ResourceOrder[]? costs = null,
    CycleExecQuestResponse200DataReport? report = null
);

public sealed record CycleExecQuestRequestStatement(QuestUseDeck? use_deck = null);

public sealed record CycleExecQuestResponse200DataReport(
    QuestRegularRewards? regular_rewards = null,
    ResourceOrder[]? clear_rewards = null,
    ResourceOrder[]? loot_rewards = null,
    ResourceOrder[]? skip_rewards = null,
    ResourceOrder[]? sub_skill_rewards = null
);
