/*
 * Holds the bingo campaigns, their number sheets and the rewards for completed lines. A campaign's
 * id leads to its sheet through cBingoSheetTable.GetData, and its table_id to its group of lines
 * through GetLineDataTable. Within that group, GetLineData picks one line by direction and index,
 * and the line carries its reward.
 */
namespace Wardlight.MasterData;

/// <summary>A bingo campaign: the price of a draw, what a repeated number gives, and its look.</summary>
public sealed class cBingoData : cArtifactDataBase, IHasTerm
{
    public string name = "";
    public string box_message = "";
    public string price_category = "";
    public string price_name = "";
    public int price;
    public string dupli_category = "";
    public string dupli_name = "";
    public int dupli_point;

    /// <summary>The sheet's group of lines.</summary>
    public int table_id;

    public string button_resources = "";
    public string title_logo_resources = "";
    public string bg_resources = "";
    public int resource_id;

    [DateText]
    public string start_dt = "";

    [DateText]
    public string end_dt = "";

    public cBingoCompleteRewardTable rewards = new();
    public bool my_page_btn;

    private ParsedDate parsedStartDateTime;
    private ParsedDate parsedEndDateTime;

    public DateTime? StartDateTime => parsedStartDateTime.Of(start_dt);
    public DateTime? EndDateTime => parsedEndDateTime.Of(end_dt);
    /// <summary>
    /// Built from both date texts at each read, so it follows start_dt and end_dt; either end can
    /// be null.
    /// </summary>
    public Term Term => new(StartDateTime, EndDateTime);
}

[MasterTable(FILE_NAME_BINGO_DATA)]
public sealed class cBingoTable : IdTable<cBingoData>;

/// <summary>The numbers of a sheet, in cell order.</summary>
public sealed class cBingoSheetData : cArtifactDataBase
{
    [RefersTo(FILE_NAME_BINGO_DATA)]
    public int bingo_id;

    public int[] sheet_num_list = [];
}

[MasterTable(FILE_NAME_BINGO_SHEET_DATA)]
[Key("bingo_id")]
public sealed class cBingoSheetTable : RowTable<cBingoSheetData>
{
    /// <summary>
    /// Takes the campaign's id, not the sheet's own; null when the campaign has no sheet.
    /// </summary>
    public cBingoSheetData? GetData(int bingoId) => Find(row => row.bingo_id == bingoId);
}

public enum eBingoLineType
{
    /// <summary>
    /// Values run from 0 to 3 in this order, so a member inserted earlier renumbers those after it.
    /// </summary>
    Row,
    Col,
    Slash,
    BackSlash,
}

/// <summary>A line of the sheet and the reward for completing it.</summary>
public sealed class cBingoLine : cArtifactDataBase
{
    public int group_id;
    public eBingoLineType lineType;
    public int lineIndex;
    public cBingoLineRewardTable reward = new();
}

public sealed class cBingoLineDataTable
{
    public cBingoLine[] lineData = [];

    /// <summary>
    /// Both parts must match: Row with 2 does not find Col with 2. Gives null if the group lacks
    /// the line.
    /// </summary>
    public cBingoLine? GetLineData(eBingoLineType lineType, int lineIndex) =>
        Array.Find(lineData, line => line.lineType == lineType && line.lineIndex == lineIndex);
}

[MasterTable(FILE_NAME_BINGO_LINE_DATA)]
[Key("lineData[0].group_id")]
[Key("lineData[0].group_id", "lineData.lineType", "lineData.lineIndex")]
public sealed class cBingoLineTable : RowTable<cBingoLineDataTable>
{
    /// <summary>
    /// The group's id is read from its first line alone, so the lines of a group must share one
    /// group_id. An empty group yields null, which equals no number, not even 0, and is passed
    /// over.
    /// </summary>
    public cBingoLineDataTable? GetLineDataTable(int groupId) =>
        Find(group => group.lineData.FirstOrDefault()?.group_id == groupId);
}
