namespace Wardlight.Game.Ui.Framework;

/// <summary>Lets an animation call, by key, actions that are only known at run time.</summary>
public sealed class AnimationEventFunction : Component
{
    [Serialized]
    internal List<AnimationEvent> m_animationEvents = [];

    public void CallEvent(string key) => Find(key)?.EventAction.Invoke();

    /// <summary>The callback becomes the key's only listener.</summary>
    public void AddActionEvent(string key, Action callback)
    {
        if (Find(key) is not { } entry)
            m_animationEvents.Add(entry = new AnimationEvent(key));
        entry.EventAction = new Callbacks();
        entry.EventAction.Add(callback);
    }

    private AnimationEvent? Find(string key) => m_animationEvents.Find(entry => entry.EventKey == key);

    public sealed class AnimationEvent(string key)
    {
        public string EventKey { get; } = key;

        public Callbacks EventAction { get; set; } = new();
    }
}
