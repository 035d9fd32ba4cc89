/*
 * Offers two buttons that ask their owner for a zoom change and hold no zoom level themselves.
 * Both go through OnZoomPlus with the same step, 0.15 to zoom in and -0.15 to zoom out, so the
 * receiver adds the signed amount. Until Setup supplies the callbacks, a press does nothing.
 */
namespace Wardlight.Game.Battle.Hud;

/// <summary>The buttons that zoom a large map.</summary>
public sealed class MapZoomButtonsView : Component
{
    public const string TemplatePath = "UI/Game/Game_MapZoomButtons";

    private const float Step = 0.15f;

    private Action<float>? m_onMulAction;
    private Action<float>? m_onPlusAction;

    public void Setup(Action<float> zoomMul, Action<float> zoomPlus) =>
        (m_onMulAction, m_onPlusAction) = (zoomMul, zoomPlus);

    public void OnZoomMul(float factor) => m_onMulAction?.Invoke(factor);

    public void OnZoomPlus(float amount) => m_onPlusAction?.Invoke(amount);

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Make<MapZoomButtonsView>(view =>
                Theme
                    .Column(
                        Theme.IconButton(Pictogram.Plus).Named("ZoomIn").Calls(view.OnZoomPlus, Step),
                        Theme.IconButton(Pictogram.Minus).Named("ZoomOut").Calls(view.OnZoomPlus, -Step)
                    )
                    .At(Anchor.BottomRight, 2 * Theme.Unit, 15 * Theme.Unit)
            )
            .Object;
}
