/*
 * Builds the looks of missiles from particle trails, sprites and flat shapes. Each Template
 * attribute pairs a path with the tinge for the method under it; Note, Spores and GloomWave take
 * no tinge and name their colours themselves. The templates other than Beam start from Lasting,
 * which holds the trails, and hang the body on it through With; Beam starts from a bare object
 * with a line renderer. Comet has no template and only serves Bullet and PiercingArrow, and Arrow
 * is both a missile and a part of PiercingArrow, so a change to either shows in several missiles.
 */
using static Wardlight.Game.Battle.Combat.EffectLayers;
using Pictures = Wardlight.Game.Battle.Combat.EffectPictures;

namespace Wardlight.Game.Battle.Combat;

/// <summary>The looks of missiles. They point up with their tip on the origin; the missile turns them.</summary>
internal static class MissileDrawings
{
    /// <summary>
    /// Does not follow the tinge. A change here recolours the arrow's shaft, the boomerang's body
    /// and the stub on the bomb together.
    /// </summary>
    private static readonly Color Wood = Color.Hex("#D8A868");
    private static readonly Color Metal = Color.Hex("#E4EAF4");

    [Template("Missile/ef_20101/ef_20101", Tinge.Fire)]
    [Template("Missile/ef_20102/ef_20102", Tinge.Water)]
    [Template("Missile/ef_20103/ef_20103", Tinge.Wind)]
    [Template("Missile/ef_20104/ef_20104", Tinge.Light)]
    [Template("Missile/ef_20105/ef_20105", Tinge.Dark)]
    [Template("Missile/ef_20106/ef_20106", Tinge.Gloom)]
    private static SceneObject Arrow(Tinge tinge)
    {
        // The name carries the tinge, as in ArrowFire, because the colours inside differ with it.
        // Gloom paints the shaft in its deep shade, so its feathers take the pale one; otherwise
        // both would be the same colour and run together.
        var arrow = Pictures.Solids(
            $"Arrow{tinge}",
            ("M47.5 22H52.5V92H47.5Z", tinge == Tinge.Gloom ? tinge.Deep : Wood),
            ("M50 4L61 28 50 23 39 28Z", Metal),
            ("M50 64L62 76V96L50 86 38 96V76Z", tinge == Tinge.Gloom ? tinge.Pale : tinge.Deep)
        );
        // The picture is moved down by 0.2 because the tip, not the middle, belongs near the
        // origin.
        return Lasting((Trail(0.16f), tinge.Pale)).With(arrow, Color.White, 0.62f, at: new(0, -0.2f));
    }

    [Template("Missile/ef_20111/ef_20111", Tinge.Fire)]
    [Template("Missile/ef_20112/ef_20112", Tinge.Water)]
    [Template("Missile/ef_20113/ef_20113", Tinge.Wind)]
    [Template("Missile/ef_20114/ef_20114", Tinge.Light)]
    [Template("Missile/ef_20115/ef_20115", Tinge.Dark)]
    private static SceneObject Bullet(Tinge tinge) => Lasting((Trail(0.2f), tinge.Deep)).With(Comet(tinge, 0.7f));

    /// <summary>
    /// Arrow brings its own Lasting and trail along, so this missile has three trails: 0.4 and 0.26
    /// from here and 0.16 from the arrow. The comet is twice as long as that of Bullet.
    /// </summary>
    [Template("Missile/ef_20121/ef_20121", Tinge.Fire)]
    [Template("Missile/ef_20122/ef_20122", Tinge.Water)]
    [Template("Missile/ef_20123/ef_20123", Tinge.Wind)]
    [Template("Missile/ef_20124/ef_20124", Tinge.Light)]
    [Template("Missile/ef_20125/ef_20125", Tinge.Dark)]
    private static SceneObject PiercingArrow(Tinge tinge) =>
        Lasting((Trail(0.4f), tinge.Deep), (Trail(0.26f, 25, 0.4f) with { Shape = ParticleShape.Sparkle }, tinge.Pale))
            .With(Comet(tinge, 1.4f))
            .With(Arrow(tinge));

