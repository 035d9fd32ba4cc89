namespace Wardlight.Server;

/// <summary>
/// Receiving presents. A present is handed over whole or not at all: one that does not fit stays in the box, and one
/// that was received moves to the history, so a request sent twice never pays twice.
/// </summary>
internal static class PresentEndpoints
{
    public const string HistoryBox = "history";

    /// <summary>The most presents that one request may open.</summary>
    public const int MostOpenedAtOnce = 100;

    /// <summary>What a received present is in the history.</summary>
    private const int ReceivedLog = 1;

    private const string NotFound = "MESSAGE_NOT_FOUND";
    private const string Expired = "MESSAGE_EXPIRED";

    /// <summary>Received presents, oldest first, each under its number.</summary>
    public static Records<MessageArchive> History(Account account) =>
        new(account, "present_history", entry => entry.item!.no);

    [Handler]
    private static OpenInboxMessageResponse200Data Open(Account account, KroOpenInboxMessageRequest request)
    {
        var (opened, rejected) = OpenAll(account, request.inbox_name, [request.message_no]);
        return new(opened.FirstOrDefault(), rejected.FirstOrDefault());
    }

    [Handler]
    private static OpenInboxMultiMessageResponse200Data MultiOpen(
        Account account,
        KroOpenInboxMultiMessageRequest request
    )
    {
        var numbers = request.message_no_list ?? throw Refusal.Invalid(nameof(request.message_no_list));
        if (numbers.Length is 0 or > MostOpenedAtOnce)
            throw Refusal.Invalid(nameof(request.message_no_list), $"holds 1 to {MostOpenedAtOnce} numbers");
        var (opened, rejected) = OpenAll(account, request.inbox_name, numbers);
        return new([.. opened], [.. rejected]);
    }

    [Handler]
    private static ListPage<MessageArchive> Received(Account account, KroGetInboxArchiveListSeqStartRequest request) =>
        request.inbox_name == HistoryBox
            ? Received(account, Cursor.Start(request.per_view))
            : throw Refusal.Invalid(nameof(request.inbox_name));

    [Handler]
    private static ListPage<MessageArchive> MoreReceived(
        Account account,
        KroGetInboxArchiveListSeqContinueRequest request
    ) => Received(account, Cursor.Resume(request.sequence_token));

    // The newest first, as the box itself lists them.
    private static ListPage<MessageArchive> Received(Account account, Cursor cursor) =>
        cursor.Page(History(account).All().Reverse());

    private static (List<MessageOpenedResult>, List<MessageRejectedReason>) OpenAll(
        Account account,
        string? boxName,
        IEnumerable<int> numbers
    )
    {
        if (boxName != Account.PresentBox)
            throw Refusal.Invalid("inbox_name");
        var (opened, rejected) = (new List<MessageOpenedResult>(), new List<MessageRejectedReason>());
        foreach (var no in numbers.Distinct())
        {
            var reason = OpenOne(account, no, out var delivered);
            if (reason is null)
                opened.Add(new(no, delivered));
            else
                rejected.Add(new(boxName, no, reason));
        }
        return (opened, rejected);
    }

    private static string? OpenOne(Account account, int no, out ResourceDeliverResult? delivered)
    {
        delivered = null;
        var present = account.Presents.Find(no);
        if (present?.reward is not { rid: { } rid, val: var amount })
            return NotFound;
        if (present.expire_at < account.Now.Seconds)
            return Expired;
        if (!account.HasRoomFor(rid, amount))
            return MessageRejectedReason.CapacityOverflow;

        account.Presents.Remove(no);
        delivered = account.Grant(rid, amount, new(present.message ?? "", present.tags ?? []));
        History(account).Put(new(ReceivedLog, present, account.Now.Seconds, present.expire_at));
        return null;
    }
}
