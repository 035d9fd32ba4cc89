namespace Wardlight.Api;

/// <summary><c>range_names</c> narrows the list: empty, a category, or a category and a section.</summary>
[Endpoint("quest/record/list", 401, 503)]
public sealed record KroGetQuestRecordListSeqStartRequest(string[]? range_names, int per_view)
    : RequestBasic<ListPage<QuestRecord>>;

[Endpoint("quest/record/list/continue", 401, 503)]
public sealed record KroGetQuestRecordListSeqContinueRequest(string? sequence_token)
    : RequestBasic<ListPage<QuestRecord>>;

[Endpoint("quest/record/secret", 401, 503)]
public sealed record KroGetQuestRecordSecretRequest(int _z0 = 0) : RequestBasic<GetQuestRecordSecretResponse200Data>;

public sealed record GetQuestRecordSecretResponse200Data(
    KroQuestSecretRecord[]? quest_secrets = null,
    KroWildHuntRank[]? wild_hunt_ranks = null
);

public sealed record KroWildHuntRank(int category_id = 0, int rank = 0);

[Endpoint("quest/character/ranking", 401, 503)]
public sealed record KroGetQuestCharacterRankingRequest(int quest_id)
    : RequestBasic<GetQuestCharacterRankingResponse200Data>;

public sealed record GetQuestCharacterRankingResponse200Data(QuestCharacterRanking[]? ranks = null);

/// <summary>How much a card is used in a quest.</summary>
public sealed record QuestCharacterRanking(int rank = 0, string? unit_card = null, int ratio = 0);

/// <summary>The teams with which other players cleared a quest.</summary>
[Endpoint("quest/masters_team", 401, 503)]
public sealed record KroGetQuestMastersTeamListRequest(int quest_id)
    : RequestBasic<GetQuestMastersTeamListResponse200Data>;

public sealed record GetQuestMastersTeamListResponse200Data(QuestTeamLog[]? team_logs = null);

public sealed record QuestTeamLog(
    int no = 0,
    string? name = null,
    string? player_code = null,
    string? log_file_name = null,
    string? log_sharing_scope = null,
    BattleTeamSnapshot? team = null,
    int wild_hunt_score = 0,
    long created_at = 0
)
{
    public EnumSharingScope LogSharingScopeIs() => Vocabulary<EnumSharingScope>.Parse(log_sharing_scope);
}

/// <summary>
/// A team as it fought. Units and boms are the JSON texts of <see cref="KroPlayerUnit"/> and <see cref="PlayerBom"/>;
/// an empty text is an empty place.
/// </summary>
public sealed record BattleTeamSnapshot(
    int format_ver = 0,
    TeamSlotUnitSnapshot[]? units = null,
    TeamSlotBomSnapshot[]? boms = null,
    string? rental = null
);

public sealed record TeamSlotUnitSnapshot(int slot = 0, string? unit = null);

public sealed record TeamSlotBomSnapshot(int slot = 0, string? bom = null);

[Endpoint("quest/subskill_probabilities", 401, 503)]
public sealed record KroGetSubSkillProbabilitiesRequest(int category, int section, int quest_id)
    : RequestBasic<GetSubSkillProbabilitiesResponse200Data>;

public sealed record GetSubSkillProbabilitiesResponse200Data(
    string? table_id = null,
    SubSkillPrizeProbability[]? prizes = null
);

/// <summary><c>p</c> is shown as it comes.</summary>
public sealed record SubSkillPrizeProbability(int id = 0, string? p = null);
