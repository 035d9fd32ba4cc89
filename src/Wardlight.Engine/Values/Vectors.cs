namespace Wardlight.Engine;

/// <summary>What the standard vectors lack for a flat world with depth.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0f) => new(vector, z);

    /// <summary>The direction of the vector; zero, not NaN, when it has none.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector2.Zero;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

    /// <summary>The vector turned anticlockwise.</summary>
    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}
