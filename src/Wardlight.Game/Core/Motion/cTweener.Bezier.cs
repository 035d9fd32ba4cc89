namespace Wardlight.Game.Core;

public sealed partial class cTweener
{
    /// <summary>
    /// Makes the tween carry an object along a cubic curve, given in its parent's space, at an even speed. The caller
    /// then sets ease, delay and completion, and starts it.
    /// </summary>
    public cTweener SetupForBezier(
        SceneObject target,
        Vector3 start,
        Vector3 control1,
        Vector3 control2,
        Vector3 end,
        float duration,
        Vector3? defaultScale = null,
        Curve? scaleCurve = null
    )
    {
        Stop();
        (Duration, StartValue, EndValue) = (duration, 0, 1);
        m_internalData = new BezierPath(target, start, control1, control2, end, defaultScale, scaleCurve);
        m_internalData.Sample();
        OnUpdateAction = static tween => tween.m_internalData?.Apply(tween);
        OnCompleteAction = null;
        return this;
    }

    private sealed record BezierPath(
        SceneObject Target,
        Vector3 Start,
        Vector3 Control1,
        Vector3 Control2,
        Vector3 End,
        Vector3? DefaultScale,
        Curve? ScaleCurve
    )
    {
        private const int SampleCount = 20;

        private cCurveSamples Samples { get; } = new();

        public void Sample() => Samples.Sampling(this, static (t, path) => path.PointAt(t), SampleCount);

        public void Apply(cTweener tween)
        {
            if (!Target.IsAlive())
                return;

            Target.LocalPosition = PointAt(Samples.NormalizedDistanceToTime(tween.Value));
            if (ScaleCurve != null)
                Target.LocalScale = (DefaultScale ?? Vector3.One) * ScaleCurve.Evaluate(tween.Progress);
        }

        private Vector3 PointAt(float t) => cMathUtl.CubicBezier(Start, Control1, Control2, End, t);
    }
}