    /// <summary>It faces right, and is shown at the target.</summary>
    [Template("Missile/ef_20131/ef_20131", Tinge.Fire)]
    [Template("Missile/ef_20132/ef_20132", Tinge.Water)]
    [Template("Missile/ef_20133/ef_20133", Tinge.Wind)]
    [Template("Missile/ef_20134/ef_20134", Tinge.Light)]
    [Template("Missile/ef_20135/ef_20135", Tinge.Dark)]
    private static SceneObject Whip(Tinge tinge) =>
        Lasting((Trail(0.25f) with { Shape = ParticleShape.Sparkle, Area = new(0.6f, 1.6f) }, tinge.Pale))
            .With(Pictures.Crescent, tinge.Deep.WithAlpha(0.7f), 2.2f, at: new(-0.6f, 0))
            .With(Pictures.Crescent, tinge.Pale.WithAlpha(0.8f), 1.9f, at: new(-0.52f, 0));

    [Template("Missile/ef_20141/ef_20141", Tinge.Fire)]
    [Template("Missile/ef_20142/ef_20142", Tinge.Water)]
    [Template("Missile/ef_20143/ef_20143", Tinge.Wind)]
    [Template("Missile/ef_20144/ef_20144", Tinge.Light)]
    [Template("Missile/ef_20145/ef_20145", Tinge.Dark)]
    private static SceneObject Boomerang(Tinge tinge)
    {
        // The second shape repeats the outer curves of the first, such as the one from 94,66 to
        // 80,76, so that the paint ends exactly at the edge of the wood. Move a wing tip in both
        // or the paint will stick out.
        var wing = Pictures.Solids(
            $"Boomerang{tinge}",
            ("M50 18Q60 18 94 66Q92 80 80 76L50 46 20 76Q8 80 6 66Q40 18 50 18Z", Wood),
            ("M82 50L94 66Q92 80 80 76L68 64ZM18 50L6 66Q8 80 20 76L32 64Z", tinge.Deep)
        );
        // Only the wing is given a turn, so it spins within the missile while the trail keeps its
        // own direction.
        return Lasting((Trail(0.25f), tinge.Pale)).With(wing, Color.White, 0.5f, turn: 1200);
    }

    [Template("Missile/ef_20151/ef_20151", Tinge.Fire)]
    [Template("Missile/ef_20152/ef_20152", Tinge.Water)]
    [Template("Missile/ef_20153/ef_20153", Tinge.Wind)]
    [Template("Missile/ef_20154/ef_20154", Tinge.Light)]
    [Template("Missile/ef_20155/ef_20155", Tinge.Dark)]
    [Template("Missile/ef_20156/ef_20156", Tinge.Gloom)]
    private static SceneObject Bomb(Tinge tinge)
    {
        // The ball is two half circles of radius 36 about 50,58, from x 14 to 86 and back, since a
        // single arc cannot end where it starts. Its top is at 58 - 36 = 22, so the stub, which
        // reaches down to 26, overlaps it and leaves no gap.
        var ball = Pictures.Solids(
            $"Bomb{tinge}",
            ("M42 6H58V26H42Z", Wood),
            ("M14 58A36 36 0 1 0 86 58A36 36 0 1 0 14 58Z", tinge.Deep),
            ("M26 50Q30 34 46 31Q36 40 34 52Z", tinge.Pale)
        );
        return Lasting((Trail(0.2f, 30, 0.35f) with { Shape = ParticleShape.Sparkle }, tinge.Pale))
            .With(ball, Color.White, 0.38f, turn: 500);
    }

    /// <summary>
    /// The layers shrink from 0.75 to 0.2, from the deep shade to white, which makes a bright core
    /// in a soft halo. Life alone has a cross for its core.
    /// </summary>
    [Template("Missile/ef_20201/ef_20201", Tinge.Fire)]
    [Template("Missile/ef_20202/ef_20202", Tinge.Water)]
    [Template("Missile/ef_20203/ef_20203", Tinge.Wind)]
    [Template("Missile/ef_20204/ef_20204", Tinge.Light)]
    [Template("Missile/ef_20205/ef_20205", Tinge.Dark)]
    [Template("Missile/ef_20206/ef_20206", Tinge.Gloom)]
    [Template("Missile/ef_20301/ef_20301", Tinge.Life)]
    private static SceneObject Orb(Tinge tinge) =>
        Lasting(
                (Trail(0.42f), tinge.Deep),
                (Trail(0.2f, 20, 0.4f) with { Shape = ParticleShape.Sparkle, Radius = (0, 0.2f) }, tinge.Pale)
            )
            .With(Pictures.Glow, tinge.Deep, 0.75f)
            .With(Pictures.Bubble, tinge.Deep, 0.3f)
            .With(Pictures.Glow, tinge.Pale, 0.42f)
            .With(tinge == Tinge.Life ? Pictures.Cross : Pictures.Glow, Color.White, 0.2f);

