/*
 * Reshapes battle log answers for callers, replacing missing arrays and a missing file name with
 * empty values so that the lists can be walked without null checks.
 */
namespace Wardlight.Game.Api;

public sealed class GetBattleLogAllResponseData(GetBattleLogAllResponse200Data data) : ResponseDataBase
{
    public BattleLog[] battleLogs { get; } = data.battle_logs ?? [];
    public SharedLogProfile[] sharedLogProfs { get; } = data.shared_log_profs ?? [];
}

public sealed class GetSocialSharedLogFeedResponseData(GetSocialSharedLogFeedResponse200Data data) : ResponseDataBase
{
    public BattleLog[] battleLogs { get; } = data.battle_logs ?? [];
    public SharedLogProfile[] sharedLogProfs { get; } = data.shared_log_profs ?? [];
    public string[] listOfLikes { get; } = data.list_of_likes ?? [];
}

public sealed class PutBattleLogResponseData(PutBattleLogResponse200Data data) : ResponseDataBase
{
    public string logFileName { get; } = data.log_file_name ?? "";
}

public sealed class LikeBattleLogResponseData : ResponseDataBase;

public sealed class GetBattleLogResponseData(GetBattleLogResponse200Data data) : ResponseDataBase
{
    /// <summary>
    /// Goes through Required instead of falling back to an empty string as logFileName does.
    /// </summary>
    public string logUrl { get; } = data.log_url.Required();
}
