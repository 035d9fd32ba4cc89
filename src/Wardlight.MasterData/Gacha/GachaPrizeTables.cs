namespace Wardlight.MasterData;

/// <summary>The prizes that share an id.</summary>
public abstract class GachaPrizeGroup<TPrize>
{
    public string id = "";
    public TPrize[] prizes = [];

    public string Id => id;
    public TPrize[] Prizes => prizes;
}

public sealed class cGachaPrizeData
{
    public string table_id = "";
    public int no;
    public int prize_num;
    public string prize_type = "";

    /// <summary>A unit's is its card's id.</summary>
    [NumberText(When = nameof(prize_type), Is = "unit")]
    public string prize_name = "";
    public bool pickup;
    public bool status;

    /// <summary>A featured unit, which the banner's page shows as UP, and the first of which stands beside it.</summary>
    public bool IsPickupUnit => pickup && prize_type == "unit";
}

public sealed class cGachaPrizeDataGroup : GachaPrizeGroup<cGachaPrizeData>;

[MasterTable(FILE_NAME_GACHA_PRIZE_DATA)]
[Key("id")]
public sealed class cGachaPrizeDataTable : RowTable<cGachaPrizeDataGroup>
{
    public cGachaPrizeDataGroup[] Prizes => table;
}

/// <summary>Something given along with a draw.</summary>
public sealed class cGachaExtraPrizeData
{
    public string group_id = "";
    public int no;
    public int prize_num;
    public string prize_type = "";
    public string prize_name = "";
}

public sealed class cGachaExtraPrizeDataGroup : GachaPrizeGroup<cGachaExtraPrizeData>;

[MasterTable(FILE_NAME_GACHA_EXTRA_PRIZE_DATA)]
[Key("id")]
public sealed class cGachaExtraPrizeDataTable : RowTable<cGachaExtraPrizeDataGroup>
{
    public cGachaExtraPrizeDataGroup[] Prizes => table;
}

/// <summary>The text of a banner's detail page.</summary>
public sealed class cGachaDetailData
{
    public string enclosure_id = "";

    [RefersTo(FILE_NAME_SHOP_TAB)]
    public int shop_tab_id;

    public string text = "";
}

[MasterTable(FILE_NAME_GACHA_DETAIL_DATA)]
[Key("enclosure_id")]
public sealed class cGachaDetailDataTable : RowTable<cGachaDetailData>
{
    public cGachaDetailData? GetData(string enclosureId) => Find(row => row.enclosure_id == enclosureId);
}

/// <summary>One sheet of a stamp card. The sheets of a card share its id.</summary>
public sealed class cGachaStampSheetData : cArtifactDataBase
{
    public int step;
    public string name = "";

    /// <summary>On the last sheet: the card then starts again.</summary>
    public bool reset;
}

[MasterTable(FILE_NAME_GACHA_STAMP_SHEET_DATA)]
[Key("id", "step")]
public sealed class cGachaStampSheetDataTable : RowTable<cGachaStampSheetData>;

public sealed class cGachaStampCellData
{
    [RefersTo(FILE_NAME_GACHA_STAMP_SHEET_DATA)]
    public int stamp_id;

    public int step;
    public int cell_index;
    public cLoginBonusRewardTable rewards = new();
}

[MasterTable(FILE_NAME_GACHA_STAMP_CELL_DATA)]
public sealed class cGachaStampCellDataTable : RowTable<cGachaStampCellData>;
