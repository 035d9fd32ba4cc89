/*
 * Maps each use of an icon grid to a template path and default icon kinds; a use without a path
 * gets no kinds.
 */
using static Wardlight.Game.Ui.Lists.eIconType;

namespace Wardlight.Game.Ui.Lists;

/// <summary>The uses of an icon grid.</summary>
public enum eHomeScrollViewType
{
    /// <summary>
    /// At -1 it leaves 0 to Normal, so an unset field reads as Normal, not None.
    /// </summary>
    None = -1,
    Normal,
    Picture,
    Item,
    Interact,
    PresentBox,
    /// <summary>
    /// Equals 5, the number of uses from Normal to PresentBox, only while it stays last.
    /// </summary>
    Max,
}

public static class cHomeScrollViewTypeExpand
{
    internal const string HomePath = "UI/ScrollView/ScrollView_Home",
        PicturePath = "UI/ScrollView/ScrollView_Picture";

    /// <summary>
    /// PresentBox, None and Max get the empty path; giving one a path here also makes
    /// GetDisplayItem return the unit and picture kinds for it.
    /// </summary>
    public static string GetTemplatePath(this eHomeScrollViewType type) =>
        type switch
        {
            eHomeScrollViewType.Normal or eHomeScrollViewType.Item or eHomeScrollViewType.Interact => HomePath,
            eHomeScrollViewType.Picture => PicturePath,
            _ => "",
        };

    /// <summary>The kinds of icon that it shows unless its placement names others.</summary>
    public static eIconType[] GetDisplayItem(this eHomeScrollViewType type) =>
        type == eHomeScrollViewType.Item ? [PossItem, PossEquip]
        : type.GetTemplatePath() != "" ? [eIconType.Unit, PictureUnit, NovelUnit, FollowerUnit, UnitList, EnemyPicture]
        : [];
}
