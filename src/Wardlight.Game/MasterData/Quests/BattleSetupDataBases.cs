/*
 * Gives lookups into the master tables that set up a battle. The deck and map unit lookups ask
 * DataBaseManager for the table at each call, while the wild hunt loop buffs are read from a table
 * kept by Init, which therefore has to run before the first lookup.
 */
namespace Wardlight.Game.MasterData;

/// <summary>The fixed decks of quests.</summary>
public sealed class BattleMemberDataBase : Singleton<BattleMemberDataBase>
{
    public cBattleMemberGroupData? GetGroupData(int key) =>
        DataBaseManager.Table<cBattleMemberDataTable>().GetGroupData(key);
}

/// <summary>The units that quests place on the map.</summary>
public sealed class BattleNPCDataBase : Singleton<BattleNPCDataBase>
{
    public cBattleNPCGroupData? GetGroupData(int key) => DataBaseManager.Table<cBattleNPCDataTable>().GetGroupData(key);

    public cBattleNPCData? GetData(int key, int summonPointId) =>
        DataBaseManager.Table<cBattleNPCDataTable>().GetData(key, summonPointId);
}

public sealed record WildHuntLastEntryLoopBuff(cWildHuntLastEntryLoopBuffData BuffData);

/// <summary>How a wild hunt's last entry grows stronger each time it comes round.</summary>
public sealed class WildHuntLastEntryLoopBuffDataBase : Singleton<WildHuntLastEntryLoopBuffDataBase>
{
    private cWildHuntLastEntryLoopBuffDataTable m_WildHuntLastEntryLoopBuffDataTable = new();

    public void Init() =>
        m_WildHuntLastEntryLoopBuffDataTable = DataBaseManager.Table<cWildHuntLastEntryLoopBuffDataTable>();

    /// <summary>
    /// Category and loop count together pick the row; a miss is logged and gives null, so the
    /// caller has to cope with having no buff.
    /// </summary>
    public WildHuntLastEntryLoopBuff? GetWildHuntLastEntryLoopBuff(int secretCategoryId, int loopCount)
    {
        if (m_WildHuntLastEntryLoopBuffDataTable.GetData(secretCategoryId, loopCount) is { } row)
            return new(row);
        Log.Error($"バフデータが見つかりませんでした[{loopCount}]");
        return null;
    }
}
