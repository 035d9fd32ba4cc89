/*
 * Builds the header as two zones stacked in one place, the full player bar and the simple header,
 * of which MotionPlayerZone fades each in or out. The Compose methods of the base class fill this
 * header's read-outs, while the simple header composes a set of its own. The stamina gauge carries
 * a small pointer component and holds the countdown panel that it opens and closes.
 */
namespace Wardlight.Game.Home;

public sealed partial class cHeader
{
    internal static cHeader Compose(HomeScene scene) =>
        Theme.Make<cHeader>(header =>
        {
            header.m_simpleHeader = cHeaderSimple.Compose();
            var zones = Theme.Stack(
                header.m_motionHeaderPlayerZone = Zone("PlayerZone", header.ComposePlayerBar(scene)),
                header.m_simpleZone = Zone("SimpleZone", header.m_simpleHeader)
            );
            // HideUI switches off the zones' parent, not the zones. Their own active states, which
            // the fades rely on, are left alone, and the band stays active.
            header.m_hideUIObjects = [zones];
            var band = Theme.Stack(zones);
            HeaderBand.OfScreen(band);
            return band;
        });

    /// <summary>
    /// Starts inactive to agree with NowHeaderType, which starts as None; MotionPlayerZone fades in
    /// only on a change from that.
    /// </summary>
    private static MotionObject Zone(string name, EngineObject bar) =>
        Theme.Stack(bar).Named(name).Fading().Inactive().Require<MotionObject>();

    /// <summary>
    /// Assigns m_userName and m_staminaTimer while it builds, and the countdown labels through
    /// ComposeCountdowns, so it has to run before Setup.
    /// </summary>
    private SceneObject ComposePlayerBar(HomeScene scene) =>
        Theme
            .Bar(
                Theme
                    .Row(
                        Theme.Icon(Pictogram.Lantern, 52),
                        ComposeRank(gaugeWidth: 136),
                        m_userName = Theme.Subheading().Literal().MaxWidth(280)
                    )
                    .Named("ProfileButton")
                    .Gap(2 * Theme.Unit)
                    .Clickable(scene.OpenProfile),
                Theme.Spacer(),
                Theme
                    .Row(
                        ComposeStamina()
                            .Pickable()
                            .With<StaminaGauge>(gauge => gauge.m_header = this)
                            .Holding(m_staminaTimer = ComposeCountdowns()),
                        Theme.IconButton(Pictogram.Plus, scene.OpenStaminaPlus).Named("StaminaPlusButton")
                    )
                    .Gap(4),
                ComposeGold(),
                ComposeStone().Set(stone => stone.Clickable(scene.OpenStonePage))
            )
            .Gap(12)
            .At(Anchor.Top);

    /// <summary>Hangs from the gauge's right end, towards the middle: to the right lie the banners of the home page.</summary>
    private SceneObject ComposeCountdowns() =>
        Theme
            .Panel(
                Theme.Field("次の回復まで", m_staminaTimerNext = Theme.Number(NoCountdown)),
                Theme.Field("全回復まで", m_staminaTimerMax = Theme.Number(NoCountdown))
            )
            .Named("StaminaTimer")
            .MayBeCut()
            .Width(304)
            .Pickable(false)
            .At(Anchor.TopRight, 0, Theme.HeaderHeight)
            .Inactive();

    /// <summary>Shows the countdowns while the pointer is on the gauge.</summary>
    private sealed class StaminaGauge : Component, IPointerEnter, IPointerExit
    {
        /// <summary>
        /// Set by the callback in ComposePlayerBar, right where the component is added to the
        /// gauge.
        /// </summary>
        [Serialized]
        internal cHeader m_header = null!;

        public void OnPointerEnter(PointerEvent pointer) => m_header.ShowStaminaRecoverTimer();

        public void OnPointerExit(PointerEvent pointer) => m_header.CloseStaminaRecoverTimer();
    }
}
