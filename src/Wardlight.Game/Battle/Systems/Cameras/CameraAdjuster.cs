namespace Wardlight.Game.Battle.Systems;

/// <summary>Fits a camera to the screen, and tells how far it is zoomed.</summary>
public sealed partial class CameraAdjuster : Component
{
    public float GetDefaultOrthographicRate() => Shell.Fill<float>();
}
