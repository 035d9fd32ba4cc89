namespace Wardlight.Game.Events;

/// <summary>The panel that leads to the event's exchange shop, with the balance of the shop's main currency.</summary>
public class EventBackMoveShop : EventBackBase
{
    public override void Setup(int eventId, int chapterId, cQuestStatePageEvent ownerPage)
    {
        base.Setup(eventId, chapterId, ownerPage);
        NotBuilt.Reached("event shop panel");
    }

    /// <summary>Shows the balance again, once a window that changed it has closed.</summary>
    public void SetText() => NotBuilt.Reached("event shop panel");
}
