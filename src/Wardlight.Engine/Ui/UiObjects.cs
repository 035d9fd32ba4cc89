namespace Wardlight.Engine;

internal static class UiObjects
{
    /// <summary>The first enabled one, whether or not the object is active: hidden pages can be laid out too.</summary>
    public static T? GetEnabled<T>(this SceneObject target)
        where T : class
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { Enabled: true } and T found)
                return found;
        }
        return null;
    }
}
