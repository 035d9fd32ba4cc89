namespace Wardlight.MasterData;

/// <summary>A stage of the board game. It is played until its end, and its rewards are kept until its close.</summary>
public sealed class cSugorokuData : IHasTerm
{
    public int stage_id;
    public string name = "";
    public string text = "";
    public string detail_text = "";
    public bool my_page_btn;

    [RefersTo(FILE_NAME_SUGOROKU_DATA, Field = "stage_id")]
    public int need_stage_id;

    public string box_message = "";
    public int recommend_level1;
    public int recommend_level2;
    public int recommend_level3;
    public string consumption_category = "";
    public string consumption_name = "";
    public int consumption_num;
    public int start_dice_count;
    public int shortest_cell_num;
    public int map_id;
    public int bonus_map_id;
    public int bonus_dice_add;

    [DateText]
    public string start_date = "";

    [DateText]
    public string end_date = "";

    [DateText]
    public string close_date = "";

    public cReward[] init_items = [];

    private ParsedDate parsedStartDateTime;
    private ParsedDate parsedEndDateTime;
    private ParsedDate parsedCloseDateTime;

    public DateTime? StartDateTime => parsedStartDateTime.Of(start_date);
    public DateTime? EndDateTime => parsedEndDateTime.Of(end_date);
    public DateTime? CloseDateTime => parsedCloseDateTime.Of(close_date);
    public Term Term => new(StartDateTime, EndDateTime);
}

[MasterTable(FILE_NAME_SUGOROKU_DATA)]
[Key("stage_id")]
public sealed class cSugorokuTable : RowTable<cSugorokuData>
{
    public cSugorokuData? GetData(int stageId) => Find(row => row.stage_id == stageId);
}

/// <summary>One prize of a cell's lottery.</summary>
public sealed class cSugorokuRewardData : cArtifactDataBase
{
    public int lottery_id;
    public int odds;
    public string item_category = "";
    public string item_name = "";
    public int item_num;
    public int loop_start;
    public int loop_count;
    public int loop_add;
    public int max_num;
}

[MasterTable(FILE_NAME_SUGOROKU_REWARD_DATA)]
public sealed class cSugorokuRewardTable : IdTable<cSugorokuRewardData>;

/// <summary>The texts of a kind of cell.</summary>
public sealed class cSugorokuCellInfoData
{
    public eSugorokuCellCategory cell_category;
    public int desc_group_id;
    public string cell_name = "";
    public string ability_cell_text = "";
    public string stop_cell_title_text = "";
    public string stop_cell_text = "";
    public string cell_toast_text = "";
    public eSugorokuAbilityType ability_id;

    public eSugorokuAbilityType AbilityType => ability_id;
}

[MasterTable(FILE_NAME_SUGOROKU_CELL_INFO_DATA)]
[Key("cell_category")]
public sealed class cSugorokuCellInfoTable : RowTable<cSugorokuCellInfoData>
{
    public cSugorokuCellInfoData? GetData(eSugorokuCellCategory category) => Find(row => row.cell_category == category);
}

/// <summary>A battle on the board, under its quest's id.</summary>
public sealed class cSugorokuQuestData : cArtifactDataBase
{
    public int dice_add;
    public int deck_max;
}

[MasterTable(FILE_NAME_SUGOROKU_QUEST_DATA)]
public sealed class cSugorokuQuestTable : IdTable<cSugorokuQuestData>;

/// <summary>A cell of a stage's board. A map's cells are numbered 1, 2, 3 in order.</summary>
public sealed class cSugorokuCellData : cArtifactDataBase
{
    public int stage_id;
    public int map_id;
    public int cell_number;
    public eSugorokuCellCategory cell_category;
    public int[] values = [];
    public int[] connections = [];
    public int[] back_connections = [];
    public eSugorokuCellFlags flags;

    public int value => values.FirstOrDefault();
}

/// <summary>Every board's cells, made with the boards' files from one source.</summary>
[MasterTable(FILE_NAME_SUGOROKU_CELL_DATA)]
public sealed class cSugorokuCellTable : IdTable<cSugorokuCellData>
{
    /// <summary>A map's cells, ascending by cell number.</summary>
    public List<cSugorokuCellData> GetMapCells(int mapId) =>
        [.. table.Where(cell => cell.map_id == mapId).OrderBy(cell => cell.cell_number)];

    /// <summary>
    /// The version of a board's file: it changes with any cell of its maps, so a run begun on an older board is known.
    /// </summary>
    public string VersionOf(cSugorokuData board)
    {
        var text = string.Join(
            ";",
            from mapId in (int[])[board.map_id, board.bonus_map_id]
            from cell in GetMapCells(mapId)
            select $"{mapId}:{cell.cell_number}:{(int)cell.cell_category}:{string.Join(',', cell.values)}:"
                + $"{string.Join(',', cell.connections)}:{(int)cell.flags}"
        );
        var hash = 2166136261u;
        foreach (var c in text)
            hash = unchecked((hash ^ c) * 16777619u);
        return $"{board.stage_id}.{hash:x8}";
    }
}
