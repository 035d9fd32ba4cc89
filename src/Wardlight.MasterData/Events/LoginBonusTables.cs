/*
 * Stamp sheets of the login bonus, their daily cells, and a table of additional bonuses. A sheet's
 * table_id names a cell list, which GetCellList finds by the id of the list's first cell. The
 * sheet's start and end texts become its Term when that is read.
 */
namespace Wardlight.MasterData;

/// <summary>A stamp sheet of the login bonus.</summary>
public sealed class cLoginBonus : cArtifactDataBase, IHasTerm
{
    public string category = "";
    public string box_message = "";
    public string name = "";
    public int rank;

    /// <summary>The sheet's list of cells.</summary>
    public int table_id;

    public int layout_id;
    public int line_value;
    public int priority;

    [DateText]
    public string start_dt = "";

    [DateText]
    public string end_dt = "";

    /// <summary>
    /// Starts as an empty array, so it can be looped over without a null check.
    /// </summary>
    public int[] months = [];
    public string title_logo_resources = "";
    public string bg_resources = "";
    public int story_id;

    private ParsedDate parsedStartAt;
    private ParsedDate parsedEndAt;

    public DateTime? StartAt => parsedStartAt.Of(start_dt);
    public DateTime? EndAt => parsedEndAt.Of(end_dt);
    public Term Term => new(StartAt, EndAt);
}

[MasterTable(FILE_NAME_LOGIN_BONUS)]
public sealed class cLoginBonusTable : IdTable<cLoginBonus>;

/// <summary>One day of a sheet. Its id is that of its list.</summary>
public sealed class cLoginBonusCell : cArtifactDataBase
{
    public int day;
    public int layout_id;
    public int item_id;
    public cLoginBonusRewardTable rewards = new();
    public int chara_id;
    public int voice_id;
    public string speech_text = "";
}

public sealed class cLoginBonusCellList
{
    public cLoginBonusCell[] dayData = [];
}

/// <summary>
/// The list itself has no id, so its key is read from the first cell; the cells of one list share
/// that id and differ by day.
/// </summary>
[MasterTable(FILE_NAME_LOGIN_BONUS_CELL)]
[Key("dayData[0].id")]
public sealed class cLoginBonusCellTable : RowTable<cLoginBonusCellList>
{
    /// <summary>
    /// A list without cells compares null with the id and never matches, not even for 0.
    /// </summary>
    public cLoginBonusCellList? GetCellList(int id) => Find(list => list.dayData.FirstOrDefault()?.id == id);
}

public sealed class cAdditionalLoginBonusData : cArtifactDataBase
{
    /// <summary>
    /// Text here, while a sheet's rank is an int, so the two cannot be compared directly.
    /// </summary>
    public string rank = "";
    public int needStone;
    public int overStoneInterval;
    public int overStoneLimit;
    public string itemType = "";
    public int itemIndex;
    public int itemCount;
}

[MasterTable(FILE_NAME_LOGIN_BONUS_ADDITIONAL)]
public sealed class cAdditionalLoginBonusDataTable : RowTable<cAdditionalLoginBonusData>;
