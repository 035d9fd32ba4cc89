/*
 * Turns a result page or a result question into the path of its UI template, with one extension
 * method for each enum. Some members take the TemplatePath of a class; the other defined ones
 * build theirs from the shared Prefix.
 */
namespace Wardlight.Game.Quests;

/// <summary>The result pages.</summary>
public enum eResultPageTemplateData
{
    None = 0,
    Victory = 2,
    Defeat = 3,
    Delegate = 4,
    Summary = 5,
    EndlessVictory = 6,
    TrainingEventVictory = 7,
    KillEventVictory = 8,
    DungeonAttackVictory = 9,
    DefeatSugoroku = 10,
    Victory_Finish = 11,
    WildHuntVictory = 12,
}

/// <summary>The questions of the result pages. Only the first and the fourth are in use.</summary>
public enum eResultPopupData
{
    /// <summary>Delegate again?</summary>
    PopUp_1,
    PopUp_2,
    PopUp_3,

    /// <summary>Fight again?</summary>
    PopUp_4,
    PopUp_5,
}

public static class cResultPageTemplateDataExpand
{
    internal const string Prefix = "UI/Result/Result_";

    /// <summary>
    /// The member's name is the tail of the path, so renaming Victory_Finish would change
    /// UI/Result/Result_Victory_Finish. None and undefined numbers such as 1 give an empty path.
    /// </summary>
    public static string GetTemplatePath(this eResultPageTemplateData page) =>
        page switch
        {
            eResultPageTemplateData.Delegate => WindowPageResultSummaryDelegate.TemplatePath,
            not eResultPageTemplateData.None when Enum.IsDefined(page) => Prefix + page,
            _ => "",
        };
}

public static class cResultPopupDataExpand
{
    /// <summary>
    /// The members count from 0, hence the + 1: PopUp_2 is 1 and gives UI/Result/Result_Popup_2.
    /// </summary>
    public static string GetTemplatePath(this eResultPopupData popup) =>
        popup switch
        {
            eResultPopupData.PopUp_1 => cResultDelegateConfirm.TemplatePath,
            eResultPopupData.PopUp_4 => cResultRetryConfirm.TemplatePath,
            _ when Enum.IsDefined(popup) => $"{cResultPageTemplateDataExpand.Prefix}Popup_{(int)popup + 1}",
            _ => "",
        };
}
