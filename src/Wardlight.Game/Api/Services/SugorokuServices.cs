/*
 * Pairs the requests of a sugoroku game, from the suspended session query through start, item
 * choice, deck, turns and battles to the end, with their result records. Services with a converter
 * need data in the answer and fail without it; the plain ones build an empty record and leave the
 * changes to the sync data. Nothing here hands one step's result to the next, so the order of
 * calls is the caller's to keep.
 */
namespace Wardlight.Game.Api;

public sealed class QuerySugorokuSuspendedSessionRequestService()
    : DataRequestService<
        KroQuerySugorokuSuspendedSessionRequest,
        QuerySugorokuSuspendedSessionResponse200Data,
        QuerySugorokuSuspendedSessionResponseData
    >(data => new(data));

public sealed class StartSugorokuGameRequestService()
    : DataRequestService<KroStartSugorokuGameRequest, StartSugorokuGameResponse200Data, StartSugorokuGameResponseData>(
        data => new(data)
    );

public sealed class SelectSugorokuItemInGameRequestService
    : PlainRequestService<KroSelectSugorokuItemInGameRequest, SelectSugorokuItemInGameResponseData>;

public sealed class SaveSugorokuBattleDeckRequestService
    : PlainRequestService<KroSaveSugorokuBattleDeckRequest, SaveSugorokuBattleDeckResponseData>;

public sealed class ExecSugorokuIngameTurnRequestService()
    : DataRequestService<
        KroExecSugorokuIngameTurnRequest,
        ExecSugorokuIngameTurnResponse200Data,
        ExecSugorokuIngameTurnResponseData
    >(data => new(data));

/// <summary>
/// Ending a turn reads nothing from the answer's data, whereas executing one does.
/// </summary>
public sealed class EndSugorokuIngameTurnRequestService
    : PlainRequestService<KroEndSugorokuIngameTurnRequest, EndSugorokuIngameTurnResponseData>;

public sealed class EndSugorokuIngameBattleRequestService()
    : DataRequestService<
        KroEndSugorokuIngameBattleRequest,
        EndSugorokuIngameBattleResponse200Data,
        EndSugorokuIngameBattleResponseData
    >(data => new(data));

public sealed class EndSugorokuGameRequestService()
    : DataRequestService<KroEndSugorokuGameRequest, EndSugorokuGameResponse200Data, EndSugorokuGameResponseData>(data =>
        new(data)
    );
