namespace Wardlight.Game.Core;

/// <summary>What the pointer would hit at a place; nothing while the event system is off.</summary>
public static class cEventSystemUtl
{
    public static PointerHit RaycastByScreenPoint(Vector2 screenPoint) =>
        EventSystem.IsOn ? EventSystem.Raycast(screenPoint) : default;

    public static PointerHit RaycastByWorldPosition(Vector3 position, Camera? camera = null) =>
        (camera ?? Camera.Main) is { } viewer ? RaycastByScreenPoint(viewer.WorldToScreen(position)) : default;
}
