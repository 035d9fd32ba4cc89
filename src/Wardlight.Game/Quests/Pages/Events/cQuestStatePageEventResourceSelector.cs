namespace Wardlight.Game.Quests;

/// <summary>The panel, the quest detail and the help of each kind of event.</summary>
public static class cQuestStatePageEventResourceSelector
{
    public static ResourceInfo Select(int eventId) =>
        EventDataBase.Instance.GetEventData(eventId)?.event_type switch
        {
            EventCategory.TrainingEvent => new(
                "training_event",
                "UI/Quest/Quest_Event_Training",
                cTrainingEventQuestMapDetail.TemplatePath
            ),
            EventCategory.EveryonesKillEvent => new(
                "everyoens_kill_event",
                QuestStatePageDefaultEventContent.ScrollBarTemplatePath,
                cQuestMapDetail.EveryonesKillTemplatePath
            ),
            EventCategory.EnhanceCharaEvent => new(
                "character_enhance_event",
                "UI/Quest/Quest_Event_CharacterEnhance",
                cQuestMapDetail.TemplatePath
            ),
            // Its panel lists the quests, so the page has no list of its own.
            EventCategory.CharaUnwishEvent => new(null, null, CharaUnWishEventQuestMapDetail.TemplatePath),
            _ => new(null, QuestStatePageDefaultEventContent.DefaultTemplatePath, cQuestMapDetail.TemplatePath),
        };

    /// <param name="HelpId">"everyoens_kill_event" is the key's own spelling.</param>
    public sealed record ResourceInfo(string? HelpId, string? ContentTemplateName, string QuestDetailTemplateName);
}
