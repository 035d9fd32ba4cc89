namespace Wardlight.Game.Battle.Hud;

/// <summary>The buttons that zoom a large map.</summary>
public sealed partial class MapZoomButtonsView : Component
{
    public void Setup(Action<float> zoomMul, Action<float> zoomPlus) => Shell.FillQuietly();
}
