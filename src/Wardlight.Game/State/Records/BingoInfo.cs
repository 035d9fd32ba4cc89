namespace Wardlight.Game.State;

/// <summary>A line as the server reports it. Its status is 0 unknown, 1 complete, 2 received.</summary>
public sealed record BingoLineInfo(eBingoLineType line_type, int index, int complete_status)
{
    public BingoLineInfo(KroLineStatus line)
        : this(TypeOf(line.line_type), line.line_index, (int)line.LineStatusIs()) { }

    public BingoLineInfo(CompleteLine line)
        : this(TypeOf(line.line_type), line.line_index, 0) { }

    private static eBingoLineType TypeOf(string? word) => Vocabulary<eBingoLineType>.Parse(word);
}

/// <summary>A card as the server reports it. Its status is 0 unknown, 1 in progress, 2 complete, 3 received.</summary>
public sealed class BingoInfo(BingoRecord record)
{
    public int bingo_id = record.bingo_id;
    public int[] open_indexes = record.open_indexes ?? [];

    /// <summary>Null when the server sent no line states.</summary>
    public BingoLineInfo[]? line_statuses = record.line_statuses?.Select(line => new BingoLineInfo(line)).ToArray();
    public int complete_status = (int)record.BingoStatusIs();
}
