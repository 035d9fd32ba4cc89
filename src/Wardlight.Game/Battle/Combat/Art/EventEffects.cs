/*
 * Builds the short effects for things that happen to an actor, as trees of particle layers. The
 * Template attributes pair an effect path with the arguments for a builder, so one method can
 * serve several paths in different tinges. Once stacks its layers in the order given, later ones
 * in front, and removes the effect when its last particle has gone. All layers of one Once share a
 * transform, so a part that must be flattened, stretched or raised by itself, as in Arrival and
 * Defeat, is built by its own Once and joined with With.
 */
using static Wardlight.Game.Battle.Combat.EffectLayers;
using Pictures = Wardlight.Game.Battle.Combat.EffectPictures;

namespace Wardlight.Game.Battle.Combat;

/// <summary>What befalls an actor other than a hit: heals, boons, comings and goings.</summary>
internal static class EventEffects
{
    /// <summary>
    /// Squeezes a round picture to 0.4 of its height, so that a circle seems to lie on the ground.
    /// It is applied to a whole part, so the seal turns inside the flattened shape and the ellipse
    /// itself does not tip over.
    /// </summary>
    private static readonly Vector2 Flattened = new(1, 0.4f);

    /// <summary>
    /// The burst of 3 shows crosses at once, where the stream alone would let them in one by one.
    /// The second stream is smaller and faster (0.18 at 1.2 against 0.3 at 1), so the two drift
    /// apart as they rise.
    /// </summary>
    [Template("Effects/ef_30002/ef_30002")]
    private static SceneObject Heal() =>
        Once(
            (Flash(1.3f, 0.5f), Tinge.Life.Deep.WithAlpha(0.7f)),
            (Drift(Pictures.Cross, 10, 0.3f, 1) with { Burst = 3 }, Tinge.Life.Deep),
            (Drift(Pictures.Cross, 10, 0.18f, 1.2f), Tinge.Life.Pale),
            (Drift(null, 12, 0.24f, 0.8f), Color.White)
        );

    /// <summary>Covers a radius of 120.</summary>
    [Template("Effects/ef_30011/ef_30011")]
    private static SceneObject AreaHeal() =>
        Once(
            (Stamp(Pictures.Seal, 2.4f, 0.6f) with { Spin = 60 }, Tinge.Life.Pale),
            (Ring(2.5f, 0.5f), Tinge.Life.Deep),
            (Drift(Pictures.Cross, 30, 0.22f, 0.8f) with { Area = new(1.7f) }, Tinge.Life.Deep)
        );

    /// <summary>
    /// The sign must be 1 for a rise or -1 for a fall, since it multiplies the speed as well as
    /// choosing the way the arrows point. At 0 the arrows would stand still.
    /// </summary>
    [Template("Effects/ef_30004/ef_30004", Tinge.Fire, 1)]
    [Template("Effects/ef_30005/ef_30005", Tinge.Water, -1)]
    private static SceneObject StatChange(Tinge tinge, int sign)
    {
        // Drift starts its particles at -0.25 of the speed along the upward direction. With sign 1
        // that is 0.325 below the middle, moving up; with sign -1 the speed is -1.3, so they start
        // 0.325 above and sink. The chevron picture points up, so falling arrows also need the
        // half turn. Both arrow layers copy this one, which keeps their motion alike.
        var arrows = Drift(Pictures.Chevron, 8, 0.38f, 1.3f * sign) with { Burst = 2, Angle = sign > 0 ? 0 : 180 };
        return Once(
            (Flash(1.2f, 0.45f), tinge.Deep.WithAlpha(0.6f)),
            (arrows, tinge.Deep),
            (arrows with { Size = 0.22f }, tinge.Pale)
        );
    }

    /// <summary>Someone arrives: a unit is placed or revived, warps, or is called by the gloom; or a point changes. It stands on the ground.</summary>
    [Template("Effects/ef_30001/ef_30001", Tinge.Light)]
    [Template("Effects/ef_30007/ef_30007", Tinge.Life)]
    [Template("Effects/ef_30008/ef_30008", Tinge.Water)]
    [Template("Effects/ef_30009/ef_30009", Tinge.Gloom)]
    [Template("Effects/ef_30016/ef_30016", Tinge.Dark)]
    private static SceneObject Arrival(Tinge tinge) =>
        Once(
                (
                    Drift(null, 60, 0.7f, 3, 0.25f) with
                    {
                        Shape = ParticleShape.Streak,
                        Area = new(0.8f, 0.2f),
                        Radius = 0.2f,
                        Life = 0.4f,
                    },
                    tinge.Deep
                )
            )
            .With(
                Once(
                    (Stamp(Pictures.Seal, 1.35f, 0.6f) with { Spin = 120 }, tinge.Pale),
                    (Ring(1.8f, 0.5f), tinge.Deep)
                ),
                scale: Flattened
            )
            .With(Once((Flash(1, 0.5f), tinge.Pale.WithAlpha(0.7f))), at: new(0, 0.6f), scale: new(1, 2))
            .With(Once((Drift(null, 25, 0.3f, 1.2f), tinge.Pale)), at: new(0, 0.6f));

