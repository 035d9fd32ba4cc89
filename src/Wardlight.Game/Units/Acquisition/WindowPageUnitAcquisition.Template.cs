namespace Wardlight.Game.Units;

public sealed partial class WindowPageUnitAcquisition
{
    private const float StepSeconds = 1.6f;

    /// <summary>
    /// The skip at the top right of the screen. The gacha's stage, which comes before the units join, shows the same
    /// one in the same place, so that it stays put as the stage gives way to them.
    /// </summary>
    internal static Button SkipButton(Action skip) =>
        Theme.QuietButton("スキップ", skip).WithIcon(Pictogram.Skip).Compact().At(Anchor.TopRight, 24, 20);

    // The effect of each unit, on a canvas of its own at the detail canvas's order, and its figure just above it, come
    // between the backdrop and the controls, whatever order the page itself is given.
    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Theme.Overlay<WindowPageUnitAcquisition>(page =>
            [
                Theme.Backdrop(Scenery.Night).CoveringScreen().Ordered(OrderInLayer.TopUnitDetailCanvas - 1),
                page.m_namePlate = Theme
                    .Plate(
                        Theme.Column(
                            page.m_nicknameText = Theme.Small(),
                            Theme
                                .Row(page.m_nameText = Theme.Heading(), page.m_newMark = Theme.Tag("NEW", Hue.Ember))
                                .Gap(12)
                                .Align(Anchor.Left)
                        )
                    )
                    .Named("NamePlate")
                    .At(Anchor.BottomLeft, 32, 28)
                    .Ordered(OrderInLayer.TopUnitDetailCanvas + FadeAbove - 1)
                    .Inactive(),
                page.m_skipButton = SkipButton(page.OnSkipAllButton)
                    .Ordered(OrderInLayer.TopUnitDetailCanvas + ControlsAbove)
                    .Object,
                page.m_fadeImageDrawObject = Theme
                    .Block(Color.White.WithAlpha(0))
                    .Named("Fade")
                    .Cover()
                    .Ordered(OrderInLayer.TopUnitDetailCanvas + FadeAbove)
                    .Object.Add<ImageDrawObject>(),
                page.m_screenTouch = Theme
                    .Stack(Theme.Plate(Theme.Small("クリックで早送り")).At(Anchor.BottomRight, 24, 20))
                    .Named("ScreenTouch")
                    .Cover()
                    .Ordered(OrderInLayer.TopUnitDetailCanvas + ControlsAbove - 1)
                    .Set(touch =>
                    {
                        touch.Clickable().Calls(page.OnSkipButton, false);
                        touch.Require<ThemeLook>().StaysStill = true;
                    }),
            ]
        );
        var page = root.Require<WindowPageUnitAcquisition>();
        root.Ordered(OrderInLayer.TopUnitDetailCanvas);
        // It comes whole: a backdrop half faded in would show the header through it, under the controls.
        root.Require<MotionObject>().SetFadeInMotion(FadeInOutMotion.None);
        page.m_playable = root.AddSequence(
            steps =>
                steps
                    .Signal(0, page.PlayBg)
                    .Signal(0, page.PlayBgParticle)
                    .Signal(0, page.PlayFade)
                    .Signal(0.3f, page.PlayUnit)
                    .Signal(0.45f, page.PlayFlash)
                    .Signal(0.5f, page.PlayParticle)
                    .Signal(0.8f, page.PlayVoice)
                    .Signal(StepSeconds, page.EndAnimation),
            playOnAwake: false
        );
        return root;
    }

    // Above the unit's figure, whose order is the effect's plus one.
    private const int FadeAbove = 4;
    private const int ControlsAbove = 8;
}
