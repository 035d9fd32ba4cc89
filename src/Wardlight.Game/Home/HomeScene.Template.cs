/*
 * Builds the home scene's object tree and fills the scene's serialized fields while doing so. Both
 * bars start inactive; ShowBars turns them on after the first state has been entered.
 */
namespace Wardlight.Game.Home;

public sealed partial class HomeScene
{
    [Template("Scenes/menu", BuiltIn = true)]
    private static SceneObject Template()
    {
        var scene = new HomeScene();
        return CreateRoot(scene)
            .Holding(
                Theme
                    .Empty("UICanvas")
                    .Holding(
                        Theme.Stack().Named(BackgroundName),
                        scene.m_windowStateParent = Theme.Stack().Named("States"),
                        scene.m_CommonCanvas = Layer("Common", scene.m_footer = cFooter.Compose().Inactive()),
                        scene.m_FrontCommonCanvas = Layer(
                            "FrontCommon",
                            scene.m_header = cHeader.Compose(scene).Inactive()
                        )
                    )
            );

        // Puts a bar on a canvas that overrides sorting, so that the order ShowBars gives it later
        // holds against the states' canvases.
        static Canvas Layer(string name, Component bar) =>
            Theme.Stack(bar).Named(name).Add(new Canvas { OverrideSorting = true });
    }

    [Template(SimpleButtonPath)]
    private static SceneObject SimpleButton() => Theme.Button("").Object;
}
