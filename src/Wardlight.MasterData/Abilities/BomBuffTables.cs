namespace Wardlight.MasterData;

/// <summary>An ability that holds while a reference value lies within a band.</summary>
public class cBomBuffBaseData : cArtifactDataBase
{
    public int active_min;

    /// <summary>No upper bound when below 1.</summary>
    public int active_max;

    [RefersTo(FILE_NAME_ABILITY_DATA)]
    public int ability_id;
}

/// <summary>Abilities that the player's boms grant together, in ascending bands.</summary>
public abstract class cBomBuffDataTableBase<T> : cDataTableBase<T>
    where T : cBomBuffBaseData
{
    public bool IsActive(T row, int refValue) =>
        row.ability_id != 0 && refValue >= row.active_min && (row.active_max < 1 || refValue <= row.active_max);

    public List<int> EnumerateActiveAbilityIds(int refValue) =>
        [.. table.Where(row => IsActive(row, refValue)).Select(row => row.ability_id)];

    public int GetLastActiveAbilityId(int refValue) =>
        table.LastOrDefault(row => IsActive(row, refValue))?.ability_id ?? 0;

    public int GetActiveTableIndex(int refValue) => Array.FindLastIndex(table, row => IsActive(row, refValue));

    public T? GetNextLevelData(int refValue) => Find(row => row.active_min > refValue);
}

/// <summary>By the sum of the levels of the player's boms.</summary>
[Ascending(nameof(cBomBuffBaseData.active_min))]
[MasterTable(FILE_NAME_BOM_LEVEL_BUFF_DATA)]
public sealed class cBomLevelBuffDataTable : cBomBuffDataTableBase<cBomBuffBaseData>;

/// <summary>By the number of boms that the player owns.</summary>
[Ascending(nameof(cBomBuffBaseData.active_min))]
[MasterTable(FILE_NAME_BOM_NUM_BUFF_DATA)]
public sealed class cBomNumBuffDataTable : cBomBuffDataTableBase<cBomBuffBaseData>;
