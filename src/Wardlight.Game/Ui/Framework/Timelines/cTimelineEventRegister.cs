/*
 * Ties a clip to callbacks that are kept on a component. When the clip creates its behaviour, it
 * looks up both of its keys in the register and hands over what it finds, and the invoker raises
 * the one on play and the other on graph stop.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>A clip that raises one named event when it starts and another when its whole sequence stops.</summary>
public sealed class cTimelineEventRegister : SequenceClip
{
    public string m_key = "";
    public string m_endKey = "";
    public cTimelineEventProxyRegister? m_proxyRegister;

    /// <summary>
    /// A missing register or an unknown key gives null, and the invoker then stays silent for that
    /// event.
    /// </summary>
    public override ClipBehaviour CreateBehaviour(EngineObject? binding) =>
        new cTimelineEventInvoker(m_proxyRegister?.GetStartEvent(m_key), m_proxyRegister?.GetEndEvent(m_endKey));
}

public sealed class cTimelineEventInvoker(Callbacks? InvokeStartEvent, Callbacks? InvokeEndEvent) : ClipBehaviour
{
    public override void OnPlay() => InvokeStartEvent?.Invoke();

    public override void OnGraphStop() => InvokeEndEvent?.Invoke();
}

/// <summary>The events that such clips raise, by key.</summary>
public sealed class cTimelineEventProxyRegister : Component
{
    [Serialized]
    internal cTimelineEvent[] m_events = [],
        m_endEvents = [];

    /// <summary>
    /// Start and end events are separate lists, so the same key may stand in both with different
    /// callbacks.
    /// </summary>
    public Callbacks? GetStartEvent(string key) => Find(m_events, key);

    public Callbacks? GetEndEvent(string key) => Find(m_endEvents, key);

    /// <summary>
    /// The first entry with the key wins; a later duplicate is not reached.
    /// </summary>
    private static Callbacks? Find(cTimelineEvent[] events, string key) =>
        Array.Find(events, entry => entry.Key == key)?.Event;

    public sealed record cTimelineEvent(string Key)
    {
        public Callbacks Event { get; } = new();
    }
}
