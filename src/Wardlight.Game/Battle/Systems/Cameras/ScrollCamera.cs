namespace Wardlight.Game.Battle.Systems;

/// <summary>The battle's camera: scrolls and zooms within the map.</summary>
public sealed partial class ScrollCamera : Component
{
    public bool ShrinkFlag { get; set; }
    public bool Scrollable { get; set; }

    public void Setup(
        Vector2 scrollRange,
        Vector4 lockScrollRange,
        Vector2 startViewPoint,
        float zoomExpansionLimitRate,
        bool enable
    ) => Shell.Fill();

    public void Scroll(Vector2 amount) => Shell.Fill();

    public void ChangeCameraPosition(Vector2 position) => Shell.Fill();

    public Vector2 GetClampedPosition(Vector2 position) => Shell.Fill<Vector2>();

    public void Zoom(float scale) => Shell.Fill();

    public void AddLateCameraUpdateFunction(Action function) => Shell.Fill();

    public void RemoveLateCameraUpdateFunction(Action function) => Shell.Fill();
}
