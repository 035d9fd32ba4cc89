/*
 * Builds the looping marks that stay on an actor or on the ground until their owner removes them.
 * Lasting makes the particle layers, and With adds still, turning or pulsing pictures in front of
 * them. Some marks go through Raised, which lifts them from the feet to the body or head, while
 * the others are centred on the point where they are placed. Rates are kept low because these
 * effects run on. The layers are started prewarmed, so a mark does not have to fill up first.
 */
using static Wardlight.Game.Battle.Combat.EffectLayers;
using Pictures = Wardlight.Game.Battle.Combat.EffectPictures;

namespace Wardlight.Game.Battle.Combat;

/// <summary>The marks of statuses, buffs and zones. They are sparse, since many may be shown at once for a long time.</summary>
internal static class LastingEffects
{
    // A status that names no bone stands at the feet, and has to be raised.
    private const float BodyHeight = 0.55f;
    /// <summary>
    /// Only Stun uses this height, as its stars have to clear the head.
    /// </summary>
    private const float HeadHeight = 1.25f;

    /// <summary>
    /// Both layers of Poison share this purple, so that it is not taken for the mark of an
    /// attribute.
    /// </summary>
    private static readonly Color Venom = Color.Hex("#A848D0");

    /// <summary>
    /// The path needs the Combat prefix, because the bare name Barrier means the method inside this
    /// class. The bubble swells from 1.3 to 1.365 and back once a second.
    /// </summary>
    [Template(Combat.Barrier.EffectPath)]
    private static SceneObject Barrier() =>
        Raised(
            BodyHeight,
            Lasting((Drift(null, 3, 0.22f, 0.3f) with { Area = Vector2.One }, Color.White))
                .With(Pictures.Bubble, Color.Hex("#70D4FF"), 1.3f, pulse: 0.05f)
        );

    /// <summary>Stars circle over the head.</summary>
    [Template("Effects/ef_10041/ef_10041")]
    private static SceneObject Stun() =>
        Raised(
            HeadHeight,
            Lasting(
                    (
                        Drift(null, 7, 0.24f, 0.2f) with
                        {
                            Shape = ParticleShape.Star,
                            Area = new(0.7f, 0.15f),
                            Spin = 200,
                        },
                        Tinge.Light.Deep
                    )
                )
                .With(
                    new SceneObject("Orbit").With(Pictures.Swirl, Tinge.Light.Pale, 0.7f, turn: 420),
                    scale: new(1, 0.4f)
                )
        );

    /// <summary>
    /// The negative speed makes the few sparkles sink slowly, and the web breathes by 3 percent so
    /// that it does not look frozen.
    /// </summary>
    [Template("Effects/ef_10043/ef_10043")]
    private static SceneObject Webbed() =>
        Raised(
            BodyHeight,
            Lasting((Drift(null, 2, 0.16f, -0.2f), Color.White))
                .With(Pictures.Web, Color.Hex("#F4F0FF"), 1.15f, pulse: 0.03f)
        );

    [Template("Effects/ef_10036/ef_10036")]
    private static SceneObject Poison() =>
        Raised(
            BodyHeight,
            Lasting(
                (Drift(null, 5, 0.17f, 0.7f) with { Shape = ParticleShape.Disc }, Venom),
                (Drift(Pictures.Bubble, 4, 0.28f, 0.6f), Venom)
            )
        );

    /// <summary>Vines wind up from the ground.</summary>
    [Template("Effects/ef_10045/ef_10045")]
    private static SceneObject Entangled()
    {
        var vines = Lasting(
            (Drift(null, 2, 0.16f, 0.4f) with { Shape = ParticleShape.Petal, Spin = 120 }, Tinge.Gloom.Pale)
        );
        // With changes vines itself and returns it, so the result can be dropped. The pictures are
        // square, so a middle at size / 2 - 0.08 puts every foot 0.08 below the ground before the
        // pulse: for 0.7 the middle is at 0.27 and the foot at 0.27 - 0.35 = -0.08.
        foreach (var (x, size) in new[] { (-0.3f, 0.7f), (0.3f, 0.8f), (0.02f, 0.5f) })
            vines.With(Pictures.Thorn, Color.Hex("#5E4488"), size, at: new(x, size / 2 - 0.08f), pulse: 0.08f);
        return vines;
    }

    [Template("Effects/ef_10104/ef_10104")]
    private static SceneObject Burn()
    {
        // Each flame shrinks to 0.3 of its size as it rises, which gives it a tip. The pale copy
        // is smaller and lies in front as the hot core.
        var flames = Drift(Pictures.Drop, 10, 0.36f, 0.9f) with
        {
            Area = new(0.55f, 0.3f),
            SizeOverLife = [(0, 1), (1, 0.3f)],
        };
        return Lasting((flames, Tinge.Fire.Deep), (flames with { Size = 0.2f }, Tinge.Fire.Pale));
    }

    /// <summary>
    /// A stamp in a loop comes back once per Duration. It lives 0.75 of those 0.8 seconds, so one
    /// scratch has gone before the next appears, at another place within the small area.
    /// </summary>
    [Template("Effects/ef_10105/ef_10105")]
    private static SceneObject Scratch() =>
        Lasting((Stamp(Pictures.Claws, 0.55f, 0.75f) with { Duration = 0.8f, Area = new(0.2f) }, Tinge.Fire.Deep));

