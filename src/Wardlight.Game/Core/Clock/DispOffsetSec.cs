namespace Wardlight.Game.Core;

/// <summary>The overlay that shows by how many seconds a test server has shifted its clock.</summary>
public sealed partial class DispOffsetSec : Component
{
    private const string TemplatePath = "DispOffsetSec/DispOffsetSec";

    [Serialized]
    internal SceneObject m_canvasSceneObject = null!;

    public static DispOffsetSec? Create() =>
        World.Current.Templates.Find(TemplatePath) == null
            ? null
            : World.Current.Templates.Create(TemplatePath).Instantiate<DispOffsetSec>();

    public void SetActiveCanvas(bool active) => m_canvasSceneObject.SetActiveExpand(active);

    public void SetOffsetSecText(double seconds) => m_canvasSceneObject.Name = $"{seconds}";

    protected override void OnStart() => Object.KeepAcrossScenes();
}
