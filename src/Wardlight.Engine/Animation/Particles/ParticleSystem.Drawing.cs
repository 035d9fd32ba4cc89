/*
 * Draws the live particles as tinted copies of one sprite. Draw derives each look from the
 * particle's age and each pose from its simulated state, adds a copy to the painter, then draws
 * the copies together. It changes no particle.
 */
namespace Wardlight.Engine;

public sealed partial class ParticleSystem : Drawable
{
    public override bool IsDrawn => _particles.Count > 0;

    public override void Draw(Painter painter)
    {
        var sprite = Effect.Sprite ?? ParticlePictures.Of(Effect.Shape);
        // Dividing by the width makes the sprite 1 wide with its proportions kept, so a particle's
        // size is its width.
        var unitBounds = sprite.AroundPivot(sprite.WorldSize / sprite.WorldSize.X);
        var systemToWorld = Painter.Flatten(Object.LocalToWorld);
        foreach (var particle in _particles)
        {
            var age = particle.Age / particle.Life;
            var tint = particle.Color.WithAlpha(particle.Color.A * Effect.AlphaOverLife.Evaluate(age));
            var size = particle.Size * Effect.SizeOverLife.Evaluate(age);
            var pose = new BonePose(particle.Position.X, particle.Position.Y, AngleOf(particle), size, size);
            // Only the translation goes back to the birthplace; turn and scale still follow the
            // object.
            if (Effect.LeavesTrail)
                systemToWorld.Translation = new Vector2(particle.Origin.X, particle.Origin.Y);
            painter.AddCopy(
                sprite,
                unitBounds,
                pose.ToMatrix() * systemToWorld,
                new Brush(tint, Additive: Effect.Additive)
            );
        }
        painter.DrawCopies(Matrix3x2.Identity);
    }

    /// <summary>
    /// A streak with velocity (0, 2) turns by 90 degrees, plus its own angle.
    /// </summary>
    private float AngleOf(in Particle particle) =>
        Effect.Shape == ParticleShape.Streak
            ? particle.Angle + float.RadiansToDegrees(MathF.Atan2(particle.Velocity.Y, particle.Velocity.X))
            : particle.Angle;
}
