namespace Wardlight.Api;

/// <summary>Gives the board with an unfinished run, and the boards cleared.</summary>
[Endpoint("sugoroku/session/query", 401, 503)]
public sealed record KroQuerySugorokuSuspendedSessionRequest(int _z0 = 0)
    : RequestBasic<QuerySugorokuSuspendedSessionResponse200Data>;

public sealed record QuerySugorokuSuspendedSessionResponse200Data(int stage_id = 0, int[]? stage_list = null);

/// <summary>Starts a run or, with the last three arguments 0, resumes the unfinished one.</summary>
[Endpoint("sugoroku/start", 401, 404, 422, 503)]
public sealed record KroStartSugorokuGameRequest(
    int stage_id,
    string? stage_file_ver,
    int game_lv,
    int cost_batch,
    int piece_chara_id
) : RequestBasic<StartSugorokuGameResponse200Data>, IRejectable<SugorokuRejectedReason>;

public sealed record StartSugorokuGameResponse200Data(
    string? txid = null,
    SugorokuContext? context = null,
    SugorokuBattleDeck? saved_deck = null,
    int piece_chara_id = 0
);

/// <summary>Chooses an item for the coming roll; the same name again cancels it.</summary>
[Endpoint("sugoroku/ingame/item/select", 404, 422, 503, Method = "Put")]
public sealed record KroSelectSugorokuItemInGameRequest(string? txid, string? item_name)
    : RequestBasic,
        IRejectable<SugorokuRejectedReason>;

/// <summary>Rolls or, at a branch, takes the way that begins at cell <c>select_branche</c>.</summary>
[Endpoint("sugoroku/ingame/turn/exec", 401, 404, 422, 503)]
public sealed record KroExecSugorokuIngameTurnRequest(string? txid, string? selected_item_for_roll, int select_branche)
    : RequestBasic<ExecSugorokuIngameTurnResponse200Data>,
        IRejectable<SugorokuRejectedReason>;

public sealed record ExecSugorokuIngameTurnResponse200Data(SugorokuContext? context = null);

[Endpoint("sugoroku/ingame/turn/end", 404, 503, Method = "Put")]
public sealed record KroEndSugorokuIngameTurnRequest(string? txid) : RequestBasic;

[Endpoint("sugoroku/ingame/deck/save", 404, 503, Method = "Put")]
public sealed record KroSaveSugorokuBattleDeckRequest(string? txid, SugorokuBattleDeck? deck) : RequestBasic;

/// <summary>Reports a battle. <c>next_stage_context</c> is the run on the bonus map.</summary>
[Endpoint("sugoroku/ingame/battle/end", 401, 404, 422, 503)]
public sealed record KroEndSugorokuIngameBattleRequest(
    string? txid,
    string? result,
    EndSugorokuIngameBattleRequestStatement? statement,
    int[]? used_unit_instances
) : RequestBasic<EndSugorokuIngameBattleResponse200Data>, IRejectable<SugorokuRejectedReason>
{
    public enum EnumResult
    {
        unknown,
        COMPLETE,
        FAILURE,
        SKIP,
    }

    public EnumResult ResultIs() => Vocabulary<EnumResult>.Parse(result);
}

public sealed record EndSugorokuIngameBattleResponse200Data(
    SugorokuContext? context = null,
    SugorokuContext? next_stage_context = null
);

public sealed record EndSugorokuIngameBattleRequestStatement(int rating = 0);

[Endpoint("sugoroku/end", 401, 404, 503)]
public sealed record KroEndSugorokuGameRequest(string? txid) : RequestBasic<EndSugorokuGameResponse200Data>;

public sealed record EndSugorokuGameResponse200Data(
    SugorokuMapContext[]? map_summaries = null,
    ResourceDeliverResult[]? rewards = null
);

/// <summary>Why the board game refused a request.</summary>
public enum SugorokuRejectedReason
{
    unknown,
    OUT_OF_SCHEDULE,
    RUN_ALREADY_OPEN,
    STALE_STAGE_FILE,
    NOT_ENOUGH_COST,
    INVALID_ARGUMENT,
    ITEM_NOT_HELD,
    TURN_NOT_OVER,
    NO_DICE_LEFT,
    NO_BRANCH,
    NO_BATTLE,
    NOT_SKIPPABLE,
}
