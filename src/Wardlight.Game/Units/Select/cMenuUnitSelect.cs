namespace Wardlight.Game.Units;

/// <summary>A grid of the units that the caller gives, from which the player picks one.</summary>
public sealed partial class cMenuUnitSelect : WindowCreatePage
{
    public const string TemplatePath = "UI/Menu/Menu_UnitSelect";

    public Action<cIconKeysDataUnit>? OnIconSelectAction { get; set; }

    public Action<cIconKeysDataUnit>? OnIconLongSelectAction { get; set; }

    /// <summary>Told the chosen unit, or none, as the popup closes.</summary>
    public Action<cIconKeysDataUnit?>? OnDecideAction { get; set; }

    /// <summary>Handed each icon cell as it is drawn.</summary>
    public Action<cIconBase>? OnIconDrawAction { get; set; }

    /// <summary>True for an icon that goes to the end of the list.</summary>
    public Func<cIconKeysData, bool>? OnIconDropoffFunc { get; set; }

    /// <param name="icons">The units, in the order shown.</param>
    /// <param name="selectedUnit">The unit selected first, or none.</param>
    public void Setup(IEnumerable<cIconKeysDataUnit> icons, int sortingOrder, cIconKeysDataUnit? selectedUnit) =>
        NotBuilt.Reached("unit select");

    public void SetTitleText(string text) => NotBuilt.Reached("unit select");
}
