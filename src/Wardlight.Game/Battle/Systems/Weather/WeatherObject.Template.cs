/*
 * Builds the weathers' scene objects in code: a flat tinted veil with looping particles. Rain,
 * Snow and Mist each vary a copy of the shared Falling settings and pass it to Compose, which
 * makes the root with its WeatherObject. That component later searches the children for sprites
 * and particles, so whatever hangs under the root fades and stops with the rest.
 */
namespace Wardlight.Game.Battle.Systems;

public sealed partial class WeatherObject
{
    /// <summary>A little more than the view, in field units.</summary>
    private static readonly Vector2 Sky = new(14, 8);

    private static readonly ParticleEffect Falling = new()
    {
        Duration = 1,
        Area = Sky,
        Additive = false,
    };

    /// <summary>
    /// The path has to match the one WeatherManager builds from the weather's id, here 1. A drop
    /// covers 2.1 to 4.5 units in its life (7 × 0.3 to 9 × 0.5), well short of the sky's height of
    /// 8, so the rain relies on Area to fill the view.
    /// </summary>
    [Template("Weather/we_1/we_1")]
    private static SceneObject Rain() =>
        Compose(
            Palette.Twilight.WithAlpha(0.25f),
            Palette.Steel.WithAlpha(0.7f),
            Falling with
            {
                Shape = ParticleShape.Streak,
                Rate = 130,
                Direction = 256,
                Speed = (7, 9),
                Life = (0.3f, 0.5f),
                Size = (0.3f, 0.5f),
            }
        );

    [Template("Weather/we_2/we_2")]
    private static SceneObject Snow() =>
        Compose(
            Palette.Steel.WithAlpha(0.14f),
            Color.White,
            Falling with
            {
                Shape = ParticleShape.Disc,
                Rate = 36,
                Direction = (240, 280),
                Speed = (0.5f, 1.1f),
                Life = (2, 3.5f),
                Size = (0.05f, 0.12f),
            }
        );

    /// <summary>
    /// Pale banks that drift slowly across the whole view, and thicker ones that lie low over the ground and the
    /// roads, where the fight is. They gather over a few seconds, as the veil fades in.
    /// </summary>
    [Template("Weather/we_3/we_3")]
    private static SceneObject Mist()
    {
        // The alpha peaks at 40% of a life of 5 to 8, so a bank takes 2 to 3.2 to gather.
        var drifting = Falling with
        {
            Rate = 4,
            Direction = (-6, 6),
            Speed = (0.2f, 0.5f),
            Life = (5, 8),
            Size = (4, 7),
            AlphaOverLife = [(0, 0, Ease.InOut), (0.4f, 1, Ease.InOut), (1, 0)],
        };
        var root = Compose(Palette.Steel.WithAlpha(0.1f), Palette.Steel.WithAlpha(0.4f), drifting);
        // The low bank sits at y = -8 / 4 = -2 and its area is 8 / 3, about 2.7, high. Direction,
        // speed, life and alpha curve carry over from the drifting mist.
        new SceneObject("Bank", root) { LocalPosition = new(0, -Sky.Y / 4, 0) }.AddParticles(
            drifting with
            {
                Rate = 6,
                Area = new(Sky.X, Sky.Y / 3),
                Size = (3, 5),
            },
            Palette.Steel.WithAlpha(0.5f),
            loop: true
        );
        return root;
    }

    private static SceneObject Compose(Color tint, Color particleColor, ParticleEffect particles)
    {
        var root = new SceneObject("Weather").Add<WeatherObject>().Object;
        // A flat colour loses nothing when stretched, so 4 by 4 pixels do for the whole 14 by 8
        // veil.
        var veil = Paints.Sprite(4, 4, canvas => canvas.Clear(tint.ToSkia()));
        new SceneObject("Veil", root).Add(
            new SpriteRenderer
            {
                Sprite = veil,
                Mode = SpriteMode.Sliced,
                Size = Sky,
            }
        );
        new SceneObject("Particles", root).AddParticles(particles, particleColor, loop: true);
        return root;
    }
}
