namespace Wardlight.Game.Battle.Combat;

/// <summary>What the managers of both kinds of zone share: one parent for their zones, among the field's effects.</summary>
public abstract class ZoneManager<TSelf>(string canvasName) : Singleton<TSelf>
    where TSelf : class, new()
{
    private SceneObject? canvas;

    protected void Place(Component zone) =>
        zone.Object.SetParent(canvas ??= Global.CreateLocalCanvas(canvasName, SortLayer.Type.Effect));

    protected override void ActClear() => canvas.IfAlive()?.Destroy();
}
