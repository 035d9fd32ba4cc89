/*
 * Shows a number of seconds on a debug canvas that stays alive across scene changes. Create
 * instantiates the template built at the bottom, and ServerBasedClientTime then toggles the canvas
 * and writes its shift into the label.
 */
namespace Wardlight.Game.Core;

/// <summary>The overlay that shows by how many seconds a test server has shifted its clock.</summary>
public sealed class DispOffsetSec : Component
{
    private const string TemplatePath = "DispOffsetSec/DispOffsetSec";

    [Serialized]
    internal SceneObject m_canvasSceneObject = null!;

    [Serialized]
    internal Label m_offsetSecText = null!;

    /// <summary>
    /// Gives null when no template loads under the path, so callers must allow for a missing
    /// overlay.
    /// </summary>
    public static DispOffsetSec? Create() =>
        BuiltInResources.Load<Template>(TemplatePath)?.Instantiate<DispOffsetSec>();

    /// <summary>
    /// Switches the child canvas only; the object that holds this component stays as it is.
    /// </summary>
    public void SetActiveCanvas(bool active) => m_canvasSceneObject.SetActiveExpand(active);

    public void SetOffsetSecText(double seconds) => m_offsetSecText.Text = $"{seconds}";

    protected override void OnStart() => Object.KeepAcrossScenes();

    [Template(TemplatePath, BuiltIn = true)]
    private static SceneObject Template() =>
        Theme
            .Make<DispOffsetSec>(overlay =>
                new SceneObject().Holding(
                    overlay.m_canvasSceneObject = Theme
                        .Empty("Canvas")
                        .Ordered(OrderInLayer.DebugCanvas)
                        .Holding(
                            overlay.m_offsetSecText = Theme
                                .Small()
                                .Outlined()
                                .At(Anchor.BottomLeft, Theme.Unit, Theme.Unit)
                        )
                )
            )
            .Object;
}
