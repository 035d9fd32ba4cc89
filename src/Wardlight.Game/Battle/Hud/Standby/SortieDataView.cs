/*
 * Shows the sortie figures in a small panel that polls the game instead of being told of changes.
 * Create loads the template, writes the maximum once and hands the view to its callback; OnUpdate
 * then rewrites the points and the remaining count until Delete destroys the object. Template
 * fills the label fields that both of them write to.
 */
namespace Wardlight.Game.Battle.Hud;

/// <summary>The cost points, and how many more units may be placed.</summary>
public sealed class SortieDataView : Component
{
    // It has the screen's lower right corner; the standby icons and the unit's figures share the rest of the foot.
    internal const float Margin = 6;
    internal const float Height = 104;
    /// <summary>
    /// One unit is the panel's distance from the right edge, as set in Template; the other stays
    /// free on its left.
    /// </summary>
    internal const float RoomAtLeft = Screen.ReferenceWidth - Width - 2 * Theme.Unit;

    private const float Width = 136;
    private const string TemplatePath = "UI/Game/Game_SortieDataView";

    [Serialized]
    internal Label m_SortieCostText = null!,
        m_SortieRemainText = null!,
        m_SortieMaxText = null!;

    public static Routine? Create(Action<SortieDataView?> callback) =>
        GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            TemplatePath,
            template =>
            {
                // A null template passes through both conditional calls, so the callback still
                // runs and must accept a null view.
                var view = template?.Instantiate<SortieDataView>(null);
                // Taken once from the same count that OnUpdate shows as remaining, so the view
                // must be created while that count is full: made at 6, it reads 4/6 once the count
                // is 4.
                view?.m_SortieMaxText.SetText(GameSystem.Instance.SortieCount);
                callback(view);
            }
        );

    public void Delete() => Object.Destroy();

    protected override void OnUpdate()
    {
        m_SortieCostText.SetText(SortieCostManager.Instance.GetPoint());
        m_SortieRemainText.SetText(GameSystem.Instance.SortieCount);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Make<SortieDataView>(view =>
                Theme
                    .Column(
                        Theme.Small("出撃コスト").Toned(Tone.Muted),
                        view.m_SortieCostText = Theme.BigNumber().Align(Anchor.Center).FillWidth().Height(48),
                        Theme
                            .Row(
                                Theme.Small("残り").Toned(Tone.Muted),
                                Theme.OutOf(
                                    view.m_SortieRemainText = Theme.Small("0"),
                                    view.m_SortieMaxText = Theme.Small("0").Toned(Tone.Muted)
                                ),
                                Theme.Small("人").Toned(Tone.Muted)
                            )
                            // The counter words stand against their figures: 残り6/6人, as a 守護灯's 残り1回 beside it.
                            .Gap(0)
                    )
                    .Named("SortieData")
                    .Skinned(Skin.Panel)
                    .Gap(0)
                    .Align(Anchor.Center)
                    .Size(Width, Height)
                    .At(Anchor.BottomRight, Theme.Unit, Margin)
            )
            .Object;
}
