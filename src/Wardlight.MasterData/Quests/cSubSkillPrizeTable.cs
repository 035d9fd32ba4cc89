namespace Wardlight.MasterData;

/// <summary>A sub-skill that a quest can drop.</summary>
public sealed class cSubSkillPrizeData
{
    public string tableId = "";

    [RefersTo(FILE_NAME_ABILITY_ATTACH_DATA)]
    public int subSkillId;

    /// <summary>Above 0 for the table's unique prize.</summary>
    public int limitation;

    /// <summary>The table that takes over once the unique prize is won.</summary>
    [RefersTo(FILE_NAME_SUB_SKILL_PRIZE_TABLE)]
    public string nextTableId = "";

    public bool isFeatured;
}

public sealed class cSubSkillPrizeTable
{
    public string id = "";
    public cSubSkillPrizeData[] prizes = [];

    public string Id => id;
    public cSubSkillPrizeData[] Prizes => prizes;

    public cSubSkillPrizeData? FindUniqueSubSkillPrize() => Array.Find(prizes, prize => prize.limitation > 0);

    public cSubSkillPrizeData? FindFeaturedSubSkillPrize() => Array.Find(prizes, prize => prize.isFeatured);

    public string? GetNextTableId() => Array.Find(prizes, prize => prize.nextTableId != "")?.nextTableId;

    public bool IsUniquePrizeAcquired(Func<int, bool> isAcquired) =>
        FindUniqueSubSkillPrize() is { } prize && isAcquired(prize.subSkillId);
}

[MasterTable(FILE_NAME_SUB_SKILL_PRIZE_TABLE)]
[Key("id")]
public sealed class cSubSkillPrizeTableCollection : MasterAsset
{
    public cSubSkillPrizeTable[] tables = [];

    public cSubSkillPrizeTable[] Tables => tables;

    public cSubSkillPrizeTable? GetTable(string id) => Array.Find(tables, table => table.id == id);

    /// <summary>
    /// Follows the chain from a table past those whose unique prize is won, and stops before a repeat.
    /// </summary>
    public cSubSkillPrizeTable? GetCurrentTable(string id, Func<int, bool> isAcquired)
    {
        var visited = new HashSet<string> { id };
        var current = GetTable(id);
        while (
            current is not null
            && current.IsUniquePrizeAcquired(isAcquired)
            && current.GetNextTableId() is { } next
            && visited.Add(next)
        )
            current = GetTable(next);
        return current;
    }
}
