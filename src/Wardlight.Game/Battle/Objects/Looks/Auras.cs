using SkiaSharp;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Battle.Objects;

/// <summary>The light around a character whose skill is on, or that a stage or a buff marks out.</summary>
public static class Auras
{
    public const string Skill = "Battle/Btl_SkillAura/Btl_SkillAura";
    public const string ClassAction = "Battle/Btl_ClassActionAura/Btl_ClassActionAura";

    /// <summary>Further back than the figure, which stands a little behind its effects.</summary>
    private const float BehindFigure = 0.6f;

    /// <summary>A white ring that lies on the ground, to be tinted.</summary>
    internal static readonly Sprite GroundRing = Sprite(
        124,
        52,
        canvas =>
        {
            var oval = new SKRect(10, 10, 114, 42);
            using var glow = Solid(Color.White.WithAlpha(0.55f)).Blurred(4);
            using var line = Solid(Color.White).Stroke(2.5f);
            canvas.DrawOval(oval, glow);
            canvas.DrawOval(oval, line);
        }
    );

    /// <summary>Motes that rise from around the feet.</summary>
    internal static readonly ParticleEffect Rising = new()
    {
        Duration = 1,
        Area = new(0.8f, 0.14f),
        Direction = 90,
        Speed = (0.7f, 1.3f),
        Life = (0.6f, 0.95f),
        SizeOverLife = [(0, 1), (1, 0.4f)],
    };

    /// <summary>The aura that a stage or a talent names by this id. Each is in the battle's preload list.</summary>
    public static string GetPath(int auraEffectId) => $"{Skill}_{auraEffectId}";

    [Template(Skill)]
    private static SceneObject SkillOn() => Aura(Palette.Amber, ParticleShape.Streak);

    [Template(ClassAction)]
    private static SceneObject ClassActionOn() => Aura(Palette.Sky, ParticleShape.Sparkle);

    [Template(Skill + "_1")]
    private static SceneObject Fury() => Aura(Palette.Ember, ParticleShape.Streak);

    [Template(Skill + "_2")]
    private static SceneObject Gloom() => Aura(Palette.Violet, ParticleShape.Disc);

    [Template(Skill + "_3")]
    private static SceneObject Fortune() => Aura(Palette.Gold, ParticleShape.Star);

    private static SceneObject Aura(Color color, ParticleShape mote)
    {
        var aura = new SceneObject("Aura");
        var back = new SceneObject("Back", aura) { LocalPosition = new(0, 0, BehindFigure) };
        back.Add(
            new SpriteRenderer
            {
                Sprite = GroundRing,
                Color = color,
                Additive = true,
            }
        );
        back.AddParticles(Rising with { Rate = 16, Size = (0.55f, 0.8f) }, color.WithAlpha(0.7f), loop: true);

        var size = mote == ParticleShape.Streak ? 0.36f : 0.16f;
        aura.AddParticles(
            Rising with
            {
                Rate = 10,
                Shape = mote,
                Size = (size * 0.6f, size),
            },
            color.Lighter(0.4f),
            loop: true
        );
        return aura;
    }
}
