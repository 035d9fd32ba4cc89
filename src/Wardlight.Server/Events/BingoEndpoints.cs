/*
 * Runs each bingo request through the same path: Campaign validates the id, CardOf loads the
 * stored record or an empty one into a Card, the handler changes that Card, and Save derives
 * completed lines and writes the record back. A line goes from unknown to complete to received,
 * and the sheet from in_progress to complete to received; only the two receive handlers make the
 * last step. A Card works on copies, so nothing reaches the stored record unless Save is called.
 */
namespace Wardlight.Server;

/// <summary>
/// Bingo sheets: tickets draw cells by chance, a cell drawn again gives a duplication point, points open a chosen cell,
/// and every full line and the full sheet pay once.
/// </summary>
internal static class BingoEndpoints
{
    public const int MaxDraws = 10;
    private const int Side = 6;
    private const int Cells = Side * Side;

    [Handler]
    private static GetBingoRecordAllResponse200Data All(Account account, KroGetBingoRecordAllRequest _) =>
        new(Cards(account).All());

    [Handler]
    private static LotteryBingoResponse200Data Lottery(Account account, KroLotteryBingoRequest request)
    {
        var campaign = Campaign(account, request.bingo_id, LotteryBingoRejectedReason.INVALID_BINGO);
        if (!account.Now.IsIn(campaign))
            throw Refusal.Because(LotteryBingoRejectedReason.OUT_OF_SCHEDULE);
        var card = CardOf(account, campaign);
        if (request.exec_num is < 1 or > MaxDraws || card.IsFull)
            throw Refusal.Because(LotteryBingoRejectedReason.OVER_EXECUTE);
        var ticket = Rid.Of(campaign.price_category, campaign.price_name);
        // The player must hold the cost of every draw asked for, even if the sheet fills early and
        // fewer are charged. The cast to long keeps the product from overflowing.
        if (account.Holding(ticket) < (long)request.exec_num * campaign.price)
            throw Refusal.Because(LotteryBingoRejectedReason.NOT_ENOUGH_COST);

        // A draw that has nothing left to open is never made, so it is never paid for.
        List<int> drawn = [];
        var repeats = 0;
        // Stops at the count asked for or when the sheet fills, whichever comes first. With 35
        // cells open and 10 draws asked for, a third draw that hits the last cell ends the loop:
        // three draws are paid for and two of them count as repeats.
        while (drawn.Count < request.exec_num && !card.IsFull)
        {
            // Drawn from all 36 cells, open ones included, so repeats grow likelier as the sheet
            // fills.
            var index = account.Visit.Switches.Dice.Next(Cells);
            drawn.Add(index);
            if (!card.Open(index))
                repeats++;
        }
        account.TrySpend(ticket, (long)drawn.Count * campaign.price);
        if (repeats > 0)
            account.Grant(Rid.Of(campaign.dupli_category, campaign.dupli_name), repeats, Because(campaign, "dupli"));

        var (lines, record) = card.Save(account);
        // The list of draws can't be empty here: at least one draw was asked for and the sheet
        // wasn't full, so the loop ran at least once.
        return new(drawn[^1], [.. drawn], card.OpenedAny, lines, card.IsFull, record);
    }

    [Handler]
    private static OpenBingoResponse200Data Open(Account account, KroOpenBingoRequest request)
    {
        var campaign = Campaign(account, request.bingo_id, OpenBingoRejectedReason.INVALID_BINGO);
        if (!account.Now.IsIn(campaign))
            throw Refusal.Because(OpenBingoRejectedReason.OUT_OF_SCHEDULE);
        if (request.target_index is < 0 or >= Cells)
            throw Refusal.Invalid("target_index");
        var card = CardOf(account, campaign);
        // Opens the cell on the working copy only. If the payment below is refused, Save is never
        // reached and the stored sheet keeps the cell closed.
        if (!card.Open(request.target_index))
            throw Refusal.Because(OpenBingoRejectedReason.ALREADY_OPEN_INDEX);
        if (!account.TrySpend(Rid.Of(campaign.dupli_category, campaign.dupli_name), campaign.dupli_point))
            throw Refusal.Because(OpenBingoRejectedReason.NOT_ENOUGH_COST);

        var (lines, record) = card.Save(account);
        return new(request.target_index, true, lines, card.IsFull, record);
    }

