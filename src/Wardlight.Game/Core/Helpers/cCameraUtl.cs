/*
 * Looks up battle components on a camera's object: the CameraAdjuster may be null, the
 * ScrollCamera is added when missing.
 */
namespace Wardlight.Game.Core;

/// <summary>The battle's components on a camera.</summary>
public static class cCameraUtl
{
    public static CameraAdjuster? GetCameraAdjuster(this Camera camera) => camera.Object.Get<CameraAdjuster>();

    public static ScrollCamera GetMainScrollCamera(this Camera camera) =>
        camera.Object.FindOrAddComponent<ScrollCamera>();
}
