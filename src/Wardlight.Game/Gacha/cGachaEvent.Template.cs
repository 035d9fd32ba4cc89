/*
 * Builds the staging for a drawn unit in four grades, and apart from it the holder for the unit's
 * picture. Effect takes its colours from ColorsOf, makes a backdrop with rays and glow, a pulsing
 * wash and a stream of sparkles, and hands them to the fields of cGachaEvent. The three start
 * inactive and the two sequences do not play on awake, so nothing moves until other code starts
 * them.
 */
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Gacha;

// One effect for each rarity of unit, and the holder of the unit's picture that all of them share.
public sealed partial class cGachaEvent
{
    private const string Folder = "Motion/Gacha_C/";
    private const int RayCount = 14;
    private const float RaySize = 1500;

    /// <summary>Soft white beams from the middle, tinted by the rarity.</summary>
    private static readonly Sprite Rays = Sprite(
        512,
        512,
        canvas =>
        {
            for (var ray = 0; ray < RayCount; ray++)
            {
                // Neighbouring beams are 360 / 14, about 25.7 degrees, apart; reaching 0.18 of a
                // step to either side makes each about 9.3 degrees wide, with a gap of about 16.5
                // between.
                var (from, to) = (Angle(ray - 0.18f), Angle(ray + 0.18f));
                // Invariant formatting keeps the decimal point in the path; a culture that writes
                // a comma would change the numbers.
                canvas.Shape(
                    FormattableString.Invariant(
                        $"M256 256L{256 + 256 * MathF.Cos(from)} {256 + 256 * MathF.Sin(from)}L{256 + 256 * MathF.Cos(to)} {256 + 256 * MathF.Sin(to)}Z"
                    ),
                    Solid(Color.White.WithAlpha(0.5f)).Blurred(3)
                );
            }
            canvas.Halo(256, 256, 256, Color.White.WithAlpha(0.9f));

            static float Angle(float ray) => ray * MathF.Tau / RayCount;
        }
    );

    /// <summary>
    /// One method serves the four paths; the grade in each attribute comes in as the argument.
    /// </summary>
    [Template(Folder + "Gacha_C_R", Grade.Bronze)]
    [Template(Folder + "Gacha_C_HR", Grade.Silver)]
    [Template(Folder + "Gacha_C_SR", Grade.Gold)]
    [Template(Folder + "Gacha_C_SSR", Grade.Prismatic)]
    private static SceneObject Effect(Grade grade)
    {
        // Order matters in this array: the first colour tints rays, backdrop and wash, the last
        // one the glow, and the sparkles get them all.
        var colors = ColorsOf(grade);
        // The rays and the light fill the screen to its edges and beyond.
        var rays = Theme
            .Picture(RaySize, RaySize, Rays)
            .At(Anchor.Center)
            .Set(image => image.Color = colors[0])
            .MayBeCut()
            .Object;
        var glow = Theme.Glow(720).At(Anchor.Center).Set(image => image.Color = colors[^1]).MayBeCut().Object;
        var back = Theme
            .Stack(Theme.Block(colors[0].Darker(0.8f)).Cover(), rays, glow)
            .Named("Back")
            .Cover()
            .Inactive();
        // Fade, glow and rays settle within 0.6 seconds, while the slow turn of the rays goes on
        // to 3.
        back.AddSequence(
            light =>
                light
                    .Fade(back, 0, 1, at: 0, over: 0.25f)
                    .Scale(glow, 0.4f, 1.1f, at: 0, over: 0.5f, Ease.OutBack)
                    .Scale(rays, 0.6f, 1, at: 0, over: 0.6f)
                    .Turn(rays, 0, 12, at: 0, over: 3f),
            playOnAwake: false
        );

        var wash = Theme.Block(colors[0].WithAlpha(0.5f)).Named("BackColor").Cover().Object.Inactive();
        wash.AddSequence(
            pulse => pulse.Keys(wash, Animated.Alpha, [(0, 0.9f), (0.4f, 0.15f, Ease.Out), (1.2f, 0.35f), (2f, 0.15f)]),
            playOnAwake: false
        );

        var sparkles = Theme.Empty("Particles").Size(0).At(Anchor.Bottom).Inactive();
        // Amounts grow with the grade's value: at 2 the rate is 8 + 12 = 20, the burst 30 and the
        // largest size 34.
        sparkles.AddParticles(
            new()
            {
                Rate = 8 + 6 * (int)grade,
                Burst = 10 + 10 * (int)grade,
                Duration = 30,
                Area = new(1280, 40),
                Direction = (80, 100),
                Speed = (60, 180),
                Life = (2.5f, 4),
                Size = (10, 22 + 6 * (int)grade),
                Spin = (-90, 90),
                Shape = ParticleShape.Sparkle,
                Colors = colors,
            },
            loop: true
        );

        var root = Theme
            .Make<cGachaEvent>(effect =>
                Theme
                    .Stack(
                        effect.m_actionBaseSequenceDirectorObject = back,
                        effect.m_backColorSequenceDirectorObject = wash,
                        effect.m_backParticleDrawObject = sparkles,
                        RarityPlate(grade).At(Anchor.TopLeft, 24, 20)
                    )
                    .Named("GachaEvent")
                    .Cover()
                    .Ordered(OrderInLayer.TopUnitDetailCanvas)
            )
            .Object;
        return root;
    }

    [Template(Folder + "Character_Skeleton")]
    private static SceneObject CharacterHolder() => Theme.StandingPicture(360).Object;

    /// <summary>
    /// One star more than the grade's value, so a value of 0 still shows one.
    /// </summary>
    private static SceneObject RarityPlate(Grade grade) => Theme.Plate(Theme.Stars((int)grade + 1, outOf: 4, size: 32));

    /// <summary>
    /// The last arm takes Prismatic and any other value, so no grade throws here.
    /// </summary>
    private static Color[] ColorsOf(Grade grade) =>
        grade switch
        {
            Grade.Bronze => [Palette.Wood, Palette.Amber],
            Grade.Silver => [Palette.Sky, Palette.Steel],
            Grade.Gold => [Palette.Amber, Palette.Gold],
            _ => [Palette.Violet, Palette.Rose, Palette.Sky, Palette.Leaf, Palette.Gold],
        };
}