    [Handler]
    private static ReceiveLineRewardResponse200Data ReceiveLine(Account account, KroReceiveLineRewardRequest request)
    {
        var campaign = Campaign(account, request.bingo_id, ReceiveLineRewardRejectedReason.INVALID_BINGO);
        var type = request.LineTypeIs();
        // Only rows and columns have an index of their own, 0 to 5. A diagonal is stored under
        // index 0, so a request for one with any other index fails the comparison below and is
        // refused.
        var lineIndex = type is BingoLineKind.Row or BingoLineKind.Col ? request.index : 0;
        if (type == BingoLineKind.unknown || request.index != lineIndex || lineIndex is < 0 or >= Side)
            throw Refusal.Because(ReceiveLineRewardRejectedReason.INVALID_BINGO_LINE);
        // The table and the request use different enum types, so the kinds are compared by name.
        // The lines can't be null, as Campaign has already refused a campaign without them. A line
        // that has no row here can still be received, but grants nothing.
        var line = LinesOf(account, campaign)!
            .lineData.FirstOrDefault(line => $"{line.lineType}" == $"{type}" && line.lineIndex == lineIndex);
        if (!account.Now.IsIn(campaign))
            throw Refusal.Because(ReceiveLineRewardRejectedReason.OUT_OF_SCHEDULE);
        var card = CardOf(account, campaign);
        var status = card.StatusOf(type, lineIndex);
        if (status == KroLineStatus.EnumLineStatus.received)
            throw Refusal.Because(ReceiveLineRewardRejectedReason.ALREADY_RECEIVED);
        if (status != KroLineStatus.EnumLineStatus.complete)
            throw Refusal.Because(ReceiveLineRewardRejectedReason.NOT_COMPLETE);

        // The status must change before Save, which writes whatever the card holds; that stored
        // mark is what refuses a second receipt.
        card.SetStatus(type, lineIndex, KroLineStatus.EnumLineStatus.received);
        account.Grant((line?.reward.Rewards ?? []).ToOrders(), Because(campaign, $"line_reward:{type}.{lineIndex}"));
        return new(card.Save(account).Record);
    }

    [Handler]
    private static ReceiveCompleteRewardResponse200Data ReceiveComplete(
        Account account,
        KroReceiveCompleteRewardRequest request
    )
    {
        var campaign = Campaign(account, request.bingo_id, ReceiveCompleteRewardRejectedReason.INVALID_BINGO);
        if (!account.Now.IsIn(campaign))
            throw Refusal.Because(ReceiveCompleteRewardRejectedReason.OUT_OF_SCHEDULE);
        var card = CardOf(account, campaign);
        if (card.Status == BingoRecord.EnumBingoStatus.received)
            throw Refusal.Because(ReceiveCompleteRewardRejectedReason.ALREADY_RECEIVED);
        if (card.Status != BingoRecord.EnumBingoStatus.complete)
            throw Refusal.Because(ReceiveCompleteRewardRejectedReason.NOT_COMPLETE);

        // Set before Save, which leaves a received sheet alone but would mark any other full sheet
        // complete again.
        card.Status = BingoRecord.EnumBingoStatus.received;
        account.Grant(campaign.rewards.Rewards.ToOrders(), Because(campaign, "complete_reward"));
        return new(card.Save(account).Record);
    }

    internal static Records<BingoRecord> Cards(Account account) => new(account, "bingo", card => card.bingo_id);

    /// <summary>A campaign that the tables describe whole: its row, its sheet and its lines.</summary>
    private static cBingoData Campaign<TReason>(Account account, int id, TReason unknown)
        where TReason : struct, Enum =>
        account.Tables.Get<cBingoTable>().GetData(id) is { } campaign
        && account.Tables.Get<cBingoSheetTable>().GetData(id) is not null
        && LinesOf(account, campaign) is not null
            ? campaign
            : throw Refusal.Because(unknown);

    private static cBingoLineDataTable? LinesOf(Account account, cBingoData campaign) =>
        account.Tables.Get<cBingoLineTable>().GetLineDataTable(campaign.table_id);

    private static Origin Because(cBingoData campaign, string what) =>
        new(campaign.box_message, $"bingo.{what}:{campaign.id}");

