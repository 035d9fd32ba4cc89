/*
 * Gives access to the login-bonus sheets and their cells in the master tables, and builds the
 * paths of their pictures. The sequences stack on one another: all sheets, then those in term,
 * then those of the event category, then their ids.
 */
namespace Wardlight.Game.Events;

/// <summary>The sheets of the login bonus and their days. The sequences test the term anew at each reading.</summary>
public sealed class LoginBonusDataBase : Singleton<LoginBonusDataBase>
{
    private const string Folder = "LoginBonus/";
    private const string EventCategory = "event";

    public cLoginBonus? GetTableData(int id) => DataBaseManager.Table<cLoginBonusTable>().GetData(id);

    public IEnumerable<cLoginBonus> GetTableData() => DataBaseManager.Table<cLoginBonusTable>().table;

    /// <summary>
    /// A table id without cells gives a new list object, so callers need no null check.
    /// </summary>
    public cLoginBonusCellList GetCellData(int tableId) =>
        DataBaseManager.Table<cLoginBonusCellTable>().GetCellList(tableId) ?? new();

    public string GetTitleLogoImagePath(string name) => $"{Folder}TitleLogo/{name}.png";

    public string GetBgPath(string name) => $"{Folder}Bg/{name}.png";

    /// <summary>
    /// Goes through the logo path, so month 4 gives "LoginBonus/TitleLogo/Login_Base_Logo4.png".
    /// </summary>
    public string GetBaseTitleLogoImagePath(int month) => GetTitleLogoImagePath($"Login_Base_Logo{month}");

    public IEnumerable<cLoginBonus> GetIsInTermDataTable() => GetTableData().Where(sheet => sheet.IsInTerm);

    public IEnumerable<cLoginBonus> GetIsInTermEventLoginBonusDataTable() =>
        GetIsInTermDataTable().Where(sheet => sheet.category == EventCategory);

    public IEnumerable<int> GetIsInTermEventLoginBonusIds() =>
        GetIsInTermEventLoginBonusDataTable().Select(sheet => sheet.id);
}
