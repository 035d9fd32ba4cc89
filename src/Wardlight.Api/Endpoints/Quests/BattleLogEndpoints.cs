/*
 * Defines the calls that upload, fetch, list, like, share and unshare battle logs. An upload
 * answers with a log_file_name, and the later calls refer to the log by that name. The lists
 * return the battle and its sharing details in separate arrays, which are matched by log_file_name
 * and not by position. Scopes and results travel as text and are turned into enums by the methods
 * beside them.
 */
namespace Wardlight.Api;

/// <summary>Who may watch a shared log: anyone (<c>fwr</c>) or friends only (<c>fnd</c>).</summary>
public enum EnumSharingScope
{
    unknown,
    fwr,
    fnd,
}

/// <summary>An uploaded replay. <c>defeat</c> and <c>defeat_max</c> are -1 outside everyone's-kill events.</summary>
public sealed record BattleLog(
    string? player_code = null,
    string? log_file_name = null,
    int quest_id = 0,
    string? result = null,
    int rating = 0,
    int defeat = 0,
    int defeat_max = 0,
    int wild_hunt_score = 0,
    int training_rank = 0,
    BattleTeamSnapshot? team = null,
    int version = 0,
    string? fmt_ver = null,
    long created_at = 0
);

/// <summary>How a log is shared. <c>like_count</c> includes the asking player's own like.</summary>
public sealed record SharedLogProfile(
    string? log_file_name = null,
    string? name = null,
    string? sharing_scope = null,
    int like_count = 0,
    string? comment = null,
    long shared_at = 0
)
{
    /// <summary>
    /// The raw word stays in sharing_scope, so it can still be read or logged after parsing.
    /// </summary>
    public EnumSharingScope SharingScopeIs() => Vocabulary<EnumSharingScope>.Parse(sharing_scope);
}

/// <summary>Gives the address from which a plain GET fetches the replay.</summary>
[Endpoint("battle_log/", 401, 503)]
public sealed record KroGetBattleLogRequest(string? log_file_name) : RequestBasic<GetBattleLogResponse200Data>;

public sealed record GetBattleLogResponse200Data(string? log_url = null);

[Endpoint("battle_log/all", 401, 503)]
public sealed record KroGetBattleLogAllRequest(int _z0 = 0) : RequestBasic<GetBattleLogAllResponse200Data>;

public sealed record GetBattleLogAllResponse200Data(
    BattleLog[]? battle_logs = null,
    SharedLogProfile[]? shared_log_profs = null
);

[Endpoint("battle_log/feed/list", 401, 503)]
public sealed record KroGetSocialSharedLogFeedRequest(int _z0 = 0)
    : RequestBasic<GetSocialSharedLogFeedResponse200Data>;

public sealed record GetSocialSharedLogFeedResponse200Data(
    BattleLog[]? battle_logs = null,
    SharedLogProfile[]? shared_log_profs = null,
    string[]? list_of_likes = null
);

[Endpoint("battle_log/like", 404, 503, Method = "Put")]
public sealed record KroLikeBattleLogRequest(LikeBattleLog[]? battle_log_like_list) : RequestBasic
{
    /// <summary>
    /// The constructor does not check this limit, so the caller has to split longer lists: 250
    /// likes go out as three requests of 100, 100 and 50.
    /// </summary>
    public const int MaxLikes = 100;
}

/// <summary><c>order</c> is 1 to like the log and 2 to withdraw the like.</summary>
public sealed record LikeBattleLog(string? player_code = null, string? log_file_name = null, int order = 0);

/// <summary>
/// Most of these values reappear under the same names in BattleLog, where -1 marks defeat and
/// defeat_max as not applying. log_data is one text here, unlike the int array of that name in
/// EndQuestRequestStatement.
/// </summary>
[Endpoint("battle_log/put", 503, Method = "Put")]
public sealed record KroPutBattleLogRequest(
    int quest_id,
    string? result,
    int rating,
    int defeat,
    int defeat_max,
    int wild_hunt_score,
    string? log_data,
    string? team_log_key
) : RequestBasic<PutBattleLogResponse200Data>
{
    public QuestOutcome ResultIs() => Vocabulary<QuestOutcome>.Parse(result);
}

public sealed record PutBattleLogResponse200Data(string? log_file_name = null);

/// <summary>
/// sharing_scope takes the words of EnumSharingScope, for example "fnd" for friends only. No answer
/// type is declared, so the resulting profile has to be read through a list call.
/// </summary>
[Endpoint("battle_log/share", 401, 404, 503)]
public sealed record KroShareBattleLogRequest(string? log_file_name, string? sharing_scope, string? comment)
    : RequestBasic
{
    public EnumSharingScope SharingScopeIs() => Vocabulary<EnumSharingScope>.Parse(sharing_scope);
}

[Endpoint("battle_log/unshare", 401, 404, 503)]
public sealed record KroUnshareBattleLogRequest(string? log_file_name) : RequestBasic;
