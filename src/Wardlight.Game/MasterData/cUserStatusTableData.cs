/*
 * Loads the rank table through a coroutine and reads the stamina and follow caps from it.
 * LoadUserStatusJsonData has to run to its end before the getters give real caps.
 */
namespace Wardlight.Game.MasterData;

public enum UserStatusCategory
{
    None,
    Stamina,
    Follow,
}

/// <summary>The caps that come with the player's rank.</summary>
[BootManager(BootManagerAttribute.Services)]
public sealed class cUserStatusTableData : SceneSingleton<cUserStatusTableData>
{
    private PlayerRankInfoTable? m_PlayerRankInfoTable;

    public IEnumerator LoadUserStatusJsonData() =>
        DataBaseManager.Instance.LoadAsync<PlayerRankInfoTable>(
            FILE_NAME_PLAYER_RANK_INFO,
            table => m_PlayerRankInfoTable = table
        );

    /// <summary>0 until the table and the player's rank are known.</summary>
    public int GetUserStatusData(int targetLevel, UserStatusCategory category)
    {
        // Rows are found by position, rank 1 at index 0, so the table must list the ranks in order
        // without gaps. Rank 0 or one past the end falls to the default row.
        var caps = m_PlayerRankInfoTable?.table.ElementAtOrDefault(targetLevel - 1) ?? default;
        return category switch
        {
            UserStatusCategory.Stamina => (int)caps.staminaCap,
            UserStatusCategory.Follow => (int)caps.followCap,
            _ => 0,
        };
    }

    public int GetMaxStamina(int level) => GetUserStatusData(level, UserStatusCategory.Stamina);

    public int GetMaxFollow(int level) => GetUserStatusData(level, UserStatusCategory.Follow);
}
