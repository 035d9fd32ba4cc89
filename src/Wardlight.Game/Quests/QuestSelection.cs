namespace Wardlight.Game.Quests;

/// <summary>Where a request for a category or a quest leads: the page, and what is selected on it.</summary>
/// <param name="Chapter">On the secret page, the secret category.</param>
public readonly record struct QuestSelection(eQuestStateType Page, int Chapter, int QuestId, string? EventTag)
{
    private static QuestDataBase Quests => QuestDataBase.Instance;

    /// <summary>A request that names neither a category nor an open quest keeps this chapter and quest.</summary>
    public QuestSelection Follow(eQuestCategory category, int questId)
    {
        // A secret category without quests asks with quest 0; the saved quest would lead to another category's page.
        if (category == eQuestCategory.Secret && questId == 0)
            return this with { Page = eQuestStateType.SecretTop };
        if (category != eQuestCategory.None && questId == 0)
            questId = cSaveUtl.Load(cSaveUtl.SaveKind.SelectQuest, 0);
        var quest = Quests.GetDataFromId(questId) is { IsValid: true, IsUnlocked: true } open ? open : null;

        var (chapter, selected) =
            category != eQuestCategory.None ? Within(category, quest)
            : quest != null ? (quest.Chapter, quest.Id)
            : (Chapter, QuestId);
        if (category == eQuestCategory.None && quest != null)
            category = quest.Category;

        var next = new QuestSelection(category.GetStateType(), chapter, selected, EventTag);
        return category switch
        {
            eQuestCategory.Secret when Quests.GetSecretCategoryByQuestId(questId) is { } secret => next with
            {
                Chapter = secret.id,
            },
            eQuestCategory.Event => next.OnEventPage(),
            _ => next,
        };
    }

    /// <summary>The quest if the category lists it, and otherwise the start of the category's newest chapter.</summary>
    private static (int Chapter, int QuestId) Within(eQuestCategory category, QuestData? quest)
    {
        var chapters = Quests.GetCategoryQuestChapterData(category).Select(row => row.id).ToList();
        if (quest?.Category == category && chapters.Contains(quest.Chapter))
            return (quest.Chapter, quest.Id);

        var newest = chapters.LastOrDefault();
        return (newest, Quests.GetQuestFromChapter(category, newest).FirstOrDefault()?.Id ?? 0);
    }

    private QuestSelection OnEventPage()
    {
        var events = EventDataBase.Instance;
        // The tag names the event that was asked for; without a quest the chapter is only the category's newest,
        // which may belong to a portal or a dungeon attack that nobody asked for.
        var found = !string.IsNullOrEmpty(EventTag) ? events.GetEventDataFromTag(EventTag) : null;
        var chapter = Chapter != 0 ? Chapter : Quests.GetDataFromId(QuestId).Chapter;
        if (found == null && chapter != 0)
            found = events.GetEventDataFromChapter(chapter);

        return found == null
            ? this
            : PageOf(found) switch
            {
                // A portal's template is found by the tag, which a jump to one of its quests does not bring.
                eQuestStateType.EventPortal => this with
                {
                    Page = eQuestStateType.EventPortal,
                    EventTag = events.GetEventDataFromTag(EventTag ?? "") != null ? EventTag : found.tag,
                },
                eQuestStateType.DungeonAttack => this with { Page = eQuestStateType.DungeonAttack },
                _ => this,
            };
    }

    /// <summary>
    /// The page that an event's quests open on: a portal's own, the tower's, or the event page, which alone shows the
    /// event's background.
    /// </summary>
    public static eQuestStateType PageOf(cEventData row) =>
        row switch
        {
            { layout: eEventLayout.EventPortal } => eQuestStateType.EventPortal,
            { event_type: EventCategory.DungeonAttack } => eQuestStateType.DungeonAttack,
            _ => eQuestStateType.Event,
        };
}
