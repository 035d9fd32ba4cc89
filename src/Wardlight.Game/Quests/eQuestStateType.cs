namespace Wardlight.Game.Quests;

/// <summary>The pages of the quest menu.</summary>
public enum eQuestStateType
{
    None = 0,
    Entrance = 1,
    Story = 2,
    Daily = 3,
    Event = 4,
    BossChallenge = 8,
    Dungeon = 9,
    SpecialChallenge = 10,
    SubStory = 11,
    DungeonAttack = 12,
    EventPortal = 13,
    SecretTop = 14,
    SecretMain = 15,
}

public static class cQuestStateTypeExpand
{
    /// <summary>An event's portal has a template of its own, so for that kind the tag must name an event.</summary>
    public static string GetTemplatePath(this eQuestStateType kind, string? eventTag = null) =>
        kind switch
        {
            eQuestStateType.EventPortal => EventDataBase.Instance.GetEventDataFromTag(eventTag ?? "") is { } portal
                ? PortalTemplatePathOf(portal.resource_id)
                : "",
            eQuestStateType.SecretTop => "UI/Quest/Quest_Secret_Top",
            eQuestStateType.SecretMain => "UI/Quest/Quest_Secret_Main",
            _ => $"UI/Quest/Quest_{kind}",
        };

    /// <summary>The page of a portal event, a template of the game's own for each portal.</summary>
    public static string PortalTemplatePathOf(string resourceId) => $"Event/{resourceId}/event_portal";

    /// <summary>Its level on the page stack. Opening a page closes those at its level and above.</summary>
    public static int GetHierarchy(this eQuestStateType kind) =>
        kind switch
        {
            eQuestStateType.Entrance => 10,
            eQuestStateType.SecretTop or eQuestStateType.SubStory => 11,
            _ => 15,
        };
}

public static class cQuestCategoryExpand
{
    public static eQuestStateType GetStateType(this eQuestCategory category) =>
        category switch
        {
            eQuestCategory.StoryNormal or eQuestCategory.StoryHard => eQuestStateType.Story,
            eQuestCategory.Daily => eQuestStateType.Daily,
            eQuestCategory.Event => eQuestStateType.Event,
            eQuestCategory.BossChallenge => eQuestStateType.BossChallenge,
            eQuestCategory.NormalDungeon or eQuestCategory.PremiumDungeon => eQuestStateType.Dungeon,
            eQuestCategory.SpecialChallenge => eQuestStateType.SpecialChallenge,
            eQuestCategory.DungeonAttack => eQuestStateType.DungeonAttack,
            eQuestCategory.Secret => eQuestStateType.SecretMain,
            _ => eQuestStateType.Entrance,
        };
}
