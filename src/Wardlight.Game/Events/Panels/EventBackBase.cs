namespace Wardlight.Game.Events;

/// <summary>
/// The panel of an event's own that its quest page shows beside the quest list. The page finds it in the event's
/// background, sets it up and waits for its set-up routine; a background without one is only a picture.
/// </summary>
public class EventBackBase : Component
{
    protected cQuestStatePageEvent? m_ownerPage;
    protected int m_eventId;
    protected int m_chapterId;

    /// <summary>The background of an event's quest page, a template where the event has a panel and else a picture.</summary>
    public static string BackgroundPathOf(string resourceId) => $"Event/{resourceId}/event_back";

    /// <summary>
    /// The template of the panel that an event of the page's own layout has by its kind, or, for a plain one, by the
    /// exchange shop that it or its sub story names; null where the background is only a picture.
    /// </summary>
    public static string? TemplateKeyOf(cEventData row, int shopId) =>
        row.layout != eEventLayout.Default
            ? null
            : row.event_type switch
            {
                EventCategory.EnhanceCharaEvent => EventBackCharacterEnhance.TemplateKey,
                EventCategory.CharacterGrowthEvent => EventBackCharacterGrowth.TemplateKey,
                EventCategory.CharaUnwishEvent => EventBackCharaUnWish.TemplateKey,
                EventCategory.BoxGachaEvent => EventBackBoxGacha.TemplateKey,
                EventCategory.EveryonesKillEvent => EventBackEveryonesKill.TemplateKey,
                EventCategory.None when shopId != 0 => EventBackMoveShop.TemplateKey,
                _ => null,
            };

    /// <summary>Null for a panel that is ready as soon as it has been set up.</summary>
    public RoutineRunner? SetupAsyncRunner { get; private set; }

    /// <summary>Looked up at every use; null when the event has no row.</summary>
    public cEventData? EventData => EventDataBase.Instance.GetEventData(m_eventId);

    public virtual void Setup(int eventId, int chapterId, cQuestStatePageEvent ownerPage)
    {
        m_eventId = eventId;
        m_chapterId = chapterId;
        m_ownerPage = ownerPage;
        SetupAsyncRunner = RoutineRunner.Run(SetupAsync(), this);
    }

    /// <summary>True when the panel has used the back press itself.</summary>
    public virtual bool ActBackButton() => false;

    protected virtual IEnumerator? SetupAsync() => null;

    /// <summary>Ends the set-up routine with the error, which the page's wait then reports.</summary>
    public void OnSetupFail(Exception? error) => SetupAsyncRunner?.OnError(error);
}
