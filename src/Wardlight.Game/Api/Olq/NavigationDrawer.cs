namespace Wardlight.Game.Api;

/// <summary>The place of the platform's slide-out menu. The stand-in platform has no pages, so it shows nothing.</summary>
public sealed class NavigationDrawer : Component
{
    public OlqStoreClient? Client { get; private set; }

    /// <summary>False if the scene has no drawer.</summary>
    public static bool Initialize(OlqStoreClient client)
    {
        var drawer = Scenes.Find<NavigationDrawer>();
        drawer?.Client = client;
        return drawer is not null;
    }

    [Template("Olq/NavigationDrawer", BuiltIn = true)]
    private static SceneObject Template() => new SceneObject("NavigationDrawer").Add<NavigationDrawer>().Object;
}
