namespace Wardlight.Engine;

/// <summary>The range from which each particle draws a value: <c>(0.3f, 0.5f)</c>, or one number for all.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>The pictures that particles have without any art.</summary>
public enum ParticleShape
{
    /// <summary>A soft ball of light.</summary>
    Glow,
    Disc,
    Ring,

    /// <summary>A twinkle with four points.</summary>
    Sparkle,
    Star,

    /// <summary>Long and thin, pointing the way it flies: sparks, rain, slashes.</summary>
    Streak,
    Petal,
    Confetti,
}

/// <summary>
/// How a <see cref="ParticleSystem"/> emits and what becomes of its particles. Lengths are in the units of the object
/// (so pixels on a canvas), angles in degrees, times in seconds.
/// <code>
/// hit.AddParticles(new() { Burst = 12, Shape = ParticleShape.Streak, Speed = (2, 4), Drag = 4 }, Color.Hex("#FFC857"));
/// </code>
/// </summary>
[Shared]
public sealed record ParticleEffect
{
    /// <summary>The length of one round of emission.</summary>
    public float Duration { get; init; } = 0.1f;

    /// <summary>The wait before the first round.</summary>
    public float Delay { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second throughout a round.</summary>
    public float Rate { get; init; }
    public int MaxParticles { get; init; } = 300;

    /// <summary>Starts as though it had been running for a lifetime: for weather and ambience.</summary>
    public bool Prewarm { get; init; }

    /// <summary>A particle starts this far out along its direction. With a negative speed it gathers inward.</summary>
    public Between Radius { get; init; }

    /// <summary>The size of a box round the origin over which starting points are scattered.</summary>
    public Vector2 Area { get; init; }

    /// <summary>0 is to the right, 90 up.</summary>
    public Between Direction { get; init; } = (0, 360);
    public Between Speed { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost: at 4 most of it is gone in half a second.</summary>
    public float Drag { get; init; }
    public Between Life { get; init; } = 0.5f;
    public Between Size { get; init; } = 0.2f;
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Multiplies the size, over a life of 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = [(0, 1)];
    public Curve AlphaOverLife { get; init; } = [(0, 0), (0.1f, 1, Ease.In), (1, 0)];

    /// <summary>If there are any, each particle takes one of these, multiplied by the system's start colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];
    public ParticleShape Shape { get; init; }

    /// <summary>Shown in place of the shape.</summary>
    public Sprite? Sprite { get; init; }
    public bool Additive { get; init; } = true;

    /// <summary>Particles stay where they were born when the object moves on, as a trail does.</summary>
    public bool LeavesTrail { get; init; }
}
