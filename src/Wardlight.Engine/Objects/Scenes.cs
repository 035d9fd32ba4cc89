namespace Wardlight.Engine;

/// <summary>Loads and unloads scenes: the templates under "Scenes/", with the roots made while they are current.</summary>
public static class Scenes
{
    public const string Folder = "Scenes/";

    /// <summary>The scene that was loaded last, not counting additive loads.</summary>
    public static string Active => World.Current.ActiveScene;

    /// <summary>Loads the scene in a later frame.</summary>
    public static Routine LoadAsync(string name, bool additive = false) => Later(() => Load(name, additive));

    public static Routine UnloadAsync(string name) => Later(() => Unload(scene => scene == name));

    /// <summary>Loads the scene at once. Unless it is additive, every other scene is destroyed first.</summary>
    public static SceneObject Load(string name, bool additive = false)
    {
        var world = World.Current;
        var template = world.Templates.Create(Folder + name);
        if (!additive)
        {
            Unload(scene => scene is not null);
            world.ActiveScene = name;
        }

        var root = template.Instantiate();
        if (root.Scene is not null)
            root.Scene = name;
        return root;
    }

    /// <summary>The first component of that kind on an active object, in any scene.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        World
            .Current.Roots.Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive));

    /// <summary>The first active object of that name, in any scene.</summary>
    public static SceneObject? FindObject(string name) => ActiveObjects.FirstOrDefault(found => found.Name == name);

    private static IEnumerable<SceneObject> ActiveObjects =>
        World.Current.Roots.SelectMany(root => root.SelfAndDescendants()).Where(found => found.IsActive);

    private static void Unload(Func<string?, bool> isMeant)
    {
        foreach (var root in World.Current.Roots)
        {
            if (isMeant(root.Scene))
                root.DestroyNow();
        }
    }

    private static Routine Later(Action action)
    {
        return Routine.Start(Steps());

        IEnumerator Steps()
        {
            yield return null;
            action();
        }
    }
}
