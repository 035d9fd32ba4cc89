namespace Wardlight.Game.Events;

/// <summary>
/// A button of an event's portal. It decides only whether it shows and carries what the portal needs to act on it;
/// the portal's one click action tells the buttons apart by their kind.
/// </summary>
public class EventPortalButtonBase : Component
{
    protected cQuestStatePageEventPortal? m_ownerPage;
    protected Action<EventPortalButtonBase>? m_onClickAction;

    public virtual void Setup(cQuestStatePageEventPortal ownerPage, Action<EventPortalButtonBase>? onClickAction)
    {
        m_ownerPage = ownerPage;
        m_onClickAction = onClickAction;
        ActSetup();
    }

    /// <summary>Decides once, at set-up, whether the button shows.</summary>
    public virtual void ActSetup() { }

    /// <summary>For the template's button.</summary>
    public void OnClick() => m_onClickAction?.Invoke(this);
}
