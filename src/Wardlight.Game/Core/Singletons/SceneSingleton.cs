namespace Wardlight.Game.Core;

/// <summary>
/// A long-lived manager component. The first one to wake registers itself and outlives every scene; a later one
/// is destroyed. Mark the class with <see cref="BootManagerAttribute"/> to have the boot scene make it.
/// </summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    private static readonly WorldLocal<T?> instance = new();

    /// <summary>The manager. Null until it has woken: code that can run before then asks <see cref="Exists"/>.</summary>
    public static T Instance => instance.Value!;

    public static bool Exists => instance.Value.IsAlive();

    protected virtual void ActAwake() { }

    protected virtual void ActDestroy() { }

    protected sealed override void OnWake()
    {
        if (Exists)
        {
            Object.Destroy();
            return;
        }

        instance.Value = (T)this;
        Object.KeepAcrossScenes();
        ActAwake();
    }

    protected sealed override void OnDestroy()
    {
        ActDestroy();
        if (instance.Value == this)
            instance.Value = null;
    }
}
