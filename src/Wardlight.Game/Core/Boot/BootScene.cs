using System.Reflection;

namespace Wardlight.Game.Core;

/// <summary>The first scene: a camera, and every manager that is marked with <see cref="BootManagerAttribute"/>.</summary>
public static class BootScene
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly MemberInfo[] Managers =
    [
        .. typeof(BootScene)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(OwnStatics).Append<MemberInfo>(type))
            .Where(member => member.IsDefined(typeof(BootManagerAttribute), inherit: false))
            .OrderBy(member => member.GetCustomAttribute<BootManagerAttribute>()!.Order)
            .ThenBy(member => member.DeclaringType?.Name + member.Name, StringComparer.Ordinal),
    ];

    /// <summary>Brings the managers up without the start-up sequence, for tools and tests that have no server.</summary>
    public static void LoadManagersOnly() =>
        SceneObject.Build(() =>
        {
            var root = CameraAndManagers();
            root.GetInChildren<CanvasManager>(includeInactive: true)!.mStartCanvasType = SceneType.None;
            return root;
        });

    [Template("Scenes/boot", BuiltIn = true)]
    private static SceneObject Template()
    {
        var root = CameraAndManagers();

        // Start-up waits for the server, and a black window would look broken meanwhile.
        var backdrop = new SceneObject("Backdrop", root).Add(
            new Canvas { SortingOrder = (int)OrderInLayer.BottomCanvas }
        );
        Theme.Backdrop().Object.SetParent(backdrop.Object, keepWorld: false);
        return root;
    }

    private static SceneObject CameraAndManagers()
    {
        var root = new SceneObject("Boot");
        Camera.CreateMain().Object.SetParent(root);
        foreach (var manager in Managers)
            Make(manager).SetParent(root);
        return root;
    }

    private static SceneObject Make(MemberInfo manager) =>
        manager is MethodInfo function
            ? function.CreateDelegate<Func<SceneObject>>()()
            : new SceneObject(manager.Name).Add((Type)manager).Object;
}
