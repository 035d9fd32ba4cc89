namespace Wardlight.Game.Core;

public static class cAnimationCurveUtl
{
    public static float GetDuration(this Curve curve) => curve.Duration;

    /// <summary>The curve at that fraction of its duration; 0 for a curve without keys.</summary>
    public static float EvaluateByNormalizedTime(this Curve curve, float normalizedTime) =>
        curve.Count == 0 ? 0 : curve.Evaluate(normalizedTime * curve.Duration);
}