    [Template("Missile/ef_20231/ef_20231", Tinge.Fire)]
    [Template("Missile/ef_20232/ef_20232", Tinge.Water)]
    [Template("Missile/ef_20233/ef_20233", Tinge.Wind)]
    [Template("Missile/ef_20234/ef_20234", Tinge.Light)]
    [Template("Missile/ef_20235/ef_20235", Tinge.Dark)]
    [Template("Missile/ef_20236/ef_20236", Tinge.Gloom)]
    private static SceneObject Beam(Tinge tinge)
    {
        // The root is a plain object and not a Lasting one, as the line takes the place of a
        // trail.
        var beam = new SceneObject("Beam");
        beam.Add(
            new LineRenderer
            {
                Texture = Pictures.Beam(tinge).Texture,
                Width = 0.3f,
                TileLength = 1.2f,
                ScrollSpeed = 5,
            }
        );
        var impact = Lasting((Ring(0.7f, 0.25f), tinge.Pale));
        // Lasting takes no name, so it is set afterwards. The names of the impact and of both caps
        // come from the constants of LaserMissile and must stay tied to them.
        impact.Name = LaserMissile.ImpactName;
        // The impact is added to the tail cap and not to the beam, so it goes wherever the tail
        // goes.
        return beam.With(Cap(LaserMissile.HeadName)).With(Cap(LaserMissile.TailName).With(impact));

        SceneObject Cap(string name) =>
            new SceneObject(name).With(Pictures.Glow, tinge.Deep, 0.9f).With(Pictures.Glow, Color.White, 0.55f);
    }

    [Template("Missile/ef_20260/ef_20260")]
    private static SceneObject Note() =>
        Lasting((Trail(0.22f, 25, 0.4f) with { Shape = ParticleShape.Sparkle }, Tinge.Wind.Pale))
            .With(Pictures.Glow, Tinge.Wind.Deep, 0.75f)
            .With(Pictograms.SpriteOf(Pictogram.Note), Color.White, 0.4f);

    [Template("Missile/ef_20405/ef_20405")]
    private static SceneObject Spores() =>
        Lasting(
                (Trail(0.3f, 30, 0.4f) with { Sprite = Pictures.Cloud, Angle = (0, 360) }, Tinge.Gloom.Pale),
                (Trail(0.1f, 30, 0.5f) with { Shape = ParticleShape.Disc, Radius = (0, 0.25f) }, Tinge.Light.Pale)
            )
            .With(Pictures.Cloud, Tinge.Gloom.Deep, 0.34f, turn: 300);

    /// <summary>
    /// The crescent faces right, so the crest is turned by 90 to face up like the other missiles.
    /// </summary>
    [Template("Missile/ef_20505/ef_20505")]
    private static SceneObject GloomWave()
    {
        var crest = new SceneObject("Crest") { LocalRotation = 90 };
        // The offset of 0.05 is along the crest's own x axis, which points up after the turn, so
        // the pale crescent sits slightly ahead of the deep one. The result of the chain is not
        // needed, as With adds to the crest itself.
        crest
            .With(Pictures.Crescent, Tinge.Gloom.Deep, 1.2f)
            .With(Pictures.Crescent, Tinge.Gloom.Pale, 0.95f, at: new(0.05f, 0));
        return Lasting((Trail(0.6f), Tinge.Gloom.Deep)).With(crest, at: new(0, -0.3f));
    }

    /// <summary>
    /// Drawn along the x axis and turned by 90, so negative x offsets trail below the tip. Both
    /// offsets grow with the length to keep the shape: a length of 0.7 puts the deep spindle at
    /// -0.21 and a pale one of 0.42 at -0.098.
    /// </summary>
    private static SceneObject Comet(Tinge tinge, float length) =>
        new SceneObject("Comet") { LocalRotation = 90 }
            .With(Pictures.Spindle, tinge.Deep, length, at: new(-0.3f * length, 0))
            .With(Pictures.Spindle, tinge.Pale, 0.6f * length, at: new(-0.14f * length, 0));
}
