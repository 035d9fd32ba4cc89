/*
 * Builds what is seen where an attack lands, from short particle layers that vanish by themselves.
 * Most builders take a tinge and lay a pale, smaller or shorter copy over a deep one, so the hit
 * has a bright core and a coloured edge. Larger hits are made from smaller ones: Lightning adds
 * bolts to SpellHit, CrossWave and Sweep add Wave to Blast, and Parry adds a ring to BarrierHit. A
 * change to one of those bases therefore shows in the others too. Debris gives the spell hits and
 * blasts their loose bits.
 */
using static Wardlight.Game.Battle.Combat.EffectLayers;
using Pictures = Wardlight.Game.Battle.Combat.EffectPictures;

namespace Wardlight.Game.Battle.Combat;

/// <summary>What a blow, a shot or a blast shows where it lands.</summary>
internal static class HitEffects
{
    [Template("Effects/ef_11001/ef_11001", Tinge.Fire)]
    [Template("Effects/ef_11002/ef_11002", Tinge.Water)]
    [Template("Effects/ef_11003/ef_11003", Tinge.Wind)]
    [Template("Effects/ef_11004/ef_11004", Tinge.Light)]
    [Template("Effects/ef_11005/ef_11005", Tinge.Dark)]
    private static SceneObject Slash(Tinge tinge)
    {
        // The crescent bulges to the right and is turned by 55 degrees. Direction 235 is 55 + 180,
        // so the picture is moved back against its bulge, which brings the blade itself near the
        // point of impact instead of beside it.
        var cut = Stamp(Pictures.Crescent, 1.25f) with { Angle = 55, Spin = -150, Direction = 235, Radius = 0.3f };
        return Once(
            (Flash(0.8f), tinge.Deep),
            (cut, tinge.Deep),
            (cut with { Size = 1.1f, Radius = 0.25f, Life = 0.22f }, tinge.Pale),
            (Sparks(6, 0.6f), tinge.Pale)
        );
    }

    /// <summary>
    /// The spindle lies along the thrust, tilted by 8 degrees. The pale core lives 0.22 seconds
    /// against Stamp's usual 0.28, so the deep colour is the last to go.
    /// </summary>
    [Template("Effects/ef_11011/ef_11011", Tinge.Fire)]
    [Template("Effects/ef_11012/ef_11012", Tinge.Water)]
    [Template("Effects/ef_11013/ef_11013", Tinge.Wind)]
    [Template("Effects/ef_11014/ef_11014", Tinge.Light)]
    [Template("Effects/ef_11015/ef_11015", Tinge.Dark)]
    private static SceneObject Thrust(Tinge tinge) =>
        Once(
            (Ring(0.75f, 0.28f), tinge.Deep),
            (Stamp(Pictures.Spindle, 1.5f) with { Angle = 8 }, tinge.Deep),
            (Stamp(Pictures.Spindle, 1.1f, 0.22f) with { Angle = 8 }, tinge.Pale),
            (Sparks(5, 0.5f), tinge.Pale)
        );

    /// <summary>
    /// The stars take a spin between -300 and 300, so they turn both ways. Scatter also varies
    /// their size, from 0.12 to 0.2.
    /// </summary>
    [Template("Effects/ef_11021/ef_11021", Tinge.Fire)]
    [Template("Effects/ef_11022/ef_11022", Tinge.Water)]
    [Template("Effects/ef_11023/ef_11023", Tinge.Wind)]
    [Template("Effects/ef_11024/ef_11024", Tinge.Light)]
    [Template("Effects/ef_11025/ef_11025", Tinge.Dark)]
    [Template("Effects/ef_11032/ef_11032", Tinge.Gloom)]
    private static SceneObject Blow(Tinge tinge) =>
        Once(
            (Ring(1.15f), tinge.Pale),
            (Stamp(Pictures.Burst, 0.9f), tinge.Deep),
            (Stamp(Pictures.Burst, 0.55f, 0.22f), tinge.Pale),
            (Scatter(null, 4, 0.2f, 0.7f) with { Shape = ParticleShape.Star, Spin = (-300, 300) }, tinge.Pale)
        );

    /// <summary>
    /// No tinge is passed in, as claws show only in the colours of gloom. The pale marks are 0.76
    /// wide over 0.9, which leaves a deep rim round them.
    /// </summary>
    [Template("Effects/ef_11031/ef_11031")]
    private static SceneObject Claw() =>
        Once(
            (Stamp(Pictures.Claws, 0.9f), Tinge.Gloom.Deep),
            (Stamp(Pictures.Claws, 0.76f, 0.22f), Tinge.Gloom.Pale),
            (Sparks(4, 0.5f), Tinge.Gloom.Pale)
        );

    /// <summary>
    /// Kept smaller and shorter than a blow, with a burst of 0.5 for 0.2 seconds where Blow has 0.9
    /// for 0.28.
    /// </summary>
    [Template("Effects/ef_12201/ef_12201")]
    private static SceneObject ShotHit() =>
        Once(
            (Stamp(Pictures.Burst, 0.5f, 0.2f), Tinge.Light.Deep),
            (Stamp(Pictures.Burst, 0.32f, 0.18f), Color.White),
            (Sparks(6, 0.45f), Tinge.Light.Pale)
        );

