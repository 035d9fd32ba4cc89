/*
 * Gives each component type T one shared instance, held in a static slot of its own and made when
 * Instance is first read. Instance falls through to Create, which gets the cSingletonManager and
 * then finds or adds T on the manager's object. Waking fills the slot and runs AwakeImpl, and
 * OnDestroy empties it.
 */
namespace Wardlight.Game.Core;

/// <summary>A component that makes itself on first use, on the container object that all of its kind share.</summary>
public abstract class cSingletonBehaviour<T> : Component
    where T : cSingletonBehaviour<T>, new()
{
    private static readonly WorldLocal<T?> m_instance = new();

    public static T Instance => isInstanced() ? m_instance.Value! : (m_instance.Value = Create())!;

    public static bool isInstanced() => m_instance.Value.IsAlive();

    public static T? Create()
    {
        Log.Info($"cSingletonBehaviour.Create() : {typeof(T).Name}");
        if (isInstanced())
        {
            Log.Error($"シングルトンのCreateが無限ループしている可能性があります。{typeof(T).Name}");
            return null;
        }

        // The manager has no other manager to ask, so its slot must be filled before the next line
        // reads Instance; with the slot still empty, that read would come back into Create.
        if (typeof(T) == typeof(cSingletonManager))
            m_instance.Value = cSingletonManager.CreateInstance() as T;
        var manager = cSingletonManager.Instance;
        if (!manager.IsAlive())
        {
            Log.Error("cSingletonManager:null");
            return null;
        }
        return manager.Object.FindOrAddComponent<T>();
    }

    protected abstract void AwakeImpl();

    protected sealed override void OnWake()
    {
        if (isInstanced())
        {
            Log.Info("-----+++++");
            return;
        }

        // Stored before AwakeImpl runs, so that code there which reads Instance gets this
        // component instead of entering Create.
        m_instance.Value = (T)this;
        AwakeImpl();
    }

    protected override void OnDestroy()
    {
        Log.Info($"cSingletonBehaviour.OnDestroy() : {typeof(T).Name}");
        m_instance.Value = null;
    }
}

/// <summary>Owns the object that carries every <see cref="cSingletonBehaviour{T}"/>.</summary>
public sealed class cSingletonManager : cSingletonBehaviour<cSingletonManager>
{
    private const string ContainerName = "SingletonContainer";

    public static cSingletonManager CreateInstance()
    {
        Log.Info("--- cSingletonManager.CreateInstance()");
        var container =
            Scenes.Find<cSingletonManager>()?.Object
            ?? World.Current.Roots.FirstOrDefault(root => root.Name == ContainerName)
            ?? new SceneObject(ContainerName);
        container.KeepAcrossScenes();
        return container.FindOrAddComponent<cSingletonManager>();
    }

    protected override void AwakeImpl()
    {
        Log.Info("--- cSingletonManager.AwakeImpl()");
        Object.KeepAcrossScenes();
    }
}
