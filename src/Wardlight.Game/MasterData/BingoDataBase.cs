/*
 * Finds bingo campaigns in the master tables and joins a campaign's row, lines and sheet into one
 * BingoData, which is built on first request and then kept by id until Init.
 */
namespace Wardlight.Game.MasterData;

/// <summary>The bingo campaigns.</summary>
public sealed class BingoDataBase : Singleton<BingoDataBase>
{
    private readonly Dictionary<int, BingoData> m_BingoDataCache = [];

    private static cBingoTable m_BingoTable => DataBaseManager.Table<cBingoTable>();
    private static cBingoLineTable m_LineTable => DataBaseManager.Table<cBingoLineTable>();
    private static cBingoSheetTable m_SheetTable => DataBaseManager.Table<cBingoSheetTable>();

    public static string GetButtonImagePath(string name) => $"Bingo/UI/{name}.png";

    public static string GetBgPath(string name) => $"Bingo/Bg/{name}.png";

    public static string GetTitleLogoImagePath(string name) => $"Bingo/TitleLogo/{name}.png";

    /// <summary>
    /// Cached campaigns hold on to the rows they were built from, so this has to run after the
    /// tables are replaced.
    /// </summary>
    public void Init() => m_BingoDataCache.Clear();

    /// <summary>
    /// The row is looked up before the cache, so an unknown id gives null and stores nothing. Lines
    /// are found by the row's table_id, the sheet by the campaign id.
    /// </summary>
    public BingoData? GetBingoData(int id) =>
        m_BingoTable.GetData(id) is { } row
            ? m_BingoDataCache.GetOrAdd(
                id,
                _ => new(row, m_LineTable.GetLineDataTable(row.table_id), m_SheetTable.GetData(id))
            )
            : null;

    public bool IsSessionBingoData(int id) => m_BingoTable.GetData(id) is { IsInTerm: true };

    /// <summary>The first campaign that is running.</summary>
    public BingoData? GetIsSessionBingoData(bool isMyPageOnly) =>
        Array.Find(m_BingoTable.table, row => row.IsInTerm && (row.my_page_btn || !isMyPageOnly)) is { } running
            ? GetBingoData(running.id)
            : null;
}