    /// <summary>
    /// The first layer is painted and not added, so the deep colour also shows on bright ground.
    /// The flash in front of it is added light. Lightning builds on this method, so its look
    /// changes with this one.
    /// </summary>
    [Template("Effects/ef_12001/ef_12001", Tinge.Fire)]
    [Template("Effects/ef_12002/ef_12002", Tinge.Water)]
    [Template("Effects/ef_12003/ef_12003", Tinge.Wind)]
    [Template("Effects/ef_12004/ef_12004", Tinge.Light)]
    [Template("Effects/ef_12005/ef_12005", Tinge.Dark)]
    [Template("Effects/ef_12006/ef_12006", Tinge.Gloom)]
    private static SceneObject SpellHit(Tinge tinge) =>
        Once(
            (Stamp(null, 1), tinge.Deep),
            (Ring(0.85f), tinge.Deep),
            (Flash(0.6f), tinge.Pale),
            (Debris(tinge, 7, 0.55f), tinge.Deep),
            (Twinkles(4, 0.4f), tinge.Pale)
        );

    /// <summary>Covers a radius of 90.</summary>
    [Template("Effects/ef_12101/ef_12101", Tinge.Fire)]
    [Template("Effects/ef_12102/ef_12102", Tinge.Water)]
    [Template("Effects/ef_12103/ef_12103", Tinge.Wind)]
    [Template("Effects/ef_12104/ef_12104", Tinge.Light)]
    [Template("Effects/ef_12105/ef_12105", Tinge.Dark)]
    [Template("Effects/ef_12106/ef_12106", Tinge.Gloom)]
    private static SceneObject Blast(Tinge tinge) =>
        Once(
            (Stamp(null, 2.3f, 0.4f), tinge.Deep.WithAlpha(0.8f)),
            (Ring(1.9f, 0.4f), tinge.Deep),
            (Scatter(Pictures.Cloud, 9, 0.6f, 0.75f, 0.5f) with { Angle = (0, 360) }, tinge.Deep.WithAlpha(0.8f)),
            (Scatter(Pictures.Cloud, 6, 0.45f, 0.4f, 0.4f) with { Angle = (0, 360) }, tinge.Pale),
            (Flash(1.3f), tinge.Pale),
            (Debris(tinge, 10, 1), tinge.Pale)
        );

    /// <summary>
    /// The bolts are separate parts because width is scaled for a whole part, which a layer inside
    /// SpellHit could not have for itself.
    /// </summary>
    [Template("Effects/ef_12301/ef_12301", Tinge.Fire)]
    [Template("Effects/ef_12302/ef_12302", Tinge.Water)]
    [Template("Effects/ef_12303/ef_12303", Tinge.Wind)]
    [Template("Effects/ef_12304/ef_12304", Tinge.Light)]
    [Template("Effects/ef_12305/ef_12305", Tinge.Dark)]
    [Template("Effects/ef_12306/ef_12306", Tinge.Gloom)]
    private static SceneObject Lightning(Tinge tinge)
    {
        // A picture 2 high with its middle raised by 1 has its foot at 1 - 2 / 2 = 0, the point of
        // impact. The size is held constant for that reason: Stamp's own curve opens at 0.45,
        // which would leave the foot hanging 0.55 above the ground.
        var bolt = Stamp(Pictures.Bolt, 2) with { Direction = 90, Radius = 1, SizeOverLife = [(0, 1)] };
        // Only the width is scaled, to 1.25 for the deep bolt and 0.6 for the pale one, so both
        // keep their foot on the target.
        return SpellHit(tinge)
            .With(Once((bolt, tinge.Deep)), scale: new(1.25f, 1))
            .With(Once((bolt, tinge.Pale)), scale: new(0.6f, 1));
    }

    /// <summary>A barrier takes a hit.</summary>
    [Template("Effects/ef_10044/ef_10044")]
    private static SceneObject BarrierHit() =>
        Once(
            (Stamp(Pictures.Bubble, 1.45f), Tinge.Water.Pale),
            (Scatter(Pictures.Shard, 6, 0.28f, 0.8f) with { Angle = (0, 360) }, Tinge.Water.Pale)
        );

    /// <summary>A shot is thrown back. It stands at the feet.</summary>
    [Template("Effects/ef_300062/ef_300062")]
    private static SceneObject Parry() => Once((Ring(1.2f), Tinge.Light.Pale)).With(BarrierHit(), at: new(0, 0.55f));

