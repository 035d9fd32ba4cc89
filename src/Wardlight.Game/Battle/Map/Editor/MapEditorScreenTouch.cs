namespace Wardlight.Game.Battle.Map;

/// <summary>Tells the map editor's current tool where on the field the designer clicked.</summary>
public sealed class MapEditorScreenTouch : Component
{
    private const string NoTool = "None";

    /// <summary>The tool that waits for the click.</summary>
    public string MouseUpType { get; set; } = NoTool;
    public Action<Vector3>? OnMouseUp { get; set; }
    public bool IsEnable { get; set; }

    public void OnClick()
    {
        if (!IsEnable || !Input.IsMouseUp || Camera.Main is not { } camera)
            return;
        var position = camera.ScreenToWorld(Input.MousePosition);
        Log.Info($"{position}");
        OnMouseUp?.Invoke(position);
    }

    public void Clear() => (MouseUpType, OnMouseUp) = (NoTool, null);
}
