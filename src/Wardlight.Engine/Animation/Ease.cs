namespace Wardlight.Engine;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    Linear,

    /// <summary>Holds the value, then jumps at the next key.</summary>
    Step,
    In,
    Out,
    InOut,

    /// <summary>Draws back a little before it sets off.</summary>
    InBack,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
    OutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps a progress of 0 to 1 to the share of the way that has been covered.</summary>
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.Step => t < 1 ? 0 : 1,
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
            Ease.OutBounce => Bounce(t),
            _ => t,
        };

    // A fall and three ever lower hops, all pieces of one parabola.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (centre, height) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - centre) * (x - centre) + height;
    }
}
