namespace Wardlight.Game.MasterData;

/// <summary>A bingo campaign with the numbers of its sheet, row by row.</summary>
public sealed partial record BingoData(cBingoData Row, int[] SheetNumbers);

/// <summary>The bingo campaigns.</summary>
public sealed partial class BingoDataBase : Singleton<BingoDataBase>
{
    public BingoData? GetBingoData(int id) =>
        DataBaseManager.Table<cBingoTable>().GetData(id) is { } row
            ? new(row, DataBaseManager.Table<cBingoSheetTable>().GetData(id)?.sheet_num_list ?? [])
            : null;
}
