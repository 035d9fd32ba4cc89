/*
 * Builds the three decorations that a prize's icon wears on the results, as templates registered
 * under one path for each grade. DoSetup loads three templates for the prize's rarity,
 * instantiates them on the icon's face and sends all but the shine to the back. The grade's
 * numeric value scales counts, speeds, sizes and opacity, while ColorsOf supplies the hues of all
 * three.
 */
namespace Wardlight.Game.Gacha;

// The decorations of a prize's icon on the results, brighter and busier with the rarity: a glow behind it, sparks
// rising round it, and a burst of light on it as it lands.
public sealed partial class cGachaResultIcon
{
    private const string Folder = "Motion/Gacha_D/";
    public const float Size = IconParts.Side;

    [Template(Folder + "Gacha_D_R_Icon", Grade.Bronze)]
    [Template(Folder + "Gacha_D_HR_Icon", Grade.Silver)]
    [Template(Folder + "Gacha_D_SR_Icon", Grade.Gold)]
    [Template(Folder + "Gacha_D_SSR_Icon", Grade.Prismatic)]
    private static SceneObject Shine(Grade grade)
    {
        var burst = Theme.Empty("Shine").Size(0).At(Anchor.Center);
        // The upper bounds grow with the grade: a numeric value of 2 gives 16 sparkles, speeds up
        // to 150 and sizes up to 26.
        burst.AddParticles(
            new()
            {
                Burst = 4 + 6 * (int)grade,
                Radius = (0, Size / 3),
                Speed = (40, 90 + 30 * (int)grade),
                Drag = 3,
                Life = (0.4f, 0.8f),
                Size = (10, 18 + 4 * (int)grade),
                Shape = ParticleShape.Sparkle,
                Colors = ColorsOf(grade),
            }
        );
        return burst;
    }

    [Template(Folder + "Gacha_D_R_BgColor", Grade.Bronze)]
    [Template(Folder + "Gacha_D_HR_BgColor", Grade.Silver)]
    [Template(Folder + "Gacha_D_SR_BgColor", Grade.Gold)]
    [Template(Folder + "Gacha_D_SSR_BgColor", Grade.Prismatic)]
    private static SceneObject Glow(Grade grade)
    {
        // The last colour is taken, so Gold and Prismatic share Palette.Gold and differ by size
        // and opacity. A numeric value of 2 gives 3.2 times the icon's side at opacity 0.8; from 4
        // on the opacity would pass 1.
        var glow = Theme
            .Glow(Size * (2.6f + 0.3f * (int)grade))
            .At(Anchor.Center)
            .Set(image => image.Color = ColorsOf(grade)[^1].WithAlpha(0.5f + 0.15f * (int)grade));
        glow.Object.AddSequence(
            pulse =>
                pulse.Keys(glow.Object, Animated.Scale, [(0, 0.6f, Ease.OutBack), (0.4f, 1), (1.6f, 1.06f), (3.2f, 1)]),
            SequenceWrap.Loop
        );
        // The cell stretches what it holds to its own size; the glow inside keeps its own, which is larger.
        return Theme.Empty("BgColor").Holding(glow);
    }

    [Template(Folder + "Gacha_D_R_BgParticle", Grade.Bronze)]
    [Template(Folder + "Gacha_D_HR_BgParticle", Grade.Silver)]
    [Template(Folder + "Gacha_D_SR_BgParticle", Grade.Gold)]
    [Template(Folder + "Gacha_D_SSR_BgParticle", Grade.Prismatic)]
    private static SceneObject Sparks(Grade grade)
    {
        var sparks = Theme.Empty("Sparks").Size(0).At(Anchor.Center);
        // Burst fills the area at the start, and Rate then replaces sparks as their short lives
        // end.
        sparks.AddParticles(
            new()
            {
                Rate = 1 + 2 * (int)grade,
                Burst = 2 + 4 * (int)grade,
                Duration = 30,
                Area = new(Size, Size / 2),
                Direction = (80, 100),
                Speed = (10, 40),
                Life = (1, 2),
                Size = (6, 12 + 3 * (int)grade),
                Shape = ParticleShape.Sparkle,
                Colors = ColorsOf(grade),
            },
            loop: true
        );
        return sparks;
    }

    /// <summary>
    /// Glow reads the last entry, so no list may be empty and its order matters. The default arm
    /// serves Prismatic and any value not named above.
    /// </summary>
    internal static Color[] ColorsOf(Grade grade) =>
        grade switch
        {
            Grade.Bronze => [Palette.Wood, Palette.Amber],
            Grade.Silver => [Palette.Sky, Palette.Steel],
            Grade.Gold => [Palette.Amber, Palette.Gold],
            _ => [Palette.Violet, Palette.Rose, Palette.Sky, Palette.Gold],
        };
}
