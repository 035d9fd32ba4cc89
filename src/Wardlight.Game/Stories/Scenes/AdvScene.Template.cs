/*
 * Builds the story scene from the novel player's template and puts its canvas above the covers:
 * Template wires the engine, starter and main view into the scene, and OnWake sets the sort order.
 */
using Wardlight.Game.Stories.Scenario;

namespace Wardlight.Game.Stories;

public sealed partial class AdvScene
{
    public const string TemplatePath = "Scenes/AdvScene";

    /// <summary>Over the covers, so that a story can hide what it is put upon and still be seen.</summary>
    private const int NovelCanvasOrder = (int)OrderInLayer.ExtraCanvas + 1;

    private const string NovelCanvasName = "NovelCanvas";

    [Template(TemplatePath, BuiltIn = true)]
    private static SceneObject Template()
    {
        var scene = new AdvScene();
        var player = NovelTemplates.Player();
        scene.m_engine = player.Require<NovelEngine>();
        scene.m_starter = player.Require<NovelEngineStarter>();
        scene.m_main = player.GetInChildren<NovelScenarioMain>(includeInactive: true)!;
        return CreateRoot(scene, withCamera: false).Holding(player.Named(NovelCanvasName));
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The canvas is found by the name Template gave it, so both must keep using the one
        // constant.
        CanvasManager.SetupCanvas(Object.Find(NovelCanvasName), NovelCanvasOrder);
        m_engine.SetSortingOrder(NovelCanvasOrder);
    }
}
