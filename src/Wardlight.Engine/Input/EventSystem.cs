namespace Wardlight.Engine;

/// <summary>
/// The switch of all pointer events, and the hit test. A world with no event system gets its events anyway; one that
/// has some gets them only while one is enabled.
/// </summary>
public class EventSystem : Component
{
    public static EventSystem? Current => Systems.Find(static system => system.IsRunning);

    /// <summary>Whether pointer events are being delivered.</summary>
    public static bool IsOn => Systems.Count == 0 || Current is not null;

    private static List<EventSystem> Systems => World.Current.Local<List<EventSystem>>();

    /// <summary>The front-most thing at a screen point: the interface first, then the world's colliders.</summary>
    public static PointerHit Raycast(Vector2 screenPoint) => World.Current.Local<HitTester>().Front(screenPoint);

    /// <summary>Everything at a screen point, front first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<PointerHit> hits) =>
        World.Current.Local<HitTester>().Collect(screenPoint, hits);

    /// <summary>The nearest object from <paramref name="start"/> upward that would get an event of this kind.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start)
        where T : class, IPointerHandler
    {
        for (var candidate = start; candidate.IsAlive(); candidate = candidate!.Parent)
        {
            var components = candidate!.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsRunning)
                    return candidate;
            }
        }
        return null;
    }

    /// <summary>Gives an event to every running handler of one object.</summary>
    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> notify)
        where T : class, IPointerHandler
    {
        if (!target.IsAlive())
            return;
        foreach (var component in target!.Components.Where(c => c is T && c.IsRunning).ToArray())
            World.Current.Guard(() => notify((component as T)!, pointer));
    }

    protected override void OnWake() => Systems.Add(this);

    protected override void OnDestroy() => Systems.Remove(this);
}