    [Template("Effects/ef_10110/ef_10110")]
    private static SceneObject Frozen()
    {
        var ice = Lasting((Drift(null, 5, 0.24f, 0.1f), Color.White));
        foreach (var (x, size) in new[] { (0f, 1.15f), (-0.24f, 0.8f), (0.25f, 0.9f), (-0.4f, 0.45f), (0.42f, 0.5f) })
            ice.With(Pictures.Shard, Color.Hex("#9CE0FFA8"), size, at: new(x, size / 2 - 0.35f));
        return ice;
    }

    /// <summary>A cloud before the eyes.</summary>
    [Template("Effects/ef_10119/ef_10119")]
    private static SceneObject Darkness() =>
        Lasting((Drift(Pictures.Cloud, 10, 0.4f, 0.1f) with { Area = new(0.4f, 0.08f) }, Color.Hex("#241C40D0")));

    [Template("Effects/ef_10156/ef_10156")]
    private static SceneObject Curse() =>
        Lasting(
            (Drift(Pictures.Swirl, 4, 0.36f, 0.6f) with { Spin = 240 }, Tinge.Gloom.Deep),
            (Drift(Pictures.Drop, 4, 0.2f, 0.7f), Tinge.Gloom.Pale)
        );

    /// <summary>The whirlwind that carries someone who has been thrown into the air.</summary>
    [Template("Effects/ef_10165/ef_10165")]
    private static SceneObject Launched()
    {
        var wind = Lasting(
            (Drift(null, 6, 0.16f, 1) with { Shape = ParticleShape.Petal, Spin = 400 }, Tinge.Wind.Deep)
        );
        // The coils widen from 0.6 at the bottom to 1.2 at the top, which makes a funnel. Each
        // swirl turns inside its own Coil object and the flattening is on that object, so the
        // ellipse stays level while the swirl runs round in it. Flattening the turning picture
        // itself would make it tumble.
        foreach (var (y, size) in new[] { (-0.65f, 0.6f), (-0.42f, 0.9f), (-0.15f, 1.2f) })
            wind.With(
                new SceneObject("Coil").With(Pictures.Swirl, Tinge.Wind.Pale, size, turn: 700),
                at: new(0, y),
                scale: new(1, 0.3f)
            );
        return wind;
    }

    /// <summary>
    /// The sign works as in StatChange: 1 rises and -1 sinks with the chevrons turned over. With
    /// Drift's life of 0.65 seconds, a rate of 4 keeps between two and three chevrons in sight.
    /// </summary>
    [Template("Effects/ef_31001/ef_31001", Tinge.Fire, 1)]
    [Template("Effects/ef_31003/ef_31003", Tinge.Wind, 1)]
    [Template("Effects/ef_31004/ef_31004", Tinge.Water, -1)]
    [Template("Effects/ef_31005/ef_31005", Tinge.Dark, -1)]
    private static SceneObject StatMark(Tinge tinge, int sign) =>
        Lasting(
            (Drift(Pictures.Chevron, 4, 0.32f, 0.8f * sign) with { Angle = sign > 0 ? 0 : 180 }, tinge.Deep),
            (Drift(null, 2, 0.18f, 0.6f * sign), tinge.Pale)
        );

    /// <summary>
    /// The white tint leaves the shield in its own colours.
    /// </summary>
    [Template("Effects/ef_31002/ef_31002")]
    private static SceneObject GuardMark() =>
        Lasting((Drift(Pictograms.SpriteOf(Pictogram.Shield), 2.5f, 0.34f, 0.5f), Color.White));

    /// <summary>
    /// Uses the cross and tinge of a heal, so the two are read as related.
    /// </summary>
    [Template("Effects/ef_31006/ef_31006")]
    private static SceneObject RegenerationMark() =>
        Lasting(
            (Drift(Pictures.Cross, 3.5f, 0.24f, 0.6f), Tinge.Life.Deep),
            (Drift(null, 2, 0.18f, 0.6f), Tinge.Life.Pale)
        );

    /// <summary>Covers a radius of 100.</summary>
    [Template("Effects/ef_32001/ef_32001", Tinge.Fire)]
    [Template("Effects/ef_32002/ef_32002", Tinge.Water)]
    [Template("Effects/ef_32003/ef_32003", Tinge.Wind)]
    [Template("Effects/ef_32004/ef_32004", Tinge.Light)]
    [Template("Effects/ef_32005/ef_32005", Tinge.Dark)]
    [Template("Effects/ef_32006/ef_32006", Tinge.Gloom)]
    [Template("Effects/ef_32007/ef_32007", Tinge.Life)]
    private static SceneObject Zone(Tinge tinge) =>
        Lasting(
                (
                    Drift(tinge == Tinge.Life ? Pictures.Cross : null, 10, 0.2f, 0.5f) with
                    {
                        Area = new(1.4f),
                    },
                    tinge.Pale
                )
            )
            .With(Pictures.Seal, tinge.Deep.WithAlpha(0.85f), 2, turn: 20);

    /// <summary>Stars rise over the whole field.</summary>
    [Template("Effects/ef_90017/ef_90017")]
    private static SceneObject Fever()
    {
        // The longer life lets stars climb further than Drift's 0.65 seconds would. At a rate of
        // 25 each layer holds about 35 particles, thinly spread over 14 by 8.
        var stars = Drift(null, 25, 0.3f, 1) with { Area = new(14, 8), Life = 1.4f };
        return Lasting(
            (stars with { Shape = ParticleShape.Star, Spin = 120 }, Tinge.Light.Deep),
            (stars, Tinge.Light.Pale)
        );
    }

    /// <summary>
    /// The height is set on a child and not on the returned root, so the root can be placed at the
    /// feet without losing it.
    /// </summary>
    private static SceneObject Raised(float height, SceneObject effect) =>
        new SceneObject("Effect").With(effect, at: new(0, height));
}
