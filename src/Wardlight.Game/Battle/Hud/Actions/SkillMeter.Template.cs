/*
 * Builds the meter's two layouts and draws their sprites. Compose stacks track, arcs, counts and
 * cost badge, later ones over earlier, and stores the parts in the fields through which the
 * component's updates drive them. ComposeStandby fills only the count fields; the others stay null
 * and the updates pass over them. The sprites are statics shared by all meters, so what differs
 * between meters is set on the image.
 */
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Battle.Hud;

public sealed partial class SkillMeter
{
    private const float RingSide = 96;
    private const float RingWidth = 8;

    /// <summary>
    /// White, so that each arc's own colour can tint it. The track has its shade drawn in, and a
    /// ban's grey darkens that.
    /// </summary>
    private static readonly Sprite Ring = RingOf(Color.White);
    private static readonly Sprite Track = RingOf(Palette.Twilight.Lighter(0.2f));
    private const float StandbySide = 58;

    private static readonly Sprite StandbyDisc = Sprite(
        StandbySide,
        StandbySide,
        canvas =>
            canvas.Disc(StandbySide / 2, StandbySide / 2, StandbySide / 2 - 1, Solid(Palette.Shade.WithAlpha(0.45f)))
    );

    /// <summary>
    /// The radius, 48 - 12 = 36, meets the ring's inner edge, so the icon is darkened but not the
    /// ring.
    /// </summary>
    private static readonly Sprite Dusk = Sprite(
        RingSide,
        RingSide,
        canvas => canvas.Disc(RingSide / 2, RingSide / 2, RingSide / 2 - 1.5f * RingWidth, Solid(Palette.Shade))
    );

    /// <summary>
    /// The seconds until a unit can be placed, on a small disc over its dimmed icon: in seconds, as the skills' are, and
    /// small enough that the picture shows around it.
    /// </summary>
    public static SkillMeter ComposeStandby() =>
        Theme.Make<SkillMeter>(meter =>
            Theme
                .Stack(
                    meter.m_countObject = Theme
                        .Stack(
                            Theme.Picture(StandbySide, StandbySide, StandbyDisc),
                            Theme
                                .Row(
                                    meter.m_skillCountNumber = Theme.Number("0").Outlined(),
                                    Theme.Small("秒").Outlined()
                                )
                                .Gap(0)
                                .At(Anchor.Center, 0, 1)
                        )
                        .Size(StandbySide)
                        .At(Anchor.Center, 0, 6)
                        .Pickable(false)
                        .Inactive()
                )
                .Named("StandbyMeter")
                .Cover()
        );

    /// <summary>A ring that covers a round button, with the count in its middle and the cost on its shoulder.</summary>
    internal static SkillMeter Compose(Color color) =>
        Theme.Make<SkillMeter>(meter =>
            Theme
                .Stack(
                    meter.m_skillReverseMeter = Layer(Track),
                    meter.m_skillMeter = Arc(color),
                    meter.m_overChargeMeter = Arc(Palette.Ember),
                    meter.m_countObject = Count(meter.m_skillCountNumber = Theme.Heading("0"), "秒"),
                    meter.m_ratioObject = Count(meter.m_skillRatioNumber = Theme.Number(), "％"),
                    meter.m_costRoot = Theme.Badge("0").Expose(out meter.m_costNumber)
                )
                .Named("Meter")
                .Cover()
        );

    /// <summary>
    /// The disc belongs to the count, so the icon darkens only while a number shows. Both counts
    /// take the same place; an update shows at most one.
    /// </summary>
    private static SceneObject Count(Label number, string unit) =>
        Theme
            .Stack(Layer(Dusk), Theme.Row(number, Theme.Small(unit)).Gap(0).At(Anchor.Center, 0, 2))
            .Cover()
            .Inactive();

    private static Image Layer(Sprite sprite) => Theme.Picture(RingSide, RingSide, sprite).Cover();

    /// <summary>
    /// Starts empty. With charge 1 and over-charge 0.4, the over-charge arc covers the first 40% of
    /// the full charge arc beneath it.
    /// </summary>
    private static Image Arc(Color color) =>
        Layer(Ring)
            .Set(arc =>
                (arc.Color, arc.Mode, arc.FillDirection, arc.FillAmount) = (
                    color,
                    SpriteMode.Filled,
                    FillDirection.Clockwise,
                    0
                )
            );

    /// <summary>
    /// The stroke is centred on a radius of 48 - 8 = 40, so the ring runs from 36 to 44, inside the
    /// sprite's edge at 48.
    /// </summary>
    private static Sprite RingOf(Color color) =>
        Sprite(
            RingSide,
            RingSide,
            canvas => canvas.Disc(RingSide / 2, RingSide / 2, RingSide / 2 - RingWidth, Solid(color).Stroke(RingWidth))
        );
}
