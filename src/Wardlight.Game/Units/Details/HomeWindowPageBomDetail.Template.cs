/*
 * Builds the page and fills its fields on the way: the picture with the paging buttons on one
 * side, the status card above the raise buttons on the other. The raise buttons call the status
 * view, whose actions Init points back at the page's raise flows. Flash makes the hidden effects
 * that OnRaised later plays.
 */
namespace Wardlight.Game.Units;

public sealed partial class HomeWindowPageBomDetail
{
    private const float PictureHeight = 420;
    private const float EffectSeconds = 0.8f;

    /// <summary>Where the back button and the header's title stand.</summary>
    private const float HeaderRoom = 56;

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Page<HomeWindowPageBomDetail>(page =>
            [
                Theme.Space(HeaderRoom),
                Theme.Row(page.PictureArea(), page.StatusArea()).Gap(3 * Theme.Unit).Fill(),
                page.m_fastToast = Theme.FastToast(),
            ]
        );

    // The figure draws over the page, so nothing that takes a tap lies under it.
    private SceneObject PictureArea() =>
        Theme
            .Column(
                DetailPages.Picture(PictureHeight, out m_unitStandingPicture),
                m_shiftButtons = Theme
                    .Row(
                        Theme.IconButton(Pictogram.Left).Calls(OnShiftButton, -1).Named("PreviousBom"),
                        Theme.IconButton(Pictogram.Right).Calls(OnShiftButton, 1).Named("NextBom")
                    )
                    .Gap(Theme.Unit)
            )
            .Gap(Theme.Unit)
            .Width(440)
            .FillHeight();

    private SceneObject StatusArea()
    {
        // Must come before the buttons below: their handlers are bound to this object as they are
        // created.
        m_bomStatusView = BomStatusView.Compose();
        var area = Theme
            .Column(
                Theme.Card(m_bomStatusView).Pad(2 * Theme.Unit).FillWidth(),
                Theme.Spacer(),
                m_botButtonRoot = Theme.ButtonRow(
                    Theme
                        .MainButton("スキル強化", m_bomStatusView.OnReinExSkill)
                        .WithIcon(Pictogram.Up)
                        .Named("RaiseSkill")
                        .Holding(m_SkillLevelupEffect = Flash("SkillLevelUp")),
                    Theme
                        .Button("アビリティ強化", m_bomStatusView.OnReinPassiveSkill)
                        .WithIcon(Pictogram.Up)
                        .Named("RaiseAbility")
                        .Holding(m_abilityLevelupEffect = Flash("AbilityLevelUp"))
                )
            )
            .Gap(Theme.Unit)
            .Width(560)
            .FillHeight();
        // The group sits on the whole column, so turning off its interaction reaches the status
        // card as well as the raise buttons.
        m_skillDialogCanvasGroup = area.With<CanvasGroup>();
        return area;
    }

    /// <summary>A burst of light over a raise button, hidden until a raise has succeeded.</summary>
    private static SequencePlayer Flash(string name)
    {
        // Not pickable, because the glow lies over the button and would otherwise take its taps.
        var glow = Theme.Glow(160).At(Anchor.Center).Pickable(false).Object.Named(name).Inactive();
        // Growth from 0.4 to 1.4 and the fade from 1 to 0 share the same 0.8 seconds, so the glow
        // is largest just as it vanishes. Activating the object does not start it; OnRaised calls
        // Play.
        return glow.AddSequence(
            burst =>
                burst.Scale(glow, 0.4f, 1.4f, at: 0, over: EffectSeconds).Fade(glow, 1, 0, at: 0, over: EffectSeconds),
            playOnAwake: false
        );
    }
}
