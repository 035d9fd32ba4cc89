namespace Wardlight.MasterData;

/// <summary>An experience curve. Levels count from 1, and the number of entries is the maximum level.</summary>
public class ExpTable
{
    /// <summary>The total experience at which each level begins.</summary>
    [Ascending]
    [NotEmpty]
    public uint[] table = [];

    /// <summary>The experience at which a level begins; -1 above the maximum level.</summary>
    public long this[uint level] => Math.Max(level, 1) <= table.Length ? table[Math.Max(level, 1) - 1] : -1;

    public long GetDifferenceExp(int targetLevel, long totalExp) =>
        table.Length == 0
            ? throw new InvalidDataException("An experience curve has no levels; the content check names it.")
            : table[Math.Clamp(targetLevel, 1, table.Length) - 1] - totalExp;

    public long GetNextExp(int nowLevel, long totalExp) => GetDifferenceExp(nowLevel + 1, totalExp);

    public long GetFromCurrentExp(int nowLevel, long totalExp) => totalExp - this[(uint)nowLevel];

    public long GetToNextExp(int nowLevel) =>
        IsMaxLevel(nowLevel) ? 0 : this[(uint)nowLevel + 1] - this[(uint)nowLevel];

    public bool IsMaxLevel(int nowLevel) => nowLevel >= table.Length;

    public int GetNextExpRate(int nowLevel, long totalExp) =>
        GaugeRate(GetDifferenceExp(nowLevel, 0), GetNextExp(nowLevel, totalExp), totalExp);

    public int GetLevel(long totalExp) => FindLevelByExp((uint)totalExp);

    public int FindLevelByExp(uint exp)
    {
        if (table.Length > 0 && table[^1] <= exp)
            return table.Length;
        var found = Array.BinarySearch(table, exp);
        return Math.Max(1, found >= 0 ? found + 1 : ~found);
    }

    /// <summary>How far through its level the experience is, in percent.</summary>
    internal static int GaugeRate(long levelStart, long missing, long totalExp)
    {
        // A level that has only just been reached shows a sliver of gauge.
        if (missing == 0)
            return 1;
        var levelWidth = totalExp + missing - levelStart;
        return levelWidth == 0 ? 100 : (int)((1f - (float)missing / levelWidth) * 100f);
    }
}

[MasterTable(FILE_NAME_PLAYER_EXP_TABLE)]
public sealed class PlayerRankExperienceTable : MasterAsset
{
    public ExpTable table = new();

    public ExpTable Table => table;
}

/// <summary>The caps that come with a player rank.</summary>
public struct PlayerRankInfo
{
    public uint staminaCap;
    public uint followCap;
}

[MasterTable(FILE_NAME_PLAYER_RANK_INFO)]
public sealed class PlayerRankInfoTable : MasterAsset
{
    public PlayerRankInfo[] table = [];

    /// <summary>Ranks count from 1.</summary>
    public PlayerRankInfo this[int rank] => table[rank - 1];
}
