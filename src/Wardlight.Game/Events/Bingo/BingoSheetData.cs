/*
 * Holds the state of a bingo sheet: its cells, the lines through them, their rewards and its
 * wallets. Create builds closed cells, and lines whose lists hold those same cell objects, so a
 * cell opened once is open for each line that crosses it. Opening a cell updates no line by
 * itself: UpdateSheet has to follow, which compares the lines with their cells, records the newly
 * full ones on request and derives IsCompleted. The received flags stand apart from this and come
 * from the player's state or from the setters.
 */
namespace Wardlight.Game.Events;

/// <summary>A cell of a bingo sheet. Its index is the one the server uses: column + row × 6.</summary>
public sealed class BingoCellData
{
    public BingoCellData() { }

    public BingoCellData(int rowIndex, int colIndex, int number, bool isOpen) =>
        (RowIndex, ColIndex, Number, IsOpen) = (rowIndex, colIndex, number, isOpen);

    public int RowIndex { get; }
    public int ColIndex { get; }
    public int Number { get; private set; }
    public bool IsOpen { get; private set; }

    /// <summary>
    /// Column 1 of row 2 gives 1 + 2 × 6 = 13, and BingoSheetData.GetCell turns 13 back into that
    /// cell.
    /// </summary>
    public int Index => ColIndex + RowIndex * BingoData.CellsPerRow;

    public void SetNumber(int number) => Number = number;

    public void SetIsOpen(bool isOpen) => IsOpen = isOpen;
}

/// <summary>A row, a column or a diagonal of a sheet, with its reward.</summary>
public sealed class BingoLineData
{
    /// <summary>Rewards of several new lines are received in this order: the rising diagonal, rows, columns, the falling one.</summary>
    public static readonly IReadOnlyDictionary<eBingoLineType, int> LineTypePrio = new Dictionary<eBingoLineType, int>
    {
        [eBingoLineType.Slash] = 1000,
        [eBingoLineType.Row] = 2000,
        [eBingoLineType.Col] = 3000,
        [eBingoLineType.BackSlash] = 4000,
    };

    public BingoLineData() { }

    public BingoLineData(
        eBingoLineType lineType,
        int lineIndex,
        List<BingoCellData> cellList,
        List<BingoWalletData>? reward,
        bool isSuccess,
        bool isReceived
    ) =>
        (LineType, LineIndex, CellList, Reward, IsSuccess, IsRewardReceived) = (
            lineType,
            lineIndex,
            cellList,
            reward,
            isSuccess,
            isReceived
        );

    public eBingoLineType LineType { get; }
    public int LineIndex { get; }
    /// <summary>
    /// In a sheet from Create these are the sheet's own cell objects, not copies; putting a new
    /// object into the sheet's array would cut the line off from later changes.
    /// </summary>
    public List<BingoCellData> CellList { get; } = [];
    public List<BingoWalletData>? Reward { get; }
    /// <summary>
    /// A stored result: after a cell opens it keeps its old value until UpdateSuccessByCellList or
    /// SetIsSuccess runs.
    /// </summary>
    public bool IsSuccess { get; private set; }
    public bool IsRewardReceived { get; private set; }

    public void SetIsSuccess(bool isSuccess) => IsSuccess = isSuccess;

    public void SetIsRewardReceived(bool isReceived) => IsRewardReceived = isReceived;

    /// <summary>Whether the line's success changed.</summary>
    public bool UpdateSuccessByCellList()
    {
        // An empty list counts as all open, so a line without cells turns successful at its first
        // update.
        var allOpen = CellList.TrueForAll(cell => cell.IsOpen);
        if (allOpen == IsSuccess)
            return false;
        // A line that falls back to incomplete gets here too and returns true, so a caller looking
        // for new successes must also check IsSuccess.
        IsSuccess = allOpen;
        return true;
    }

    /// <summary>
    /// The lower number comes first. Steps of 1000 keep an index from reaching the next type: row 2
    /// gives 2002, still before column 0 at 3000. A type missing from the table goes last.
    /// </summary>
    public int GetLineRewardPriority() =>
        LineTypePrio.TryGetValue(LineType, out var prio) ? prio + LineIndex : int.MaxValue;
}

/// <summary>The player's sheet of a campaign: cells indexed [column, row], its lines, and the wallets it spends.</summary>
public sealed class BingoSheetData
{
    public BingoSheetData(
        BingoCellData[,] cellDatas,
        List<BingoLineData> lineList,
        List<BingoWalletData> completeReward,
        BingoWalletData ticket,
        BingoWalletData duplication,
        bool isCompleted
    )
    {
        // The first dimension counts the columns; the sheet is taken to be square.
        Length = cellDatas.GetLength(0);
        (CellDatas, LineList, CompleteReward, Ticket, Duplication, IsCompleted) = (
            cellDatas,
            lineList,
            completeReward,
            ticket,
            duplication,
            isCompleted
        );
        // Has to follow the assignments, since it reads LineList. With false, lines that are full
        // from the start are not reported as new.
        UpdateSheet(false);
    }

