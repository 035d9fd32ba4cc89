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
                // In the band of the interface beside the deployment cost, where no road enters the field.
                Theme
                    .Row(
                        Theme.IconButton(Pictogram.Minus).Named("ZoomOut").Calls(view.OnZoomPlus, -Step),
                        Theme.IconButton(Pictogram.Plus).Named("ZoomIn").Calls(view.OnZoomPlus, Step)
                    )
                    .Gap(Theme.Unit)
                    .At(Anchor.BottomRight, 19 * Theme.Unit, 3 * Theme.Unit)
            )
            .Object;
}
