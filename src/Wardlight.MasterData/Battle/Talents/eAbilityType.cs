namespace Wardlight.MasterData;

/// <summary>The table that an ability id belongs to.</summary>
public enum eAbilityType
{
    Normal = 1,
    Pray = 2,
    Extra = 3,
}

/// <summary>The table file and the buff layer of each ability type.</summary>
public static class cAbilityType
{
    public static string GetAbilityFileName(eAbilityType type) =>
        type switch
        {
            eAbilityType.Normal => "ability_data.asset",
            eAbilityType.Pray => "pray_ability_data.asset",
            eAbilityType.Extra => "ex_ability_data.asset",
            _ => "",
        };

    public static BuffTiming GetBuffTiming(eAbilityType type) =>
        type switch
        {
            eAbilityType.Pray => BuffTiming.Prayer,
            eAbilityType.Extra => BuffTiming.Extra,
            _ => BuffTiming.None,
        };
}