    /// <summary>Roots break out of the ground, within a radius of 110.</summary>
    [Template("Effects/ef_13001/ef_13001")]
    private static SceneObject Roots()
    {
        // The roots reach full size after 0.3 of their life, 0.24 seconds, and OutBack makes them
        // shoot a little past it first. The fade from Stamp begins only at 0.45, 0.36 seconds, so
        // they stand whole for a moment in between.
        var roots = Stamp(Pictures.Thorn, 1, 0.8f) with
        {
            Burst = 9,
            Area = new(1.6f, 1.1f),
            Direction = 90,
            Radius = 0.3f,
            Size = (0.7f, 1.2f),
            Angle = (-18, 18),
            SizeOverLife = [(0, 0.1f, Ease.OutBack), (0.3f, 1)],
        };
        // Debris is asked for Wind only to get its petals, which serve as torn leaves here. Their
        // colour comes from the Life tinge beside it.
        return Once(
            (Ring(2.3f, 0.5f), Tinge.Gloom.Deep),
            (roots, Color.Hex("#54405E")),
            (roots with { Burst = 4 }, Color.Hex("#8A7098")),
            (Debris(Tinge.Wind, 12, 1.1f), Tinge.Life.Deep)
        );
    }

    /// <summary>Icicles fall, and shatter over a radius of 100.</summary>
    [Template("Effects/ef_13002/ef_13002")]
    private static SceneObject Icefall()
    {
        // This one time is both the life of the icicles and the delay of everything that shatters,
        // so the ring, flash and shards start just as the icicles vanish.
        const float FallTime = 8f / Global.FrameRate;
        // Direction is up and the speed is negative, so the icicles start 3 above their spot and
        // fall, with a half turn to bring the tip down. They cover 10 times FallTime: at 30 frames
        // a second that would be about 2.7 of the 3. The alpha fades in but not out, since they
        // end by breaking.
        var icicles = Stamp(Pictures.Shard, 1, FallTime) with
        {
            Burst = 4,
            Area = new(1.2f, 0.8f),
            Direction = 90,
            Radius = 3,
            Speed = -10,
            Angle = 180,
            Size = (0.8f, 1.3f),
            SizeOverLife = [(0, 1)],
            AlphaOverLife = [(0, 0), (0.3f, 1)],
        };
        // The icicles are listed in two tints, and each layer bursts 4, so eight fall in all.
        return Once(
            (icicles, Tinge.Water.Deep),
            (icicles, Tinge.Water.Pale),
            (Ring(2.1f) with { Delay = FallTime }, Tinge.Water.Deep),
            (Flash(1.8f) with { Delay = FallTime }, Tinge.Water.Pale),
            (Scatter(Pictures.Shard, 16, 0.5f, 1) with { Delay = FallTime, Angle = (0, 360) }, Tinge.Water.Pale)
        );
    }

    /// <summary>Waves that run 250 along each arm of a cross.</summary>
    [Template("Effects/ef_13003/ef_13003")]
    private static SceneObject CrossWave() => Blast(Tinge.Gloom).With(Wave(2.5f, 0)).With(Wave(2.5f, 90));

    /// <summary>A wave that runs 300 to either side.</summary>
    [Template("Effects/ef_13004/ef_13004")]
    private static SceneObject Sweep() => Blast(Tinge.Gloom).With(Wave(3, 0), scale: new(1, 1.5f));

    /// <summary>
    /// One call covers both opposite directions, so a cross needs two calls, at 0 and 90 degrees.
    /// The reach is measured from the middle to one end.
    /// </summary>
    private static SceneObject Wave(float reach, float angle)
    {
        // The spread of speeds strings the crests out along the path. For a reach of 2.5 they run
        // at 3 to 8.25 and live 0.35 seconds, so they end between about 1.05 and 2.9 from the
        // middle, faded by then.
        var crests = Stamp(Pictures.Crescent, 0.9f, 0.3f) with
        {
            Shape = ParticleShape.Streak,
            Burst = 4,
            Speed = (reach * 1.2f, reach * 3.3f),
            Life = 0.35f,
        };
        // The spindle is centred, so it has to be twice the reach to touch both ends, and it lives
        // as long as the crests.
        return Once(
            (crests with { Direction = angle }, Tinge.Gloom.Deep),
            (crests with { Direction = angle + 180 }, Tinge.Gloom.Deep),
            (Stamp(Pictures.Spindle, reach * 2, 0.35f) with { Angle = angle }, Tinge.Gloom.Pale.WithAlpha(0.6f))
        );
    }

    /// <summary>Each attribute throws bits of its own shape, so that colour is not the only sign.</summary>
    private static ParticleEffect Debris(Tinge tinge, int count, float reach)
    {
        // Each case sets either a picture or a particle shape on the same scatter, so count, reach
        // and life stay equal between tinges. Positive gravity lifts the bits and negative gravity
        // pulls them down. Gloom takes the last case, as does a tinge without a case of its own.
        var bits = Scatter(null, count, 0.24f, reach, 0.55f);
        return tinge switch
        {
            Tinge.Fire => bits with { Sprite = Pictures.Drop, Gravity = new(0, 5) },
            Tinge.Water => bits with { Sprite = Pictures.Bubble, Gravity = new(0, -3) },
            Tinge.Wind => bits with { Shape = ParticleShape.Petal, Angle = (0, 360), Spin = (-500, 500) },
            Tinge.Light => bits with { Shape = ParticleShape.Star, Spin = (-200, 200) },
            Tinge.Dark => bits with { Sprite = Pictures.Crescent, Angle = (0, 360), Spin = 400 },
            _ => bits with { Sprite = Pictures.Cloud, Gravity = new(0, 2) },
        };
    }
}
