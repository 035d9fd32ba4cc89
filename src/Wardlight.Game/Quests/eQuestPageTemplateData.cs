/*
 * Names the pages that can open over a quest page and maps each to its template path.
 */
namespace Wardlight.Game.Quests;

/// <summary>The pages that open over a quest page.</summary>
public enum eQuestPageTemplateData
{
    /// <summary>
    /// None and Max stand for no page: the pages run from 0 to 5 without a gap, and Max is one past
    /// the last, so adding a page at the end moves it up.
    /// </summary>
    None = -1,
    Quest_Select = 0,
    Quest_Standby_Sortie = 1,
    Quest_Standby_Delegation = 2,
    Quest_Standby_Delegation_Dungeon = 3,
    Quest_Standby_Delegation_Consumption = 4,
    Quest_Standby_Delegation_Training = 5,
    Max = 6,
}

public static class cQuestPageTemplateDataExpand
{
    /// <summary>
    /// A constant because cQuestSortie also names it in its Template attribute, which accepts only
    /// compile-time constants; the lookup below and the template thus share one path.
    /// </summary>
    internal const string SortiePath = "UI/Quest/Quest_StandbySortie";
    internal const string DelegationPath = "UI/Quest/Quest_StandbyDelegation";
    internal const string DungeonDelegationPath = "UI/Quest/DungeonQuest_StandbyDelegation";
    internal const string ConsumptionDelegationPath = "UI/Quest/Quest_StandbyDelegationConsumption";
    internal const string TrainingDelegationPath = "UI/Quest/Training_Quest_StandbyDelegation";

    /// <summary>
    /// Picks the path by an explicit arm for each page. None, Max and undefined values fall to the
    /// last arm instead of throwing, so a page added without its own arm goes unnoticed here.
    /// </summary>
    public static string GetTemplatePath(this eQuestPageTemplateData kind) =>
        kind switch
        {
            eQuestPageTemplateData.Quest_Select => "UI/Quest/Quest_SelectSection",
            eQuestPageTemplateData.Quest_Standby_Sortie => SortiePath,
            eQuestPageTemplateData.Quest_Standby_Delegation => DelegationPath,
            eQuestPageTemplateData.Quest_Standby_Delegation_Dungeon => DungeonDelegationPath,
            eQuestPageTemplateData.Quest_Standby_Delegation_Consumption => ConsumptionDelegationPath,
            eQuestPageTemplateData.Quest_Standby_Delegation_Training => TrainingDelegationPath,
            _ => "",
        };
}
