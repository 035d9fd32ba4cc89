/*
 * Fades the canvas group's alpha and the object's scale together, in coroutines that the caller
 * has to run. Both directions share one loop, which starts from the values on show, so a fade that
 * replaces a half-finished one goes on from there.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>Pops a speech balloon in and shrinks it away, on unscaled time.</summary>
public sealed class cFadeSpeech : Component
{
    [Serialized]
    internal CanvasGroup m_canvasGroup = null!;

    [Serialized]
    internal float m_fadeInOutDuration = 0.25f;

    [field: Serialized]
    public float FadeOutScale { get; set; } = 0.5f;

    public static float EaseInQuart(float t) => t * t * t * t;

    /// <summary>
    /// Overshoots before it settles: t = 0.5 gives 1 - 0.338 + 0.425 = 1.088, and t = 1 gives 1.
    /// </summary>
    public static float EaseOutBack(float t) => 1 + 2.70158f * MathF.Pow(t - 1, 3) + 1.70158f * MathF.Pow(t - 1, 2);

    public IEnumerator FadeIn() => Fade(alpha: 1, scale: 1, EaseOutBack);

    public IEnumerator FadeOut() => Fade(alpha: 0, FadeOutScale, EaseInQuart);

    public void UpdateView(float alpha, float scale) =>
        (m_canvasGroup.Alpha, Object.LocalScale) = (alpha, new Vector3(scale));

    private IEnumerator Fade(float alpha, float scale, Func<float, float> ease)
    {
        var (startAlpha, startScale) = (m_canvasGroup.Alpha, Object.LocalScale.X);
        for (var time = 0f; time < m_fadeInOutDuration; time += Time.UnscaledDelta)
        {
            var progress = time / m_fadeInOutDuration;
            // Only the scale is unclamped, so that it can follow the overshoot past its target.
            UpdateView(
                Scalar.Lerp(startAlpha, alpha, progress),
                Scalar.LerpUnclamped(startScale, scale, ease(progress))
            );
            yield return null;
        }
        // The loop ends before progress reaches 1, so the exact end is set here; with a duration
        // of 0 this is the only step.
        UpdateView(alpha, scale);
    }
}
