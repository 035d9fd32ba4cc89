namespace Wardlight.MasterData;

/// <summary>What an attacker can order its targets by.</summary>
public enum SortType
{
    None = 0,
    IsUnit,
    IsToken,
    IsBoss,
    IsFly,
    IsPhysicalAttack,
    IsMagicAttack,
    IsIgnoreAttack,
    IsHealAttack,
    RemainingHpRate = 1000,
    RemainingHpActual,
    Hp,
    Power,
    Defense,
    MagicDefense,
    IsBlock = 2000,
    ObjectDistance = 3000,
    RouteDistance,
    Hate = 4000,
    FarHate,
    SkillHate,
    Appearance,
}

public sealed class cSortConfig
{
    public SortType type;
    public bool ascendingOrder;
}

/// <summary>An order of targets: its keys, the most important first.</summary>
public sealed class cSortConfigData : cArtifactDataBase
{
    public List<cSortConfig> data = [];
}

[MasterTable(FILE_NAME_SORT_CONFIG_DATA)]
public sealed class cSortConfigTable : IdTable<cSortConfigData>;
