namespace Wardlight.Game.State;

/// <summary>A cell of a bingo card.</summary>
public sealed record BingoNumber(int number, bool isClear);

/// <summary>A line of a bingo card. Its status is 0 unknown, 1 complete, 2 received.</summary>
public sealed record LineStatus(eBingoLineType type, int index, int complete);

/// <summary>The player's card of a bingo campaign.</summary>
public sealed class SessionBingoState
{
    private SessionBingoState(BingoData campaign)
    {
        data = campaign;
        board = [.. campaign.SheetNumbers.Select(number => new BingoNumber(number, isClear: false))];
    }

    public BingoData data { get; }
    public List<BingoNumber> board { get; }
    public int complete { get; set; }

    /// <summary>Null when the server sent no line states.</summary>
    public List<LineStatus>? lines { get; private set; } = [];

    public static SessionBingoState CreateFromMaster(BingoData campaign) => new(campaign);

    public static SessionBingoState CreateFromRecord(BingoInfo card)
    {
        var campaign =
            BingoDataBase.Instance.GetBingoData(card.bingo_id)
            ?? throw new ArgumentException($"There is no bingo campaign {card.bingo_id}.");
        var state = new SessionBingoState(campaign) { complete = card.complete_status };
        state.Update(card);
        return state;
    }

    /// <summary>Opens cells, which never close again, and replaces the lines.</summary>
    public void Update(BingoInfo card)
    {
        foreach (var position in card.open_indexes.Where(position => position >= 0 && position < board.Count))
            board[position] = board[position] with { isClear = true };
        lines = card
            .line_statuses?.Select(line => new LineStatus(line.line_type, line.index, line.complete_status))
            .ToList();
    }

    public int Number(int row, int column) => CellAt(row, column)?.number ?? 0;

    public bool IsClear(int row, int column) => CellAt(row, column)?.isClear ?? false;

    private BingoNumber? CellAt(int row, int column) => board.ElementAtOrDefault(row * BingoData.CellsPerRow + column);
}
