namespace Wardlight.Game.Ui.Framework;

/// <summary>The game's event system. After a click on an <see cref="ExpandButton"/> it is off for a few frames.</summary>
public sealed class ExpandEventSystem : EventSystem
{
    private ExpandEventSystemObserver? m_observer;

    /// <summary>Makes buttons refuse clicks from the very start of a lock, not only from the end of its first frame.</summary>
    [field: Serialized]
    public bool IsScaling { get; set; }

    public bool IsLock => IsScaling && m_observer is { IsLocked: true };

    public void StartLock() => m_observer?.StartLock();

    protected override void OnWake()
    {
        base.OnWake();
        Object.KeepAcrossScenes();
        m_observer = Object.Get<ExpandEventSystemObserver>();
        m_observer?.SetUp(this);
    }

    [BootManager(BootManagerAttribute.Interface)]
    private static SceneObject Template() =>
        new SceneObject("EventSystem").With<ExpandEventSystemObserver>().With<ExpandEventSystem>().Object;
}

/// <summary>Counts the frames of a lock, which the disabled event system cannot, and revives it if it stays off.</summary>
public sealed class ExpandEventSystemObserver : Component
{
    public const int MAX_LOCK_COUNT = 5;

    private EventSystem? m_system;
    private int m_frameCount;

    public bool IsLocked { get; set; }

    public void SetUp(EventSystem system) => m_system = system;

    public void StartLock()
    {
        if (IsLocked)
            Log.Warning("event system is already locked");
        IsLocked = true;
    }

    protected override void OnLateUpdate()
    {
        if (IsLocked)
        {
            IsLocked = m_frameCount < MAX_LOCK_COUNT;
            m_frameCount = IsLocked ? m_frameCount + 1 : 0;
            m_system?.Enabled = !IsLocked;
        }
        else if (EventSystem.Current == null)
        {
            Log.Info("event system is unEnabled! I will recover.");
            m_system?.Enabled = true;
        }
    }
}
