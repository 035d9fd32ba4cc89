/*
 * Wraps the server's bingo records and completed lines in BingoInfo and BingoLineInfo for callers.
 * The lottery and the chosen opening share BingoProgressResponseData, which does the conversion
 * once; each derived type passes its own answer's fields up and adds what was opened.
 */
namespace Wardlight.Game.Api;

public sealed class BingoCampaignResponseData(GetBingoRecordAllResponse200Data data) : ResponseDataBase
{
    public BingoInfo[] records { get; } = [.. data.bingo_records.Required().Select(record => new BingoInfo(record))];
}

/// <summary>A card after cells were opened, by lot or by choice.</summary>
public abstract class BingoProgressResponseData(
    bool isNewIndex,
    CompleteLine[]? lines,
    bool isComplete,
    BingoRecord? record
) : ResponseDataBase
{
    public bool is_new_index { get; } = isNewIndex;
    /// <summary>
    /// A missing list isn't read as "no lines": it goes through Required, while an empty one gives
    /// an empty array.
    /// </summary>
    public BingoLineInfo[] complete_lines { get; } = [.. lines.Required().Select(line => new BingoLineInfo(line))];
    public bool is_complete_bingo { get; } = isComplete;
    public BingoInfo update_record { get; } = new(record.Required());
}

public sealed class BingoLotteryResponseData(LotteryBingoResponse200Data data)
    : BingoProgressResponseData(data.is_new_index, data.complete_lines, data.is_complete_bingo, data.updated_record)
{
    /// <summary>
    /// A draw can open several cells, hence an array, which is empty when none are listed. A chosen
    /// opening has the single open_index.
    /// </summary>
    public int[] open_indexes { get; } = data.open_indexes ?? [];
}

public sealed class BingoOpenNumberResponseData(OpenBingoResponse200Data data)
    : BingoProgressResponseData(data.is_new_index, data.complete_lines, data.is_complete_bingo, data.updated_record)
{
    public int open_index { get; } = data.open_index;
}

public sealed class ReceiveBingoRewardResponseData(BingoRecord data) : ResponseDataBase
{
    public BingoInfo update_record { get; } = new(data);
}
