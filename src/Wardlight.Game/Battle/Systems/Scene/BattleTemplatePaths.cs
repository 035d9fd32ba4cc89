namespace Wardlight.Game.Battle.Systems;

/// <summary>Where the templates of the gauges lie.</summary>
public static class cBarTypeExpand
{
    public static string GetTemplatePath(eBarType type) => Shell.Fill<string>();
}

/// <summary>The looks and names of the kinds of summon point.</summary>
public static class cSummonPointTypeExpand
{
    public static string GetPointTemplatePath(eSummonPointType type, int attributeId, eDrawMode drawMode) =>
        Shell.Fill<string>();

    public static string GetPointSealTemplatePaht(eSummonPointType type, eDrawMode drawMode) => Shell.Fill<string>();

    public static string GetLeaderEffectTemplatePath(eSummonPointType type, eDrawMode drawMode) => Shell.Fill<string>();

    public static string GetIconPath(eSummonPointType type) => Shell.Fill<string>();

    public static string GetText(eSummonPointType type) => Shell.Fill<string>();

    public static bool CanSummon(eSummonPointType type) =>
        type is eSummonPointType.Near or eSummonPointType.Far or eSummonPointType.All;
}

/// <summary>Where the templates of the treasure boxes lie.</summary>
public static class TreasureBoxExpand
{
    public static string GetTemplatePath(eTreasureBoxState state, eTreasureBoxRarity rarity) => Shell.Fill<string>();
}
