namespace Wardlight.Game.Units;

/// <summary>What is selected on the pages of the unit and deck states.</summary>
public sealed class cUnitStateData
{
    /// <summary>An inventory id; -1 for none.</summary>
    public int selectUnitIndex = -1;

    public int selectSlotIndex;
    public List<SelectedMaterial> selectItemDataList = [];
    public IBattleTeamInfo? copyDeckTeamInfo;

    public sealed record SelectedMaterial(cItemData Item, long Num);
}

public enum eUnitState
{
    TeamList,
    UnitList,
    UnitSelect,
}

public static class cUnitStateExpand
{
    public const string DeckListPath = "UI/Unit/Unit_DeckList";

    public static string GetTemplatePath(this eUnitState state) =>
        state switch
        {
            eUnitState.TeamList => DeckListPath,
            eUnitState.UnitList => "UI/Unit/Unit_List",
            eUnitState.UnitSelect => "UI/Unit/Unit_Select",
            _ => "",
        };
}
