/*
 * Drives a board game run on the server, from finding a suspended one through turns and battles to
 * its end. The txid passed in by the caller ties the calls in between to their run. Locally only
 * Boards is kept: a start or a resumed session sets its PlayId, and the end resets it to 0, which
 * stands for no run. ForgetRun needs that PlayId to know which stage was cleared, so the start or
 * the suspended session query must have succeeded before.
 */
namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    /// <summary>
    /// If the last map of a finished run has this number, ForgetRun counts the stage as cleared.
    /// </summary>
    private const int BonusMapNo = 2;

    // Operations change this after the caller's callback, which therefore still sees the run as it was.
    private static SugorokuState Boards => UserData.Instance.SugorokuState;

    public RequestHandle? QuerySugorokuSuspendedSession(
        Action<QuerySugorokuSuspendedSessionResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<QuerySugorokuSuspendedSessionRequestService>().SetRequest(new()),
            onSuccess + KeepSuspendedRun,
            onError
        );

    /// <summary>
    /// The answer is not read for the id: PlayId takes the stage that was asked for, and only on
    /// success, so a failed start leaves the earlier value in place.
    /// </summary>
    public RequestHandle? StartSugorokuGame(
        int stageId,
        string stageVer,
        int gameLv,
        int costBatch,
        int charaId,
        Action<StartSugorokuGameResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<StartSugorokuGameRequestService>().SetRequest(new(stageId, stageVer, gameLv, costBatch, charaId)),
            onSuccess + (_ => Boards.SetPlayId(stageId)),
            onError
        );

    public RequestHandle? SelectSugorokuItemInGame(
        string txid,
        string itemName,
        Action<SelectSugorokuItemInGameResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<SelectSugorokuItemInGameRequestService>().SetRequest(new(txid, itemName), displayConnecting: false),
            onSuccess,
            onError
        );

    /// <summary>
    /// The deck object itself is not sent; SlotTexts and OptionText turn it into the two parts that
    /// the request holds.
    /// </summary>
    public RequestHandle? SaveSugorokuBattleDeck(
        string txid,
        DeckData deck,
        Action<SaveSugorokuBattleDeckResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<SaveSugorokuBattleDeckRequestService>()
                .SetRequest(new(txid, new(SlotTexts(deck), OptionText(deck)))),
            onSuccess,
            onError
        );

    /// <summary>
    /// Sends an item choice and a branch choice together; selectedItem may be null when no item is
    /// used.
    /// </summary>
    public RequestHandle? ExecSugorokuIngameTurn(
        string txid,
        string? selectedItem,
        int selectBranche,
        Action<ExecSugorokuIngameTurnResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<ExecSugorokuIngameTurnRequestService>().SetRequest(new(txid, selectedItem, selectBranche)),
            onSuccess,
            onError
        );

    /// <summary>
    /// The same request as ExecSugorokuIngameTurn with the item left null, for a turn where only
    /// the branch is to be decided. Here the caller also chooses whether the connecting display
    /// appears.
    /// </summary>
    public RequestHandle? SelectSugorokuBranch(
        string txid,
        int selectBranche,
        bool displayConnecting,
        Action<ExecSugorokuIngameTurnResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<ExecSugorokuIngameTurnRequestService>()
                .SetRequest(new(txid, null, selectBranche), displayConnecting: displayConnecting),
            onSuccess,
            onError
        );

    public RequestHandle? EndSugorokuIngameTurn(
        string txid,
        Action<EndSugorokuIngameTurnResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<EndSugorokuIngameTurnRequestService>().SetRequest(new(txid), displayConnecting: false),
            onSuccess,
            onError
        );

    /// <summary>
    /// The result text follows from the evaluation: 3 gives "COMPLETE", while 0 or a negative
    /// number gives "FAILURE". The number is sent as well, so the two agree.
    /// </summary>
    public RequestHandle? EndSugorokuIngameBattle(
        string txid,
        int evaluation,
        IEnumerable<int> usedUnits,
        Action<EndSugorokuIngameBattleResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        EndSugorokuIngameBattleAs(
            evaluation > 0 ? "COMPLETE" : "FAILURE",
            txid,
            evaluation,
            usedUnits,
            onSuccess,
            onError
        );

    /// <summary>
    /// Reports "SKIP" whatever the evaluation, so a skipped battle with 0 is not sent as a failure.
    /// </summary>
    public RequestHandle? EndSugorokuIngameBattleSkip(
        string txid,
        int evaluation,
        IEnumerable<int> usedUnits,
        Action<EndSugorokuIngameBattleResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => EndSugorokuIngameBattleAs("SKIP", txid, evaluation, usedUnits, onSuccess, onError);

    public RequestHandle? EndSugorokuGame(
        string txid,
        Action<EndSugorokuGameResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<EndSugorokuGameRequestService>().SetRequest(new(txid)), onSuccess + ForgetRun, onError);

    private static void KeepSuspendedRun(QuerySugorokuSuspendedSessionResponseData result)
    {
        Boards.SetClearStageList(result.stage_list);
        // A stage that can't be received is stored as 0, the same as no run, so a session that is
        // no longer open isn't offered for resuming through PlayId.
        Boards.SetPlayId(SugorokuDataBase.Instance.IsReceivable(result.stage_id) ? result.stage_id : 0);
    }

    private static void ForgetRun(EndSugorokuGameResponseData result)
    {
        // Only the last summary counts. Map numbers [1, 2] add the stage, while [1], [2, 1] and an
        // empty or null list do not.
        if (result.map_summaries is [.., { map_no: BonusMapNo }])
            Boards.AddClearStageList(Boards.PlayId);
        // Has to come after the check above, which reads PlayId; resetting first would record
        // stage 0 as cleared.
        Boards.SetPlayId(0);
    }

    /// <summary>
    /// The one place where a battle result is built, so finished and skipped battles differ only in
    /// the result text.
    /// </summary>
    private RequestHandle? EndSugorokuIngameBattleAs(
        string result,
        string txid,
        int evaluation,
        IEnumerable<int> usedUnits,
        Action<EndSugorokuIngameBattleResponseData>? onSuccess,
        Action<Exception>? onError
    ) =>
        Request(
            Create<EndSugorokuIngameBattleRequestService>()
                .SetRequest(new(txid, result, new(evaluation), [.. usedUnits])),
            onSuccess,
            onError
        );
}
