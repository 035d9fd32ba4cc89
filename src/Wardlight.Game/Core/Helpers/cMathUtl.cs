/*
 * Finds the point of a segment nearest to a given point, and evaluates cubic Bezier curves. The
 * overload with two ends derives a direction and a length for the one that does the work, which
 * SqrDistanceToLine also calls.
 */
namespace Wardlight.Game.Core;

/// <summary>Segments and curves.</summary>
public static class cMathUtl
{
    private const float ShortestLine = 1e-5f;

    public static float SqrDistanceToLine(
        Vector2 point,
        Vector2 lineStart,
        Vector2 normalizedLineVector,
        float lineLength
    ) => Vector2.DistanceSquared(point, NearestPointOnLine(point, lineStart, normalizedLineVector, lineLength));

    public static Vector2 NearestPointOnLine(Vector2 point, Vector2 lineStart, Vector2 lineEnd)
    {
        var line = lineEnd - lineStart;
        var length = line.Length();
        // Equal ends make this division yield NaN, but the length of 0 returns lineStart before
        // the direction is used.
        return NearestPointOnLine(point, lineStart, line / length, length);
    }

    public static Vector2 NearestPointOnLine(
        Vector2 point,
        Vector2 lineStart,
        Vector2 normalizedLineVector,
        float lineLength
    )
    {
        if (lineLength <= ShortestLine)
            return lineStart;

        // From (0,0) along (1,0) with length 10, the point (12,3) projects to 12, is clamped to 10
        // and gives (10,0).
        var along = Math.Clamp(Vector2.Dot(point - lineStart, normalizedLineVector), 0, lineLength);
        return lineStart + along * normalizedLineVector;
    }

    public static Vector3 CubicBezier(Vector3 start, Vector3 control1, Vector3 control2, Vector3 end, float t)
    {
        if (Scalar.Approximately(t, 0))
            return start;
        if (Scalar.Approximately(t, 1))
            return end;

        var u = 1 - t;
        return u * u * u * start + 3 * u * u * t * control1 + 3 * u * t * t * control2 + t * t * t * end;
    }
}