    /// <summary>
    /// A player without a record gets an empty sheet in memory; it is stored only once a handler
    /// saves it.
    /// </summary>
    private static Card CardOf(Account account, cBingoData campaign) =>
        new(Cards(account).Find(campaign.id) ?? new(campaign.id, [], [], $"{BingoRecord.EnumBingoStatus.in_progress}"));

    /// <summary>A sheet while a request changes it. Lines and the sheet become complete as their cells open.</summary>
    private sealed class Card(BingoRecord stored)
    {
        private readonly List<int> _open = [.. stored.open_indexes ?? []];
        private readonly List<KroLineStatus> _lines = [.. stored.line_statuses ?? []];

        public BingoRecord.EnumBingoStatus Status { get; set; } = stored.BingoStatusIs();

        /// <summary>
        /// Counting is enough because Open refuses a cell that is already in the list, so no index
        /// is held twice.
        /// </summary>
        public bool IsFull => _open.Count >= Cells;

        public bool OpenedAny { get; private set; }

        /// <summary>False when the cell was open already.</summary>
        public bool Open(int index)
        {
            if (_open.Contains(index))
                return false;
            _open.Add(index);
            OpenedAny = true;
            return true;
        }

        /// <summary>
        /// Unknown stands for a line with no entry yet, which is how Save recognises one that it
        /// hasn't marked.
        /// </summary>
        public KroLineStatus.EnumLineStatus StatusOf(BingoLineKind type, int index) =>
            _lines.Find(line => line.LineTypeIs() == type && line.line_index == index)?.LineStatusIs()
            ?? KroLineStatus.EnumLineStatus.unknown;

        /// <summary>
        /// Removing the old entry first keeps one entry for each line; otherwise StatusOf would go
        /// on finding the older status.
        /// </summary>
        public void SetStatus(BingoLineKind type, int index, KroLineStatus.EnumLineStatus status)
        {
            _lines.RemoveAll(line => line.LineTypeIs() == type && line.line_index == index);
            _lines.Add(new($"{type}", index, $"{status}"));
        }

        /// <summary>Marks the lines that have just become full, and stores the card.</summary>
        public (CompleteLine[] Lines, BingoRecord Record) Save(Account account)
        {
            // Only lines still unknown are tested, so a line is reported in the one answer that
            // completes it and a received line never falls back to complete. The result is an
            // array, filled before the loop below changes the statuses that the query reads.
            CompleteLine[] completed =
            [
                .. from line in AllLines
                where StatusOf(line.Type, line.Index) == KroLineStatus.EnumLineStatus.unknown
                where line.Cells.All(_open.Contains)
                select new CompleteLine($"{line.Type}", line.Index),
            ];
            foreach (var line in completed)
                SetStatus(line.LineTypeIs(), line.line_index, KroLineStatus.EnumLineStatus.complete);
            if (IsFull && Status is not BingoRecord.EnumBingoStatus.received)
                Status = BingoRecord.EnumBingoStatus.complete;
            var record = new BingoRecord(stored.bingo_id, [.. _open], [.. _lines], $"{Status}");
            return (completed, Cards(account).Put(record));
        }
    }

    /// <summary>Rows, columns, then the rising and the falling diagonal. A cell's index is row × 6 + column.</summary>
    private static readonly (BingoLineKind Type, int Index, int[] Cells)[] AllLines =
    [
        .. Enumerable.Range(0, Side).Select(row => (BingoLineKind.Row, row, Line(column => row * Side + column))),
        .. Enumerable.Range(0, Side).Select(column => (BingoLineKind.Col, column, Line(row => row * Side + column))),
        (BingoLineKind.Slash, 0, Line(i => (Side - 1 - i) * Side + i)),
        (BingoLineKind.BackSlash, 0, Line(i => i * Side + i)),
    ];

    /// <summary>
    /// Gives the six cells of a line by asking for the cell at each position from 0 to 5. For the
    /// rising diagonal, (5 - i) × 6 + i yields 30, 25, 20, 15, 10, 5; for the falling one, i × 6 +
    /// i yields 0, 7, 14, 21, 28, 35.
    /// </summary>
    private static int[] Line(Func<int, int> cellAt) => [.. Enumerable.Range(0, Side).Select(cellAt)];
}
