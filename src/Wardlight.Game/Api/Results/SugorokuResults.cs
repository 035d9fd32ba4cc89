/*
 * Holds the answers of the sugoroku requests, from finding a suspended session through start,
 * turns and battles to the end of the game. Starting, executing a turn and ending a battle must
 * bring a context, or the request fails. Lists may be missing and then read as empty, and the
 * classes without a body carry just the slots of the base class.
 */
namespace Wardlight.Game.Api;

public sealed class QuerySugorokuSuspendedSessionResponseData(QuerySugorokuSuspendedSessionResponse200Data data)
    : ResponseDataBase
{
    public int stage_id { get; } = data.stage_id;
    public int[] stage_list { get; } = data.stage_list ?? [];
}

public sealed class StartSugorokuGameResponseData(StartSugorokuGameResponse200Data data) : ResponseDataBase
{
    public string txid { get; } = data.txid.Required();
    public SugorokuContext context { get; } = data.context.Required();
    public SugorokuBattleDeck? saved_deck { get; } = data.saved_deck;
    public int piece_chara_id { get; } = data.piece_chara_id;
}

public sealed class SelectSugorokuItemInGameResponseData : ResponseDataBase;

public sealed class SaveSugorokuBattleDeckResponseData : ResponseDataBase;

public sealed class ExecSugorokuIngameTurnResponseData(ExecSugorokuIngameTurnResponse200Data data) : ResponseDataBase
{
    public SugorokuContext context { get; } = data.context.Required();
}

public sealed class EndSugorokuIngameTurnResponseData : ResponseDataBase;

public sealed class EndSugorokuIngameBattleResponseData(EndSugorokuIngameBattleResponse200Data data) : ResponseDataBase
{
    public SugorokuContext context { get; } = data.context.Required();
    /// <summary>
    /// Null when the answer brings no next stage, so check it before use; the context above is
    /// required either way.
    /// </summary>
    public SugorokuContext? next_stage_context { get; } = data.next_stage_context;
}

public sealed class EndSugorokuGameResponseData(EndSugorokuGameResponse200Data data) : ResponseDataBase
{
    public SugorokuMapContext[] map_summaries { get; } = data.map_summaries ?? [];
    public ResourceDeliverResult[] rewards { get; } = data.rewards ?? [];
}
