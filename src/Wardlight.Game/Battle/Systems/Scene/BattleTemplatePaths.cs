/*
 * Builds the paths and labels by which battle gauges, summon points and treasure boxes are looked
 * up. The methods keep no state and put enum names or numbers straight into the text, so renaming
 * or renumbering a member changes the path it yields. Most kinds that have no template give an
 * empty string.
 */
namespace Wardlight.Game.Battle.Systems;

/// <summary>Where the templates of the gauges lie.</summary>
public static class cBarTypeExpand
{
    /// <summary>
    /// A type outside the span gives the bare folder, not an empty string.
    /// </summary>
    public static string GetTemplatePath(eBarType type) =>
        "Battle/Btl_LifeBar/" + (type is >= eBarType.Player and <= eBarType.ClassAction ? $"Btl_LifeBar_{type}" : "");
}

/// <summary>The looks and names of the kinds of summon point.</summary>
public static class cSummonPointTypeExpand
{
    private const string Folder = "Battle/Btl_SummonPoint/";

    /// <summary>
    /// The attribute is padded to two digits: Near, 3 and On give
    /// "Battle/Btl_SummonPoint/Btl_Summon_SetNear_03_1".
    /// </summary>
    public static string GetPointTemplatePath(eSummonPointType type, int attributeId, eDrawMode drawMode) =>
        CanSummon(type) ? $"{Folder}Btl_Summon_Set{type}_{attributeId:D2}_{GetDrawModeName(drawMode)}" : "";

    public static string GetPointSealTemplatePaht(eSummonPointType type, eDrawMode drawMode) =>
        CanSummon(type) ? $"{Folder}Btl_Summon_PointSealed_Set{type}_{GetDrawModeName(drawMode)}" : "";

    public static string GetLeaderEffectTemplatePath(eSummonPointType type, eDrawMode drawMode) =>
        $"{Folder}Leader_Effect_{GetDrawModeName(drawMode)}";

    public static string GetDrawModeName(eDrawMode drawMode) =>
        drawMode switch
        {
            eDrawMode.Off => "0",
            eDrawMode.On => "1",
            _ => "",
        };

    /// <summary>
    /// Uses the number of the type, not its name, and does not ask CanSummon first.
    /// </summary>
    public static string GetIconPath(eSummonPointType type) => $"Icon/Summon_Type/Summon_Type_{(int)type}.png";

    public static string GetText(eSummonPointType type) =>
        type switch
        {
            eSummonPointType.Near => eMessage.FILTER_PLACEMENT_1.Text(),
            eSummonPointType.Far => eMessage.FILTER_PLACEMENT_2.Text(),
            eSummonPointType.All => eMessage.FILTER_PLACEMENT_ALL.Text(),
            _ => "",
        };

    public static bool CanSummon(eSummonPointType type) =>
        type is eSummonPointType.Near or eSummonPointType.Far or eSummonPointType.All;
}

/// <summary>Where the templates of the treasure boxes lie.</summary>
public static class TreasureBoxExpand
{
    /// <summary>
    /// The rarity goes in twice, as folder and as suffix: Drop with a rarity of value 2 ends in
    /// "Btl_TreasureBox_2/Btl_TreasureBox_Drop_2".
    /// </summary>
    public static string GetTemplatePath(eTreasureBoxState state, eTreasureBoxRarity rarity) =>
        state is eTreasureBoxState.Drop or eTreasureBoxState.App or eTreasureBoxState.Open
            ? $"Battle/Btl_TreasureBox/Btl_TreasureBox_{(int)rarity}/Btl_TreasureBox_{state}_{(int)rarity}"
            : "";
}
