namespace Wardlight.Game.Api;

// Works out which feature a page or a change of the home state leads to.
public sealed partial class MicroMaintenance
{
    public static SubCategory GetSubCategory(WindowStateManager.SceneStateCmd command) =>
        command switch
        {
            QuestStateController.StateCmd quest => GetSubCategory(quest),
            ShopStateController.StateCmd shop => GetShopSubCategory(shop.m_windowType),
            _ => SubCategory.None,
        };

    public static SubCategory GetSubCategory(QuestStateController.StateCmd command) =>
        (command.Id < 1 ? command.QuestCategory : QuestDataBase.Instance.GetDataFromId(command.Id).Category) switch
        {
            eQuestCategory.Event when IsSubStory(command.Id, command.Option) => SubCategory.SubStory,
            eQuestCategory.Event when IsDungeonAttack(command.Id, command.Option) => SubCategory.DungeonAttack,
            eQuestCategory.DungeonAttack => SubCategory.DungeonAttack,
            var category => GetQuestSubCategory(category),
        };

    public static SubCategory GetSubCategory(eQuestStateType page, int questId, string? eventTag) =>
        page switch
        {
            eQuestStateType.Story => SubCategory.MainQuest,
            eQuestStateType.Daily => SubCategory.DailyQuest,
            eQuestStateType.Event when IsSubStory(questId, eventTag) => SubCategory.SubStory,
            eQuestStateType.Event or eQuestStateType.EventPortal => SubCategory.EventQuest,
            eQuestStateType.BossChallenge => SubCategory.BossChallenge,
            eQuestStateType.Dungeon => SubCategory.DungeonDefense,
            eQuestStateType.SpecialChallenge => SubCategory.SpecialChallenge,
            eQuestStateType.SubStory => SubCategory.SubStory,
            eQuestStateType.DungeonAttack => SubCategory.DungeonAttack,
            _ => SubCategory.None,
        };

    public static string? GetGachaEnclosureId(WindowStateManager.SceneStateCmd command) =>
        (command as GachaStateController.StateCmd)?.Id;

    public bool ShowDialogIfInMaintenance(WindowStateManager.SceneStateCmd command) =>
        ShowDialogIf(
            InMaintenance(GetCategory(command.State))
                || InMaintenance(GetSubCategory(command))
                || InGachaMaintenance(GetGachaEnclosureId(command))
        );

    public bool ShowDialogIfInQuestMaintenance(eQuestStateType page, int questId, string? eventTag) =>
        ShowDialogIf(InMaintenance(Category.Quest) || InMaintenance(GetSubCategory(page, questId, eventTag)));

    private static bool IsSubStory(int questId, string? eventTag) =>
        GetEventData(questId, eventTag) is { } found && EventDataBase.Instance.IsSubStoryEvent(found.id);

    private static bool IsDungeonAttack(int questId, string? eventTag) =>
        GetEventData(questId, eventTag)?.event_type == EventCategory.DungeonAttack;

    private static cEventData? GetEventData(int questId, string? eventTag)
    {
        if (questId > 0)
            return EventDataBase.Instance.FindEventData(QuestDataBase.Instance.GetDataFromId(questId));
        return string.IsNullOrEmpty(eventTag) ? null : EventDataBase.Instance.GetEventDataFromTag(eventTag);
    }
}