    public int Length { get; }
    public BingoCellData[,] CellDatas { get; }
    public List<BingoLineData> LineList { get; }
    public List<BingoWalletData> CompleteReward { get; }
    public bool IsCompleted { get; private set; }
    public BingoWalletData Ticket { get; }
    public BingoWalletData Duplication { get; }
    public bool IsCompleteRewardReceived { get; private set; }

    /// <summary>The lines that the last recording update saw complete, in line order.</summary>
    public List<BingoLineData> NewSuccessLines { get; } = [];

    /// <summary>
    /// Asked of the wallet manager at each access, like the three values below; the sheet keeps no
    /// count of its own.
    /// </summary>
    public long PossessTicketCount => Wallets.GetPossessCount(Ticket.WalletCategory, Ticket.WalletName);
    public long PossessDuplicationPoint => Wallets.GetPossessCount(Duplication.WalletCategory, Duplication.WalletName);
    public long MaxTicketCount => Wallets.GetMaxValueByTemplate(Ticket.WalletCategory, Ticket.WalletName);
    public long MaxDuplicationPoint =>
        Wallets.GetMaxValueByTemplate(Duplication.WalletCategory, Duplication.WalletName);

    private static cWalletManager Wallets => cWalletManager.Instance;

    /// <summary>A closed sheet with the campaign's lines, each received as the player's card says.</summary>
    public static BingoSheetData Create(int length, BingoData data)
    {
        // The array is indexed [column, row], while the cell's constructor takes the row first.
        // The cells must all exist before the lines are made, because each line copies its
        // references at once.
        var cells = new BingoCellData[length, length];
        for (var column = 0; column < length; column++)
        for (var row = 0; row < length; row++)
            cells[column, row] = new(row, column, 0, isOpen: false);

        // BingoState must be set before this runs. Its lines may be null, and then no line counts
        // as received.
        var statuses = UserData.Instance.BingoState!.lines;
        // Two lines for each index and the two diagonals: 14 for a length of 6.
        var lines = new List<BingoLineData>(2 * length + 2);
        for (var row = 0; row < length; row++)
            lines.Add(Line(eBingoLineType.Row, row, BingoUtil.EnumerateRowCells(cells, row)));
        for (var column = 0; column < length; column++)
            lines.Add(Line(eBingoLineType.Col, column, BingoUtil.EnumerateColCells(cells, column)));
        lines.Add(Line(eBingoLineType.Slash, 0, BingoUtil.EnumerateSlashCells(cells)));
        lines.Add(Line(eBingoLineType.BackSlash, 0, BingoUtil.EnumerateBackSlashCells(cells)));
        return new(cells, lines, data.CompleteReward, data.Ticket, data.Duplicate, isCompleted: false);

        BingoLineData Line(eBingoLineType type, int index, IEnumerable<BingoCellData> lineCells) =>
            new(type, index, [.. lineCells], data.GetLineReward(type, index), false, IsReceived(type, index));

        // The diagonals are known by their type alone.
        bool IsReceived(eBingoLineType type, int index) =>
            statuses?.Find(status =>
                status.type == type && (type is not (eBingoLineType.Row or eBingoLineType.Col) || status.index == index)
            )
                is { complete: 2 };
    }

    public void UpdateSheet(bool isRecordNewLines)
    {
        // The same list is emptied and refilled, so a caller that needs the lines past the next
        // update must copy them.
        NewSuccessLines.Clear();
        // The update stands first in the condition so that it runs for each line even when nothing
        // is recorded; behind isRecordNewLines it would be skipped and the stored success would go
        // stale.
        foreach (var line in LineList)
            if (line.UpdateSuccessByCellList() && isRecordNewLines && line.IsSuccess)
                NewSuccessLines.Add(line);
        IsCompleted = LineList.TrueForAll(line => line.IsSuccess);
    }

    /// <summary>
    /// For index 13, the column is 13 % 6 = 1 and the row 13 / 6 = 2. An index outside the array
    /// throws.
    /// </summary>
    public BingoCellData GetCell(int index) => CellDatas[index % BingoData.CellsPerRow, index / BingoData.CellsPerRow];

    /// <summary>
    /// Lasts until the next UpdateSheet, which derives the value from the lines again.
    /// </summary>
    public void SetIsCompleted(bool isCompleted) => IsCompleted = isCompleted;

    public void SetIsCompleteRewardReceived(bool isReceived) => IsCompleteRewardReceived = isReceived;
}
