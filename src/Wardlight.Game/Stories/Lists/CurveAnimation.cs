namespace Wardlight.Game.Stories;

/// <summary>A value that runs from 0 to 1 along a curve, reported each frame and once more at the end.</summary>
public sealed class CurveAnimation : Component
{
    [Serialized]
    internal Curve m_curve = Curve.EaseInOut(0, 0, 0.25f, 1);

    private Routine? m_running;

    public bool IsPlaying => m_running is { IsDone: false };

    public void Play(Action<float>? onUpdate, Action? onEnd)
    {
        m_running?.Stop();
        m_running = StartRoutine(Run(onUpdate, onEnd));
    }

    private IEnumerator Run(Action<float>? onUpdate, Action? onEnd)
    {
        var duration = m_curve.Duration;
        for (var time = 0f; time < duration; time += Time.UnscaledDelta)
        {
            onUpdate?.Invoke(m_curve.Evaluate(time));
            yield return null;
        }
        onUpdate?.Invoke(1);
        onEnd?.Invoke();
    }
}
