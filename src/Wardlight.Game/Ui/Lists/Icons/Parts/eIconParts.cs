/*
 * Ties each kind of icon part to the path of its template and to the name its object bears in an
 * icon. The name is mostly cut from the path, so a new part needs a path here and a name only
 * where the two differ.
 */
namespace Wardlight.Game.Ui.Lists;

/// <summary>The parts that an icon adds to itself when it needs them.</summary>
public enum eIconParts
{
    None,
    UnitBase,
    ItemBase,
    UnitRental,
    Token,
    Story,
    RightTopText,
    CenterText,
    Check,
}

public static class cIconParts
{
    public const string RightTopTextTopName = "RightTopText",
        CenterTextTopName = "CenterText";

    /// <summary>
    /// A value without a case, None among them, gives an empty path, and GetPartsName then gives an
    /// empty name too. Token gives "UI/Icon/Icon_Parts_Token", whose last segment,
    /// "Icon_Parts_Token", is its part name.
    /// </summary>
    public static string GetTemplateName(this eIconParts parts) =>
        parts switch
        {
            eIconParts.UnitBase => "UI/Icon/Icon_Face_Unit",
            eIconParts.ItemBase => "UI/Icon/Icon_Face_Item",
            eIconParts.UnitRental => "UI/Icon/Icon_Rental",
            eIconParts.Token => "UI/Icon/Icon_Parts_Token",
            eIconParts.Story => "UI/Icon/Icon_Parts_Story",
            eIconParts.RightTopText => "UI/Icon/Icon_Parts_RightTopText",
            eIconParts.CenterText => "UI/Icon/Icon_Parts_CenterText",
            eIconParts.Check => "UI/Icon/Icon_Parts_Check",
            _ => "",
        };

    /// <summary>The name of its object in an icon.</summary>
    public static string GetPartsName(this eIconParts parts) =>
        parts switch
        {
            eIconParts.UnitBase => "Icon_Face",
            eIconParts.ItemBase => "Icon_Item",
            _ => Path.GetFileName(parts.GetTemplateName()),
        };
}
