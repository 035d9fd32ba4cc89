namespace Wardlight.Game.Core;

/// <summary>
/// Sets up every canvas in one way, runs the start-up sequence, and hosts routines that must outlive their objects.
/// </summary>
[BootManager(BootManagerAttribute.Last)]
public sealed partial class CanvasManager : SceneSingleton<CanvasManager>
{
    public const string CanvasContentName = "CanvasManagerContent";

    public static readonly Vector2 CanvasSize = Canvas.ReferenceSize;

    /// <summary>Canvas units in one pixel of the screen.</summary>
    public static float ScreenToCanvasScale =>
        Math.Min(CanvasSize.X, CanvasSize.Y) / Math.Min(Screen.Width, Screen.Height);

    /// <summary>How far a screen taller than 16:9 reaches beyond the reference area, above and below.</summary>
    private static float ExtraHeight => Math.Max((Screen.Height * CanvasSize.X / Screen.Width - CanvasSize.Y) / 2, 0);

    /// <summary>No margins are kept for notches.</summary>
    public static Vector4 GetSafeAreaSize() => Vector4.Zero;

    /// <summary>Sets up the parent's child of that name as a canvas, and makes the child if need be.</summary>
    public static Canvas SetupCanvas(SceneObject? canvasParent, string canvasName, int orderInLayer) =>
        SetupCanvas(canvasParent?.Find(canvasName) ?? new SceneObject(canvasName, canvasParent), orderInLayer);

    public static Canvas SetupCanvas(SceneObject? canvasObj, int orderInLayer)
    {
        var canvas = (canvasObj ?? new SceneObject("UnknownCanvas")).FindOrAddComponent<Canvas>();
        canvas.Space = CanvasSpace.Camera;
        canvas.Camera = Camera.Main;
        canvas.PlaneDistance = SortLayer.GetDepth(SortLayer.Type.CanvasUI);
        canvas.SortingOrder = orderInLayer;
        GetContent(canvas);
        return canvas;
    }

    /// <summary>The one child that holds all that is on the canvas. The first call gathers the children under it.</summary>
    public static SceneObject GetContent(Canvas canvas)
    {
        if (canvas.Object.Find(CanvasContentName) is { } existing)
            return existing;

        var children = canvas.Object.Children.ToArray();
        var content = new SceneObject(CanvasContentName, canvas.Rect.Object).FillParent();
        foreach (var child in children)
            child.SetParent(content);
        return content;
    }

    public void AdjustTopUi(SceneObject target) => target.AddLocalPositionY(ExtraHeight);

    public void AdjustBottomUi(SceneObject target) => target.AddLocalPositionY(-ExtraHeight);
}
