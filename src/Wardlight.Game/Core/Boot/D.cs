namespace Wardlight.Game.Core;

/// <summary>Constants that several screens share.</summary>
public static class D
{
    public const string DATE_FORMAT = "yyyy年M月d日 H時mm分";
    public const string DATE_FORMAT_M_D = "M月d日";
    public const string DATE_FORMAT_Y_M_D = "yyyy年M月d日";
    public const string DATE_FORMAT_NOTIFICATION = "yyyy-MM-dd HH:mm:ss";
    public const string DATE_FORMAT_BUG_REPORT_PATH = "yyyy/MM/dd";
    public const string DATE_FORMAT_YMD = "yyyy/M/d";
    public const string DATE_FORMAT_HM = "HH:mm";
    public const string DATE_FORMAT_YMD_HM = "yyyy/M/d HH:mm";

    /// <summary>How far above the pointer a dragged unit is held in battle.</summary>
    public static readonly Vector3 BATTLE_CHARACTER_PLACEMENT_POSITION = new(0, 0.2f, 0);
}
