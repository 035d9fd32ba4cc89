namespace Wardlight.Game.Battle.Systems;

/// <summary>How a range is drawn; <see cref="None"/> is not drawn at all.</summary>
public enum eRangeStyle
{
    None = 0,
    Normal = 1,
    OutRange = 2,
    SkillRange = 3,
    SpecialRange = 4,
    SpecialActionRange = 5,
    EnemyNormal = 6,
    EnemySpecial = 7,
}

/// <summary>The templates from which each shape is drawn in each style.</summary>
public static class cRangeStypeExpand
{
    public const string TemplateBaseName = "Battle/Btl_Range/Btl_Range_";

    public static string GetTemplatePath(this eRangeShape shape, eRangeStyle style) =>
        TemplateBaseName + GetTemplatePrefix(shape) + GetStylePath(style);

    public static string GetTemplatePrefix(eRangeShape shape) =>
        shape switch
        {
            eRangeShape.Circle => "Circle_",
            eRangeShape.Square or eRangeShape.Rect or eRangeShape.Laser => "Rect_",
            eRangeShape.Cross => "CrossEnd_",
            eRangeShape.Semicircle => "Semicircle_",
            eRangeShape.CrossCenter => "CrossCenter_",
            _ => "",
        };

    public static string GetStylePath(eRangeStyle style) =>
        style switch
        {
            eRangeStyle.OutRange => "0",
            eRangeStyle.Normal => "1",
            eRangeStyle.SkillRange => "2",
            eRangeStyle.SpecialRange => "3",
            eRangeStyle.SpecialActionRange => "4",
            eRangeStyle.EnemyNormal => "5",
            eRangeStyle.EnemySpecial => "6",
            _ => "",
        };

    /// <summary>How many pieces the shape is drawn with, not counting the middle of a cross.</summary>
    public static int GetNeedObjCount(this eRangeShape shape) =>
        shape switch
        {
            eRangeShape.Cross => 4,
            >= eRangeShape.Circle and <= eRangeShape.CrossCenter => 1,
            _ => 0,
        };

    public static bool IsNeedBreadth(this eRangeShape shape) => shape is eRangeShape.Rect or eRangeShape.Laser;
}