    /// <summary>A skill starts, or a strengthened enemy wakes.</summary>
    [Template("Effects/ef_30006/ef_30006", Tinge.Light)]
    [Template("Effects/ef_10046/ef_10046", Tinge.Gloom)]
    private static SceneObject Surge(Tinge tinge) =>
        Once(
            (Flash(1.7f, 0.35f), tinge.Pale.WithAlpha(0.7f)),
            (Ring(1.9f, 0.4f), tinge.Deep),
            (Ring(1.4f, 0.4f) with { Delay = 0.1f }, tinge.Pale),
            (Sparks(14, 1) with { Radius = 0.35f, Size = (0.35f, 0.6f) }, tinge.Deep),
            (Twinkles(7, 0.9f), tinge.Pale)
        );

    /// <summary>
    /// The star is tinted white so that the pictogram keeps its own colours, while the ring behind
    /// it carries the tinge.
    /// </summary>
    [Template("Effects/ef_30010/ef_30010")]
    private static SceneObject CostGain() =>
        Once((Ring(1), Tinge.Light.Deep), (Drift(Pictograms.SpriteOf(Pictogram.Star), 12, 0.3f, 1.3f), Color.White));

    /// <summary>A defeated gloom goes up in a puff, and lets go of the light that it had swallowed.</summary>
    [Template("Effects/ef_10012/ef_10012")]
    private static SceneObject Defeat() =>
        Once((Drift(null, 25, 0.3f, 1.5f, 0.25f) with { Radius = 0.3f }, Tinge.Light.Pale))
            .With(
                Once(
                    (
                        Scatter(Pictures.Cloud, 8, 0.55f, 0.45f, 0.55f) with
                        {
                            Angle = (0, 360),
                            Gravity = new(0, 2),
                        },
                        Color.Hex("#7866B0")
                    ),
                    (
                        Scatter(Pictures.Cloud, 5, 0.4f, 0.3f) with
                        {
                            Angle = (0, 360),
                            Gravity = new(0, 3),
                        },
                        Color.Hex("#CFC4EE")
                    ),
                    (Twinkles(5, 0.6f), Tinge.Light.Deep)
                ),
                at: new(0, 0.3f)
            );

    /// <summary>A prize hops out of an enemy, in a light that tells its rarity.</summary>
    [Template("Effects/ef_90001/ef_90001_C1", Tinge.Fire)]
    [Template("Effects/ef_90001/ef_90001_R1", Tinge.Steel)]
    [Template("Effects/ef_90001/ef_90001_SR1", Tinge.Light)]
    [Template("Effects/ef_90001/ef_90001_SSR1", Tinge.Dark)]
    private static SceneObject Prize(Tinge tinge)
    {
        // The present starts 0.3 above the middle and shoots upward, and the drag soon slows it so
        // that it can be seen. Stamp's fade holds full strength for 0.45 of the life, here about
        // 0.59 of 1.3 seconds, and only then lets it go. Its size opens from 0.27 to 0.63 over
        // that life.
        var hop = Stamp(Pictograms.SpriteOf(Pictogram.Present, 64), 0.6f, 1.3f) with
        {
            Direction = 90,
            Radius = 0.3f,
            Speed = 4,
            Drag = 5,
        };
        // The burst is a copy of the hop with another picture, so it keeps the same start, speed,
        // drag and life and stays behind the present all the way. A change to the motion belongs
        // in hop, or the two will part. The burst comes first in the list because later layers lie
        // in front.
        return Once(
            (hop with { Sprite = Pictures.Burst, Size = 1.15f, Spin = 90 }, tinge.Pale.WithAlpha(0.8f)),
            (hop, Color.White),
            (Drift(null, 18, 0.3f, 0.6f, 0.7f) with { Radius = 0.7f }, tinge.Deep)
        );
    }

    /// <summary>The moment of being stunned.</summary>
    [Template("Effects/ef_10040/ef_10040")]
    private static SceneObject Daze() =>
        Once(
            (Ring(1), Tinge.Light.Pale),
            (Scatter(null, 6, 0.32f, 0.6f, 0.55f) with { Shape = ParticleShape.Star, Spin = 300 }, Tinge.Light.Deep)
        );

    /// <summary>Turning to stone, and back.</summary>
    [Template("Effects/ef_10042/ef_10042")]
    private static SceneObject Crumble() =>
        Once(
            (Scatter(Pictures.Cloud, 6, 0.5f, 0.45f) with { Angle = (0, 360) }, Color.Hex("#C8C4BCC0")),
            (
                Scatter(null, 10, 0.18f, 0.6f, 0.6f) with
                {
                    Shape = ParticleShape.Confetti,
                    Angle = (0, 360),
                    Spin = 300,
                    Gravity = new(0, -7),
                },
                Color.Hex("#6C6A74")
            )
        );
}
