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
        // A tween that flies again keeps its path and table: a pooled burst makes no garbage.
        m_internalData ??= new BezierPath();
        m_internalData.Set(target, start, control1, control2, end, defaultScale, scaleCurve);
        OnUpdateAction = static tween => tween.m_internalData?.Apply(tween);
        OnCompleteAction = null;
        return this;
    }

    private sealed class BezierPath
    {
        private const int SampleCount = 20;

        private readonly cCurveSamples m_samples = new();
        private SceneObject? m_target;
        private Vector3 m_start;
        private Vector3 m_control1;
        private Vector3 m_control2;
        private Vector3 m_end;
        private Vector3? m_defaultScale;
        private Curve? m_scaleCurve;

        public void Set(
            SceneObject target,
            Vector3 start,
            Vector3 control1,
            Vector3 control2,
            Vector3 end,
            Vector3? defaultScale,
            Curve? scaleCurve
        )
        {
            (m_target, m_start, m_control1, m_control2, m_end) = (target, start, control1, control2, end);
            (m_defaultScale, m_scaleCurve) = (defaultScale, scaleCurve);
            m_samples.Sampling(this, static (t, path) => path.PointAt(t), SampleCount);
        }

        public void Apply(cTweener tween)
        {
            if (!m_target.IsAlive())
                return;

            m_target.LocalPosition = PointAt(m_samples.NormalizedDistanceToTime(tween.Value));
            if (m_scaleCurve != null)
                m_target.LocalScale = (m_defaultScale ?? Vector3.One) * m_scaleCurve.Evaluate(tween.Progress);
        }

        private Vector3 PointAt(float t) => cMathUtl.CubicBezier(m_start, m_control1, m_control2, m_end, t);
    }
}
