namespace Wardlight.Game.Core;

/// <summary>Switching and equipping scene objects that may be missing or destroyed.</summary>
public static class cObjUtl
{
    public static void SetActiveExpand(this Component? comp, bool isActive)
    {
        if (comp.IsAlive())
            comp.Object.SetActiveExpand(isActive);
    }

    public static void SetActiveExpand(this SceneObject? obj, bool isActive)
    {
        if (obj.IsAlive() && obj.ActiveSelf != isActive)
            obj.SetActive(isActive);
    }

    /// <summary>Destroys the object, and takes it out of its parent's children and layout at once.</summary>
    public static void Discard(this SceneObject obj)
    {
        obj.SetActive(false);
        obj.SetParent(null);
        obj.Destroy();
    }

    /// <summary>A copy, switched on, of a part that a template keeps hidden as its pattern.</summary>
    public static T ShownCopy<T>(this T pattern, SceneObject? parent)
        where T : Component
    {
        var copy = pattern.Object.Clone(parent);
        copy.SetActive(true);
        return copy.Require<T>();
    }

    public static T FindOrAddComponent<T>(this SceneObject obj0)
        where T : Component, new() => obj0.GetOrAdd<T>();
}
