/*
 * Builds a unit's arrival from particles: a glow, a widening ring on the ground and two kinds of
 * sparks, all on one named child. The rising motion and the ring come from Auras, so a change
 * there shows here too.
 */
namespace Wardlight.Game.Battle.Objects;

/// <summary>The burst of lantern light in which a unit arrives.</summary>
public static class SummonEffect
{
    public const string Path = "Battle/Btl_SummonPoint/Btl_Summon_SetUnit_EF";

    /// <summary>The child whose end is the effect's.</summary>
    public const string ParticleName = "SetUnit_EF_1";

    [Template(Path)]
    private static SceneObject Template()
    {
        var effect = new SceneObject("SummonEffect");
        var light = new SceneObject(ParticleName, effect);
        var burst = Auras.Rising with { Duration = 0.1f, Drag = 2.5f };
        light.AddParticles(burst with { Burst = 8, Size = (0.9f, 1.3f), Speed = (0.5f, 3) }, Palette.Amber);
        light.AddParticles(
            new()
            {
                Burst = 1,
                Sprite = Auras.GroundRing,
                Size = 2.2f,
                SizeOverLife = [(0, 0.3f, Ease.Out), (1, 1)],
            },
            Palette.Gold
        );

        // Made from burst, so the sparks keep its short duration and drag, and differ in number,
        // area and speed.
        var sparks = burst with { Burst = 14, Area = new(1.2f, 0.2f), Speed = (1.5f, 4.5f) };
        light.AddParticles(sparks with { Shape = ParticleShape.Streak, Size = (0.3f, 0.6f) }, Palette.Gold);
        light.AddParticles(sparks with { Shape = ParticleShape.Sparkle, Size = (0.12f, 0.26f) }, Palette.Parchment);
        return effect;
    }
}
