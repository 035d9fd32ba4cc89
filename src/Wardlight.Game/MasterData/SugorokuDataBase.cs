namespace Wardlight.Game.MasterData;

/// <summary>The boards of the board game. A board is open until its end, and receivable until its close.</summary>
public sealed class SugorokuDataBase : Singleton<SugorokuDataBase>
{
    private static cSugorokuTable m_table => DataBaseManager.Table<cSugorokuTable>();
    private static cSugorokuCellInfoTable m_cellInfoTable => DataBaseManager.Table<cSugorokuCellInfoTable>();
    private static cSugorokuQuestTable m_questTable => DataBaseManager.Table<cSugorokuQuestTable>();

    public cSugorokuData? GetData(int id) => m_table.GetData(id);

    public cSugorokuQuestData? GetSugorokuQuestData(int id) => m_questTable.GetData(id);

    public cSugorokuCellInfoData? GetCellInfoData(eSugorokuCellCategory category) => m_cellInfoTable.GetData(category);

    public IReadOnlyList<cSugorokuCellInfoData> GetAllCellInfoData() => m_cellInfoTable.table;

    public List<cSugorokuData> GetSessionSugorokuListData(bool isMyPageOnly) =>
        [.. m_table.table.Where(board => (board.my_page_btn || !isMyPageOnly) && IsSessionSugorokuData(board))];

    /// <summary>The board to feature: of the open ones, that which ends first.</summary>
    public cSugorokuData? GetSessionSugorokuData(bool isMyPageOnly) =>
        GetSessionSugorokuListData(isMyPageOnly).MinBy(board => board.EndDateTime ?? DateTime.MaxValue);

    public bool IsSessionSugorokuData(cSugorokuData board) => board.IsInTerm;

    /// <summary>Whether a run on the board can still be brought to its end.</summary>
    public bool IsReceivable(cSugorokuData board) => ClientTime.IsInRange(board.StartDateTime, board.CloseDateTime);

    public bool IsReceivable(int id) => GetData(id) is { } board && IsReceivable(board);

    public bool ReceivableEventExists() => m_table.table.Any(IsReceivable);
}
